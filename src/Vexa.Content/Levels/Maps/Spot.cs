namespace Brontel.Vexa.Content;

/// <summary>A place on a map's floor, and a heading there. Tables write it as a tuple of two, three or four numbers.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public static implicit operator Spot((float X, float Z) spot) => new(spot.X, spot.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) spot) => new(spot.X, spot.Z, spot.Yaw);

    public static implicit operator Spot((float X, float Z, float Yaw, float Y) spot) => new(spot.X, spot.Z, spot.Yaw, spot.Y);

    /// <summary>The same place after half a turn about the map's middle.</summary>
    public static Spot Turned(Spot spot) => new(-spot.X, -spot.Z, spot.Yaw + 180, spot.Y);

    /// <summary>The same place with north and south exchanged.</summary>
    public static Spot Mirrored(Spot spot) => new(spot.X, -spot.Z, 180 - spot.Yaw, spot.Y);
}
