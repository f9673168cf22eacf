/*
 * Models the long guns in millimetres, with z toward the muzzle and y up. Each property joins a
 * body method to points that must agree with it: Sight repeats the line of the peep or scope, and
 * Muzzle the front end of the barrel. Magazines are separate parts, two of them from one method
 * sized by length and height. Many openings are only dark shapes slightly wider than the solid
 * under them, so widening a body hides them unless they are widened too.
 */
using static Brontel.Vexa.Content.Finish;
using static Brontel.Vexa.Content.Gunsmith;

namespace Brontel.Vexa.Content;

public static partial class WeaponModels
{
    /// <summary>The radius of the picture in the marksman rifle's eyepiece.</summary>
    public const float ScopeRadius = 0.026f;

    public static WeaponModel Rifle { get; } = new(Part("Rifle", RifleBody), new(Hold.Rifle)
    {
        ForeGrip = Mm(0, 34, 250),
        Sight = Mm(0, 150, -30),
        EyeRelief = 0.14f,
        Muzzle = Mm(0, 86, 560),
        Magazine = Mm(0, -22, 136),
    })
    {
        Magazine = Part("Rifle Magazine", CurvedMagazine),
        Port = Mm(22, 92, 110),
        LowerMuzzle = Mm(0, 34, 420),
    };

    /// <summary>
    /// There is a Magazine point, on the receiver's underside at y 44, but no magazine part, so
    /// Assemble adds nothing there.
    /// </summary>
    public static WeaponModel Shotgun { get; } = new(Part("Shotgun", ShotgunBody), new(Hold.Pump)
    {
        ForeGrip = Mm(0, 56, 262),
        Sight = Mm(0, 140, 0),
        EyeRelief = 0.2f,
        Muzzle = Mm(0, 94, 590),
        Magazine = Mm(0, 44, 130),
    })
    {
        Port = Mm(22, 90, 110),
    };

    public static WeaponModel Marksman { get; } = new(Part("Marksman Rifle", MarksmanBody), new(Hold.Rifle)
    {
        ForeGrip = Mm(0, 74, 250),
        Sight = Mm(0, 160, -70),
        EyeRelief = 0.125f,
        Muzzle = Mm(0, 84, 690),
        Magazine = Mm(0, 8, 132),
    })
    {
        Magazine = Part("Marksman Magazine", m => BoxMagazine(m, length: 66, height: 110)),
        Port = Mm(22, 92, 110),
    };

    public static WeaponModel Sniper { get; } = new(Part("Sniper Rifle", SniperBody), new(Hold.Rifle)
    {
        ForeGrip = Mm(0, 64, 250),
        Sight = Mm(0, 158, -60),
        EyeRelief = 0.11f,
        Muzzle = Mm(0, 90, 850),
        Magazine = Mm(0, 22, 142),
    })
    {
        Magazine = Part("Sniper Magazine", m => BoxMagazine(m, length: 90, height: 80)),
        Port = Mm(22, 98, 110),
    };

    private static void RifleBody(MeshBuilder m)
    {
        m.Grip(Polymer);
        // Outline pairs are (z, y), and the first number is the full width across x: this lower
        // receiver is 38 wide, under an upper one of 44.
        m.With(Gunmetal).Slab(
            38, 3, (-52, 80), (178, 80), (178, 52), (168, 26), (94, 20), (90, GripTop), (-34, GripTop), (-52, 60));
        m.With(Sand).Slab(44, 7, (-60, 76), (-60, 102), (-44, 116), (182, 116), (182, 76));
        m.With(Sand).Slab(50, 10, (178, 60), (178, 116), (392, 116), (412, 100), (412, 72), (396, 60));
        // The block centred on x 20.5 is 4 wide and reaches 22.5, just out of the upper receiver's
        // side at 22. Port, at y 92 and z 110, lies in this opening and must move with it.
        m.With(Hollow).Row(5, (206, 384), (86, 98), 50.6f, 0.68f).Block((76, 144), (85, 101), 4, x: 20.5f);
        m.With(Hollow).Block((10, 150), (96, 101), 4, x: -20.5f);
        m.With(Steel).Block((128, 142), (93, 104), 20, 2, x: -30).Pin(-14, 64, 5, 41).Pin(156, 64, 4, 41);
        m.With(Orange).Block((-34, 50), (83, 88), 44.6f);
        m.With(Gunmetal).Rod((410, 510), 86, 10).Block((424, 448), (74, 102), 24, 4).Brake((502, 560), 86, 26);
        m.Rail((0, 392), 116).Peep(-30, 116, 150).Post(372, 122, 150, width: 2.5f);

        m.With(Gunmetal).Rod((-170, -56), 90, 15);
        m.With(Sand).Slab(38, 7, (-120, 110), (-256, 110), (-256, -6), (-232, -6), (-186, 54), (-120, 68));
        m.With(Hollow).Slab(38.6f, 0, (-238, 66), (-196, 66), (-238, 18));
        m.With(Polymer).Block((-272, -254), (-10, 113), 42, 5);

        // The launcher's axis at y 34 and its mouth at z 420 are the values of LowerMuzzle.
        m.With(Olive).Turned(34, (196, 20), (204, 24), (396, 24), (400, 27), (420, 27));
        m.With(Polymer).Block((180, 230), (26, 62), 34, 4).Turned(34, (314, 26), (366, 26)).Bore(420, 34, 21);
    }

