/*
 * Builds each icon as a recipe for a white texture. The static properties compose strokes, dots,
 * boxes and polygons with the private helpers, which take grid units with y running down and scale
 * them to pixels; Icon then wraps the finished shape in a recipe that paints it. Shapes combine
 * from left to right, so a subtracted part cuts only what stands before it. Grown is given its
 * amount unscaled, not in grid units.
 */
namespace Brontel.Vexa.Content;

/// <summary>White line icons of one weight, drawn on a grid of 24 by 24 from the top left.</summary>
public static class Icons
{
    private const int Pixels = 120;
    /// <summary>
    /// Pixels per grid unit: 120 / 24 = 5, so the grid's centre (12, 12) lands on pixel (60, 60).
    /// The float divisor keeps the fraction if Pixels stops being a multiple of 24.
    /// </summary>
    private const float Grid = Pixels / 24f;
    /// <summary>
    /// In grid units, so it needs multiplying by Grid before it reaches Shape: 2 * 5 = 10 pixels.
    /// </summary>
    private const float Pen = 2;

    public static Recipe<Texture> Up { get; } = Icon("Up", Line(5, 15.5f, 12, 8.5f, 19, 15.5f).Grown(2));

    public static Recipe<Texture> Down { get; } = Icon("Down", Line(5, 8.5f, 12, 15.5f, 19, 8.5f).Grown(2));

    public static Recipe<Texture> Left { get; } = Icon("Left", Line(15, 5, 8, 12, 15, 19).Grown(2));

    public static Recipe<Texture> Right { get; } = Icon("Right", Line(9, 5, 16, 12, 9, 19).Grown(2));

    public static Recipe<Texture> Close { get; } = Icon("Close", Line(6, 6, 18, 18) + Line(18, 6, 6, 18));

    public static Recipe<Texture> Check { get; } = Icon("Check", Line(4.5f, 12.5f, 9.5f, 17.5f, 19.5f, 6.5f).Grown(2));

    public static Recipe<Texture> Plus { get; } = Icon("Plus", Line(12, 5, 12, 19) + Line(5, 12, 19, 12));

    public static Recipe<Texture> Play { get; } = Icon("Play", Area(7, 5, 19, 12, 7, 19).Grown(4));

    public static Recipe<Texture> Pause { get; } = Icon("Pause", Box(8, 12, 4, 15) + Box(16, 12, 4, 15));

    /// <summary>
    /// The arc leaves 60 of its 360 degrees open for the arrowhead, whose middle height, 4.5, is
    /// the top of the circle: 12.5 - 8.
    /// </summary>
    public static Recipe<Texture> Restart { get; } =
        Icon("Restart", Arc(12, 12.5f, 8, 0, 300) + Area(13, 0.5f, 13, 8.5f, 7.5f, 4.5f));

    public static Recipe<Texture> Exit { get; } = Icon("Exit", Arc(12, 13, 8, 38, 322) + Line(12, 3, 12, 12));

    /// <summary>
    /// The hub's hole is subtracted last; before the larger dot is added, it would be filled in
    /// again.
    /// </summary>
    public static Recipe<Texture> Options { get; } =
        Icon("Options", Spokes(8, Box(12, 4.5f, 4, 5)) + Dot(12, 12, 7.5f) - Dot(12, 12, 3.4f));

    public static Recipe<Texture> Lock { get; } =
        Icon("Lock", Box(12, 16, 15, 11) + Box(12, 10, 9, 13, 4.5f).Outline(Pen * Grid) - Line(12, 14.5f, 12, 17.5f));

    public static Recipe<Texture> Person { get; } = Icon("Person", Bust(12, 1));

    /// <summary>
    /// The front figure, grown by 6, is first cut out of the smaller one behind and then added at
    /// its true size, which leaves a clear gap between the two.
    /// </summary>
    public static Recipe<Texture> People { get; } = Icon("People", Bust(16.5f, 0.72f) - Bust(9, 0.86f).Grown(6) + Bust(9, 0.86f));

    public static Recipe<Texture> Clock { get; } = Icon("Clock", Circle(12, 12, 9) + Line(12, 7, 12, 12, 15.5f, 14));

    public static Recipe<Texture> Flag { get; } =
        Icon("Flag", Line(5.5f, 3, 5.5f, 21) + Area(6, 3, 21, 3, 17, 8.5f, 21, 14, 6, 14));

    /// <summary>
    /// Each kite reaches to y = 13, one unit past the centre, so the five turned copies overlap
    /// there and leave no hole.
    /// </summary>
    public static Recipe<Texture> Star { get; } = Icon("Star", Spokes(5, Area(12, 1.5f, 15.2f, 9, 12, 13, 8.8f, 9)).Grown(2));

