/*
 * Builds the scenery of a snowbound night level that looks the same from both sides. The plan is
 * written for one half, and BuildHalf runs it twice, once as planned and once turned about the
 * centre, with another team paint and letter. Whatever is put through a Site therefore appears
 * twice, while single pieces such as the derrick, the sky and the snowfall are placed directly.
 * Places are given as x, z, yaw and height, of which the last two may be left out.
 */
namespace Brontel.Vexa.Content;

public static partial class Frostline
{
    /// <summary>
    /// Shared by the ground and the icefield so that both use the same edge, beyond the fence and
    /// the near row of seracs.
    /// </summary>
    private const float GroundEdge = HalfSize + 4;

    private static Palette Colors => new()
    {
        Grass = Color.Hex(0xDCE6F2),
        DryGrass = Color.Hex(0xC6D8EE),
        Earth = Color.Hex(0xA2B2CA),
        Mountains = Color.Hex(0x4C5A7A),
        Peaks = Color.Hex(0xF0F6FF),
        Concrete = Color.Hex(0xA9B1BC),
        Water = Paint.Hex(0x96D6F0, 0.9f),
        Steel = Paint.Hex(0x4E5866, 0.3f),
        Cladding = Paint.Hex(0xB4BEC8, 0.2f),
        Drab = Paint.Hex(0x3F7F78, 0.15f),
        Warm = Paint.Hex(0xEE4E34, 0.2f, 0.12f),
        Cool = Paint.Hex(0x2F7FD8, 0.2f, 0.12f),
        Hazard = Paint.Hex(0xFFAE2A, 0.2f, 0.15f),
        Pale = Paint.Hex(0xF0F2F4, 0.1f),
        Lamp = Paint.Hex(0xFFD98C, glow: 1),
    };

    /// <summary>
    /// The tracks of one half; BuildScenery adds the same shape turned by 180 degrees. The turned
    /// copy of the first leg runs along x = 22 from z = -30 to 21, so the wide track's end at (22,
    /// 0) meets it and the two halves join.
    /// </summary>
    private static Shape Tracks =>
        Shape.Stroke(1.6f, new(-22, 30), new(-22, -21), new(-10, -24), new(10, -24), new(23, -19), new(22, 0))
        + Shape.Stroke(1, new(-9, -23), new(-9, -12), new(-9, -2), new(-21, -3)) + Shape.Stroke(1, new(9, -23), new(8.5f, 0));

    private static void BuildScenery()
    {
        var kit = new LevelKit(Colors);
        kit.Deckhouse(12, DrillDeck, 12, kit.Palette.Steel).At(0, 0);
        kit.Derrick.At(Middle.Position);
        BuildHalf(kit, Site.AsPlanned, kit.Palette.Warm, "A");
        BuildHalf(kit, Site.Turned, kit.Palette.Cool, "C");
        kit.Ground(GroundEdge, Tracks + Tracks.Turned(Vector2.Zero, 180), weeds: false);
        kit.Icefield(GroundEdge);
        LevelKit.Enclose(HalfSize);
        AddNight(kit);
        AddSnowfall();
    }

    private static void BuildHalf(LevelKit kit, Site site, Paint team, string letter)
    {
        site.Put(kit.Module(team, letter + "1"), (0, -19));
        site.Put(kit.Module(team, letter + "2"), (-14, -13, 90));
        BuildMiddle(kit, site);
        BuildLab(kit, site, team);
        BuildYard(kit, site, team);
        BuildEdge(kit, site, team);
    }

    private static void BuildMiddle(LevelKit kit, Site site)
    {
        // These two stairs serve two sides of the deck, and their turned copies, at (2.6, 6) and
        // (-6, 2.6), the other two.
        site.Put(kit.SteelStairs(DrillDeck, 3), (-2.6f, -6));
        site.Put(kit.SteelStairs(DrillDeck, 3), (6, -2.6f, 270));
        site.Put(kit.Pipes, (2.4f, -5.2f, 0, DrillDeck));
        site.Put(kit.Generator, (-5.1f, -2.6f, 90, DrillDeck));
        site.Put(kit.UnderSnow(kit.Container(kit.Palette.Drab)), (3.5f, -12, 90));
        site.Put(kit.UnderSnow(kit.Crate(1.3f)), (-0.4f, -12.3f, 8), (-7, -11.5f, 20), (7.4f, -20.4f, 5));
        site.Put(kit.UnderSnow(kit.Supplies), (-5.4f, -12, -10), (-10.6f, -17, 90), (-5, -28.6f));
        site.Put(kit.LyingTank(kit.Palette.Hazard), (-14, 0.5f, 0));
        site.Put(kit.Barrels(kit.Palette.Warm), (-10.6f, -8.4f), (6, -28.6f), (20.2f, -6));
        site.Put(kit.Floodlight, (-11, -6.4f, 250));
        site.Put(kit.LooseCrate, (-3, -15.6f, 20));
        site.Scatter(kit.IceSheet, 1, (-9, 2), (24, -13), (-18, -23));
    }

