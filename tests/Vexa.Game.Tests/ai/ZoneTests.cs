/*
 * Checks how the enemies of a zone act as a group: how they patrol, search, share out targets, and
 * start and end an alarm. A test loads a zone, calls one of its methods or changes a player, and
 * then compares places, states and lists. A player's change shows in the zone only after the game
 * has run or ManagePlayersBetweenOpponents has been called, so keep that order. LoadLookouts gives
 * two tests about the end of an alarm their common start.
 */
using static Brontel.Vexa.Game.Tests.Skirmish;
using static Brontel.Vexa.Scripts.AIHelper;
using static Brontel.Vexa.Scripts.Helper.NextPointAction;

namespace Brontel.Vexa.Game.Tests;

public sealed class ZoneTests : IDisposable
{
    private readonly TestGame game = new();
    private AIController[] enemies = [];
    private Controller player = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_patrol_pauses_for_the_time_of_the_next_waypoint_and_ends_at_a_stop()
    {
        game.LoadZone(() =>
        {
            enemies = [Enemy()];
            enemies[0].MovementBehaviour = Route((0, 8, 0, NextPoint), (8, 8, 3, NextPoint), (8, -4, 9, Stop));
        });
        var guard = enemies[0];

        game.RunUntil(() => guard.isMovementPause);
        game.Run(4.9f);
        // He is still waiting after 4.9 seconds and gone by 5.1, although this first waypoint has
        // a wait of 0. He halts 1.5 to 2 units short of the point itself.
        Assert.InRange(Vector3.Distance(guard.Transform.Position, new(0, 0, 8)), 1.5f, 2);

        game.RunUntil(() => !guard.agentIsStopped, within: 0.2f);
        game.RunUntil(() => guard.agentIsStopped, within: 12);
        game.Run(15);
        Assert.InRange(Vector3.Distance(guard.Transform.Position, new(8, 0, -4)), 1.5f, 2);
    }