    public static Recipe<Texture> Globe { get; } =
        Icon("Globe", Circle(12, 12, 9) + Shape.Ellipse(At(12, 12), At(4, 9)).Outline(Pen * Grid) + Line(3, 12, 21, 12));

    /// <summary>
    /// The outline repeats its first point, 3, 6, at the end because Line does not close itself.
    /// </summary>
    public static Recipe<Texture> Map { get; } = Icon(
        "Map", Line(3, 6, 9, 4, 15, 6, 21, 4, 21, 18, 15, 20, 9, 18, 3, 20, 3, 6) + Line(9, 4, 9, 18) + Line(15, 6, 15, 20));

    /// <summary>
    /// The tooth gaps span y 18.5 to 23.5 while the jaw ends at 21.5, so they cut through its lower
    /// edge as open notches.
    /// </summary>
    public static Recipe<Texture> Skull { get; } = Icon(
        "Skull",
        Dot(12, 10.5f, 8.5f) + Box(12, 18, 10, 7) - Dot(8.4f, 11.5f, 2.3f) - Dot(15.6f, 11.5f, 2.3f)
        - Area(12, 13.5f, 13.3f, 16.3f, 10.7f, 16.3f) - Box(10.3f, 21, 1, 5, 0) - Box(13.7f, 21, 1, 5, 0));

    /// <summary>
    /// Only the left legs are drawn and then mirrored. They come after the slit in the back is cut,
    /// so the cut cannot touch them.
    /// </summary>
    public static Recipe<Texture> Bug { get; } = Icon(
        "Bug",
        Box(12, 14.5f, 10, 13, 5) + Dot(12, 6.5f, 3.2f) - Box(12, 16, 1.2f, 8, 0.6f)
        + Mirrored(Line(3, 14, 7, 14) + Line(4, 7.5f, 7.5f, 10.5f) + Line(4, 20.5f, 7.5f, 17.5f)));

    public static Recipe<Texture> Advert { get; } =
        Icon("Advert", Box(12, 12, 19, 14, 2.5f).Outline(Pen * Grid) + Area(9.8f, 8.5f, 15.8f, 12, 9.8f, 15.5f));

    public static Recipe<Texture> Health { get; } = Icon("Health", Box(12, 12, 7, 19) + Box(12, 12, 19, 7));

    public static Recipe<Texture> Ammo { get; } = Icon("Ammo", Cartridge(5.5f) + Cartridge(12) + Cartridge(18.5f));

    public static Recipe<Texture> Aim { get; } =
        Icon("Aim", Circle(12, 12, 7.5f) + Spokes(4, Line(12, 2, 12, 7)) + Dot(12, 12, 1.5f));

    public static Recipe<Texture> Attack { get; } = Icon("Attack", Cartridge(12).Grown(2).Turned(At(12, 12), 45));

    public static Recipe<Texture> AttackMode { get; } = Icon(
        "Attack Mode",
        Cartridge(6.5f) + Line(14, 8, 17.5f, 4.5f, 21, 8) + Line(14, 16, 17.5f, 19.5f, 21, 16) + Line(17.5f, 5, 17.5f, 19));

    public static Recipe<Texture> Reload { get; } =
        Icon("Reload", Spokes(2, Arc(12, 12, 8, -70, 62) + Area(15, 9, 22, 10.5f, 21.5f, 3.5f)));

    public static Recipe<Texture> Camera { get; } =
        Icon("Camera", Box(9, 12, 14, 12, 2) + Area(17.5f, 10.5f, 22, 7.5f, 22, 16.5f, 17.5f, 13.5f).Grown(1));

    public static Recipe<Texture> Drop { get; } =
        Icon("Drop", Tray() + Line(12, 3, 12, 15) + Line(7.5f, 10.5f, 12, 15, 16.5f, 10.5f));

    public static Recipe<Texture> PickUp { get; } =
        Icon("Pick Up", Tray() + Line(12, 3, 12, 15) + Line(7.5f, 7.5f, 12, 3, 16.5f, 7.5f));

    public static Recipe<Texture> Sprint { get; } = Icon("Sprint", Figure(
        16, 4, Line(14, 8.5f, 11, 14), Line(6.5f, 10.5f, 9.5f, 7.8f, 14, 8.5f, 16.5f, 12, 20, 12.5f),
        Line(4, 18, 8.5f, 18, 11, 14, 15, 17, 14, 22)));

    public static Recipe<Texture> Crouch { get; } = Icon("Crouch", Figure(
        13.5f, 5.5f, Line(11.5f, 10, 9, 16), Line(11.5f, 10, 15, 13, 19, 11.5f),
        Line(4, 21, 8.5f, 21, 9, 16, 15, 16.5f, 15, 21)));

