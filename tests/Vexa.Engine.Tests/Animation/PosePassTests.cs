/*
 * Checks what components may do to a pose between animation and display: limb goals, gaze and
 * direct turns of bones. A test puts its changes into the Pose action of a Poser, which OnPose
 * runs during a step, and then reads where the bones ended up. The animator plays one rest layer
 * twice, so a change that piled up from layer to layer would show.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class PosePassTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Animator animator;
    private readonly Poser poser;

    public PosePassTests()
    {
        var rest = new GraphLayer([new("Rest", Puppet.Pitch(0))]);
        animator = Puppet.Playing(rest, rest);
        poser = animator.SceneObject.Add<Poser>();
    }

    private Transform Hand => animator.Find(Bone.RightHand)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hand_meets_every_goal_in_reach_with_its_elbow_toward_the_hint_and_points_at_the_rest()
    {
        var random = new Random(1);
        // Away from the origin and turned, so that a mix-up of world and local space cannot pass
        // unnoticed.
        animator.Transform.SetPose(new(5, 1, -3), Quaternion.FromYaw(70));
        var shoulder = animator.Find(Bone.RightUpperArm)!.Position;
        for (var i = 0; i < 200; i++)
        {
            // The distance runs from 0.1 to 0.8, past the arm's reach of 0.55. A goal at 0.7
            // should leave the hand at 0.55 in the same direction. The position weight of 7 must
            // act like 1.
            var (way, hint, distance) = (Anywhere(), Anywhere(), 0.1f + 0.7f * random.NextSingle());
            var rotation = Quaternion.Facing(Anywhere());
            poser.Pose = () =>
            {
                var goal = animator.GoalOf(Limb.RightHand);
                (goal.Position, goal.Rotation, goal.Hint) = (shoulder + way * distance, rotation, shoulder + hint);
                (goal.PositionWeight, goal.RotationWeight, goal.HintWeight) = (7, 1, 1);
            };
            game.Step();

            var elbow = animator.Find(Bone.RightForearm)!.Position - shoulder;
            Assert.InRange(Vector3.Distance(shoulder + way * MathF.Min(distance, 0.55f), Hand.Position), 0, 0.002f);
            Assert.InRange(Maths.Angle(rotation, Hand.Rotation), 0, 0.1f);
            // Only the direction around the line from shoulder to goal is compared, as the elbow
            // can swing no other way.
            Assert.InRange(Maths.Angle(hint.OnPlane(way), elbow.OnPlane(way)), 0, 1);
        }

        Vector3 Anywhere() =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)).Normalized;
    }

    [Fact]
    public void Nothing_accumulates_from_layer_to_layer_or_frame_to_frame()
    {
        var rest = Hand.Position;
        // The goal hangs from the hand it pulls. Unless each pass starts from the animated pose,
        // the hand would chase it further every time; as it is, it stops at half the offset.
        var target = new SceneObject("Target", Hand).Transform;
        target.LocalPosition = new(0, 0.2f, 0.2f);
        poser.Pose = () =>
        {
            animator.GoalOf(Limb.RightHand).Position = target.Position;
            animator.GoalOf(Limb.RightHand).PositionWeight = 0.5f;
            animator.Find(Bone.LeftFoot)!.LocalEulerAngles = new(10, 0, 0);
            (animator.GazePoint, animator.GazeWeight) = (new(5, 1.6f, 5), 1);
        };
        game.Step(30);
        Assert.InRange(Vector3.Distance(rest + target.LocalPosition / 2, Hand.Position), 0, 0.001f);
        Assert.Equal(10, animator.PitchOf(Bone.LeftFoot), 0.01f);
        // The gaze point lies as far to the side as ahead, 5 and 5, which makes a yaw of 45.
        Assert.Equal(45, animator.Find(Bone.Head)!.EulerAngles.Y, 0.01f);

        poser.Pose = () => { };
        game.Step();
        Assert.Equal((rest, Quaternion.Identity), (Hand.Position, animator.Find(Bone.Head)!.Rotation));
    }

    [Theory]
    [InlineData(0.3f, 0.3f, 1)]
    [InlineData(-0.18f, -0.18f, 0.82f)]
    [InlineData(-1.2f, 0, 1)]
    public void A_foot_meets_a_step_above_or_below_but_does_not_dive_over_a_ledge(float ground, float footHeight, float hipHeight)
    {
        poser.Pose = () =>
        {
            // Only the height of the goal changes. For ground at -0.18 the hips sink from 1 to
            // 0.82 so that the foot can reach it; at -1.2 the drop is too deep, and foot and hips
            // stay at 0 and 1.
            var goal = animator.GoalOf(Limb.LeftFoot);
            (goal.Position, goal.PositionWeight) = (goal.Position with { Y = ground }, 1);
        };
        game.Run(1);

        Assert.Equal(footHeight, animator.Find(Bone.LeftFoot)!.Position.Y, 0.005f);
        Assert.Equal(hipHeight, animator.Find(Bone.Hips)!.Position.Y, 0.005f);
        Assert.True(animator.Find(Bone.LeftShin)!.Position.Z > 0, "The knee bends forward.");
    }

    private sealed class Poser : Component
    {
        public Action Pose { get; set; } = () => { };

        /// <summary>
        /// The layer is ignored, so the same action runs in the pass of either layer.
        /// </summary>
        protected override void OnPose(int layer) => Pose();
    }
}
