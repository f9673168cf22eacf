namespace Brontel.Vexa.Content;

/// <summary>The few materials that all levels share. They are nearly white, since the meshes carry the colours.</summary>
public static class LevelMaterials
{
    private const int GrainPixels = 256;

    public static readonly Recipe<Material> Soil = Grain("Soil", size: 5, blotches: 0.2f, specks: 0.13f);

    public static readonly Recipe<Material> Stone = Grain("Stone", size: 6, blotches: 0.14f, specks: 0.07f);

    public static readonly Recipe<Material> Netting = new("Netting", () => new Material
    {
        Blending = Blending.Alpha,
        DoubleSided = true,
        Texture = Painter.Picture(32, 32, p => p
            .Fill(Shape.Stroke(2.2f, Vector2.Zero, p.Size), Color.White)
            .Fill(Shape.Stroke(2.2f, new(32, 0), new(0, 32)), Color.White), repeats: true),
    });

    public static readonly Recipe<Material> Stain = new("Stain", () => new Material
    {
        Blending = Blending.Alpha,
        Texture = Painter.Picture(128, 128, p => p.Change((point, _) =>
        {
            var inside = 1 - Vector2.Distance(point, p.Center) / p.Center.X;
            var thickness = inside * TilingNoise.At(point / p.Size, cells: 5, octaves: 4);
            return Color.White with { A = Maths.Ease(thickness * 3.2f - 0.3f) };
        })),
    });

    private static Recipe<Material> Grain(string name, float size, float blotches, float specks) => new(name, () => new Material
    {
        GrainSize = size,
        Texture = Painter.Picture(GrainPixels, GrainPixels, p => p.Change((point, _) => Color.White.Shaded(1
            - blotches * TilingNoise.At(point / p.Size, cells: 5, octaves: 5)
            - specks * MathF.Pow(TilingNoise.Speck((int)point.X, (int)point.Y), 3))), repeats: true),
    });
}
