/*
 * Makes snow and ice pieces, and the snow that other pieces wear. SnowCap and SnowBank add to a
 * builder that is already in use, so buildings call them with their own footprint, while UnderSnow
 * wraps a finished piece and reads the size from its mesh. Uneven shapes are lofts through
 * roughened rings, whose random numbers are seeded from the variant or the size, so that equal
 * arguments give equal shapes. LightPool is the glow that lamp-bearing pieces bring along as a
 * piece of its own.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>A box-shaped piece with snow on its top and blown against its foot.</summary>
    public LevelPiece UnderSnow(LevelPiece covered) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        // The covered piece must have a mesh, or this throws. Just the size in x and z is used, so
        // the piece must also be centred on its origin for the snow to fit.
        var size = covered.Mesh!.Bounds.Size;
        SnowCap(m, Vector3.Up * covered.Mesh.Bounds.Max.Y, size.X, size.Z);
        // The bank is a fifth of the height, at most 0.5: a wall 1.5 high gets 0.3, one 4 high
        // gets 0.5.
        SnowBank(m, size.X, size.Z, MathF.Min(size.Y / 5, 0.5f));
        piece.Bring(covered);
    }, covered);

    /// <summary>A wind-blown heap about 7 long and 1 high, which can be walked over.</summary>
    public LevelPiece Drift(int variant) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        var random = new Random(variant % Variants);
        (m.Tint, m.Smoothing, piece.Material, piece.IsCover) = (null, 40, LevelMaterials.Soil, true);
        // The lowest ring lies 0.15 under the ground, so the roughened rim is buried. The rings
        // have 9 points each, so that they can be joined point to point.
        m.With(palette.Peaks).Loft(
        [
            Roughened(new Section(-0.15f, 7.5f, 5.2f), 9, random, 0.14f),
            Roughened(new Section(0.5f, 4.6f, 2.9f), 9, random, 0.1f),
            new Section(new Vector3(0.3f, 0.9f, 0.1f), 2.2f, 0.9f).Ring(9),
        ]);
        // Taken from the heap's own faces, so that its slopes can be climbed, which a box would
        // prevent.
        piece.Hull = m.Build();
    }, variant % Variants);

    /// <summary>A crag of blue ice about 4 across and 4 high.</summary>
    public LevelPiece Serac(int variant) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        var random = new Random(variant % Variants + 7);
        // Blue at the foot turns to white at a height of 3.5, with specks in cells a ninth of a
        // unit wide.
        m.Tint = point => Color.Lerp(Color.Hex(0x7CB4DC), Color.White, point.Y / 3.5f)
            .Shaded(0.8f + 0.3f * TilingNoise.Speck((int)(point.X * 9), (int)(point.Z * 9)));
        piece.Material = null;
        Ice(Vector3.Zero, 4.2f, random.Range(3.4f, 4.4f));
        Ice(new Vector3(1.5f, 0, -0.9f), 2.4f, random.Range(1.8f, 2.8f));
        piece.Hull = m.Build();

        void Ice(Vector3 foot, float width, float height)
        {
            // The lean shifts the brow and the snow above it, but not the ledges, so the crag tips
            // over at its top.
            var lean = random.InBall().Flat * 0.4f;
            // Roughened once and used in both lofts. Two calls would draw different random
            // numbers, and snow and ice would not meet.
            var brow = Roughened(new Section(foot + lean + Vector3.Up * height, width * 0.8f, width * 0.66f), 6, random, 0.4f);
            m.With(palette.Water with { Glow = 0.12f }).Loft(
            [
                new Section(foot + Vector3.Down * 0.3f, width * 1.05f, width * 0.9f).Ring(6),
                Ledge(0.3f, 0.88f), Ledge(0.42f, 1), Ledge(0.72f, 0.8f), brow,
            ], capped: false);
            m.With(palette.Peaks).Loft([brow, new Section(foot + lean + Vector3.Up * (height + 0.5f), 1, 0.7f).Ring(6)]);

            // The girths make a waist at 0.3 of the height and a bulge at 0.42, before the ice
            // narrows again.
            Vector3[] Ledge(float level, float girth) => Roughened(
                new Section(foot + Vector3.Up * height * level, width * girth, width * girth * 0.85f), 6, random, 0.35f);
        }
    }, variant % Variants);

    /// <summary>A frozen puddle about 5 across.</summary>
    public LevelPiece IceSheet(int variant) => Marking(variant % Variants, m =>
    {
        var edge = Roughened(new Section(0, 5.5f, 4), 14, new Random(variant % Variants), 0.45f);
        // Gives each point the same height, so that the face is flat and level with the paving.
        m.With(palette.Water.Shaded(0.95f)).Face([.. edge.Select(point => point with { Y = PavingHeight })]);
    });

    /// <summary>A cane with a pennant, to mark a path.</summary>
    public LevelPiece Pennant(Paint paint) => Make(SurfaceKind.Wood, (m, _) =>
    {
        m.With(palette.Dark).Beam(Vector3.Zero, new(0.08f, 2.3f, 0), 0.04f);
        m.With(paint with { Glow = 0.3f }).ExtrudeZ([new(0.08f, 2.3f), new(0.8f, 2.02f), new(0.07f, 1.85f)], 0.02f);
    }, paint);

    /// <summary>The light that a lamp casts on the ground.</summary>
    public LevelPiece LightPool(float radius) => Make(SurfaceKind.Earth, (m, piece) =>
    {
        (piece.Material, piece.CastsShadows) = (LevelMaterials.Radiance, false);
        // The opacity falls from 0.42 in the middle to nothing at the radius, so the disc shows no
        // edge.
        m.Tint = point => Color.Hex(0xFF8A20, 0.42f * Maths.Ease(1 - point.Flat.Length() / radius));
        m.Lathe(Vector3.Up * 0.05f, Vector3.Up,
            [new(radius, 0), new(radius * 0.75f, 0.002f), new(radius * 0.3f, 0.004f), new(0, 0.006f)], 14, capped: false);
    }, radius);

    /// <summary>
    /// The foot lies on the roof. The snow starts 0.04 below it and is 4% wider, so it hangs over
    /// the edge: a width of 10 becomes 10.4.
    /// </summary>
    private void SnowCap(MeshBuilder m, Vector3 foot, float width, float depth) => m.With(palette.Peaks).Loft(12,
        new Section(foot + Vector3.Down * 0.04f, width * 1.04f, depth * 1.04f, 0.95f),
        new Section(foot + Vector3.Up * 0.08f, width * 1.04f, depth * 1.04f, 0.95f),
        new Section(foot + Vector3.Up * 0.17f, width * 0.85f, depth * 0.85f, 0.8f));

    private void SnowBank(MeshBuilder m, float width, float depth, float height)
    {
        // The caller's tint is set aside so that it does not stain the snow, and put back at the
        // end because the caller may go on building.
        var (tint, random) = (m.Tint, new Random((int)(width * 10 + depth)));
        m.Tint = null;
        // The foot reaches 2.5 times the height beyond each wall, so 1.25 for a bank 0.5 high. The
        // upper ring is narrower than the building and ends inside the walls, which hides the gap.
        m.With(palette.Peaks).Loft(
        [
            Roughened(new Section(-0.1f, width + 5 * height, depth + 5 * height, 0.75f), 16, random, 0.1f),
            Roughened(new Section(height, width * 0.95f, depth * 0.95f, 0.95f), 16, random, height * 0.6f),
        ], capped: false);
        m.Tint = tint;
    }
}
