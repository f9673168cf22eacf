namespace Brontel.Vexa.Content;

/// <summary>A level cross-section of a loft.</summary>
/// <param name="Squareness">From 0, an ellipse, to 1, nearly a rectangle.</param>
public readonly record struct Section(Vector3 Center, float Width, float Depth, float Squareness = 0)
{
    public Section(float y, float width, float depth, float squareness = 0) : this(Vector3.Up * y, width, depth, squareness)
    {
    }

    /// <summary>The section's points, placed so that a flat side looks along z.</summary>
    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (var side = 0; side < sides; side++) ring[side] = Point((side + 0.5f) * 360 / sides);
        return ring;
    }

    /// <summary>The point of the outline at a bearing, from 0 along z to 90 along x.</summary>
    public Vector3 Point(float bearing) =>
        Center + new Vector3(Bulge(Maths.Sin(bearing)) * Width, 0, Bulge(Maths.Cos(bearing)) * Depth) / 2;

    private float Bulge(float reach) =>
        MathF.Abs(reach) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(reach), Maths.Lerp(1, 0.15f, Squareness)), reach);
}
