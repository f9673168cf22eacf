/*
 * Builds what lies beyond the playable ground: landscapes, sea, stars and northern lights. A
 * landscape is given to Surround as two functions, one for the height at a point and its distance,
 * one for the colour from position and flatness. Heights are sums of noise, each faded in by Ease
 * over a range of distance, so that the land near the ground stays low and the mountains stand far
 * off. Sea, Stars and Aurora are separate pieces that cast no shadow.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    public const float SeaLevel = -2.2f;

    /// <summary>Surrounds the ground with a snowfield and jagged peaks.</summary>
    public void Icefield(float halfSize) => Surround(halfSize, new Landscape(
        (point, distance) => Maths.Ease((distance - 14) / 50) * 10 * Land(point, 45, 1)
            + Maths.Ease((distance - 90) / 130) * (4 + 58 * MathF.Pow(Ridges(point, 80), 3)),
        (middle, flatness) => flatness < 0.55f + 0.25f * Land(middle.XZ, 25, 5) ? palette.Mountains : palette.Peaks));

    /// <summary>Surrounds the ground with dunes and flat-topped mountains.</summary>
    public void Desert(float halfSize) => Surround(halfSize, new Landscape(
        (point, distance) => Maths.Ease((distance - 14) / 50) * 13 * Ridges(point, 60)
            + Maths.Ease((distance - 125) / 25) * 40 * Maths.Ease((Land(point, 110, 9, 1) - 0.56f) / 0.06f),
        (middle, flatness) => flatness < 0.85f || middle.Y > 30
            ? palette.Mountains.Shaded(0.85f + 0.3f * Land(middle.XZ, 12, 5))
            : Meadow(middle.XZ)));

    /// <summary>Puts wooded hills to the south and west, and the sea with its islands beyond the shore in x and in z.</summary>
    public void Coast(float halfSize, float shore, int trees)
    {
        Surround(halfSize, new Landscape(HeightAt, ColorAt, trees, LowestTree: 1));
        Make(SurfaceKind.Earth, (m, piece) =>
        {
            const float reach = 430;
            (m.Tint, piece.CastsShadows, piece.Material) = (null, false, LevelMaterials.Ripples);
            // Two rectangles form an L that meets at shore - 1 without overlapping, as overlapping
            // water would be drawn twice. They begin one unit inside the shore, so the water runs
            // in under the land.
            m.With(palette.Water).Face(Corners(new Rect(new(-reach, shore - 1), new(reach)), SeaLevel));
            m.Face(Corners(new Rect(new(shore - 1, -reach), new(reach, shore - 1)), SeaLevel));
        }, name: "Sea").At(0, 0);

        float HeightAt(Vector2 point, float distance)
        {
            // Positive on land and negative once x or z passes the shore. The noise counts for
            // more with distance, so the coast is straight beside the ground and ragged far away.
            var inland = shore - MathF.Max(point.X, point.Y) + distance * 0.4f * Land(point, 70, 4);
            var hills = Maths.Ease(distance / 70) * (10 + 48 * Land(point, 70, 1));
            // Islands rise between distances 130 and 190, where the noise exceeds 0.56.
            var islands = Maths.Ease((distance - 130) / 60) * Maths.Ease((Land(point, 90, 12) - 0.56f) / 0.3f) * 48;
            // Blends from a sea bed at -6 to the hills. At distance 0 the blend runs from 4 beyond
            // the shore to 2 inside it; at distance 100 it is 46 wide, which makes gentler slopes.
            return Maths.Lerp(islands - 6, hills, Maths.Ease((inland + 4) / (6 + distance * 0.4f)));
        }

        Color ColorAt(Vector3 middle, float flatness) => flatness < 0.8f || middle.Y < -0.5f
            ? palette.Rock.Shaded(0.85f + 0.3f * Land(middle.XZ, 10, 5))
            : Meadow(middle.XZ);
    }

    /// <summary>A curtain of northern lights that hangs across the sky toward +z.</summary>
    public LevelPiece Aurora(int variant) => Make(SurfaceKind.Earth, (_, piece) =>
    {
        const int folds = 90, rows = 4;
        // Rows of the curtain as fractions of its height of 95. The alpha is 0 in the first and
        // last row and highest in the second, so the light is brightest just above the hem and
        // fades both ways.
        ReadOnlySpan<float> heights = [0, 0.07f, 0.4f, 1];
        ReadOnlySpan<Color> colors =
            [Color.Hex(0x50FFB0, 0), Color.Hex(0x58FFA8, 0.7f), Color.Hex(0x20C8B0, 0.3f), Color.Hex(0x9040FF, 0)];
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var fold = 0; fold <= folds; fold++)
        {
            var along = (float)fold / folds;
            var wave = Maths.Sin(along * 800 + variant * 130) + 0.4f * Maths.Sin(along * 2100);
            // The hem sweeps from -65 to 65 degrees around +z and rises by 30 on the way, while
            // the wave moves it nearer and farther.
            var hem = Quaternion.FromYaw(along * 130 - 65) * new Vector3(0, 62 + variant * 14 + along * 30, 270 + 34 * wave);
            // The sine is 0 at both ends, so the curtain has no visible edge.
            var strength = Maths.Sin(along * 180) * (0.7f + 0.3f * TilingNoise.Speck(fold, variant));
            for (var row = 0; row < rows; row++)
            {
                var (at, color) = (vertices.Count, colors[row] with { A = colors[row].A * strength });
                // Joins this vertex to its neighbours in the row below and the fold before, which
                // exist only from the second of each on. Vertex 5 gives the triangles 5, 4, 0 and
                // 5, 0, 1. This relies on exactly four vertices per fold, added in row order.
                if (fold > 0 && row > 0) indices.AddRange(at, at - 1, at - rows - 1, at, at - rows - 1, at - rows);
                vertices.Add(new Vertex(hem + Vector3.Up * 95 * heights[row], Vector3.Down, default, color));
            }
        }

        piece.Mesh = new Mesh([.. vertices], [.. indices]);
        (piece.Material, piece.CastsShadows) = (LevelMaterials.Radiance, false);
    }, variant);

    public LevelPiece Stars => Make(SurfaceKind.Earth, (m, piece) =>
    {
        (m.Tint, piece.Material, piece.CastsShadows) = (null, LevelMaterials.Radiance, false);
        // The fixed seed gives the same sky each time. Another draw within the loop would shift
        // the stars that follow.
        var random = new Random(3);
        for (var star = 0; star < 420; star++)
            using (m.At(Vector3.Zero, pitch: -11 - 75 * random.NextSingle() * random.NextSingle(), yaw: random.Range(0f, 360f)))
                m.With(Color.White with { A = random.Range(0.25f, 1) })
                    .Panel(Vector3.Forward * 380, new Vector2(random.Range(0.7f, 1.2f)));
    });

    /// <summary>
    /// Folds noise around its middle: 0.5 becomes 1, while 0 and 1 become 0, and 0.3 gives 0.6. The
    /// crests thus run in lines where the noise passes 0.5.
    /// </summary>
    private static float Ridges(Vector2 point, float apart) => 1 - MathF.Abs(2 * Land(point, apart, 6) - 1);
}
