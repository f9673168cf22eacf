namespace Brontel.Vexa.Engine;

/// <summary>One pixel of a texture: sRGB, with alpha that is not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Maths.ClampToUnit(channel) * 255 + 0.5f);
}
