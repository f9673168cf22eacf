namespace Brontel.Vexa.Engine;

/// <summary>
/// Blends motions that lie evenly round a circle by the direction of two numbers, and toward a centre by their size.
/// </summary>
/// <param name="center">Plays at (0, 0) and has faded out at length 1. Without it only the direction counts.</param>
/// <param name="around">The motions clockwise, starting with the one for straight ahead (x 0, y 1).</param>
public sealed class DirectionBlend(string xParameter, string yParameter, Motion? center, params IEnumerable<Motion> around)
    : Motion
{
    private readonly Motion[] around = [.. around];

    internal override IEnumerable<MotionClip> Clips => around.SelectMany(motion => motion.Clips).Concat(center?.Clips ?? []);

    internal override void Gather(Animator animator, float weight, List<(MotionClip Clip, float Weight)> mix)
    {
        var direction = new Vector3(animator.Number(xParameter), 0, animator.Number(yParameter));
        var outward = center is null ? 1 : Maths.ClampToUnit(direction.Length());
        center?.Gather(animator, weight * (1 - outward), mix);

        var place = Maths.Wrap360(direction.Yaw) / 360 * around.Length;
        var before = (int)place;
        var share = place - before;
        around[before % around.Length].Gather(animator, weight * outward * (1 - share), mix);
        around[(before + 1) % around.Length].Gather(animator, weight * outward * share, mix);
    }
}
