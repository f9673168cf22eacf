namespace Brontel.Vexa.Content;

/// <summary>The poses that a soldier rests in, and that his clips set off from and return to.</summary>
public static class Stances
{
    /// <summary>At ease, with the arms hanging.</summary>
    public static Pose Standing { get; } = new Pose
    {
        Shift = new(0, -0.022f, 0),
        Hips = new(2, 5, 0),
        Chest = new(1, 0, 0),
        LeftFoot = new(-0.14f, 0.04f, yaw: -7),
        RightFoot = new(0.15f, -0.05f, yaw: 12),
    }.WithBothHands(Hand.Swung(-4, 24, spread: 12, across: 25));

    /// <summary>
    /// Braced to shoot or strike: left foot ahead, knees soft, fists up, and the upper body square to the front.
    /// </summary>
    public static Pose Ready { get; } = new()
    {
        Shift = new(0, -0.06f, -0.02f),
        Hips = new(7, 20, 0),
        LeftFoot = new(-0.15f, 0.17f, yaw: 4),
        RightFoot = new(0.18f, -0.19f, yaw: 36),
        LeftHand = Hand.Left(new(-0.16f, 0.2f, 0.37f), fingers: new(0.15f, 0.6f, 0.8f), back: new(-1, 0.5f, 0)).Fist,
        RightHand = Hand.Right(new(0.17f, 0.18f, 0.3f), fingers: new(-0.15f, 0.7f, 0.7f), back: new(1, 0.5f, 0)).Fist,
    };

    /// <summary>The footing of <see cref="Ready"/>, with the arms loose.</summary>
    public static Pose Alert { get; } = Ready.WithBothHands(Hand.Swung(2, 42, spread: 15, across: 25));

    /// <summary>Low on bent legs, with the rear heel off the ground.</summary>
    public static Pose Crouching { get; } = new Pose
    {
        Shift = new(0, -0.43f, -0.13f),
        Hips = new(30, 14, 0),
        Chest = new(18, 0, 0),
        Head = new(-14, 0, 0),
        LeftFoot = new(-0.17f, 0.16f, yaw: -6),
        RightFoot = new(0.17f, -0.23f, yaw: 20, pitch: 42),
    }.WithBothHands(Hand.Swung(30, 55, spread: 14, across: 25));

    /// <summary>Crouching with the upper body upright and square, to aim.</summary>
    public static Pose CrouchingReady { get; } = Crouching with
    {
        Chest = new(4, 0, 0),
        Head = default,
        LeftHand = Ready.LeftHand,
        RightHand = Ready.RightHand,
    };

    /// <summary>A stance kept alive by two breaths and a slow shift of weight. The head stays still on the upper body.</summary>
    /// <param name="stance">The pose to rest in.</param>
    /// <param name="restlessness">1 at ease; less for someone who must hold an aim.</param>
    public static Movement Breathing(Pose stance, float restlessness = 1) => Movement.Cycle(6, angle =>
    {
        var (breath, late) = (restlessness * Maths.Sin(2 * angle), restlessness * Maths.Sin(2 * angle - 50));
        var weight = restlessness * Maths.Sin(angle);
        return stance with
        {
            Shift = stance.Shift + new Vector3(0.022f * weight, 0.004f * breath, 0.004f * late),
            Hips = stance.Hips + new Vector3(0, 1.5f * weight, 2 * weight),
            Chest = stance.Chest + new Vector3(-1.3f * breath, 0, -0.6f * weight),
            LeftHand = stance.LeftHand.Moved(new Vector3(-0.003f, 0.005f, -0.008f) * late),
            RightHand = stance.RightHand.Moved(new Vector3(0.003f, 0.005f, -0.008f) * late),
        };
    });
}
