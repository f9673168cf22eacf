namespace Brontel.Vexa.Content;

/// <summary>
/// The map for fighting side by side: a harbour on a bright morning, with the sea to the north and east. Players start in the
/// town's street; beyond the warehouses, enemies hold the goods yard in the west, the dry dock, and the fish market in the east.
/// </summary>
public static partial class Harbour
{
    private const float HalfSize = 40;
    private const float DockFloor = -LevelKit.Storey;

    private static readonly Spot GoodsYard = (-24, 8), Quay = (0, 34), FishMarket = (24, 8), Forecourt = (0, -9);

    public static readonly MatchMap Map = new("Harbour", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [(-32, -35, 60), (-19, -30, 70), (-5, -34, -20), (6, -30, 20), (19, -34, -40), (32, -30, -80)],
        RedSpawns = [(-32, -35, 60), (-19, -30, 70), (-37, -23)],
        BlueSpawns = [(32, -35, -60), (19, -30, -70), (37, -23)],
        Points = (GoodsYard, Quay, FishMarket),
        HardPoints = [Forecourt, GoodsYard, Quay, FishMarket],
        Overview = Viewpoint.Perspective(new(-22, 15, -8), new(14, 3, 34), 56),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(36, 13, 36), new(0, 0, 4), 60),
            Viewpoint.Perspective(new(-36, 13, 30), new(0, 0, 4), 60),
            Viewpoint.Perspective(new(0, 12, -12), new(0, 0, 20), 65),
        ],
    }, BuildScenery)
    { AddEnemies = () => { } };
}
