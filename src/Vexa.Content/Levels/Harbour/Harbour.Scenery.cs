/*
 * Builds the harbour's looks and solid pieces: BuildScenery makes one LevelKit from the palette
 * and hands it, with the unturned site, to a method for each district. Those methods place the
 * kit's pieces by x, z, turn and height, with x growing to the east and z to the north. DryDock,
 * HalfSize and FishMarket tie some of them together, but most coordinates are plain numbers.
 * LayPickUps and AddEnemies name places on the same ground, so check them whenever a piece is
 * moved.
 */
namespace Brontel.Vexa.Content;

public static partial class Harbour
{
    private const float TownEdge = 56;
    private const float QuayDepth = 5;

    /// <summary>
    /// A hole 16 wide and 30 long, with its middle at (0, 13). The quays, stairs and railings take
    /// their places from it, while the trawler, the crates and the pump houses have numbers of
    /// their own.
    /// </summary>
    private static Rect DryDock => new(new(-8, -2), new(8, 28));

    private static Color[] Facades =>
        [Color.Hex(0xC8503C), Color.Hex(0xF0C050), Color.Hex(0x5C94BC), Color.Hex(0xEEE6D6), Color.Hex(0x6CA484)];

    /// <summary>
    /// Each read makes a new palette, so BuildScenery reads it once and the districts share the
    /// kit's.
    /// </summary>
    private static Palette Colors => new()
    {
        Grass = Color.Hex(0x5E9A4C),
        DryGrass = Color.Hex(0x94B058),
        Rock = Color.Hex(0x98989A),
        Needles = Color.Hex(0x2F6A50),
        Leaves = Color.Hex(0x78B048),
        Concrete = Color.Hex(0xC8C2B6),
        Sacking = Color.Hex(0xEED9A8),
        Brick = Color.Hex(0xBC6448),
        Water = Paint.Hex(0x2498B8, 0.8f),
        Steel = Paint.Hex(0x56626F, 0.3f),
        Cladding = Paint.Hex(0x58AC98, 0.2f),
        Drab = Paint.Hex(0x27456C, 0.2f),
        Warm = Paint.Hex(0xDC4A38, 0.2f),
        Cool = Paint.Hex(0x2C7CB8, 0.2f),
        Pale = Paint.Hex(0xF4F2EC, 0.1f),
    };

    private static void BuildScenery()
    {
        var (kit, site) = (new LevelKit(Colors), Site.AsPlanned);
        BuildQuays(kit, site);
        BuildTown(kit, site);
        BuildWarehouses(kit, site);
        BuildGoodsYard(kit, site);
        BuildDryDock(kit, site);
        BuildFishMarket(kit, site);
        BuildRoadstead(kit, site);
        // The inner faces of these unseen walls stand at HalfSize, short of the house fronts and
        // the ships, which are there only to be looked at.
        LevelKit.Enclose(HalfSize);
        WeatherSounds.Spread(WeatherSounds.Surf);
        new SceneObject("Atmosphere").Add(new Atmosphere
        {
            TowardsSun = new Vector3(0.66f, 0.64f, -0.38f),
            SunColor = Color.Hex(0xFFF2DC),
            SkyLight = Color.Hex(0xB4C8E6),
            GroundLight = Color.Hex(0xBCB4AA),
            Zenith = Color.Hex(0x2E8CDC),
            Horizon = Color.Hex(0xD2EAF2),
            CloudCover = 0.5f,
            HazeDistance = 340,
            ShadowedSpace = new Bounds(new(-TownEdge, -4, -TownEdge), new(TownEdge, 26, TownEdge)),
        });
    }

    private static void BuildQuays(LevelKit kit, Site site)
    {
        // The paving goes 0.9 beyond the playing field, and the kerb runs along the middle of that
        // strip.
        const float street = -24, edge = HalfSize + 0.9f, kerb = HalfSize + 0.45f;
        var (granite, cobbles, dock) = (Color.Hex(0xB4B2AE), Color.Hex(0xB8A490), DryDock);
        // Five slabs leave the dock open: the street in the south, then west, east, south and
        // north of the hole. They share their borders, so moving one edge alone would open a gap
        // or make two slabs overlap. The sixth slab is the dock's own floor.
        kit.Setts(new Rect(new(-TownEdge), new(edge, street)), cobbles, depth: QuayDepth);
        kit.Setts(new Rect(new(-TownEdge, street), new(dock.Min.X, edge)), granite, depth: QuayDepth);
        kit.Setts(new Rect(new(dock.Max.X, street), new(edge)), granite, depth: QuayDepth);
        kit.Setts(new Rect(new(dock.Min.X, street), new(dock.Max.X, dock.Min.Y)), cobbles, depth: QuayDepth);
        kit.Setts(new Rect(new(dock.Min.X, dock.Max.Y), new(dock.Max.X, edge)), granite, depth: QuayDepth);
        kit.Setts(dock, Color.Hex(0x8C9890), DockFloor, depth: 2);
        // Only the north and east sides get an edge, since the town closes the other two.
        site.Run(kit.QuayEdge, (-HalfSize, kerb), (kerb, kerb), (kerb, -HalfSize));
        // The wagons in BuildGoodsYard stand on this track and repeat its z of 21.
        site.Run(kit.Rails, (-HalfSize, 21), (-14, 21));
        site.Run(kit.Line, (-HalfSize, 38.6f), (38.6f, 38.6f), (38.6f, -HalfSize));
        kit.Coast(TownEdge, shore: HalfSize, trees: 420);
    }

