/*
 * Gathers hits while a PieceTree walks its nodes: DistanceTo rules out boxes, Try tests a piece's
 * shape, and Keep sorts the hit into the caller's span. Once the span is full, Length shrinks to
 * the farthest kept hit, so the cast has to travel by reference from tree to tree.
 */
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine;

/// <summary>A ray or sphere on its way through the index, keeping the nearest hits that fit, one to a collider.</summary>
internal ref struct Cast(Ray ray, float radius, float length, QueryFilter filter, Span<Hit> hits)
{
    private readonly Span<Hit> hits = hits;
    private readonly Vector3 reciprocal = Slabs.Reciprocal(ray.Direction);
    private readonly Vector3 padding = new(radius);

    /// <summary>How far hits still matter. It is finite, so that a miss lies beyond it.</summary>
    public float Length { get; private set; } = Math.Min(length, float.MaxValue);

    public int Count { get; private set; }

    public readonly int LayerMask => filter.Mask;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float DistanceTo(Vector3 min, Vector3 max)
    {
        var (_, entry, exit) = Slabs.Cross(min - padding, max + padding, ray.Origin, reciprocal);
        // Entry is negative when the ray starts inside the box, which still counts as within
        // Length.
        return entry <= exit && exit >= 0 ? entry : float.PositiveInfinity;
    }

    public void Try(Piece piece)
    {
        if (DistanceTo(piece.Bounds.Min, piece.Bounds.Max) <= Length && filter.Admits(piece.Entry)
            && piece.Shape.IsHit(ray, radius, Length, out var met))
            Keep(new Hit(piece.Collider, met.Point, met.Normal, met.Distance));
    }

    private void Keep(in Hit hit)
    {
        var slot = 0;
        while (slot < Count && hits[slot].Collider != hit.Collider)
            slot++;

        // A full span offers up its last, farthest hit, so the span must have room for at least
        // one.
        if (slot == hits.Length) slot--;
        if (slot == Count) Count++;
        else if (!Precedes(hit, hits[slot])) return;

        for (; slot > 0 && Precedes(hit, hits[slot - 1]); slot--)
            hits[slot] = hits[slot - 1];
        hits[slot] = hit;
        // With hits at 2 and 5 filling two slots, another collider at 3 ousts the 5, and Length
        // becomes 3.
        if (Count == hits.Length) Length = hits[^1].Distance;
    }

    /// <summary>
    /// Ties go to the lower Id, so the order does not hang on which piece was tried first.
    /// </summary>
    private static bool Precedes(in Hit a, in Hit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider!.Id < b.Collider!.Id);
}
