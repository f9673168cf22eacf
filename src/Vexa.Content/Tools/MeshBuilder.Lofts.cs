/*
 * Turns a row of rings into the skin of a solid. Loft places the rings, turns them right side out
 * by the sign of EnclosedVolume, has AddSides join neighbouring rings, and closes the ends with
 * flat polygons. AddSides works out all face normals before it adds a vertex, because SmoothNormal
 * blends those of neighbouring faces. At least one ring is needed, and all must have equally many
 * points, since points are joined by index.
 */
namespace Brontel.Vexa.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A solid through rings of equally many points. The rings may run either way round; all the same way.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool capped = true)
    {
        var rings = new Vector3[sections.Count][];
        for (var i = 0; i < rings.Length; i++) rings[i] = Placed(sections[i]);
        // Tested after placement, so a mirroring placement is put right too. Reversing the order
        // of the rings flips every side face while each ring keeps its points.
        if (EnclosedVolume(rings) < 0) Array.Reverse(rings);

        AddSides(rings);
        if (!capped) return this;
        AddPolygon(rings[^1]);
        // The first cap faces the other way from the last. This must wait until AddSides has
        // paired the points; the ring is a copy from Placed, so the caller's stays as it was.
        Array.Reverse(rings[0]);
        AddPolygon(rings[0]);
        return this;
    }

    /// <summary>A solid through level cross-sections, such as a limb or a trunk.</summary>
    public MeshBuilder Loft(int sides, params ReadOnlySpan<Section> sections)
    {
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++) rings[i] = sections[i].Ring(sides);
        return Loft(rings);
    }

    /// <summary>Negative when the rings would make a solid that is inside out.</summary>
    private static float EnclosedVolume(Vector3[][] rings)
    {
        // Sums signed cones from one point of the first ring, six times the volume, though only
        // the sign is used. A flat first ring needs no cones, as they would have no height.
        var (origin, last, volume) = (rings[0][0], rings[^1], 0f);
        for (var side = 0; side < last.Length; side++)
        {
            var next = (side + 1) % last.Length;
            volume += Cone(last[0], last[side], last[next]);
            for (var ring = 0; ring + 1 < rings.Length; ring++)
                volume += Cone(rings[ring][side], rings[ring][next], rings[ring + 1][next])
                    + Cone(rings[ring][side], rings[ring + 1][next], rings[ring + 1][side]);
        }

        return volume;

        float Cone(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }

    private void AddSides(Vector3[][] rings)
    {
        var (bands, sides) = (rings.Length - 1, rings[0].Length);
        var normals = new Vector3[bands, sides];
        for (var band = 0; band < bands; band++)
            for (var side = 0; side < sides; side++)
                normals[band, side] = Polygon.Normal(
                    [Point(band, side), Point(band, side + 1), Point(band + 1, side + 1), Point(band + 1, side)]);

        // Smooth faces share vertices within this one call; flat ones get their own. Caps never
        // share, so their rims stay sharp.
        var shared = Smoothing > 0 ? new Dictionary<(Vector3, Vector3, Vector2), int>() : null;
        for (var band = 0; band < bands; band++)
            for (var side = 0; side < sides; side++)
            {
                var face = normals[band, side];
                if (face == Vector3.Zero) continue;
                var (low, high) = (Edge(band, side, face), Edge(band + 1, side, face));
                AddQuad(low.From, low.To, high.To, high.From);
            }

        Vector3 Point(int ring, int side) => rings[ring][side % sides];

        (int From, int To) Edge(int ring, int side, Vector3 face)
        {
            var from = Corner(ring, side, face);
            // Where a side has shrunk to a point, both ends are one vertex. AddTriangle then drops
            // the empty half of the quad.
            return (from, Point(ring, side) == Point(ring, side + 1) ? from : Corner(ring, side + 1, face));
        }

        int Corner(int ring, int side, Vector3 face)
        {
            var (point, uv) = (Point(ring, side), ProjectedUv(Point(ring, side), face));
            if (shared is null) return AddVertex(point, face, uv);
            var isTip = rings[ring][0] == rings[ring][sides / 2];
            // A corner touches the sides before and after it: with 10 sides, corner 0 takes 9 and
            // 10, which wraps to 0. A tip touches all sides.
            var normal = SmoothNormal(normals, ring, isTip ? 0 : side % sides + sides - 1, isTip ? sides : 2, face);
            var key = (point, normal, uv);
            return shared.TryGetValue(key, out var known) ? known : shared[key] = AddVertex(point, normal, uv);
        }
    }

    private Vector3 SmoothNormal(Vector3[,] faces, int ring, int firstSide, int sideCount, Vector3 own)
    {
        // The small slack keeps rounding from splitting faces that meet at just the limit. For 50
        // degrees the least is about 0.6427.
        var (sum, least) = (Vector3.Zero, Maths.Cos(Smoothing) - 1e-4f);
        // Ring 0 has only the band above it and the last ring only the one below, hence the
        // clamping.
        for (var band = Math.Max(ring - 1, 0); band <= Math.Min(ring, faces.GetLength(0) - 1); band++)
            for (var side = firstSide; side < firstSide + sideCount; side++)
                if (faces[band, side % faces.GetLength(1)] is var face && Vector3.Dot(face, own) >= least) sum += face;
        return sum.Normalized == Vector3.Zero ? own : sum.Normalized;
    }
}
