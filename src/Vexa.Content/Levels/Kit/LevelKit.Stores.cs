/*
 * Makes the stored goods that fill a level and give cover: containers, crates, barrels, supplies,
 * tyres and shelves. Larger groups are put together by bringing smaller pieces, as CratePile does
 * with Crate and Barrels with Barrel, while Stack places whole containers in the level itself.
 * BracedCrate draws both the fixed and the loose crate, which differ in that the loose one has a
 * mass. Most pieces state a plain solid box of their own, so it must be kept in step with the
 * mesh.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>
    /// Outer measures, frame included, which are also those of the solid box.
    /// </summary>
    public const float ContainerWidth = 2.5f;
    public const float ContainerLength = 6;

    /// <summary>A freight container that lies along z, with its doors toward -z.</summary>
    public LevelPiece Container(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // The walls lie 0.08 inside the outer measures. Frame bars 0.16 thick are centred on them
        // and so end exactly at 1.25, half the width.
        const float x = ContainerWidth / 2 - 0.08f, z = ContainerLength / 2 - 0.08f;
        // Light paints get dark letters, as pale ones would not be readable on them.
        var lettering = paint == palette.Pale || paint == palette.Hazard ? palette.Dark.Shaded(1.5f) : palette.Pale;
        // Reaches from 0 to Storey - 0.02, so the roof lies slightly below the top of the frame.
        m.With(paint).Box(new(0, Storey / 2 - 0.01f, 0), new(2 * x, Storey - 0.02f, 2 * z));
        // The turns bring each long side in front, at z = -x, so ribs and lettering are described
        // once.
        foreach (var yaw in (int[])[90, 270])
            using (m.At(Vector3.Zero, yaw: yaw))
            {
                Ribs(m.With(paint), 2 * z - 0.2f, 0.16f, Storey - 0.16f, -x, 0.55f);
                Patch(m, 1.65f, 1.85f, -x - 0.065f, 1.9f, 0.7f);
                m.With(lettering).Write("VEXA", new(1.65f, 1.85f, -x - 0.075f), 0.48f);
            }

        m.With(paint.Shaded(0.76f)).Mirrored(() =>
        {
            foreach (var y in (float[])[0.08f, Storey - 0.08f]) m.Box(new(x, y, 0), new(0.16f, 0.16f, 2 * z - 0.16f));
            foreach (var end in (float[])[-z, z]) m.Box(new(x, Storey / 2, end), new(0.16f, Storey, 0.16f));
        });
        m.Around(2, () => m.Box(new(0, Storey - 0.08f, z), new(2 * x - 0.16f, 0.16f, 0.16f)));
        // The pitch turns a patch that faces -z to face up. At Storey - 0.01 the stripes lie above
        // the roof but below the frame, so a container stacked on top does not touch them.
        foreach (var (along, _) in Divide(2 * z, 0.6f))
            using (m.At(new(0, Storey - 0.01f, along), pitch: 90)) Patch(m.With(paint.Shaded(0.86f)), 0, 0, 0, 2, 0.22f);
        // Just the closed end gets ribs, brought to the front by half a turn. The doors at the
        // other end are drawn by the lines that follow.
        using (m.At(Vector3.Zero, yaw: 180)) Ribs(m.With(paint), 2 * x - 0.2f, 0, Storey - 0.16f, -z, 0.55f);
        // A narrow dark line stands for the slit between the two doors. The bars and handles lie
        // 0.03 further out.
        Patch(m.With(palette.Dark), 0, Storey / 2, -z - 0.01f, 0.04f, Storey - 0.2f);
        m.With(palette.Pale.Shaded(0.8f));
        foreach (var bar in (float[])[-0.8f, -0.25f, 0.25f, 0.8f]) Patch(m, bar, Storey / 2, -z - 0.04f, 0.05f, Storey - 0.3f);
        m.Mirrored(() => Patch(m, 0.4f, 1.05f, -z - 0.04f, 0.3f, 0.05f));
        piece.Solid(ContainerWidth, Storey, ContainerLength);
    }, paint);

    /// <summary>Containers on top of each other, listed from the ground up.</summary>
    public void Stack(float x, float z, float yaw, params ReadOnlySpan<Paint> paints)
    {
        // Each level is turned by another 180 degrees, so that the doors alternate between the
        // ends. The step of one Storey equals the height of the solid box, so the containers rest
        // on each other.
        for (var level = 0; level < paints.Length; level++) Container(paints[level]).At(x, z, yaw + level * 180, level * Storey);
    }

    public LevelPiece Crate(float size) => Make(SurfaceKind.Wood, (m, piece) => BracedCrate(m, piece, size), size);

    /// <summary>A crate that shots, blasts and people can move.</summary>
    public LevelPiece LooseCrate => Make(SurfaceKind.Wood, (m, piece) =>
    {
        (m.Tint, piece.Mass) = (null, 12);
        BracedCrate(m, piece, 0.8f);
    });

    /// <summary>Three crates, high enough to hide behind.</summary>
    public LevelPiece CratePile => Make(SurfaceKind.Wood, (_, piece) =>
    {
        piece.Bring(Crate(1.3f), -0.7f, 0, 3);
        piece.Bring(Crate(1.3f), 0.72f, 0.1f, -5);
        // The last argument is the height: this crate stands on the two below, which are 1.3 high.
        piece.Bring(Crate(1), -0.2f, 0.05f, 18, 1.3f);
    });

    public LevelPiece Barrel(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float radius = 0.35f, height = 1;
        m.Smoothing = 50;
        // The profile runs up the side and then inward to a point 0.07 lower, which makes a sunken
        // lid. No bottom is drawn.
        m.With(paint).Lathe(Vector3.Zero, Vector3.Up, [new(radius, 0), new(radius, height), new(0, height - 0.07f)], 9, false);
        m.With(palette.Pale).Lathe(Vector3.Zero, Vector3.Up, [new(radius + 0.01f, 0.38f), new(radius + 0.01f, 0.62f)], 9, false);
        // Narrower than the barrel's 0.7, because the corners of a box that wide would stick out
        // well beyond the round side.
        piece.Solid(0.6f, height, 0.6f);
        piece.IsCover = true;
    }, paint);

    public LevelPiece Barrels(Paint paint) => Make(SurfaceKind.Metal, (_, piece) =>
    {
        // The three centres are at least 0.74 apart, which is more than a barrel's width of 0.7,
        // so they do not cut into each other.
        piece.Bring(Barrel(paint), -0.38f, -0.2f);
        piece.Bring(Barrel(paint), 0.36f, -0.26f);
        piece.Bring(Barrel(palette.Drab), 0.04f, 0.42f);
    }, paint);

    /// <summary>A pallet of strapped ammunition cases, waist high.</summary>
    public LevelPiece Supplies => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Wood).Box(new(0, 0.13f, 0), new(1.8f, 0.05f, 1.3f));
        m.Mirrored(() => m.Box(new(0.7f, 0.055f, 0), new(0.14f, 0.11f, 1.3f)));
        // The cases are 0.42 high and span 0.17 to 0.59 and 0.62 to 1.04, which leaves a slit of
        // 0.03.
        foreach (var y in (float[])[0.38f, 0.83f])
        {
            m.With(palette.Drab.Shaded(Weathering(y, 0.3f))).Box(new(0, y, 0), new(1.65f, 0.42f, 1.15f));
            m.With(palette.Hazard).Around(2, () => Patch(m, 0, y, -0.58f, 0.4f, 0.12f));
        }

        // Fills the slit between the layers with darkness, set back from the sides, so that one
        // cannot look through.
        m.With(palette.Dark).Box(new(0, 0.6f, 0), new(1.6f, 0.1f, 1.1f));
        // Straps slightly larger than the load, so that they show on its top, front and back.
        m.Mirrored(() => m.Box(new(0.5f, 0.61f, 0), new(0.07f, 0.91f, 1.17f)));
        piece.Solid(1.7f, 1.05f, 1.2f);
        piece.IsCover = true;
    });

    public LevelPiece Tyres => Make(SurfaceKind.Earth, (m, piece) =>
    {
        // With returns the builder itself, so this one statement picks the paint and sets the
        // smoothing for the tyres below.
        m.With(palette.Dark.Shaded(1.25f)).Smoothing = 50;
        // The middle tyre is shifted by 0.07, so that the pile looks casually stacked.
        for (var tyre = 0; tyre < 3; tyre++)
            m.Lathe(
                new(tyre % 2 * 0.07f, tyre * 0.3f, 0), Vector3.Up,
                [new(0.42f, 0), new(0.54f, 0.15f), new(0.45f, 0.3f), new(0.26f, 0.28f), new(0.26f, 0)], capped: false);
        piece.Solid(0.95f, 0.9f, 0.95f);
        piece.IsCover = true;
    });

    /// <summary>Warehouse shelving, full of goods.</summary>
    public LevelPiece Shelves => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float length = 5, height = 4, depth = 1.2f;
        Paint[] goods = [palette.Wood, palette.Drab, palette.Sacking, palette.Wood.Shaded(0.85f), palette.Pale];
        // The fixed seed fills the shelves alike on each build. Another order of the draws below
        // would change the goods.
        var random = new Random(4);
        foreach (var x in Posts(length, 2.5f))
            m.With(palette.Cool).Around(2, () => m.Box(new(x, height / 2, depth / 2), new(0.1f, height, 0.1f)));
        foreach (var y in (float[])[0.15f, 1.5f, 2.85f])
        {
            m.With(palette.Warm).Box(new(0, y, 0), new(length, 0.12f, depth));
            // The pattern matches whatever the box is and serves to name it, since its height is
            // needed twice. Its foot is at y + 0.06, the top of the board, and at most 1.1 of the
            // 1.23 up to the next board is used.
            foreach (var (x, size) in Divide(length - 0.2f, 1.2f))
                if (new Vector3(size * random.Range(0.7f, 0.92f), random.Range(0.6f, 1.1f), 1) is var box)
                    m.With(random.Pick(goods)).Box(new(x, y + 0.06f + box.Y / 2, 0), box);
        }

        piece.Solid(length, height, depth);
    });

    private void BracedCrate(MeshBuilder m, LevelPiece piece, float size)
    {
        var (batten, half) = (size * 0.12f, size / 2);
        // The panels lie 0.004 outside the box, enough to keep them from flickering against it.
        var (inner, outer) = (half - batten, half + 0.004f);
        m.With(palette.Wood.Shaded(1.08f)).Box(Vector3.Up * half, new Vector3(size));
        // Works from the middle of the crate, where the four sides and the top are equally far
        // away, so Side serves them all.
        m.Around(4, () =>
        {
            using (m.At(Vector3.Up * half)) Side();
        });
        using (m.At(Vector3.Up * half, pitch: 90)) Side();
        piece.Solid(size, size, size);

        // Two dark triangles leave a frame and a brace standing out.
        void Side()
        {
            // The second triangle is the first turned by 180 degrees, so both face outward. At
            // size 1 the first has its corners at (-0.38, -0.3), (-0.38, 0.38) and (0.3, 0.38),
            // which leaves a diagonal strip as the brace.
            foreach (var way in (int[])[-1, 1])
                m.With(palette.Wood.Shaded(0.76f + 0.03f * way)).Face(
                    new(-inner * way, (batten * 0.7f - inner) * way, -outer), new(-inner * way, inner * way, -outer),
                    new((inner - batten * 0.7f) * way, inner * way, -outer));
        }
    }
}
