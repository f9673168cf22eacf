/*
 * Models the heavy weapons in millimetres, with z toward the muzzle and y up. Each property pairs
 * a body with points that repeat numbers from its body method: Sight is the place of the peep, and
 * the height of Muzzle is that of the barrel's axis. Magazines and spinning barrels are separate
 * parts with their own origin, which Assemble sets down at their points. A shape and its point
 * have to move together, or they come apart.
 */
using static Brontel.Vexa.Content.Finish;
using static Brontel.Vexa.Content.Gunsmith;

namespace Brontel.Vexa.Content;

public static partial class WeaponModels
{
    public static WeaponModel Minigun { get; } = new(Part("Minigun", MinigunBody), new(Hold.Hip)
    {
        ForeGrip = Mm(0, 0, 262),
        ForeGripAxis = Vector3.Up,
        Sight = Mm(0, 244, 44),
        EyeRelief = 0.3f,
        Muzzle = Mm(0, 104, 760),
        Magazine = Mm(0, -10, 158),
    })
    {
        Magazine = Part("Minigun Drum", Drum),
        Barrels = Part("Minigun Barrels", BarrelCluster),
        Port = Mm(60, 100, 120),
    };

    public static WeaponModel Flamethrower { get; } = new(Part("Flamethrower", FlamethrowerBody), new(Hold.Hip)
    {
        ForeGrip = Mm(0, 0, 262),
        ForeGripAxis = Vector3.Up,
        Sight = Mm(0, 214, 64),
        EyeRelief = 0.3f,
        Muzzle = Mm(0, 84, 660),
        Magazine = Mm(0, -46, 160),
    })
    {
        Magazine = Part("Fuel Bottle", FuelBottle),
    };

    /// <summary>
    /// The rocket's z 0, where its head begins, lands on the tube's mouth at z 380, so the tail
    /// lies inside and the head stands out in front. Muzzle is 160 further on, beside the loaded
    /// head.
    /// </summary>
    public static WeaponModel RocketLauncher { get; } = new(Part("Rocket Launcher", LauncherBody), new(Hold.Shoulder)
    {
        ForeGrip = Mm(0, 0, 170),
        ForeGripAxis = Vector3.Up,
        Sight = Mm(-84, 150, -30),
        EyeRelief = 0.16f,
        Muzzle = Mm(0, 100, 540),
        Magazine = Mm(0, 100, 380),
    })
    {
        Magazine = ProjectileModels.Rocket,
    };

    private static void MinigunBody(MeshBuilder m)
    {
        m.Grip(Polymer).Handle(262, top: 56);
        m.With(Gunmetal).Turned(104, (-110, 30), (-96, 48), (-20, 48), (-10, 56), (270, 56), (300, 46));
        m.Block((-40, 290), (GripTop, 70), 44, 5);
        m.With(Yellow).Block((20, 210), (74, 166), 120, 20);
        // The dark rows are laid on, not cut in: 120.8 wide on a block of 120, and up to 166.4 on
        // a top at 166. Without that 0.4 they would be flush with the block and not show cleanly.
        m.With(Hollow).Row(5, (52, 178), (102, 138), 120.8f, 0.45f).Row(5, (52, 178), (160, 166.4f), 50, 0.45f);
        m.With(Steel).Turned(104, (-76, 50), (-66, 50)).Turned(104, (-50, 50), (-40, 50)).Turned(104, (236, 58), (252, 58));
        m.With(Polymer).Pipe(
            [new(0, 150, -10), new(0, 196, 14), new(0, 202, 40), new(0, 202, 190), new(0, 196, 216), new(0, 154, 240)], 9, 8);
        m.Peep(44, 208, 244, radius: 22).Post(172, 208, 244, width: 5);
        m.With(RedLight).Rod((-112, -108), 104, 8);
        // Seven rounds, from -50 to 40 degrees, follow an arc of radius 62 about x -22, y 58. It
        // leaves the drum's side near y 10, bows out to x -84 and returns toward the gun near y
        // 98.
        for (var angle = -50; angle <= 40; angle += 15)
            m.With(Brass).Rod((122, 194), 58 + 62 * Maths.Sin(angle), 7.5f, x: -22 - 62 * Maths.Cos(angle), sides: 6);
    }

    private static void Drum(MeshBuilder m)
    {
        m.With(Olive).Cylinder(new(-62, 0, 0), new(62, 0, 0), 64, 14, bevel: 10);
        m.With(Polymer).Pin(0, 0, 24, 132).Cylinder(new(-12, 0, 0), new(12, 0, 0), 66, 14);
    }

