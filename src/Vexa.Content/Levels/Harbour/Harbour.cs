/*
 * Describes the harbour to the game: Map gathers the spawns, points and views, and takes
 * BuildScenery, LayPickUps and AddEnemies as delegates. The constants and spots here are shared
 * with the scenery and the garrison. Players start south of the garrison's front line, and the red
 * and blue spawns mirror each other across x = 0.
 */
namespace Brontel.Vexa.Content;

/// <summary>
/// The map for fighting side by side: a harbour on a bright morning, with the sea to the north and east. Players start in the
/// town's street; beyond the warehouses, enemies hold the goods yard in the west, the dry dock, and the fish market in the east.
/// </summary>
public static partial class Harbour
{
    private const float HalfSize = 40;
    private const float Paving = LevelKit.PavingHeight, Deck = LevelKit.Storey, DockFloor = -LevelKit.Storey;

    /// <summary>
    /// Must stay above Map, whose initializer reads these spots as static fields are set in the
    /// order of the text.
    /// </summary>
    private static readonly Spot GoodsYard = (-24, 8), Quay = (0, 34), FishMarket = (24, 8), Forecourt = (0, -9);

    public static readonly MatchMap Map = new("Harbour", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [(-32, -35, 60), (-19, -30, 70), (-6, -33, -25), (6, -33, 25), (19, -30, -70), (32, -35, -60)],
        RedSpawns = [(-31, -36, 80), (-19, -30, 70), (-35, -26.5f, 90)],
        BlueSpawns = [(31, -36, -80), (19, -30, -70), (35, -26.5f, -90)],
        Points = (GoodsYard, Quay, FishMarket),
        HardPoints = [Forecourt, GoodsYard, Quay, FishMarket],
        Overview = Viewpoint.Perspective(new(-12, 9.5f, -9), new(14, 5, 40), 54),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(39, 12, 22), new(0, 0, 4), 60),
            Viewpoint.Perspective(new(-38, 12, 16), new(0, 0, 8), 60),
            Viewpoint.Perspective(new(0, 12, -12), new(0, 0, 20), 65),
        ],
    }, BuildScenery)
    {
        LayPickUps = LayPickUps,
        AddEnemies = AddEnemies,
    };

    private static void LayPickUps()
    {
        var site = Site.AsPlanned;
        // What lies in the dock or on a pump house's roof is laid directly, as LayEastAndWest
        // knows only the height of the paving.
        site.Lay(Armoury.Minigun, (0, 2.4f, 90, DockFloor + Paving));
        site.Lay(Ammunition.Belt.Box, (-2, 1.5f, 0, DockFloor + Paving));
        site.Lay(Armoury.Flamethrower, (0, 37, 80, Paving));
        site.Lay(Armoury.Sniper, (-14, 11, 10, Deck));
        site.Lay(Ammunition.Sniper.Box, (-14, 12.5f, 0, Deck));
        LayEastAndWest(PickUps.HealthKit, (4.5f, -26), (38, -19), (10, 37));
        LayEastAndWest(PickUps.FirstAid, (10.5f, -16.5f), (35.5f, -11.5f), (17.8f, 10), (32, 26), (10, 2));
        LayEastAndWest(Ammunition.Rifle.Box, (12.5f, -18), (22, -25.5f), (26, -8), (23, 17), (3, 30));
        LayEastAndWest(Ammunition.Shells.Box, (12.5f, -20), (31, 9.5f));
        LayEastAndWest(Ammunition.Marksman.Box, (12.5f, -22), (36, 27));
        LayEastAndWest(Ammunition.Pistol.Box, (35.5f, -19));
        LayEastAndWest(Ammunition.Rockets.Box, (25, 36));
        LayEastAndWest(Ammunition.Frag.Box, (3, -15.5f));
    }

    /// <summary>
    /// Lays an item at each spot and at its mirror image across x = 0, so (4.5, -26) also gives
    /// (-4.5, -26). Only X and Z of a spot count: its turn and height are replaced. A spot with X =
    /// 0 would get two items in one place.
    /// </summary>
    private static void LayEastAndWest(Template item, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots) Site.AsPlanned.Lay(item, (spot.X, spot.Z, 0, Paving), (-spot.X, spot.Z, 0, Paving));
    }
}