    public static Recipe<Texture> Jump { get; } =
        Icon("Jump", Line(6, 9, 12, 3.5f, 18, 9) + Line(6, 15.5f, 12, 10, 18, 15.5f) + Line(5, 20.5f, 19, 20.5f));

    /// <summary>
    /// Six sectors stand 60 degrees apart and span 48 each, which leaves gaps of 12. Shape.Arc is
    /// called directly because the Arc helper fixes the thickness at Pen.
    /// </summary>
    public static Recipe<Texture> Wheel { get; } =
        Icon("Wheel", Spokes(6, Shape.Arc(At(12, 12), 7.8f * Grid, 5 * Grid, -24, 24)) + Dot(12, 12, 2.2f));

    public static Recipe<Texture> Car { get; } = Icon(
        "Car", Circle(12, 12, 9) + Dot(12, 12.5f, 2.8f) + Line(3.5f, 11, 12, 12, 20.5f, 11) + Line(12, 12, 12, 20.5f));

    private static Recipe<Texture> Icon(string name, Shape shape) =>
        Painter.Recipe($"{name} Icon", Pixels, Pixels, painter => painter.Fill(shape, Color.White));

    private static Vector2 At(float x, float y) => new Vector2(x, y) * Grid;

    /// <summary>
    /// Reads the numbers as x, y pairs. An odd count leaves a last chunk of one, and pair[1] then
    /// throws while the static properties are being initialised, which makes the whole class
    /// unusable.
    /// </summary>
    private static Vector2[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => At(pair[0], pair[1]))];

    private static Shape Line(params float[] xy) => Shape.Stroke(Pen * Grid, Points(xy));

    private static Shape Area(params float[] xy) => Shape.Polygon(Points(xy));

    private static Shape Dot(float x, float y, float radius) => Shape.Circle(At(x, y), radius * Grid);

    private static Shape Circle(float x, float y, float radius) => Dot(x, y, radius).Outline(Pen * Grid);

    private static Shape Arc(float x, float y, float radius, float from, float to) =>
        Shape.Arc(At(x, y), radius * Grid, Pen * Grid, from, to);

    /// <summary>
    /// The position is the centre, not a corner: Box(12, 16, 15, 11) spans y 10.5 to 21.5. Pass a
    /// rounding of 0 for square corners.
    /// </summary>
    private static Shape Box(float x, float y, float width, float height, float rounding = 1.2f) =>
        Shape.Box(At(x, y), At(width, height), rounding * Grid);

    /// <summary>
    /// Turns copies about the centre of the grid by equal steps and joins them; a count of 4 gives
    /// 0, 90, 180 and 270 degrees. The count must be at least 1, since Aggregate throws on an empty
    /// sequence.
    /// </summary>
    private static Shape Spokes(int count, Shape spoke) =>
        Enumerable.Range(0, count).Select(i => spoke.Turned(At(12, 12), 360f * i / count)).Aggregate((a, b) => a + b);

    /// <summary>
    /// Joins the shape with its reflection in the vertical centre line. The reflection measures the
    /// distance to the original from the flipped point, so what lies at pixel 15 also appears at
    /// 120 - 15 = 105. Its bounds are the full canvas.
    /// </summary>
    private static Shape Mirrored(Shape left) =>
        left + new Shape(new Rect(Vector2.Zero, At(24, 24)), point => left.Distance(point with { X = Pixels - point.X }));

    private static Shape Tray() => Line(4, 15, 4, 20.5f, 20, 20.5f, 20, 15);

    /// <summary>
    /// The body is clipped at y = 21, so figures of different sizes stand on one base line. At size
    /// 1 the head is centred at 7.5 and the body starts at 23 - 19 / 2 = 13.5. The parentheses
    /// matter, as &amp; binds more loosely than +.
    /// </summary>
    private static Shape Bust(float x, float size) =>
        Dot(x, 21 - 13.5f * size, 4.4f * size) + (Box(x, 23, 17 * size, 4 + 15 * size, 6.5f * size) & Box(12, 12, 24, 18, 0));

    /// <summary>
    /// The clip keeps the ellipse only down to y = 8.5 as the tip. The case spans 9.5 to 18.5 and
    /// the base 19.5 to 21.5, so one clear unit separates each piece from the next.
    /// </summary>
    private static Shape Cartridge(float x) =>
        (Shape.Ellipse(At(x, 9), At(2.1f, 7)) & Box(x, 5, 6, 7, 0)) + Box(x, 14, 4.6f, 9, 0.4f) + Box(x, 20.5f, 4.6f, 2, 0.4f);

    /// <summary>
    /// Thickens the trunk most and the legs slightly, while the arms keep the plain pen width.
    /// </summary>
    private static Shape Figure(float headX, float headY, Shape trunk, Shape arms, Shape legs) =>
        Dot(headX, headY, 2.4f) + trunk.Grown(4) + arms + legs.Grown(1);
}