    private static void BuildTown(LevelKit kit, Site site)
    {
        const float fronts = -HalfSize - 4.4f, width = 7.2f;
        // Eleven houses, 7.2 apart, are centred on zero and run from -36 to 36, once along the
        // south side and once along the west.
        for (var house = 0; house < 11; house++)
        {
            var along = (house - 5) * width;
            // A square leaves 0 or 1 when divided by 3, so the second argument goes 2, 3, 3, 2, 3,
            // 3 and so on.
            site.Put(kit.GabledHouse(Facades[house % Facades.Length], 2 + house * house % 3), (along, fronts, 180));
            // Taking every second facade gives the colours 0, 2, 4, 1, 3, so this row does not
            // repeat the southern one, and neighbours still differ.
            site.Put(kit.GabledHouse(Facades[house * 2 % Facades.Length], 3 - house % 2), (fronts, along, 270));
        }

        // Both rows stop at -36, which leaves the corner between them to this house.
        site.Put(kit.GabledHouse(Facades[3], 3), (fronts, fronts, 270));
        site.Put(kit.LampPost, (-26, -39, 180), (0, -39, 180), (26, -39, 180), (39, -12, 90), (39, 22, 90), (-39, -4, 270));
        site.Put(kit.Car(kit.Palette.Cladding), (-25, -37.6f, 88));
        site.Put(kit.Car(kit.Palette.Hazard), (25, -37.6f, 272));
        site.Put(kit.Lorry, (-12, -35, 8), (12, -35, 172));
        site.Put(kit.Fountain, (0, -33));
        site.Put(kit.CratePile, (-13.5f, -29.6f, 80), (13.5f, -29.6f, 100), (-3.2f, -27.2f, 80));
        site.Put(kit.FishBoxes, (-26, -31, 80), (26, -31, 100));
        site.Scatter(kit.Tree, 1, (-18, -37.4f), (-4, -37.4f), (4, -37.4f), (18, -37.4f), (37, -29), (-37, -29));
    }

    private static void BuildWarehouses(LevelKit kit, Site site)
    {
        site.Put(kit.Warehouse("TIMBER", kit.Palette.Cladding), (-29, -18));
        site.Put(kit.Warehouse("CARGO", kit.Palette.Warm), (-19, -18));
        site.Put(kit.Warehouse("NETS", kit.Palette.Cool), (19, -18));
        site.Put(kit.Warehouse("ICE", kit.Palette.Cladding), (29, -18));
        site.Put(kit.ClockHouse, (0, -21));
        // The four containers stand in mirrored pairs, but each pair has one cool and one warm,
        // which helps to tell west from east.
        site.Put(kit.Container(kit.Palette.Cool), (-11, -13.4f, 90), (37, -8.5f, 90));
        site.Put(kit.Container(kit.Palette.Warm), (11, -13.4f, 90), (-37, -8.5f, 90));
        site.Put(kit.CratePile, (-7.6f, -22, 90), (7.6f, -22, 90), (-22, -10.8f), (31, -10.8f));
        site.Put(kit.Barrels(kit.Palette.Cool), (-15, -25), (15.4f, -10.8f), (-33, -11));
        site.Put(kit.Barrier, (-6.6f, -7, 70), (6.6f, -7, 110));
    }

    private static void BuildGoodsYard(LevelKit kit, Site site)
    {
        var colors = kit.Palette;
        site.Put(kit.Wagon(colors.Brick), (-35, 21));
        site.Put(kit.Wagon(colors.Cladding), (-22, 21));
        // The kit places stacks itself, from x, z and a turn, so they do not go through the site.
        kit.Stack(-35, 4, 0, colors.Drab, colors.Hazard);
        kit.Stack(-35, 10.4f, 0, colors.Pale);
        kit.Stack(-25, -3, 84, colors.Cladding);
        kit.Stack(-31, 31, 90, colors.Warm, colors.Cool);
        site.Put(kit.Forklift, (-19, -5, 50));
        site.Put(kit.CableDrum, (-29.6f, 12.6f, 20), (-28.6f, 14.6f, 70), (-12, 30, 80), (-37.6f, 36, 10));
        site.Put(kit.Supplies, (-29.5f, 3, 10), (-20.5f, 14.4f, 0), (-25, 27, 80));
        site.Put(kit.CratePile, (-18.4f, 2, 60), (-14, 24, 100), (-11, -4.5f, 165));
        site.Put(kit.LooseCrate, (-27, 0, 20), (-30, 26, 50));
        site.Put(kit.DockCrane, (-20, 35, 20));
        site.Scatter(kit.Stain, 1, (-24, 16), (-31, -4), (-10, 35), (-17, -7));
    }

