namespace Brontel.Vexa.Rooms;

/// <summary>The bounds on everything that a peer can make the other side keep or do. All lie far above honest play.</summary>
public static class Limits
{
    public const int NameLength = 64;
    public const int TextLength = 1000;
    public const int ArrayLength = 1024;
    public const int Keys = 128;
    public const int PlayersPerRoom = 64;
    public const int ObjectsPerPlayer = 64;
    public const int ObjectsOfRoom = 1024;
    public const int PlacedObjects = 1024;
    public const int Rooms = 1024;
    public const int Connections = 4096;
    public const int ConnectionsPerAddress = 64;

    public const int DatagramBytes = 1200;
    public const int RequestBytes = 30_000;

    /// <summary>Leaves room in a datagram for what the server adds when it passes a state on.</summary>
    public const int UnreliableRequestBytes = 1150;

    public const int BatchBytes = 32_000;
    public const int MapBytes = 16_000;
    public const int ListingBytes = 2_000;
    public const int CacheBytes = 4_000_000;

    /// <summary>Has room for all that a joiner is sent at once, with every other bound reached.</summary>
    public const int BacklogBytes = 16_000_000;

    public const int ReliableBytesPerSecond = 128_000;
    public const int UnreliableBytesPerSecond = 1_000_000;

    /// <summary>A peer may send this many seconds' worth at once, as it does after a stall.</summary>
    public const int BurstSeconds = 10;
}
