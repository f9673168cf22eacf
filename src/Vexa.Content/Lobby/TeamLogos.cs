/*
 * Draws the two team crests, which LobbyScene hands to the lobby together with the team names.
 * Crest paints a shield in the team's colour and lays a beast over it. Each shape is given by its
 * right half only, and Symmetric or Pair mirrors it through Side.
 */
namespace Brontel.Vexa.Content;

/// <summary>The crests of the two teams. A match loads them by name.</summary>
public static class TeamLogos
{
    public const string RedName = "Red Wolves", BlueName = "Blue Hawks";

    private const int Size = 256;

    /// <summary>
    /// The subtracted shapes are holes in the head, through which the shield shows.
    /// </summary>
    public static Recipe<Texture> Red { get; } = Crest(
        "Red Team Logo", Theme.RedTeam,
        Symmetric(new(0, 84), new(26, 84), new(56, 48), new(60, 108), new(70, 132), new(30, 166), new(16, 196), new(0, 202))
            - Pair(new(14, 134), new(44, 114), new(38, 136))
            - Symmetric(new(0, 174), new(12, 174), new(0, 190)));

    /// <summary>
    /// The three pairs overlap the body, so adding them gives one joined silhouette.
    /// </summary>
    public static Recipe<Texture> Blue { get; } = Crest(
        "Blue Team Logo", Theme.BlueTeam,
        Symmetric(new(0, 56), new(15, 78), new(10, 96), new(18, 140), new(10, 162), new(24, 186), new(0, 208))
            + Pair(new(16, 102), new(78, 58), new(72, 88), new(19, 120))
            + Pair(new(21, 127), new(72, 98), new(62, 124), new(23, 141))
            + Pair(new(22, 148), new(60, 133), new(47, 155), new(18, 162)));

    private static Recipe<Texture> Crest(string name, Color color, Shape beast) => Painter.Recipe(name, Size, Size, painter =>
    {
        var shield = Symmetric(new(0, 6), new(104, 36), new(104, 150), new(72, 206), new(0, 250));
        // The inner shield is 10 smaller all round, which leaves a border in the plain team
        // colour.
        painter.Fill(shield, color)
            .Fill(shield.Grown(-10), Brush.Linear(Vector2.Zero, color.Shaded(0.7f), new(0, Size), color.Shaded(0.25f)))
            .Fill(beast, Theme.Text);
    });

    /// <summary>One outline from its right half, whose x counts from the middle of the picture.</summary>
    private static Shape Symmetric(params Vector2[] half) =>
        Shape.Polygon([.. Side(half, 1), .. Side(half[1..^1], -1).Reverse()]);

    /// <summary>
    /// Makes two separate outlines, for parts that do not meet in the middle; Symmetric joins both
    /// halves into one.
    /// </summary>
    private static Shape Pair(params Vector2[] right) => Shape.Polygon([.. Side(right, 1)]) + Shape.Polygon([.. Side(right, -1)]);

    /// <summary>
    /// Measures x from the middle, 128: a point at 56 lands on 184 for side 1 and on 72 for side
    /// -1.
    /// </summary>
    private static IEnumerable<Vector2> Side(Vector2[] points, int side) =>
        points.Select(point => point with { X = Size / 2f + side * point.X });
}
