/*
 * Paints the level textures in code, pixel by pixel, instead of loading pictures. A recipe here is
 * a name with a function that builds the material. Soil and Stone share Grain, while Ashlar and
 * Bricks share Courses, so those pairs differ only in their numbers; the rest spell out their own
 * material. Textures marked as repeating must match at opposite edges, or seams would show
 * wherever they tile.
 */
namespace Brontel.Vexa.Content;

/// <summary>The few materials that all levels share. They are nearly white, since the meshes carry the colours.</summary>
public static class LevelMaterials
{
    private const int GrainPixels = 256;

    public static readonly Recipe<Material> Soil = Grain("Soil", size: 5, blotches: 0.2f, specks: 0.13f);

    public static readonly Recipe<Material> Stone = Grain("Stone", size: 6, blotches: 0.14f, specks: 0.07f);

    public static readonly Recipe<Material> Ashlar = Courses("Ashlar", size: 4.4f);

    public static readonly Recipe<Material> Bricks = Courses("Bricks", size: 2.2f);

    public static readonly Recipe<Material> Ripples = new("Ripples", () => new Material
    {
        GrainSize = 22,
        Texture = Painter.Picture(GrainPixels, GrainPixels, p => p.Change((point, _) =>
        {
            // The y coordinate runs three times as fast as x, which flattens the noise into long
            // ridges. The factor must stay whole, so that the pattern still meets itself at the
            // tile's edge.
            var swell = TilingNoise.At(point / p.Size * new Vector2(1, 3), cells: 6, octaves: 3);
            return Color.White.Shaded(0.72f + 0.16f * swell + 0.2f * Maths.Progress(0.66f, 0.74f, swell));
        }), repeats: true),
    });

    /// <summary>Light that is only seen, and fades with the alpha of the mesh's colours.</summary>
    public static readonly Recipe<Material> Radiance =
        new("Radiance", () => new Material { Blending = Blending.Additive, Unlit = true, DoubleSided = true });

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
            // This is 1 at the centre, 0 where the circle touches the sides and about -0.41 in the
            // corners, so a stain fades out before the picture ends.
            var inside = 1 - Vector2.Distance(point, p.Center) / p.Center.X;
            var thickness = inside * TilingNoise.At(point / p.Size, cells: 5, octaves: 4);
            // The eased value passes 0 at a thickness of about 0.09 and 1 at about 0.41, which
            // gives a ragged but soft rim.
            return Color.White with { A = Maths.Ease(thickness * 3.2f - 0.3f) };
        })),
    });

    /// <summary>Rows of blocks, each row shifted by half a block.</summary>
    private static Recipe<Material> Courses(string name, float size) => new(name, () => new Material
    {
        GrainSize = size,
        Texture = Painter.Picture(GrainPixels, GrainPixels, p => p.Change((point, _) =>
        {
            const int length = 64, height = 32, joint = 2;
            var (row, y) = Math.DivRem((int)point.Y, height);
            // Odd rows shift by 32 pixels, and the remainder wraps a block cut by the right edge
            // onto the left one. In row 1, X = 230 gives 262, then 6: block 0, the same block, and
            // so the same shade, as at X = 0.
            var (block, x) = Math.DivRem(((int)point.X + row % 2 * length / 2) % GrainPixels, length);
            var face = 1 - 0.13f * TilingNoise.Speck(block, row) - 0.05f * TilingNoise.Speck((int)point.X, (int)point.Y);
            return Color.White.Shaded(x < joint || y < joint ? 0.74f : face);
        }), repeats: true),
    });

    /// <summary>
    /// Cubing the specks keeps weak ones faint: a speck of 0.5 counts as 0.125, while one of 1
    /// keeps its full weight.
    /// </summary>
    private static Recipe<Material> Grain(string name, float size, float blotches, float specks) => new(name, () => new Material
    {
        GrainSize = size,
        Texture = Painter.Picture(GrainPixels, GrainPixels, p => p.Change((point, _) => Color.White.Shaded(1
            - blotches * TilingNoise.At(point / p.Size, cells: 5, octaves: 5)
            - specks * MathF.Pow(TilingNoise.Speck((int)point.X, (int)point.Y), 3))), repeats: true),
    });
}
