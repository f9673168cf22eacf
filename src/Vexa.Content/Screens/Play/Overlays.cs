/*
 * Creates the full-screen pictures, the crosshair and the damage marker, and stores each in the
 * CharacterUI object for the game to drive. Build spreads them over two canvases, and adds the
 * flash last to the second one so that it covers the crosshair and the marker. All of them start
 * out invisible, either hidden or with zero alpha. Blood and the marker are painted in code, while
 * the scope and the flash start without a texture.
 */
namespace Brontel.Vexa.Content;

/// <summary>What lies directly over the view: scope, blood, flash, crosshair and the markers of damage.</summary>
internal static class Overlays
{
    /// <summary>
    /// Both the circle on which the game places markers and the curve painted into the marker use
    /// this radius, so the two keep matching. A much larger change also has to fit the marker's
    /// picture.
    /// </summary>
    private const int MarkerRadius = 210;

    // Thin white lines vanish against sunlit walls and sky without a firm rim.
    private const float ContrastingRim = 0.85f;

    private static Recipe<Texture> Blood { get; } =
        Painter.Recipe("Blood Overlay", 480, 270, painter => painter.Change((point, _) => BloodAt(point / painter.Size)));

    private static Recipe<Texture> Marker { get; } = Painter.Recipe("Damage Marker", 128, 320, PaintMarker);

    public static void Build(SceneObject root, UIHelper.CharacterUI hud)
    {
        var overlays = root.AddCanvas("Overlays", CanvasOrder.Overlays);
        hud.aimPlaceholder = Overlay(overlays, "Scope", texture: null, PictureMode.Cropped).Hidden();
        hud.bloodSplatter = Overlay(overlays, "Blood", Blood, PictureMode.Stretched);

        var sights = root.AddCanvas("Sights", CanvasOrder.Sights, Theme.SightsDesignSize);
        AddCrosshair(sights, hud);
        (hud.hitIndicatorsBorder, hud.circleRadius) = (UIHelper.HitIndicatorsBorder.Circle, MarkerRadius);
        hud.hitMarkers = [sights.AddGroup("Damage").AddPicture("Marker", Marker).Sized(64, 160).Hidden()];
        hud.flashPlaceholder = Overlay(sights, "Flash", texture: null, PictureMode.Stretched);
    }

    private static Color BloodAt(Vector2 at)
    {
        // Zero in the middle of the screen and 1 at its borders. Without the noise, edge is then 0
        // in the middle, 1 halfway along a side and about 1.26 in a corner, so the blood is
        // thickest and darkest in the corners.
        var outward = Vector2.Abs(at * 2 - Vector2.One);
        var blotches = TilingNoise.At(at, cells: 9, octaves: 4) - 0.5f;
        var edge = MathF.Cbrt(MathF.Pow(outward.X, 3) + MathF.Pow(outward.Y, 3)) + 0.4f * blotches;
        var color = Color.Lerp(Color.Hex(0xB3120C), Color.Hex(0x4A0404), Maths.Progress(0.75f, 1.25f, edge));
        return color with { A = 0.06f + 0.86f * Maths.Ease(Maths.Progress(0.5f, 1.15f, edge)) };
    }

    // At twice its size. The game turns a marker so that its right side faces the middle of the screen.
    private static void PaintMarker(Painter painter)
    {
        const float radius = 2 * MarkerRadius;
        var middle = painter.Center + new Vector2(radius, 0);
        // The second circle is larger and shifted to the right, so only a sliver on the left
        // survives: from x = 56 to x = 70 at mid-height, thinning towards both ends. The tip added
        // below points left, away from the middle of the screen.
        var crescent = Shape.Circle(middle, radius + 8) - Shape.Circle(middle + new Vector2(150, 0), radius + 144);
        var tip = Shape.Polygon(new(24, 160), new(60, 134), new(60, 186));
        var shape = (crescent & Shape.Sector(middle, 2 * radius, 250, 290)) + tip;
        painter.Fill(shape.Grown(5), Fading(Color.Hex(0x5A0703, 0.55f)), softness: 16).Fill(shape, Fading(Color.Hex(0xFF3B2E)));

        // Full strength within 60 pixels of the marker's mid-height, fading to nothing at 150,
        // before the picture ends at 160.
        Brush Fading(Color color) =>
            new(point => color with { A = color.A * Maths.Progress(150, 60, MathF.Abs(point.Y - middle.Y)) });
    }

    private static Picture Overlay(Widget canvas, string name, Texture? texture, PictureMode mode) =>
        canvas.AddPicture(name, texture, mode).Colored(Color.White with { A = 0 }).Filling();

    private static void AddCrosshair(Widget canvas, UIHelper.CharacterUI hud)
    {
        // The group and each of its parts are hidden separately, so a part shows only once both
        // are switched on.
        var crosshair = hud.crosshairMainObject = canvas.AddBox("Crosshair").Hidden();
        hud.topCrosshairPart = Part("Top", Crosshairs.Upright);
        hud.bottomCrosshairPart = Part("Bottom", Crosshairs.Upright);
        hud.leftCrosshairPart = Part("Left", Crosshairs.Level);
        hud.rightCrosshairPart = Part("Right", Crosshairs.Level);
        hud.middleCrosshairPart = Part("Middle", Crosshairs.Dot);

        Picture Part(string name, Texture texture) =>
            crosshair.AddPicture(name, texture).Sized(25, 25).Outlined(ContrastingRim).Hidden();
    }
}
