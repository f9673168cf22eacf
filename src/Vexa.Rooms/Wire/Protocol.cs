namespace Brontel.Vexa.Rooms;

/// <summary>What a client asks of the server: the first value of each of its messages.</summary>
internal enum Request : byte
{
    Hello, Ping, Rename, EnterLobby, Create, Join, Answer, Leave, SetOpen, Write, Event, Spawn, Despawn, State,
}

/// <summary>What the server tells a client: the first value of each of its messages.</summary>
internal enum Notice : byte
{
    Welcome, OtherVersion, Pong, Ready, LobbyEntered, Listing, ListingsEnd, Challenge, Refused, RoomDescribed, Entered, Exited,
    Arrived, Departed, Renamed, OpenSet, Written, WriteRefused, Event, Spawned, Despawned, State,
}

/// <summary>The numbers on which server and clients agree.</summary>
public static class Protocol
{
    public const int Version = 1;
    public const int DefaultPort = 28371;
    public const int StatesPerSecond = 20;

    /// <summary>Seconds of silence after which a peer counts as gone.</summary>
    public const int Timeout = 8;

    /// <summary>Stands in the place of an actor number for what belongs to the room itself.</summary>
    internal const int RoomActor = 0;

    /// <summary>Each actor numbers objects from a block of its own. The first block is for those placed in the scene.</summary>
    internal const int IdsPerActor = 100_000;

    internal const int LastActor = int.MaxValue / IdsPerActor - 1;
}
