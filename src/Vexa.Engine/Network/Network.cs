namespace Brontel.Vexa.Engine;

/// <summary>The running game's way to other players. The answers come to every running <see cref="NetworkComponent"/>.</summary>
public static class Network
{
    private const string DefaultRegion = "eu";

    /// <inheritdoc cref="RoomClient.Connected"/>
    public static bool Connected => Client.Connected;

    public static bool IsInLobby => Client.IsInLobby;

    /// <inheritdoc cref="RoomClient.IsInRoom"/>
    public static bool IsInRoom => Client.IsInRoom;

    /// <summary>Whether this game is in a room and acts for it.</summary>
    public static bool IsMaster => Client.IsMaster;

    /// <summary>Whether another game decides for the room. False for the master, and outside a room.</summary>
    public static bool IsFollower => IsInRoom && !IsMaster;

    /// <summary>The code of the region last connected to.</summary>
    public static string Region => Client.Region;

    /// <inheritdoc cref="RoomClient.Clock"/>
    public static double Clock => Client.Clock;

    public static int PingMilliseconds => Client.PingMilliseconds;

    public static string Nick
    {
        get => Client.Nick;
        set => Client.Nick = value;
    }

    /// <inheritdoc cref="RoomClient.Room"/>
    public static Room Room => Client.Room;

    /// <summary>The player at this machine.</summary>
    public static RoomPlayer Self => Room.Self;

    /// <inheritdoc cref="Room.Players"/>
    public static IReadOnlyList<RoomPlayer> Players => Room.Players;

    private static NetworkLayer Layer => Runtime.Current.Network;

    private static RoomClient Client => Layer.Client;

    /// <summary>Connects to a region; with none named, to the last one or the default. Does nothing while connected.</summary>
    public static void Connect(string region = "") =>
        Client.Connect(region.Length > 0 ? region : Region.Length > 0 ? Region : DefaultRegion);

    public static void Disconnect() => Client.Disconnect();

    /// <inheritdoc cref="RoomClient.EnterLobby"/>
    public static void EnterLobby() => Client.EnterLobby();

    /// <inheritdoc cref="RoomClient.Create"/>
    public static void Create(RoomSetup setup) => Client.Create(setup);

    public static void Join(string roomName, string password = "") => Client.Join(roomName, password);

    public static void Leave() => Client.Leave();

    /// <inheritdoc cref="RoomClient.SetOpen"/>
    public static void SetRoomOpen(bool open) => Client.SetOpen(open);

    /// <inheritdoc cref="RoomClient.Send"/>
    public static void Send(byte code, object?[]? values = null, Audience to = default, Retention keep = Retention.None) =>
        Client.Send(code, values, to, keep);

    /// <summary>Clones a template of the catalogue for every player, as this player's. Null outside a room.</summary>
    public static SceneObject? Spawn(string template, Vector3 position, Quaternion rotation) =>
        Layer.Spawn(new SpawnOrder(template, position, rotation), forRoom: false);

    /// <summary>Like <see cref="Spawn"/>, but the object belongs to whoever is master. Null for anybody else.</summary>
    public static SceneObject? SpawnForRoom(string template, Vector3 position, Quaternion rotation) =>
        Layer.Spawn(new SpawnOrder(template, position, rotation), forRoom: true);

    /// <summary>Removes an object for every player. Another's copy is left alone; what is not shared is simply removed.</summary>
    public static void Despawn(SceneObject? target) => Layer.Despawn(target);

    /// <summary>The object that has this <see cref="NetworkObject.NetworkId"/>, active or not.</summary>
    public static NetworkObject? Find(int networkId) => Layer.Find(networkId);
}
