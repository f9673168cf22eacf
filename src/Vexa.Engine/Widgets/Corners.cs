namespace Brontel.Vexa.Engine;

/// <summary>The corners of a widget in the world, which on a screen canvas means in pixels.</summary>
public readonly record struct Corners(Vector3 LowerLeft, Vector3 UpperLeft, Vector3 UpperRight, Vector3 LowerRight)
{
    public Vector3 Center => (LowerLeft + UpperRight) / 2;

    /// <summary>The smallest upright rectangle round the corners, seen along z.</summary>
    public Rect Bounds => new(
        Vector3.Min(Vector3.Min(LowerLeft, UpperLeft), Vector3.Min(UpperRight, LowerRight)).XY,
        Vector3.Max(Vector3.Max(LowerLeft, UpperLeft), Vector3.Max(UpperRight, LowerRight)).XY);
}
