namespace Brontel.Vexa.Content;

/// <summary>What breath and stride do to whatever the hands hold.</summary>
internal static class ArmMotions
{
    /// <summary>In metres. The bob goes on while a gun is aimed, and must not take its sights off the mark.</summary>
    public const float SteadyBob = 0.0035f;
    public const float LooseBob = 0.012f;

    private const float Breath = 0.0007f;
    private const float BreathSeconds = 3.2f;
    private const float RunBob = 0.022f;

    public static Movement Breathing(Pose pose) => Movement.Cycle(BreathSeconds, angle =>
        pose.WithHandsMoved(Breath * new Vector3(0, Maths.Sin(angle), 2 * Maths.Sin(angle))));

    public static Movement Walking(Pose pose, float bob) => Movement.Cycle(Gaits.Jog.Ahead.Period, angle =>
        pose.WithHandsMoved(bob * FigureOfEight(angle), new(0, 0, Maths.Sin(angle))));

    public static Movement Running(Pose pose) => Movement.Cycle(Gaits.Run.Period, angle =>
        pose.WithHandsMoved(RunBob * FigureOfEight(angle), new(2 * Maths.Sin(2 * angle - 60), 4 * Maths.Sin(angle - 30), 0)));

    private static Vector3 FigureOfEight(float angle) =>
        new(Maths.Sin(angle), 0.55f * Maths.Sin(2 * angle), 0.5f * Maths.Sin(2 * angle));
}
