/*
 * Supplies the pictures that go with the weapon models: a disc and a glass for scopes, the sniper
 * sight, and icons drawn from meshes. The first three are recipes held in static properties, while
 * Icon paints a texture at each call from a Portrait fitted to the requested size.
 */
namespace Brontel.Vexa.Content;

/// <summary>The icons of weapons and packs, and what is seen in a scope.</summary>
internal static class ItemPictures
{
    /// <summary>A disc that shows the middle of a square picture toward -z.</summary>
    public static Recipe<Mesh> ScopeDisc { get; } = new("Scope Disc", () =>
    {
        const int sides = 24;
        var rim = Enumerable.Range(0, sides).Select(side => Vector2.Clockwise(360f * side / sides));
        // A fan of 22 triangles from rim point 0 fills the 24-sided disc. The texture coordinates
        // bring -1 to 1 into 0 to 1 with y turned over, so rim point (0, 1) reads the picture at
        // (0.5, 0).
        return new Mesh(
            [.. rim.Select(point => new Vertex(
                new(point * WeaponModels.ScopeRadius, 0), Vector3.Back, new Vector2(1 + point.X, 1 - point.Y) / 2, Color.White))],
            [.. Enumerable.Range(1, sides - 2).SelectMany(side => new[] { 0, side, side + 1 })]);
    });

    /// <summary>The eyepiece of a scope that nobody holds.</summary>
    public static Recipe<Material> ScopeGlass { get; } = new("Scope Glass", () => new Material
    {
        Unlit = true,
        Texture = Painter.Picture(16, 16, painter =>
            painter.Fill(Brush.Radial(painter.Size / 3, 12, Finish.Lens.Color, Finish.Hollow.Color))),
    });

    public static Recipe<Texture> SniperSight { get; } = Painter.Recipe("Sniper Sight", 2048, 1024, painter =>
    {
        const float radius = 470, markSpacing = 52;
        var (middle, ink) = (painter.Center, Color.Hex(0x07090B));
        painter.Fill(Shape.Everything - Shape.Circle(middle, radius), ink with { A = 0.55f }, softness: 110);
        painter.Fill(Shape.Everything - Shape.Circle(middle, radius), ink, softness: 4);
        foreach (var along in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Swapping the parts gives a line at right angles only because these directions lie on
            // an axis.
            var across = new Vector2(along.Y, along.X);
            painter.Fill(Shape.Stroke(1.8f, middle + along * 12, middle + along * radius), ink);
            // The thick bar begins at 5 * 52 = 260 pixels from the middle, just past the last mark
            // at 4 * 52 = 208.
            painter.Fill(Shape.Stroke(9, middle + along * 5 * markSpacing, middle + along * radius), ink);
            for (var mark = 1; mark < 5; mark++)
            {
                var (at, half) = (middle + along * mark * markSpacing, across * (mark % 2 == 0 ? 11 : 6));
                painter.Fill(Shape.Stroke(2, at - half, at + half), ink);
            }
        }

        painter.Fill(Shape.Circle(middle, 3), Finish.RedLight.Color);
    });

    /// <summary>Brightly lit and with a pale rim, so that dark steel stands out from a dark panel.</summary>
    public static Texture Icon(Mesh mesh, Vector3 direction, int width, int height)
    {
        const float rim = 3;
        var portrait = new Portrait(mesh) { SkyLight = new(1.2f, 1.23f, 1.3f) }.Fitted(direction, width, height);
        return Painter.Picture(width, height, painter =>
        {
            // Eight copies of the silhouette, each moved by 3 pixels, make the rim; the portrait
            // has to be painted after them, or they would cover it.
            for (var angle = 0; angle < 360; angle += 45)
            {
                var shift = Vector2.Clockwise(angle) * rim;
                painter.Fill(new Brush(point => Theme.Text with { A = portrait.ColorAt((point + shift) / painter.Size).A }));
            }

            painter.Fill(Brush.Picture(portrait, new Rect(Vector2.Zero, painter.Size)));
        });
    }
}
