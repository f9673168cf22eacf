/*
 * Builds the relay station: a raised terrace with a watchtower, the defences round it and the
 * woods. BuildRelay calls BuildTerrace and BuildWoods, while RelayTracks is handed to the ground
 * separately by BuildScenery. The public positions serve the guards and the supplies, so they must
 * keep matching the terrace, its stairs and its ramp.
 */
namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    /// <summary>A round of the tracks below the relay station's terrace.</summary>
    public static readonly IReadOnlyList<Vector3> RelayRound =
        [new(19, 0, -27), new(29, 0, -22), new(40, 0, -21), new(19, 0, -39)];

    /// <summary>The middle of the watchtower's deck.</summary>
    public static readonly Vector3 Lookout = new(46, LevelKit.Storey + LevelKit.TowerDeck, -33.5f);

    /// <summary>
    /// Where the lookout stands: close to the rail that faces the way in, since from the middle of the deck its floor
    /// would hide whoever comes close below.
    /// </summary>
    public static readonly Vector3 LookoutPost = Lookout - new Vector3(LevelKit.TowerWidth / 2 - 0.75f, 0, 0);

    /// <summary>
    /// The strokes start at the road's edge, (4, -27), and branch to the foot of the ramp and
    /// toward the stairs. The box has the terrace's centre and is 20 by 18 against its 19 by 17,
    /// which leaves a rim of 0.5 on each side.
    /// </summary>
    private static Shape RelayTracks =>
        Shape.Stroke(4, new(4, -27), new(19, -27), new(29, -22), new(40, -21), new(36, -4))
        + Shape.Stroke(3.5f, new(19, -27), new(18, -36), new(22, -41), new(30, -41))
        + Shape.Stroke(2.5f, new(40, -21), new(36, -27)) + Shape.Box(new(40.5f, -38.5f), new(20, 18));

    private void BuildRelay()
    {
        BuildTerrace();
        kit.Bunker.At(47, -16, 70);
        // These two runs flank the way in: between z = -23.5 and -30.5 they leave 7 open for the
        // track, which is 4 wide.
        LevelKit.Run(kit.Sandbags, [new(15.5f, -20.5f), new(14.4f, -23.5f)]);
        LevelKit.Run(kit.Sandbags, [new(15, -30.5f), new(15.6f, -33.7f)]);
        LevelKit.Run(kit.Sandbags, [new(29, -18), new(31, -15.5f), new(34.2f, -15)]);
        kit.Gabions(4.2f).AtEach((25, -30, 60), (42.5f, -26, 0));
        kit.CratePile.At(28.5f, -35, 90);
        kit.Supplies.At(32.5f, -17.5f, 20);
        kit.Barrels(Colors.Hazard).AtEach((29.5f, -45, 0), (46, -28.5f, 60));
        kit.LooseCrate.AtEach((27, -26.5f, 0), (27.9f, -27.2f, 30));
        BuildWoods();
    }

    private void BuildTerrace()
    {
        const float deck = LevelKit.Storey;
        kit.Block(19, deck, 17).At(40.5f, -38.5f);
        kit.Ramp(deck, 4, 9).At(31, -41, 90);
        kit.Stairs(deck, 3).At(35, -30, 180);
        // Lookout is the height of the tower's deck, so Y is replaced by the terrace's height to
        // give the tower its foot. The stairs below start from the terrace too.
        kit.Watchtower.At(Lookout with { Y = deck });
        kit.SteelStairs(LevelKit.TowerDeck).At(Lookout.X, Lookout.Z - LevelKit.TowerWidth / 2, y: deck);
        kit.Mast.At(39.5f, -44.6f, y: deck);
        kit.Dish.At(39.5f, -34.5f, 70, deck);
        kit.Generator.At(34.5f, -45.8f, y: deck);
        LevelKit.Run(kit.Sandbags, [new(31.5f, -38.4f), new(31.5f, -33.6f)], deck);
        // Starts at x = 37 because the stairs, 3 wide about x = 35, take up the edge as far as
        // 36.5. The west side has no railing, since the ramp arrives there.
        LevelKit.Run(kit.Railing, [new(37, -30.2f), new(49.8f, -30.2f), new(49.8f, -46.8f), new(31.2f, -46.8f)], deck);
    }

    private void BuildWoods()
    {
        kit.TallGrass(4).AtEach((21, -14, 0), (11.5f, -40, 70), (23, -50, 140));
        kit.TallGrass(3).AtEach((27.5f, -10.5f, 0), (54, -25, 50), (36, -53, 100), (10.5f, -17, 20));
        LevelKit.Plant(kit.Rock, 1, (22.5f, -20.5f), (23.5f, -35), (12, -48), (42, -10), (47, -53), (15, -11));
        LevelKit.Plant(kit.Rock, 1.9f, (55, -55), (16, -55.5f), (55.5f, -10.5f));
        // Some of these small rocks belong to larger ones, such as (24.6, -19.6) beside (22.5,
        // -20.5), and should move with them.
        LevelKit.Plant(kit.Rock, 0.4f, (24.6f, -19.6f), (14.3f, -47), (44.3f, -9), (9, -33), (51, -51), (30, -51), (53, -33));
        LevelKit.Plant(
            kit.Pine, 1, (9, -53), (17, -45), (29, -56), (42, -56), (55, -46), (56, -38), (56, -18), (31, -8), (51, -8));
        LevelKit.Plant(kit.Tree, 1.1f, (10, -12), (10, -34), (26, -16), (52, -29), (30, -49));
        LevelKit.Plant(kit.Bush, 1.1f, (8, -21), (20, -8), (20, -56), (53, -42), (44, -50), (8, -46), (52, -21), (26, -45));
    }
}
