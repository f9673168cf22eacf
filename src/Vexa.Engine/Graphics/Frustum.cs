using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine;

/// <summary>The part of the world that a camera sees: the space inside six planes.</summary>
public readonly struct Frustum
{
    private readonly SixPlanes planes;

    /// <param name="worldToClip">For row vectors, with depth from 0 to 1.</param>
    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        sides.CopyTo(planes);
    }

    /// <summary>A point on a plane counts as inside.</summary>
    public bool Contains(Vector3 point) => Touches(new Bounds(point, point));

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(Bounds box)
    {
        var (center, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0) return false;
        return true;
    }

    [InlineArray(6)]
    private struct SixPlanes
    {
        private Vector4 first;
    }
}
