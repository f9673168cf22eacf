namespace Brontel.Vexa.Content;

/// <summary>The pictures of capture points on the ground and the minimap. They are white, to take their owner's colour.</summary>
public static class PointMarkers
{
    private const int Side = 256;
    private const float Middle = Side / 2f;
    private const float Pen = 19;

    public static Recipe<Texture> GroundA { get; } = Round("A",
        Shape.Stroke(Pen, new(90, 176), new(128, 76), new(166, 176)) + Shape.Stroke(Pen, new(104, 148), new(152, 148)));

    public static Recipe<Texture> GroundB { get; } = Round("B",
        (Shape.Box(new(100, 103), new(116, 50), 25).Outline(Pen) + Shape.Box(new(104, 153), new(120, 50), 25).Outline(Pen)
            & Shape.Box(new(148, Middle), new(100, Side))) + Shape.Stroke(Pen, new(98, 78), new(98, 178)));

    public static Recipe<Texture> GroundC { get; } = Round("C",
        Shape.Ring(new(Middle + 4, Middle), 48, Pen) - Shape.Polygon(new(Middle, Middle), new(220, 60), new(220, 196)));

    public static Recipe<Texture> GroundHardPoint { get; } = Marker("Hard Point",
        Shape.Box(new(Middle), new(Side - 4), 14), Shape.Box(new(Middle), new(76), 4).Outline(Pen).Turned(new(Middle), 45));

    private static Recipe<Texture> Round(string letter, Shape sign) =>
        Marker($"Point {letter}", Shape.Circle(new(Middle), Middle - 2), sign);

    private static Recipe<Texture> Marker(string name, Shape area, Shape sign) => Painter.Recipe(name, Side, Side, p => p
        .Fill(area, Color.White with { A = 0.22f })
        .Fill(area - area.Grown(-9), Color.White with { A = 0.9f })
        .Fill(sign, Color.White with { A = 0.9f }));
}
