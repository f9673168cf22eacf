namespace Brontel.Vexa.Content;

/// <summary>
/// An arena: a walled desert town at sunset. Red starts in the south, and the north is its mirror image. Three ways lead
/// across: through the garden or over the bridge in the west, across the square, and through the market in the east.
/// </summary>
public static partial class Sandgate
{
    private const float HalfSize = 30;

    private static readonly Spot Square = (0, 0), Court = (14, -19), Garden = (-24.5f, 0), Market = (21, 0);
    private static readonly Spot[] Base = [(-9, -26, 0), (3, -26, 60), (-21, -27, 10)];
    private static readonly Spot[] Corners = [(-21, -27, 10), (3, -26, 60), (26, -17, -80), (-26, -11, 20)];

    public static readonly MatchMap Map = new("Sandgate", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [.. Corners, .. Corners.Select(Spot.Mirrored)],
        RedSpawns = Base,
        BlueSpawns = [.. Base.Select(Spot.Mirrored)],
        Points = (Court, Square, Court with { Z = -Court.Z }),
        HardPoints = [Square, Market, Garden],
        Overview = Viewpoint.Perspective(new(-17, 11.5f, -17), new(6, 4, 4), 56),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(-15, 10, 0), new(4, 1, 0), 65),
            Viewpoint.Perspective(new(27, 9, 2), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(9, 14, 24), new(-2, 0, 0), 60),
        ],
    }, BuildScenery);
}
