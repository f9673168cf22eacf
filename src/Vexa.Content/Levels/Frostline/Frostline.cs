/*
 * Lays out an arena whose halves match under half a turn about the origin. Places are written down
 * for one half, and Spot.Turned or Site.Turned derives the other, so a change to one side carries
 * over. The static spots feed Map, which takes BuildScenery and LayPickUps as delegates.
 */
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

    /// <summary>
    /// These spots and the two arrays below must stay above Map: static fields are set in the order
    /// of the text, and Map's initializer reads them. A spot's fourth number is its height.
    /// </summary>
    private static readonly Spot Middle = (0, 0, 0, DrillDeck), Yard = (-22.5f, -10), Lab = (15, -10, 0, LabRoof);
    private static readonly Spot[] Base = [(-12, -26, 15), (-25, -26, 20), (13, -26, -15)];
    private static readonly Spot[] Corners = [(-25, -26, 20), (0, -26, 60), (26, -24, -10), (26, 0, 0)];

    /// <summary>
    /// The four corners and their turned twins make eight spawns, so (-25, -26) also yields one at
    /// (25, 26).
    /// </summary>
    public static readonly MatchMap Map = new("Frostline", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [.. Corners, .. Corners.Select(Spot.Turned)],
        RedSpawns = Base,
        BlueSpawns = [.. Base.Select(Spot.Turned)],
        Points = (Yard, Middle, Spot.Turned(Yard)),
        HardPoints = [Middle, Yard, Spot.Turned(Lab), Lab, Spot.Turned(Yard)],
        Overview = Viewpoint.Perspective(new(-25, 7, -26), new(0, 9, 3), 60),
        SpectatorViews =
        [
            Viewpoint.Perspective(new(25, 10, -25), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(-25, 10, 25), new(0, 1, 0), 60),
            Viewpoint.Perspective(new(22, 12, 24), new(0, 1, -2), 60),
        ],
    }, BuildScenery)
    {
        LayPickUps = LayPickUps,
    };

    private static void LayPickUps()
    {
        // Half a turn leaves the origin where it is, so inside the loop this would be laid twice
        // on one spot.
        Site.AsPlanned.Lay(Armoury.RocketLauncher, Middle);
        foreach (var half in (Site[])[Site.AsPlanned, Site.Turned])
        {
            half.Lay(Armoury.Sniper, (18, -8.5f, 30, LabRoof));
            half.Lay(Armoury.Shotgun, (-8.5f, -15, 70));
            half.Lay(Armoury.FragGrenade, (-27, -3));
            half.Lay(PickUps.FirstAid, (-19, -14.5f), (8.6f, -8), (26, -11));
            half.Lay(PickUps.HealthKit, (-14, -3));
            half.Lay(Ammunition.Rifle.Box, (4, -15.2f), (-25, -15));
            half.Lay(Ammunition.Shells.Box, (-7.5f, -15.5f));
            half.Lay(Ammunition.Sniper.Box, (18.2f, -10, 0, LabRoof));
            half.Lay(Ammunition.Marksman.Box, (22, -9));
            half.Lay(Ammunition.Pistol.Box, (-3, -23));
        }
    }
}
