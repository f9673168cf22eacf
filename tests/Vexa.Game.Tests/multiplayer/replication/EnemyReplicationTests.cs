/*
 * Checks that the enemies of a zone are the same in all games: their targets, health, deaths and
 * the lists they keep of players. StartSiege and StartQuiet build a running cooperative match, one
 * with riflemen around the players and one with a distant crawler. The tests then wound enemies,
 * remove seats or let a latecomer join, and compare the games through Agreed and UntilAll. Enemy
 * looks one up by its network id, the only handle that means the same in different games.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class EnemyReplicationTests
{
    /// <summary>
    /// Both the limit of the zone and the number that StartSiege waits for, so the two cannot drift
    /// apart.
    /// </summary>
    public const int EnemyCount = 4;

    /// <summary>The bare arena as one enemy zone that keeps a few riflemen coming.</summary>
    internal static readonly MatchMap Besieged = new("Besieged", MatchPlay.Arena.Layout, () =>
    {
        MatchPlay.BuildFloor();
        new GuardZone("Arena", area: 3, new Rect(new(-20), new(20)))
            .Spawn(Enemies.Rifleman, [new(0, 0, 16), new(0, 0, -16)], upTo: EnemyCount, interval: 1);
    });

    [Fact]
    public void Enemies_share_out_the_players_and_die_on_every_screen_also_a_latecomers()
    {
        using var play = StartSiege(players: 2);
        // Waits until the enemies of each game have both players among their targets; empty
        // targets are filtered out and doubles counted once.
        play.UntilAll(_ => Targets().OfType<Controller>().Distinct().Count() == 2, within: 30);

        var (killed, wounded) = (Scene.All<AIController>()[0].NetworkId, Scene.All<AIController>()[1].NetworkId);
        Enemy(play[1], killed)!.LoseHealth(1000);
        Enemy(play[1], wounded)!.LoseHealth(7);
        Enemy(play[0], wounded)!.LoseHealth(5);
        // Read right after this seat's own hit of 5, before the other seat's 7 can arrive, so just
        // the 7 is still to be taken off. The final value has to lack both, 12 in all.
        var health = Enemy(play[0], wounded)!.EnemyHealth - 7;
        play.UntilAll(seat => Enemy(seat, killed) is { Enabled: false });
        // A dead enemy is first disabled and removed later. In between it must hold no player at
        // all.
        Assert.All(play.Seats, seat => Assert.All(HeldBy(Enemy(seat, killed)!), Assert.Null));
        play.UntilAll(seat => Enemy(seat, killed) is null, within: 60);

        var latecomer = play.Join();
        play.IntoRound().Run(1);
        Assert.Null(Enemy(latecomer, killed));
        Assert.Equal(health, play.Agreed(seat => Enemy(seat, wounded)!.EnemyHealth));
        // The zone must be back at its full number, so the dead enemy has been replaced and has
        // left the list in the latecomer's game too.
        Assert.Equal(EnemyCount, play.Agreed(_ => Scene.Find<AIArea>()!.allEnemiesInZone.Count));
        Assert.True(play.Agreed(_ => Scene.Find<AIArea>()!.globalAttackState));
    }

    [Fact]
    public void An_enemy_bullet_marks_the_screen_of_the_player_it_hits_and_no_other()
    {
        using var play = StartSiege(players: 2);

        // Both players must have been hit before the check that follows, or it could pass on a
        // screen without any marker.
        play.UntilAll(seat => Scene.All<HitMarker>().Any(marker => marker.player == seat.Character), within: 30);

        Assert.All(play.Seats, seat =>
        {
            seat.Enter();
            Assert.All(Scene.All<HitMarker>(), marker => Assert.Same(seat.Character, marker.player));
        });
    }

    [Fact]
    public void Enemies_fight_on_under_a_new_master()
    {
        using var play = StartSiege(players: 2);
        play.UntilAll(_ => Scene.Find<AIArea>()!.globalAttackState, within: 30);

        // Master names a seat, so after this it stands for the survivor. The two lines after the
        // wait therefore speak of the new master.
        play.Kill(play.Master);
        play.UntilAll(_ => Network.IsMaster, within: 30);
        var health = play.Master.Character.PlayerHealth;
        // A loss of more than 20 shows that the enemies still shoot under the new master and do
        // not merely stand there.
        play.Until(() => play.Master.Character.PlayerHealth < health - 20, within: 30);
        Assert.All(Targets(), target => Assert.Same(play.Master.Character, target));
    }

    [Fact]
    public void A_latecomer_keeps_an_enemy_at_a_border_in_its_own_zone_and_sees_the_wreck_that_it_leaves()
    {
        var map = new MatchMap("Divided", MatchPlay.Arena.Layout, () =>
        {
            MatchPlay.BuildFloor();
            new GuardZone("West", area: 1, new Rect(new(-20, 40), new(0, 60)))
                .Spawn(Enemies.Crawler, [new(-2, 0, 50)], upTo: 1, interval: 1);
            // The two zones touch at x = 0, and the crawler starts at x = -2, just inside West.
            // The latecomer must file it under area 1 although East is so near.
            _ = new GuardZone("East", area: 2, new Rect(new(0, 40), new(20, 60)));
        });
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players: 1, map).IntoRound();
        play.UntilAll(_ => Scene.Has<AIController>());
        var id = Scene.Find<AIController>()!.NetworkId;

        play.Join();
        play.IntoRound().Run(1);
        Assert.Equal(1, play.Agreed(seat => Enemy(seat, id)!.aiArea!.Area));

        Enemy(play.Master, id)!.LoseHealth(1000);
        // Takes note of the lost health at once in the master's game, without waiting for a frame
        // to do it.
        Enemy(play.Master, id)!.CheckHealth();
        play.UntilAll(seat => Enemy(seat, id) is null);
        Assert.True(play.Agreed(_ => Scene.All<DestroyObject>().Any(body => body.Has<Blip>())));
    }

    [Fact]
    public void A_latecomer_enlists_the_spawned_enemies_of_a_zone_that_also_holds_a_placed_one()
    {
        var map = new MatchMap("Guarded", MatchPlay.Arena.Layout, () =>
        {
            MatchPlay.BuildFloor();
            new GuardZone("Arena", area: 3, new Rect(new(-20), new(20)))
                .Spawn(Enemies.Rifleman, [new(0, 0, -16), new(0, 0, 16)], upTo: 3, interval: 1);
            // This one is cloned straight into the scene and not spawned by the zone, so a
            // newcomer's game has it from the map, while it must learn of the spawned ones.
            Enemies.Rifleman.MatchTemplate.Value.Clone(new Vector3(0, 0, 16), Quaternion.FromYaw(180));
        });
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players: 1, map).IntoRound();
        play.Master.Character.PlayerHealth = 50_000;
        play.UntilAll(_ => Scene.All<AIController>().Length == 3, within: 30);

        var latecomer = play.Join();
        play.IntoRound();
        // The newcomer did not exist when the master got his health, so he needs his own to
        // outlive the riflemen.
        latecomer.Enter().Character.PlayerHealth = 50_000;
        play.Run(1);
        var enlisted = play.Agreed(_ =>
            string.Join(",", Scene.Find<AIArea>()!.allEnemiesInZone.Select(enemy => enemy.NetworkId).Order()));
        // Counting distinct ids makes an enemy that was enlisted twice show up as a missing one.
        Assert.Equal(3, enlisted.Split(',').Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enemies_let_go_of_a_player_who_has_gone_on_every_screen(bool fighting)
    {
        // Far off, the zone's enemies know of every player but fight none of them, and nobody hands out targets.
        using var play = fighting ? StartSiege(players: 3) : StartQuiet(players: 3);
        if (fighting) play.UntilAll(_ => Targets().OfType<Controller>().Distinct().Count() == 3, within: 30);
        else play.UntilAll(_ => Scene.All<AIController>().All(enemy => enemy.allPlayersInScene.Count == 3));
        var leaver = play[2];
        // The copies are collected into a list before the leaver goes, because afterwards they
        // could no longer be looked up.
        var copies = play.Seats.Where(seat => seat != leaver).Select(seat => seat.CopyOf(leaver)).ToList();

        play.Kill(leaver);
        play.Until(() => copies.All(copy => !copy.Exists), within: 30);
        play.Run(5);

        // A remote copy's whole body would stay in memory for as long as one enemy held on to him.
        foreach (var seat in play.Seats)
        {
            seat.Enter();
            // An empty reference passes and so does a player who is still there; only one that
            // points to a destroyed body fails.
            Assert.All(Scene.All<AIController>(), enemy => Assert.All(HeldBy(enemy), held => Assert.True(held?.Exists != false)));
        }
    }

    /// <summary>
    /// Gathers the players that an enemy refers to: its two targets, the last one who hit it, and
    /// the records of those it knows, has seen or has heard. A new field that holds a player
    /// belongs here, or the checks will not notice it.
    /// </summary>
    private static IEnumerable<Controller?> HeldBy(AIController enemy)
    {
        var records = enemy.allPlayersInScene.Concat(enemy.allPlayersSeenByEnemy).Concat(enemy.allPlayersHeardByEnemy);
        return
        [
            enemy.globalTarget, enemy.closestTarget, enemy.lastOpponentWhoHitThisEnemy?.controller,
            .. records.Select(record => record.controller),
        ];
    }

    private static IEnumerable<Controller?> Targets() => Scene.All<AIController>().Select(enemy => enemy.globalTarget);

    /// <summary>
    /// Returns once all riflemen stand in each game. The high health keeps the players alive
    /// through long waits under fire.
    /// </summary>
    private static MatchPlay StartSiege(int players)
    {
        var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players, Besieged).IntoRound();
        play.Seats.ForEach(seat => seat.Character.PlayerHealth = 50_000);
        play.UntilAll(_ => Scene.All<AIController>().Length == EnemyCount);
        return play;
    }

    /// <summary>
    /// The zone lies at z from 40 to 60, away from the players, so its one crawler knows of them
    /// without a fight.
    /// </summary>
    private static MatchPlay StartQuiet(int players)
    {
        var map = new MatchMap("Quiet", MatchPlay.Arena.Layout, () =>
        {
            MatchPlay.BuildFloor();
            new GuardZone("Far", area: 1, new Rect(new(-20, 40), new(0, 60)))
                .Spawn(Enemies.Crawler, [new(-2, 0, 50)], upTo: 1, interval: 1);
        });
        var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players, map).IntoRound();
        play.UntilAll(_ => Scene.Has<AIController>());
        return play;
    }

    /// <summary>
    /// Enters the seat and leaves it entered, so static lookups after this call answer for that
    /// seat. Gives null when the id is no longer known there, which the tests use as the sign that
    /// the enemy is gone.
    /// </summary>
    private static AIController? Enemy(Seat seat, int id)
    {
        seat.Enter();
        return Network.Find(id)?.Get<AIController>();
    }
}
