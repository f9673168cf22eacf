/*
 * Paints the minimap's marks as small textures, each from a shape laid out on a 64 by 64 grid
 * whose y runs downwards. Mark turns a shape and a colour into a recipe, and each public property
 * holds one. Static initialisers run from top to bottom, so Middle has to stay above the shapes
 * and the shapes above the properties that use them.
 */
namespace Brontel.Vexa.Content;

/// <summary>The marks on the minimap. They point up, and have a dark rim to stand out on any ground.</summary>
public static class MapIcons
{
    private const int Side = 64;

    private static readonly Vector2 Middle = new(Side / 2f);
    private static readonly Shape Arrow = Shape.Polygon(new(32, 7), new(53, 55), new(32, 43), new(11, 55));
    private static readonly Shape Drop = Shape.Circle(Middle, 15) + Shape.Polygon(new(32, 6), new(44, 23), new(20, 23));
    private static readonly Shape Cross = Shape.Stroke(8, new(19, 19), new(45, 45)) + Shape.Stroke(8, new(45, 19), new(19, 45));

    public static Recipe<Texture> Player { get; } = Mark("Player", Arrow, Theme.Accent);

    /// <summary>White, for the game to tint by team.</summary>
    public static Recipe<Texture> OtherPlayer { get; } = Mark("Other Player", Arrow.Grown(-2), Color.White);

    public static Recipe<Texture> Enemy { get; } = Mark("Enemy", Drop, Theme.Danger);

    public static Recipe<Texture> Dead { get; } = Mark("Dead", Cross, Theme.MutedText);

    public static Recipe<Texture> Weapon { get; } =
        Mark("Weapon", Shape.Box(Middle, new Vector2(11), 2).Turned(Middle, 45), Theme.Text);

    public static Recipe<Texture> Health { get; } =
        Mark("Health", Shape.Box(Middle, new Vector2(9, 25), 2) + Shape.Box(Middle, new Vector2(25, 9), 2), Theme.Success);

    public static Recipe<Texture> Ammo { get; } = Mark("Ammo", Shape.Box(Middle, new Vector2(13), 3), Color.Hex(0xFFDD66));

    /// <summary>
    /// The grown shape is filled first and remains visible only as the rim. It needs 4.5 pixels of
    /// room around the shape: the tip of Drop at y = 6 leaves 1.5.
    /// </summary>
    private static Recipe<Texture> Mark(string name, Shape shape, Color color) =>
        Painter.Recipe($"{name} Map Icon", Side, Side, painter => painter.Fill(shape.Grown(4.5f), Theme.Ink).Fill(shape, color));
}
