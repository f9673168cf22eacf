/*
 * Draws the signs of the capture points from shapes, in two styles: OnGround fills and rims the
 * area itself, OnScreen puts the sign on a dark disc within a white ring. Both styles share the
 * letters and the diamond. Static initialisers run from top to bottom, so the shapes must stay
 * above the recipes that take them.
 */
namespace Brontel.Vexa.Content;

/// <summary>The pictures of capture points. They are white, to take their owner's colour.</summary>
public static class PointMarkers
{
    private const int Side = 256;
    private const float Middle = Side / 2f;
    private const float Pen = 19;

    private static readonly Shape Round = Shape.Circle(new(Middle), Middle - 2);

    private static readonly Shape LetterA =
        Shape.Stroke(Pen, new(90, 176), new(128, 76), new(166, 176)) + Shape.Stroke(Pen, new(104, 148), new(152, 148));

    /// <summary>
    /// Two rounded boxes form the bowls. The intersection keeps only what lies right of x = 98,
    /// where the upright stroke then closes them.
    /// </summary>
    private static readonly Shape LetterB =
        (Shape.Box(new(100, 103), new(116, 50), 25).Outline(Pen) + Shape.Box(new(104, 153), new(120, 50), 25).Outline(Pen)
            & Shape.Box(new(148, Middle), new(100, Side))) + Shape.Stroke(Pen, new(98, 78), new(98, 178));

    /// <summary>
    /// The triangle cuts the ring open to the right, by about 73 degrees.
    /// </summary>
    private static readonly Shape LetterC =
        Shape.Ring(new(Middle + 4, Middle), 48, Pen) - Shape.Polygon(new(Middle, Middle), new(220, 60), new(220, 196));

    private static readonly Shape Diamond = Shape.Box(new(Middle), new(76), 4).Outline(Pen).Turned(new(Middle), 45);

    public static Recipe<Texture> GroundA { get; } = OnGround("Point A", Round, LetterA);

    public static Recipe<Texture> GroundB { get; } = OnGround("Point B", Round, LetterB);

    public static Recipe<Texture> GroundC { get; } = OnGround("Point C", Round, LetterC);

    public static Recipe<Texture> GroundHardPoint { get; } =
        OnGround("Hard Point", Shape.Box(new(Middle), new(Side - 4), 14), Diamond);

    public static Recipe<Texture> A { get; } = OnScreen("Point A", LetterA);

    public static Recipe<Texture> B { get; } = OnScreen("Point B", LetterB);

    public static Recipe<Texture> C { get; } = OnScreen("Point C", LetterC);

    public static Recipe<Texture> HardPoint { get; } = OnScreen("Hard Point", Diamond);

    /// <summary>
    /// Taking the area shrunk by 6 from the area itself leaves a rim 6 pixels wide, inside the
    /// edge.
    /// </summary>
    private static Recipe<Texture> OnGround(string name, Shape area, Shape sign) => Painter.Recipe(name, Side, Side, p => p
        .Fill(area, Color.White with { A = 0.15f })
        .Fill(area - area.Grown(-6), Color.White with { A = 0.9f })
        .Fill(sign, Color.White with { A = 0.9f }));

    /// <summary>
    /// The added word keeps the recipe's name apart from that of the ground marker. The ring lies
    /// between 6 and 19 pixels inside the disc, so a dark edge remains around it.
    /// </summary>
    private static Recipe<Texture> OnScreen(string name, Shape sign) => Painter.Recipe($"{name} Marker", Side, Side, p => p
        .Fill(Round, Theme.Ink with { A = 0.3f })
        .Fill(Round.Grown(-6) - Round.Grown(-19), Color.White)
        .Fill(sign, Color.White));
}
