namespace Brontel.Vexa.Engine;

internal readonly partial record struct Convex
{
    private const float Arrived = 2e-4f;
    private const float Grazing = 1e-3f;
    private const int MostAdvances = 24;

    /// <summary>Where a sphere sent along the ray, or the bare ray, meets this shape. One that starts inside misses.</summary>
    public bool IsHit(in Ray ray, float radius, float length, out Proximity hit)
    {
        if (radius == 0 && Radius == 0)
            return Corners is null ? BoxIsHit(ray, length, out hit) : TriangleIsHit(ray, length, out hit);
        if (radius == 0 && IsRound) return RoundIsHit(ray, length, out hit);

        hit = default;
        var sphere = Sphere(ray.Origin, radius);
        return !sphere.Overlaps(this) && sphere.RunsInto(this, ray.Direction, length, clearance: 0, out hit);
    }

    /// <summary>How far this shape can travel before it comes within the clearance of the other. Moving off is free.</summary>
    public bool RunsInto(in Convex other, Vector3 direction, float length, float clearance, out Proximity hit)
    {
        // The other lies wholly behind the plane at its nearest point, so advancing to that plane is always safe.
        hit = default;
        var travelled = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var near = MovedBy(direction * travelled).GapTo(other);
            var closing = -Vector3.Dot(direction, near.Normal);
            if (closing < Grazing) return false;

            var gap = near.Distance - clearance;
            if (gap > Arrived) travelled += (gap - Arrived / 2) / closing;
            if (travelled > length) return false;
            hit = near with { Distance = travelled };
            if (gap <= Arrived) break;
        }

        return true;
    }

    private bool BoxIsHit(in Ray ray, float length, out Proximity hit)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        var (entries, entry, exit) = Slabs.Cross(-HalfSize, HalfSize, origin, Slabs.Reciprocal(direction));
        hit = default;
        if (!(entry >= 0 && entry <= exit && entry <= length)) return false;

        var face = entry == entries.Y ? Vector3.UnitY : entry == entries.X ? Vector3.UnitX : Vector3.UnitZ;
        hit = new Proximity(ray.PointAt(entry), Rotation * (Vector3.Dot(face, direction) > 0 ? -face : face), entry);
        return true;
    }

    /// <summary>
    /// Where a bare ray enters a ball or capsule: first into its middle, a tube along y, or into the ball at either end.
    /// Every look at a person ends in one, so this is worked out directly, not felt for step by step.
    /// </summary>
    private bool RoundIsHit(in Ray ray, float length, out Proximity hit)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        var (reach, squared) = (HalfSize.Y, Radius * Radius);
        hit = default;
        if (Vector3.DistanceSquared(origin, NearestInCore(origin)) <= squared) return false;

        var nearest = float.PositiveInfinity;
        var across = direction.X * direction.X + direction.Z * direction.Z;
        if (reach > 0 && across > 0)
        {
            var along = origin.X * direction.X + origin.Z * direction.Z;
            var room = along * along - across * (origin.X * origin.X + origin.Z * origin.Z - squared);
            var entry = (-along - MathF.Sqrt(room)) / across;
            if (room >= 0 && entry >= 0 && MathF.Abs(origin.Y + direction.Y * entry) <= reach) nearest = entry;
        }

        foreach (var end in (ReadOnlySpan<float>)[-reach, reach])
        {
            var from = origin - new Vector3(0, end, 0);
            var along = Vector3.Dot(from, direction);
            var room = along * along - (from.LengthSquared() - squared);
            if (room >= 0 && -along - MathF.Sqrt(room) is var entry and >= 0) nearest = MathF.Min(nearest, entry);
        }

        if (!(nearest <= length)) return false;
        var point = origin + direction * nearest;
        hit = new Proximity(ray.PointAt(nearest), Rotation * Vector3.Normalize(point - NearestInCore(point)), nearest);
        return true;
    }

    private bool TriangleIsHit(in Ray ray, float length, out Proximity hit)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        var (a, b, c) = (Corners![0], Corners[1], Corners[2]);
        var normal = Vector3.Cross(b - a, c - a);
        var closing = -Vector3.Dot(direction, normal);
        var distance = Vector3.Dot(origin - a, normal) / closing;
        hit = default;
        if (!(closing > 0 && distance >= 0 && distance <= length && LiesOver(origin + direction * distance, a, b, c, normal)))
            return false;

        hit = new Proximity(ray.PointAt(distance), Rotation * Vector3.Normalize(normal), distance);
        return true;
    }
}
