/*
 * Turns one pose into one clip frame by writing into a bone array in which each bone stands
 * relative to its parent. Solve makes a solver for a single pose and runs trunk, hips, legs and
 * arms in that order, since each step reads what the earlier ones left in the array. Feet arrive
 * in the clip's space and lose the figure's travel and yaw first, which the frame carries
 * separately; hands arrive in the upper body's space.
 */
namespace Brontel.Vexa.Content;

/// <summary>Works out every bone of the human skeleton from a <see cref="Pose"/>.</summary>
internal sealed class PoseSolver
{
    private const float StraightestLeg = 0.994f;
    private const float WidestShrug = 32;
    private const float MostToeBend = 55;
    private const int ThumbJoints = 3;
    private const int HandJoints = 15;

    private static readonly BonePose[] Rest = [.. HumanSkeleton.Skeleton.Bones.Select(bone => bone.Rest)];

    /// <summary>
    /// A copy for each solver, so that posing leaves the shared rest pose intact.
    /// </summary>
    private readonly BonePose[] bones = [.. Rest];
    private readonly BonePose clipToFigure;

    private PoseSolver(Pose pose) => clipToFigure = new BonePose(pose.Travel, Quaternion.FromYaw(pose.Yaw)).Inverted;

    public static ClipFrame Solve(Pose pose)
    {
        var solver = new PoseSolver(pose);
        solver.PoseTrunk(pose);
        // Both feet have their say before either leg is solved, because lowering the hips moves
        // both legs.
        solver.SinkToReach(Limb.LeftFoot, pose.LeftFoot);
        solver.SinkToReach(Limb.RightFoot, pose.RightFoot);
        solver.PoseLeg(Limb.LeftFoot, pose.LeftFoot);
        solver.PoseLeg(Limb.RightFoot, pose.RightFoot);
        solver.PoseArm(Limb.LeftHand, pose.LeftHand);
        solver.PoseArm(Limb.RightHand, pose.RightHand);
        return new ClipFrame(solver.bones, pose.Travel, pose.Yaw);
    }

    private void PoseTrunk(Pose pose)
    {
        ShiftHips(pose.Shift);
        Orient(Bone.Hips, Quaternion.FromEuler(pose.Hips));
        // Hips pitched 30 and chest 18 put the spine at 24.
        Orient(Bone.Spine, Quaternion.FromEuler((pose.Hips + pose.Chest) / 2));
        Orient(Bone.Chest, Quaternion.FromEuler(pose.Chest));
        Bend(Bone.Neck, pose.Head * 0.4f);
        Orient(Bone.Head, Quaternion.FromEuler(pose.Chest) * Quaternion.FromEuler(pose.Head));
    }

    private void SinkToReach(Limb leg, Foot foot)
    {
        var chain = ChainOf(leg);
        var span = chain.Top - clipToFigure * foot.Ankle.Position;
        // The greatest height of hip over ankle, by Pythagoras: a leg of length 1 with its foot
        // 0.3 away horizontally allows 0.948, so a hip at 1 sinks 0.052 under full contact.
        var highest = MathF.Sqrt(MathF.Max(0, MathF.Pow(chain.Length * StraightestLeg, 2) - span.Flat.LengthSquared()));
        ShiftHips(Vector3.Down * MathF.Max(0, span.Y - highest) * foot.Contact);
    }

    private void PoseLeg(Limb leg, Foot foot)
    {
        var ankle = clipToFigure * foot.Ankle;
        var hip = InFigure(leg.Bones.Upper).Position;
        var toes = clipToFigure.Rotation * Quaternion.FromYaw(foot.Yaw) * Vector3.Right;
        // The knee bends across this axis, in which the foot's yaw counts twice as much as the
        // hips.
        var hinge = toes + InFigure(Bone.Hips).Rotation * Vector3.Right * 0.5f;
        Reach(leg, ankle, hint: hip + Vector3.Cross(ankle.Position - hip, hinge));
        // Bends the toes back by as much as the heel has risen, up to the limit; a foot with its
        // toes up gets no bend.
        Bend(leg.Bones.End + 1, new(-Maths.Clamp(foot.Pitch, 0, MostToeBend) * foot.Contact, 0, 0));
    }