    private static void BarrelCluster(MeshBuilder m)
    {
        const int barrels = 6;
        // The two shades alternate all the way round only with an even count. The muzzle is z 0,
        // so the rear ends at -470 come to z 290 on the gun, inside the housing that ends at 300.
        for (var i = 0; i < barrels; i++)
            using (m.At(Vector3.Zero, roll: 360f * i / barrels))
                m.With(i % 2 == 0 ? Steel : Steel.Shaded(0.6f)).Rod((-470, 0), 29, 10, sides: 8).Bore(0, 29, 6.5f);
        m.With(Polymer).Rod((-470, -40), 0, 12).Rod((-430, -390), 0, 44).Rod((-240, -220), 0, 44).Rod((-70, -24), 0, 44);
        m.With(Yellow).Rod((-54, -42), 0, 45);
    }

    private static void FlamethrowerBody(MeshBuilder m)
    {
        m.Grip(Polymer).Handle(262, top: 60);
        m.With(Red).Slab(54, 10, (-70, 60), (-70, 104), (-46, 122), (220, 122), (300, 106), (300, 56), (200, 44), (-40, 44));
        m.With(Yellow).Block((40, 200), (72, 94), 54.8f).With(Hollow).Row(5, (48, 192), (72, 94), 55.4f);
        m.With(Gunmetal).Rod((296, 600), 84, 15).Turned(84, (570, 20), (600, 24), (646, 40), (660, 40)).Bore(660, 84, 33);
        m.With(Steel).Turned(84, (330, 22), (340, 33), (540, 33), (550, 22));
        // Three turns of 60 degrees are enough, since each row crosses the whole shroud and shows
        // on two opposite sides.
        for (var roll = 0; roll < 180; roll += 60)
            using (m.At(new(0, 84, 0), roll: roll)) m.With(Hollow).Row(5, (358, 522), (-4.5f, 4.5f), 65, 0.6f);
        m.With(Brass).Pipe([new(0, 52, 290), new(0, 38, 330), new(0, 34, 650), new(0, 46, 686)], 5);
        m.With(BlueLight).Cone(new(0, 46, 686), new(0, 72, 716), 7, sides: 6);

        m.With(Steel).Turned(146, (30, 8), (42, 24), (190, 24), (202, 8));
        m.With(Polymer).Rod((60, 74), 146, 26).Rod((158, 172), 146, 26);
        m.Pipe([new(0, 146, 200), new(0, 150, 250), new(0, 136, 300), new(0, 104, 326)], 7);
        m.Peep(64, 170, 214, radius: 22).Post(158, 168, 214, width: 5);
        // The gauge faces back toward the shooter, so its layers come nearer with falling z: rim
        // from 8, dial from 7, needle at 6.5.
        m.With(Brass).Rod((8, 32), 146, 19).With(Snow).Rod((7, 8), 146, 15.5f);
        m.With(Red).Beam(new(0, 146, 6.5f), new(8, 155, 6.5f), 1, 2);
        m.With(Gunmetal).Pipe([new(0, 100, -66), new(0, 100, -190), new(0, 30, -200), new(0, 66, -66)], 8);
    }

    private static void FuelBottle(MeshBuilder m)
    {
        // The bottle hangs 46 below the gun's origin, so its neck, ending at 96, comes to y 50 and
        // is hidden in the body, whose underside is at 44.
        m.With(Orange).Lathe(Vector3.Zero, Vector3.Up, [new(26, -86), new(46, -70), new(46, 44), new(34, 66), new(14, 76)], 12);
        m.With(Snow).Cylinder(new(0, -26, 0), new(0, 6, 0), 46.6f, 12).With(Brass).Cylinder(new(0, 74, 0), new(0, 96, 0), 14, 8);
    }

    private static void LauncherBody(MeshBuilder m)
    {
        m.Grip(Polymer).Handle(170, top: 60);
        m.With(Olive).Turned(100, (-440, 40), (330, 40)).With(Gunmetal).Block((-40, 210), (GripTop, 72), 36, 5);
        m.Turned(100, (-560, 66), (-540, 66), (-460, 44), (-430, 44)).Turned(100, (310, 44), (340, 52), (380, 52));
        m.Bore(380, 100, 44).Bore(-560, 100, 58);
        m.With(Sand).Turned(100, (-300, 41), (-290, 47), (-90, 47), (-80, 41));
        m.With(Yellow).Rod((250, 274), 100, 41).Rod((-400, -380), 100, 41);
        m.With(Polymer).Rod((-34, -10), 100, 44).Rod((200, 224), 100, 44).Rod((-200, -180), 100, 49);
        m.Block((-32, -14), (112, 122), 60, 2, x: -62).Block((202, 222), (112, 122), 60, 2, x: -62);
        // Peep and post move left together by 84, which the launcher's Sight repeats as x -84.
        using (m.At(Vector3.Left * 84)) m.Peep(-30, 118, 150, radius: 16).Post(202, 118, 150);
    }
}
