namespace Brontel.Vexa.Content;

/// <summary>The finish of a modelled surface: its colour, how much it shines and how much it lights itself, 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A paint whose colour is written as 0xRRGGBB.</summary>
    public static Paint Hex(uint rgb, float gloss = 0, float glow = 0) => new(Color.Hex(rgb), gloss, glow);

    public Paint Shaded(float brightness) => this with { Color = Color.Shaded(brightness) };
}
