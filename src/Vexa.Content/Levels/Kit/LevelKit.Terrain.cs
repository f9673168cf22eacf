namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>The distance after which the noise that shapes and colours the land repeats.</summary>
    private const float LandPeriod = 1000;

    private const float GroundCell = 2;

    /// <summary>Lays a level square of meadow about the origin, worn bare along the tracks, given in x and z, and by the paving.</summary>
    public void Ground(float halfSize, Shape tracks)
    {
        Make(SurfaceKind.Earth, (_, piece) =>
        {
            (piece.Mesh, piece.Material, piece.CastsShadows) = (GroundMesh(halfSize, tracks), LevelMaterials.Soil, false);
            piece.Solid(Vector3.Down, new(2 * halfSize, 2, 2 * halfSize));
        }).At(0, 0);
        Weeds(halfSize, tracks).At(0, 0);
    }

    /// <summary>Surrounds the ground with wooded hills and far mountains. Valleys lead away along both axes, for roads.</summary>
    public void Skyline(float halfSize, int trees)
    {
        Make(SurfaceKind.Earth, (m, piece) =>
        {
            (m.Tint, piece.CastsShadows) = (null, false);
            var hills = HillRings(halfSize);
            for (var ring = 1; ring < hills.Length; ring++)
                for (var i = 0; i < hills[ring].Length; i++)
                {
                    var (inner, outer, next) = (hills[ring - 1], hills[ring], (i + 1) % hills[ring].Length);
                    Slope(m, inner[i], outer[i], outer[next]);
                    Slope(m, inner[i], outer[next], inner[next]);
                }

            Forest(m, hills, trees);
        }).At(0, 0);
    }

    private static float Land(Vector2 point, float featureSize, int seed, int octaves = 2) =>
        TilingNoise.At(point / LandPeriod, (int)(LandPeriod / featureSize), octaves, seed);

    private static Vector3[][] HillRings(float halfSize)
    {
        const int sides = 88;
        float[] distances = [0, 6, 14, 24, 37, 53, 72, 95, 122, 150, 178, 206, 235, 265, 300, 350];
        return Array.ConvertAll(distances, distance => Array.ConvertAll(new Section(0, 2, 2).Ring(sides), unturned =>
        {
            // The rings begin on the square's edge, corners included, and grow round.
            var way = Quaternion.FromYaw(-180f / sides) * unturned;
            var toEdge = halfSize / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z));
            var point = way * (Maths.Lerp(toEdge, halfSize * 1.2f, distance / 120) + distance);
            return point with { Y = HillHeight(point.XZ, distance) };
        }));
    }

    private static float HillHeight(Vector2 point, float distance)
    {
        var fromRoad = MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y));
        var valley = MathF.Max(Maths.Ease((fromRoad - 10) / 30), Maths.Ease((distance - 53) / 50));
        var hills = Maths.Ease((distance - 3) / 55) * (3 + 26 * Land(point, 55, 1)) * valley;
        var ridges = 1 - MathF.Abs(2 * Land(point, 130, 6, 3) - 1);
        return hills + Maths.Ease((distance - 95) / 170) * (10 + 115 * ridges * ridges * ridges);
    }

    private Color Meadow(Vector2 point) => Color.Lerp(palette.Grass, palette.DryGrass, Land(point, 16, 2, 3) * 2.2f - 0.75f);

    private float DistanceToPaving(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var area in paved) nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
        return nearest;
    }

    private float Bareness(Vector2 point, Shape tracks) =>
        Maths.Ease(0.6f - (MathF.Min(tracks.Distance(point), DistanceToPaving(point) - 0.7f) + (Land(point, 4, 3) - 0.5f) * 3.5f) / 2.2f);

    private Mesh GroundMesh(float halfSize, Shape tracks)
    {
        var row = (int)MathF.Round(2 * halfSize / GroundCell) + 1;
        var vertices = new Vertex[row * row];
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = new Vector2(i % row, i / row) * (2 * halfSize / (row - 1)) - new Vector2(halfSize);
            var color = Color.Lerp(Meadow(point), palette.Earth, Bareness(point, tracks)).Shaded(1.05f + 0.14f * Land(point, 3, 4));
            vertices[i] = new Vertex(new Vector3(point.X, 0, point.Y), Vector3.Up, default, color);
        }

        var indices = new List<int>();
        for (var i = 0; i < vertices.Length - row; i++)
            if (i % row < row - 1 && !IsPaved(vertices[i].Position.XZ, vertices[i + row + 1].Position.XZ))
                indices.AddRange(i, i + row, i + row + 1, i, i + row + 1, i + 1);
        return new Mesh(vertices, [.. indices]);
    }

    private bool IsPaved(Vector2 min, Vector2 max) => paved.Exists(area => area.Contains(min) && area.Contains(max));

    private LevelPiece Weeds(float halfSize, Shape tracks) => Make(SurfaceKind.Earth, (_, piece) =>
    {
        const float triesPerSquareMetre = 0.13f;
        var (random, tufts) = (new Random(2), new GrassTufts());
        for (var tries = 4 * halfSize * halfSize * triesPerSquareMetre; tries > 0; tries--)
        {
            var point = new Vector2(random.Range(-halfSize, halfSize), random.Range(-halfSize, halfSize));
            if (DistanceToPaving(point) < 0.3f || Bareness(point, tracks) > 0.7f) continue;
            var color = Meadow(point);
            tufts.Add(random, new Vector3(point.X, 0, point.Y), random.Range(0.25f, 0.5f), 4, color.Shaded(0.8f), color.Shaded(1.25f));
        }

        (piece.Mesh, piece.CastsShadows) = (tufts.Build(), false);
    });

    private void Slope(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var height = middle.Y + (Land(middle.XZ, 30, 5) - 0.5f) * 36;
        var green = Color.Lerp(Meadow(middle.XZ), palette.Needles, Maths.Progress(8, 45, middle.Y));
        m.With(height > 108 ? palette.Peaks : Color.Lerp(green, palette.Rock.Shaded(0.9f), Maths.Progress(38, 62, height))).Face(a, b, c);
    }

    /// <summary>Trees that are only ever seen from afar, and so are a few cones each.</summary>
    private void Forest(MeshBuilder m, Vector3[][] hills, int trees)
    {
        var random = new Random(3);
        while (trees > 0)
        {
            var (ring, i) = (random.Range(1, 8), random.Range(0, hills[0].Length));
            var (inner, outer) = (hills[ring][i], hills[ring + 1]);
            var foot = Vector3.Lerp(inner, Vector3.Lerp(outer[i], outer[(i + 1) % outer.Length], random.NextSingle()), random.NextSingle());
            if (Land(foot.XZ, 35, 7) < 0.45f || DistanceToPaving(foot.XZ) < 5) continue;
            trees--;
            var isBroad = random.NextSingle() < 0.1f && ring < 5;
            m.With((isBroad ? palette.Leaves : palette.Needles).Shaded(random.Range(0.8f, 1.2f)));
            using var place = m.At(foot, yaw: random.Range(0f, 360f));
            using var size = m.Scaled(new Vector3(random.Range(0.8f, 1.4f)));
            if (isBroad) Lump(m, random, Vector3.Up * 2.4f, new(2.4f, 3.2f, 2.4f), 5);
            else
                for (var tier = 0; tier < 3; tier++)
                    m.Lathe(Vector3.Up * (tier * 2.6f - 0.4f), Vector3.Up, [new(2.7f - tier * 0.65f, 0), new(0, 5.2f - tier * 0.5f)], 5, capped: false);
        }
    }
}
