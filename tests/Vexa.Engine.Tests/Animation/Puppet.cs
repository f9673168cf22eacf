namespace Brontel.Vexa.Engine.Tests;

/// <summary>A small figure with a head, one arm and one leg, and clips that are easy to read back from its bones.</summary>
internal static class Puppet
{
    public static Skeleton Skeleton { get; } = new(
        Joint(Bone.Hips, -1, new(0, 1, 0)),
        Joint(Bone.Spine, 0, new(0, 0.2f, 0)),
        Joint(Bone.Head, 1, new(0, 0.4f, 0)),
        Joint(Bone.RightUpperArm, 1, new(0.2f, 0.2f, 0)),
        Joint(Bone.RightForearm, 3, new(0, -0.3f, 0)),
        Joint(Bone.RightHand, 4, new(0, -0.25f, 0)),
        Joint(Bone.LeftThigh, 0, new(-0.1f, 0, 0)),
        Joint(Bone.LeftShin, 6, new(0, -0.5f, 0)),
        Joint(Bone.LeftFoot, 7, new(0, -0.5f, 0)));

    /// <summary>A second's clip that pitches every bone by an angle that runs from one value to another.</summary>
    public static MotionClip Pitch(float from, float? to = null) =>
        new($"Pitch {from}", Skeleton, 1, Pitched(from), Pitched(to ?? from));

    public static ClipFrame Pitched(float degrees) =>
        new([.. Skeleton.Bones.Select(bone => bone.Rest with { Rotation = Quaternion.FromEuler(degrees, 0, 0) })]);

    public static Animator Playing(Motion motion) => Playing(new GraphLayer([new("Only", motion)]));

    public static Animator Playing(params GraphLayer[] layers)
    {
        var figure = new SceneObject("Puppet");
        Skeleton.Build(figure.Transform);
        GraphParameter[] parameters = [GraphParameter.Flag("Go"), GraphParameter.Number("X"), GraphParameter.Number("Y")];
        return figure.Add(new Animator { Skeleton = Skeleton, Graph = new AnimationGraph(parameters, layers) });
    }

    public static float PitchOf(this Animator animator, Bone bone) => Maths.Wrap180(animator.Find(bone)!.LocalEulerAngles.X);

    private static SkeletonBone Joint(Bone bone, int parent, Vector3 offset) =>
        new($"{bone}", parent, new(offset, Quaternion.Identity));
}
