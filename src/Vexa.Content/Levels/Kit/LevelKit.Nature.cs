namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    private const int Variants = 4;

    /// <summary>A conifer about 10 high, whose boughs begin above head height.</summary>
    public LevelPiece Pine(int variant) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Wood.Shaded(0.55f)).Cone(Vector3.Down * 0.3f, Vector3.Up * 4, 0.32f, 0.18f, 6);
        piece.Solid(0.5f, 6, 0.5f);
        piece.Bring(Boughs(variant));
    }, variant % Variants);

    /// <summary>A broad-leaved tree about 7 high.</summary>
    public LevelPiece Tree(int variant) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Pale.Shaded(0.8f)).Cone(Vector3.Down * 0.3f, new Vector3(0.1f, 2.6f, 0), 0.26f, 0.18f, 6);
        piece.Solid(0.45f, 4, 0.45f);
        piece.Bring(Crown(variant));
    }, variant % Variants);

    // The leaves are apart from the trunk, so that the view from above can take them away from one who stands beneath.
    private LevelPiece Boughs(int variant) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        const int tiers = 5;
        var random = new Random(variant % Variants);
        for (var tier = 0; tier < tiers; tier++)
        {
            var (y, radius) = (2.7f + tier * 1.35f, 2.5f - tier * 0.42f);
            m.With(Foliage(palette.Needles).Shaded(0.85f + tier * 0.08f + variant % Variants * 0.04f));
            using (m.At(Vector3.Up * y, yaw: random.Range(0f, 360f), roll: random.Range(-4f, 4f)))
            {
                var hem = new Section(0, 2 * radius, 2 * radius).Ring(10);
                for (var i = 0; i < hem.Length; i += 2) hem[i] = hem[i] * 0.72f + Vector3.Up * 0.3f;
                m.Loft([new Section(0.6f, 0, 0).Ring(10), hem, new Section(2.7f, 0, 0).Ring(10)], capped: false);
            }
        }

        piece.IsCanopy = true;
    }, variant % Variants);

    private LevelPiece Crown(int variant) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        var random = new Random(variant % Variants);
        var leaves = Color.Lerp(
            palette.Leaves, variant % 2 == 0 ? palette.Warm.Color : palette.Grass, variant % Variants * 0.17f);
        m.Around(3, () =>
        {
            var crown = new Vector3(0, random.Range(4.2f, 5.2f), random.Range(1.1f, 1.6f));
            m.With(palette.Pale.Shaded(0.8f)).Cone(Vector3.Up * 2.4f, crown, 0.15f, 0.06f, 4);
            Lump(m.With(Foliage(leaves).Shaded(random.Range(0.85f, 1))), random, crown, new(1.7f, 1.35f, 1.7f));
        });
        Lump(m.With(Foliage(leaves).Shaded(1.08f)), random, Vector3.Up * 6.1f, new(1.8f, 1.5f, 1.8f));
        piece.IsCanopy = true;
    }, variant % Variants);

    /// <summary>A shrub that stops nothing.</summary>
    public LevelPiece Bush(int variant) => Make(SurfaceKind.Wood, (m, _) =>
    {
        var random = new Random(variant % Variants);
        var leaves = Color.Lerp(palette.Needles, palette.Grass, 0.4f + variant % Variants * 0.2f);
        Lump(m.With(leaves), random, new(0, 0.35f, 0), new(0.85f, 0.65f, 0.85f), 6);
        Lump(m.With(leaves.Shaded(1.15f)), random, new(0.7f, 0.2f, 0.3f), new(0.6f, 0.45f, 0.6f), 5);
    }, variant % Variants);

    /// <summary>A boulder about 3 across and 2 high.</summary>
    public LevelPiece Rock(int variant) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        var random = new Random(variant % Variants + 20);
        m.With(palette.Rock.Shaded(random.Range(0.95f, 1.15f))).Loft(
        [
            Roughened(new Section(-0.4f, 3.2f, 2.5f), 7, random, 0.15f),
            Roughened(new Section(0.8f, 3.3f, 2.6f), 7, random, 0.28f),
            Roughened(new Section(1.7f, 2.2f, 1.7f), 7, random, 0.28f), new Section(new Vector3(0.2f, 2.05f, 0), 0, 0).Ring(7),
        ], capped: false);
        piece.Hull = m.Build();
    }, variant % Variants);

    /// <summary>A round patch of grass, high enough to crouch in unseen.</summary>
    public LevelPiece TallGrass(float radius) => Make(SurfaceKind.Grass, (_, piece) =>
    {
        const float height = 1.35f, tuftsPerSquareMetre = 2.1f;
        var (random, tufts) = (new Random(1), new GrassTufts());
        var count = (int)(MathF.PI * radius * radius * tuftsPerSquareMetre);
        for (var tuft = 0; tuft < count; tuft++)
        {
            // The golden angle spreads the tufts evenly without rows.
            var reach = MathF.Sqrt((tuft + 0.5f) / count);
            var foot = Vector3.FromYaw(tuft * 137.5f) * reach * radius;
            var growth = Maths.Lerp(1.1f, 0.65f, reach * reach * reach);
            tufts.Add(random, foot, height * growth, 5, palette.Grass.Shaded(0.8f), palette.DryGrass.Shaded(1.22f));
        }

        (piece.Mesh, piece.CastsShadows) = (tufts.Build(), false);
        piece.Solid(radius * 1.7f, height, radius * 1.7f);
    }, radius);

    /// <summary>Places pieces of changing variant, heading and size.</summary>
    public static void Plant(Func<int, LevelPiece> ofVariant, float scale, params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots)
        {
            var (variant, yaw, size) = GrowthAt(x, z);
            ofVariant(variant).At(x, z, yaw, scale: scale * size);
        }
    }

    /// <summary>How a plant or a rock turns out at a place: by chance, yet always alike.</summary>
    internal static (int Variant, float Yaw, float Size) GrowthAt(float x, float z)
    {
        var luck = TilingNoise.Speck((int)x, (int)z);
        return ((int)(luck * 1000), luck * 3600, 0.85f + 0.3f * luck);
    }

    /// <summary>A little glow stands for the light that shines through leaves.</summary>
    private static Paint Foliage(Color color) => new(color, Glow: 0.2f);

    private static Vector3[] Roughened(Section section, int sides, Random random, float roughness) =>
        Array.ConvertAll(section.Ring(sides), point => point + random.InBall() * roughness);

    private static void Lump(MeshBuilder m, Random random, Vector3 center, Vector3 radii, int sides = 7)
    {
        m.Loft([Pole(-0.85f), Girdle(-0.55f, 1.55f), Girdle(0.05f, 2.05f), Girdle(0.65f, 1.4f), Pole(0.95f)], capped: false);

        Vector3[] Pole(float height) => new Section(center + Vector3.Up * radii.Y * height, 0, 0).Ring(sides);

        Vector3[] Girdle(float height, float girth) => Roughened(
            new Section(center + Vector3.Up * radii.Y * height, radii.X * girth, radii.Z * girth), sides, random, radii.X * 0.2f);
    }
}
