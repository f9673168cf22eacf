/*
 * Lays the flat ground of a level: a coloured grid with holes under the paving, a solid slab and,
 * if wanted, patches of weeds. Land supplies the noise for Meadow and Bareness, which both the
 * ground and the weeds consult, so tufts match the colour beneath them and avoid worn spots. The
 * paved areas are read while the meshes are built, so one that is added later leaves no hole and
 * no wear.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>The distance after which the noise that shapes and colours the land repeats.</summary>
    private const float LandPeriod = 1000;

    /// <summary>
    /// The wanted width of a grid cell, which GroundMesh adjusts so that whole cells fill the
    /// square.
    /// </summary>
    private const float GroundCell = 2;

    /// <summary>Weeds come in squares of this size, so that those out of view are skipped.</summary>
    private const float WeedPatch = 32;

    /// <summary>
    /// Lays a level square of meadow about the origin, worn bare along the tracks, given in x and z, and by the paving.
    /// </summary>
    public void Ground(float halfSize, Shape tracks, bool weeds = true)
    {
        Make(SurfaceKind.Earth, (_, piece) =>
        {
            (piece.Mesh, piece.Material, piece.CastsShadows) = (GroundMesh(halfSize, tracks), LevelMaterials.Soil, false);
            // A box 2 high about y = -1, so its top is level with the drawn ground at 0.
            piece.Solid(Vector3.Down, new(2 * halfSize, 2, 2 * halfSize));
        }).At(0, 0);
        if (!weeds) return;
        foreach (var (x, size) in Divide(2 * halfSize, WeedPatch))
            foreach (var (z, _) in Divide(2 * halfSize, WeedPatch))
                Weeds(Rect.Around(new(x, z), new(size)), tracks).At(0, 0);
    }

    /// <summary>
    /// The number of noise cells in a period must be whole for the noise to repeat without a seam,
    /// so feature sizes are approximate: 1000 / 55 is cut to 18 cells of 55.6.
    /// </summary>
    private static float Land(Vector2 point, float featureSize, int seed, int octaves = 2) =>
        TilingNoise.At(point / LandPeriod, (int)(LandPeriod / featureSize), octaves, seed);

    /// <summary>
    /// Stretches the noise so that both pure colours occur: about 0.34 gives 0 and 0.8 gives 1.
    /// </summary>
    private Color Meadow(Vector2 point) => Color.Lerp(palette.Grass, palette.DryGrass, Land(point, 16, 2, 3) * 2.2f - 0.75f);

    private float DistanceToPaving(Vector2 point)
    {
        var nearest = float.MaxValue;
        // Clamping a point to an area yields the nearest point of it, so the distance is 0 inside.
        // With nothing paved the result stays at the largest float, which counts as far away.
        foreach (var area in paved)
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
        return nearest;
    }

    private float Bareness(Vector2 point, Shape tracks)
    {
        var fromWear = MathF.Min(tracks.Distance(point), DistanceToPaving(point) - 0.7f);
        var raggedness = (Land(point, 4, 3) - 0.5f) * 3.5f;
        // Gives 0 for untouched meadow and 1 for bare earth. The change runs from 1.32 outside the
        // ragged edge to 0.88 inside it, over a width of 2.2.
        return Maths.Ease(0.6f - (fromWear + raggedness) / 2.2f);
    }

    private Mesh GroundMesh(float halfSize, Shape tracks)
    {
        // Points along one side, one more than the cells. A halfSize of 50 gives 51 points 2
        // apart; other sizes stretch the cells a little, so the outer points stay exactly on the
        // edge, where the hills begin.
        var row = (int)MathF.Round(2 * halfSize / GroundCell) + 1;
        var vertices = new Vertex[row * row];
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = new Vector2(i % row, i / row) * (2 * halfSize / (row - 1)) - new Vector2(halfSize);
            var color = Color.Lerp(Meadow(point), palette.Earth, Bareness(point, tracks))
                .Shaded(1.05f + 0.14f * Land(point, 3, 4));
            vertices[i] = new Vertex(new Vector3(point.X, 0, point.Y), Vector3.Up, default, color);
        }

        var indices = new List<int>();
        // Leaves out the last row and column, whose points start no cell, and the cells hidden
        // under paving.
        for (var i = 0; i < vertices.Length - row; i++)
            if (i % row < row - 1 && !IsPaved(vertices[i].Position.XZ, vertices[i + row + 1].Position.XZ))
                indices.AddRange(i, i + row, i + row + 1, i, i + row + 1, i + 1);
        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>
    /// Both corners must lie in the same area. A cell that is partly paved, or covered by two areas
    /// together, is still drawn, so no hole opens at the edge.
    /// </summary>
    private bool IsPaved(Vector2 min, Vector2 max) => paved.Exists(area => area.Contains(min) && area.Contains(max));

    private LevelPiece Weeds(Rect area, Shape tracks) => Make(SurfaceKind.Earth, (_, piece) =>
    {
        const float triesPerSquareMetre = 0.14f;
        // The seed comes from the patch's corner, so patches differ from each other but not from
        // one build to the next.
        var (random, tufts) = (new Random((int)(area.Min.X * 1000 + area.Min.Y)), new GrassTufts());
        // Counts tries, not tufts: a patch of 32 by 32 gives 143.36 and so 144 rounds, and spots
        // that fail the tests are not replaced.
        for (var tries = area.Size.X * area.Size.Y * triesPerSquareMetre; tries > 0; tries--)
        {
            var point = area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // The noise gathers weeds in clumps, and the other tests keep them off the paving and
            // the worn earth.
            if (Land(point, 5, 8) < 0.52f || DistanceToPaving(point) < 0.3f || Bareness(point, tracks) > 0.6f) continue;
            var (foot, color) = (new Vector3(point.X, 0, point.Y), Meadow(point));
            var tip = Color.Lerp(color, palette.DryGrass, 0.5f).Shaded(1.3f);
            tufts.Add(random, foot, random.Range(0.3f, 0.6f), 5, color.Shaded(0.7f), tip);
        }

        (piece.Mesh, piece.CastsShadows) = (tufts.Build(), false);
    }, area);
}
