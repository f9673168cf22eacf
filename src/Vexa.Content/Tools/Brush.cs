namespace Brontel.Vexa.Content;

/// <summary>The colour that a <see cref="Painter"/> lays down at each pixel.</summary>
public readonly record struct Brush(Func<Vector2, Color> ColorAt)
{
    public static implicit operator Brush(Color color) => new(_ => color);

    public static Brush Linear(Vector2 from, Color fromColor, Vector2 to, Color toColor) =>
        new(point => Color.Lerp(fromColor, toColor, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(point => Color.Lerp(inner, outer, Vector2.Distance(point, center) / radius));

    /// <summary>A picture stretched over a rectangle.</summary>
    public static Brush Picture(Texture texture, Rect area) => new(point => texture.ColorAt((point - area.Min) / area.Size));
}
