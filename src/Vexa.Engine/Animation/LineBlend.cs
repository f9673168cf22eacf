/*
 * Splits the incoming weight between the stops around an animator number; their clips land in one
 * mix, which StatePlayer plays at a single phase.
 */
namespace Brontel.Vexa.Engine;

/// <summary>Blends the two motions on either side of one number. They play in step, whatever their lengths.</summary>
public sealed class LineBlend(string parameter, params IEnumerable<(float At, Motion Motion)> stops) : Motion
{
    /// <summary>
    /// Gather's search needs ascending order; callers may list stops in any.
    /// </summary>
    private readonly (float At, Motion Motion)[] stops = [.. stops.OrderBy(stop => stop.At)];

    internal override IEnumerable<MotionClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Gather(Animator animator, float weight, List<(MotionClip Clip, float Weight)> mix)
    {
        var value = animator.Number(parameter);
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < value) next++;

        // With stops at 0, 2 and 6, a value of 3 picks 2 and 6, a quarter going to the upper. At
        // or below the first stop both are that stop, and its two shares still sum to the full
        // weight.
        var (below, above) = (stops[Math.Max(next - 1, 0)], stops[next]);
        var share = Maths.Progress(below.At, above.At, value);
        below.Motion.Gather(animator, weight * (1 - share), mix);
        above.Motion.Gather(animator, weight * share, mix);
    }
}
