namespace Brontel.Vexa.Engine;

/// <summary>
/// Gets a body that turns dynamic inside the scenery out on the side it came from. The solver would take the shortest way,
/// which for a grenade deep in a thin wall leads out of the back.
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
            if (!start.Overlaps(other.Shape) && start.RunsInto(other.Shape, direction, free, -Bite, out var hit)) free = hit.Distance;
        return direction * (free - length);
    }

    private Vector3? WayOut(Piece solid)
    {
        foreach (var other in SceneryRound(solid))
            if (solid.Shape.GapTo(other.Shape) is { Distance: < -2 * Bite } overlap) return overlap.Normal * (-overlap.Distance - Bite);
        return null;
    }

    private List<Piece> SceneryRound(Piece solid)
    {
        index.Gather(solid.Bounds.Grown(Nearby), new QueryFilter(Layers.All, Ignore.Triggers), scenery);
        scenery.RemoveAll(static piece => piece.Entry.IsMobile);
        return scenery;
    }
}
