/*
 * Checks how an enemy comes to know of a player by sight, hearing or wounds, and what he does
 * about it. Attention builds up until he goes from Waypoints to Warning, and beyond that the zone
 * enters its attack state. A test places a dummy player with a chosen noise radius, lets game time
 * pass and reads the enemy's state, his attention or the player's record in the zone.
 */
using static Brontel.Vexa.Game.Tests.Skirmish;
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class PerceptionTests : IDisposable
{
    private readonly TestGame game = new();
    private AIController enemy = null!;
    private Controller player = null!;

    public enum Screen { Wall, Cover, Grass, Smoke }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 10, 0, 0.5f)]
    [InlineData(10, 20, 0, 2f)]
    [InlineData(4, 0, 0, 4f)]
    [InlineData(4, 180, 6, 3f)]
    [InlineData(10, 40, 0, null)]
    [InlineData(31, 0, 0, null)]
    public void Attention_rises_by_how_plainly_the_player_is_noticed(float distance, float bearing, float noise, float? seconds)
    {
        // The enemy looks along z, so bearing 0 is straight ahead and 180 behind his back. There
        // only noise can give the player away: its radius of 6 reaches over the distance of 4.
        var place = Vector3.FromYaw(bearing) * distance;
        game.LoadZone(() => (enemy, player) = (Enemy(), Player(place.X, place.Z, noise)));

        // Brackets the moment of change: for 0.5 he must be calm at 0.4 and alert at 0.6. Null
        // expects no change even after 6.1 seconds.
        game.Run((seconds ?? 6) - 0.1f);
        Assert.Equal(EnemyStates.Waypoints, enemy.State);
        game.Run(0.2f);
        Assert.Equal(seconds is null ? EnemyStates.Waypoints : EnemyStates.Warning, enemy.State);
    }

    [Theory]
    [InlineData(Screen.Wall, false, false, false)]
    [InlineData(Screen.Smoke, false, false, false)]
    [InlineData(Screen.Grass, false, true, true)]
    [InlineData(Screen.Cover, true, true, true)]
    public void A_screen_hides_the_player_by_its_kind(Screen screen, bool seenWhenCalm, bool seenInAttack, bool heard)
    {
        var zone = game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 8, noise: 10));
            // The noise radius of 10 would reach the enemy 8 away, so a player who is not heard
            // has been muffled by the screen.
            var between = Wall(new(0, 2, 4), new(6, 4, 1));
            between.Trigger = screen is Screen.Grass or Screen.Smoke;
            if (screen == Screen.Smoke) between.SceneObject.Layer = GameLayer.Smoke;
            else between.SceneObject.Add(new Surface { Cover = screen == Screen.Cover, Grass = screen == Screen.Grass });
        });

        game.Step(5);
        Assert.Equal((seenWhenCalm, heard), (zone.allPlayersInScene[0].IsSeen, zone.allPlayersInScene[0].hearPlayer));
        // The same screen is judged again under alarm, where grass no longer hides the player.
        zone.RaiseAlarm();
        game.Step(2);
        Assert.Equal(seenInAttack, zone.allPlayersInScene[0].IsSeen);

        // What the sight met is let go of, so that a player who has left is not kept in memory by an enemy's eye.
        Assert.All(enemy.visionHits, hit => Assert.Null(hit.Collider));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_leaves_the_zone_or_the_range_is_no_longer_seen_and_attention_fades(bool leavesZone)
    {
        game.LoadZone(() => (enemy, player) = (Enemy(), Player(0, 10)));
        game.Run(0.3f);

        // Either the player's area stops matching the zone's, or the area stays and only the
        // distance grows too large.
        if (leavesZone) player.currentNavMeshArea = -1;
        else player.Transform.Position = new(0, 0, 35);
        game.Run(2.9f);
        Assert.False(enemy.allPlayersInScene[0].IsSeen);
        Assert.Equal(0.6f, enemy.attentionValue, tolerance: 0.05f);

        game.Run(4);
        Assert.InRange(enemy.attentionValue, 0, 0.05f);
    }

    [Fact]
    public void One_hit_starts_a_search_and_a_second_the_attack()
    {
        // Twenty units behind the enemy and silent, so only the damage can betray the player.
        var zone = game.LoadZone(() => (enemy, player) = (Enemy(), Player(0, -20)));

        enemy.CalculateAttentionValueBasedOnDamageTaken(player);
        game.Run(1);
        Assert.Equal(EnemyStates.Warning, enemy.State);

        enemy.CalculateAttentionValueBasedOnDamageTaken(player);
        game.Run(0.5f);
        Assert.True(zone.globalAttackState);
        Assert.Same(player, enemy.globalTarget);
    }

    [Theory]
    [InlineData(false, false, 0.1f)]
    [InlineData(true, false, 0.1f)]
    [InlineData(true, true, 2)]
    public void An_enemy_without_states_attacks_at_once_and_a_lone_lookout_in_the_end(bool observer, bool useStates, float within)
    {
        var zone = game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            (enemy.observer, enemy.UseStates) = (observer, useStates);
        });

        // Without states the alarm must come within 0.1 seconds; a lookout with states gets 2, as
        // his attention has to build up first.
        game.RunUntil(() => zone.globalAttackState, within);

        Assert.Single(zone.allKnowPlayersInZone);
    }
}
