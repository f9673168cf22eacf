/*
 * Builds the town's scenery from a plan of its southern half. BuildScenery makes one kit, sets up
 * what lies on the middle line once, and runs BuildHalf twice, with the site as planned and
 * mirrored, each with its team's paint. The methods below BuildHalf place things through the site
 * they are given, so a change to one half appears in the other. Ground, desert, sound and light
 * are then added for the whole town.
 */
namespace Brontel.Vexa.Content;

public static partial class Sandgate
{
    private const float GroundEdge = HalfSize + 4;

    private static readonly Color Ochre = Color.Hex(0xE6B878), Lime = Color.Hex(0xF2E4CC), Rose = Color.Hex(0xDC9674);

    /// <summary>
    /// Each read makes a new Palette. BuildScenery reads it once for the kit, and the building
    /// methods go through kit.Palette, so they share that one.
    /// </summary>
    private static Palette Colors => new()
    {
        Grass = Color.Hex(0xE2BC84),
        DryGrass = Color.Hex(0xEECE98),
        Earth = Color.Hex(0xCCA070),
        Mountains = Color.Hex(0xB86A48),
        Needles = Color.Hex(0x3E6E3A),
        Leaves = Color.Hex(0x86A840),
        Concrete = Color.Hex(0xE0C49A),
        Brick = Color.Hex(0xD8A070),
        Wood = Color.Hex(0xA87448),
        Sacking = Color.Hex(0xDCC494),
        Drab = Paint.Hex(0x7A3F7C),
        Warm = Paint.Hex(0xC83A30),
        Cool = Paint.Hex(0x1FA0A8, 0.2f),
        Hazard = Paint.Hex(0xF0AC28, 0.3f),
        Pale = Paint.Hex(0xF6ECD8),
        Dark = Paint.Hex(0x3A2A2C),
        Lamp = Paint.Hex(0xFFD470, glow: 1),
    };

    private static void BuildScenery()
    {
        var kit = new LevelKit(Colors);
        BuildAxis(kit, Site.AsPlanned);
        BuildHalf(kit, Site.AsPlanned, kit.Palette.Warm);
        BuildHalf(kit, Site.Mirrored, Paint.Hex(0x2C68C4));
        // The path is the outline of a box 17 by 50 about the origin, so it runs at x = 8.5 and z
        // = 25 on either side. Being symmetrical, it suits both halves without mirroring.
        kit.Ground(GroundEdge, Shape.Box(Vector2.Zero, new(17, 50)).Outline(2), weeds: false);
        kit.Desert(GroundEdge);
        LevelKit.Enclose(HalfSize);
        WeatherSounds.Spread(WeatherSounds.Breeze);
        // The shadowed space reaches 44, beyond the ground's 34, to take in the houses outside the
        // walls: the one at x = 38 is 9 wide and ends at 42.5. The citadel at 54 lies outside it.
        new SceneObject("Atmosphere").Add(new Atmosphere
        {
            TowardsSun = new Vector3(-0.88f, 0.44f, -0.22f),
            SunColor = Color.Hex(0xFFC488),
            SkyLight = Color.Hex(0xBCA8C8),
            GroundLight = Color.Hex(0xCCA48C),
            Zenith = Color.Hex(0x4A4C9C),
            Horizon = Color.Hex(0xF6A878),
            CloudCover = 0.25f,
            HazeDistance = 300,
            ShadowedSpace = new Bounds(new(-44, -1, -44), new(44, 24, 44)),
        });
    }

