namespace Brontel.Vexa.Content;

/// <summary>The ways in which soldiers get about.</summary>
public static class Gaits
{
    public static Gait Walk { get; } = new(Speed: 2.35f, Period: 0.74f, Contact: 0.55f)
    {
        Carriage = Upright(drop: 0.038f, lean: 5, track: 0.085f),
        Lift = 0.072f,
        PushOff = 52,
        Bounce = 0.018f,
        ChestSwing = 4,
        ArmSwing = swing => Hand.Swung(-2 + 24 * swing, 34 + 17 * swing, spread: 11, across: 20),
    };

    public static Gait Run { get; } = new(Speed: 6, Period: 0.62f, Contact: 0.26f)
    {
        Carriage = Upright(drop: 0.06f, lean: 15, track: 0.065f),
        Lift = 0.33f,
        PushOff = 55,
        HeelStrike = 4,
        Bounce = -0.035f,
        Sway = 0.012f,
        HipSwing = 10,
        ChestSwing = 8,
        ArmSwing = swing => Hand.Swung(-4 + 48 * swing, 88 + 18 * swing, spread: 14, across: 18) with { Curl = 62, Thumb = 28 },
        StepVolume = 1,
    };

    public static Gait Sneak { get; } = new(Speed: 1.4f, Period: 0.9f, Contact: 0.58f)
    {
        Carriage = Upright(drop: 0.32f, lean: 26, track: 0.13f) with { Shift = new(0, -0.32f, -0.08f) },
        Lift = 0.07f,
        HeelStrike = 14,
        Bounce = 0.012f,
        Sway = 0.028f,
        ChestSwing = 4,
        ArmSwing = swing => Hand.Swung(26 + 13 * swing, 62 + 8 * swing, spread: 15, across: 25),
        StepVolume = 0.25f,
    };

    /// <summary>A gliding walk with a steady upper body, for aiming.</summary>
    public static Strafe AimedWalk { get; } = new(Steadied(Walk, drop: 0.085f, bounce: 0.006f), SlowerWays: 1.9f);

    /// <summary>The usual pace in first person and top down, with a steady upper body.</summary>
    public static Strafe Jog { get; } = new(
        Steadied(Run, drop: 0.08f, bounce: -0.012f) with
        {
            Speed = 4,
            Period = 0.64f,
            Contact = 0.34f,
            Lift = 0.19f,
            StepVolume = 0.7f,
        },
        SlowerWays: 3);

    /// <summary>A sprint with a steady upper body.</summary>
    public static Strafe Dash { get; } = new(Steadied(Run, drop: 0.08f, bounce: -0.02f), SlowerWays: 4.6f);

    /// <summary>Small quick steps in a stance, for turning on the spot.</summary>
    public static Gait Shuffle(Pose stance) => new(Speed: 0, Period: 0.56f, Contact: 0.56f)
    {
        Carriage = stance,
        Lift = 0.05f,
        PushOff = 10,
        HeelStrike = 0,
        HipSwing = 2,
        StepVolume = 0.2f,
    };

    private static Pose Upright(float drop, float lean, float track) => new()
    {
        Shift = new(0, -drop, 0.003f * lean),
        Hips = new(lean, 0, 0),
        Chest = new(lean * 0.9f, 0, 0),
        Head = new(-lean * 0.7f, 0, 0),
        LeftFoot = new(-track, 0, yaw: -5),
        RightFoot = new(track, 0, yaw: 5),
    };

    // The first-person camera hangs on the head, and an aimed weapon on the chest, so neither may swing.
    private static Gait Steadied(Gait gait, float drop, float bounce) => gait with
    {
        Carriage = Upright(drop, lean: 8, track: 0.1f) with { Chest = default, Head = default },
        Bounce = bounce,
        Sway = 0.005f,
        HipSwing = 6,
        ChestSwing = 0,
    };
}
