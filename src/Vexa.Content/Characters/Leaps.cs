/*
 * Builds the poses of a character in the air as movements timed in seconds. Falling is where the
 * pieces meet: both jumps end in it at 1.05, StartFalling ends in it at 0.3, and Fall sways about
 * it. Landing and HardLanding take over through Touchdown and end in Stances.Standing, while
 * LandingInto lays its give over a gait's cycle instead.
 */
namespace Brontel.Vexa.Content;

/// <summary>A character's jumps, falls and landings. The game lifts and drops the body; these only pose it.</summary>
internal static class Leaps
{
    /// <summary>
    /// Over the 0.3 seconds of StartFalling this carries the pose 0.48 ahead.
    /// </summary>
    private const float StepOffSpeed = 1.6f;

    private static readonly Pose Falling = new Pose
    {
        Shift = new(0, -0.02f, 0),
        Hips = new(4, 0, 0),
        Chest = new(8, 0, 0),
        Head = new(10, 0, 0),
        LeftFoot = new(new Vector3(-0.14f, 0.12f, 0.16f), Yaw: -6, Pitch: 18),
        RightFoot = new(new Vector3(0.15f, 0.07f, -0.12f), Yaw: 8, Pitch: 38),
    }.WithBothHands(Hand.Swung(18, 48, spread: 48));

    private static readonly Pose Tucked = new Pose
    {
        Hips = new(4, 0, 0),
        Chest = new(14, 0, 0),
        LeftFoot = new(new Vector3(-0.13f, 0.42f, 0.14f), Yaw: -6, Pitch: 22),
        RightFoot = new(new Vector3(0.14f, 0.3f, -0.1f), Yaw: 8, Pitch: 45),
    }.WithBothHands(Hand.Swung(32, 72, spread: 32));

    /// <summary>The game leaves the ground at once, so the jump opens on the push itself.</summary>
    public static Movement Jump() => new KeyPoses(Squat(depth: 0.16f).WithBothHands(Hand.Swung(-35, 30)))
        .To(0.13f, new Pose
        {
            Chest = new(-3, 0, 0),
            Head = new(-8, 0, 0),
            LeftFoot = new(-0.11f, -0.02f, pitch: 55),
            RightFoot = new(0.11f, -0.07f, pitch: 60),
        }.WithBothHands(Hand.Swung(62, 70, spread: 18)), Easing.Brake)
        .To(0.5f, Tucked)
        .To(1.05f, Falling)
        .Done();

    /// <summary>
    /// Opens on the run's own pose over the left foot, so that leg pushes off and trails while the
    /// right swings ahead. Tucked leads with the left foot, so it is mirrored here to keep the
    /// right in front.
    /// </summary>
    public static Movement RunningJump() => new KeyPoses(Gaits.Run.Cycle().PoseAt(0))
        .To(0.18f, new Pose
        {
            Hips = new(8, -12, 0),
            Chest = new(8, 10, 0),
            Head = new(-8, -8, 0),
            LeftFoot = new(new Vector3(-0.09f, 0.12f, -0.48f), Pitch: 70),
            RightFoot = new(new Vector3(0.1f, 0.44f, 0.28f), Pitch: 18),
            LeftHand = Hand.Swung(58, 85, spread: 16).Mirrored,
            RightHand = Hand.Swung(-48, 55, spread: 24),
        }, Easing.Brake)
        .To(0.6f, Tucked.Mirrored())
        .To(1.05f, Falling)
        .Done();

    /// <summary>Carries the body clear of the ledge that it walked off.</summary>
    public static Movement StartFalling() => new KeyPoses(Pose.Lerp(Stances.Standing, Falling, 0.5f))
        .To(0.3f, Falling, Easing.Brake)
        .Done()
        .With((pose, time) => pose.Carried(Vector3.Forward * StepOffSpeed * time));

    /// <summary>
    /// Sine and cosine return to their start after a full turn, so the loop closes. The legs pedal
    /// half a turn apart, the arms only 150 degrees.
    /// </summary>
    public static Movement Fall() => Movement.Cycle(0.9f, angle => Falling with
    {
        Chest = Falling.Chest + new Vector3(0, 3 * Maths.Sin(angle), 2 * Maths.Cos(angle)),
        LeftFoot = Falling.LeftFoot.Moved(Pedal(angle)),
        RightFoot = Falling.RightFoot.Moved(Pedal(angle + 180)),
        LeftHand = Flail(angle + 150).Mirrored,
        RightHand = Flail(angle),
    });

    /// <summary>The legs of a first-person jump, under an upper body that stays where the camera needs it.</summary>
    public static Movement Hop() =>
        Stances.Breathing(Stances.Alert with { LeftFoot = Tucked.LeftFoot, RightFoot = Tucked.RightFoot }, 0);

    public static Movement Landing() => new KeyPoses(Touchdown())
        .To(0.14f, Squat(depth: 0.24f), Easing.Brake)
        .To(0.6f, Stances.Standing)
        .Done();

    public static Movement HardLanding()
    {
        var braced = Hand.Right(new(0.24f, -0.2f, 0.36f), fingers: new(0, 0.5f, 1), back: new(0, 1, -0.5f));
        // Squat at this depth pitches the hips 47.6, the chest 50.4 and the head -25.2. The first
        // key puts the head at 12 instead, so it nods with the impact and comes up in the second.
        var down = Squat(depth: 0.56f) with { RightHand = braced };
        return new KeyPoses(Touchdown())
            .To(0.15f, down with { Head = new(12, 0, 0), LeftHand = Hand.Swung(-15, 45, spread: 40).Mirrored }, Easing.Brake)
            .To(0.4f, pose => pose with { Shift = pose.Shift + Vector3.Up * 0.04f, Head = down.Head })
            .To(1, Stances.Standing)
            .Done();
    }

    /// <summary>One period of a gait whose first step takes up a fall.</summary>
    public static Movement LandingInto(Gait gait) => gait.Cycle().With((pose, time) =>
    {
        // Brake reaches a half at about 0.24 of the period, so the give peaks early, with the full
        // 0.15 drop. It is 0 at both ends, so the period still joins the plain cycle.
        var give = MathF.Pow(Maths.Sin(180 * Easing.Brake.At(time / gait.Period)), 2);
        return pose with
        {
            Shift = pose.Shift + Vector3.Down * 0.15f * give,
            Hips = pose.Hips + Vector3.UnitX * 10 * give,
            Chest = pose.Chest + Vector3.UnitX * 14 * give,
        };
    });

    /// <summary>
    /// The feet are already where Squat and Standing have them, so during a landing the body moves
    /// over planted feet.
    /// </summary>
    private static Pose Touchdown() =>
        Falling with { LeftFoot = Stances.Standing.LeftFoot, RightFoot = Stances.Standing.RightFoot };

    private static Pose Squat(float depth) => (Stances.Standing with
    {
        Shift = new(0, -depth, -0.35f * depth),
        Hips = new(85 * depth, 5, 0),
        Chest = new(90 * depth, 0, 0),
        Head = new(-45 * depth, 0, 0),
    }).WithBothHands(Hand.Swung(110 * depth, 48, spread: 24));

    /// <summary>
    /// The right foot, at 0.07 in Falling, moves between 0.03 and 0.11, so Foot.IsDown stays false.
    /// </summary>
    private static Vector3 Pedal(float angle) => new(0, 0.04f * Maths.Cos(angle), 0.07f * Maths.Sin(angle));

    private static Hand Flail(float angle) => Hand.Swung(18 + 16 * Maths.Sin(angle), 48, spread: 52 + 12 * Maths.Cos(angle));
}
