namespace Brontel.Vexa.Content;

/// <summary>A place on a map's floor, and a heading there.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);
}
