/*
 * Plays single motion clips on a bare skeleton and measures whether feet and hands end up where
 * the clip should put them. Playing wraps a clip in a graph with one state, so that no transition
 * or blend touches the result. The strides are kept by name, and each is built when its test case
 * looks it up.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class MovementTests : IDisposable
{
    private static readonly Dictionary<string, Func<MotionClip>> Strides = new()
    {
        ["walk"] = () => Gaits.Walk.Cycle().Loop(""),
        ["run"] = () => Gaits.Run.Cycle().Loop(""),
        ["sneak"] = () => Gaits.Sneak.Cycle().Loop(""),
        ["sideways"] = () => Gaits.Jog.Cycles().ElementAt(2).Loop(""),
        ["back and left"] = () => Gaits.Dash.Cycles().ElementAt(5).Loop(""),
        ["mirrored start"] = () => Gaits.Run.Start(Stances.Standing).Mirrored().Once(""),
        ["stop"] = () => Gaits.Run.Stop(Stances.Standing, phase: 0.625f).Once(""),
        ["keyed lunge"] = () => (new KeyPoses(Stances.Ready)
            .To(0.3f, pose => pose with { Travel = new(0, 0, 0.25f), LeftFoot = new(-0.15f, 0.65f) })
            .To(0.6f, pose => pose with { Travel = new(0, 0, 0.5f), RightFoot = new(0.18f, 0.3f) })
            .Done() with
        { StepVolume = 1 }).Once(""),
    };

    private readonly TestGame game = new();

    public static TheoryData<string> StrideNames => [.. Strides.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(StrideNames))]
    public void Under_root_motion_a_planted_foot_stays_put_and_each_foot_is_heard_once(string name)
    {
        var clip = Strides[name]();
        var animator = Playing(clip);
        var toes = animator.Find(Bone.LeftToes)!;
        var ground = HumanSkeleton.RestOf(Bone.LeftToes).Position.Y;
        var planted = 0;
        // A looping clip runs for three laps, so that the seam between laps is tested too; the
        // others run once.
        for (var time = 0f; time < clip.Length * (clip.Loops ? 3 : 1); time += TestGame.FrameTime)
        {
            var before = toes.Position;
            game.Step();
            Assert.True(toes.Position.Y > ground - 0.012f, $"The foot is in the ground at {time} s.");
            // The foot is planted when it is within 2 mm of its rest height both before and after
            // the step. The first frame is skipped, as the figure has not yet been posed by the
            // clip.
            if (time == 0 || MathF.Max(before.Y, toes.Position.Y) > ground + 0.002f) continue;
            Assert.InRange(Vector3.Distance(before, toes.Position), 0, 0.006f);
            planted++;
        }

        // The lower bound keeps the test from passing on a foot that never came down, and so was
        // never measured.
        Assert.InRange(planted, 4, 100);
        Assert.Equal(2, clip.Events.Length);
    }

    [Fact]
    public void A_keyed_hand_ends_where_the_key_says_in_the_upper_bodys_space_and_its_fingers_close_on_the_palm()
    {
        var hand = Hand.Left(new(0.05f, 0.15f, 0.5f), fingers: new(1, 0, 1), back: Vector3.Down).Fist;
        var animator = Playing(new KeyPoses(Stances.Crouching).To(0.2f, pose => pose with { LeftHand = hand }).Done().Once(""));
        // Longer than the 0.2 s to the key, so the last pose is the one measured.
        game.Run(0.5f);

        var (chest, wrist) = (animator.Find(HumanSkeleton.UpperBody)!, animator.Find(Bone.LeftHand)!);
        Assert.InRange(Vector3.Distance(chest.ToWorld(hand.At), wrist.Position), 0, 0.001f);
        // The key's rotation is relative to the upper body, so the chest's rotation is applied in
        // front of it.
        Assert.InRange(Maths.Angle(chest.Rotation * hand.Rotation, wrist.Rotation), 0, 0.1f);
        Assert.InRange(Vector3.Distance(wrist.ToWorld(HumanSkeleton.Palm), animator.Find(Bone.LeftMiddle3)!.Position), 0, 0.03f);
    }

    private static Animator Playing(MotionClip clip)
    {
        var figure = new SceneObject("Figure");
        HumanSkeleton.AddTo(figure);
        var animator = figure.Get<Animator>()!;
        animator.Graph = new AnimationGraph([], new GraphLayer([new("Only", clip)]));
        return animator;
    }
}
