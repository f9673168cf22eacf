/*
 * Models the hand grenades upright about their own middle. Grenade wraps each body action as a
 * weapon gripped along y, and each action ends with Fuse, which adds the shared head, lever and
 * ring. Fuse knows the body only by the two measures passed to it, so a change of height or width
 * has to reach that call too.
 */
using static Brontel.Vexa.Content.Finish;
using static Brontel.Vexa.Content.Gunsmith;

namespace Brontel.Vexa.Content;

public static partial class WeaponModels
{
    public static WeaponModel FragGrenade { get; } = Grenade("Frag Grenade", m =>
    {
        m.Smoothing = 0;
        m.With(Olive.Shaded(0.45f)).Sphere(Vector3.Zero, new Vector3(29, 39, 29), 8);
        // Latitudes are in degrees. The boxes narrow with the cosine as their ring shrinks, about
        // 21 wide at 16 degrees and 15 at 46, so that eight still fit round.
        foreach (var latitude in (float[])[-46, -16, 16, 46])
            m.With(Olive).Around(8, () =>
            {
                using (m.At(new(0, 37 * Maths.Sin(latitude), 27 * Maths.Cos(latitude)), pitch: 90 - latitude * 0.8f))
                    m.Box(Vector3.Zero, new(22 * Maths.Cos(latitude), 10, 17), taper: new(0.75f));
            });
        m.With(Yellow).Cylinder(new(0, 32, 0), new(0, 40, 0), 15);
        Fuse(m, top: 40, girth: 33);
    });

    public static WeaponModel StickyGrenade { get; } = Grenade("Sticky Grenade", m =>
    {
        m.With(Orange).Sphere(Vector3.Zero, 32, 12).With(RedLight).Cylinder(new(0, -3, 0), new(0, 3, 0), 33, 12);
        foreach (var pitch in (float[])[58, 122])
            m.With(Polymer).Around(5, () =>
            {
                using (m.At(Vector3.Zero, pitch, yaw: pitch)) m.Cone(new(0, 28, 0), new(0, 42, 0), 5, 11, 8);
            });
        Fuse(m, top: 31, girth: 36);
    });

    public static WeaponModel FlashGrenade { get; } = Grenade("Flash Grenade", m =>
    {
        m.With(Snow).Cylinder(new(0, -44, 0), new(0, 44, 0), 23, 12);
        m.With(BlueLight).Cylinder(new(0, -4, 0), new(0, 4, 0), 23.6f, 12);
        m.With(Slate).Cylinder(new(0, -54, 0), new(0, -40, 0), 27, 6, bevel: 3);
        m.Cylinder(new(0, 40, 0), new(0, 52, 0), 27, 6, bevel: 3);
        // Each pin runs right through the body and shows at both ends, so three turns give six
        // holes in each of the four rows.
        m.With(Hollow).Around(3, () => m.Pin(0, 29, 5, 46).Pin(0, 15, 5, 46).Pin(0, -15, 5, 46).Pin(0, -29, 5, 46));
        Fuse(m, top: 52, girth: 28);
    });

    private static WeaponModel Grenade(string name, Action<MeshBuilder> body) =>
        new(Part(name, body), new(Hold.Grenade) { GripAxis = Vector3.Up });

    /// <summary>The head of a hand grenade, with its lever and its ring.</summary>
    private static void Fuse(MeshBuilder m, float top, float girth)
    {
        m.With(Gunmetal).Block((-11, 13), (top - 2, top + 17), 17, 3);
        // The lever hangs girth behind the axis, so girth must exceed the body's reach there: 28
        // clears the flash grenade's caps of 27.
        m.With(Steel).Slab(
            12, 0, (12, top + 17), (12, top + 20), (-15, top + 20), (-girth - 3, top - 16), (-girth - 3, -22),
            (-girth, -22), (-girth, top - 17), (-13, top + 17));
        m.Tube(new(-12, top + 2, 14), new(-10, top + 2, 14), 14, 11.5f, 12);
    }
}
