/*
 * Models the goods of a bazaar, from stalls and palms to carpets. Each public piece hands Make or
 * Marking a callback that draws into a MeshBuilder, and where bodies should be stopped it also
 * gives the LevelPiece its solids. A parameter that shapes a piece is passed on after or before
 * that callback too. Private helpers draw the parts that pieces share, and Dyes gives cloth,
 * baskets and flags their colours.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>
    /// Made at the first read and then kept. Baskets, flags and rugs pick by index, so a new order
    /// here recolours them all.
    /// </summary>
    private Paint[] Dyes => field ??= [palette.Warm, palette.Cool, palette.Hazard, palette.Drab];

    /// <summary>A market stall under a striped awning, 3.4 by 2, whose counter is toward -z.</summary>
    public LevelPiece Stall(Paint cloth) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        // Only the counter is made solid; the posts, the cloth and the baskets are just drawn.
        SolidBox(m.With(palette.Wood), piece, new(0, 0.45f, 0), new(3.2f, 0.9f, 1.8f));
        Patch(m.With(cloth), 0, 0.6f, -0.92f, 2.6f, 0.6f);
        // The front posts are 2.6 high and the rear ones 3.2, to meet the awning, which falls by
        // 0.3 for each unit toward -z.
        m.With(palette.Wood.Shaded(0.65f)).Mirrored(() => m
            .Box(new(1.6f, 1.3f, -0.9f), new(0.1f, 2.6f, 0.1f)).Box(new(1.6f, 1.6f, 0.9f), new(0.1f, 3.2f, 0.1f)));
        Awning(m, new(0, 3.25f, 1.1f), 3.7f, 2.5f, cloth);
        var basket = 0;
        foreach (var (x, _) in Divide(3, 0.75f))
            foreach (var z in (float[])[-0.45f, 0.4f])
            {
                m.With(palette.Sacking).Cone(new(x, 0.9f, z), new(x, 1.05f, z), 0.26f, 0.34f, 6);
                // Whole-number division makes the picks run 0, 1, 3, 0, 2, 3, 1, 2, so that the
                // two baskets in a column differ, as do those next to each other in a row.
                m.With(Dyes[basket++ * 3 / 2 % Dyes.Length].Shaded(1.1f)).Cone(new(x, 1.05f, z), new(x, 1.3f, z), 0.3f, sides: 6);
            }

        piece.IsCover = true;
    }, cloth);

    /// <summary>A date palm about 8 high.</summary>
    public LevelPiece Palm(int variant) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        const int joints = 7, fronds = 13;
        // Seeding with the variant makes the same palm come out each time.
        var random = new Random(variant % Variants);
        var bend = random.Range(0.4f, 1.3f);
        for (var joint = 0; joint < joints; joint++)
            m.With(palette.Wood.Shaded(0.75f + joint % 2 * 0.1f))
                .Lathe(Trunk(joint), Trunk(joint + 1) - Trunk(joint), [new(0.19f, 0), new(0.26f, 1.15f)], 6, capped: false);
        // Turning by 137.5 degrees, the golden angle, keeps the fronds from lying over one
        // another, while the pitch goes from -55 to 11.
        for (var frond = 0; frond < fronds; frond++)
            using (m.At(Trunk(joints), pitch: frond * 5.5f - 55, yaw: frond * 137.5f))
            {
                // Without the cast, whole-number division would give 0 for each frond and lose the
                // change of colour.
                m.With(Foliage(Color.Lerp(palette.Leaves, palette.Needles, (float)frond / fronds)));
                m.Loft([Rib(0, 0, 0.05f), Rib(1, 0.2f, 0.42f), Rib(2.2f, -0.1f, 0.45f), Rib(3.3f, -1.1f, 0)], capped: false);
            }

        // The box is upright and covers only the lower 4 of the trunk, where the bend is still
        // slight.
        piece.Solid(0.45f, 4, 0.45f);

        // The lean grows with the square of the height: joint 0 stands at the foot, and joint 7 is
        // 7.7 up and the full bend to the side.
        Vector3 Trunk(int joint) => new(bend * joint * joint / (joints * joints), joint * 1.1f, 0);

        static Vector3[] Rib(float z, float y, float half) =>
            [new(-half, y - half / 2, z), new(0, y, z), new(half, y - half / 2, z)];
    }, variant % Variants);

    /// <summary>Three clay jars, the largest waist high.</summary>
    public LevelPiece Jars => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        m.Smoothing = 60;
        Jar(new(-0.3f, 0, 0.15f), 1.15f, palette.Brick.Shaded(0.9f));
        Jar(new(0.42f, 0, 0.2f), 0.85f, palette.Cool);
        Jar(new(0.1f, 0, -0.42f), 0.7f, palette.Pale);
        piece.Solid(1.2f, 0.95f, 1.1f);
        piece.IsCover = true;

        void Jar(Vector3 foot, float height, Paint glaze)
        {
            // Radius and height are given for a jar 1 high and scaled together. The last point
            // drops from the rim back to the axis at 0.85, which closes the mouth with a hollow.
            Vector2[] profile =
                [new(0.18f, 0), new(0.37f, 0.45f), new(0.32f, 0.72f), new(0.15f, 0.88f), new(0.21f, 1), new(0, 0.85f)];
            m.With(glaze).Lathe(foot, Vector3.Up, [.. profile.Select(point => point * height)], 7, capped: false);
        }
    });

    /// <summary>An eight-sided basin, 4 across and knee high, with a pillar in it.</summary>
    public LevelPiece Fountain => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        m.With(palette.Cool).Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 2, 8);
        m.With(palette.Pale).Tube(Vector3.Up * 0.55f, Vector3.Up * 0.8f, 2.15f, 1.75f, 8).Lathe(Vector3.Zero, Vector3.Up,
            [new(0.5f, 0.6f), new(0.25f, 1.5f), new(0.95f, 1.85f), new(0.2f, 1.85f), new(0.25f, 2.3f), new(0, 2.7f)], 8, false);
        // The water's radius of 1.8 goes a little under the rim, whose inner radius is 1.75, so no
        // gap shows between them.
        m.With(palette.Water).Cylinder(Vector3.Up * 0.6f, Vector3.Up * 0.68f, 1.8f, 8);
        // The hull covers the basin with its eight sides, and the box after it adds the pillar,
        // which is much higher.
        piece.Hull = MeshBuilder.Model(hull => hull.Cylinder(Vector3.Zero, Vector3.Up * 0.8f, 2.1f, 8));
        piece.Solid(0.6f, 2.4f, 0.6f);
        piece.IsCover = true;
    });

    /// <summary>A handcart loaded with sacks.</summary>
    public LevelPiece Cart => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Wood).Box(new(0, 0.85f, 0), new(1.4f, 0.5f, 2.4f), taper: new(1.1f, 1.04f));
        m.Mirrored(() =>
        {
            m.With(palette.Wood.Shaded(0.65f)).Beam(new(0.55f, 0.7f, 1), new(0.5f, 0.05f, 2.3f), 0.08f);
            // The wheel is built round an upright axis, and this roll lays the axis across the
            // cart. With a radius of 0.62 and its centre 0.6 up, the wheel just reaches the
            // ground.
            using var _ = m.At(new(0.85f, 0.6f, -0.2f), roll: 90);
            m.Tube(Vector3.Down * 0.05f, Vector3.Up * 0.05f, 0.62f, 0.5f)
                .Around(3, () => m.Box(Vector3.Zero, new(1.1f, 0.06f, 0.06f)));
        });
        var random = new Random(2);
        foreach (var (z, _) in Divide(2.2f, 0.7f))
            Lump(m.With(palette.Sacking.Shaded(Weathering(z, 0.3f))), random, new(0, 1.2f, z), new(0.62f, 0.3f, 0.4f), 6);
        piece.Solid(1.7f, 1.35f, 2.4f);
        piece.IsCover = true;
    });

    /// <summary>A sagging line of flags and lanterns, whose ends are level with its origin.</summary>
    public LevelPiece Bunting(float length) => Make(SurfaceKind.Wood, (m, _) =>
    {
        var flag = 0;
        m.Tint = null;
        m.With(palette.Dark).Pipe([.. Posts(length, length / 6).Select(Line)], 0.02f, 3);
        foreach (var (x, size) in Divide(length - 0.6f, 0.7f))
        {
            var (left, right, tip) = (Line(x - size * 0.36f), Line(x + size * 0.36f), Line(x) + Vector3.Down * 0.55f);
            // Each fifth place holds a lantern. A flag is drawn once for each side, as a face is
            // seen from one side only.
            if (++flag % 5 == 0) Lantern(m, Line(x) + Vector3.Down * 0.25f);
            else m.With(Dyes[flag % Dyes.Length] with { Glow = 0.35f }).Face(left, right, tip).Face(right, left, tip);
        }

        // A parabola that is zero at both ends, where x * x / length equals length / 4. In the
        // middle it sags by 0.055 of the length, so 0.66 for a line of 12.
        Vector3 Line(float x) => new(x, (x * x / length - length / 4) * 0.22f, 0);
    }, length);

    /// <summary>A carpet on the ground.</summary>
    public LevelPiece Carpet(int variant) => Marking(variant % Variants, m =>
    {
        // A rug is drawn upright, facing -z, so it is tipped over here to lie on the ground.
        using (m.At(Vector3.Up * MarkingHeight, pitch: 90))
        using (m.Scaled(new Vector3(1.5f, 1.7f, 0.6f)))
            Rug(m, Vector3.Zero, variant % Variants);
    });

    private void Rug(MeshBuilder m, Vector3 center, int variant)
    {
        // The figure's dye is two places on from the ground's, so among four dyes they never
        // coincide: variant 3 takes dyes 3 and 1.
        var (ground, figure) = (Dyes[variant % Dyes.Length].Shaded(0.85f), Dyes[(variant + 2) % Dyes.Length]);
        using var _ = m.At(center);
        // Each layer lies 0.008 nearer to the viewer than the last, since faces in one plane would
        // flicker.
        Patch(m.With(ground), 0, 0, 0, 1.4f, 1.9f);
        Patch(m.With(palette.Sacking), 0, 0, -0.008f, 1.2f, 1.7f);
        Patch(m.With(ground), 0, 0, -0.016f, 1.08f, 1.58f);
        foreach (var y in (float[])[-0.48f, 0, 0.48f])
            using (m.At(new(0, y, -0.024f), roll: 45)) Patch(m.With(figure), 0, 0, 0, 0.33f, 0.33f);
    }

    /// <summary>Striped cloth that slopes down toward -z from the middle of its upper edge.</summary>
    private void Awning(MeshBuilder m, Vector3 top, float width, float reach, Paint cloth)
    {
        // The cloth drops by 0.3 of its reach, so a reach of 2.5 lowers the front edge by 0.75.
        var (stripe, fall) = (0, new Vector3(0, -reach * 0.3f, -reach));
        foreach (var (x, size) in Divide(width, 0.42f))
        {
            var (left, right) = (top + Vector3.Right * (x - size / 2), top + Vector3.Right * (x + size / 2));
            var fringe = top + fall + new Vector3(x, -0.28f, 0);
            // Stripe and fringe are each drawn in both windings, so that the cloth also shows from
            // below.
            m.With((stripe++ % 2 == 0 ? cloth : palette.Pale) with { Gloss = 0, Glow = 0.2f })
                .Face(left, right, right + fall, left + fall).Face(right, left, left + fall, right + fall)
                .Face(left + fall, right + fall, fringe).Face(right + fall, left + fall, fringe);
        }
    }

    private void Lantern(MeshBuilder m, Vector3 center)
    {
        m.With(palette.Lamp).Box(center, new(0.18f, 0.3f, 0.18f), taper: new(1.4f));
        // The cap starts at the top of the box. Bunting hangs the centre 0.25 under its line, so
        // the cap's tip at 0.32 reaches just past the line.
        m.With(palette.Dark).Cone(center + Vector3.Up * 0.15f, center + Vector3.Up * 0.32f, 0.22f, sides: 4);
    }
}