    private static void CurvedMagazine(MeshBuilder m)
    {
        // The outlines are 25, 27 and 29 wide, so each shows 1 beyond the one before on both
        // sides. The top, at 72, comes to y 50 on the gun and is hidden in the receiver.
        m.With(Polymer).Slab(25, 3, (-36, 72), (26, 72), (28, 10), (40, -36), (58, -72), (2, -96), (-20, -48), (-34, 8));
        m.With(Gunmetal).Slab(27, 1, (-14, 34), (6, 34), (9, 4), (20, -38), (32, -64), (16, -71), (0, -42), (-12, 4));
        m.With(Orange).Slab(29, 2, (60, -68), (64, -77), (2, -104), (-2, -94));
    }

    private static void BoxMagazine(MeshBuilder m, float length, float height)
    {
        // Half sizes, as the part lies about its middle. For 66 by 110 they are 33 and 55, and the
        // floor rises from -55 at the back to -45 in front, with the base plate on the same slope.
        // The ribs' margins need a length over 20 and a height over 38.
        var (z, y) = (length / 2, height / 2);
        m.With(Gunmetal).Slab(27, 3, (-z, y), (z, y), (z, 10 - y), (-z, -y));
        m.With(Polymer).Row(3, (10 - z, z - 10), (18 - y, y - 20), 28.5f, 0.35f);
        m.With(Orange).Slab(31, 2, (-z - 2, 3 - y), (z + 2, 13 - y), (z + 2, 5 - y), (-z - 2, -5 - y));
    }

    private static void ShotgunBody(MeshBuilder m)
    {
        m.Grip(Walnut);
        m.With(Gunmetal).Slab(42, 6, (-44, 56), (-44, 88), (-14, 112), (182, 112), (182, 44), (-26, 44));
        m.With(Hollow).Block((70, 150), (80, 100), 4, x: 19.5f);
        m.With(Gunmetal).Rod((180, 590), 94, 14).Rod((180, 530), 60, 13).Block((490, 512), (48, 108), 31, 6).Bore(590, 94, 11);
        m.With(Steel).Block((186, 430), (92, 113), 34, 8).Rod((530, 544), 60, 10).Pin(20, 58, 4, 44);
        m.With(Hollow).Row(8, (202, 414), (99, 105), 34.6f, 0.55f);
        m.With(Walnut).Block((196, 384), (32, 84), 52, 14);
        m.With(Walnut.Shaded(0.55f)).Row(8, (216, 364), (44, 72), 52.8f, 0.3f);
        m.Peep(0, 110, 140, radius: 14).Post(556, 106, 140, width: 7);

        m.With(Walnut).Slab(38, 9, (-42, 90), (-96, 84), (-120, 96), (-262, 90), (-262, -24), (-236, -20), (-110, 44), (-42, 54));
        m.With(Polymer).Block((-280, -260), (-27, 93), 41, 6).Block((44, 152), (66, 90), 8, 2, x: -24);
        // Four shells, at z 60, 85, 110 and 135, are 20 wide and so stand 5 apart, brass up. The
        // carrier, from x -28 to -20, joins them to the receiver's side at -21.
        for (var z = 60; z < 150; z += 25)
        {
            m.With(Red).Cylinder(new(-32, 48, z), new(-32, 96, z), 10, 8);
            m.With(Brass).Cylinder(new(-32, 96, z), new(-32, 108, z), 10.6f, 8);
        }
    }