    private static void BuildLab(LevelKit kit, Site site, Paint team)
    {
        const float west = 10.6f, east = 19.4f, south = -14.9f, north = -5.1f;
        // The lab's own height is cleared, because the building stands on the ground and only its
        // top is at LabRoof.
        site.Put(kit.Deckhouse(9, LabRoof, 10, team), Lab with { Y = 0 });
        site.Put(kit.SteelStairs(LabRoof), (17.8f, -15), (12.2f, -5, 180));
        // The two runs leave openings where the stairs arrive: x from 16.5 to 19.4 on the south
        // side for those at 17.8, and from 10.6 to 13.5 on the north side for those at 12.2. Move
        // stairs and railings together.
        site.Run(kit.Railing, (16.5f, south, 0, LabRoof), (west, south), (west, north));
        site.Run(kit.Railing, (13.5f, north, 0, LabRoof), (east, north), (east, -10.5f));
        site.Put(kit.UnderSnow(kit.Supplies), (11.5f, -9.5f, 90, LabRoof), (17.6f, -6, 0, LabRoof));
        site.Put(kit.Dish, (12, -16.4f, 200));
        site.Put(kit.UnderSnow(kit.Crate(1.3f)), (20.3f, -13, 3));
        site.Put(kit.UnderSnow(kit.Container(team)), (27.3f, -5.4f, 84));
        site.Put(kit.UnderSnow(kit.Barrier), (23.5f, -18, 10));
        site.Scatter(kit.Serac, 0.8f, (28, -16));
        site.Scatter(kit.Drift, 0.9f, (20, -28.5f));
    }

    private static void BuildYard(LevelKit kit, Site site, Paint team)
    {
        site.Put(kit.Snowcat(kit.Palette.Hazard), (-24.5f, -19, 62));
        site.Put(kit.Floodlight, (-28.4f, -10, 270), (7, -29, 180));
        site.Put(kit.UnderSnow(kit.Barrier), (-20, -4.4f, -12));
        site.Put(kit.Pipes, (-17.2f, -12, 90));
        site.Put(kit.UnderSnow(kit.Crate(1.3f)), (-27.6f, -6, 12), (-27.9f, -13.6f, 40));
        site.Put(kit.Pennant(team), (-19, -21), (-19.5f, -16), (-8, -22), (9.5f, -22), (21, -21), (-7.5f, -8), (21, -2));
        site.Scatter(kit.Drift, 0.8f, (-19, -29), (-29, -22));
    }

    private static void BuildEdge(LevelKit kit, Site site, Paint team)
    {
        // One half closes two sides, with a fence along the south and seracs along the east; the
        // turned half closes the north and west.
        const float fence = -HalfSize - 0.15f, cliff = HalfSize + 1.6f;
        site.Run(kit.Fence, (-HalfSize, fence), (HalfSize, fence));
        for (var z = -cliff; z <= cliff; z += 3.5f) site.Scatter(kit.Serac, 1.2f, (cliff, z));
        site.Scatter(kit.Serac, 2.1f, (38, -24), (39, -9), (37.5f, 3), (40, 17), (37, 30), (34, -38));
        site.Scatter(kit.Drift, 1.5f, (-24, -35), (2, -35), (14, -35), (25, -34.5f));
        site.Put(kit.Radome(team), (-12, -41));
        site.Put(kit.Module(kit.Palette.Hazard, "03"), (10, -40, 8));
        site.Put(kit.Mast, (21, -38));
        site.Put(kit.WindTurbine, (-30, -46, 160), (-46, -38, 160));
    }

    private static void AddNight(LevelKit kit)
    {
        kit.Stars.At(0, 0);
        kit.Aurora(0).At(0, 0, yaw: 25);
        kit.Aurora(1).At(0, 0, yaw: 155);
        kit.Aurora(3).At(0, 0, yaw: 275);
        WeatherSounds.Spread(WeatherSounds.Gale);
        // The shadowed space reaches 48 each way, just enough to take in the wind turbine at (-46,
        // -38). Scenery placed farther out would lie outside it.
        new SceneObject("Atmosphere").Add(new Atmosphere
        {
            TowardsSun = new Vector3(-0.8f, 0.56f, -0.2f),
            SunColor = Color.Hex(0xB0BCD2),
            SkyLight = Color.Hex(0x8090C0),
            GroundLight = Color.Hex(0x7C8CB0),
            Zenith = Color.Hex(0x0A1436),
            Horizon = Color.Hex(0x3C5C94),
            CloudCover = 0,
            HazeDistance = 260,
            ShadowedSpace = new Bounds(new(-48, -1, -48), new(48, 27, 48)),
        });
    }

    private static void AddSnowfall()
    {
        const float apart = 20;
        // One style serves all the emitters. Its first and last colours have no alpha, so flakes
        // fade in and out instead of popping. At 1.2 to 2 for a life of 5 they travel 6 to 10,
        // which suits the height of 9 they start from.
        var flakes = new ParticleStyle
        {
            Duration = 1,
            Rate = 30,
            Life = 5,
            Radius = 12,
            Speed = (1.2f, 2),
            Spread = 20,
            Size = (0.06f, 0.12f),
            Colors = [Color.White with { A = 0 }, Color.White, Color.White, Color.White, Color.White with { A = 0 }],
        };
        for (var cloud = 0; cloud < 9; cloud++)
        {
            var source = new SceneObject("Snowfall");
            // Remainder and whole-number quotient lay the nine emitters out in a grid of three by
            // three: number 5 gives (20, 9, 0). The radius of 12 is more than half the spacing of
            // 20, so neighbours overlap. The tilt of 65 instead of 90 makes the snow drive aslant.
            source.Transform.SetPose(new((cloud % 3 - 1) * apart, 9, (cloud / 3 - 1) * apart), Quaternion.FromEuler(65, 70, 0));
            source.Add(new ParticleEmitter { Style = flakes, Loops = true });
        }
    }
}
