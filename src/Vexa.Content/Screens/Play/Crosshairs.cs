namespace Brontel.Vexa.Content;

/// <summary>The white parts that weapons make their crosshairs of, each for a square of about 25 units.</summary>
public static class Crosshairs
{
    private const int Side = 50;

    // White alone is lost on pale paving and sunlit concrete, and a dark rim as wide as the line keeps it on any ground.
    private const float RimWidth = 3;
    private const float RimOpacity = 0.8f;

    private static readonly Vector2 Middle = new(Side / 2f);

    /// <summary>For the parts above and below.</summary>
    public static Recipe<Texture> Upright { get; } = Part("Upright", Shape.Box(Middle, new Vector2(4, 24)));

    /// <summary>For the parts to the left and right.</summary>
    public static Recipe<Texture> Level { get; } = Part("Level", Shape.Box(Middle, new Vector2(24, 4)));

    public static Recipe<Texture> Dot { get; } = Part("Dot", Shape.Circle(Middle, 4));

    public static Recipe<Texture> Ring { get; } = Part("Ring", Shape.Ring(Middle, 20, 3.5f) + Shape.Circle(Middle, 3.5f));

    public static Recipe<Texture> LeftArc { get; } = Part("Left Arc", Shape.Arc(Middle + new Vector2(44, 0), 44, 4, 242, 298));

    public static Recipe<Texture> RightArc { get; } = Part("Right Arc", Shape.Arc(Middle - new Vector2(44, 0), 44, 4, 62, 118));

    private static Recipe<Texture> Part(string name, Shape shape) =>
        Painter.Recipe($"Crosshair {name}", Side, Side, painter => painter
            .Fill(shape.Grown(RimWidth), Theme.Ink with { A = RimOpacity })
            .Fill(shape, Color.White));
}
