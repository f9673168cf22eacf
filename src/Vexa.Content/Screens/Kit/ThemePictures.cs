namespace Brontel.Vexa.Content;

/// <summary>The white shapes that screens are made of, for widgets to tint.</summary>
public static class ThemePictures
{
    /// <summary>Sliced pictures have two pixels to the unit, to stay sharp in large windows.</summary>
    public const float UnitsPerPixel = 0.5f;

    private const int PlateSize = 96;
    private const int RoundSize = 384;
    private const int FadeSteps = 128;

    /// <summary>Sliced: a rectangle with two opposite corners cut off.</summary>
    public static Recipe<Texture> Plate { get; } = Sliced("Plate", PlateShape(inset: 0));

    /// <summary>Sliced: a thin line along the edge of a <see cref="Plate"/>.</summary>
    public static Recipe<Texture> PlateRim { get; } = Sliced("Plate Rim", PlateShape(inset: 0) - PlateShape(inset: 3));

    /// <summary>Sliced: a bold line along the edge of a <see cref="Plate"/>.</summary>
    public static Recipe<Texture> PlateFrame { get; } = Sliced("Plate Frame", PlateShape(inset: 0) - PlateShape(inset: 7));

    /// <summary>Sliced: a rectangle with slightly rounded corners, for small things.</summary>
    public static Recipe<Texture> Chip { get; } =
        Painter.Recipe("Chip", 32, 32, painter =>
            painter.Fill(Shape.Box(painter.Center, painter.Size, 11), Color.White), border: 13);

    public static Recipe<Texture> Disc { get; } = Round("Disc", center => Shape.Circle(center, center.X - 2));

    public static Recipe<Texture> Ring { get; } = Round("Ring", center => Shape.Ring(center, center.X - 6, 8));

    /// <summary>Opaque along the left edge and clear along the right.</summary>
    public static Recipe<Texture> FadeRight { get; } = Fade("Fade Right", FadeSteps, 1, at => 1 - at.X);

    /// <summary>Opaque along the bottom edge and clear along the top.</summary>
    public static Recipe<Texture> FadeUp { get; } = Fade("Fade Up", 1, FadeSteps, at => at.Y);

    /// <summary>Opaque down the middle and clear along both sides, to lie under a banner.</summary>
    public static Recipe<Texture> Band { get; } = Fade("Band", FadeSteps, 1, at => 1.5f - 3 * MathF.Abs(at.X - 0.5f));

    /// <summary>Opaque in the middle and clear all round.</summary>
    public static Recipe<Texture> Glow { get; } =
        Fade("Glow", FadeSteps, FadeSteps, at => 1 - 2 * Vector2.Distance(at, Anchor.Center));

    private static Shape PlateShape(float inset)
    {
        const float cut = 26;
        var (near, far) = (inset, PlateSize - inset);
        var bevel = cut + inset * (MathF.Sqrt(2) - 1);
        return Shape.Polygon(
            new(bevel, near), new(far, near), new(far, PlateSize - bevel),
            new(PlateSize - bevel, far), new(near, far), new(near, bevel));
    }

    private static Recipe<Texture> Sliced(string name, Shape shape) =>
        Painter.Recipe(name, PlateSize, PlateSize, painter => painter.Fill(shape, Color.White), border: 36);

    private static Recipe<Texture> Round(string name, Func<Vector2, Shape> shape) =>
        Painter.Recipe(name, RoundSize, RoundSize, painter => painter.Fill(shape(painter.Center), Color.White));

    private static Recipe<Texture> Fade(string name, int width, int height, Func<Vector2, float> opacity) =>
        Painter.Recipe(name, width, height, painter =>
            painter.Change((point, _) => Color.White with { A = Maths.Ease(opacity(point / painter.Size)) }));
}
