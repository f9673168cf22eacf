namespace Brontel.Vexa.Content;

/// <summary>
/// The bones that every soldier shares. At rest he stands 1.8 tall on the origin, faces +z and lets his arms hang straight.
/// Every bone then has the model's own axes, except hands and fingers: their z runs along the fingers and their y out of
/// the back of the hand, so a positive turn about x closes them on either side.
/// </summary>
public static class HumanSkeleton
{
    /// <summary>The bone that aiming turns, and in whose space hands are posed.</summary>
    public const Bone UpperBody = Bone.Chest;

    private static readonly float[] FingerJointLengths = [0.04f, 0.027f];

    private static readonly Dictionary<Bone, (Bone? Parent, BonePose Pose)> Joints = Describe();

    /// <summary>Its bones come in the order of <see cref="Bone"/>, whose values thus serve as indices.</summary>
    public static Skeleton Skeleton { get; } = new(Enum.GetValues<Bone>().Select(InItsParent)) { Name = "Human" };

    /// <summary>The point between the eyes, in the model's space.</summary>
    public static Vector3 Eyes => new(0, 1.69f, 0.09f);

    /// <summary>The middle of what a closed hand holds, in the hand's space. The held bar runs along x.</summary>
    public static Vector3 Palm => new(0, -0.032f, 0.08f);

    /// <summary>The bone at rest, in the model's space.</summary>
    public static BonePose RestOf(Bone bone) => Joints[bone].Pose;

    /// <summary>Gives an object the bones, in the order of <see cref="Bone"/>, and an animator that has no graph yet.</summary>
    public static Transform[] AddTo(SceneObject figure)
    {
        figure.Add(new Animator { Skeleton = Skeleton });
        return Skeleton.Build(figure.Transform);
    }

    /// <summary>The same bone on the other side of the body; a bone of the trunk is its own.</summary>
    public static Bone Opposite(Bone bone) => bone switch
    {
        >= Bone.RightShoulder => bone - (Bone.RightShoulder - Bone.LeftShoulder),
        >= Bone.LeftShoulder => bone + (Bone.RightShoulder - Bone.LeftShoulder),
        >= Bone.RightThigh => bone - (Bone.RightThigh - Bone.LeftThigh),
        >= Bone.LeftThigh => bone + (Bone.RightThigh - Bone.LeftThigh),
        _ => bone,
    };

    private static SkeletonBone InItsParent(Bone bone) => Joints[bone] is ({ } parent, var rest)
        ? new($"{bone}", (int)parent, RestOf(parent).Inverted * rest)
        : new($"{bone}", -1, RestOf(bone));

    private static Dictionary<Bone, (Bone?, BonePose)> Describe()
    {
        var joints = new Dictionary<Bone, (Bone?, BonePose)>();
        Add(Bone.Hips, null, At(0, 0.98f, 0));
        Add(Bone.Spine, Bone.Hips, At(0, 1.08f, 0));
        Add(Bone.Chest, Bone.Spine, At(0, 1.22f, 0));
        Add(Bone.Neck, Bone.Chest, At(0, 1.51f, 0));
        Add(Bone.Head, Bone.Neck, At(0, 1.59f, 0));

        Add(Bone.RightThigh, Bone.Hips, At(0.1f, 0.94f, 0));
        Add(Bone.RightShin, Bone.RightThigh, At(0.1f, 0.51f, 0));
        Add(Bone.RightFoot, Bone.RightShin, At(0.1f, 0.09f, 0));
        Add(Bone.RightToes, Bone.RightFoot, At(0.1f, 0.03f, 0.13f));

        var hand = new BonePose(new(0.21f, 0.86f, 0), Quaternion.Facing(Vector3.Down, up: Vector3.Right));
        Add(Bone.RightShoulder, Bone.Chest, At(0.04f, 1.45f, 0));
        Add(Bone.RightUpperArm, Bone.RightShoulder, At(0.21f, 1.44f, 0));
        Add(Bone.RightForearm, Bone.RightUpperArm, At(0.21f, 1.14f, 0));
        Add(Bone.RightHand, Bone.RightForearm, hand);

        var thumb = Quaternion.Facing(new(-0.55f, -0.45f, 0.7f), up: new(-0.8f, 0.3f, -0.4f));
        AddFinger(Bone.RightThumb1, hand * new BonePose(new(-0.028f, -0.01f, 0.025f), thumb));
        AddFinger(Bone.RightIndex1, hand * At(-0.032f, 0, 0.095f));
        AddFinger(Bone.RightMiddle1, hand * At(-0.011f, 0, 0.099f));
        AddFinger(Bone.RightRing1, hand * At(0.011f, 0, 0.095f));
        AddFinger(Bone.RightLittle1, hand * At(0.032f, 0, 0.087f));
        return joints;

        static BonePose At(float x, float y, float z) => new(new(x, y, z), Quaternion.Identity);

        void Add(Bone bone, Bone? parent, BonePose rest)
        {
            var mirrored = new BonePose(rest.Position.Mirrored, rest.Rotation.Mirrored);
            joints[Opposite(bone)] = (parent is { } above ? Opposite(above) : null, mirrored);
            joints[bone] = (parent, rest);
        }

        void AddFinger(Bone joint, BonePose rest)
        {
            Add(joint, Bone.RightHand, rest);
            foreach (var length in FingerJointLengths)
                Add(joint + 1, joint++, rest *= At(0, 0, length));
        }
    }
}
