/*
 * Plays whole stretches of the outpost level: its opening boards, pausing, dying, restarting, and
 * switching between its two characters. Most tests use OutpostPlay, whose Player and Rig follow
 * the character being driven, so a test that needs the one left behind keeps him in a variable
 * before the switch. Time.Scale and Audio.Paused tell whether the level is held. A switch takes
 * time, so tests wait for it to finish before they judge the result.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class LevelFlowTests
{
    private const Key GamepadPause = Key.Gamepad7;
    private const Key GamepadConfirm = Key.Gamepad1;
    private const Key GamepadBack = Key.Gamepad2;

    /// <summary>
    /// Looked up anew at each use, so it finds the menus of the scene that is loaded now and not
    /// those of one loaded before.
    /// </summary>
    private static UIManager.singlePlayerGame Menus => Scene.Find<UIManager>()!.SinglePlayerGame;

    [Fact]
    public void The_boards_hold_the_level_on_the_first_visit_only_and_leave_the_lobbys_unseen()
    {
        using var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        game.Load(Outpost.Definition.Name);
        var boards = Scene.Find<DemoControl>()!;
        // The boards already hold the time at 0; Escape must not open the pause menu on top of
        // them.
        game.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.False(Menus.SinglePlayerGamePause.MainObject.IsShown());

        game.Click(boards.resume!);
        game.Click(boards.start!);
        Assert.Equal(1, Time.Scale);
        Assert.False(StoredSettings.Has(SettingKey.ShowMultiplayerMenu));

        // On the second visit the level runs at once. The boards may be missing or merely hidden,
        // and both count as not shown.
        game.Load(Outpost.Definition.Name);
        Assert.Equal(1, Time.Scale);
        Assert.False(Scene.Find<DemoControl>()?.mainCanvas.IsShown() ?? false);
    }

    [Fact]
    public void A_gamepad_alone_pauses_picks_a_quality_resumes_restarts_and_quits()
    {
        using var play = new OutpostPlay();
        var game = play.Game;
        game.Tap(GamepadPause);
        Assert.True(Time.Scale == 0 && Audio.Paused && !Cursor.Locked);

        // The stick's first push only brings the frame up.
        game.Push(Axes.RightStickY, 1, seconds: 0.1f);
        // Once along Y and twice along X, each confirmed at once; the last choice stands, which is
        // High with index 2 stored.
        Choose(Axes.RightStickY, 1);
        Choose(Axes.RightStickX, 1);
        Choose(Axes.RightStickX, 1);
        Assert.Equal((QualityLevel.High, 2), (Quality.Level, StoredSettings.Number(SettingKey.GraphicIndex)));

        // The first step back leads from the options to the pause menu, and only the second
        // resumes the game.
        game.Tap(GamepadBack);
        Assert.True(Menus.SinglePlayerGamePause.MainObject.IsShown());
        game.Tap(GamepadBack);
        game.Run(0.2f);
        Assert.True(Time.Scale == 1 && !Audio.Paused && !play.Player.isPause);

        Die();
        // Confirmed without moving the frame, the game over menu restarts the level; full health
        // shows that a new attempt has begun.
        game.Tap(GamepadConfirm);
        game.Step();
        Assert.Equal(100, play.Player.PlayerHealth);

        Die();
        // This push again only brings the frame up, so the next one moves it off the restart
        // button before confirming.
        game.Push(Axes.RightStickX, 1, seconds: 0.1f);
        Choose(Axes.RightStickX, 1);
        Assert.True(game.Runtime.WantsToQuit);

        void Choose(string axis, float push)
        {
            game.Push(axis, push, seconds: 0.3f);
            game.Tap(GamepadConfirm);
        }

        // 1000 is far above the full health of 100, and the three frames let the game over menu
        // come up before a button is pressed.
        void Die()
        {
            play.Player.Damage(1000, Words.Enemy, null, oneShot: false);
            game.Step(3);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(40, true)]
    public void A_switch_flies_to_the_other_character_and_hands_everything_over(float walkedOff, bool fliesHigh)
    {
        using var play = new OutpostPlay();
        var first = play.Player;
        // Walking off 40 puts the two characters far enough apart for the camera to rise above 10
        // on its way; without it the flight stays low.
        play.Place(play.Position + Vector3.Forward * walkedOff, heading: 359);
        play.Game.Tap(Key.V);

        var flyer = play.Level.SceneObject.GetInChildren<Camera>()!;
        var highest = 0f;
        // The condition also records the highest point on each check. Its first half is always
        // true, since highest starts at 0 and only grows, so the wait ends when the new character
        // becomes active.
        play.Game.RunUntil(() => (highest = MathF.Max(highest, flyer.Transform.Position.Y)) >= 0 && play.Player.ActiveCharacter);
        Assert.Equal(fliesHigh, highest > 10);

        var (left, taken) = (first.Transform.Position, play.Position);
        play.Game.Hold(Key.W, seconds: 1);
        // The key must move the character taken over and leave the other where he stood.
        Assert.True(Vector3.Distance(taken, play.Position) > 1 && Vector3.Distance(left, first.Transform.Position) < 0.1f);
        // Assert.Single fails on none as well as on two, so exactly one listener and one camera
        // drawing to the screen may run, and both must belong to the new character's rig.
        Assert.Same(play.Rig.SceneObject, Assert.Single(Scene.All<SoundListener>(), ears => ears.IsRunning).SceneObject);
        Assert.Same(play.Rig.Camera, Assert.Single(Scene.All<Camera>(), camera => camera is { IsRunning: true, Target: null }));
        Assert.True(play.Rig.AimCamera!.Enabled);
    }

    [Fact]
    public void One_who_hands_over_from_the_view_from_above_takes_his_aim_ring_off_the_cursor()
    {
        using var play = new OutpostPlay();
        play.View(CharacterHelper.CameraType.TopDown);
        while (!play.Player.CameraParameters.lockCamera) play.Game.Tap(Key.O);
        // The view is locked by now; one more frame lets the aim ring reach the cursor.
        play.Game.Step();
        Assert.NotNull(play.Game.Devices.Cursor.Picture);

        play.SwitchCharacter();
        Assert.Null(play.Game.Devices.Cursor.Picture);
        // The pause menu needs a visible cursor, and it must come back without the ring.
        play.Game.Tap(Key.Escape);
        Assert.True(Cursor.Visible && play.Game.Devices.Cursor.Picture is null);
    }

    [Fact]
    public void Floating_bars_face_whichever_character_is_driven()
    {
        using var play = new OutpostPlay();
        var bar = new SceneObject("Bar") { Transform = { Position = play.Position + Vector3.Up * 2 } }.Add<LookAtCamera>();
        // Two switches lead to the second character and back to the first, so the bar is checked
        // against both cameras.
        for (var turn = 0; turn < 2; turn++)
        {
            play.SwitchCharacter();
            var toViewer = (play.Rig.MainCamera.Position - bar.Transform.Position).Normalized;
            // The dot product of two unit vectors is 1 only when they point the same way, here
            // from the bar to the camera.
            Assert.Equal(1, Vector3.Dot(toViewer, bar.Transform.Forward), tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_switch_does_nothing_with_the_wheel_open_in_a_pause_just_after_one_or_after_death()
    {
        using var play = new OutpostPlay();
        play.Game.RunUntil(() => play.Player.anim.Flag(AnimParam.HasWeaponTaken));
        // The switch key is tapped four times: with the wheel open, during the pause, straight
        // after it with no time run between, and with health at 0.
        play.Game.Press(Key.Tab);
        play.Game.RunUntil(() => play.Player.inventoryManager.inventoryIsOpened);
        play.Game.Tap(Key.V);
        play.Game.Release(Key.Tab);
        play.Game.Run(0.2f);
        play.Game.Tap(Key.Escape);
        play.Game.Tap(Key.V);
        play.Game.Tap(Key.Escape);
        play.Game.Tap(Key.V);
        // Gives a switch wrongly begun by the last tap time to show before health is taken away.
        play.Game.Run(0.5f);
        play.Player.PlayerHealth = 0;
        play.Game.Tap(Key.V);

        Assert.Equal(0, play.Level.CurrentCharacter);
    }

    [Fact]
    public void Dying_in_the_frame_of_a_pause_does_not_freeze_the_next_attempt()
    {
        using var play = new OutpostPlay();
        // No frame passes between the pause and the death, so the next step meets both at once.
        play.Level.Pause(showUI: true);
        play.Player.PlayerHealth = 0;
        play.Game.Step(2);
        play.Game.Click(Menus.SinglePlayerGameGameOver.Restart!);

        Assert.True(Time.Scale == 1 && !Audio.Paused);
    }

    [Fact]
    public void A_squadmate_killed_while_the_other_is_driven_falls_and_a_switch_passes_over_him()
    {
        using var play = new OutpostPlay();
        var (level, driven) = (play.Level, play.Player);
        // Single also demands that there is exactly one other character.
        var squadmate = level.controllers.Single(character => character != driven);
        squadmate.Damage(150, Words.Enemy, WeaponImage: null, oneShot: false);
        play.Game.Run(1);

        // The controller and the animator must both be off, or they would go on posing a body that
        // physics is to move.
        Assert.False(squadmate.Enabled || squadmate.anim.Enabled);
        // A bone that is not kinematic is moved by physics, which is what lets him fall.
        Assert.All(squadmate.BodyParts, bone => Assert.False(bone!.Get<RigidBody>()!.Kinematic));
        Assert.Same(squadmate.blipDeathTexture, squadmate.blipRawImage!.Texture);
        Assert.True(driven.HeadUpDisplay!.Health!.IsShown());

        // The only other character is dead, so the key must leave the driven one active and must
        // not bring up the game over menu.
        play.Game.Tap(Key.V);
        play.Game.Run(1);
        Assert.Same(driven, play.Player);
        Assert.True(driven.ActiveCharacter);
        Assert.False(Menus.SinglePlayerGameGameOver.MainObject.IsShown());
    }

    [Fact]
    public void What_the_view_from_above_took_away_for_a_soldier_comes_back_when_he_is_left()
    {
        using var play = new OutpostPlay();
        play.View(CharacterHelper.CameraType.TopDown);

        // Just outside the camp's north wall, with the tilted view behind him and so beyond the wall.
        play.Place(new Vector3(-14, 0, -8.4f), heading: 0);
        var left = play.Player;
        var head = left.BodyObjects.Head.Position;
        // The line from head to camera finds the very wall that blocks the view, so the test needs
        // no name for it. Only its MeshView is off; its collider still stops the line.
        Assert.True(Physics.CastLine(head, play.Rig.Camera.Transform.Position, out var inTheWay));
        var wall = inTheWay.SceneObject!.Get<MeshView>()!;
        Assert.False(wall.Enabled, "for the driven soldier");

        play.SwitchCharacter();
        Assert.NotSame(left, play.Player);
        Assert.True(wall.Enabled, "once he is left");
    }

    [Fact]
    public void Each_character_starts_facing_the_way_of_its_own_zone()
    {
        using var play = new OutpostPlay(arrange: () =>
        {
            var entries = Scene.Roots.Select(root => root.Get<GameManager>()).OfType<GameManager>().Single().Characters;
            entries[0].spawnZone!.Transform.Rotation = Quaternion.FromYaw(70);
            entries[1].spawnZone!.Transform.Rotation = Quaternion.FromYaw(200);
        });

        // Angles read back from a rotation are not exact, hence the rounding.
        Assert.Equal([70, 200], play.Level.controllers.Select(character => MathF.Round(character.Transform.EulerAngles.Y)));
    }

    [Fact]
    public void A_drag_across_the_right_half_of_the_window_turns_the_view_well_round()
    {
        using var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        InputFile.Settings.Value.mobileDebug = true;
        StoredSettings.Set(SettingKey.ShowMenu, 1);
        game.Load(Outpost.Definition.Build);
        game.Run(1);
        // The finger is never lifted between the two presses, so they make one drag over 0.4 of
        // the width, all of it in the right half.
        foreach (var share in new[] { 0.55f, 0.95f })
        {
            game.Devices.TouchScreen.Press(0, Display.Size * new Vector2(share, 0.75f));
            game.Step(2);
        }

        Assert.InRange(Scene.Find<GameManager>()!.ActiveController!.CameraController.mouseX, 90, 220);
    }

    [Fact]
    public void The_touch_buttons_serve_whichever_character_is_driven()
    {
        using var play = new OutpostPlay(arrange: () => Assets.Load<ProjectSettings>(AssetName.Input)!.mobileDebug = true);
        var buttons = play.Level.currentUIManager!.uiButtons;
        play.Game.Tap(buttons[ScreenButton.ChangeCamera]!);
        // Only the driven character leaves third person; the other keeps his view.
        Assert.Equal([false, true], play.Level.controllers.Select(character => character.InThirdPerson));

        play.Game.Tap(buttons[ScreenButton.SwitchCharacter]!);
        play.Game.RunUntil(() => play.Player.ActiveCharacter);
        // The jump is tapped only after the flight has ended and the new character has drawn his
        // weapon.
        play.Game.RunUntil(() => play.Player.anim.Flag(AnimParam.HasWeaponTaken));
        play.Game.Step();
        play.Game.Tap(buttons[ScreenButton.Jump]!);
        Assert.Equal([false, true], play.Level.controllers.Select(character => character.isJump));

        play.Game.Tap(buttons[ScreenButton.Pause]!);
        Assert.True(play.Level.isPause);
        // The touch buttons go away in the pause, the one that started it included.
        Assert.DoesNotContain(buttons, button => button.IsShown());
    }
}
