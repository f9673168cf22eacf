namespace Brontel.Vexa.Engine;

/// <summary>
/// Keeps bodies on the side of the scenery that they came from. The solver would take the shortest way out, which for a
/// grenade that turns dynamic deep in a thin wall leads out of the back.
/// </summary>
internal sealed class Extractor(ColliderIndex index)
{
    private const float LongestRetreat = 2;
    private const float Nearby = 0.1f;
    private const int MostPushes = 4;

    // Left this deep in the surface, the body still collides with it.
    private const float Bite = 0.002f;

    private readonly List<Piece> scenery = [];

    public void Free(BodyMotion motion)
    {
        foreach (var solid in motion.Solids)
        {
            Shift(motion, Retreat(solid));
            for (var i = 0; i < MostPushes && WayOut(solid) is { } push; i++)
                Shift(motion, push);
        }
    }

    /// <summary>The scenery that a body's centre has gone into in one step, if the step was longer than a safe one.</summary>
    public Proximity? Crossing(Vector3 from, Vector3 to, float safeLength)
    {
        var (path, length) = (new Ray(from, to - from), Vector3.Distance(from, to));
        if (length <= safeLength) return null;
        foreach (var other in SceneryIn(new Bounds(from, from).Including(to)))
            if (other.Shape.IsHit(path, radius: 0, length, out var hit)) return hit;
        return null;
    }

    private void Shift(BodyMotion motion, Vector3 offset)
    {
        if (offset == Vector3.Zero) return;
        motion.Body.Transform.Position += offset;
        index.CatchUp();
    }

    /// <summary>The way back along the piece's last move, to where that first met the scenery round it.</summary>
    private Vector3 Retreat(Piece solid)
    {
        var (direction, length) = (solid.LastShift.Normalized, solid.LastShift.Length());
        if (length > LongestRetreat || direction == Vector3.Zero) return Vector3.Zero;

        var (start, free) = (solid.Shape.MovedBy(-solid.LastShift), length);
        foreach (var other in SceneryRound(solid))
            if (!start.Overlaps(other.Shape) && start.RunsInto(other.Shape, direction, free, -Bite, out var hit))
                free = hit.Distance;
        return direction * (free - length);
    }

    private Vector3? WayOut(Piece solid)
    {
        foreach (var other in SceneryRound(solid))
            if (solid.Shape.GapTo(other.Shape) is { Distance: < -2 * Bite } overlap)
                return overlap.Normal * (-overlap.Distance - Bite);
        return null;
    }

    private List<Piece> SceneryRound(Piece solid) => SceneryIn(solid.Bounds.Grown(Nearby));

    private List<Piece> SceneryIn(Bounds bounds)
    {
        index.Gather(bounds, new QueryFilter(Layers.All, Ignore.Triggers), scenery);
        scenery.RemoveAll(static piece => piece.Entry.IsMobile);
        return scenery;
    }
}
