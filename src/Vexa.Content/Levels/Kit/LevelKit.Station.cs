/*
 * Builds the housing, towers, vehicles and equipment of a snowbound station. Each piece fills a
 * mesh builder inside Make, and Around and Mirrored repeat parts, so the coordinates in their
 * callbacks describe one copy. Where a piece is solid, that is mostly stated in plain boxes apart
 * from the mesh, so a changed dimension may have to be changed in both. Lamps are bright patches,
 * and the light they seem to cast is a LightPool brought along and placed by hand. Snow comes from
 * SnowCap and SnowBank, and windows from LitWindow.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>How far each leg of the <see cref="Derrick"/> stands from its middle, in x and in z.</summary>
    private const float DerrickFoot = 5.2f;

    /// <summary>A closed, insulated living module, 12 by 4.6, with lit windows.</summary>
    public LevelPiece Module(Paint paint, string name) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float length = 12, side = 2.3f, roof = 4;
        // Corners of the cross-section as z and y. It starts at 0.5, a little below the top of the
        // dark base, so no gap shows between them.
        Vector2[] hull =
        [
            new(-1.8f, 0.5f), new(-side, 1.1f), new(-side, 3.1f), new(-1.5f, roof), new(1.5f, roof), new(side, 3.1f),
            new(side, 1.1f), new(1.8f, 0.5f),
        ];
        m.With(palette.Dark).Box(new(0, 0.3f, 0), new(length - 1, 0.6f, 3.4f));
        m.With(paint).ExtrudeX(hull, length, 0.25f);
        // The bands are the same section slightly enlarged, so they stand out all round: the side
        // goes from 2.3 to 2.37 and the roof from 4 to 4.06.
        foreach (var x in Posts(length - 1, 3.7f))
            m.With(palette.Pale).ExtrudeX([.. hull.Select(corner => corner * new Vector2(1.03f, 1.015f))], 0.3f, x: x);
        // Run twice, half a turn apart, so one description serves both long walls and both ends.
        m.Around(2, () =>
        {
            foreach (var x in (float[])[-4.4f, -2.9f, 2.9f, 4.4f]) LitWindow(m, x, 2.2f, -side, 1, 0.8f);
            m.With(palette.Pale).Write(name, new(0, 2.15f, -side - 0.02f), 0.85f);
            // The quarter turn brings an end wall to z = -length / 2, where a door can be drawn as
            // on a long wall. It lasts until the callback ends, so anything meant for the long
            // wall must come before it.
            using var _ = m.At(Vector3.Zero, yaw: 90);
            m.With(palette.Pale).Box(new(0, 1.6f, -length / 2), new(1.5f, 2.5f, 0.16f), 0.07f);
            // The frame's face lies 0.08 beyond the wall, the door at 0.09 and its window at 0.1.
            // These small steps keep the surfaces from flickering through each other.
            Patch(m.With(palette.Steel), 0, 1.55f, -length / 2 - 0.09f, 1.15f, 2.1f);
            Patch(m.With(palette.Lamp), 0, 2.05f, -length / 2 - 0.1f, 0.45f, 0.45f);
            m.Box(new(0, 3.1f, -length / 2 - 0.08f), new(0.7f, 0.14f, 0.2f));
        });
        m.With(palette.Steel).Cylinder(new(3.5f, roof, 0.4f), new(3.5f, roof + 1.1f, 0.4f), 0.2f, 6);
        m.Box(new(-3, roof + 0.35f, 0), new(1.4f, 0.7f, 1.1f), 0.08f).Beam(new(-4.6f, roof, 0), new(-4.6f, roof + 3, 0), 0.05f);
        SnowCap(m, Vector3.Up * (roof + 0.03f), length - 0.4f, 3.2f);
        SnowBank(m, length, 4.2f, 0.5f);
        // One box up to the roof, which ignores the slanted edges and the things on top.
        piece.Solid(length, roof, 2 * side);
        // Lies 1.4 outside the end door, at x = -7.4, with its twin at the other end.
        piece.Bring(LightPool(3.2f), -length / 2 - 1.4f);
        piece.Bring(LightPool(3.2f), length / 2 + 1.4f);
    }, (paint, name));

    /// <summary>A steel-clad building whose flat roof is a deck to stand on.</summary>
    public LevelPiece Deckhouse(float width, float height, float depth, Paint trim) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        SolidBox(m.With(palette.Cladding), piece, Vector3.Up * height / 2, new(width, height, depth));
        // The callback draws one wall as if it faced -z, given its length and the z of its face.
        EachWall(m, width, depth, (length, z, _) =>
        {
            m.With(trim).Box(new(0, height - 0.19f, z), new(length + 0.2f, 0.42f, 0.2f));
            Ribs(m.With(palette.Cladding), length, 0, height - 0.4f, z, 0.7f);
            // A house lower than a storey gets warning stripes along its edge in place of windows,
            // which sit about 1 below the roof.
            if (height < Storey) WarningStripes(m, new(0, height - 0.19f, z - 0.11f), length, 0.3f);
            else foreach (var (x, _) in Divide(length - 1, 3)) LitWindow(m, x, height - 1.05f, z - 0.04f, 1.5f, 0.55f);
        });
        // Plates on the deck, with gaps of 0.07 and raised by 0.01 so that they do not flicker
        // against the roof. The shade follows from the position, so neighbours differ but a
        // rebuilt deck looks the same.
        foreach (var (x, across) in Divide(width, 2))
            foreach (var (z, along) in Divide(depth, 2))
                Flat(m.With(palette.Steel.Shaded(1.7f * Weathering(x * 3 + z * 13, 0.14f))), new(x, z),
                    new(across - 0.07f, along - 0.07f), height + 0.01f);
        SnowBank(m, width, depth, 0.4f);
    }, (width, height, depth, trim));

    /// <summary>A drilling tower, 24 high, with room to fight between its legs.</summary>
    public LevelPiece Derrick => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // Height of the middle of the cross beams. They are 0.7 thick, so their underside is at
        // Headroom + 0.25, which leaves room to walk beneath.
        const float deck = Headroom + 0.6f, top = 23;
        const int levels = 6;
        // Draws one leg and one side of the tower, and the turns supply the rest.
        m.Around(4, () =>
        {
            m.With(palette.Hazard).Box(new(DerrickFoot, deck / 2, DerrickFoot), new(0.7f, deck, 0.7f));
            m.Box(new(0, deck, DerrickFoot), new(2 * DerrickFoot + 0.8f, 0.7f, 0.76f));
            m.Mirrored(() =>
                m.Beam(new(DerrickFoot, deck - 1.8f, DerrickFoot), new(DerrickFoot - 1.8f, deck, DerrickFoot), 0.3f));
            // Leads from the wide foot in to the first corner of the tower proper, which starts at
            // level 1. Corner(0) merely anchors the interpolation.
            m.Beam(new(DerrickFoot, deck, DerrickFoot), Corner(1), 0.4f);
            m.With(palette.Steel).Beam(new(0, deck, DerrickFoot), Corner(1), 0.2f);
            m.Beam(new(0, deck, DerrickFoot), Corner(1) with { X = -Corner(1).X }, 0.2f);
            m.With(palette.Lamp).Mirrored(() => m.Box(new(2, deck - 0.4f, DerrickFoot), new(1.1f, 0.12f, 0.3f)));
            // Five sections, the last ending at Corner(6), which is the top.
            for (var level = 1; level < levels; level++)
            {
                var (low, high) = (Corner(level), Corner(level + 1));
                m.With(palette.Hazard).Beam(low, high, 0.32f).Beam(low, low with { X = -low.X }, 0.2f);
                // Runs from a low corner to the opposite high one, and its mirror image completes
                // the cross.
                m.With(palette.Steel).Mirrored(() => m.Beam(low, high with { X = -high.X }, 0.11f));
                if (level % 2 == 1) m.With(palette.Lamp).Box(low, new(0.45f));
            }
        });
        m.With(palette.Pale).Box(Vector3.Up * top, new(2.8f, 1.4f, 2.8f), 0.15f);
        m.With(palette.Warm with { Glow = 1 }).Sphere(Vector3.Up * (top + 1), 0.35f, 6);
        // The cable ends at 9 and the hook begins at 8. The block drawn next spans 7.9 to 9.5 and
        // covers the gap.
        m.With(palette.Dark).Cylinder(Vector3.Up * 9, Vector3.Up * top, 0.07f, 4)
            .Cone(Vector3.Up * 8, Vector3.Up * 6, 0.3f, 0.1f, 6);
        m.With(palette.Warm).Box(Vector3.Up * 8.7f, new(0.9f, 1.6f, 0.7f), 0.15f);
        // Just the four legs are solid, up to the deck, so the space between them stays open and
        // the tower above does not block.
        piece.SolidPosts(DerrickFoot, 0.7f, deck);
        piece.Bring(LightPool(5.8f));

        static Vector3 Corner(int level)
        {
            // Narrows evenly as it rises: level 3 of 6 has a spread of 2.05, halfway between 3.1
            // and 1.
            var spread = Maths.Lerp(3.1f, 1, (float)level / levels);
            return new Vector3(spread, Maths.Lerp(deck, top, (float)level / levels), spread);
        }
    });

    /// <summary>A panelled radar dome on a drum, 14 across.</summary>
    public LevelPiece Radome(Paint band) => Make(SurfaceKind.Metal, (m, _) =>
    {
        const int sides = 14, rows = 7;
        const float radius = 7, drum = 5;
        m.With(palette.Cladding).Cylinder(Vector3.Zero, Vector3.Up * drum, 5.4f, sides);
        m.With(band).Cylinder(Vector3.Up * drum, Vector3.Up * (drum + 1), 6.4f, sides);
        // The flats of a 14-sided drum of radius 5.4 lie at 5.4 * cos(180 / 14), about 5.26, so
        // windows at 5.3 sit just outside them.
        m.Around(sides, () => Patch(m.With(palette.Lamp), 0, 3.9f, -5.3f, 1.5f, 0.7f));
        for (var row = 0; row < rows; row++)
            for (var side = 0; side < sides; side++)
            {
                // Two triangles fill the cell between two rows. Corner accepts side + 1 beyond the
                // last side, because a full turn leads back to the first.
                Pane(Corner(row, side), Corner(row, side + 1), Corner(row + 1, side));
                Pane(Corner(row + 1, side), Corner(row, side + 1), Corner(row + 1, side + 1));
            }

        void Pane(Vector3 a, Vector3 b, Vector3 c) =>
            m.With(palette.Pale.Shaded(Weathering(a.X + b.Y + c.Z, 0.14f)) with { Glow = 0.12f }).Face(a, b, c);

        // Row 0 lies 32 degrees below the middle of the dome, hidden behind the band, and row 7 at
        // 32 - 122 = -90 points straight up, where the sides meet. Each row is turned by half a
        // side against the last, which staggers the panes.
        static Vector3 Corner(int row, int side) => Vector3.Up * (drum + 4.3f)
            + Quaternion.FromEuler(32 - 122f * row / rows, (side + row / 2f) * 360 / sides, 0) * Vector3.Forward * radius;
    }, band);

    /// <summary>A tracked snow vehicle with a blade, 6 long.</summary>
    public LevelPiece Snowcat(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(paint).Box(new(0, 1.15f, 0), new(2.3f, 0.8f, 4.6f), 0.1f);
        m.ExtrudeX([new(-0.6f, 1.5f), new(-0.6f, 2.8f), new(1.7f, 2.8f), new(2.25f, 1.5f)], 2.2f, 0.1f);
        // The glass is 2.24 wide in a cab of 2.2, so one extrusion shows as a window on both
        // sides. The next one follows the slanted front, about 0.03 ahead of it.
        m.With(palette.Glass).ExtrudeX([new(-0.2f, 1.85f), new(-0.2f, 2.55f), new(1.55f, 2.55f), new(1.85f, 1.85f)], 2.24f);
        m.ExtrudeX([new(1.5f, 1.8f), new(1.5f, 2.6f), new(1.81f, 2.6f), new(2.15f, 1.8f)], 1.8f);
        m.With(palette.Drab).Box(new(0, 1.85f, -1.5f), new(1.8f, 0.7f, 1.3f), 0.06f);
        m.With(palette.Hazard).ExtrudeX([new(3.2f, 0), new(2.8f, 0.1f), new(2.7f, 0.7f), new(3, 1.1f), new(2.9f, 0.6f)], 3.3f);
        m.Mirrored(() =>
        {
            m.With(palette.Dark).ExtrudeX(
                [new(-2, 0), new(-2.5f, 0.5f), new(-2.2f, 0.95f), new(2.2f, 0.95f), new(2.5f, 0.55f), new(1.9f, 0)],
                0.8f, x: 1.2f);
            // The track ends at x = 1.6 and the wheels at 1.63, so they show as discs on its
            // outside.
            foreach (var z in Posts(3.6f, 0.9f))
                m.With(palette.Steel.Shaded(1.5f)).Cylinder(new(1.5f, 0.47f, z), new(1.63f, 0.47f, z), 0.33f, 7);
            m.With(palette.Lamp).Box(new(0.7f, 2.9f, 1.6f), new(0.4f, 0.2f, 0.2f))
                .Box(new(0.8f, 1.3f, 2.3f), new(0.3f, 0.2f, 0.06f));
        });
        SnowCap(m, new(0, 2.8f, 0.4f), 1.9f, 1.9f);
        // Two boxes follow the outline: the body with its tracks up to 1.5, then the cab from 1.4
        // to 2.8. The overlap leaves no slit between them.
        piece.Solid(new(0, 0.75f, 0.2f), new(3.1f, 1.5f, 5.4f));
        piece.Solid(new(0, 2.1f, 0.7f), new(2.2f, 1.4f, 2.6f));
        piece.Bring(LightPool(3), z: 5.6f);
    }, paint);

    /// <summary>A lying tank on cradles, 6 long and higher than a head.</summary>
    public LevelPiece LyingTank(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float radius = 1.15f, axis = 1.4f;
        m.With(palette.Dark).Mirrored(() => m.Box(new(1.7f, 0.4f, 0), new(0.4f, 0.8f, 2.1f)));
        m.With(palette.Steel).Cylinder(Vector3.Up * 2.4f, Vector3.Up * 2.8f, 0.35f, 8);
        // Set after the cradles and the hatch, so that these keep hard edges while the tank looks
        // round.
        m.Smoothing = 40;
        m.With(paint).Cylinder(new(-3, axis, 0), new(3, axis, 0), radius, 12, 0.35f);
        m.With(palette.Pale).Mirrored(() => m.Cylinder(new(1.5f, axis, 0), new(1.9f, axis, 0), radius + 0.03f, 12));
        // The tank's top is at 1.4 + 1.15 = 2.55, and the box reaches from there to the ground, so
        // nothing passes beneath the tank.
        piece.Solid(5.8f, axis + radius, 2.1f);
    }, paint);

    /// <summary>A waist-high stack of pipes, 4 long.</summary>
    public LevelPiece Pipes => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.Smoothing = 60;
        // Two pipes lie side by side and touch, and the third rests in the groove. Exact contact
        // would be at 0.3 + 0.6 * sin 60, about 0.82, so 0.8 leaves no gap.
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.3f), (0.3f, 0.3f), (0, 0.8f)])
            m.With(palette.Steel.Shaded(1.6f * Weathering(z, 0.3f))).Tube(new(-2, y, z), new(2, y, z), 0.3f, 0.23f, 8);
        // Back to hard edges before the flat-sided straps are added.
        m.Smoothing = 0;
        m.With(palette.Hazard).Mirrored(() => m.Box(new(1.3f, 0.56f, 0), new(0.12f, 1.12f, 1.3f), taper: new(1, 0.45f)));
        piece.Solid(4, 1.1f, 1);
        piece.IsCover = true;
    });

    /// <summary>A mast whose lamps light the ground toward -z.</summary>
    public LevelPiece Floodlight => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float height = 6.5f;
        SolidBox(m.With(palette.Hazard), piece, new(0, 0.45f, 0), new(0.8f, 0.9f, 0.8f), 0.06f);
        SolidBox(m.With(palette.Steel), piece, new(0, height / 2, 0), new(0.16f, height, 0.16f));
        // The negative pitch tips the lamps, which face -z, toward the ground. The pool of light
        // does not follow from it, so a new angle or height needs a new place for the pool.
        using (m.At(Vector3.Up * height, pitch: -30))
            m.Mirrored(() =>
            {
                m.With(palette.Dark).Box(new(0.42f, 0, 0), new(0.8f, 0.6f, 0.3f));
                Patch(m.With(palette.Lamp), 0.42f, 0, -0.16f, 0.68f, 0.48f);
            });
        piece.Bring(LightPool(5.5f), z: -4);
    });

    /// <summary>
    /// A wind turbine with a mast 19 high, meant as scenery: it sets no solid box. The mast starts
    /// 1 below the ground, so that its foot stays hidden on uneven land.
    /// </summary>
    public LevelPiece WindTurbine => Make(SurfaceKind.Metal, (m, _) =>
    {
        const float height = 19;
        m.With(palette.Pale).Cone(Vector3.Down, Vector3.Up * height, 0.6f, 0.3f, 8)
            .Box(Vector3.Up * height, new(0.9f, 0.9f, 2.2f), 0.2f);
        // The blades are modelled lying flat. The 90 degree pitch stands the rotor upright, and
        // the 20 degree roll keeps a blade from pointing straight up.
        using (m.At(new(0, height, -1.3f), Quaternion.FromEuler(0, 0, 20) * Quaternion.FromEuler(90, 0, 0)))
            m.Around(3, () => m.ExtrudeY([new(-0.15f, 0), new(-0.15f, 7.5f), new(0.1f, 7.5f), new(0.7f, 1.4f)], 0.14f));
        m.With(palette.Warm with { Glow = 1 }).Sphere(Vector3.Up * (height + 0.6f), 0.22f, 5);
    });

    /// <summary>
    /// Draws a window that faces -z. The frame shows 0.09 on each side, and its front is at z -
    /// 0.05, so the pane lies 0.01 before it. The brightness depends on x, so windows in a row
    /// differ.
    /// </summary>
    private void LitWindow(MeshBuilder m, float x, float y, float z, float width, float height)
    {
        m.With(palette.Dark).Box(new(x, y, z), new(width + 0.18f, height + 0.18f, 0.1f));
        Patch(m.With(palette.Lamp.Shaded(Weathering(x, 0.25f))), x, y, z - 0.06f, width, height);
    }
}
