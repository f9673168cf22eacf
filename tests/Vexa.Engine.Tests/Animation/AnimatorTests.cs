/*
 * Checks how an Animator runs its graph: transitions, layers, blends, overrides, clip events,
 * curves and root motion. A test builds a small graph, mostly from Puppet's clips of known pitch,
 * moves time on with Step or Run, and compares states, parameters or bone angles with values
 * worked out by hand. Layers are addressed by their index, with the base layer at 0. xUnit creates
 * the class anew for each test case, so no case inherits the game of another.
 */
using static Brontel.Vexa.Engine.Tests.Puppet;

namespace Brontel.Vexa.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flag_that_is_set_for_one_frame_fires_even_in_mid_fade_and_at_weight_zero()
    {
        var machine = new GraphLayer(
            [new("A", Pitch(0)), new("B", Pitch(20)), new("C", Pitch(40))],
            new Transition(["A"], "B") { After = 0.5f, Fade = 1 },
            new Transition(["B"], "C", animator => animator.Flag("Go")) { Fade = 0.2f })
        { Weight = 0 };
        var animator = Playing(new GraphLayer([new("Rest", Pitch(0))]), machine);

        game.Run(1);
        // The fade to B is still under way, and until it ends A counts as the current state.
        Assert.Equal("A", animator.StateOf(1));
        // The flag is up for a single step, in the middle of the fade. If B's transitions were
        // tried only once the fade was over, the flag would be down again and C would never be
        // reached.
        animator.Set("Go", true);
        game.Step();
        animator.Set("Go", false);
        Assert.Equal("B", animator.StateOf(1));
        game.Run(0.25f);

        Assert.Equal("C", animator.StateOf(1));
        // C is pitched by 40, but a layer of weight zero adds nothing to the pose, so the hips
        // keep Rest's 0.
        Assert.Equal(0, animator.PitchOf(Bone.Hips), 0.01f);
    }

    [Fact]
    public void Entering_a_state_restarts_it_and_fades_over_a_share_of_the_motion_before()
    {
        var animator = Playing(new GraphLayer([new("Rise", Pitch(0, 40)), new("Down", Pitch(-40))]));
        game.Run(0.5f);
        animator.Enter("Rise");
        game.Run(0.25f);
        // Rise climbs 40 degrees in its second. A quarter second after the restart it stands at
        // 10; without the restart it would be at 30.
        Assert.Equal(10, animator.PitchOf(Bone.Hips), 0.3f);

        animator.Enter("Down", fade: 0.2f);
        game.Run(0.1f);
        Assert.True(animator.IsIn("Rise"));
        // Halfway through the fade of 0.2 s, Rise has played 0.35 s and stands at 14, so the even
        // mix with Down's -40 is -13.
        Assert.Equal((14 - 40) / 2f, animator.PitchOf(Bone.Hips), 0.5f);
        game.Run(0.12f);
        Assert.True(animator.IsIn("Down"));
    }

    [Fact]
    public void A_layer_moves_only_its_mask_by_its_weight_and_every_pass_undoes_late_turns()
    {
        var animator = Playing(
            new GraphLayer([new("Body", Pitch(10))]),
            new GraphLayer([new("Arm", Pitch(30))]) { Mask = [nameof(Bone.RightUpperArm)], Weight = 0.5f });
        game.Step();
        // Stands for a turn made after the animation pass. The next step has to undo it even
        // though time stands still.
        animator.Find(Bone.Spine)!.SetLocalPose(Vector3.One, Quaternion.FromYaw(90));
        Time.Scale = 0;
        game.Step();

        // Midway between Body's 10 and Arm's 30, because the weight is a half. The spine lies
        // outside the mask and keeps Body's 10.
        Assert.Equal(20, animator.PitchOf(Bone.RightHand), 0.1f);
        Assert.Equal(10, animator.PitchOf(Bone.Spine), 0.1f);
        Assert.Equal(new Vector3(0, 0.2f, 0), animator.Find(Bone.Spine)!.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_state_in_step_with_another_layer_plays_at_that_layer_s_phase_whenever_it_was_entered(bool inStep)
    {
        var arm = new GraphLayer(
            [new("Still", Pitch(0)), new("Swing", Cycle(period: 1)) { InStepWith = inStep ? 0 : null }],
            new Transition(["Still"], "Swing", animator => animator.Flag("Go")) { Fade = 0 })
        {
            Mask = [nameof(Bone.RightUpperArm)],
        };
        var animator = Playing(new GraphLayer([new("Body", Cycle(period: 2))]), arm);

        game.Run(0.5f);
        animator.Set("Go", true);
        game.Run(0.95f);

        // After 1.45 s the body is at phase 0.725 of its two-second cycle, a pitch of about 22. An
        // arm in step shows the same; one that runs on its own clock since 0.5 s is at phase 0.95,
        // a pitch of about 4.
        var (body, swing) = (animator.PitchOf(Bone.Hips), animator.PitchOf(Bone.RightUpperArm));
        Assert.True(inStep ? MathF.Abs(swing - body) < 1 : MathF.Abs(swing - body) > 10, $"body {body}, arm {swing}");

        static MotionClip Cycle(float period) =>
            new($"Cycle {period}", Puppet.Skeleton, period, Pitched(0), Pitched(40), Pitched(0)) { Loops = true };
    }

    [Theory]
    [InlineData(false, -5, 0, 0)]
    [InlineData(false, 1.5f, 0, 25)]
    [InlineData(false, 9, 0, 40)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(true, 1, 0, 20)]
    [InlineData(true, 0, -0.5f, 15)]
    [InlineData(true, -1, 1, 25)]
    public void Blends_follow_their_numbers(bool byDirection, float x, float y, float pitch)
    {
        // The directions follow the centre in the order +Y, +X, -Y, -X: (0, -0.5) lies halfway
        // from 0 to 30 and gives 15, and (-1, 1) averages 40 and 10 to 25. On the line, 1.5 gives
        // 25 between 10 and 40, and numbers past the ends take the end clip.
        var animator = Playing(byDirection
            ? new DirectionBlend("X", "Y", Pitch(0), Pitch(10), Pitch(20), Pitch(30), Pitch(40))
            : new LineBlend("X", (0, Pitch(0)), (1, Pitch(10)), (2, Pitch(40))));
        animator.Set("X", x);
        animator.Set("Y", y);
        game.Step();

        Assert.Equal(pitch, animator.PitchOf(Bone.Hips), 0.1f);
    }

    [Fact]
    public void Overrides_keep_times_and_parameters_of_one_animator_while_a_restart_resets_them()
    {
        var slot = Pitch(0);
        var animator = Playing(slot);
        var twin = animator.SceneObject.Clone().Get<Animator>()!;
        animator.Set("X", 3);
        game.Run(0.25f);

        animator.Overrides = new ClipOverrideSet(animator.Graph!);
        animator.Overrides.Apply([new(slot, Pitch(0, 40))]);
        game.Run(0.25f);
        // The new clip takes over at the time already reached: 0.5 s gives 20, where a fresh start
        // would give 10. The clone still plays the old clip.
        Assert.Equal(20, animator.PitchOf(Bone.Hips), 0.1f);
        Assert.Equal((3, 0), (animator.Number("X"), twin.PitchOf(Bone.Hips)));

        animator.Restart();
        game.Step();
        Assert.Equal(0, animator.Number("X"));
        // One step into the climb: above zero, so the override is still in place, yet far below
        // 20, so the time began again.
        Assert.InRange(animator.PitchOf(Bone.Hips), 0.1f, 1);
    }

    [Theory]
    [InlineData(false, 1, 3)]
    [InlineData(true, 1, 14)]
    [InlineData(true, 0, 0)]
    public void An_event_fires_once_a_lap_however_many_layers_play_it(bool loops, float weight, int expected)
    {
        static ClipEvent Count(float time) => ClipEvent.For<Listener>(time, "Count", listener => listener.Heard++);
        var clip = new MotionClip("Ticking", Puppet.Skeleton, 1, Pitched(0))
        {
            Loops = loops,
            Events = [Count(0), Count(0.5f), Count(1)],
        };
        var layer = new GraphLayer([new("Tick", clip)]) { Weight = weight };
        // The same layer twice plays the clip in lockstep, so an event fired per layer would be
        // heard double. The clip that does not loop has three events, and each is heard once.
        var animator = Playing(new GraphLayer([new("Rest", Pitch(0))]), layer, layer);
        Listener[] listeners = [animator.SceneObject.Add<Listener>(), animator.SceneObject.Add<Listener>()];
        game.Run(4.25f);

        Assert.All(listeners, listener => Assert.Equal(expected, listener.Heard));
    }

    [Fact]
    public void A_curve_writes_its_number_until_its_clip_is_left()
    {
        var clip = new MotionClip("Curved", Puppet.Skeleton, 2, Pitched(0)) { Curves = [("Y", Curve.Linear((0, 0), (2, 8)))] };
        var animator = Playing(new GraphLayer([new("Curved", clip) { SpeedParameter = "X" }, new("Plain", Pitch(0))]));
        animator.Set("X", 2);
        game.Run(0.5f);
        // X doubles the speed, so half a second plays one second of the clip, where the curve from
        // 0 to 8 over two seconds stands at 4.
        Assert.Equal(4, animator.Number("Y"), 0.01f);

        animator.Enter("Plain");
        game.Step();
        Assert.Equal(0, animator.Number("Y"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Root_motion_adds_up_across_laps_unless_a_component_takes_it(bool taken)
    {
        var corner = Pitched(0) with { Travel = new(0, 0, 2), Yaw = 90 };
        var animator = Playing(new MotionClip("Corner", Puppet.Skeleton, 0.73f, Pitched(0), corner) { Loops = true });
        animator.Transform.LocalScale = new Vector3(1.5f);
        var taker = taken ? animator.SceneObject.Add<RootTaker>() : null;
        game.Run(0.73f * 2.5f);

        Assert.Equal(taken ? 0 : 225, animator.Transform.EulerAngles.Y, 1.5f);
        // At scale 1.5 a lap covers 3 units and then turns by 90 degrees: 3 along Z, 3 along X,
        // then half a lap, 1.5, back along Z. That ends at (3, 0, 1.5), facing 225.
        Assert.InRange(Vector3.Distance(taken ? Vector3.Zero : new(3, 0, 1.5f), animator.Transform.Position), 0, 0.05f);
        if (taker is not null) Assert.Equal(7.5f, taker.Distance, 0.05f);
    }

    [Fact]
    public void A_skeleton_of_any_shape_plays_its_own_clips_and_rests_under_others()
    {
        var fan = new Skeleton(new SkeletonBone("Rotor", -1, BonePose.Identity));
        var raised = new MotionClip("Raised", fan, 1, new ClipFrame([BonePose.Identity with { Position = Vector3.Up }]));
        var root = new SceneObject("Fan");
        var rotor = fan.Build(root.Transform)[0];
        var graph = new AnimationGraph([], new GraphLayer([new("Own", raised), new("Foreign", Pitch(30))]));
        var animator = root.Add(new Animator { Skeleton = fan, Graph = graph });
        game.Step();
        Assert.Equal((Vector3.Up, false, null), (rotor.Position, animator.IsHumanoid, animator.Find(Bone.Hips)));

        animator.Enter("Foreign");
        // This clip was made for the puppet's skeleton, so the rotor returns to its rest pose
        // instead of keeping the raised one.
        game.Step();
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (rotor.Position, rotor.Rotation));
    }

    private sealed class Listener : Component
    {
        public int Heard { get; set; }
    }

    private sealed class RootTaker : Component
    {
        public float Distance { get; private set; }

        /// <summary>
        /// Overriding this takes the motion over, so the animator leaves its transform where it is.
        /// Lengths are summed, so turns do not shorten the total: 3 + 3 + 1.5 = 7.5.
        /// </summary>
        protected override void OnRootMotion() => Distance += Get<Animator>()!.RootTravel.Length();
    }
}
