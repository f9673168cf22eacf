namespace Brontel.Vexa.Content;

/// <summary>Poses at moments, with eased movement between them. A planted foot that changes its place takes a step.</summary>
public sealed class KeyPoses(Pose start)
{
    private const float StepHeightPerMetre = 0.3f;
    private const float HighestStep = 0.12f;

    private readonly List<(float Time, Pose Pose, Easing Easing)> keys = [(0, start, Easing.Smooth)];

    /// <summary>Arrives at a pose so many seconds after the clip's start.</summary>
    public KeyPoses To(float time, Pose pose, Easing easing = Easing.Smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, keys[^1].Time);
        keys.Add((time, pose, easing));
        return this;
    }

    /// <summary>Arrives at a change of the key before.</summary>
    public KeyPoses To(float time, Func<Pose, Pose> change) => To(time, change(keys[^1].Pose));

    public KeyPoses HoldUntil(float time) => To(time, keys[^1].Pose);

    /// <summary>The movement from the first key to the last.</summary>
    public Movement Done() => new(keys[^1].Time, PoseAt);

    /// <summary>Ends the movement on the pose that it began with.</summary>
    public Movement BackAt(float time) => To(time, keys[0].Pose).Done();

    private static float StepHeight(Foot from, Foot to) =>
        from.IsDown && to.IsDown ? MathF.Min(Vector3.Distance(from.At, to.At) * StepHeightPerMetre, HighestStep) : 0;

    private Pose PoseAt(float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        var way = to.Easing.At(Maths.Progress(from.Time, to.Time, time));
        var pose = Pose.Lerp(from.Pose, to.Pose, way);
        var arc = Maths.Sin(180 * Maths.ClampToUnit(way));
        return pose with
        {
            LeftFoot = pose.LeftFoot.Raised(arc * StepHeight(from.Pose.LeftFoot, to.Pose.LeftFoot)),
            RightFoot = pose.RightFoot.Raised(arc * StepHeight(from.Pose.RightFoot, to.Pose.RightFoot)),
        };
    }
}
