namespace Brontel.Vexa.Content;

/// <summary>
/// An arena: a polar drilling station under the northern lights. Red starts in the south, and half a turn gives the north.
/// Three lanes lead across: past the living modules, over the drilling deck, and below the laboratory's roof.
/// </summary>
public static partial class Frostline
{
    private const float HalfSize = 30;
    private const float DrillDeck = LevelKit.Storey / 2;
    private const float LabRoof = LevelKit.Storey;

    private static readonly Spot Middle = (0, 0, 0, DrillDeck), Yard = (-22.5f, -10), Lab = (15, -10, 0, LabRoof);
    private static readonly Spot[] Base = [(-12, -26, -20), (0, -26, 60), (13, -26, -15)];
    private static readonly Spot[] Corners = [(-25, -26, 20), (0, -26, 60), (26, -24, -10), (26, 0, 0)];

    public static readonly MatchMap Map = new("Frostline", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [.. Corners, .. Corners.Select(Spot.Turned)],
        RedSpawns = Base,
        BlueSpawns = [.. Base.Select(Spot.Turned)],
        Points = (Yard, Middle, Spot.Turned(Yard)),
        HardPoints = [Middle, Yard, Spot.Turned(Lab), Lab, Spot.Turned(Yard)],
        Overview = Viewpoint.Perspective(new(-21, 9.5f, -28), new(2, 6, 4), 56),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(25, 10, -25), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(-25, 10, 25), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(22, 12, 24), new(0, 1, -2), 60),
        ],
    }, BuildScenery);
}
