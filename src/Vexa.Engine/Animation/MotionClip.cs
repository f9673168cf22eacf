namespace Brontel.Vexa.Engine;

/// <summary>One moment of a clip.</summary>
/// <param name="Bones">Each bone in its parent, in the skeleton's order.</param>
/// <param name="Travel">How far the animated object has moved since the clip began, in the space that it began in.</param>
/// <param name="Yaw">How far it has turned since then, in degrees.</param>
public readonly record struct ClipFrame(BonePose[] Bones, Vector3 Travel = default, float Yaw = 0);

/// <summary>A stretch of movement for one skeleton, as evenly spaced frames. It never changes, so games can share it.</summary>
/// <param name="frames">From the very start to the very end; a looping clip ends on the pose that it starts with.</param>
public sealed class MotionClip(string name, Skeleton? skeleton, float length, params ClipFrame[] frames) : Motion(name)
{
    private const float LeastWeight = 1e-3f;

    /// <summary>An empty clip, which lasts a second and leaves the bones to the layers below it.</summary>
    public MotionClip(string name = "") : this(name, null, 1, new ClipFrame([]))
    {
    }

    /// <summary>Played on any other skeleton the clip moves no bone.</summary>
    public Skeleton? Skeleton => skeleton;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>
    /// Curves over the clip's seconds, which write the animator's numbers while the clip plays on the first layer.
    /// </summary>
    public (string Parameter, Curve Curve)[] Curves { get; init; } = [];

    internal override IEnumerable<MotionClip> Clips => [this];

    public bool HasEvent(string eventName)
    {
        foreach (var clipEvent in Events)
            if (clipEvent.Name == eventName) return true;
        return false;
    }

    /// <summary>Poses the bones below an object without an animator, as for a picture.</summary>
    public void Show(Transform root, float seconds)
    {
        var (from, to, share) = FramesAround(Within(seconds / Length));
        foreach (var (i, bone) in (skeleton?.FindIn(root) ?? []).Index())
        {
            var pose = BonePose.Lerp(from.Bones[i], to.Bones[i], share);
            bone?.SetLocalPose(pose.Position, pose.Rotation);
        }
    }

    internal override void Gather(Animator animator, float weight, List<(MotionClip Clip, float Weight)> mix)
    {
        if (weight > LeastWeight) mix.Add((animator.Overrides?.Resolve(this) ?? this, weight));
    }

    /// <summary>Where a phase, which counts the clip's length as 1 and grows without end, falls in the clip.</summary>
    internal float Within(float phase) => Loops ? Maths.Wrap(phase, 1) : Maths.ClampToUnit(phase);

    internal void BlendInto(Span<BonePose> pose, ReadOnlySpan<int> bones, float phase, float weight)
    {
        var (from, to, share) = FramesAround(Within(phase));
        foreach (var bone in bones)
        {
            var sample = BonePose.Lerp(from.Bones[bone], to.Bones[bone], share);
            pose[bone] = weight >= 1 ? sample : BonePose.Lerp(pose[bone], sample, weight);
        }
    }

    /// <summary>The root's move between two phases, in the space that it has at the first.</summary>
    internal (Vector3 Travel, float Yaw) RootStep(float fromPhase, float toPhase)
    {
        var (start, end) = (RootAt(Within(fromPhase)), RootAt(Within(toPhase)));
        var lap = frames[^1];
        for (var laps = Loops ? (int)toPhase - (int)fromPhase : 0; laps > 0; laps--)
            end = (lap.Travel + Quaternion.FromYaw(lap.Yaw) * end.Travel, lap.Yaw + end.Yaw);
        return (Quaternion.FromYaw(-start.Yaw) * (end.Travel - start.Travel), end.Yaw - start.Yaw);
    }

    /// <summary>Adds the events from the first phase up to, but not at, the second.</summary>
    internal void CollectEvents(float fromPhase, float toPhase, List<ClipEvent> due)
    {
        foreach (var clipEvent in Events)
        {
            var phase = clipEvent.Time / Length;
            if (Loops) phase += MathF.Ceiling(fromPhase - phase);
            if (phase >= fromPhase && phase < toPhase) due.Add(clipEvent);
        }
    }

    private (Vector3 Travel, float Yaw) RootAt(float progress)
    {
        var (from, to, share) = FramesAround(progress);
        return (Vector3.Lerp(from.Travel, to.Travel, share), Maths.Lerp(from.Yaw, to.Yaw, share));
    }

    private (ClipFrame From, ClipFrame To, float Share) FramesAround(float progress)
    {
        var place = progress * (frames.Length - 1);
        var index = (int)place;
        return (frames[index], frames[Math.Min(index + 1, frames.Length - 1)], place - index);
    }
}
