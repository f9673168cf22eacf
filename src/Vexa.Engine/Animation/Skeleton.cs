namespace Brontel.Vexa.Engine;

/// <summary>One bone of a <see cref="Skeleton"/>.</summary>
/// <param name="Parent">The index of an earlier bone, or -1 for a child of the animated object.</param>
/// <param name="Rest">Where the bone stands in its parent when no clip moves it.</param>
public readonly record struct SkeletonBone(string Name, int Parent, BonePose Rest);

/// <summary>A tree of named bones, of any shape, that clips are made for.</summary>
public sealed class Skeleton : Asset
{
    private readonly SkeletonBone[] bones;
    private readonly int[] humanoidIndices;

    public Skeleton(params IEnumerable<SkeletonBone> bones)
    {
        this.bones = [.. bones];
        humanoidIndices = [.. Enum.GetNames<Bone>().Select(IndexOf)];
        IsHumanoid = IndexOf(Bone.Hips) >= 0 && IndexOf(Bone.Spine) >= 0 && IndexOf(Bone.Head) >= 0;
    }

    public IReadOnlyList<SkeletonBone> Bones => bones;

    public bool IsHumanoid { get; }

    /// <summary>The bone's place in <see cref="Bones"/>, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <inheritdoc cref="IndexOf(string)"/>
    public int IndexOf(Bone bone) => humanoidIndices[(int)bone];

    /// <summary>Whether the bone is the named one or hangs anywhere below it.</summary>
    public bool IsWithin(int bone, string branch) =>
        bone >= 0 && (bones[bone].Name == branch || IsWithin(bones[bone].Parent, branch));

    /// <summary>
    /// Creates an object for each bone, at rest below the root, and returns them in the order of <see cref="Bones"/>.
    /// </summary>
    public Transform[] Build(Transform root)
    {
        var built = new Transform[bones.Length];
        foreach (var (i, (name, parent, rest)) in bones.Index())
        {
            built[i] = new SceneObject(name, parent < 0 ? root : built[parent]).Transform;
            built[i].SetLocalPose(rest.Position, rest.Rotation);
        }

        return built;
    }

    /// <summary>The bones' objects below the root, in the order of <see cref="Bones"/>; null for any that it lacks.</summary>
    public Transform?[] FindIn(Transform root) => [.. bones.Select(bone => root.Find(bone.Name))];
}
