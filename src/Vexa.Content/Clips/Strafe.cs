namespace Brontel.Vexa.Content;

/// <summary>A gait in all eight directions, for a figure that keeps facing ahead.</summary>
/// <param name="Ahead">The gait straight ahead, whose speed also holds for the two forward diagonals.</param>
/// <param name="SlowerWays">The speed sideways and backward.</param>
public sealed record Strafe(Gait Ahead, float SlowerWays)
{
    /// <summary>The eight cycles clockwise from straight ahead, as a <see cref="DirectionBlend"/> takes them.</summary>
    public IEnumerable<Movement> Cycles() => Enumerable.Range(0, 8)
        .Select(eighth => Maths.Wrap180(45 * eighth))
        .Select(heading => Ahead.Toward(heading, MathF.Abs(heading) < 90 ? Ahead.Speed : SlowerWays).Cycle());
}