    /// <summary>What stands on the line between the halves.</summary>
    private static void BuildAxis(LevelKit kit, Site site)
    {
        // The three pavings meet edge to edge at x = 10 and x = -10, so a change to the square's
        // width must be made in the lanes as well.
        kit.Setts(new Rect(new(-10, -12), new(10, 12)), kit.Palette.Concrete);
        kit.Setts(new Rect(new(10, -4), new(HalfSize, 4)), Rose);
        kit.Setts(new Rect(new(-HalfSize, -2), new(-10, 2)), Rose);
        site.Put(kit.Pavilion, Square);
        // Reaches from z = -5 to 5, which is where the terrace houses of the two halves end, so it
        // joins their roofs.
        site.Put(kit.StoneBridge(10), (-15, 0, 90));
        site.Put(kit.Fountain, (12.5f, 0));
        site.Put(kit.Cart, (-13, 0, 8));
        site.Put(kit.TownGate(kit.Palette.Cool), (-HalfSize - 1, 0, 270), (HalfSize + 1, 0, 90));
        kit.Citadel(kit.Palette.Hazard).At(54, 0);
    }

    /// <summary>
    /// Coordinates in the methods called here have z below 0. Something at z = 0 would be built
    /// twice in the same place, so it belongs in BuildAxis.
    /// </summary>
    private static void BuildHalf(LevelKit kit, Site site, Paint team)
    {
        BuildHouses(kit, site, team);
        BuildTerrace(kit, site, team);
        FurnishSquare(kit, site, team);
        FurnishLanes(kit, site, team);
        BuildWalls(kit, site, team);
    }

    private static void BuildHouses(LevelKit kit, Site site, Paint team)
    {
        site.Put(kit.AdobeHouse(12, 6, 7, Lime, team, crown: kit.AdobeHouse(5, 3.4f, 4.5f, Lime, team)), (0, -18.5f));
        site.Put(kit.AdobeHouse(8, 6.4f, 7, Rose, kit.Palette.Cool, crown: kit.Dome(2.2f)), (15, -9.5f));
        site.Put(kit.AdobeHouse(7, 4, 7, Lime, team), (26.6f, -9.5f));
        // This house ends at x = 25.6 + 4.5 = 30.1 and z = -30.1, just past the arena's edge at
        // 30, so that no gap is left behind it.
        site.Put(kit.AdobeHouse(9, 5.6f, 8, Ochre, team), (25.6f, -26.1f));
        site.Put(kit.AdobeHouse(6, 3.8f, 7, Rose, team), (-27.1f, -19.5f));
        // Fills the gap between the houses on either side, which end at x = 19 and begin at x =
        // 23.1: the middle is 21.05 and the width 4.1.
        site.Put(kit.Archway(4), (21.05f, -9.5f));
        // Each run gives its height in the first spot alone, so keep it there when changing the
        // order of the points.
        site.Run(kit.Bunting, (-11, -12, 0, 5.1f), (11, -12));
        site.Run(kit.Bunting, (-11, -6, 0, 5.1f), (-4.8f, -4.8f));
        site.Run(kit.Bunting, (4.8f, -4.8f, 0, 5.6f), (11, -6.5f));
        site.Run(kit.Bunting, (6, -20, 0, 5.5f), (21.1f, -23));
        site.Run(kit.Bunting, (18.5f, -6, 0, 6), (30, -1));
    }

    private static void BuildTerrace(LevelKit kit, Site site, Paint team)
    {
        const float west = -18.75f, east = -11.25f, south = -12.75f, north = -5.25f;
        // The roof is a place to walk, so the rim is left off and low walls are set 0.25 inside
        // the edge instead. They leave openings for the stairs, from x = -16.6 to -13.4, for the
        // bridge on the north side, and from z = -10 to -8 on the east.
        site.Put(kit.AdobeHouse(8, Terrace, 8, Ochre, team, rim: false), (-15, -9));
        site.Put(kit.Stairs(Terrace, 3), (-15, -13));
        site.Run(kit.LowWall, (-16.6f, south, 0, Terrace), (west, south), (west, north), (-17, north));
        site.Run(kit.LowWall, (-13.4f, south, 0, Terrace), (east, south), (east, -10));
        site.Run(kit.LowWall, (east, -8, 0, Terrace), (east, north), (-13, north));
        site.Put(kit.Jars, (-17.6f, -11.6f, 0, Terrace));
        site.Put(kit.Carpet(0), (-15, -9, 0, Terrace));
    }

