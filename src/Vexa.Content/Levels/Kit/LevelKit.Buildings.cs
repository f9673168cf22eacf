/*
 * Builds the houses and roofed structures of the kit. A lambda handed to Make draws the visible
 * shape into m and, apart from it, sets solids, hull and flags on piece, so a changed size has to
 * be changed in both. Paint chosen with With stays in force for the calls that follow, which makes
 * their order matter. Boxes are given by middle and full size, with the ground at y = 0 and fronts
 * toward -z. Shelter and Watchtower are assembled with Bring from smaller pieces: both take a
 * HippedRoof, and the tower adds Parapet rails around its deck.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    public const float TowerWidth = 6;
    /// <summary>
    /// Height of the surface one walks on: the deck slab hangs below this value and the parapets
    /// stand on it.
    /// </summary>
    public const float TowerDeck = 2 * Storey;

    /// <summary>A closed site office, 8 by 4, with a flat roof one storey up.</summary>
    public LevelPiece Cabin(Paint trim) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // The front wall lies at z = -2, so smaller z values stand out from it.
        const float width = 8, depth = 4, height = 3, front = -depth / 2;
        m.With(palette.Pale).Box(new(0, height / 2, 0), new(width, height, depth));
        m.With(trim).Box(new(0, height, 0), new(width + 0.3f, 0.3f, depth + 0.3f), 0.05f);
        m.Box(new(0, 0.35f, 0), new(width + 0.06f, 0.7f, depth + 0.06f));
        // Its top is at 3.17, two centimetres above the trim, which ends at 3.15; flush faces
        // would flicker.
        m.With(palette.Steel.Shaded(1.4f)).Box(new(0, height + 0.15f, 0), new(width - 0.2f, 0.04f, depth - 0.2f));
        m.Box(new(2.2f, height + 0.45f, 0.4f), new(1.3f, 0.6f, 1), 0.06f);
        m.With(palette.Dark).Cylinder(new(2.2f, height + 0.7f, 0.4f), new(2.2f, height + 0.77f, 0.4f), 0.36f);
        // The door leaf is half sunk into the wall and its face is at front - 0.06. The trim panel
        // at - 0.07 and the glass at - 0.08 are layered in front of it in that order, a centimetre
        // apart, so that neither is hidden.
        m.With(palette.Steel).Box(new(-2.6f, 1.12f, front), new(1.25f, 2.24f, 0.12f));
        Patch(m.With(trim), -2.6f, 1.1f, front - 0.07f, 1.05f, 2.1f);
        Patch(m.With(palette.Glass), -2.6f, 1.65f, front - 0.08f, 0.5f, 0.55f);
        m.With(palette.Lamp).Box(new(-2.6f, 2.5f, front - 0.08f), new(0.4f, 0.12f, 0.16f));
        // The half turn repeats the windows on the back and on the other end. The door is drawn
        // outside it and so exists only in front, at x = -2.6, clear of the windows at 0 and 2.4.
        m.Around(2, () =>
        {
            Window(m, 0, 1.8f, front, 1.7f, 1);
            Window(m, 2.4f, 1.8f, front, 1.7f, 1);
            // Turned by 90 degrees, the end wall is the one to face, and it lies half the width
            // away instead of half the depth.
            using (m.At(Vector3.Zero, yaw: 90)) Window(m, 0, 1.8f, -width / 2, 1.7f, 1);
        });
        // One closed block up to the top of the trim, 3.15. The box on the roof is drawn only and
        // adds nothing to it.
        piece.Solid(width, height + 0.15f, depth);
    }, trim);

    /// <summary>A closed ridge tent, 5 by 7.</summary>
    public LevelPiece Tent => Make(SurfaceKind.Earth, (m, piece) =>
    {
        const float length = 7;
        Vector2[] gable = [new(-2.6f, 0), new(-2.4f, 1.8f), new(0, 3.3f), new(2.4f, 1.8f), new(2.6f, 0)];
        var cloth = palette.Drab with { Gloss = 0 };
        m.With(cloth).ExtrudeZ(gable, length);
        m.Mirrored(() =>
        {
            // The roof cloth is 0.4 longer than the tent, so it overhangs each gable by 0.2. It is
            // cut into strips along z, whose shade varies with their position.
            foreach (var (z, size) in Divide(length + 0.4f, 1.85f))
            {
                m.With(cloth.Shaded(1.2f * Weathering(z, 0.14f)));
                m.ExtrudeZ([new(0, 3.3f), new(0, 3.38f), new(2.62f, 1.76f), new(2.62f, 1.56f), new(2.55f, 1.7f)], size, z: z);
                // The wall leans in by 0.2 over a height of 1.8, which is about 6.3 degrees, and
                // the patch is pitched to match. At y = 1.1 the wall is at x = 2.48, so 2.5 keeps
                // the patch just outside the cloth.
                using (m.At(new(2.5f, 1.1f, z * 0.9f), pitch: 6.3f, yaw: -90))
                    Patch(m.With(palette.Sacking), 0, 0, 0, 0.8f, 0.55f);
            }

            m.With(cloth.Shaded(1.3f));
            // A flap folded aside: its middle corner swings out to z = -3.66 while the other two
            // stay close to the gable at -3.5.
            m.Face(new(0, 2.3f, -3.53f), new(1.15f, 0.7f, -3.66f), new(0.8f, 0, -3.53f));
        });
        // The entrance is only a dark triangle 2 cm in front of the gable and 1 cm behind the
        // flaps; the hull stays closed there.
        m.With(palette.Dark).Face(new(-0.8f, 0, -3.52f), new(0, 2.3f, -3.52f), new(0.8f, 0, -3.52f));
        // The hull repeats the gable outline without the overhanging strips, so body and hull
        // share one set of points.
        piece.Hull = MeshBuilder.Model(hull => hull.ExtrudeZ(gable, length));
        piece.Material = LevelMaterials.Stone;
    });

    /// <summary>A low closed blockhouse with firing slits, 7 by 5.</summary>
    public LevelPiece Bunker => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        m.With(palette.Concrete.Shaded(0.95f)).Box(new(0, 1.3f, 0), new(7, 2.6f, 5), 0.12f);
        m.With(palette.Concrete.Shaded(1.05f)).Box(new(0, 2.8f, 0), new(7.5f, 0.6f, 5.5f), 0.15f, new(0.94f));
        // Slits are not cut out. Each dark box runs right through the blockhouse and sticks out
        // 1.5 cm at both ends, so one box makes the slits of two opposite walls.
        m.With(palette.Dark).Box(new(0, 1.8f, 0), new(7.03f, 0.3f, 2.6f)).Box(new(1.3f, 1.8f, 0), new(2.8f, 0.3f, 5.03f));
        m.Box(new(-1.9f, 1.1f, -2.5f), new(1.5f, 2.2f, 0.06f));
        m.With(palette.Warm).Box(new(-1.9f, 1.05f, -2.52f), new(1.25f, 2.05f, 0.1f), 0.03f);
        m.With(palette.Pale).Write("03", new(-1.9f, 1.5f, -2.58f), 0.4f);
        // 3.1 is the top of the roof slab, 2.8 + 0.3; its overhang beyond 7 by 5 is left out of
        // the solid.
        piece.Solid(7, 3.1f, 5);
    });

    /// <summary>A roof on four posts, to stand under.</summary>
    public LevelPiece Shelter(float width, float depth) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Steel);
        foreach (var x in (float[])[0.4f - width / 2, width / 2 - 0.4f])
            foreach (var z in (float[])[0.4f - depth / 2, depth / 2 - 0.4f])
            {
                SolidBox(m, piece, new(x, Headroom / 2, z), new(0.22f, Headroom, 0.22f));
                // Subtracting the sign of x leads the brace toward the middle from either side. It
                // rises 1.1 over a run of 1.1, which is 45 degrees.
                m.Beam(new(x, Headroom - 1.1f, z), new(x - MathF.Sign(x) * 1.1f, Headroom, z), 0.12f);
            }

        piece.Bring(HippedRoof(width, depth, palette.Warm, open: true), y: Headroom);
    }, (width, depth));

    /// <summary>A roofed look-out, whose parapet has a gap toward -z where stairs can be set.</summary>
    public LevelPiece Watchtower => Make(SurfaceKind.Wood, (m, piece) =>
    {
        const float edge = TowerWidth / 2, post = edge - 0.3f, top = TowerDeck + Headroom;
        // One quarter of the tower is drawn and turned four times: a corner post on its footing,
        // the two mirrored pairs of braces of one side, and the boards under the eaves.
        m.Around(4, () =>
        {
            m.With(palette.Concrete).Box(new(post, 0.25f, post), new(0.7f, 0.5f, 0.7f), taper: new(0.8f));
            m.With(palette.Wood.Shaded(0.7f)).Box(new(post, top / 2, post), new(0.36f, top, 0.36f));
            m.Mirrored(() =>
            {
                m.Beam(new(post, 2.7f, post), new(0.4f, Headroom, post), 0.18f);
                m.Beam(new(post, top - 1.9f, post), new(post - 1.3f, top - 0.7f, post), 0.16f);
            });
            foreach (var (x, size) in Divide(TowerWidth - 0.3f, 0.7f))
                m.With(palette.Wood.Shaded(Weathering(x, 0.3f))).Box(new(x, top - 0.45f, edge - 0.1f), new(size, 0.9f, 0.06f));
        });
        // The solid posts are 0.4 thick, slightly more than the 0.36 that is drawn, and reach up
        // to the roof.
        piece.SolidPosts(post, 0.4f, top);
        // The middle is lowered by half the thickness to bring the upper face to exactly
        // TowerDeck.
        SolidBox(m.With(palette.Wood.Shaded(0.85f)), piece, Vector3.Up * (TowerDeck - Thickness / 2),
            new(TowerWidth, Thickness, TowerWidth));
        piece.Bring(Parapet(TowerWidth), 0, edge - 0.05f, 0, TowerDeck);
        foreach (var side in (int[])[-1, 1])
        {
            piece.Bring(Parapet(TowerWidth), side * (edge - 0.05f), 0, 90, TowerDeck);
            // Two short rails centred at x = 2.15 and -2.15 reach from 1.3 to 3 on either side,
            // which leaves a gap 2.6 wide for the stairs.
            piece.Bring(Parapet(1.7f), side * (edge - 0.85f), 0.05f - edge, 0, TowerDeck);
        }

        piece.Bring(HippedRoof(TowerWidth + 1.6f, TowerWidth + 1.6f, palette.Warm, open: true), y: top);
    });

    // Waist-high open rails, so that a rifle held at the chest clears them when fired from close behind. Whoever stands
    // behind them is seen between them, and a shot at him passes as his own shots do.
    private LevelPiece Parapet(float length) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        const float height = 0.85f;
        m.With(palette.Wood.Shaded(0.7f));
        foreach (var x in Posts(length, 1.5f)) m.Box(new(x, height / 2, 0), new(0.1f, height, 0.1f));
        m.With(palette.Wood).Box(new(0, height - 0.04f, 0), new(length + 0.02f, 0.08f, 0.16f))
            .Box(new(0, height / 2, 0.01f), new(length, 0.12f, 0.05f));
        // The solid is a full slab although the rails are open; the two flags below tell that it
        // gives cover and can be seen through.
        piece.Solid(length, height, 0.25f);
        (piece.IsCover, piece.IsSeeThrough) = (true, true);
    }, length);

    /// <param name="open">Whether it stands on posts over people, whom the view from above must not lose beneath it.</param>
    private LevelPiece HippedRoof(float width, float depth, Paint paint, bool open = false) =>
        Make(SurfaceKind.Metal, (m, piece) => BuildHippedRoof(m, piece, width, depth, paint, open), (width, depth, paint, open));

    /// <summary>
    /// Stacks four tapering boxes on a flat eaves board. Both sides shrink by the same amount, a
    /// quarter of the shorter side per course, so a square roof ends almost in a point and an
    /// oblong one in a ridge. For 7.6 by 7.6 a course rises 0.456 and the bases measure 7.6, 5.7,
    /// 3.8 and 1.9.
    /// </summary>
    private void BuildHippedRoof(MeshBuilder m, LevelPiece piece, float width, float depth, Paint paint, bool open)
    {
        const int courses = 4;
        var (shorter, rise) = (MathF.Min(width, depth), MathF.Min(width, depth) * 0.24f / courses);
        m.Tint = null;
        m.With(palette.Pale).Box(new(0, 0.09f, 0), new(width - 0.1f, 0.18f, depth - 0.1f));
        for (var course = 0; course < courses; course++)
        {
            var size = new Vector2(width, depth) - new Vector2(shorter * course / courses);
            m.With(paint.Shaded(1 - course % 2 * 0.08f));
            // Taper is the top size divided by the base size. Taking off 0.235 rather than 0.25
            // leaves a small step under the next course and keeps the top of the last one above
            // zero.
            m.Box(Vector3.Up * (0.18f + (course + 0.5f) * rise), new(size.X, rise, size.Y),
                taper: (size - new Vector2(shorter * 0.235f)) / size);
        }

        // Only a slab at the eaves is solid; the slopes above it are not.
        piece.Solid(width, Thickness, depth);
        piece.IsCanopy = open;
    }

    /// <summary>
    /// Draws a window on a wall that faces -z, with x, y, z as the middle of the frame. The frame
    /// stands out 5 cm and the panes 6, and each pane is 6 cm narrower than its share of the width,
    /// so that steel shows between them as bars.
    /// </summary>
    private void Window(MeshBuilder m, float x, float y, float z, float width, float height)
    {
        m.With(palette.Steel).Box(new(x, y, z), new(width + 0.16f, height + 0.16f, 0.1f));
        foreach (var (pane, size) in Divide(width, 0.85f))
            Patch(m.With(palette.Glass), x + pane, y, z - 0.06f, size - 0.06f, height);
    }
}
