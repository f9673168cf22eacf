namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    private const float FenceHeight = 2.8f;
    private const float FenceFoot = 0.4f;

    /// <summary>Concrete slabs on a wide foot, too high to see or jump over.</summary>
    public LevelPiece Wall(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float height = 3.4f;
        foreach (var (x, size) in Divide(length, 3))
        {
            m.With(palette.Concrete.Shaded(Weathering(x + length, 0.16f)));
            m.Box(new(x, height / 2, 0), new(size - 0.07f, height, Thickness));
        }

        m.With(palette.Concrete.Shaded(0.6f)).Box(new(0, height / 2 - 0.05f, 0), new(length - 0.1f, height - 0.1f, 0.3f));
        m.With(palette.Concrete.Shaded(0.9f)).Box(new(0, 0.25f, 0), new(length + 0.02f, 0.5f, 0.8f), taper: new(1, 0.62f));
        m.With(palette.Cool with { Gloss = 0 }).Box(new(0, 2.7f, 0), new(length - 0.04f, 0.28f, Thickness + 0.03f));
        piece.Solid(length, height, Thickness);
    }, length);

    /// <summary>Wire mesh between steel posts on a concrete foot: the mesh stops whoever walks into it, but no bullet.</summary>
    public LevelPiece Fence(float length) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Steel);
        foreach (var x in Posts(length, 4))
            SolidBox(m, piece, new(x, FenceHeight / 2 + 0.1f, 0), new(0.12f, FenceHeight + 0.2f, 0.12f));
        SolidBox(m, piece, new(0, FenceHeight, 0), new(length, 0.07f, 0.07f));
        m.With(palette.Concrete).Box(new(0, FenceFoot / 2, 0), new(length, FenceFoot, Thickness), taper: new(1, 0.6f));
        piece.Solid(length, FenceFoot, Thickness);
        piece.IsCover = true;
        piece.Bring(Netting(length));
    }, length);

    /// <summary>A closed steel gate between two pillars, for where a road leaves the level.</summary>
    public LevelPiece Gate(float width) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.Mirrored(() =>
        {
            m.With(palette.Concrete).Box(new(width / 2, 2.1f, 0), new(1.1f, 4.2f, 1.1f), 0.08f);
            m.With(palette.Lamp).Box(new(width / 2, 4.35f, 0), new(0.35f, 0.3f, 0.35f));
            m.With(palette.Cool).Box(new(width / 4, 1.6f, 0), new(width / 2 - 0.08f, 3, 0.4f));
        });
        m.Around(2, () =>
        {
            Ribs(m.With(palette.Cool), width, 0.9f, 3.05f, -0.2f, 0.6f);
            WarningStripes(m, new(0, 0.55f, -0.22f), width - 1.1f, 0.55f);
        });
        piece.Solid(width + 1.1f, 3.4f, Thickness);
    }, width);

    /// <summary>
    /// A concrete post that ends a wall beside a way through. Its corners are cut back to the wall's faces, so that
    /// whoever walks along the wall slides round it and is not stopped by its edge.
    /// </summary>
    public LevelPiece WallEnd => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float height = 4, width = 0.9f, cap = 0.25f, cut = (width - Thickness) / 2;

        // The shaft runs on into the ground and into its cap, where the cut corners' sloping ends would show.
        var (shaft, shaftSize) = (Vector3.Up * (height - cap) / 2, new Vector3(width, height - cap + 2 * cut, width));
        m.With(palette.Concrete.Shaded(0.92f)).Box(shaft, shaftSize, cut);
        m.With(palette.Concrete.Shaded(1.05f)).Box(Vector3.Up * (height - cap / 2), new(width + 0.1f, cap, width + 0.1f), 0.03f);
        piece.Hull = MeshBuilder.Model(hull => hull.Box(shaft, shaftSize, cut));
    });

    /// <summary>A waist-high road block.</summary>
    public LevelPiece Barrier => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        m.With(palette.Concrete.Shaded(1.06f)).ExtrudeX(
            [new(-0.38f, 0), new(-0.38f, 0.2f), new(-0.17f, 0.5f), new(-0.15f, 1), new(0.15f, 1), new(0.17f, 0.5f),
                new(0.38f, 0.2f), new(0.38f, 0)], 3);
        m.Around(2, () => WarningStripes(m, new(0, 0.76f, -0.175f), 2.7f, 0.26f));
        piece.Solid(3, 1, Thickness);
        piece.IsCover = true;
    });

    /// <summary>A waist-high wall of sandbags.</summary>
    public LevelPiece Sandbags(float length) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        const int rows = 4;
        const float rowHeight = 0.25f, bagLength = 0.72f;
        m.Smoothing = 70;
        for (var row = 0; row < rows; row++)
            foreach (var (x, size) in Divide(length + 0.3f - row % 2 * 0.25f, bagLength + row % 2 * 0.2f))
            {
                m.With(palette.Sacking.Shaded(Weathering(x + row * 7, 0.24f)));
                using (m.At(new(x, (row + 0.48f) * rowHeight, 0), yaw: (Weathering(x - row, 1) - 1) * 14, roll: 90))
                    m.Loft(6, Seam(-size), Belly(-size), Belly(size), Seam(size));
            }

        piece.Solid(length, rows * rowHeight, 0.55f);
        piece.IsCover = true;

        static Section Seam(float size) => new(size * 0.52f, 0.17f, 0.44f);

        static Section Belly(float size) => new(size * 0.36f, 0.29f, 0.64f, 0.4f);
    }, length);

    /// <summary>Wire baskets filled with earth, higher than a head.</summary>
    public LevelPiece Gabions(float length) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        const float height = 2.2f, depth = 1.4f;
        foreach (var (x, size) in Divide(length, depth))
        {
            m.With(palette.Sacking.Shaded(Weathering(x, 0.2f)));
            m.Loft(8, Layer(0, 0.96f), Layer(height * 0.4f, 1.08f), Layer(height, 1));
            m.With(palette.Earth.Shaded(0.8f)).Box(new(x, height + 0.06f, 0), new(size * 0.85f, 0.12f, 1.2f), taper: new(0.4f));

            Section Layer(float y, float bulge) => new(new Vector3(x, y, 0), size * bulge, depth * bulge, 0.75f);
        }

        m.With(palette.Steel);
        foreach (var y in (float[])[0.7f, 1.4f, 2.1f]) m.Box(new(0, y, 0), new(length + 0.06f, 0.03f, depth + 0.08f));
        piece.Material = LevelMaterials.Soil;
        piece.Solid(length, height, depth);
    }, length);

    /// <summary>Open rails at the edge of a deck, which hold bodies back and let eyes and bullets through.</summary>
    public LevelPiece Railing(float length) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        Handrail(m, Vector3.Left * length / 2, Vector3.Right * length / 2);
        piece.Solid(length, 1.05f, 0.2f);
        (piece.IsCover, piece.IsSeeThrough) = (true, true);
    }, length);

    /// <summary>
    /// Unseen walls round a square, which keep everyone inside however high they climb. Bullets and eyes pass them, on
    /// to whatever is seen beyond.
    /// </summary>
    public static void Enclose(float halfSize)
    {
        const float height = 60, depth = 4;
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = new SceneObject("Boundary").PlacedAt(Vector3.FromYaw(yaw) * (halfSize + depth / 2), yaw);
            wall.Add(
                new BoxCollider { Center = Vector3.Up * (height / 2 - 1), Size = new(2 * (halfSize + depth), height, depth) });
            wall.Add(new Surface { Cover = true, SeeThrough = true });
        }
    }

    private LevelPiece Netting(float length) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        (m.TextureSize, piece.Material, piece.CastsShadows) = (0.22f, LevelMaterials.Netting, false);
        (piece.IsCover, piece.IsSeeThrough) = (true, true);
        var x = length / 2;
        m.With(palette.Steel.Shaded(1.4f))
            .Face(new(-x, FenceFoot, 0), new(-x, FenceHeight, 0), new(x, FenceHeight, 0), new(x, FenceFoot, 0));
        piece.Solid(new(0, (FenceFoot + FenceHeight) / 2, 0), new(length, FenceHeight - FenceFoot, Thickness));
    }, length);

    private void Handrail(MeshBuilder m, Vector3 from, Vector3 to)
    {
        m.With(palette.Hazard).Beam(from + Vector3.Up, to + Vector3.Up, 0.08f)
            .Beam(from + Vector3.Up / 2, to + Vector3.Up / 2, 0.05f);
        var length = Vector3.Distance(from, to);
        foreach (var along in Posts(length, 2))
            m.Box(Vector3.Lerp(from, to, along / length + 0.5f) + Vector3.Up / 2, new(0.07f, 1, 0.07f));
    }

    /// <summary>A band of slanted stripes that is seen from -z.</summary>
    private void WarningStripes(MeshBuilder m, Vector3 center, float width, float height)
    {
        var (bright, slant) = (true, new Vector3(height / 4, height / 2, 0));
        foreach (var (x, size) in Divide(width - height / 2, height * 1.3f))
        {
            var (left, right) = (center + Vector3.Right * (x - size / 2), center + Vector3.Right * (x + size / 2));
            m.With(bright ? palette.Hazard : palette.Dark.Shaded(1.4f))
                .Face(left - slant, left + slant, right + slant, right - slant);
            bright = !bright;
        }
    }
}
