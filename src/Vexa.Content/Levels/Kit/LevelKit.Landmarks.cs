/*
 * Builds the tall landmarks by which a level is recognised from afar: crane, mast, dish, tank and
 * water tower. Parts that repeat are drawn once and multiplied with Around and Mirrored, which act
 * on whatever their lambda draws. Bodies are much simpler than the drawing, and a Hull is used
 * where boxes would not fit, as for the leaning crane legs and the round tank. Mast and Dish bring
 * their upper part as a piece of its own, so that it can be marked as a canopy while the footing
 * is not.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>A portal crane that spans 24 along x, with a container on its hook.</summary>
    public LevelPiece Crane => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float reach = 12, height = 14, trolley = 4, load = Storey + Headroom + 0.2f;
        m.Around(2, () =>
        {
            m.With(palette.Hazard).Box(new(0, height, 1.3f), new(2 * reach + 4, 1.3f, 0.6f), 0.08f);
            // This text belongs to the girder at z = -1.3, which the other half turn draws; its
            // outer face is at -1.6.
            m.With(palette.Dark).Write("VEXA DEPOT", new(-4, height, -1.62f), 0.85f);
            using (m.At(Vector3.Right * reach, yaw: 90)) CraneLeg(m, height);
        });
        m.With(palette.Steel).Box(new(trolley, height + 0.95f, 0), new(3, 0.7f, 3.6f), 0.1f);
        m.With(palette.Pale).Box(new(trolley + 3.4f, height - 1.6f, 0), new(2, 2, 2), 0.12f);
        m.With(palette.Glass).Box(new(trolley + 3.4f, height - 1.4f, 0), new(2.04f, 0.9f, 1.6f));
        m.Box(new(trolley + 3.4f, height - 1.4f, 0), new(1.6f, 0.9f, 2.04f));
        // The origin moves to the top of the hanging container, one Storey above its underside at
        // load.
        using (m.At(new Vector3(trolley, load + Storey, 0)))
        {
            m.With(palette.Hazard).Box(new(0, 0.2f, 0), new(5.6f, 0.35f, 1.8f));
            m.With(palette.Dark)
                .Around(2, () => m.Mirrored(() => m.Beam(new(2, 0.3f, 0.7f), new(1, height - load - 2, 0.7f), 0.06f)));
        }

        // The beams at the foot of the legs run along z and are solid up to 1.6. The hull below
        // covers the uprights; girders and trolley are in neither.
        foreach (var x in (float[])[-reach, reach]) piece.Solid(new(x, 0.8f, 0), new(1.1f, 1.6f, 8.4f));

        // The legs stop shots, and a camera that would otherwise stand inside one.
        piece.Hull = MeshBuilder.Model(hull => hull.Around(2, () =>
        {
            using (hull.At(Vector3.Right * reach, yaw: 90)) CraneUprights(hull, height);
        }));
        piece.Bring(Container(palette.Warm), trolley, 0, 90, load);
    });

    /// <summary>A lattice radio mast, 26 high.</summary>
    public LevelPiece Mast => Make(SurfaceKind.Metal, (m, piece) =>
    {
        SolidBox(m.With(palette.Concrete), piece, new(0, 0.7f, 0), new(3.4f, 1.4f, 3.4f), 0.08f);
        piece.Bring(MastLattice);
    });

    // Apart from its footing: a view from above that hangs beside it sees nothing but the lattice, which gives way.
    private LevelPiece MastLattice => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const int levels = 8;
        const float levelHeight = 2.75f, top = levels * levelHeight;
        for (var level = 0; level < levels; level++)
        {
            // The next level starts from the corner where this one ends, so the legs run through
            // without a break.
            var (low, high) = (Corner(level), Corner(level + 1));
            // The integer division pairs the levels: 0 and 1 are Warm, 2 and 3 Pale, and so on.
            // Negating the x of a corner gives its neighbour on the same side, so a quarter
            // consists of a leg, a crossbar and a diagonal.
            m.With(level / 2 % 2 == 0 ? palette.Warm.Shaded(1.1f) : palette.Pale).Around(4, () => m
                .Beam(low, high, 0.18f).Beam(high, high with { X = -high.X }, 0.1f).Beam(low, high with { X = -high.X }, 0.09f));
        }

        m.With(palette.Steel).Cone(Vector3.Up * top, Vector3.Up * (top + 4), 0.12f, 0.04f, 5);
        m.With(palette.Pale).Around(3, () => m.Box(new(0, top - 1.4f, 0.8f), new(0.4f, 2, 0.2f)));
        m.Cylinder(new(0, 15, -0.7f), new(0, 15, -1.4f), 0.9f, 10, 0.15f);
        m.With(palette.Warm.Shaded(1.4f) with { Glow = 1 }).Sphere(Vector3.Up * (top + 4), 0.22f, 6);
        piece.IsCanopy = true;

        static Vector3 Corner(int level)
        {
            // The half width shrinks from 1.5 to 0.35; at level 4 it is 0.925 at height 11. The
            // cast is needed, as integer division would give 0 for each level below the top.
            var spread = Maths.Lerp(1.5f, 0.35f, (float)level / levels);
            return new Vector3(spread, level * levelHeight, spread);
        }
    });

    /// <summary>A dish aerial that looks up toward -z.</summary>
    public LevelPiece Dish => Make(SurfaceKind.Metal, (m, piece) =>
    {
        SolidBox(m.With(palette.Steel), piece, new(0, 1.6f, 0), new(1, 3.2f, 1), 0.1f);
        piece.Bring(DishHead);
    });

    // Apart from its post: whoever walks under its rim is seen from above through it.
    private LevelPiece DishHead => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // The head is drawn upright and tilted as a whole, so its measures below run along the
        // axis of the dish.
        using (m.At(Vector3.Up * 3.4f, pitch: -50))
        {
            m.Tint = null;
            m.With(palette.Steel).Box(Vector3.Zero, new(0.7f, 0.9f, 0.7f))
                .Around(3, () => m.Beam(new(0, 1.05f, 2.1f), new(0, 2.6f, 0), 0.06f));
            m.With(palette.Warm).Cylinder(Vector3.Up * 2.4f, Vector3.Up * 2.8f, 0.17f, 6);
            // The outline goes out along the back of the bowl to the rim and returns along the
            // inside. It starts and ends at radius 0, which closes the shell without caps.
            m.With(palette.Pale).Lathe(
                Vector3.Zero, Vector3.Up,
                [new(0, 0.25f), new(1.3f, 0.45f), new(2.4f, 1.1f), new(2.35f, 1.2f), new(1.3f, 0.62f), new(0, 0.45f)], 14,
                capped: false);
        }

        piece.IsCanopy = true;
    });

    /// <summary>An upright tank, 6 across.</summary>
    public LevelPiece FuelTank => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float radius = 3, height = 6.5f;
        const int sides = 18;
        // Eighteen sides turn by 20 degrees each, less than this angle, so the wall looks round
        // while the edge of the roof stays sharp. Fewer sides would need a larger value.
        m.Smoothing = 25;
        m.With(palette.Concrete).Cylinder(Vector3.Zero, Vector3.Up * 0.4f, radius + 0.15f, sides);
        m.With(palette.Pale)
            .Lathe(Vector3.Zero, Vector3.Up, [new(radius, 0.4f), new(radius, height), new(0.5f, height + 0.9f)], sides);
        m.With(palette.Warm)
            .Lathe(Vector3.Zero, Vector3.Up, [new(radius + 0.03f, 4.4f), new(radius + 0.03f, 5.4f)], sides, capped: false);
        m.With(palette.Steel).Pipe([new(0, height + 0.8f, 0), new(0, height + 1.2f, -0.4f), new(0, height + 0.4f, -3.1f),
            new(0, height, -3.25f), new(0, 0, -3.25f)], 0.14f);
        // The hull is the plain cylinder up to the edge of the roof, without the sloping top, the
        // footing or the pipe.
        piece.Hull = MeshBuilder.Model(hull => hull.Cylinder(Vector3.Zero, Vector3.Up * height, radius, sides));
    });

    /// <summary>
    /// A tank on four braced legs. The legs are solid posts up to the deck, and one can walk
    /// between them below the bracing, which starts at Headroom.
    /// </summary>
    public LevelPiece WaterTower => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float leg = 1.9f, deck = 9.5f;
        m.With(palette.Steel).Around(4, () => m
            .Box(new(leg, deck / 2, leg), new(0.26f, deck, 0.26f))
            .Beam(new(leg, Headroom, leg), new(-leg, Headroom, leg), 0.14f)
            .Mirrored(() => m.Beam(new(leg, Headroom, leg), new(-leg, deck, leg), 0.1f)));
        piece.SolidPosts(leg, 0.3f, deck);
        m.Smoothing = 30;
        m.Cylinder(Vector3.Up * deck, Vector3.Up * (deck + 0.2f), 3.2f, 14);
        m.With(palette.Pale).Cylinder(Vector3.Up * deck, Vector3.Up * (deck + 3.6f), 2.7f, 14);
        m.With(palette.Cool).Cylinder(Vector3.Up * (deck + 1.4f), Vector3.Up * (deck + 2.4f), 2.73f, 14);
        m.Cone(Vector3.Up * (deck + 3.6f), Vector3.Up * (deck + 4.9f), 3, 0.1f, 14);
        // A square block stands in for the round tank: its side of 4.8 lies between the widest
        // square that fits inside, about 3.8, and the full width of 5.4.
        piece.Solid(Vector3.Up * (deck + 1.8f), new(4.8f, 3.6f, 4.8f));
    });

    /// <summary>
    /// Draws one leg with its length along x; Crane turns it by 90 degrees to run along z. The
    /// uprights take the Hazard paint set at the start, so they have to be drawn before the change
    /// to Dark for the wheels.
    /// </summary>
    private void CraneLeg(MeshBuilder m, float height)
    {
        m.With(palette.Hazard).Box(new(0, 1.05f, 0), new(8.4f, 1.1f, 1.1f), 0.08f).Box(new(0, 8, 0), new(4.4f, 0.5f, 0.5f));
        m.Box(new(0, height - 0.2f, 0), new(3.6f, 1.2f, 0.9f));
        CraneUprights(m, height);
        m.With(palette.Dark).Mirrored(() => m.Cylinder(new(3.2f, 0.55f, -0.6f), new(3.2f, 0.55f, 0.6f), 0.58f));
        m.Around(2, () => WarningStripes(m, new(0, 1.05f, -0.56f), 5, 0.6f));
    }

    /// <summary>
    /// Two mirrored beams that lean together, from 3.5 apart from the middle at the foot to 1.3 at
    /// the top. It sets no paint, because it serves both the drawn leg and the hull, which keeps
    /// the two alike.
    /// </summary>
    private static void CraneUprights(MeshBuilder m, float height) =>
        m.Mirrored(() => m.Beam(new(3.5f, 1.4f, 0), new(1.3f, height - 0.4f, 0), 0.75f));
}