    private void PoseArm(Limb arm, Hand hand)
    {
        var upperBody = InFigure(HumanSkeleton.UpperBody);
        var wrist = upperBody * hand.Wrist;
        Shrug(arm, hand.At);
        Reach(arm, wrist, upperBody * hand.Elbow);
        for (var joint = 0; joint < HandJoints; joint++)
            Bend(arm.Bones.End + 1 + joint, new(joint < ThumbJoints ? hand.Thumb : hand.Curl, 0, 0));
        // Replaces the loop's bend of the forefinger's knuckle, the first joint after the thumb's
        // three.
        Bend(arm.Bones.End + 1 + ThumbJoints, new(hand.Curl - hand.Trigger, 0, 0));
    }

    // The shoulder follows a hand that stretches forward or up, which adds to its reach; a hanging arm leaves it be.
    private void Shrug(Limb arm, Vector3 wrist)
    {
        var shoulder = arm.Bones.Upper - 1;
        var collarbone = Rest[(int)arm.Bones.Upper].Position;
        var stretch = wrist - Rest[(int)shoulder].Position - collarbone;
        // Its length over the collarbone's is the stretch at right angles to the collarbone: up to
        // 0.15 nothing moves, from 0.6 the shrug is full.
        var swing = Vector3.Cross(collarbone, stretch with { Y = MathF.Max(stretch.Y, 0) });
        var degrees = WidestShrug * Maths.Ease(Maths.Progress(0.15f, 0.6f, swing.Length() / collarbone.Length()));
        bones[(int)shoulder] = Rest[(int)shoulder] with { Rotation = Quaternion.About(swing, degrees) };
    }

    private void Reach(Limb limb, BonePose goal, Vector3 hint)
    {
        var (upper, lower, end) = limb.Bones;
        var turns = ChainOf(limb).Reach(goal.Position, hint, hintWeight: 1);
        // Taken before the upper bone turns, which would carry the lower one along.
        var lowerRotation = turns.Lower * InFigure(lower).Rotation;
        Orient(upper, turns.Upper * InFigure(upper).Rotation);
        Orient(lower, lowerRotation);
        Orient(end, goal.Rotation);
    }

    private LimbChain ChainOf(Limb limb)
    {
        var upper = InFigure(limb.Bones.Upper);
        var lower = upper * bones[(int)limb.Bones.Lower];
        var end = lower * bones[(int)limb.Bones.End];
        return new(upper.Position, lower.Position, end.Position, upper.Rotation * limb.NaturalBend);
    }

    private void ShiftHips(Vector3 shift) =>
        bones[(int)Bone.Hips] = new BonePose(shift, Quaternion.Identity) * bones[(int)Bone.Hips];

    /// <summary>
    /// Starts from rest, so a second call replaces the first.
    /// </summary>
    private void Bend(Bone bone, Vector3 angles) =>
        bones[(int)bone] = Rest[(int)bone] with { Rotation = Rest[(int)bone].Rotation * Quaternion.FromEuler(angles) };

    /// <summary>
    /// Parents must be oriented before their children, as a later turn of the parent would carry
    /// the child with it.
    /// </summary>
    private void Orient(Bone bone, Quaternion inFigure) =>
        bones[(int)bone] = bones[(int)bone] with { Rotation = (ParentInFigure(bone).Rotation.Inverted * inFigure).Normalized };

    private BonePose InFigure(Bone bone) => ParentInFigure(bone) * bones[(int)bone];

    private BonePose ParentInFigure(Bone bone) =>
        HumanSkeleton.Skeleton.Bones[(int)bone].Parent is var parent and >= 0 ? InFigure((Bone)parent) : BonePose.Identity;
}
