namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>A closed, narrow town house, 7 by 9, with its gable toward -z.</summary>
    public LevelPiece GabledHouse(Color paint, int floors) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float width = 7, depth = 9, face = -depth / 2;
        var eaves = floors * 2.9f + 0.4f;
        m.With(paint).ExtrudeZ(GableOutline(width, eaves, rise: 3.6f), depth);
        PitchedRoof(m, width, eaves, rise: 3.6f, depth, floors % 2 == 0 ? palette.Brick : palette.Steel);
        m.With(palette.Brick).Box(new(1.6f, eaves + 3, 1), new(0.8f, 2.4f, 0.8f));
        m.With(palette.Rock).Box(Vector3.Up * 0.35f, new(width + 0.1f, 0.7f, depth + 0.1f));
        for (var floor = 0; floor < floors; floor++)
            foreach (var (x, _) in Divide(width - 0.6f, 2.1f))
                if (floor > 0 || x > -1) Sash(m, x, floor * 2.9f + 1.85f, face, 1.1f, 1.5f);
        Sash(m, 0, eaves + 1.2f, face, 1, 1.1f);
        Patch(m.With(palette.Pale), -2.1f, 1.25f, face - 0.06f, 1.5f, 2.5f);
        Patch(m.With(paint.Shaded(0.45f)), -2.1f, 1.15f, face - 0.08f, 1.15f, 2.3f);
        if (floors % 2 == 1) Awning(m, new(1.05f, 3.15f, face), 4, 1.2f, palette.Cool);
        piece.Solid(width, eaves, depth);
    }, (paint, floors));

    /// <summary>A closed brick store, 10 by 12, with a gable at each end. Several make a row.</summary>
    public LevelPiece Warehouse(string name, Paint doors) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float width = 10, depth = 12, eaves = 6.6f, rise = 3.4f;
        Masonry(piece, LevelMaterials.Bricks, palette.Brick, bricks => bricks.ExtrudeZ(GableOutline(width, eaves, rise), depth));
        PitchedRoof(m, width, eaves, rise, depth, palette.Steel);
        EachWall(m, width, depth, (length, z, side) =>
        {
            m.With(palette.Concrete).Box(new(0, 0.4f, z), new(length + 0.16f, 0.8f, 0.16f));
            m.Box(new(length / 2 - 0.25f, eaves / 2, z + 0.25f), new(0.7f, eaves, 0.7f));
            foreach (var (x, _) in Divide(length - 0.6f, 3.1f))
                if (side % 2 == 1 || MathF.Abs(x) > 1) Sash(m, x, 3, z, 1.3f, 2.2f);
            if (side % 2 == 1) return;
            Arched(m.With(palette.Concrete), 0, 0, z - 0.1f, 4, 4.6f);
            Arched(m.With(doors), 0, 0, z - 0.12f, 3.4f, 4.3f);
            foreach (var x in Posts(2.2f, 0.55f)) Patch(m.With(doors.Shaded(0.7f)), x, 1.85f, z - 0.14f, 0.05f, 3.7f);
            m.With(palette.Dark).Box(new(0, 5.6f, z), new(6.4f, 1.15f, 0.14f));
            m.With(palette.Pale).Write(name, new(0, 5.6f, z - 0.09f), 0.75f);
            Sash(m, 0, 7.7f, z, 1.2f, 1.3f);
        });
        piece.Hull = MeshBuilder.Model(hull => hull.ExtrudeZ(GableOutline(width, eaves, rise), depth));
        piece.Solid(width, eaves, depth);
    }, (name, doors));

    /// <summary>The harbour master's office, 12 by 8, under a clock tower.</summary>
    public LevelPiece ClockHouse => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float width = 12, depth = 8, eaves = 6.6f, tower = 14.5f;
        SolidBox(m.With(palette.Sacking), piece, Vector3.Up * eaves / 2, new(width, eaves, depth));
        SolidBox(m, piece, Vector3.Up * tower / 2, new(3.6f, tower, 3.6f));
        EachWall(m, width, depth, (length, z, side) =>
        {
            foreach (var y in (float[])[0.3f, 3.4f]) m.With(palette.Pale).Box(new(0, y, z), new(length + 0.2f, 0.5f, 0.2f));
            foreach (var (x, _) in Divide(length - 0.5f, 2.3f))
            {
                Sash(m, x, 5, z, 1.1f, 1.6f);
                if (side % 2 == 1 || MathF.Abs(x) > 1) Sash(m, x, 1.9f, z, 1.1f, 1.6f);
                else Arched(m.With(palette.Cool), x, 0, z - 0.12f, 1.7f, 2.9f);
            }

            var dial = new Vector3(0, tower - 1.9f, -1.95f);
            m.With(palette.Pale).Cylinder(dial with { Z = -1.8f }, dial, 1.25f, 14);
            m.With(palette.Dark).Beam(dial, dial + new Vector3(0.75f, 0.65f, 0), 0.1f)
                .Beam(dial, dial + new Vector3(-0.55f, 0.4f, 0), 0.14f);
        });
        m.With(palette.Cladding).Box(Vector3.Up * (tower + 2), new(4.4f, 4, 4.4f), taper: new(0.02f));
        piece.Bring(HippedRoof(width + 1, depth + 1, palette.Cladding), y: eaves);
    });

    /// <summary>A banded lighthouse, 26 high, on a rock in the sea.</summary>
    public LevelPiece Lighthouse => Make(SurfaceKind.Concrete, (m, _) =>
    {
        const int bands = 5, sides = 14;
        const float top = 20;
        Lump(m.With(palette.Rock), new Random(5), Vector3.Down * 2, new(9, 4.5f, 8), 9);
        m.Smoothing = 40;
        for (var band = 0; band < bands; band++)
            m.With(band % 2 == 0 ? palette.Pale : palette.Warm)
                .Lathe(Vector3.Zero, Vector3.Up, [Wall(band), Wall(band + 1)], sides, capped: false);
        m.With(palette.Dark).Cone(Vector3.Up * top, Vector3.Up * (top + 0.6f), 2, 2.9f, sides);
        m.Tube(Vector3.Up * (top + 1.5f), Vector3.Up * (top + 1.6f), 2.9f, 2.8f, sides);
        m.Around(8, () => m.Box(new(0, top + 1.9f, 1.5f), new(0.12f, 2.8f, 0.12f))
            .Box(new(0, top + 1, 2.8f), new(0.08f, 1, 0.08f)));
        m.With(palette.Lamp).Cylinder(Vector3.Up * top, Vector3.Up * (top + 3.2f), 1.45f, 8);
        m.With(palette.Warm).Cone(Vector3.Up * (top + 3.2f), Vector3.Up * (top + 5.4f), 2.1f, 0, sides);

        static Vector2 Wall(int band) => new(3.3f - band * 0.28f, top * band / bands);
    });

    /// <summary>A slewing crane on a portal that one can walk through, with its jib toward +z.</summary>
    public LevelPiece DockCrane => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float leg = 2.6f, portal = 6.2f;
        var (heel, peak, tip) = (new Vector3(0.9f, 9, 2), new Vector3(0, 17, -1.2f), new Vector3(0, 23, 15));
        var otherHeel = heel with { X = -heel.X };
        m.With(palette.Cool).Box(Vector3.Up * portal, new(6.4f, 1.1f, 6.4f), 0.12f);
        m.Around(4, () => m.Box(new(leg, portal / 2, leg), new(0.6f, portal, 0.6f), taper: new(1.6f)));
        m.With(palette.Dark).Cylinder(Vector3.Up * portal, Vector3.Up * 8, 1.7f).Beam(peak, tip, 0.09f);
        m.Beam(tip, tip with { Y = 12 }, 0.07f).Box(new(0, 9, -3.6f), new(3.4f, 2, 1.4f), 0.1f);
        m.With(palette.Pale).Box(new(0, 9.6f, -0.3f), new(3.8f, 3.2f, 5.4f), 0.2f);
        m.With(palette.Glass).Box(new(0, 10.1f, 1.5f), new(3.86f, 1.1f, 1.4f)).Box(new(0, 10.1f, 2.3f), new(3, 1.1f, 0.26f));
        m.With(palette.Warm).Box(tip with { Y = 11.7f }, new(0.5f, 0.9f, 0.5f), 0.1f).Mirrored(() =>
        {
            m.Beam(heel, tip, 0.36f).Beam(new(1.4f, 11, -2.4f), peak, 0.25f).Beam(new(1.4f, 11, 1), peak, 0.25f);
            for (var brace = 0; brace < 7; brace++)
                m.Beam(Vector3.Lerp(heel, tip, brace / 8f), Vector3.Lerp(otherHeel, tip, (brace + 1) / 8f), 0.12f);
        });
        piece.Solid(Vector3.Up * portal, new(6.4f, 1.1f, 6.4f));
        piece.SolidPosts(leg, 0.7f, portal);
    });

    /// <summary>The kerb of a quay, with bollards and a chain.</summary>
    public LevelPiece QuayEdge(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        SolidBox(m.With(palette.Pale.Shaded(0.88f)), piece, Vector3.Up * 0.1f, new(length, 0.3f, 0.9f), 0.04f);
        m.With(palette.Dark.Shaded(1.3f));
        foreach (var x in Posts(length - 0.6f, 4))
            m.Lathe(new(x, 0.25f, 0), Vector3.Up, [new(0.19f, 0), new(0.14f, 0.65f), new(0.24f, 0.75f), new(0, 0.92f)], 6, false);
        foreach (var (x, size) in Divide(length - 0.6f, 4))
            m.Pipe([.. Posts(1, 1f / 3).Select(along => new Vector3(x + along * size, 0.6f + along * along, 0))], 0.035f, 3);
    }, length);

    /// <summary>Rails let into the paving.</summary>
    public LevelPiece Rails(float length) => Marking(length, m => m.Around(2, () =>
    {
        Flat(m.With(palette.Dark.Shaded(1.5f)), new(0, 0.72f), new(length, 0.26f));
        Flat(m.With(palette.Steel.Shaded(1.9f)), new(0, 0.76f), new(length, 0.08f), MarkingHeight + 0.01f);
    }));

    /// <summary>A closed goods wagon, 8 long.</summary>
    public LevelPiece Wagon(Paint paint) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        const float length = 8, side = 1.35f, roof = 3.4f;
        m.With(palette.Dark).Box(Vector3.Up * 0.65f, new(length + 0.6f, 0.4f, 2.2f))
            .Box(Vector3.Up * 0.35f, new(length - 2, 0.5f, 1.3f));
        foreach (var (y, size) in Divide(2.5f, 0.42f))
            m.With(paint.Shaded(Weathering(y, 0.2f))).Box(Vector3.Up * (y + 2.1f), new(length, size, 2 * side));
        m.With(palette.Rock).Box(Vector3.Up * (roof + 0.1f), new(length + 0.3f, 0.4f, 3), taper: new(1, 0.53f));
        m.Around(2, () => m.Mirrored(() =>
        {
            m.With(palette.Dark).Cylinder(new(2.6f, 0.48f, -0.7f), new(2.6f, 0.48f, -1.15f), 0.48f);
            m.Beam(new(1.1f, 0.9f, -side), new(3.9f, 3.2f, -side), 0.1f);
            foreach (var x in (float[])[1.1f, 3.95f]) m.Box(new(x, 2.1f, -side), new(0.14f, 2.5f, 0.14f));
        }));
        piece.Solid(length, roof + 0.2f, 2 * side);
    }, paint);

    /// <summary>A wooden drum of cable, chest high.</summary>
    public LevelPiece CableDrum => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Dark.Shaded(1.5f)).Cylinder(new(-0.5f, 0.85f, 0), new(0.5f, 0.85f, 0), 0.62f);
        m.With(palette.Wood).Mirrored(() => m.Tube(new(0.5f, 0.85f, 0), new(0.62f, 0.85f, 0), 0.87f, 0.14f, 12));
        piece.Solid(1.25f, 1.65f, 1.5f);
    });

    /// <summary>A waist-high stack of fish boxes.</summary>
    public LevelPiece FishBoxes => Make(SurfaceKind.Wood, (m, piece) =>
    {
        Paint[] paints = [palette.Cool, palette.Pale, palette.Warm, palette.Cool.Shaded(1.25f)];
        var random = new Random(6);
        foreach (var (x, _) in Divide(2.4f, 0.8f))
        {
            foreach (var y in (float[])[0.17f, 0.5f, 0.83f])
                m.With(random.Pick(paints))
                    .Box(new(x, y, random.Range(-0.05f, 0.05f)), new(0.68f, 0.32f, 0.95f), taper: new(1.12f));
            Flat(m.With(palette.Peaks), new(x, 0), new(0.62f, 0.85f), 1);
            foreach (var z in Posts(0.5f, 0.25f))
                m.With(palette.Steel.Shaded(1.5f)).Sphere(new(x, 1.02f, z), new Vector3(0.3f, 0.05f, 0.1f), 4);
        }

        piece.Solid(2.4f, 1, 1.05f);
        piece.IsCover = true;
    });

    private static Vector2[] GableOutline(float width, float eaves, float rise) =>
        [new(-width / 2, 0), new(-width / 2, eaves), new(0, eaves + rise), new(width / 2, eaves), new(width / 2, 0)];

    private void PitchedRoof(MeshBuilder m, float width, float eaves, float rise, float depth, Paint tiles) => m.Mirrored(() =>
    {
        const int courses = 4;
        var (ridge, gutter) = (new Vector2(0, eaves + rise), new Vector2(width / 2 + 0.08f, eaves));
        for (var course = 0f; course < courses; course++)
        {
            var upper = Vector2.Lerp(ridge, gutter, course / courses);
            var lower = upper + (gutter - ridge) / courses;
            m.With(tiles.Shaded(1.1f - course % 2 * 0.09f))
                .ExtrudeZ([upper, upper + Vector2.UnitY * 0.2f, lower + Vector2.UnitY * 0.3f, lower], depth + 0.5f);
        }

        m.With(palette.Pale)
            .ExtrudeZ([ridge, gutter, gutter - Vector2.UnitY * 0.35f, ridge - Vector2.UnitY * 0.35f], depth + 0.3f);
    });

    /// <summary>A white-framed window of four panes.</summary>
    private void Sash(MeshBuilder m, float x, float y, float z, float width, float height)
    {
        Patch(m.With(palette.Pale), x, y, z - 0.03f, width + 0.26f, height + 0.26f);
        Patch(m.With(palette.Glass), x, y, z - 0.05f, width, height);
        Patch(m.With(palette.Pale), x, y, z - 0.07f, 0.07f, height);
        Patch(m, x, y + height / 6, z - 0.07f, width, 0.07f);
    }
}
