using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

/// <summary>How one shape lies to another: the point on the other, the direction away from it, and a distance.</summary>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Distance);

internal readonly partial record struct Convex
{
    private const float CoresTouch = 1e-5f;
    private const int Bisections = 18;

    public bool Overlaps(in Convex other) => !Clears(other) && !other.Clears(this) && Meets(other);

    private bool Meets(in Convex other)
    {
        if (!IsRound)
        {
            if (other.IsRound) return other.Meets(this);
            return IsPlainBox && other.IsPlainBox
                ? BoxesMeet(this, other)
                : NarrowPhase.Overlap(MovedBy(-Center), other.MovedBy(-Center), JQuaternion.Identity, JVector.Zero);
        }

        // A centre within reach settles it before the search along the core: so it is for most in a crowd.
        var reach = Radius + other.Radius;
        var center = other.ToLocal(Center);
        if (Vector3.DistanceSquared(center, other.NearestInCore(center)) <= reach * reach) return true;

        var (mine, theirs) = NearestCorePoints(other);
        return Vector3.Distance(mine, theirs) <= reach;
    }

    private bool IsPlainBox => Corners is null && Radius == 0;

    /// <summary>
    /// Whether two boxes overlap: they do unless they lie apart along an axis of one of them, or along a cross of an axis
    /// of each. Triggers ask this of a flame and the crowd in it many times a step, and it is cheaper than a general search.
    /// </summary>
    private static bool BoxesMeet(in Convex a, in Convex b)
    {
        // All in the first box's frame. The slack keeps a cross of two nearly parallel axes from parting boxes that touch.
        const float Slack = 1e-6f;
        var turn = a.Rotation.Inverted * b.Rotation;
        var offset = a.ToLocal(b.Center);
        var (ea, eb) = (a.HalfSize, b.HalfSize);
        ReadOnlySpan<Vector3> axes = [turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ];
        var slack = new Vector3(Slack);
        ReadOnlySpan<Vector3> spread = [Vector3.Abs(axes[0]) + slack, Vector3.Abs(axes[1]) + slack, Vector3.Abs(axes[2]) + slack];

        if (Vector3.GreaterThanAny(Vector3.Abs(offset), ea + eb.X * spread[0] + eb.Y * spread[1] + eb.Z * spread[2]))
            return false;
        for (var j = 0; j < 3; j++)
            if (MathF.Abs(Vector3.Dot(offset, axes[j])) > Vector3.Dot(ea, spread[j]) + eb[j]) return false;

        for (var i = 0; i < 3; i++)
        {
            var (i1, i2) = ((i + 1) % 3, (i + 2) % 3);
            for (var j = 0; j < 3; j++)
            {
                var (j1, j2) = ((j + 1) % 3, (j + 2) % 3);
                var reachOfA = ea[i1] * spread[j][i2] + ea[i2] * spread[j][i1];
                var reachOfB = eb[j1] * spread[j2][i] + eb[j2] * spread[j1][i];
                if (MathF.Abs(offset[i2] * axes[j][i1] - offset[i1] * axes[j][i2]) > reachOfA + reachOfB) return false;
            }
        }

        return true;
    }

    /// <summary>Whether the other lies wholly outside this box, as seen from its ball: a quick answer for far pairs.</summary>
    private bool Clears(in Convex other)
    {
        if (Corners is not null) return false;
        var local = ToLocal(other.Center);
        var outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var reach = Radius + other.BallRadius;
        return outside.LengthSquared() > reach * reach;
    }

    /// <summary>The radius of the smallest ball about the centre that holds the whole shape.</summary>
    private float BallRadius => Radius + (Corners is [var a, var b, var c]
        ? MathF.Sqrt(Math.Max(a.LengthSquared(), Math.Max(b.LengthSquared(), c.LengthSquared())))
        : HalfSize.Length());

    /// <summary>The gap between the surfaces; when they overlap, minus the length of the shortest way out.</summary>
    public Proximity GapTo(in Convex other)
    {
        if (IsRound)
        {
            var (mine, theirs) = NearestCorePoints(other);
            if (Vector3.Distance(mine, theirs) is var distance and > CoresTouch)
            {
                var away = other.Rotation * ((mine - theirs) / distance);
                return new Proximity(other.ToWorld(theirs) + away * other.Radius, away, distance - Radius - other.Radius);
            }
        }

        return NarrowPhase.Collision(other.MovedBy(-Center), MovedBy(-Center), JQuaternion.Identity, JVector.Zero,
            out var point, out _, out var normal, out var depth) && normal.LengthSquared() > 0.5f
            ? new Proximity(Center + (Vector3)point, normal, -depth)
            : new Proximity(Center, Vector3.Up, 0);
    }

    /// <summary>Where the core of this sphere or capsule and the other's come closest, in the other's frame.</summary>
    private (Vector3 Mine, Vector3 Theirs) NearestCorePoints(in Convex other)
    {
        var point = other.ToLocal(Center);
        if (HalfSize.Y == 0) return (point, other.NearestInCore(point));

        // The distance to a convex core has a single valley along a line, so its slope says which half to keep.
        var stride = other.Rotation.Inverted * (Rotation * HalfSize);
        for (var i = 0; i < Bisections; i++)
        {
            stride /= 2;
            point += Vector3.Dot(point - other.NearestInCore(point), stride) > 0 ? -stride : stride;
        }

        return (point, other.NearestInCore(point));
    }

    private Vector3 NearestInCore(Vector3 local) =>
        Corners is [var a, var b, var c] ? NearestInTriangle(local, a, b, c) : Vector3.ClampNative(local, -HalfSize, HalfSize);

    private static Vector3 NearestInTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (LiesOver(point, a, b, c, normal)) return a + (point - a).OnPlane(normal);
        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        Vector3 OnEdge(Vector3 from, Vector3 to) => Maths.Lerp(
            from, to, Vector3.Dot(point - from, to - from) / Math.Max(Vector3.DistanceSquared(from, to), float.Epsilon));

        Vector3 Nearer(Vector3 one, Vector3 two) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(two, point) ? one : two;
    }

    private static bool LiesOver(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        // Neighbouring triangles overlap by a hair, or rays would slip through their shared edge.
        var slack = -1e-5f * normal.LengthSquared();
        return Vector3.Dot(Vector3.Cross(b - a, point - a), normal) > slack
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) > slack
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) > slack;
    }
}
