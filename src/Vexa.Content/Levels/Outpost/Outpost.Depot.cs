/*
 * Builds the depot quarter and names two places in it that other code steers by. BuildDepot lays
 * paving, fences, painted lines and props, then calls the methods for the container stacks, the
 * bridge and the loading dock. Guard patrols and supply drops also read DepotRound and Catwalk, so
 * moving a lane, a stack or a stair means checking those as well.
 */
namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    /// <summary>A round of the depot's lanes, on the ground and clear of obstacles.</summary>
    public static readonly IReadOnlyList<Vector3> DepotRound =
        [new(-22, 0, 16), new(-24, 0, 37), new(-40, 0, 37), new(-40, 0, 16)];

    /// <summary>The middle of the bridge between the container stacks.</summary>
    public static readonly Vector3 Catwalk = new(-40, 2 * LevelKit.Storey, 22);

    private void BuildDepot()
    {
        kit.Slabs(Depot, 0.94f);
        // Joins the depot's paving to the road, from the road's edge at z = 4 to the depot's edge
        // at z = 8. Its middle is x = -22, where the lettering and DepotRound's first point lie.
        kit.Slabs(new Rect(new(-26, RoadEdge), new(-18, Depot.Min.Y)), 0.94f);
        kit.Lettering("DEPOT 1", 1.5f).At(-22, 11);
        LevelKit.Run(kit.Fence, [new(-56, 8.3f), new(-42, 8.3f)]);
        LevelKit.Run(kit.Fence, [new(-37, 8.3f), new(-27, 8.3f)]);
        LevelKit.Run(kit.Fence, [new(-8.3f, 36), new(-8.3f, 56)]);
        // The two lines bound one bent lane. Its far leg lies between z = 35 and 39, so
        // DepotRound's points at z = 37 keep to the middle.
        LevelKit.Run(kit.Line, [new(-26, 13), new(-26, 35), new(-52, 35)]);
        LevelKit.Run(kit.Line, [new(-19, 13), new(-19, 39), new(-52, 39)]);
        BuildStacks();
        BuildCatwalk();
        BuildLoadingDock();

        LevelKit.Plant(kit.Stain, 1.1f, (-27, 16), (-22, 20), (-23, 33), (-39, 27), (-35, 37), (-47, 38), (-14, 38), (-41, 12));
        kit.Forklift.At(-28.5f, 14, 235);
        kit.CratePile.AtEach((-29, 30, 20), (-43.5f, 31, 100), (-16.5f, 31.5f, 0), (-53, 13, 70));
        kit.Supplies.AtEach((-36.5f, 13, 0), (-21, 27, 80), (-33, 41, 5), (-43, 41.5f, 30));
        kit.Barrels(Colors.Warm).AtEach((-16.6f, 14.5f, 0), (-51, 26.5f, 50), (-29.4f, 20, 10), (-29.6f, 50.6f, 90));
        kit.LooseCrate.AtEach((-24.6f, 22, 12), (-24.9f, 23.2f, 50), (-37.5f, 28, 0), (-17.5f, 36, 25));
        kit.Barrier.AtEach((-12, 10, 0), (-10, 30, 90));
        kit.Tyres.AtEach((-31, 10, 0), (-32.2f, 10.3f, 30));
        kit.TallGrass(2.2f).AtEach((-31, 6.2f, 0), (-14, 6, 80), (-45.5f, 6.2f, 30), (-6.2f, 27.5f, 0), (-29, -6.2f, 50));
    }

    private void BuildStacks()
    {
        var (red, blue, yellow, white, green) = (Colors.Warm, Colors.Cool, Colors.Hazard, Colors.Pale, Colors.Drab);
        kit.Crane.At(-37, 46);
        kit.Stack(-14, 17, 0, blue, red);
        kit.Stack(-11.3f, 18, 180, white);
        kit.Stack(-14.5f, 25.5f, 8, yellow);
        kit.Stack(-41, 45, 90, red, white);
        kit.Stack(-41, 47.7f, 90, blue, green, blue);
        kit.Stack(-32, 47, 94, green);
        kit.Stack(-36, 54, 90, white, red);
        kit.Stack(-43, 54, 270, yellow);
        kit.Stack(-53.5f, 50, 0, red, blue, white);
        kit.Stack(-53.5f, 43, 0, green, yellow);
        kit.Stack(-53.5f, 31, 175, blue);
    }

    /// <summary>Two stacks with a bridge between them, and stairs at both ends.</summary>
    private void BuildCatwalk()
    {
        const float deck = 2 * LevelKit.Storey;
        kit.Stack(-48.25f, 22, 0, Colors.Drab, Colors.Pale);
        kit.Stack(-45.75f, 22, 0, Colors.Warm, Colors.Cool);
        kit.Stack(-34.25f, 22, 0, Colors.Cool, Colors.Hazard);
        kit.Stack(-31.75f, 22, 0, Colors.Pale, Colors.Warm);
        // The stacks of a pair are 2.5 apart, so with containers that wide the inner faces are at
        // -45.75 + 1.25 = -44.5 and at -35.5. The bridge of 9 just fills that gap.
        kit.Catwalk(9).At(Catwalk);
        kit.SteelStairs(deck).At(-47, 19);
        kit.SteelStairs(deck).At(-33, 25, 180);
        // Each railing leaves two sides open: here the south for the stairs and the east for the
        // bridge, on the other pair the north and the west.
        LevelKit.Run(kit.Railing, [new(-49.3f, 19.2f), new(-49.3f, 24.8f), new(-44.7f, 24.8f)], deck);
        LevelKit.Run(kit.Railing, [new(-35.3f, 19.2f), new(-30.7f, 19.2f), new(-30.7f, 24.8f)], deck);
    }

    private void BuildLoadingDock()
    {
        const float deck = 1.2f;
        // Spans x from -20.5 to -9.5 and z from 44.5 to 55.5, so the ramp meets its south edge and
        // the stairs its west edge.
        kit.Block(11, deck, 11).At(-15, 50);
        kit.Ramp(deck, 3.5f, 5).At(-12.5f, 44.5f);
        kit.Stairs(deck, 2.5f).At(-20.5f, 47, 90);
        kit.Cabin(Colors.Warm).At(-14.5f, 53, y: deck);
        kit.Supplies.At(-17, 45.8f, 0, deck);
    }
}