    private static void BuildDryDock(LevelKit kit, Site site)
    {
        var dock = DryDock;
        site.Put(kit.Trawler(kit.Palette.Cool), (0, 13, 180, DockFloor));
        // Side is -1 for the west and 1 for the east, and it flips the sign of x for what stands
        // on both sides.
        foreach (var side in (int[])[-1, 1])
        {
            // The stairs climb from the dock's floor to the quay. Centred on 6.5 and 3 wide, they
            // reach from x = 5 to the wall at 8.
            site.Put(kit.Stairs(-DockFloor, 3), (side * 6.5f, dock.Max.Y, 0, DockFloor));
            site.Put(kit.Stairs(-DockFloor, 3), (side * 6.5f, dock.Min.Y, 180, DockFloor));
            site.Run(kit.Railing, (side * 8.15f, dock.Min.Y), (side * 8.15f, dock.Max.Y));
            // Here side shifts z as well, so the pairs match by half a turn about the dock's
            // middle and not as in a mirror: barrels at (7, 18) and (-7, 8), crates at (3.4, 10)
            // and (-3.4, 16).
            site.Put(kit.Barrels(kit.Palette.Warm), (side * 7, 13 + side * 5, 0, DockFloor));
            site.Put(kit.Crate(1.3f), (side * 3.4f, 13 - side * 3, 10, DockFloor));
            BuildPumpHouse(kit, site, side);
            site.Put(kit.Barrier, (side * 6.4f, 35, 90));
        }

        // The end railings stop at 5 on both sides, because the stairs begin there and must stay
        // open.
        site.Run(kit.Railing, (-5, dock.Min.Y - 0.15f), (5, dock.Min.Y - 0.15f));
        site.Run(kit.Railing, (-5, dock.Max.Y + 0.15f), (5, dock.Max.Y + 0.15f));
        site.Put(kit.Generator, (0, 26.8f, 0, DockFloor));
        site.Scatter(kit.Stain, 1.3f, (-4, 4, 0, DockFloor), (4, 21, 0, DockFloor));
    }

    /// <summary>
    /// A block to climb beside the dock, 14 from the middle line. It covers z from 7.5 to 14.5,
    /// which is where the two flights of stairs meet it.
    /// </summary>
    private static void BuildPumpHouse(LevelKit kit, Site site, int side)
    {
        var x = side * 14f;
        site.Put(kit.Block(5, Deck, 7), (x, 11));
        site.Put(kit.SteelStairs(Deck), (x, 7.5f), (x, 14.5f, 180));
        // Multiplying by side keeps the barriers on the edge away from the dock and the railing on
        // the edge toward it: for the east, x = 16.1 and 11.6.
        site.Put(kit.Barrier, (x + side * 2.1f, 9.3f, 90, Deck), (x + side * 2.1f, 12.7f, 90, Deck));
        site.Run(kit.Railing, (x - side * 2.4f, 7.6f, 0, Deck), (x - side * 2.4f, 14.4f));
    }

    private static void BuildFishMarket(LevelKit kit, Site site)
    {
        var colors = kit.Palette;
        // The roof stands on the same spot that Map uses as a point to fight for. The goods around
        // it have fixed places and would stay behind if that spot moved.
        site.Put(kit.Shelter(12, 13), FishMarket);
        site.Put(kit.FishBoxes, (24, 2.4f), (21, 13.6f), (27, 13.6f), (29.4f, 7, 90), (36, 30, 30), (21, -7, 10));
        site.Put(kit.Cabin(colors.Cool), (36, 7, 90));
        site.Put(kit.Container(colors.Pale), (26.5f, 20.5f, 80));
        site.Put(kit.Dinghy(colors.Cladding), (28, -4, 70), (33, 23, 20));
        site.Put(kit.Dinghy(colors.Warm), (17, 25, 100));
        site.Put(kit.Lorry, (27.5f, 29, 110));
        site.Put(kit.Barrels(colors.Cool), (36.6f, 12.4f), (12, 31), (19.4f, 20));
        site.Put(kit.CratePile, (34.5f, -3, 80), (36.5f, 35.5f, 40), (11, -4.5f, 15));
        site.Put(kit.CableDrum, (19.6f, -1.5f, 40));
        site.Put(kit.LooseCrate, (33, 17, 15));
        site.Put(kit.DockCrane, (17, 35, -25));
    }

    private static void BuildRoadstead(LevelKit kit, Site site)
    {
        // Hulls are sunk below the sea's level by their draught, 1.8 for the freighter, 0.9 for
        // the trawlers and 0.5 for the yachts.
        const float sea = LevelKit.SeaLevel;
        site.Put(kit.Freighter, (-12, 48.5f, 90, sea - 1.8f));
        site.Put(kit.Trawler(kit.Palette.Warm), (44.4f, 12, 0, sea - 0.9f));
        site.Put(kit.Trawler(kit.Palette.Cladding), (44.6f, -20, 180, sea - 0.9f));
        site.Put(kit.Lighthouse, (58, 72));
        site.Put(kit.Yacht, (95, 30, 20, sea - 0.5f), (120, -30, -30, sea - 0.5f), (50, 130, 100, sea - 0.5f));
    }
}
