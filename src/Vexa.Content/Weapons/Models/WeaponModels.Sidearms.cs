/*
 * Models the pistols and the knife in millimetres. The smart pistol is the plain pistol's body in
 * other paints with parts added, and both take their points and magazine from the same methods, so
 * a change there reaches both. What differs is passed in: the paints, the muzzle's z and the
 * magazine's bottom.
 */
using static Brontel.Vexa.Content.Finish;
using static Brontel.Vexa.Content.Gunsmith;

namespace Brontel.Vexa.Content;

/// <summary>What each weapon looks like.</summary>
public static partial class WeaponModels
{
    public static WeaponModel Pistol { get; } = new(Part("Pistol", m => PistolBody(m, Steel, Polymer)), PistolPoints(muzzle: 172))
    {
        Magazine = Part("Pistol Magazine", m => PistolMagazine(m, bottom: -44)),
        Port = Mm(15, 82, 55),
    };

    public static WeaponModel SmartPistol { get; } = new(Part("Smart Pistol", SmartPistolBody), PistolPoints(muzzle: 226))
    {
        Magazine = Part("Smart Pistol Magazine", m => PistolMagazine(m, bottom: -105)),
        Port = Mm(15, 82, 55),
    };

    public static WeaponModel Knife { get; } =
        new(Part("Knife", KnifeBody), new(Hold.Knife) { GripAxis = Vector3.Forward, Muzzle = Mm(0, 6, 262) });

    /// <summary>
    /// The muzzle has to match the front end of the body: 172 is the end of the plain barrel, and
    /// 226 the end of the smart pistol's brake.
    /// </summary>
    private static WeaponPoints PistolPoints(float muzzle) => new(Hold.Pistol)
    {
        Sight = Mm(0, 99, -32),
        EyeRelief = 0.34f,
        Muzzle = Mm(0, 73, muzzle),
        Magazine = Mm(0, -20, -10),
    };

    private static void PistolBody(MeshBuilder m, Paint slide, Paint frame)
    {
        m.Grip(frame);
        m.With(frame).Slab(27, 2, (-48, 52), (-40, 59), (158, 59), (158, 46), (150, 40), (88, 40), (84, 46), (-22, 42));
        m.With(slide).Slab(29, 4, (-40, 58), (-36, 89), (160, 89), (168, 80), (168, 58));
        m.With(slide.Shaded(0.5f)).Row(5, (-26, 10), (64, 83), 29.6f).Row(3, (126, 148), (64, 83), 29.6f);
        // The opening reaches 0.5 out of the slide's right side at x 14.5 and 0.4 above its top at
        // y 89, so it shows on both. Port lies in it.
        m.With(Hollow).Block((38, 76), (76, 89.4f), 16, x: 7);
        m.With(Orange).Block((18, 116), (60, 63), 29.6f);
        m.With(Gunmetal).Rod((160, 172), 73, 8.5f).Pin(24, 52, 4, 31).Block((-44, -36), (62, 80), 8, 2).Bore(172, 73, 5.5f);
        m.Notch(-32, 88, 99).Post(146, 88, 99);
    }

    private static void SmartPistolBody(MeshBuilder m)
    {
        PistolBody(m, Snow, Slate);
        m.With(Polymer).Slab(38, 5, (92, 12), (92, 56), (206, 56), (206, 34), (184, 12));
        m.With(BlueLight).Block((108, 176), (31, 36), 38.8f).Rod((206, 208), 44, 7).Block((-41.5f, -38), (66, 70), 20);
        m.Brake((168, 226), 73, 30);
    }

    private static void PistolMagazine(MeshBuilder m, float bottom)
    {
        // The lower end moves further back the longer the magazine is, so that it keeps its slant:
        // a bottom of -44 gives -26.56, and -105 gives -41.2. The bottom is negative, as it is
        // measured from the part's origin.
        var back = bottom * 0.24f - 16;
        m.With(Gunmetal).Slab(20, 2, (-4, 48), (26, 48), (back + 36, bottom + 6), (back, bottom + 8));
        m.With(Orange).Slab(30, 2, (back - 5, bottom + 8), (back + 45, bottom + 4), (back + 45, bottom - 4), (back - 6, bottom));
    }

    private static void KnifeBody(MeshBuilder m)
    {
        m.With(Olive).Slab(23, 6, (-56, 14), (0, 17), (54, 14), (54, -13), (36, -11), (0, -18), (-40, -13), (-56, -19));
        m.With(Polymer).Row(4, (-36, 34), (-14, 14), 24, 0.25f).Slab(20, 3, (54, 26), (64, 30), (64, -34), (54, -28));
        m.With(Steel).Slab(22, 4, (-56, 15), (-56, -20), (-68, -16), (-76, 2), (-68, 15));
        m.With(Gunmetal).Slab(6, 1, (64, 17), (186, 17), (214, 10), (250, 8), (206, -4), (160, -7), (64, -7));
        m.With(Snow with { Gloss = 1 }).Slab(4.4f, 2.1f, (70, 8), (214, 9), (264, 9), (228, -12), (176, -22), (80, -20));
        m.With(Gunmetal).Row(6, (78, 146), (17, 21), 4);
        // The groove is a dark bar 6.4 wide through a spine of 6, which leaves 0.2 showing on each
        // side.
        m.With(Hollow).Block((84, 172), (5, 9), 6.4f);
    }
}
