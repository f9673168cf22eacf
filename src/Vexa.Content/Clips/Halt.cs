namespace Brontel.Vexa.Content;

/// <summary>Brings a gait to rest: the leading foot brakes, the body sinks over it, and the other foot draws up.</summary>
internal static class Halt
{
    private const float Length = 0.7f;
    private const float BrakingSeconds = 0.36f;
    private const float LeadLands = 0.17f;
    private const float TrailWaits = 0.12f;
    private const float TrailLands = 0.42f;
    private const float StepHeight = 0.06f;

    /// <param name="gait">What is halted.</param>
    /// <param name="phase">How far into its cycle it is, from 0 to 1.</param>
    /// <param name="stance">The pose to end in.</param>
    public static Movement From(Gait gait, float phase, Pose stance)
    {
        var stride = gait.Cycle().PoseAt(phase * gait.Period);
        var (start, distance) = (stride.Carried(-stride.Travel), gait.Speed * BrakingSeconds * 0.4f);
        var end = stance.Carried(Vector3.Forward * distance);
        var braced = Pose.Lerp(start, end, 0.7f) with { Shift = stance.Shift + new Vector3(0, -0.02f, -0.008f) * gait.Speed };
        var body = new KeyPoses(start)
            .To(0.22f, braced with { Chest = stance.Chest + Vector3.UnitX * 2.2f * gait.Speed })
            .To(Length, end)
            .Done();

        // The right foot swings through in the first half of a cycle.
        var rightLeads = phase < 0.5f;
        var trailLeaves = (rightLeads ? start.LeftFoot : start.RightFoot) is { IsDown: true, Pitch: < 10 } ? TrailWaits : 0;
        return body.With((pose, time) => pose with
        {
            Travel = end.Travel * Easing.Brake.At(Maths.ClampToUnit(time / BrakingSeconds)),
            LeftFoot = Stepping(start.LeftFoot, end.LeftFoot, leads: !rightLeads, time),
            RightFoot = Stepping(start.RightFoot, end.RightFoot, leads: rightLeads, time),
        }) with
        { StepVolume = gait.StepVolume * 0.6f };

        Foot Stepping(Foot from, Foot to, bool leads, float time)
        {
            var progress = leads ? Maths.ClampToUnit(time / LeadLands) : Maths.Progress(trailLeaves, TrailLands, time);
            var hurry = leads ? 1 : trailLeaves > 0 ? 0 : 0.6f;
            var way = Maths.Lerp(Maths.Ease(progress), Easing.Brake.At(progress), hurry);
            return Foot.Lerp(from, to, way).Raised(StepHeight * Maths.Sin(180 * progress) * (leads ? 0.4f : 1));
        }
    }
}