    [Fact]
    public void A_search_fans_out_and_everyone_goes_back_to_his_route_though_a_searcher_dies_and_a_point_is_walled_in()
    {
        var zone = game.LoadZone(() =>
        {
            enemies = [Enemy(0, -5), Enemy(0, -10), Enemy(0, -15)];
            enemies[0].MovementBehaviour = Route((0, -5, 0, NextPoint), (10, -5, 50, Stop));
            enemies[1].MovementBehaviour = Route((0, -10, 0, NextPoint), (-10, -10, 50, NextPoint));
            enemies[2].observer = true;
            player = Player(0, 15);
            // Encloses the spot where the player stands, so a search point there cannot be reached
            // and the search must end without it.
            Wall(new(0, 10, 15), new(10, 20, 10));
        });
        // His first waypoint lies at his feet, so he pauses from the start; the search has to
        // break that pause off.
        Assert.True(enemies[1].isMovementPause);

        zone.GenerateCheckPoints(enemies[0].allPlayersInScene[0], enemies[0]);
        // Five points in all: three for the enemy passed to the call, two for the other patrol and
        // none for the lookout.
        Assert.Equal([3, 2, 0], enemies.Select(enemy => enemy.pointsToCheckForThisEnemy.Count));
        Assert.All(enemies, enemy => Assert.Equal((EnemyStates.Warning, false), (enemy.State, enemy.isMovementPause)));

        // He dies with two points still assigned to him, which must not keep the zone's list from
        // emptying.
        enemies[1].LoseHealth(100);
        game.RunUntil(() => zone.pointsToCheck.Count == 0, within: 60);
        game.Run(20);

        Assert.All(zone.allEnemiesInZone, enemy => Assert.Equal(EnemyStates.Waypoints, enemy.State));
        Assert.InRange(Vector3.Distance(enemies[0].Transform.Position, new(10, 0, -5)), 0, 2);
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "Point to check");
    }

    [Fact]
    public void A_blast_draws_the_nearest_guard_turns_the_lookouts_and_is_ignored_from_afar()
    {
        var zone = game.LoadZone(() =>
        {
            enemies = [Enemy(-20, 0), Enemy(-10, 0), Enemy(0, 0)];
            enemies[2].observer = true;
        });

        // Beyond the zone, which ends at 30 on either axis.
        zone.CheckExplosion(new(35, 0, 35));
        Assert.Empty(zone.pointsToCheck);

        // The lookout is nearest at 12 but only turns. Of the other two, one is about 15.6 away
        // and the other 23.3, so the first of them goes.
        zone.CheckExplosion(new(0, 0, -12));
        game.RunUntil(() => enemies[1].anim.IsIn(EnemyPose.Find));

        Assert.Equal(EnemyStates.Waypoints, enemies[0].State);
        Assert.InRange(Vector3.Distance(enemies[1].Transform.Position, new(0, 0, -12)), 0, 3);
        Assert.Equal(-1, enemies[2].Transform.Forward.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Targets_are_shared_out_evenly_among_the_living()
    {
        Controller[] players = [];
        var zone = game.LoadZone(() =>
        {
            enemies = [.. Enumerable.Range(0, 5).Select(i => Enemy(2 * i))];
            players = [Player(0, -25), Player(0, -10)];
        });

        zone.RaiseAlarm();
        // Five enemies on two players make three and two.
        Assert.Equal([1, 0, 0, 1, 0], enemies.Select(enemy => Array.IndexOf(players, enemy.globalTarget)));

        players[0].PlayerHealth = 0;
        zone.ManagePlayersBetweenOpponents();
        Assert.All(enemies, enemy => Assert.Same(players[1], enemy.globalTarget));

        players[1].PlayerHealth = 0;
        zone.ManagePlayersBetweenOpponents();
        Assert.False(zone.globalAttackState);
        Assert.NotEmpty(zone.pointsToCheck);
    }

    [Fact]
    public void The_alarm_lasts_while_any_one_enemy_has_contact_and_thirty_seconds_more()
    {
        var zone = LoadLookouts();
        // Longer than the 30 seconds an alarm lasts without contact, so the one lookout who sees
        // the player must keep renewing it.
        game.Run(35);
        Assert.True(zone.globalAttackState);

        // 35 from the first lookout and further from the second, so beyond the sight of both.
        player.Transform.Position = new(0, 0, -35);
        game.Run(29.8f);
        Assert.True(zone.globalAttackState);
        game.Run(0.4f);
        Assert.False(zone.globalAttackState);
    }

    [Fact]
    public void The_alarm_ends_when_the_player_steps_out_and_resumes_when_he_steps_back_into_view()
    {
        var zone = LoadLookouts();
        zone.Enlist(Enemy(-25, 25));
        game.Step();

        player.onNavMesh = false;
        game.Step();
        Assert.False(zone.globalAttackState);

        player.onNavMesh = true;
        game.Run(0.5f);
        Assert.True(zone.globalAttackState);
    }

    [Fact]
    public void A_player_who_dies_within_earshot_does_not_keep_the_zone_from_calming_down()
    {
        // The noise radius of 50 reaches far past the enemy 3 away, so hearing the player has to
        // stop counting once he is dead.
        var zone = game.LoadZone(() => (enemies, player) = ([Enemy()], Player(0, 3, noise: 50)));
        game.RunUntil(() => zone.globalAttackState, within: 10);

        player.PlayerHealth = 0;
        zone.ManagePlayersBetweenOpponents();

        game.RunUntil(() => enemies[0].State == EnemyStates.Waypoints, within: 30);
    }

    /// <summary>An alarm in which only the first of two lookouts is near enough to see the player.</summary>
    private AIArea LoadLookouts()
    {
        var zone = game.LoadZone(() =>
        {
            enemies = [Enemy(), Enemy(25, 28)];
            // Damage of 0 keeps the player alive however long the alarm runs. Sight of 20 takes
            // him in at 10 from the first lookout, but not from the second, who is about 31 away.
            foreach (var enemy in enemies) (enemy.observer, enemy.Attack.Damage, enemy.DistanceToSee) = (true, 0, 20);
            player = Player(0, 10);
        });
        zone.RaiseAlarm();
        return zone;
    }
}
