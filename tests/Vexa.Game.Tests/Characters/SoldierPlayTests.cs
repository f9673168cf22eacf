/*
 * Plays the built Outpost through keys, mouse and sticks, and measures what the soldier's body,
 * camera and shots do there. A test usually chooses the view, places the character, presses keys,
 * runs the game for a while and then reads positions from the scene. WatchStride measures walking,
 * AimAt puts the sights on a guard, and Where reads a bone. Keys stay down until they are
 * released, and Place runs the game itself, so a key left down moves the character while he is
 * being placed.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>The real characters on the camp's training course.</summary>
public sealed class SoldierPlayTests : IDisposable
{
    /// <summary>
    /// Yaw in degrees: east is the way of growing X, and south that of falling Z.
    /// </summary>
    private const float East = 90, South = 180;
    private const float ToeHeight = 0.03f;

    /// <summary>
    /// Its height is that of the paving, which the landing test takes as the ground under the
    /// boots.
    /// </summary>
    private static readonly Vector3 OpenYard = new(-30, LevelKit.PavingHeight, -37);
    private static readonly Vector3 BeforeKneeWall = new(-24, 0, -43);
    private static readonly Vector3 BeforeBox = new(-23.5f, 0, -47.7f);
    private const float CampEastWall = -9;

    /// <summary>
    /// In line with the firing step and north of it, so that walking south leads up to it.
    /// </summary>
    private static readonly Vector3 BeforeStairs = new(Outpost.FiringStep.X, 0, -39.3f);

    private readonly OutpostPlay play = new();

    private TestGame Game => play.Game;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0, 2.35f, Key.W)]
    [InlineData(90, 2.35f, Key.D)]
    [InlineData(180, 2.35f, Key.S)]
    [InlineData(0, 6, Key.W, Key.LeftShift)]
    [InlineData(-90, 1.4f, Key.A, Key.LeftControl)]
    public void The_vanguard_turns_to_his_way_and_strides_on_planted_feet_that_are_heard(
        float turn, float speed, params Key[] keys)
    {
        var heading = East + turn;
        // He starts one second's walk short of the yard's middle. At a turn of 90 and a speed of
        // 2.35 he heads south from 2.35 north of it, so that fast and slow gaits are measured over
        // much the same ground.
        play.Place(OpenYard - Vector3.FromYaw(heading) * speed, East);
        foreach (var key in keys) Game.Press(key);
        // The start and the turn must be over before the measuring begins, or they would lower the
        // mean speed and bend its direction.
        Game.Run(1.3f);

        var (velocity, slide, stepsHeard) = WatchStride();
        // The difference of the angles is compared with zero, because equal headings may be
        // written differently: a turn of 180 gives 270, which is also -90.
        Assert.Equal(0, Maths.AngleDifference(heading, play.Player.Transform.Forward.Yaw), tolerance: 6f);
        Assert.Equal(0, Maths.AngleDifference(heading, velocity.Yaw), tolerance: 6f);
        Assert.Equal(speed, velocity.Length(), tolerance: 0.1f * speed);
        Assert.InRange(slide, 0, 0.15f * speed);
        Assert.True(stepsHeard);
    }

    [Fact]
    public void A_steered_turn_does_not_drag_the_planted_foot()
    {
        play.Place(OpenYard + Vector3.Left * 4, East);
        Game.Hold(Key.W, 1.2f);
        Game.Press(Key.D);
        // The watch begins with the new key, without a pause, so that the turn itself falls within
        // it.
        Assert.InRange(WatchStride().Slide, 0, 0.2f);
    }

    [Theory]
    [InlineData(Axes.LeftStickX, 1, 90)]
    [InlineData(Axes.LeftStickY, -1, 180)]
    public void The_ranger_strafes_by_the_stick_and_keeps_facing_with_the_camera(string axis, float value, float heading)
    {
        play.SwitchCharacter();
        // He faces north, heading 0, and the stick sends him east or south. Facing and direction
        // of travel therefore differ, and are checked apart.
        play.Place(OpenYard + Vector3.Left * 4);
        Game.Devices.SetAxis(axis, value);
        Game.Run(1.3f);

        var (velocity, slide, _) = WatchStride();
        Assert.Equal(0, Maths.AngleDifference(0, play.Player.Transform.Forward.Yaw), tolerance: 6f);
        Assert.Equal(0, Maths.AngleDifference(heading, velocity.Yaw), tolerance: 10f);
        Assert.InRange(slide, 0, 0.2f * velocity.Length());
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void The_knee_wall_stops_a_sprint_and_the_box_and_the_stairs_can_be_climbed(CameraType mode)
    {
        play.View(mode);
        play.Place(BeforeKneeWall, South);
        Game.Press(Key.LeftShift);
        Game.Hold(Key.W, 3);
        Game.Release(Key.LeftShift);
        // From -43 a sprint of three seconds would carry him far past this band if the wall did
        // not hold him.
        Assert.InRange(play.Position.Z, -45.8f, -45);

        play.Place(BeforeBox, South);
        Game.Press(Key.W);
        Game.Run(0.2f);
        Game.Tap(Key.Gamepad0);
        Game.RunUntil(() => play.Position.Z < -49.6f, within: 2);
        Game.Release(Key.W);
        // Time to come to rest, so that the height below is that of the box's top and not of a
        // moment in the climb.
        Game.Run(2);
        Assert.Equal(1.7f, play.Position.Y, tolerance: 0.03f);

        // Up the middle of the stairs, and up beside the wall.
        foreach (var start in new[] { BeforeStairs, BeforeStairs with { X = CampEastWall - 0.6f } })
        {
            // The pass before leaves W down, and he would walk away from the start while Place
            // lets him settle.
            Game.Release(Key.W);
            play.Place(start, South);
            Game.Press(Key.W);
            Game.RunUntil(() => play.Position.Y > Outpost.FiringStep.Y - 0.05f, within: 5);
        }
    }

    [Fact]
    public void On_the_stairs_each_foot_rests_on_its_own_step()
    {
        // He faces across the stairs, which climb southward, so that his feet come down on
        // different treads.
        play.Place(new Vector3(Outpost.FiringStep.X, 1.7f, -43.5f), East);
        Game.Run(1);

        float[] treads = [.. new[] { Bone.LeftFoot, Bone.RightFoot }.Select(foot =>
        {
            var ankle = Where(foot);
            Assert.True(FindGround(ankle + Vector3.Up * 0.3f, out var tread));
            // Each ankle must be as high above its own tread as it is above the ground in the
            // skeleton's rest pose.
            Assert.Equal(HumanSkeleton.RestOf(foot).Position.Y, ankle.Y - tread.Point.Y, tolerance: 0.02f);
            return tread.Point.Y;
        })];
        // The lower bound rules out that both feet found the same tread.
        Assert.InRange(MathF.Abs(treads[0] - treads[1]), 0.05f, 0.25f);
    }

    [Fact]
    public void A_landing_keeps_the_boots_above_the_ground()
    {
        play.Place(OpenYard);
        Game.Tap(Key.Space);
        // The lower of the two toes is checked before each step, so take-off and flight are
        // covered as well as the landing.
        for (var frame = 0; frame < 120; frame++, Game.Step())
            Assert.True(MathF.Min(Where(Bone.LeftToes).Y, Where(Bone.RightToes).Y) > OpenYard.Y - 0.01f, $"frame {frame}");
    }

    [Fact]
    public void The_camp_wall_pulls_the_camera_in_and_the_ranges_roof_gives_way_from_above()
    {
        const float wallFace = -9.25f;
        // With his back to the wall the camera has 1.5 of room. At its usual distance of 3.3 it
        // would stand at about -7.45, well beyond the wall's face at -9.25.
        play.Place(new Vector3(wallFace - 1.5f, 0, -40), heading: 270);
        Assert.InRange(play.Rig.Transform.Position.X, play.Position.X, wallFace);

        // Now he backs toward the wall and the room shrinks, but the camera must still stay
        // between him and the wall.
        play.Game.Press(Key.S);
        play.Game.Run(2);
        Assert.InRange(play.Rig.Transform.Position.X, play.Position.X, wallFace);
        play.Game.Release(Key.S);
        play.Game.Run(1);

        play.Place(OpenYard);
        Assert.Equal(3.3f, Vector3.Distance(play.Rig.Transform.Position.Flat, OpenYard.Flat), tolerance: 0.2f);

        // The first thing struck from high above the firing point is taken to be the roof.
        Assert.True(Physics.CastRay(Outpost.FiringPoint + Vector3.Up * 20, Vector3.Down, out var top));
        var roof = top.SceneObject!.Get<MeshView>()!;
        play.View(CameraType.TopDown);
        play.Place(Outpost.FiringPoint);
        Assert.False(roof.Enabled);
        play.Place(OpenYard);
        Assert.True(roof.Enabled);
    }

    [Fact]
    public void A_trees_leaves_give_way_from_above_to_one_who_stands_beneath_them()
    {
        var trunk = new Vector3(-13, 0, -17);
        var leaves = Scene.All<Canopy>().MinBy(canopy => Vector3.Distance(canopy.Transform.Position, trunk))!.Get<MeshView>()!;
        // Makes sure that the nearest canopy really hangs over this trunk, or the checks below
        // would watch another tree.
        Assert.Equal(0, Vector3.Distance(leaves.Transform.Position.Flat, trunk.Flat), tolerance: 0.1f);

        play.Place(trunk + Vector3.Right);
        play.Game.Run(0.5f);
        Assert.True(leaves.Enabled, "in third person");

        play.View(CameraType.TopDown);
        play.Game.Run(0.5f);
        Assert.False(leaves.Enabled, "from above, beneath them");

        play.Place(trunk + Vector3.Right * 8);
        play.Game.Run(0.5f);
        Assert.True(leaves.Enabled, "from above, clear of them");
    }

    [Fact]
    public void The_roof_over_the_lookout_and_the_mast_and_the_dish_near_him_give_way_from_above()
    {
        var post = Outpost.Lookout;
        var roof = Scene.All<Canopy>().MinBy(canopy => Vector3.Distance(canopy.Transform.Position.Flat, post.Flat))!;
        // Makes sure that the canopy found is a roof at a fitting height above the post.
        Assert.InRange(roof.Transform.Position.Y, post.Y + 2, post.Y + 6);
        var lookout = Scene.All<AIController>().MinBy(guard => Vector3.Distance(guard.Transform.Position, post))!;

        play.Place(post with { Y = LevelKit.Storey, Z = post.Z - 6 }, South);
        Assert.True(roof.Get<MeshView>()!.Enabled, "in third person");

        play.View(CameraType.TopDown);
        Game.Run(0.5f);
        var eye = play.Rig.Camera.Transform.Position;
        Assert.False(roof.Get<MeshView>()!.Enabled, "from above");
        // The roof must let the ray through, and not merely go unseen. What the ray strikes
        // instead may be something other than the lookout.
        Assert.True(Physics.CastRay(eye, Vector3.Normalize(lookout.directionObject.Position - eye), out var seen, 50));
        Assert.NotEqual(roof.SceneObject, seen.SceneObject);

        // Straight down the camera hangs over the soldier, beside the mast and clear of the line to his head.
        var mast = Scene.All<Canopy>().Single(canopy => canopy.SceneObject.Name == "MastLattice").Get<MeshView>()!;
        // The mast must still be visible here, so that its vanishing below can be put down to the
        // new place and the locked camera.
        Assert.True(mast.Enabled);
        play.Player.CameraParameters.lockCamera = true;
        play.Rig.ReloadParameters();
        play.Place(mast.Transform.Position + Vector3.Right * 4);
        Assert.False(mast.Enabled, "beside the mast");

        // The dish on the terrace hangs over whoever stands by its post.
        var dish = Scene.All<Canopy>().Single(canopy => canopy.SceneObject.Name == "DishHead").Get<MeshView>()!;
        play.Place(dish.Transform.Position + Vector3.Right * 1.2f);
        Assert.False(dish.Enabled, "under the dish");
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, 36, -31)]
    [InlineData(CameraType.TopDown, 38, -31.5f)]
    public void From_the_terrace_below_him_the_lookout_is_hit_between_the_rails_of_his_post(CameraType mode, float x, float z)
    {
        // He is awake, as the roof over him gives way only to the living.
        var lookout = Scene.All<AIController>().MinBy(guard => Vector3.Distance(guard.Transform.Position, Outpost.LookoutPost))!;
        var health = lookout.EnemyHealth;
        // The lookout may shoot back while the aim settles, and the player must live to fire.
        play.Player.PlayerHealth = OutpostPlay.Unkillable;
        play.View(mode);
        play.Place(new Vector3(x, LevelKit.Storey, z), East);

        // His hips, which stand behind the rail from down here.
        AimAt(lookout.BodyParts[0]!);
        // The lookout may move between shots, so one hit out of three is enough.
        for (var shot = 0; shot < 3; shot++)
        {
            Game.Tap(Key.MouseLeft);
            Game.Run(0.3f);
        }

        Assert.True(lookout.EnemyHealth < health, $"the shots struck {play.Player.HeldWeapon!.Hit.SceneObject?.Name}");
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, 8)]
    [InlineData(CameraType.ThirdPerson, 20)]
    [InlineData(CameraType.TopDown, 8)]
    [InlineData(CameraType.TopDown, 20)]
    public void From_the_step_against_the_east_wall_a_shot_clears_the_wall_to_a_guard_across_the_road(
        CameraType mode, float beyondTheWall)
    {
        var guard = Skirmish.Enemy(CampEastWall + beyondTheWall, Outpost.FiringStep.Z);
        Game.Run(0.1f);
        // The guard has had a moment to wake, and is then switched off so that he neither moves
        // nor shoots. One shot must do.
        guard.Enabled = false;
        var health = guard.EnemyHealth;
        play.View(mode);
        play.Place(Outpost.FiringStep with { X = CampEastWall - 0.7f }, East);

        AimAt(guard.BodyParts[0]!);
        Game.Tap(Key.MouseLeft);
        Game.Run(0.3f);
        Assert.True(guard.EnemyHealth < health, $"the shot struck {play.Player.HeldWeapon!.Hit.SceneObject?.Name}");
    }

    [Theory]
    [InlineData]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.W, Key.LeftShift)]
    public void The_dead_lie_flat_and_in_one_piece_within_two_seconds(params Key[] keys)
    {
        play.Place(OpenYard + Vector3.Left * 4, East);
        foreach (var key in keys) Game.Press(key);
        Game.Run(0.8f);
        // The keys are still down, so he dies standing, crouching or in mid-sprint, and the body
        // must come to rest from each.
        play.Player.Damage(100, Words.Enemy, WeaponImage: null, oneShot: false);
        Game.Run(2);

        Assert.All(play.Player.BodyParts, part =>
        {
            Assert.InRange(part!.Position.Y, 0, 0.5f);
            // A limb left behind or flung off by the movement would lie farther than this from the
            // hips.
            Assert.InRange(Vector3.Distance(part.Position, Where(Bone.Hips)), 0, 0.7f);
        });
    }

    /// <summary>
    /// Puts the crosshair on a body part; from above, the cursor in the view that sends each shot to the point under it.
    /// </summary>
    private void AimAt(Transform part)
    {
        if (play.Player.TypeOfCamera != CameraType.TopDown)
        {
            CarefulPlayer.LookAt(Game, play.Rig.Camera.Transform, () => part.Position);
            return;
        }

        var parameters = play.Player.CameraParameters;
        (parameters.lockCamera, parameters.lookAtCursor) = (true, true);
        play.Rig.ReloadParameters();
        // The rig must reach its new place before the part is projected, as the screen point
        // depends on where the camera stands.
        Game.Run(0.5f);

        // The cursor's picture hangs from the pointer, and it is the picture's middle that is put on him.
        var picture = parameters.CursorImage!;
        var middle = play.Rig.Camera.ToScreen(part.Position).XY;
        Game.Devices.MousePosition = middle - new Vector2(picture.Height / 2, -(picture.Width / 2));
        Game.Run(1.5f);
    }

    /// <summary>
    /// Follows the character in play, so after a switch it reads the new one's bones.
    /// </summary>
    private Vector3 Where(Bone bone) => play.Player.anim.Find(bone)!.Position;

    /// <summary>Watches most of a second, in which the slide is the mean speed of toes that are on the ground.</summary>
    private (Vector3 Velocity, float Slide, bool StepsHeard) WatchStride()
    {
        const int frames = 40;
        Bone[] toes = [Bone.LeftToes, Bone.RightToes];
        var (start, slides, heard) = (play.Position, new List<float>(), false);
        for (var frame = 0; frame < frames; frame++)
        {
            var before = Array.ConvertAll(toes, Where);
            Game.Step();
            heard |= Game.Runtime.Mixer.Playing.Contains(play.Player.FeetAudioSource!.Sound);
            // A toe counts when it is low both before and after the step, at most 0.035 above the
            // character's own height. One that rises from 0.03 to 0.05 is being lifted, and is
            // left out.
            slides.AddRange(before.Zip(toes.Select(Where))
                .Where(toe => MathF.Max(toe.First.Y, toe.Second.Y) < play.Position.Y + ToeHeight + 0.005f)
                .Select(toe => Vector3.Distance(toe.First, toe.Second) / TestGame.FrameTime));
        }

        // The velocity comes from start and end alone, so a curved path gives less than the pace
        // walked. Average throws on an empty list, so a stride in which no toe stayed down fails
        // instead of passing as free of slide.
        return ((play.Position - start) / (frames * TestGame.FrameTime), slides.Average(), heard);
    }
}
