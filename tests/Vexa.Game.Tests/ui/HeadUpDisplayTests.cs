/*
 * Checks the head-up display by driving a live game through an OutpostPlay and reading back where
 * its pictures stand, how large they are and whether they show. xUnit builds a new instance of the
 * class for each test, so no two tests share a play, and Dispose ends it. Each test changes the
 * world, the window or the player first and, where the display follows by frames, steps the game
 * before it asserts. Shown is looked up afresh at each use from the level's current UI manager.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class HeadUpDisplayTests : IDisposable
{
    private readonly OutpostPlay play = new();

    private UIHelper.CharacterUI Shown => play.Level.currentUIManager!.CharacterUI;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_minimap_turns_with_the_camera_and_measures_on_the_ground()
    {
        var place = play.Position;
        // Both marks lie ten metres east and differ only in height, so equal icons later prove
        // that height does not count.
        var (east, eastAndHigh) = (Mark(place + new Vector3(10, 0, 0)), Mark(place + new Vector3(10, 40, 0)));
        // The ratio of the two widths gives screen units per metre. If the placeholder were 300
        // wide and the example 100, ten metres would be 30 units.
        var tenMetres = 10 * WidthOf(Shown.mapPlaceholder!) / WidthOf(play.Level.Minimap.mapExample!);

        // East lies to the right while the player faces 0, straight up once he turns to face it at
        // 90, and to the left at 180.
        foreach (var (heading, direction) in new[] { (0, Vector2.UnitX), (90, Vector2.UnitY), (180, -Vector2.UnitX) })
        {
            play.Place(place, heading);
            Assert.InRange(FromMiddle(play.Player.blipRawImage!).Length(), 0, 1);
            Assert.InRange(Vector2.Distance(direction * tenMetres, FromMiddle(east.blipImage!)), 0, 1.5f);
            Assert.Equal(FromMiddle(east.blipImage!), FromMiddle(eastAndHigh.blipImage!));
        }

        Vector2 FromMiddle(Picture icon) => (icon.Transform.Position - Shown.mapMask!.Transform.Position).XY;

        static float WidthOf(Picture picture) => picture.Widget.Corners.Bounds.Size.X;

        static Blip Mark(Vector3 position) =>
            new SceneObject("Mark") { Transform = { Position = position } }.Add(new Blip { icon = MapIcons.Ammo });
    }

    [Fact]
    public void The_minimap_lets_go_of_icons_whose_picture_has_gone()
    {
        // The icons stand at different places and get their pictures in the step that follows, so
        // blipImage must not be read before it.
        Blip[] marks = [.. new[] { 5f, 10f }.Select(x => new SceneObject("Mark").Add(new Blip { icon = MapIcons.Ammo }))];
        play.Game.Step();
        var root = play.Level.currentUIManager!;
        marks[0].blipImage!.SceneObject.Remove();
        play.Game.Step();

        // One picture was removed behind the minimap's back. The reset must drop that entry and
        // still keep the living one.
        root.ResetMinimap();
        var pictures = root.allMinimapImages.Select(entry => entry.image).ToList();
        Assert.Equal((false, true), (pictures.Contains(marks[0].blipImage), pictures.Contains(marks[1].blipImage)));
    }

    [Fact]
    public void Damage_markers_point_at_their_source_merge_when_close_and_fade_away()
    {
        play.Place(play.Position, heading: 90);
        // The player faces 90, so 90 is ahead, 180 to his right and 270 behind. The hit from 130
        // comes only 40 degrees from the first and must join its marker, which leaves three
        // markers for four hits.
        foreach (var bearing in new[] { 90, 130, 180, 270 })
        {
            var source = play.Position + Vector3.FromYaw(bearing) * 1000;
            CharacterHelper.CreateHitMarker(play.Player, null, source);
            play.Game.Step(2);
        }

        var directions = play.Player.hitMarkers.Select(marker => (marker.Transform.Position.XY - Display.Size / 2).Normalized);
        // Rounding to one decimal forgives small errors of angle. The first marker still points
        // straight up, so the merged hit has not turned it.
        Assert.Equal([Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY], directions.Select(way => Vector2.Round(way * 10) / 10));

        play.Game.Run(5.5f);
        Assert.Empty(play.Player.hitMarkers);
        Assert.Null(Scene.Find<HitMarker>());
    }

    [Fact]
    public void The_crosshair_the_minimap_and_the_sticks_range_grow_with_the_window()
    {
        var root = play.Level.currentUIManager!;
        root.UIButtonsMainObject.SetShown(true);
        play.Game.Step(2);
        // Both figures are taken after the buttons are shown and two frames have passed, so the
        // doubling below comes from the window alone.
        var (range, scale) = (root.moveStickRange, Shown.crosshairMainObject!.Transform.Scale);

        play.Game.Runtime.DisplaySize *= 2;
        play.Game.Step(2);

        Assert.Equal((2 * range, 2 * scale), (root.moveStickRange, Shown.crosshairMainObject.Transform.Scale));
        Assert.Equal(Shown.mapMask!.Transform.Scale.X, Shown.mapPlaceholder!.Transform.Scale.X, tolerance: 0.001f);
    }

    [Fact]
    public void Death_takes_the_crosshair_and_the_damage_markers_away_from_the_game_over_banner()
    {
        play.View(CharacterHelper.CameraType.TopDown);
        Assert.True(Shown.crosshairMainObject.IsShown());
        var source = play.Position + Vector3.FromYaw(40) * 1000;
        CharacterHelper.CreateHitMarker(play.Player, null, source);
        play.Game.Step(2);

        play.Player.Damage(100, Words.Enemy, WeaponImage: null, oneShot: false);
        play.Game.Step(2);
        // A hit that arrives after death must leave no marker either, so a second one is made once
        // the banner has had its frames.
        CharacterHelper.CreateHitMarker(play.Player, null, source);
        play.Game.Step(2);

        Assert.False(Shown.crosshairMainObject.IsShown());
        Assert.Null(Scene.Find<HitMarker>());
        Assert.Empty(play.Player.hitMarkers);
    }

    [Fact]
    public void The_wheel_bears_a_kit_index_left_over_from_another_weapon()
    {
        var inventory = play.Player.inventoryManager;
        // Index 3 lies beyond this list of one. The wheel must fall back to the only kit and show
        // 1/1, and for ammo it must show a plain 0.
        inventory.HealthKits = [new() { AddedValue = 20 }];
        (inventory.currentHealthKit, inventory.currentAmmoKit) = (3, 3);
        Shown.ShowImage(Words.Health, inventory);
        Shown.ShowImage(Words.Ammo, inventory);

        var wheel = Shown.Inventory;
        Assert.Equal(("1/1", "+ 20"), (wheel.HealthKitsCount!.Text, wheel.CurrentHealthValue!.Text));
        Assert.Equal("0", wheel.AmmoKitsCount!.Text);
    }
}
