namespace Brontel.Vexa.Engine;

/// <summary>Draws a rim, one unit wide, round the picture or text of its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
}