    private static void MarksmanBody(MeshBuilder m)
    {
        m.Grip(Polymer);
        m.With(Gunmetal).Slab(
            40, 5, (-62, 60), (-62, 98), (-48, 110), (184, 110), (184, 52), (172, 34), (92, 30), (88, GripTop), (-36, GripTop));
        m.With(Olive).Slab(48, 11, (178, 50), (178, 111), (470, 108), (492, 94), (492, 70), (456, 56));
        m.With(Hollow).Row(4, (214, 452), (80, 92), 48.6f, 0.75f).Block((70, 150), (82, 100), 4, x: 18.5f);
        m.With(Steel).Block((120, 134), (84, 96), 20, 2, x: -28).Pin(-16, 66, 5, 43);
        m.With(Gunmetal).Rod((490, 570), 84, 9);
        m.With(Polymer).Turned(84, (548, 12), (558, 19), (682, 19), (690, 15)).Bore(690, 84, 7);
        m.With(Sand).Rod((580, 640), 84, 20);

        m.With(Olive).Slab(36, 7, (-60, 104), (-262, 104), (-262, -12), (-236, -12), (-236, 70), (-60, 66));
        m.Slab(22, 4, (-240, -12), (-240, 10), (-100, 70), (-64, 70));
        m.With(Polymer).Block((-278, -260), (-16, 108), 40, 5).Block((-226, -130), (96, 118), 40, 8);
        m.Rail((-30, 180), 110).Scope(-69, length: 260, foot: 116, line: 160, eyepiece: 27, objective: 25);
        // The reticle lies on the scope's line and 1.6 nearer the eye than the -69 given to Scope,
        // so it has to move with the scope.
        Reticle(m, z: -70.6f, y: 160);
    }

    private static void Reticle(MeshBuilder m, float z, float y)
    {
        // ScopeRadius is in metres and the part in millimetres, so 0.026 becomes 26, just inside
        // the eyepiece of 27.
        const float edge = ScopeRadius / Millimetre;
        // At moves the origin to the scope's line, so the roll turns about that line and not the
        // gun's. A thin bar from 1.6 and a thick one from 13 run out to the edge; four turns make
        // a cross whose open middle holds the dot of radius 0.4.
        for (var roll = 0; roll < 360; roll += 90)
            using (m.At(new(0, y, z), roll: roll))
                m.With(Hollow).Block((0, 0.1f), (1.6f, edge), 0.2f).Block((0, 0.1f), (13, edge), 0.9f);
        m.With(RedLight).Rod((z, z + 0.1f), y, 0.4f, sides: 8);
    }

    private static void SniperBody(MeshBuilder m)
    {
        m.Grip(Snow);
        m.With(Snow).Slab(48, 9, (-70, 92), (452, 92), (470, 74), (452, 50), (204, 40), (92, 36), (88, GripTop), (-70, GripTop));
        m.With(Hollow).Row(4, (250, 436), (64, 76), 48.6f, 0.7f);
        m.With(Gunmetal).Turned(92, (-62, 12), (-50, 20), (200, 20), (226, 15)).Turned(90, (220, 15), (770, 11));
        m.Brake((762, 850), 90, 50);
        m.With(Steel).Pipe([new(14, 98, -18), new(42, 92, -22), new(54, 72, -28)], 4);
        m.With(Polymer).Sphere(new(55, 68, -29), 11, 8);
        m.With(Gunmetal).Block((430, 460), (32, 54), 44, 4);
        // One leg is drawn at x 17 and mirrored to -17. With a radius of 5 they reach 22, the half
        // width of the mount above.
        m.Mirrored(() => m
            .With(Steel).Rod((450, 630), 42, 5, x: 17, sides: 6)
            .With(Polymer).Rod((626, 650), 42, 8, x: 17, sides: 6));

        // One outline that doubles back leaves a gap in the stock, open toward the grip, with the
        // lower arm running under it to z -36.
        m.With(Snow).Slab(
            40, 8, (-66, 92), (-268, 92), (-268, -30), (-206, -30), (-170, -56),
            (-36, -70), (-36, -50), (-132, -32), (-132, 30), (-66, 50));
        m.With(Slate).Block((-236, -120), (86, 114), 43, 9).Block((-246, -160), (4, 52), 41, 3);
        m.With(Polymer).Block((-288, -266), (-36, 98), 44, 6);
        m.Rail((-20, 200), 110).Scope(-60, length: 350, foot: 116, line: 158, eyepiece: 21, objective: 32);
    }
}
