namespace Brontel.Vexa.Content;

/// <summary>
/// An arena: a walled desert town at sunset. Red starts in the south, and the north is its mirror image. Three ways lead
/// across: through the garden or over the bridge in the west, across the square, and through the market in the east.
/// </summary>
public static partial class Sandgate
{
    private const float HalfSize = 30;
    private const float Paving = LevelKit.PavingHeight, Terrace = LevelKit.RoofTerrace;

    private static readonly Spot Square = (0, 0), Court = (14, -19), Garden = (-24.5f, 0), Market = (21, 0);
    private static readonly Spot[] Base = [(-9, -26, 75), (3, -26, 60), (-26, -26.5f, 75)];
    private static readonly Spot[] Corners = [(-26, -26.5f, 75), (3, -26, 60), (26, -17, -80), (-26, -11, 20)];

    public static readonly MatchMap Map = new("Sandgate", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [.. Corners, .. Corners.Select(Spot.Mirrored)],
        RedSpawns = Base,
        BlueSpawns = [.. Base.Select(Spot.Mirrored)],
        Points = (Court, Square, Court with { Z = -Court.Z }),
        HardPoints = [Square, Market, Garden],
        Overview = Viewpoint.Perspective(new(-15.5f, 9.5f, -10), new(8, 4.5f, 3), 58),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(-28, 9, -14), new(-12, 1, 4), 60),
            Viewpoint.Perspective(new(27, 9, 2), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(20, 12, 22), new(0, 0, 2), 60),
        ],
    }, BuildScenery)
    {
        LayPickUps = LayPickUps,
    };

    private static void LayPickUps()
    {
        Site.AsPlanned.Lay(Armoury.Sniper, (-15, 0, 90, Terrace));
        Site.AsPlanned.Lay(Armoury.Minigun, Square with { Y = Paving });
        Site.AsPlanned.Lay(Armoury.Flamethrower, (28, 0, 0, Paving));
        Site.AsPlanned.Lay(PickUps.HealthKit, (-28.5f, 0, 90, Paving));
        foreach (var half in (Site[])[Site.AsPlanned, Site.Mirrored])
        {
            half.Lay(Armoury.Shotgun, (21, -11, 20));
            half.Lay(Armoury.StickyGrenade, (-24, -12.5f));
            half.Lay(PickUps.FirstAid, (-16.5f, -3.6f), (9, -16.5f), (-2, -14));
            half.Lay(Ammunition.Rifle.Box, (5.5f, -9.5f, 0, Paving), (-21.5f, -19));
            half.Lay(Ammunition.Shells.Box, (21.4f, -7));
            half.Lay(Ammunition.Sniper.Box, (-17.5f, -6.6f, 0, Terrace));
            half.Lay(Ammunition.Marksman.Box, (-11.5f, -15));
            half.Lay(Ammunition.Pistol.Box, (14, -26.5f));
        }
    }
}
