/*
 * Builds the crawler's clips from formulas. A pose function maps a share of the clip's length,
 * from 0 to 1, to a CrawlerPose; Clip samples it at even steps and has CrawlerRig.Solve turn each
 * pose into bones, keeping travel and yaw beside them. Trot and Jolt hand Clip pose functions of
 * their own. The work is done once, when the static property All is initialised.
 */
namespace Brontel.Vexa.Content;

/// <summary>How the crawler moves. It trots: diagonally opposite legs step together.</summary>
internal static class CrawlerClips
{
    private const int FramesPerSecond = 40;
    private const float Lift = 0.16f;

    /// <summary>
    /// Must stand above All: static initialisers run in textual order, and Clip samples its poses
    /// at once, so Firing and Jolt read this field while All is being built.
    /// </summary>
    private static readonly CrawlerPose Braced = new() { Shift = Vector3.Down * 0.07f };

    public static EnemyClips All { get; } = new()
    {
        Idle = Clip("Idle", 4, loops: true, Watching),
        AttackIdle = Clip("Attack Idle", 0.32f, loops: true, Firing),
        Walk = Trot("Walk", speed: 1.1f, period: 0.8f),
        Run = Trot("Run", speed: 2.8f, period: 0.42f),
        TurnLeft = Trot("Turn Left", speed: 0, period: 0.45f, turn: -45),
        TurnRight = Trot("Turn Right", speed: 0, period: 0.45f, turn: 45),
        Searches = [Clip("Scan", 5, loops: false, Scanning, EnemySounds.At(0.3f, EnemySounds.Scan))],
        Flinches = [Jolt(-1), Jolt(1)],

        // It has no hands to show; the clip's length is the rest that its guns take between bursts.
        Reload = Clip("Cool Down", 1.8f, loops: false, _ => Braced),
    };

    /// <summary>
    /// One full sine turn as share goes from 0 to 1. The looping poses multiply share by whole
    /// numbers, so they end where they began.
    /// </summary>
    private static float Wave(float share) => Maths.Sin(360 * share);

    private static CrawlerPose Watching(float share) =>
        new() { Shift = Vector3.Up * 0.015f * Wave(2 * share), Turret = Vector3.Up * 18 * Wave(share) };

    private static CrawlerPose Firing(float share) => Braced with { Turret = Vector3.Left * 1.2f * Wave(2 * share) };

    private static CrawlerPose Scanning(float share) => new()
    {
        Shift = Vector3.Up * 0.16f * Maths.Sin(180 * share),
        Tilt = Vector3.Up * 14 * Wave(share),
        Turret = Vector3.Up * 360 * Maths.Ease(share),
    };

    private static MotionClip Jolt(int side) => Clip("Jolt", 0.5f, loops: false, share =>
    {
        // One and a half swings that die away: about 0.83 at a share of 1/6, -0.5 at 1/2 and 0 at
        // both ends, so the clip starts and ends in the braced stance.
        var shock = Wave(1.5f * share) * (1 - share);
        var (shift, tilt) = (new Vector3(0, -0.08f, -0.12f), new Vector3(-12, 0, 11 * side));
        return new() { Shift = Braced.Shift + shift * shock, Tilt = tilt * shock };
    }, EnemySounds.At(0, EnemySounds.Clang));

    private static MotionClip Trot(string name, float speed, float period, float turn = 0)
    {
        // Legs 0 and 2 share a phase, and legs 1 and 3 are half a period apart from them. A foot's
        // phase is 0 as it lands, which is why the footfalls sound at 0 and at period / 2.
        return Clip(name, period, loops: true, share => new()
        {
            Travel = Vector3.Forward * speed * period * share,
            Yaw = turn * share,
            Shift = Vector3.Up * 0.02f * Wave(2 * share),
            Tilt = new Vector3(1.5f * speed, 0, 2 * Wave(share)),
            Foot = (leg, rest) => Step(rest, Maths.Wrap(share + leg % 2 / 2f, 1)),
        }, [.. Footfall(0), .. Footfall(period / 2)]);

        static ClipEvent[] Footfall(float time) => [ClipEvents.Step(time, 0.5f), EnemySounds.At(time, EnemySounds.Servo)];

        // For half of the period a foot is left behind as fast as the body goes, and in the other half it swings ahead.
        Vector3 Step(Vector3 rest, float phase)
        {
            var swing = Maths.Progress(0.5f, 1, phase);
            // Walk covers 1.1 * 0.8 = 0.88 in a period, so its foot lands 0.22 ahead of its rest,
            // slides to 0.22 behind it, and then eases forward again.
            var ahead = phase < 0.5f ? 0.25f - phase : Maths.Ease(swing) / 2 - 0.25f;
            return Quaternion.FromYaw(turn * ahead) * rest
                + new Vector3(0, Lift * Maths.Sin(180 * swing), speed * period * ahead);
        }
    }

    /// <param name="poseAt">The pose at a share of the clip's length.</param>
    private static MotionClip Clip(
        string name, float seconds, bool loops, Func<float, CrawlerPose> poseAt, params ClipEvent[] events)
    {
        // Rounds up to a multiple of four, so that a frame falls exactly on the half, where the
        // leg pairs change over: 0.45 seconds ask for 18 steps and get 20. One frame more than
        // steps covers both share 0 and share 1. The length must be above zero, or the share
        // becomes 0 / 0.
        var steps = 4 * (int)MathF.Ceiling(seconds * FramesPerSecond / 4);
        var frames = Enumerable.Range(0, steps + 1).Select(step => poseAt((float)step / steps))
            .Select(pose => new ClipFrame(CrawlerRig.Solve(pose), pose.Travel, pose.Yaw));
        return new MotionClip(name, CrawlerRig.Skeleton, seconds, [.. frames]) { Loops = loops, Events = events };
    }
}
