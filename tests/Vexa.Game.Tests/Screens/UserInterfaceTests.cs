/*
 * Checks the screens, touch areas and menus by laying out the real interface and asking Pointers
 * which widget a point would hit, or by clicking, typing and pushing sticks. Each test has its own
 * game with the catalogue. CreateRoot finds or makes the interface and steps once; tests that
 * change the display or the key bindings do so before calling it. Widgets are measured only after
 * further steps, when what was just shown has been laid out.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class UserInterfaceTests : IDisposable
{
    private readonly TestGame game = new(new RuntimeOptions { Catalogue = GameContent.Catalogue });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Every_control_of_every_screen_lies_within_the_window_and_takes_its_own_click(int width, int height)
    {
        // Set before the interface is made, so that it is laid out for this size from the start.
        game.Runtime.DisplaySize = new Vector2(width, height);
        var ui = CreateRoot();
        var (menus, boards) = (ui.SinglePlayerGame, Scene.Find<DemoControl>()!);
        SceneObject?[] screens =
        [
            ui.UIButtonsMainObject, ui.CharacterUI.Inventory.MainObject, menus.SinglePlayerGamePause.MainObject,
            menus.SinglePlayerGameSettings.MainObject, menus.SinglePlayerGameGameOver.MainObject, boards.firstBoard,
            boards.secondBoard,
        ];

        foreach (var screen in screens)
        {
            // The screens are shown one at a time and hidden again at the end of the round,
            // because one left open could take the clicks meant for the next.
            Elements.Show(screen);
            game.Step(2);
            var controls = screen!.AllInChildren<Control>();
            Assert.NotEmpty(controls);
            Assert.All(controls, control =>
            {
                var bounds = control.Widget.Corners.Bounds;
                // Cutting the bounds to the window changes them if any part sticks out, so
                // equality means that the control lies wholly inside.
                Assert.Equal(bounds, bounds.Within(new Rect(Vector2.Zero, Display.Size)));
                // The widget hit may be a label or picture inside the control, so the nearest
                // control above it is compared.
                Assert.Same(control, Pointers.WidgetAt(bounds.Center)?.GetInParents<Control>());
            });
            screen.Active = false;
        }
    }

    [Fact]
    public void Each_wheel_slot_takes_the_clicks_of_its_own_eighth_of_the_ring()
    {
        var wheel = CreateRoot().CharacterUI.Inventory;
        wheel.ActivateAll();
        game.Step(2);

        foreach (var (slot, button) in wheel.WeaponsButtons.Index())
            foreach (var aside in new[] { -20, 0, 20 })
            {
                // Slot 1 is centred on angle 0, slot 0 on -45 and slot 2 on 45. An eighth of the
                // ring reaches 22.5 degrees to each side, so 20 tests just inside the border.
                var angle = (slot - 1) * 45 + aside;
                var point = Display.Size / 2 + Vector2.Clockwise(angle) * 130;
                Assert.Same(button!.SceneObject, Pointers.WidgetAt(point));
            }
    }

    [Fact]
    public void Nothing_that_shows_in_play_keeps_a_thumb_from_the_walking_stick()
    {
        var ui = CreateRoot();
        var hud = ui.CharacterUI;
        Elements.Show(
            hud.mapMask, hud.aimPlaceholder, hud.crosshairMainObject, hud.PickupImage, ui.moveStick, ui.moveStickOutline);
        game.Step();

        // Samples a grid from 10 to 370 across and 10 to 340 along the other axis. A null means
        // that no widget there would catch the touch.
        for (var x = 10; x < 400; x += 30)
            for (var y = 10; y < 360; y += 30)
                Assert.Null(Pointers.WidgetAt(new Vector2(x, y)));
    }

    // From black to white through grass and sunlit paving, every part of every crosshair stands out by half the scale.
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.75f)]
    [InlineData(1)]
    public void Every_crosshair_part_stands_out_from_any_ground(float ground)
    {
        Recipe<Texture>[] parts =
            [Crosshairs.Upright, Crosshairs.Level, Crosshairs.Dot, Crosshairs.Ring, Crosshairs.LeftArc, Crosshairs.RightArc];

        foreach (var part in parts)
        {
            // Takes the best pixel of the part: its difference in luminance from the ground,
            // weighted by its opacity. On ground 0.3 opaque white scores 0.7 and opaque black 0.3.
            // To pass on both black and white ground, a part needs light pixels as well as dark
            // ones.
            var strongest = part.Value.Pixels.ToArray().Max(pixel =>
            {
                var color = pixel.ToColor();
                var light = 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
                return MathF.Abs(light - ground) * color.A;
            });
            Assert.True(strongest >= 0.5f, $"{part.Name} stands out by only {strongest:0.00}");
        }
    }

    [Fact]
    public void The_help_board_shows_a_key_as_the_player_has_bound_it()
    {
        // The binding is changed before the interface is made, so the board is built with the new
        // key.
        Assets.Load<ProjectSettings>(AssetName.Input)!.KeyBoardCodes[PlayerAction.Jump.Keyboard] = Helper.KeyBoardCodes.RightAlt;
        CreateRoot();

        var row = Scene.Find<DemoControl>()!.firstBoard!.Transform.Find("Jump")!;

        Assert.Contains(row.SceneObject.AllInChildren<Label>(), label => label.Text == "Right Alt");
    }

    [Fact]
    public void The_pause_menu_leads_to_an_advert_and_to_the_bug_report_which_closes_with_it()
    {
        var pause = CreateRoot().SinglePlayerGame.SinglePlayerGamePause;
        // The menu is still closed at this point, so the search has to include inactive children.
        var report = pause.MainObject!.GetInChildren<ReportBug>(evenInactive: true)!;
        pause.ActivateAll();
        game.Step();

        game.Click(pause.MainObject.Transform.Find("Watch advert")!);
        game.Run(1);
        // Takes the newest root of the scene to be the advert and clicks the first button in it.
        game.Click(Scene.Roots[^1].GetInChildren<Button>()!);
        game.Click(pause.MainObject.Transform.Find("Report a bug")!);
        game.Click(report.betaPanel!.GetInChildren<Button>()!);
        game.Type(report.txtData!, "a&b #1");
        Assert.Equal("a&b #1", report.txtData!.Text);

        // The menu is closed while the report is still open, then opened again; the click on
        // Resume must get through.
        pause.DisableAll();
        pause.ActivateAll();
        game.Step();
        game.Click(pause.Resume!);
    }

    [Fact]
    public void The_focus_frame_settles_on_the_first_button_of_a_menu_that_has_never_been_open()
    {
        // The manager is created here with no characters set, and the error it logs about that
        // would otherwise fail the test.
        game.Log.AllowError("any character");
        var ui = new SceneObject("Level").Add<GameManager>().currentUIManager!;
        // The stick is moved before the menu has ever been shown, so the frame has to find its
        // button without an earlier layout to go by.
        game.Push(Axes.RightStickX, 0.2f, seconds: 0.1f);

        var pause = ui.SinglePlayerGame.SinglePlayerGamePause;
        pause.ActivateAll();
        game.Run(2);

        var (frame, button) = (ui.gamepadCursor!.Widget.Corners.Bounds, pause.Resume!.Widget.Corners.Bounds);
        Assert.InRange(Vector2.Distance(frame.Center, button.Center), 0, 1);
        // Cutting the button to the frame leaves it unchanged only if the frame encloses it.
        Assert.Equal(button, button.Within(frame));
    }

    private UIManager CreateRoot()
    {
        var ui = UIManager.FindOrCreate()!;
        game.Step();
        return ui;
    }
}
