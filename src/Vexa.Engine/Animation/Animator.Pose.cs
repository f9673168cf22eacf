/*
 * Adjusts the pose that the clips have just written, so that feet, hands and head meet points in
 * the world. RunPosePass resets the goals, lets components set them once per layer, then drops the
 * hips, turns the head and bends the limbs. That order matters, as each step moves the bones that
 * the next one measures from. The goals start afresh in each pass, but hipDrop carries over to
 * smooth the sinking.
 */
namespace Brontel.Vexa.Engine;

public sealed partial class Animator
{
    private const float WidestGaze = 70;
    private const float NeckShareOfGaze = 0.4f;
    private const float DeepestHipDrop = 0.25f;
    private const float HipDropRate = 12;

    private static readonly Limb[] Limbs = Enum.GetValues<Limb>();

    /// <summary>
    /// Indexed by the limb's number, so the values of Limb must run from 0 without gaps.
    /// </summary>
    private readonly LimbGoal[] goals = [.. Limbs.Select(_ => new LimbGoal())];
    private float hipDrop;

    /// <summary>A point in the world for the head to turn to, as far as <see cref="GazeWeight"/> says.</summary>
    public Vector3 GazePoint { get; set; }

    /// <summary>From 0 to 1, and 0 again in each frame.</summary>
    public float GazeWeight { get; set => field = Maths.ClampToUnit(value); }

    /// <summary>The goal to read and set in <see cref="Component.OnPose"/>.</summary>
    public LimbGoal GoalOf(Limb limb) => goals[(int)limb];

    private void RunPosePass(int layerCount, float delta)
    {
        var components = SceneObject.Components;
        var wanted = false;
        for (var i = 0; i < components.Count; i++)
            wanted |= TakesPose(components[i]);
        if (!wanted) return;

        ResetGoals();
        for (var layer = 0; layer < layerCount; layer++)
            for (var i = 0; i < components.Count; i++)
                if (TakesPose(components[i])) components[i].Deliver(Callback.Pose, layer);

        DropHips(delta);
        TurnHead();
        foreach (var limb in Limbs)
            ReachGoal(limb);

        static bool TakesPose(Component component) =>
            component is { IsRunning: true, IsStarted: true } && component.Kind.Takes(Callback.Pose);
    }

    private void ResetGoals()
    {
        GazeWeight = 0;
        foreach (var limb in Limbs)
        {
            // Goals start where the clips put the limb, so a component may shift that position
            // instead of finding its own.
            var goal = GoalOf(limb);
            (goal.PositionWeight, goal.RotationWeight, goal.HintWeight) = (0, 0, 0);
            if (TransformsOf(limb) is var (_, lower, end))
                (goal.Position, goal.Rotation, goal.Hint) = (end.Position, end.Rotation, lower.Position);
        }
    }

    // A foot can only meet a lower step if the body sinks toward it, and what the hands hold sinks with the body.
    private void DropHips(float delta)
    {
        // At 60 frames a second the factor is 12 / 60 = 0.2, so a fifth of the remaining way is
        // covered in each frame.
        hipDrop = Maths.Lerp(hipDrop, MathF.Max(Shortfall(Limb.LeftFoot), Shortfall(Limb.RightFoot)), HipDropRate * delta);
        if (hipDrop < 1e-4f || Find(Bone.Hips) is not { } hips) return;

        var drop = Vector3.Down * hipDrop;
        foreach (var limb in Limbs)
        {
            if (limb.IsLeg) continue;
            GoalOf(limb).Position += drop;
            GoalOf(limb).Hint += drop;
        }

        hips.Position += drop;
    }

    /// <summary>
    /// Gives how far the goal lies beyond the foot's present reach, fading out past 0.25. At full
    /// weight a gap of 0.1 gives 0.1, 0.4 gives 0.5 - 0.4 = 0.1, and 0.6 gives 0.
    /// </summary>
    private float Shortfall(Limb leg)
    {
        if (TransformsOf(leg) is not var (upper, _, end)) return 0;
        var goal = GoalOf(leg);
        var gap = Vector3.Distance(upper.Position, goal.Position) - Vector3.Distance(upper.Position, end.Position);

        // Ground much further down is the foot of a ledge, not a step, and is not worth bending for.
        return goal.PositionWeight * MathF.Max(0, MathF.Min(gap, 2 * DeepestHipDrop - gap));
    }

    private void TurnHead()
    {
        if (GazeWeight <= 0 || Find(Bone.Head) is not { } head) return;
        var wanted = Quaternion.Facing(GazePoint - head.Position, head.Up);
        // The limit applies before the weight: for a point 90 degrees away at weight 0.5, the head
        // turns 35 degrees, half of 70, and the neck 14.
        var turned = Maths.Slerp(head.Rotation, Maths.Approach(head.Rotation, wanted, WidestGaze), GazeWeight);
        if (Find(Bone.Neck) is { } neck)
            neck.Rotation = Maths.Slerp(Quaternion.Identity, turned * head.Rotation.Inverted, NeckShareOfGaze) * neck.Rotation;
        // Set after the neck, whose turn carries the head along.
        head.Rotation = turned;
    }

    private void ReachGoal(Limb limb)
    {
        var goal = GoalOf(limb);
        if (!goal.HasWeight || TransformsOf(limb) is not var (upper, lower, end)) return;

        var chain = new LimbChain(upper.Position, lower.Position, end.Position, upper.DirectionToWorld(limb.NaturalBend));
        var turns = chain.Reach(Maths.Lerp(chain.End, goal.Position, goal.PositionWeight), goal.Hint, goal.HintWeight);
        // Worked out before the upper and lower bones turn, since they carry the end with them and
        // would change the rotation read here.
        var endRotation = Maths.Slerp(end.Rotation, goal.Rotation, goal.RotationWeight);
        (upper.Rotation, lower.Rotation) = (turns.Upper * upper.Rotation, turns.Lower * lower.Rotation);
        end.Rotation = endRotation;
    }

    private (Transform Upper, Transform Lower, Transform End)? TransformsOf(Limb limb) =>
        Find(limb.Bones.Upper) is { } upper && Find(limb.Bones.Lower) is { } lower && Find(limb.Bones.End) is { } end
            ? (upper, lower, end)
            : null;
}
