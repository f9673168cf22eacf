namespace Brontel.Vexa.Content;

/// <summary>One period of a <see cref="Gait"/> along a course, which gives the root's place and yaw at any time.</summary>
internal sealed class Stride(Gait gait, Func<float, (Vector3 Travel, float Yaw)> course)
{
    // A foot lands nearer the body than it leaves it, since the rising heel lengthens the leg behind.
    private const float ContactBeforePassing = 0.44f;
    private const float FirstPushOff = 0.32f;
    private const float WidestFootTwist = 50;
    private const float GlanceAhead = 0.14f;

    /// <summary>The pose that the figure sets off from, unless it is under way already.</summary>
    public Pose? Stance { get; init; }

    /// <summary>How much of its full speed the figure has at a time.</summary>
    public Func<float, float> Effort { get; init; } = _ => 1;

    public Movement Movement() => new(gait.Period, PoseAt) { StepVolume = gait.StepVolume };

    private Pose PoseAt(float time)
    {
        var (travel, yaw) = course(time);
        var body = BodyAt(360 * time / gait.Period);
        if (Stance is not null) body = SettingOff(Pose.Lerp(Stance, body, Maths.Ease(time / (gait.Period * 0.45f))), time);
        return body with
        {
            Travel = travel,
            Yaw = yaw,
            LeftFoot = Pivoted(FootAt(time, offset: 0, pose => pose.LeftFoot), yaw + body.Hips.Y),
            RightFoot = Pivoted(FootAt(time, offset: 0.5f, pose => pose.RightFoot), yaw + body.Hips.Y),
        };

        static Foot Pivoted(Foot foot, float hips) =>
            foot with { Yaw = Maths.Clamp(foot.Yaw, hips - WidestFootTwist, hips + WidestFootTwist) };
    }

    private Pose BodyAt(float angle)
    {
        // Positive while the right leg is ahead. The chest and arms answer the legs a moment late, which gives them weight.
        var (legs, arms, overLeft) = (Maths.Sin(angle), Maths.Sin(angle - 8), Maths.Cos(angle - 15));
        var (carriage, forward) = (gait.Carriage, Maths.Cos(gait.Heading - gait.Carriage.Hips.Y));
        var aside = Quaternion.FromYaw(carriage.Hips.Y) * Vector3.Left;
        var chest = new Vector3(0.25f * Maths.Cos(2 * angle - 60), arms, 0.25f * overLeft) * gait.ChestSwing;
        return carriage with
        {
            Shift = carriage.Shift + aside * gait.Sway * overLeft + Vector3.Up * gait.Bounce * Maths.Cos(2 * angle),
            Hips = carriage.Hips + new Vector3(0, -legs * forward, -0.45f * overLeft) * gait.HipSwing,
            Chest = carriage.Chest + chest,
            Head = carriage.Head - chest * 0.85f,
            LeftHand = gait.ArmSwing?.Invoke(arms).Mirrored ?? carriage.LeftHand,
            RightHand = gait.ArmSwing?.Invoke(-arms) ?? carriage.RightHand,
        };
    }

    // The body leans into its acceleration, and the eyes and shoulders go round a turn before the hips do.
    private Pose SettingOff(Pose body, float time)
    {
        var surge = MathF.Pow(Maths.Sin(180 * time / gait.Period), 2);
        var lead = (course(time + GlanceAhead).Yaw - course(time).Yaw) * Maths.Ease(time / GlanceAhead);
        return body with
        {
            Shift = body.Shift + new Vector3(0, -0.008f, 0.012f) * gait.Speed * surge,
            Chest = body.Chest + new Vector3(1.8f * gait.Speed * surge, 0.3f * lead, -0.06f * lead),
            Head = body.Head + new Vector3(0, 0.35f * lead, 0),
        };
    }

    /// <param name="time">Seconds into the period.</param>
    /// <param name="offset">When the body passes over this foot, as a share of the period.</param>
    /// <param name="footOf">Picks this foot from a pose.</param>
    private Foot FootAt(float time, float offset, Func<Pose, Foot> footOf)
    {
        var early = gait.Contact * ContactBeforePassing;
        var passing = (MathF.Floor(time / gait.Period - offset + early) + offset) * gait.Period;
        var landing = passing - early * gait.Period;
        var leaving = landing + gait.Contact * gait.Period;

        var standing = Stance is not null && passing <= 0;
        if (standing) (landing, leaving) = (0, offset == 0 ? MathF.Max(leaving, FirstPushOff * gait.Period) : 0);
        var print = standing ? footOf(Stance!) : PrintAt(passing, footOf);
        var push = gait.PushOff * (standing ? Effort(leaving) : 1);
        if (time < leaving) return Rolling(print, Maths.Progress(landing, leaving, time), standing ? 0 : gait.HeelStrike, push);

        var next = PrintAt(passing + gait.Period, footOf);
        var progress = SwingProgress(leaving, passing + (1 - early) * gait.Period, time);
        return Swinging(print with { Pitch = print.Pitch + push }, next with { Pitch = next.Pitch - gait.HeelStrike }, progress);
    }

    // While the body gathers speed the foot keeps pace with it rather than with the clock, or it would kick out ahead.
    private float SwingProgress(float from, float to, float time)
    {
        var byClock = Maths.Progress(from, to, time);
        if (Stance is null) return byClock;
        var start = course(from).Travel;
        var byWay = Maths.Progress(0, Vector3.Distance(start, course(to).Travel), Vector3.Distance(start, course(time).Travel));
        return Maths.Lerp(byClock, byWay, 0.7f);
    }

    private Foot PrintAt(float time, Func<Pose, Foot> footOf)
    {
        var (travel, yaw) = course(time);
        return footOf(gait.Carriage).Turned(yaw).Moved(travel);
    }

    private static Foot Rolling(Foot print, float progress, float strike, float push) => print with
    {
        Pitch = print.Pitch - strike * Maths.Ease(Maths.Progress(0.25f, 0, progress))
            + push * MathF.Pow(Maths.Progress(0.45f, 1, progress), 2),
    };

    private Foot Swinging(Foot from, Foot to, float progress)
    {
        // In a run the foot is flung after the body at once, and its heel kicks up early.
        var running = Maths.Progress(0.5f, 0.25f, gait.Contact);
        var foot = Foot.Lerp(from, to, Maths.Lerp(Maths.Ease(progress), progress, 0.15f + 0.4f * running));
        var arc = MathF.Max(0, Maths.Sin(180 * MathF.Pow(progress, 0.8f)));
        var size = gait.Speed > 0 ? Maths.Lerp(0.3f, 1, Vector3.Distance(from.At, to.At) / (gait.Speed * gait.Period)) : 1;
        var trail = 0.6f * from.Pitch * running * Maths.Sin(180 * Maths.Progress(0, 0.7f, progress));
        var pitch = float.Lerp(from.Pitch, to.Pitch, Maths.Ease(progress));
        return foot.Raised(gait.Lift * size * arc) with { Pitch = pitch + trail };
    }
}
