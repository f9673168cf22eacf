/*
 * Models parked vehicles that face +z, each as one mesh with one or two plain boxes as solids, so
 * thin parts such as aerials and rotors do not collide. Make stores the finished piece; only the
 * car takes a paint, which is therefore its variant. Mirrored draws the paired parts from a single
 * side, while Wheel and RotorBlade model parts in a fixed direction that callers turn with At or
 * Around. Both helpers leave their own paint in force, so a caller must choose one again before it
 * draws anything else.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>A six-wheeled lorry under a tarpaulin, 7.5 long.</summary>
    public LevelPiece Lorry => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Dark).Box(new(0, 0.75f, 0), new(1.5f, 0.5f, 7));
        // Profiles for ExtrudeX give z first and then y; the pair 2.15, 2.75 is the upper front
        // edge of the cab, where the windscreen begins.
        m.With(palette.Drab).ExtrudeX(
            [new(0.9f, 0.95f), new(0.9f, 2.75f), new(2.15f, 2.75f), new(2.45f, 1.95f), new(2.45f, 0.95f)], 2.3f, 0.07f);
        m.Box(new(0, 1.42f, 3), new(1.6f, 0.95f, 1.3f), 0.1f, new(0.9f, 1))
            .Box(new(0, 1.5f, -1.45f), new(2.45f, 0.75f, 4.5f), 0.04f);
        Vector2[] hoop =
            [new(-1.2f, 1.85f), new(-1.2f, 2.85f), new(-0.8f, 3.25f), new(0.8f, 3.25f), new(1.2f, 2.85f), new(1.2f, 1.85f)];
        // The tarpaulin is four slices of 1.1, each with its own steady shade, moved by -1.45 to
        // sit over the load bed, which is centred there.
        foreach (var (z, size) in Divide(4.4f, 1.1f))
            m.With(palette.Sacking.Shaded(0.9f * Weathering(z, 0.15f))).ExtrudeZ(hoop, size, 0.03f, z - 1.45f);
        m.With(palette.Steel).Box(new(0, 0.85f, 3.7f), new(2.4f, 0.26f, 0.22f));
        foreach (var x in Posts(0.8f, 0.16f)) m.With(palette.Dark).Box(new(x, 1.42f, 3.65f), new(0.08f, 0.6f, 0.03f));
        m.Mirrored(() =>
        {
            foreach (var z in (float[])[2.75f, -1.2f, -2.5f]) Wheel(m, new(1.05f, 0.56f, z), 0.56f);
            m.With(palette.Drab.Shaded(0.85f)).ExtrudeX(
                [new(1.9f, 0.9f), new(2.2f, 1.35f), new(3.3f, 1.35f), new(3.55f, 1), new(3.25f, 1.22f), new(2.25f, 1.22f)],
                0.5f, x: 1);
            // The pane follows the sloping cab front at a distance of about 0.012: at y 2.05 the
            // cab is at z 2.4125 and the glass at 2.425. If the profile changes, these corners
            // must follow.
            m.With(palette.Glass)
                .Face(new(0.05f, 2.65f, 2.2f), new(0.05f, 2.05f, 2.425f), new(1, 2.05f, 2.425f), new(1, 2.65f, 2.2f));
            m.Face(new(1.16f, 2, 1.2f), new(1.16f, 2.6f, 1.2f), new(1.16f, 2.6f, 2.05f), new(1.16f, 2, 2.27f));
            m.With(palette.Lamp).Box(new(0.62f, 1.5f, 3.65f), new(0.2f, 0.2f, 0.06f));
            m.With(palette.Steel).Cylinder(new(0.95f, 0.75f, -0.3f), new(0.95f, 0.75f, 0.9f), 0.28f, 8);
        });
        // The two solids meet at z 2.4: a tall one for cab and load, and one 1.9 high for the
        // bonnet, which leaves the space above it open.
        piece.Solid(new(0, 1.6f, -0.65f), new(2.45f, 3.2f, 6.1f));
        piece.Solid(new(0, 0.95f, 3.1f), new(2.3f, 1.9f, 1.4f));
    });

    /// <summary>An armoured patrol car, 4.8 long.</summary>
    public LevelPiece Car(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(paint).ExtrudeX(
            [new(-2.3f, 0.6f), new(-2.35f, 1.35f), new(0.9f, 1.35f), new(2.3f, 1.2f), new(2.35f, 0.6f)], 2.1f, 0.08f);
        m.Box(new(0, 1.68f, -0.5f), new(2, 0.72f, 2.9f), 0.06f, new(0.88f, 0.8f));
        // The glass is a box that barely breaks through the tapered cabin. At y 1.5 the cabin
        // reaches 1.378 from its middle and the glass 1.39. This one, narrower than the cabin,
        // shows at front and rear; the next two show at the sides.
        m.With(palette.Glass).Box(new(0, 1.7f, -0.5f), new(1.6f, 0.4f, 2.78f), taper: new(0.95f, 0.89f));
        foreach (var z in (float[])[0.05f, -1]) m.Box(new(0, 1.7f, z), new(1.96f, 0.4f, 0.85f), taper: new(0.935f, 0.9f));
        m.With(palette.Dark).Box(new(0, 0.62f, 0), new(1.9f, 0.3f, 4.9f)).Box(new(0, 0.98f, 2.33f), new(1, 0.3f, 0.06f));
        m.Beam(new(-0.85f, 1.3f, -2.1f), new(-0.9f, 3.2f, -2.3f), 0.025f);
        m.With(paint.Shaded(0.8f)).Cylinder(new(0, 2, -0.5f), new(0, 2.16f, -0.5f), 0.5f, 8);
        // Wheel lays its axle along x, so a quarter turn sets the spare flat against the tail.
        using (m.At(new(0, 1.15f, -2.45f), yaw: 90)) Wheel(m, Vector3.Zero, 0.42f);
        m.Mirrored(() =>
        {
            foreach (var z in (float[])[1.45f, -1.45f])
            {
                Wheel(m, new(0.98f, 0.48f, z), 0.48f);
                m.With(paint.Shaded(0.8f)).Box(new(1.05f, 1.06f, z), new(0.3f, 0.14f, 1.3f), taper: new(0.8f, 0.8f));
            }

            m.With(palette.Lamp).Box(new(0.75f, 1, 2.32f), new(0.22f, 0.18f, 0.06f));
        });
        piece.Solid(2.2f, 1.35f, 4.7f);
        piece.Solid(new(0, 1.7f, -0.5f), new(1.9f, 0.7f, 2.6f));
    }, paint);

    /// <summary>
    /// The mast stands at z 1.02 and the forks run on to z 2.25. A single upright solid, 2.3 deep,
    /// stands for the body.
    /// </summary>
    public LevelPiece Forklift => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Hazard).ExtrudeX(
            [new(-1.2f, 0.3f), new(-1.2f, 1.25f), new(-0.4f, 1.25f), new(-0.2f, 0.8f), new(0.5f, 0.8f), new(0.9f, 1.1f),
                new(0.9f, 0.3f)],
            1.2f, 0.07f);
        m.Box(new(0, 2.2f, 0), new(1.2f, 0.08f, 1.5f));
        m.With(palette.Dark).Box(new(0, 1.25f, -0.35f), new(0.55f, 0.7f, 0.16f));
        m.Mirrored(() =>
        {
            m.With(palette.Dark).Beam(new(0.53f, 1.2f, -0.7f), new(0.53f, 2.2f, -0.65f), 0.07f);
            m.Beam(new(0.53f, 1, 0.8f), new(0.53f, 2.2f, 0.6f), 0.07f);
            m.With(palette.Steel).Box(new(0.35f, 1.35f, 1.02f), new(0.12f, 2.6f, 0.14f))
                .Box(new(0.35f, 0.08f, 1.65f), new(0.13f, 0.06f, 1.2f));
            Wheel(m, new(0.55f, 0.34f, 0.5f), 0.34f);
            Wheel(m, new(0.55f, 0.3f, -0.8f), 0.3f);
        });
        piece.Solid(1.3f, 2.2f, 2.3f);
    });

    /// <summary>A parked helicopter, 12 long.</summary>
    public LevelPiece Helicopter => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // Switches off the grime that Make sets, which would darken everything below 0.9.
        m.Tint = null;
        Section[] cabin =
            [Bulkhead(-2.8f, 2.05f, 0.8f, 0.9f), Bulkhead(-1.4f, 1.6f, 2.2f, 2.1f), Bulkhead(1.5f, 1.55f, 2.3f, 2.2f)];
        // Loft stacks its sections along y. The pitch lays that axis along z, so the fuselage can
        // be described from tail to nose.
        using (m.At(Vector3.Zero, pitch: 90))
        {
            m.With(palette.Drab).Loft(10, [Bulkhead(-7.6f, 2.4f, 0.25f, 0.35f), .. cabin, Bulkhead(2.9f, 1.05f, 1.8f, 1.1f),
                Bulkhead(3.7f, 1.05f, 0.7f, 0.5f)]);
            m.With(palette.Glass)
                .Loft(10, Bulkhead(1.5f, 1.9f, 2.15f, 1.45f), Bulkhead(2.4f, 1.75f, 1.9f, 1.35f), Bulkhead(3.3f, 1.3f, 1, 0.5f));
            // The band is the tail boom made slightly thicker. A third of the way from z -7.6 to
            // -2.8 the boom is 0.433 wide and the band 0.47; its heights are interpolated
            // likewise, so it must be reworked if the boom changes.
            m.With(palette.Warm).Loft(10, Bulkhead(-6, 2.284f, 0.47f, 0.57f), Bulkhead(-5.2f, 2.225f, 0.56f, 0.66f));
        }

        m.With(palette.Drab.Shaded(0.85f)).Box(new(0, 2.85f, -0.4f), new(1.3f, 0.65f, 3), 0.18f, new(0.8f, 0.85f));
        m.ExtrudeX([new(-7, 2.3f), new(-7.8f, 3.9f), new(-8.3f, 3.9f), new(-7.8f, 2), new(-7.5f, 1.7f)], 0.14f);
        m.Box(new(0, 2.35f, -6.5f), new(2.2f, 0.07f, 0.55f));
        m.With(palette.Steel).Cylinder(Vector3.Up * 3.1f, Vector3.Up * 3.75f, 0.14f, 6);
        using (m.At(Vector3.Up * 3.7f, yaw: 32)) m.Around(4, () => RotorBlade(m, 5.8f, 0.36f));
        // The roll stands the rotor's circle upright, and x 0.16 keeps it beside the fin, which is
        // only 0.07 thick on each side.
        using (m.At(new(0.16f, 3.4f, -7.85f), pitch: 25, roll: 90)) m.Around(3, () => RotorBlade(m, 1, 0.16f));
        m.Mirrored(() =>
        {
            m.With(palette.Glass).Box(new(1.09f, 1.85f, 0.7f), new(0.12f, 0.6f, 0.8f))
                .Box(new(1.07f, 1.85f, -0.4f), new(0.12f, 0.6f, 0.8f));
            m.With(palette.Dark).Pipe([new(1.2f, 0.08f, -1.6f), new(1.2f, 0.08f, 2), new(1.2f, 0.35f, 2.5f)], 0.07f);
            foreach (var z in (float[])[-0.9f, 1.3f]) m.Beam(new(1.2f, 0.08f, z), new(0.7f, 0.75f, z), 0.09f);
            m.Cylinder(new(0.4f, 2.85f, -1.7f), new(0.45f, 2.9f, -2.3f), 0.19f, 8);
        });
        piece.Solid(new(0, 1.35f, 0.2f), new(2.3f, 2.7f, 4.8f));
        piece.Solid(new(0, 0.8f, 3), new(1.5f, 1.6f, 1.2f));

        // Takes z and y as they are in the finished helicopter and swaps them for the pitched
        // frame, where y runs along the fuselage and -z points up.
        static Section Bulkhead(float z, float y, float width, float height) => new(new Vector3(0, z, -y), width, height, 0.4f);
    });

    /// <summary>
    /// Runs from the origin along +z and droops by 4% of its length, 0.23 for a blade of 5.8. Both
    /// beams share the point at nine tenths, so the painted tip continues the line without a gap.
    /// </summary>
    private void RotorBlade(MeshBuilder m, float length, float width)
    {
        var tip = new Vector3(0, -length * 0.04f, length);
        m.With(palette.Dark).Beam(Vector3.Zero, tip * 0.9f, width, 0.04f);
        m.With(palette.Hazard).Beam(tip * 0.9f, tip, width, 0.04f);
    }

    /// <summary>A wheel whose outside is toward +x.</summary>
    private void Wheel(MeshBuilder m, Vector3 hub, float radius)
    {
        // Half the tyre's width, measured from the hub: about 0.21 for a radius of 0.56. For a
        // wheel to touch the ground, its hub must be as high as its radius.
        var half = radius * 0.38f;
        m.With(palette.Dark).Lathe(hub, Vector3.Right, [new(radius, -half), new(radius, half * 0.7f), new(radius * 0.8f, half)]);
        m.With(palette.Steel.Shaded(1.3f))
            .Cone(hub + Vector3.Right * half, hub + Vector3.Right * half * 1.2f, radius / 2, radius / 4, 6);
    }
}
