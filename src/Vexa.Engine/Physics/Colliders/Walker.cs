namespace Brontel.Vexa.Engine;

/// <summary>Works out one move of a <see cref="CharacterMover"/> among the obstacles within its reach.</summary>
internal sealed class Walker
{
    public const float StepHeight = 0.4f;

    private const int MostSlides = 4;
    private const int MostPushes = 8;
    private const float Negligible = 1e-5f;
    private const float Tolerance = 1e-3f;
    private const float GroundProbe = 0.02f;

    // Anything steeper than 45° is a wall; the half degree lets exactly 45° pass.
    private static readonly float LeastFloorNormalY = Maths.Cos(45.5f);

    private readonly List<Piece> obstacles = [];
    private CharacterMover mover = null!;
    private Convex capsule;

    public Vector3 Center => capsule.Center;

    public bool IsStuck => DeepestOverlap() is not null;

    private float FootHeight => Center.Y - capsule.Size.Y / 2 - mover.Skin;

    public void Begin(CharacterMover walking, Convex start, float reach)
    {
        (mover, capsule) = (walking, start);
        mover.Runtime.Physics.Index.Gather(capsule.Bounds.Grown(reach), new QueryFilter(Layers.All, Ignore.Triggers), obstacles);
        for (var i = obstacles.Count - 1; i >= 0; i--)
            if (!mover.IsBlockedBy(obstacles[i])) obstacles.RemoveAt(i);
    }

    /// <summary>Goes back by a stride that ended inside something, and walks it.</summary>
    public void Retrace(Vector3 stride)
    {
        Shift(-stride);
        PushOut();
        Walk(stride);
    }

    public void PushOut()
    {
        for (var i = 0; i < MostPushes && DeepestOverlap() is { } overlap; i++)
            Shift(overlap.Normal * (mover.Skin - overlap.Distance));
    }

    public void Walk(Vector3 motion)
    {
        if (motion.Y > 0) MoveVertically(motion.Y);
        MoveLevel(motion.Flat);
        if (motion.Y < 0) MoveVertically(motion.Y);
    }

    private void MoveLevel(Vector3 motion)
    {
        var (start, footHeight) = (capsule, FootHeight);
        if (Slide(motion)) return;

        var blocked = capsule;
        capsule = start;
        if (!StepOver(motion, footHeight + StepHeight) || Progress(capsule) <= Progress(blocked) + Negligible)
            capsule = blocked;

        float Progress(Convex end) => Vector3.Dot(end.Center - start.Center, motion.Normalized);
    }

    /// <summary>Rises, goes forward and comes down again; false if that ends on something too steep or too high.</summary>
    private bool StepOver(Vector3 motion, float highestTread)
    {
        var rise = Advance(Vector3.Up, StepHeight, out var ceiling) ? StepHeight : ceiling.Distance;
        Slide(motion);
        return Advance(Vector3.Down, rise, out var tread) || (IsFloor(tread) && tread.Point.Y <= highestTread + Tolerance);
    }

    /// <summary>Moves on the level, along whatever is in the way; true if nothing was.</summary>
    private bool Slide(Vector3 motion)
    {
        var left = motion;
        for (var i = 0; i < MostSlides && Vector3.Dot(left, motion) > 0; i++)
        {
            if (Advance(left.Normalized, left.Length(), out var wall)) return i == 0;
            left = (left - left.Normalized * wall.Distance).OnPlane(wall.Normal.Flat);
        }

        return motion == Vector3.Zero;
    }

    private void MoveVertically(float height)
    {
        var left = Vector3.Up * height;
        for (var i = 0; i < MostSlides && left.Y * height > 0; i++)
        {
            if (Advance(left.Normalized, left.Length(), out var hit)) return;
            if (height < 0 ? IsFloor(hit) : -hit.Normal.Y >= LeastFloorNormalY) return;
            left = (left - left.Normalized * hit.Distance).OnPlane(hit.Normal);
        }
    }

    /// <summary>Moves in a straight line up to the first obstacle; true if there was none.</summary>
    private bool Advance(Vector3 direction, float length, out Proximity hit)
    {
        var blocked = Sweep(direction, length, out hit);
        Shift(direction * (blocked ? hit.Distance : length));
        return !blocked;
    }

    private bool Sweep(Vector3 direction, float length, out Proximity nearest)
    {
        var path = capsule.Bounds.Including(capsule.MovedBy(direction * length).Bounds).Grown(mover.Skin + Tolerance);
        var found = false;
        nearest = default;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Bounds.Overlaps(path) || !capsule.RunsInto(obstacle.Shape, direction, length, mover.Skin, out var hit))
                continue;
            (found, nearest, length) = (true, hit, hit.Distance);
        }

        return found;
    }

    private bool IsFloor(Proximity contact)
    {
        if (contact.Normal.Y >= LeastFloorNormalY) return true;

        // On the edge of a step the contact leans, however level the tread: look at the surface just beyond it.
        var probe = new Ray(contact.Point + (2 * Vector3.Up - contact.Normal.Flat.Normalized) * GroundProbe, Vector3.Down);
        foreach (var obstacle in obstacles)
            if (obstacle.Shape.IsHit(probe, radius: 0, 4 * GroundProbe, out var top) && top.Normal.Y >= LeastFloorNormalY)
                return true;
        return false;
    }

    private Proximity? DeepestOverlap()
    {
        var bounds = capsule.Bounds.Grown(mover.Skin);
        Proximity? deepest = null;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Bounds.Overlaps(bounds)) continue;
            var gap = capsule.GapTo(obstacle.Shape);
            if (gap.Distance < (deepest?.Distance ?? mover.Skin - Tolerance)) deepest = gap;
        }

        return deepest;
    }

    private void Shift(Vector3 offset) => capsule = capsule.MovedBy(offset);
}
