namespace Brontel.Vexa.Engine;

/// <summary>A colour as the screen shows it (sRGB), with channels from 0 to 1 and alpha that is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.02f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float factor) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.ClampToUnit(factor)));

    /// <summary>The opaque colour of an amount of light; see <see cref="ToLight"/>.</summary>
    public static Color FromLight(Vector4 light) => FromVector(Vector4.SquareRoot(light)) with { A = 1 };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>In the linear units in which light adds up. Squaring is near the sRGB curve, and far cheaper.</summary>
    public Vector4 ToLight() => (this * this).ToVector();

    /// <summary>The colour made darker (below 1) or lighter (above 1), at the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
