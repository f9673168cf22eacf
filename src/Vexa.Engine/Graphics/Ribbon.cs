namespace Brontel.Vexa.Engine;

/// <summary>A band through points of the world that faces the camera, with its texture stretched from start to end.</summary>
public abstract class Ribbon : Renderer
{
    private static readonly Curve Even = Curve.Constant(1);

    public float Width { get; set; } = 1;

    /// <summary>Multiplies the width from the start (0) to the end (1).</summary>
    public Curve WidthAlong { get; set; } = Even;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    public abstract Vector3 PointAt(int index);
}
