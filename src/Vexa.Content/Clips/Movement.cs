namespace Brontel.Vexa.Content;

/// <summary>
/// A soldier's pose over time, from <see cref="KeyPoses"/>, a <see cref="Gait"/> or any formula, on its way to a clip.
/// </summary>
/// <param name="Length">In seconds.</param>
/// <param name="PoseAt">The pose so many seconds in.</param>
public sealed record Movement(float Length, Func<float, Pose> PoseAt)
{
    private const float FramesPerSecond = 60;

    // Long clips are slow ones, which fewer frames a second serve as well.
    private const int MostSteps = 120;

    /// <summary>How loud a foot is when it comes down; at 0 the clip has no step events.</summary>
    public float StepVolume { get; init; }

    /// <summary>A movement from a formula of an angle that goes once round, from 0 to 360, such as a sine.</summary>
    public static Movement Cycle(float length, Func<float, Pose> poseAtAngle) =>
        new(length, time => poseAtAngle(360 * time / length));

    public Movement Mirrored() => With((pose, _) => pose.Mirrored());

    /// <summary>Changes every pose, given the seconds at which it stands: to carry a weapon through a gait, say.</summary>
    public Movement With(Func<Pose, float, Pose> change) => this with { PoseAt = time => change(PoseAt(time), time) };

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public MotionClip Once(string name, params ClipEvent[] events) => Bake(name, loops: false, events);

    public MotionClip Loop(string name, params ClipEvent[] events) => Bake(name, loops: true, events);

    // Feet placement turns a foot to face with the figure, which suits only one that stands flat and points about that way.
    private static float Flatness(Foot foot, float figureYaw) =>
        foot.Contact * Maths.Progress(12, 0, MathF.Abs(foot.Pitch)) * Maths.Progress(35, 10, MathF.Abs(foot.Yaw - figureYaw));

    private MotionClip Bake(string name, bool loops, ClipEvent[] events)
    {
        var steps = Math.Min((int)MathF.Ceiling(Length * FramesPerSecond), MostSteps);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => Length * step / steps)];
        Pose[] poses = [.. times.Select(PoseAt)];
        return new MotionClip(name, HumanSkeleton.Skeleton, Length, [.. poses.Select(PoseSolver.Solve)])
        {
            Loops = loops,
            Events = [.. events, .. Footfalls(pose => pose.LeftFoot), .. Footfalls(pose => pose.RightFoot)],
            Curves =
            [
                (AnimParam.LeftFoot, FootCurve(pose => pose.LeftFoot)),
                (AnimParam.RightFoot, FootCurve(pose => pose.RightFoot)),
            ],
        };

        IEnumerable<ClipEvent> Footfalls(Func<Pose, Foot> footOf) => Enumerable.Range(1, steps)
            .Where(i => StepVolume > 0 && footOf(poses[i]).IsDown && !footOf(poses[i - 1]).IsDown)
            .Select(i => ClipEvents.Step(times[i], StepVolume));

        Curve FootCurve(Func<Pose, Foot> footOf)
        {
            float[] values = [.. poses.Select(pose => Flatness(footOf(pose), pose.Yaw))];
            var corners = Enumerable.Range(0, steps + 1)
                .Where(i => i == 0 || i == steps || values[i] != values[i - 1] || values[i] != values[i + 1]);
            return Curve.Linear([.. corners.Select(i => (times[i], values[i]))]);
        }
    }
}
