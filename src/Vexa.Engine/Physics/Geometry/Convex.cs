using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

/// <summary>
/// A core, padded all round by a radius. The core is a box or a triangle; a box shrunk to a point or to a line along its
/// y axis makes a sphere or a capsule.
/// </summary>
/// <param name="Corners">The triangle's corners, before <paramref name="Rotation"/> and relative to the centre.</param>
internal readonly partial record struct Convex(
    Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius = 0, Vector3[]? Corners = null) : ISupportMappable
{
    public bool IsRound => Corners is null && HalfSize is { X: 0, Z: 0 };

    /// <summary>The size along the shape's own axes.</summary>
    public Vector3 Size => 2 * (HalfSize + new Vector3(Radius));

    public float Thickness => Size.Smallest;

    public float Length => Size.Largest;

    public Bounds Bounds
    {
        get
        {
            if (Corners is [var a, var b, var c])
                return Bounds.Empty.Including(ToWorld(a)).Including(ToWorld(b)).Including(ToWorld(c));

            var reach = new Vector3(Radius) + Vector3.Abs(Rotation * (HalfSize * Vector3.UnitY));
            if (!IsRound)
                reach += Vector3.Abs(Rotation * (HalfSize * Vector3.UnitX)) + Vector3.Abs(Rotation * (HalfSize * Vector3.UnitZ));
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Convex MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public Convex ThickenedTo(float least) => IsRound
        ? this with { Radius = Math.Max(Radius, least / 2) }
        : this with { HalfSize = Vector3.Max(HalfSize, new Vector3(least / 2)) };

    /// <summary>The shape as seen from a frame with the given origin and rotation.</summary>
    public Convex RelativeTo(Vector3 origin, Quaternion rotation) =>
        this with { Center = rotation.Inverted * (Center - origin), Rotation = rotation.Inverted * Rotation };

    public Vector3 ToWorld(Vector3 local) => Center + Rotation * local;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Rotation.Inverted * (Vector3)direction;
        var farthest = Corners is [var a, var b, var c]
            ? Farther(Farther(a, b, local), c, local)
            : Vector3.CopySign(HalfSize, local);
        if (Radius > 0 && local.Length() is var length and > 0) farthest += local * (Radius / length);
        result = ToWorld(farthest);
    }

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Farther(Vector3 a, Vector3 b, Vector3 direction) => Vector3.Dot(a - b, direction) >= 0 ? a : b;

    private Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Center);
}