    private static void FurnishSquare(LevelKit kit, Site site, Paint team)
    {
        // LayPickUps uses fixed spots on and around the square, such as (5.5, -9.5) and (-2, -14).
        // Nothing ties the two together, so check them when moving furniture.
        site.Put(kit.Stall(team), (2.5f, -11.5f, 180));
        site.Put(kit.Stall(kit.Palette.Hazard), (-8.8f, -8.5f, 270));
        site.Put(kit.LowWall(3.6f), (-1.9f, -7), (7.4f, -3.6f, 90));
        site.Put(kit.CratePile, (8.6f, -13.6f, 20), (-8.6f, -18.5f, 80), (-20.4f, -12.2f, 90));
        site.Put(kit.Jars, (5.2f, -12), (-5, -14.2f, 70), (-10.2f, -5.6f, 30));
        site.Put(kit.Carpet(1), (2.4f, -8.8f, 84));
        site.Put(kit.LooseCrate, (-0.4f, -12.4f, 25));
        site.Scatter(kit.Palm, 1, (-4.6f, -12.6f), (9.4f, -7.6f));
    }

    private static void FurnishLanes(LevelKit kit, Site site, Paint team)
    {
        site.Put(kit.Stall(kit.Palette.Cool), (27, -4.4f, 180));
        site.Put(kit.Stall(kit.Palette.Drab), (15.6f, -4.9f, 180));
        site.Put(kit.Carpet(2), (23.6f, -2.4f, 10), (-2, -23.6f, 90));
        // The spawns at (-9, -26), (3, -26) and (-26, -26.5) lie among these things and have to
        // stay clear.
        site.Put(kit.Cart, (20.6f, -17, 25), (-15, -27, 100));
        site.Put(kit.LowWall(4), (12, -24.2f), (-26.5f, -5.6f));
        site.Put(kit.Jars, (7, -17), (22.6f, -13.8f, 50), (-20, -6, 10), (-23.4f, -21.6f), (28.8f, -21, 30));
        site.Put(kit.Crate(1.3f), (18, -14, 6), (-22.6f, -8.6f, 30), (16, -28.8f, 4));
        site.Put(kit.Stall(team), (-3, -28.8f, 180));
        site.Scatter(kit.Palm, 1, (-28, -7.4f), (-20.6f, -3.6f), (-28.4f, -14.4f), (10, -27.6f), (19.4f, -27), (-19.6f, -28.6f));
        site.Scatter(kit.Bush, 0.9f, (-28.8f, -6.6f), (-24.8f, -6.6f), (9, -28.6f), (-20.8f, -29), (13, -25));
    }

    private static void BuildWalls(LevelKit kit, Site site, Paint team)
    {
        const float wall = HalfSize + 0.6f, tower = HalfSize + 2;
        // The ramparts stop at z = -5, and the mirrored half begins at 5, which leaves 10 open for
        // the side gates from BuildAxis. The southern runs leave the same opening for the team's
        // gate.
        site.Run(kit.Rampart, (-wall, -5), (-wall, -wall), (-5, -wall));
        site.Run(kit.Rampart, (wall, -5), (wall, -wall), (5, -wall));
        site.Put(kit.TownGate(team), (0, -HalfSize - 1, 180));
        site.Put(kit.Bastion(team), (-tower, -tower), (tower, -tower), (-tower - 0.4f, -7.5f));
        // These stand outside the ramparts at 30.6, and beyond the edge passed to Enclose, as a
        // backdrop to the town.
        site.Put(kit.AdobeHouse(9, 8.5f, 8, Ochre, kit.Palette.Cool), (38, -22), (14, -38));
        site.Put(kit.AdobeHouse(8, 7.4f, 7, Rose, kit.Palette.Cool), (-14, -37));
        site.Scatter(kit.Palm, 1.35f, (-36, -16), (-38, -23), (-23, -36), (23, -36), (35, -11), (6, -37));
    }
}
