namespace Brontel.Vexa.Content;

/// <summary>The corners of the screen in play: minimap, health and the held weapon.</summary>
internal static class HeadUpDisplay
{
    private const float MapSize = 270;
    private const float PlateWidth = 380;
    private const float PlateHeight = 88;
    private const float Padding = 22;
    private const int HealthSegments = 4;

    // Seen from above the player stands below the middle of the screen with the item in reach at his feet, so the hint
    // keeps below them both, clear of the corner plates.
    private const float PickUpHintDrop = 390;

    public static void Build(Widget canvas, UIHelper.CharacterUI hud, ProjectSettings settings)
    {
        var main = canvas.AddGroup("Head-up Display").Hidden();
        hud.MainObject = main.SceneObject;
        AddMinimap(main, hud);
        AddHealth(main, hud);
        AddWeapon(main, hud);
        AddPickUpHint(main, hud, settings);
    }

    private static void AddMinimap(Widget main, UIHelper.CharacterUI hud)
    {
        // Inactive, so that the frame comes on only with the mask inside it.
        var minimap = main.AddBox("Minimap").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, MapSize, MapSize).Hidden();
        minimap.AddPicture("Ground", ThemePictures.Disc).Colored(Theme.Panel).Filling(-7);
        hud.mapMask = minimap.AddPicture("Mask", ThemePictures.Disc).Colored(Color.Clear).Filling();
        hud.mapMask.SceneObject.Add<Mask>();
        hud.currentMiniMapType = UIHelper.MiniMapType.Circle;

        minimap.AddPicture("Rim", ThemePictures.Ring).Colored(Theme.Text).Filling(-1);
        minimap.AddIcon(Icons.Up, 26).Colored(Theme.Accent).Outlined().At(Anchor.Top, 0, 22);
    }

    private static void AddHealth(Widget main, UIHelper.CharacterUI hud)
    {
        var plate = AddCorner(main, "Health", Anchor.BottomLeft, Theme.Margin);
        plate.AddIcon(Icons.Health, 30).At(Anchor.Left, Padding);
        hud.Health = plate.AddText("100", 44, TypeWeight.Bold).At(Anchor.Left, Padding + 42, 0, 92, 60);
        hud.HealthBar = plate.AddBar("Bar", Theme.Success, out var track);
        track.At(Anchor.Right, -Padding - 4, 0, 188, 16);

        // The game colours the bar in pure hues, which this veil brings into the theme.
        track.AddPicture("Veil").Colored(Theme.Text with { A = 0.25f }).Filling();
        for (var cut = 1f; cut < HealthSegments; cut++)
            track.AddPicture("Notch").Colored(Theme.Ink)
                .Between(cut / HealthSegments, cut / HealthSegments, new Margins(-1.5f, 0));
    }

    private static void AddWeapon(Widget main, UIHelper.CharacterUI hud)
    {
        var plate = AddCorner(main, "Weapon", Anchor.BottomRight, -Theme.Margin);
        hud.WeaponAmmoImagePlaceholder = plate.AddIcon(Icons.Ammo).At(Anchor.Left, Padding, 0, 156, 66);
        hud.WeaponAmmo = plate.AddText("", 40, TypeWeight.Bold).Aligned(Anchor.Right).At(Anchor.Right, -Padding - 4, 0, 168, 60);
    }

    private static Picture AddCorner(Widget main, string name, Vector2 corner, float x)
    {
        var plate = main.AddPlate(name, Theme.Glass).At(corner, x, Theme.Margin, PlateWidth, PlateHeight);
        plate.AddRim(Theme.Hairline);
        return plate;
    }

    private static void AddPickUpHint(Widget main, UIHelper.CharacterUI hud, ProjectSettings settings)
    {
        var hint = main.AddPlate("Pick-up Hint", Theme.Glass).At(Anchor.Center, 0, -PickUpHintDrop, 0, 60).Hidden();
        hint.AsRow(padding: new Margins(16, 11, 22, 11), fits: true).AddKeyCap(settings.KeyName(PlayerAction.PickUp));
        hud.PickupCaption = hint.AddCaption("Pick up").Colored(Theme.Text).Hugging();
        hud.PickupImage = hint;
    }
}
