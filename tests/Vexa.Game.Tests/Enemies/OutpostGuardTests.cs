/*
 * Tests the Outpost's guards as a group: their rounds, the alarm a zone shares, the search after
 * it, and the paths they walk. Most tests start an OutpostPlay, place the player to provoke or
 * avoid the guards, and wait for a state within a time limit. The path test loads a level by
 * itself and measures each zone's navigation mesh against a SurveyGrid, which finds its ways by
 * probing colliders. Waits build on one another, so a zone must reach its attack state before its
 * calming down can be tested.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>The Outpost as it is manned.</summary>
public sealed class OutpostGuardTests
{
    private static readonly Vector3 DepotYard = new(-24, LevelKit.PavingHeight, 33);

    /// <summary>
    /// Takes the first zone in scene order, so DepotYard has to lie where that zone's guards can
    /// find the player.
    /// </summary>
    private static AIArea Depot => Scene.All<AIArea>().First();

    [Fact]
    public void Guards_walk_their_whole_rounds_at_the_pace_of_their_feet_and_keep_apart()
    {
        using var play = new OutpostPlay();
        var guards = Scene.All<AIController>().Where(guard => !guard.observer).ToList();
        var visited = new HashSet<(AIController Guard, int Waypoint)>();
        var (walked, slid) = (0f, 0f);

        for (var frame = 0; frame < 100 / TestGame.FrameTime; frame++)
        {
            var places = guards.ConvertAll(guard => guard.Transform.Position);
            play.Game.Step();
            foreach (var (guard, before) in guards.Zip(places))
            {
                var step = (guard.Transform.Position - before).Flat;
                (walked, slid) = (walked + step.Length(), slid + Vector3.Distance(step, guard.anim.RootTravel));
                visited.Add((guard, guard.currentWayPointIndex));
                // A guard's own place is left out by comparing positions, and all the others must
                // be at least 0.7 away.
                Assert.DoesNotContain(places, other => other != before && Vector3.Distance(other, before) < 0.7f);
            }
        }

        // The set holds each pair of guard and waypoint once, so equal counts mean that every
        // guard has headed for every point of his round.
        Assert.Equal(guards.Sum(guard => guard.MovementBehaviour!.points.Count), visited.Count);
        Assert.InRange(slid / walked, 0, 0.08f);
        Assert.All(guards, guard => Assert.Equal(0, guard.attentionValue));
        Assert.Empty(play.Game.Log.Warnings);
    }

    [Fact]
    public void A_player_who_stands_still_among_the_guards_dies_and_can_start_again()
    {
        using var play = new OutpostPlay();
        var guards = Scene.All<AIController>().Count();
        play.Place(DepotYard);

        play.Game.RunUntil(() => Depot.globalAttackState, within: 30);
        Assert.All(Depot.allEnemiesInZone, guard => Assert.Equal(EnemyStates.Attack, guard.State));
        play.Game.RunUntil(() => play.Player.PlayerHealth <= 0, within: 20);
        play.Game.Step(3);
        play.Game.Click(Scene.Find<UIManager>()!.SinglePlayerGame.SinglePlayerGameGameOver.Restart!);
        play.Game.Run(1);

        Assert.Equal(100, play.Player.PlayerHealth);
        // The count taken before the fight includes observers, so the restart must bring back the
        // full number, all of them patrolling.
        Assert.Equal(guards, Scene.All<AIController>().Count(guard => guard.State == EnemyStates.Waypoints));
    }

    [Fact]
    public void A_zone_that_has_lost_the_player_searches_calms_down_and_patrols_again()
    {
        using var play = new OutpostPlay();
        play.Place(DepotYard);
        play.Game.RunUntil(() => Depot.globalAttackState, within: 30);

        play.Place(Outpost.Starts[0]);
        play.Game.RunUntil(() => !Depot.globalAttackState, within: 3);
        play.Game.RunUntil(
            () => Depot.allEnemiesInZone.Exists(guard => guard.anim.IsIn(EnemyPose.Find, EnemyPose.BodyLayer)), within: 20);
        // Calm is judged by the yellow mark of every guard in the zone, and one who is still alert
        // keeps the test waiting.
        play.Game.RunUntil(() => Depot.allEnemiesInZone.TrueForAll(guard => guard.yellowImg!.Fill < 0.01f), within: 90);

        // Each guard stays in this table until his waypoint changes, so an empty table proves that
        // all of them walk again and don't just stand about calmly.
        var headings = Depot.allEnemiesInZone.ToDictionary(guard => guard, guard => guard.currentWayPointIndex);
        play.Game.RunUntil(() =>
        {
            foreach (var (guard, _) in headings.Where(entry => entry.Key.currentWayPointIndex != entry.Value))
                headings.Remove(guard);
            return headings.Count == 0;
        }, within: 60);
    }

    [Fact]
    public void Every_zone_knows_the_player_from_the_start_and_sends_a_guard_to_a_blast_in_its_midst()
    {
        using var play = new OutpostPlay();
        var zones = Scene.All<AIArea>();
        Assert.All(zones, zone => Assert.Contains(zone.allPlayersInScene, record => record.controller == play.Player));
        Assert.All(zones.SelectMany(zone => zone.allEnemiesInZone), guard =>
            Assert.Contains(guard.allPlayersInScene, record => record.controller == play.Player));

        var last = zones[^1];
        var guard = last.allEnemiesInZone.First(guard => !guard.observer);
        // The blast is 5 behind the guard, so he has to learn of it by something other than sight.
        var blast = guard.Transform.Position - guard.Transform.Forward * 5;
        new SceneObject("Blast") { Transform = { Position = blast } }.Add(new Explosion { owner = play.Player });
        play.Game.Step(2);

        Assert.Single(last.pointsToCheck);
        Assert.Contains(last.allEnemiesInZone, searcher => searcher.pointsToCheckForThisEnemy.Count == 1);
        Assert.All(zones.Except([last]), zone => Assert.Empty(zone.pointsToCheck));
    }

    [Theory]
    [InlineData(22, 0, -27)]
    [InlineData(34, LevelKit.Storey, -36)]
    public void The_lookout_hits_a_player_below_his_tower_on_the_tracks_and_on_the_terrace(float x, float y, float z)
    {
        using var play = new OutpostPlay(arrange: () =>
        {
            // Roots without a controller give null and don't match, so only guards who aren't
            // observers go. Single below then demands exactly one observer.
            foreach (var root in Scene.Roots.Where(root => root.Get<AIController>() is { observer: false }).ToList())
                root.RemoveNow();
        });
        var lookout = Scene.All<AIController>().Single();
        play.Place(new(x, y, z), heading: 90);

        play.Game.RunUntil(() => lookout.State == EnemyStates.Attack, within: 10);
        play.Game.RunUntil(() => play.Player.PlayerHealth < 100, within: 20);
    }

    [Theory]
    [InlineData(nameof(Outpost))]
    [InlineData(nameof(Harbour))]
    public void Paths_stay_out_of_walls_and_are_within_a_tenth_of_what_a_fine_grid_finds(string level)
    {
        using var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        // The combined delegate runs in order, so the Harbour's scenery stands before its enemies
        // are added.
        game.Load(level == nameof(Outpost) ? Outpost.Definition.Build : Harbour.Map.BuildScenery + Harbour.Map.AddEnemies!);
        // The fixed seed picks the same starts and goals on each run, so a failure can be
        // repeated.
        var random = new Random(1);
        foreach (var zone in Scene.All<AIArea>())
        {
            var grid = new SurveyGrid(Bounds.Around(zone.Center, zone.Size));
            var route = zone.enemiesToSpawn.FirstOrDefault()?.movementBehavior ?? zone.allEnemiesInZone[0].MovementBehaviour!;
            var ways = grid.WaysFrom(route.points[0].point!.Transform.Position);
            for (var starts = 0; starts < 3; starts++)
            {
                // Each new start is drawn from places the last one could reach, which keeps it on
                // ground connected to the guards' route.
                ways = grid.WaysFrom(ways[random.Next(ways.Count)].Place);
                // The start comes first in the list, at distance 0, so ways[0] is where the
                // measured distances begin. Each start is checked against 150 goals, which may
                // repeat.
                foreach (var (goal, distance) in random.GetItems(ways.ToArray(), 150))
                    CheckPath(zone.Mesh.FindPath(ways[0].Place, goal), goal, distance);
            }
        }
    }

    private static void CheckPath(Vector3[] path, Vector3 goal, float shortest)
    {
        var (legs, name) = (path.Zip(path.Skip(1)).ToList(), $"The path from {path[0]} to {goal}");
        // The end is checked before the length, since a path that stops early would otherwise pass
        // for a short one.
        Assert.True(Vector3.Distance(path[^1], goal) < 1, $"{name} ends at {path[^1]}.");
        var length = legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
        // One cell is allowed on top of the tenth: where the grid finds 20, a path may be up to
        // 22.25 long.
        Assert.True(length <= 1.1f * shortest + SurveyGrid.Spacing, $"{name} is {length} long, where {shortest} would do.");
        Assert.All(
            legs, leg => Assert.True(SurveyGrid.IsWalkable(leg.First, leg.Second), $"{name} meets a wall after {leg.First}."));
    }
}
