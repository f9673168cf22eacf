/*
 * Encloses the level with land built as 16 rings of points about the ground square, cut by angle
 * into slices. Surround works out the points once through HillCorner, and SkylineSlice then joins
 * neighbouring rings with faces and lets Forest plant trees on them. Height, colour and tree rules
 * travel in a Landscape, so the code that builds the faces does not depend on one kind of land.
 * The noise and the meadow colour are shared with the level ground, and trees keep clear of the
 * paved areas known when a slice is built.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>The skyline comes in slices, so that those behind the camera are skipped.</summary>
    private const int SkylineSlices = 12;

    /// <summary>
    /// A multiple of SkylineSlices, so that the corners divide evenly: 96 sides give 8 to each
    /// slice.
    /// </summary>
    private const int HillSides = 8 * SkylineSlices;
    /// <summary>
    /// Trees start from rings 1 to 7 and reach toward the next ring out, so this must stay at least
    /// two below the number of rings.
    /// </summary>
    private const int WoodedRings = 7;

    /// <summary>Surrounds the ground with wooded hills and far mountains. Valleys lead away along both axes, for roads.</summary>
    public void Skyline(float halfSize, int trees) => Surround(halfSize, new Landscape(HillHeight, HillColor, trees));

    /// <summary>The mouth of a tunnel, where a road vanishes into the hills.</summary>
    public LevelPiece Tunnel => Make(SurfaceKind.Concrete, (m, _) =>
    {
        m.With(palette.Concrete).ExtrudeZ([new(-10, -1), new(-7.5f, 8), new(7.5f, 8), new(10, -1)], 14, z: 7);
        // The mouth is a dark slab 0.4 deep about z 0, where the block begins, so it stands out
        // from the face instead of being cut into it.
        m.With(palette.Dark)
            .ExtrudeZ([new(-4.5f, 0), new(-4.5f, 4), new(-2.5f, 6), new(2.5f, 6), new(4.5f, 4), new(4.5f, 0)], 0.4f);
    });

    private void Surround(float halfSize, Landscape land)
    {
        // The steps widen outward, so that faces are small near the player and large far away.
        // Each ring gets HillSides + 1 corners, the last repeating the first, so the last slice
        // needs no wrapping round.
        float[] distances = [0, 6, 14, 24, 37, 53, 72, 95, 122, 148, 174, 200, 226, 252, 280, 315];
        var hills = Array.ConvertAll(distances, distance => Enumerable.Range(0, HillSides + 1)
            .Select(corner => HillCorner(halfSize, distance, corner, land)).ToArray());
        for (var slice = 0; slice < SkylineSlices; slice++)
            SkylineSlice(hills, slice * HillSides / SkylineSlices, land).At(0, 0);
    }

    // The rings begin on the edge of the square, corners included, and grow round.
    private static Vector3 HillCorner(float halfSize, float distance, int corner, Landscape land)
    {
        var way = Vector3.FromYaw(360f * corner / HillSides);
        // Stretches the direction until its larger component reaches halfSize. With halfSize 100
        // at 45 degrees this is 141.4, which lands on the corner (100, 100).
        var toEdge = halfSize / Vector3.Abs(way).Largest;
        // At distance 120 the base length is 1.2 * halfSize in any direction, which makes the ring
        // round.
        var point = way * (Maths.Lerp(toEdge, halfSize * 1.2f, distance / 120) + distance);
        // The stray is zero at distance 0, so the first ring stays exactly on the edge of the
        // ground. It grows to its limit of 14 at a distance of about 117.
        var stray = new Vector3(Stray(0), 0, Stray(1)) * MathF.Min(distance * 0.12f, 14);
        return (point + stray) with { Y = land.HeightAt((point + stray).XZ, distance) };

        // The modulo gives the repeated last corner the same stray as corner 0, without which the
        // ring would gape at the seam.
        float Stray(int axis) => TilingNoise.Speck(corner % HillSides, (int)distance, axis) - 0.5f;
    }

    private static float HillHeight(Vector2 point, float distance)
    {
        var fromRoad = Vector2.Abs(point).Smallest;
        // Land within 10 of either axis stays low up to distance 53, which leaves the valleys
        // open. From there the second term raises them too, until they are closed at 83.
        var valley = MathF.Max(Maths.Ease((fromRoad - 10) / 30), Maths.Ease((distance - 53) / 30));
        var hills = Maths.Ease((distance - 3) / 55) * (3 + 22 * Land(point, 55, 1)) * valley;
        var ridges = Ridges(point, 85);
        var range = Maths.Ease(Land(point, 200, 9, 1) * 1.2f);
        // Mountains begin beyond 110 and have their full height at 260. Squaring the ridges keeps
        // the crests and flattens what lies between them.
        return hills + Maths.Ease((distance - 110) / 150) * (8 + (34 + 62 * range) * ridges * ridges);
    }

    private LevelPiece SkylineSlice(Vector3[][] hills, int firstCorner, Landscape land) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        (m.Tint, piece.CastsShadows) = (null, false);
        // The end of a range is exclusive, so this takes 9 corners for 8 sides. Neighbouring
        // slices share their border corners and leave no gap.
        var corners = firstCorner..(firstCorner + HillSides / SkylineSlices + 1);
        var rings = Array.ConvertAll(hills, ring => ring[corners]);
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
            for (var i = 1; i < inner.Length; i++)
            {
                Slope(inner[i - 1], outer[i - 1], outer[i]);
                Slope(inner[i - 1], outer[i], inner[i]);
            }

        // Seeding with the first corner gives a slice the same trees whenever it is built, and
        // other slices other trees.
        Forest(m, rings, new Random(firstCorner), land);

        void Slope(Vector3 a, Vector3 b, Vector3 c) =>
            m.With(land.ColorAt((a + b + c) / 3, MathF.Abs(Vector3.Cross(b - a, c - a).Normalized.Y))).Face(a, b, c);
    }, firstCorner);

    private Color HillColor(Vector3 middle, float flatness)
    {
        const float treeLine = 34, snowLine = 72;
        // Noise shifts the height by up to 10 either way, which makes the tree and snow lines
        // ragged. At a height of 65, noise of 0.9 gives 73, which is above the snow line.
        var height = middle.Y + (Land(middle.XZ, 40, 5) - 0.5f) * 20;
        var green = Color.Lerp(Meadow(middle.XZ), palette.Needles, Maths.Progress(4, treeLine - 6, middle.Y));
        var below = Color.Lerp(green, palette.Mountains, Maths.Progress(treeLine - 6, treeLine + 18, height));
        return height > snowLine ? palette.Peaks : below;
    }

    private void Forest(MeshBuilder m, Vector3[][] rings, Random random, Landscape land)
    {
        // Whole division drops the remainder: 100 trees make 8 in each slice, 96 in all. The limit
        // of ten tries a tree ends the loop where hardly any spot is fit.
        var trees = land.Trees / SkylineSlices;
        for (var tries = trees * 10; tries > 0 && trees > 0; tries--)
        {
            var (ring, i) = (random.Range(1, WoodedRings + 1), random.Range(1, rings[0].Length));
            // Picks a point on the outer side, then one between it and an inner corner. That stays
            // within the first triangle which SkylineSlice makes for this cell, so the foot lies
            // on the drawn slope.
            var across = Vector3.Lerp(rings[ring + 1][i - 1], rings[ring + 1][i], random.NextSingle());
            var foot = Vector3.Lerp(rings[ring][i - 1], across, random.NextSingle());
            if (foot.Y < land.LowestTree) continue;
            // The threshold is drawn anew for each try, so woods thin out at their edges instead
            // of ending in a line.
            if (Land(foot.XZ, 30, 7) < random.Range(0.3f, 0.6f) || DistanceToPaving(foot.XZ) < 6) continue;
            m.With(Color.Lerp(palette.Needles, palette.Grass, random.Range(-0.3f, 0.4f)).Shaded(random.Range(0.8f, 1.1f)));
            using (m.At(foot, yaw: random.Range(0f, 360f)))
            using (m.Scaled(new Vector3(random.Range(0.8f, 1.4f))))
                FarPine(m, tiers: ring < 3 ? 3 : 2);
            trees--;
        }
    }

    private static void FarPine(MeshBuilder m, int tiers)
    {
        for (var tier = 0; tier < tiers; tier++)
        {
            // Higher tiers are narrower and start further up. With three tiers the radii are 2.7,
            // 2.07 and 1.43, and the lowest begins 0.4 below the foot, which hides its rim on a
            // slope.
            var share = (float)tier / tiers;
            Vector2[] profile = [new(2.7f - 1.9f * share, 0), new(0, 14f / tiers - share)];
            m.Lathe(Vector3.Up * (7 * share - 0.4f), Vector3.Up, profile, sides: 5, capped: false);
        }
    }

    /// <param name="HeightAt">Of a point that lies at some distance from the level.</param>
    /// <param name="ColorAt">Of a slope, given its middle and how level it is, from 0 to 1.</param>
    private sealed record Landscape(
        Func<Vector2, float, float> HeightAt, Func<Vector3, float, Color> ColorAt, int Trees = 0, float LowestTree = 0);
}
