/*
 * Drives a simulated game and checks the player's camera: which mode and sub-mode the keys select,
 * how the view turns, how walls and roofs affect it, and whether it agrees with the aim of
 * character and weapon. A test builds a scene (CharacterYard, FiringRange or OutpostPlay), feeds
 * it keys, mouse or stick, lets game time pass and then reads the camera rig. The time matters,
 * because zooms and moves between places are gradual; checks made directly after an input demand
 * an immediate change. The scene is disposed when its test ends.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_key_cycles_through_the_modes_and_each_settles_in_its_place()
    {
        using var yard = new CharacterYard();
        Assert.Equal((CameraType.ThirdPerson, true), Mode());
        Assert.Equal(-3, yard.Rig.Transform.Position.Z, tolerance: 0.2f);

        // This tap and the one inside NextCameraMode come in quick succession and must count as
        // one. The second falls while the key is still refused, so the mode moves one place to
        // first person and not two to top-down.
        yard.Game.Tap(Key.C);
        yard.NextCameraMode();
        Assert.Equal((CameraType.FirstPerson, false), Mode());
        // First person puts the camera at the head bone, which is why the head's layer has to be
        // out of the camera's mask in this mode.
        Assert.True(Helper.Within(yard.Rig.Transform.Position, yard.Player.BodyObjects.Head.Position, 0.05f));

        yard.NextCameraMode();
        Assert.Equal((CameraType.TopDown, true), Mode());
        Assert.True(yard.Rig.Transform.Position.Y > 10 && yard.Rig.Transform.Forward.Y < -0.9f);

        yard.NextCameraMode();
        Assert.Equal((CameraType.ThirdPerson, true), Mode());

        (CameraType, bool ShowsHead) Mode() =>
            (yard.Player.TypeOfCamera, Layers.InMask(yard.Rig.Camera.VisibleLayers, GameLayer.Head));
    }

    [Fact]
    public void The_sub_mode_key_steps_through_the_four_top_down_views()
    {
        using var yard = new CharacterYard(CameraType.TopDown);
        // Fetched once and read after each tap, so the key has to change this object in place.
        var parameters = yard.Player.CameraParameters;
        (bool Locked, bool CursorAim, bool LikeThirdPerson)[] views =
            [(true, false, false), (true, true, false), (false, false, true), (false, false, false)];

        // The rows are in the order the key reaches them: locked, locked with the body aiming at
        // the cursor, like third person, and free.
        foreach (var view in views)
        {
            yard.Game.Tap(Key.O);
            // lookAtCursor counts only together with lockCamera, so a value left in it by an
            // earlier view does not affect the comparison.
            var aimsAtCursor = parameters is { lockCamera: true, lookAtCursor: true };
            Assert.Equal(view, (parameters.lockCamera, aimsAtCursor, yard.Player.tdModeLikeTp));
            // The cursor is shown and confined in the two locked views, where it can serve as a
            // pointer, and not in the two where the mouse turns the view.
            Assert.Equal(view.Locked, Cursor.Visible && yard.Game.Devices.Cursor.Confined);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_above_the_view_turns_by_the_mouse_alone_and_not_at_all_once_locked(int subModeSteps, bool turns)
    {
        using var yard = new CharacterYard(CameraType.TopDown);
        for (var step = 0; step < subModeSteps; step++)
        {
            yard.Game.Tap(Key.O);
            // Lets the view come to rest after the step, so that the heading read below is not
            // taken in mid-change.
            yard.Game.Run(1.5f);
        }

        // Walking away and back turns the body as the mode has it, and leaves the view as it was.
        var view = yard.Rig.Transform;
        // The camera looks steeply down, so its heading is taken from the flattened forward
        // vector.
        var before = view.Forward.Flat.Yaw;
        yard.Game.Hold(Key.A, 1.5f);
        yard.Game.Hold(Key.S, 1.5f);
        Assert.Equal(0, Maths.AngleDifference(before, view.Forward.Flat.Yaw), tolerance: 0.5f);

        yard.Game.Devices.MoveMouse(new Vector2(200, 0));
        yard.Game.Run(1);
        // Measured from the same starting heading as the walk. More than 10 degrees counts as a
        // turn, well clear of the half degree that walking may cause.
        Assert.Equal(turns, MathF.Abs(Maths.AngleDifference(before, view.Forward.Flat.Yaw)) > 10);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, true)]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.FirstPerson, false)]
    public void The_view_turns_the_way_the_mouse_or_the_stick_goes(CameraType mode, bool byMouse)
    {
        using var yard = new CharacterYard(mode);
        var before = yard.Rig.Transform.Forward;

        if (byMouse) yard.Game.Devices.MoveMouse(new Vector2(100, 60));
        // X is set first and stays deflected while Push holds Y, so both act together. In the
        // mouse cases both values are 0 and Push merely lets the 0.2 seconds pass.
        yard.Game.Devices.SetAxis(Axes.RightStickX, byMouse ? 0 : 0.4f);
        yard.Game.Push(Axes.RightStickY, byMouse ? 0 : -0.3f, seconds: 0.2f);

        // The view starts out along +Z, so a gain in X is a turn to the right and a gain in Y a
        // turn upwards. For the stick, up is a negative Y value, for the mouse a positive one.
        var turn = yard.Rig.Transform.Forward - before;
        Assert.True(turn.X > 0.03f && turn.Y > 0.03f, $"{turn}");
    }

    [Fact]
    public void In_locked_top_down_the_body_faces_the_cursor()
    {
        using var yard = new CharacterYard(CameraType.TopDown, player => player.CameraParameters.lockCamera = true);
        // The cursor sits 200 pixels left of the screen's middle, level with the character, so the
        // body should face -X, a yaw of -90.
        yard.Game.Devices.MousePosition = Display.Size / 2 + new Vector2(-200, 0);
        yard.Game.Run(2);

        Assert.Equal(-90, yard.Player.Transform.Forward.Yaw, tolerance: 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wall_pulls_the_camera_in_until_the_wall_or_the_mode_is_gone(bool changesMode)
    {
        using var yard = new CharacterYard();
        // The block is 1 thick around Z = -2.5 and fills -3 to -2. The camera's usual place at
        // about -3 is thus at its far face, and the camera must come nearer than -2 to be in front
        // of it.
        var wall = CharacterYard.Block(new Vector3(0, 3, -2.5f), new Vector3(20, 6, 1));
        yard.Game.Run(1);
        Assert.True(yard.Rig.Transform.Position.Z > -2 && yard.Rig.cameraOcclusion);

        // The new mode is first person, whose camera is at Z = 0. The wall still stands in this
        // case, so the occlusion flag has to clear through the change of mode alone.
        if (changesMode) yard.NextCameraMode();
        else wall.RemoveNow();
        yard.Game.Run(1);

        Assert.False(yard.Rig.cameraOcclusion);
        Assert.Equal(changesMode ? 0 : -3, yard.Rig.Transform.Position.Z, tolerance: 0.2f);
    }

    // In a gateway the wall beside keeps the camera toward the middle, but it must not keep refusing aim.
    [Fact]
    public void A_wall_alongside_gives_the_aim_back_once_the_wall_behind_is_gone()
    {
        using var range = new FiringRange(Armoury.Rifle, CameraType.ThirdPerson);
        var behind = CharacterYard.Block(new Vector3(0, 3, -2.5f), new Vector3(20, 6, 1));
        // The side wall's near face is at X = 1.3. It stays up throughout, so the later checks
        // show that it does not count as an occlusion by itself.
        CharacterYard.Block(new Vector3(1.8f, 3, 0), new Vector3(1, 6, 20));
        range.Game.Run(1);
        Assert.True(range.Player.CameraController.cameraOcclusion);

        behind.RemoveNow();
        range.Game.Run(1);
        // Aim is asked for only after the camera has had a second to recover, since an occluded
        // camera refuses it.
        range.ToggleAim();

        Assert.True(range.Weapon is { isAimEnabled: true, DetectObject: false });
        Assert.False(range.Player.CameraController.cameraOcclusion);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_wall_pulls_the_camera_in_as_quickly_at_a_low_frame_rate(int framesPerSecond)
    {
        using var yard = new CharacterYard();
        CharacterYard.Block(new Vector3(0, 3, -2.5f), new Vector3(20, 6, 1));

        // Both rates cover 0.3 seconds: 60 * 3 / 10 gives 18 frames and 10 * 3 / 10 gives 3.
        // Multiplying first matters, as 3 / 10 in whole numbers is 0. The runtime is stepped
        // directly to set the frame length.
        for (var frame = 0; frame < framesPerSecond * 3 / 10; frame++) yard.Game.Runtime.Step(1f / framesPerSecond);

        Assert.True(yard.Rig.Transform.Position.Z > -2, $"the camera is still at {yard.Rig.Transform.Position.Z}");
    }

    [Theory]
    [InlineData("walks out")]
    [InlineData("enters first person")]
    [InlineData("dies")]
    public void A_roof_hidden_from_above_comes_back_when_the_player(string deed)
    {
        // With third person disallowed, the camera key leads from top-down to first person, which
        // the second case needs.
        using var yard = new CharacterYard(CameraType.TopDown, player => player.CameraParameters.activeTP = false);
        // The slab reaches 15 from the origin in each direction, so the walk has to carry the
        // player past Z = 15. It is hidden by disabling its view, while the object itself remains.
        var roof = CharacterYard.Ceiling(5).Get<MeshView>()!;
        yard.Game.Step();
        Assert.False(roof.Enabled);

        if (deed == "walks out") yard.Game.Hold(Key.W, seconds: 6);
        else if (deed == "dies") yard.Player.PlayerHealth = 0;
        else yard.NextCameraMode();
        yard.Game.Step();

        Assert.True(roof.Enabled);
    }

    [Fact]
    public void Aiming_again_during_the_zoom_out_still_returns_to_the_full_view()
    {
        using var yard = new CharacterYard();
        // Aim is a toggle: the first call zooms in fully, the second starts the zoom out, and the
        // third interrupts it after 0.05 seconds, when the field of view is still between 40 and
        // 60.
        foreach (var seconds in (float[])[1, 0.05f, 1])
        {
            yard.Rig.Aim();
            yard.Game.Run(seconds);
        }

        Assert.Equal(40, yard.Rig.Camera.FieldOfView, tolerance: 0.1f);

        yard.Rig.Aim();
        yard.Game.Run(1);
        // The full view must be 60 again. Had the third call taken the half-way value as the one
        // to return to, the zoom would stop short of it.
        Assert.Equal(60, yard.Rig.Camera.FieldOfView, tolerance: 0.1f);
    }

    [Fact]
    public void Deep_aim_leads_into_first_person_and_leaving_aim_leads_back()
    {
        using var yard = new CharacterYard();
        yard.Rig.DeepAim();
        yard.Game.Run(1);
        Assert.True(yard.Player.InFirstPerson && yard.Rig.CameraAim);

        // No time passes after this call, so the mode and both aim flags must change back at once.
        yard.Rig.Aim();
        Assert.True(yard.Player.InThirdPerson && !yard.Rig.CameraAim && !yard.Rig.deepAim);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(40, false)]
    [InlineData(-40, false)]
    [InlineData(0, true)]
    public void A_scope_opens_on_what_the_third_person_crosshair_was_on(float lookDown, bool crouched)
    {
        using var range = new FiringRange(Armoury.Sniper, CameraType.ThirdPerson);
        if (crouched) range.Game.Press(Key.LeftControl);
        // The moves of 40 and -40 tilt the view in opposite directions, so the match is tested
        // above and below the level line as well as on it.
        range.Game.Devices.MoveMouse(new Vector2(0, lookDown));
        range.Game.Run(0.5f);
        range.ToggleAim();
        var view = range.Player.CameraController.Camera.Transform;
        // The first toggle aims in third person. The point under the crosshair is recorded now,
        // because the second toggle moves the camera to the eye.
        Assert.True(Physics.CastRay(view.Position, view.Forward, out var marked, 100));

        range.ToggleAim();

        Assert.True(range.Player.InFirstPerson);
        // The view transform is live and now gives the first-person place. Keeping the old
        // direction from there would miss the mark by parallax, so the camera must turn towards
        // the recorded point, to within half a degree.
        Assert.InRange(Maths.Angle(view.Forward, marked.Point - view.Position), 0, 0.5f);
    }

    [Fact]
    public void Seen_from_above_a_scoped_rifle_lowers_its_sights_instead_of_going_on_into_first_person()
    {
        using var range = new FiringRange(Armoury.Sniper, CameraType.ThirdPerson);
        // With constant top-down aim switched off, the sights can be raised and lowered by
        // toggling.
        range.Player.CameraParameters.alwaysTDAim = false;
        SwitchCamera(CameraType.ThirdPerson, CameraType.TopDown, range.Player);
        range.Game.Run(1);
        range.ToggleAim();
        Assert.True(range.Weapon.isAimEnabled);

        range.ToggleAim();
        // SeenFromAbove is asked and not TypeOfCamera, because the top-down view that works like
        // third person reports its type as ThirdPerson.
        Assert.True(range.Player.SeenFromAbove);
        Assert.False(range.Weapon.isAimEnabled || range.Player.CameraController.CameraAim);
    }

    [Fact]
    public void A_sight_put_away_while_it_fades_leaves_the_screen_and_gives_back_the_display()
    {
        using var range = new FiringRange(Armoury.Sniper);
        range.ToggleAim();
        var display = range.Player.HeadUpDisplay!;
        Assert.True(display.aimPlaceholder!.IsShown() && !display.MainObject!.IsShown());

        // The right button begins to lower the sight, and the weapon key follows one step later,
        // while the fade is still running. A longer wait would let the fade finish and leave
        // nothing to test.
        range.Game.Tap(Key.MouseRight);
        range.Game.Step();
        range.Game.Tap(Key.Q);
        range.Game.Run(1);

        Assert.False(display.aimPlaceholder.IsShown());
        Assert.True(display.MainObject.IsShown());
    }

    [Fact]
    public void The_camera_that_draws_a_weapon_over_a_wall_draws_its_own_soldier_and_not_the_squadmate()
    {
        using var play = new OutpostPlay();
        // Single also requires that the level has exactly one other character.
        var (player, squadmate) = (play.Player, play.Level.controllers.Single(other => other != play.Player));
        var overWalls = play.Rig.LayerCamera!.Get<Camera>()!;
        var weapon = player.HeldWeapon ?? throw new InvalidOperationException("The soldier starts unarmed.");

        Assert.Contains(Views(weapon.Transform), overWalls.Draws);
        Assert.Contains(Views(player.Transform), overWalls.Draws);
        Assert.DoesNotContain(Views(squadmate.Transform), overWalls.Draws);

        // Gathers the views at or below a transform that are on the character layer. One drawn
        // view is enough for the player and the weapon, but none of the squadmate's may be drawn.
        static Renderer[] Views(Transform under) =>
            Scene.All<Renderer>().Where(view => view.Transform.IsWithin(under) && view.SceneObject.Layer == GameLayer.Character)
                .ToArray();
    }

    [Fact]
    public void A_scope_held_up_to_a_wall_is_drawn_over_the_weapon_that_the_wall_pushes_back()
    {
        using var range = new FiringRange(Armoury.Sniper);
        range.ToggleAim();
        var (rig, scope) = (range.Player.CameraController, range.Player.CameraController.AimCamera!);

        range.Game.Press(Key.W);
        // W stays down, so the player walks on until the weapon senses the wall; the half second
        // after that lets it be pushed back.
        range.Game.RunUntil(() => range.Weapon.DetectObject);
        range.Game.Run(0.5f);

        // Screen cameras draw by depth, so the scope's must come after every other one that shows the player's weapon.
        Assert.True(scope.IsRunning && scope.Target is null && rig.LayerCamera.IsShown());
        // Keeps the running cameras that draw straight to the screen and show the character layer.
        // The scope's own camera is left out, as its depth cannot be below itself.
        var weaponViews = Scene.All<Camera>().Where(camera =>
            camera != scope && camera is { IsRunning: true, Target: null }
            && Layers.InMask(camera.VisibleLayers, GameLayer.Character));
        Assert.All(weaponViews, camera => Assert.True(camera.Depth < scope.Depth, camera.SceneObject.Name));
    }

    [Fact]
    public void A_character_that_always_aims_does_so_again_in_the_next_round()
    {
        using var yard = new CharacterYard(arrange: AlwaysAim);
        Assert.True(yard.Rig.CameraAim);

        yard.Player.InitializeParameters();
        // The character is reset before its camera rig, and no step runs in between or after. The
        // aim must therefore be back on both the rig and the animator as soon as the reload
        // returns.
        yard.Rig.ReloadParameters();

        Assert.True(yard.Rig.CameraAim && yard.Player.anim.Flag(AnimParam.Aim));
    }

    [Fact]
    public void A_character_that_always_aims_does_so_in_third_person_only()
    {
        using var yard = new CharacterYard(arrange: AlwaysAim);
        // The yard starts in third person, so the three changes lead to first person, top-down and
        // third person again. Only the last is zoomed in to 40.
        foreach (var fieldOfView in (float[])[60, 60, 40])
        {
            yard.NextCameraMode();
            Assert.Equal(fieldOfView, yard.Rig.Camera.FieldOfView, tolerance: 0.1f);
        }
    }

    [Fact]
    public void The_sub_mode_key_keeps_the_aim_of_weapon_and_camera_in_step()
    {
        using var play = new OutpostPlay();
        play.Player.CameraParameters.alwaysTDAim = false;
        SwitchCamera(CameraType.ThirdPerson, CameraType.TopDown, play.Player);
        play.Game.Run(3);
        play.Game.Tap(Key.MouseRight);
        play.Game.Run(1.5f);
        // Confirms the starting point: the view like third person, with the weapon raised. The
        // four taps below then go once round the sub-modes and back to it.
        Assert.True(play.Player.tdModeLikeTp && play.Player.HeldWeapon!.isAimEnabled);

        for (var step = 0; step < 4; step++)
        {
            play.Game.Tap(Key.O);
            // Compared straight after the tap, so weapon and camera may not differ even briefly.
            // Whether they aim in a given view is left open.
            Assert.Equal(play.Rig.CameraAim, play.Player.HeldWeapon!.isAimEnabled);
        }
    }

    [Theory]
    [InlineData(0.233f)]
    [InlineData(0.7f, Key.W)]
    [InlineData(1.05f, Key.W, Key.LeftShift)]
    public void The_first_person_view_sways_by_the_gait(float degrees, params Key[] keys)
    {
        using var yard = new CharacterYard(CameraType.FirstPerson);
        foreach (var key in keys) yard.Game.Press(key);
        // Gives the character time to reach its gait, so that the sway of a start is not measured.
        yard.Game.Run(3);

        var widest = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            yard.Game.Step();
            // Roll swings to both sides. Wrapping makes an angle such as 359.3 into -0.7, which
            // then counts as 0.7 and not as a huge tilt.
            widest = MathF.Max(widest, MathF.Abs(Maths.Wrap180(yard.Rig.Transform.EulerAngles.Z)));
        }

        Assert.Equal(degrees, widest, tolerance: 0.02f);
    }

    /// <summary>
    /// Passed as the arrange step, so both values are in place before the character wakes.
    /// </summary>
    private static void AlwaysAim(Controller player) =>
        (player.movementType, player.CameraParameters.alwaysTPAim) = (MovementType.AllDirections, true);
}
