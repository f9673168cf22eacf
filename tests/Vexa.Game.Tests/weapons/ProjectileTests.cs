/*
 * Sets off or launches single projectiles in a small zone and checks whom they hurt, where they
 * stop and when they burst. Skirmish places the characters, the Grenade helper builds a
 * projectile, and a test then either calls Explosion itself or gives it a velocity and lets the
 * game run. Damage is read only after a few steps of the game.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// Small against a health of 100, so a victim survives and a second hit would show as 40
    /// instead of 70.
    /// </summary>
    private const int Damage = 30;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each case has a game of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blast_hurts_every_living_enemy_once_and_sets_off_another_grenade()
    {
        AIController[] enemies = [];
        // The last enemy is 3.2 behind the first grenade but only 1.3 from the second, so his
        // wound shows that the second went off. The two at a depth of 1 are about 3 from the
        // second and must not be hurt twice.
        game.LoadZone(() => enemies = [Skirmish.Enemy(-1), Skirmish.Enemy(1, 1), Skirmish.Enemy(0, 1), Skirmish.Enemy(0, -3.2f)]);
        // This one counts as dead, and his health must stay at 0 instead of dropping to -30.
        enemies[0].EnemyHealth = 0;
        var (owner, health) = (Skirmish.Player(20, 20), enemies[1].EnemyHealth);
        var second = Grenade(new(0, 1, -1.9f), owner);

        Grenade(new(0, 1, 0), owner).Explosion();
        game.Step(4);

        Assert.False(second.Exists);
        Assert.Equal([0, health - Damage, health - Damage, health - Damage], enemies.Select(enemy => enemy.EnemyHealth));
    }

    /// <summary>
    /// In the fourth row neither has a team. They then count as opponents, and the owner is hurt by
    /// his own blast as well.
    /// </summary>
    [Theory]
    [InlineData(CanKillOthers.Everyone, Teams.Red, Teams.Red, true, true)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Red, Teams.Red, false, false)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Red, Teams.Blue, false, true)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Null, Teams.Null, true, true)]
    [InlineData(CanKillOthers.NoOne, Teams.Red, Teams.Blue, false, false)]
    public void A_blast_follows_its_owners_kill_rule(
        CanKillOthers rule, Teams ownTeam, Teams otherTeam, bool hurtsOwner, bool hurtsOther)
    {
        game.LoadZone(() => { });
        // The third player is 6 away with a noise range of 10: he can hear the blast, but hearing
        // must not cost him health.
        var (owner, other, overhearing) = (Skirmish.Player(-1, 0), Skirmish.Player(1, 0), Skirmish.Player(0, 6, noise: 10));
        (owner.CanKillOthers, owner.MyTeam, other.MyTeam) = (rule, ownTeam, otherTeam);

        Grenade(Vector3.Up, owner).Explosion();
        game.Step(2);

        Assert.Equal(hurtsOwner ? 100 - Damage : 100, owner.PlayerHealth);
        Assert.Equal(hurtsOther ? 100 - Damage : 100, other.PlayerHealth);
        Assert.Equal(100, overhearing.PlayerHealth);
    }

    [Fact]
    public void A_replayed_grenade_is_only_shown()
    {
        game.LoadZone(() => { });
        var victim = Skirmish.Player(0, 0);
        // Under this rule an owner is hurt by his own grenade, so health that stays at 100 can
        // only be due to the replay flag.
        victim.CanKillOthers = CanKillOthers.Everyone;
        var grenade = Grenade(Vector3.Up, victim);
        grenade.isMultiplayerWeapon = true;

        grenade.Explosion();
        game.Step(2);

        Assert.True(Scene.Has<ParticleEmitter>());
        Assert.Equal(100, victim.PlayerHealth);
    }

    [Fact]
    public void A_fast_sticky_grenade_stays_on_the_near_side_of_a_thin_wall()
    {
        // The wall reaches from 5.0 to 5.1 in depth. At a speed of 40 even a hundredth of a second
        // covers 0.4, so a test for overlap at the end of each step could miss it.
        game.LoadZone(() => Skirmish.Wall(new(0, 2, 5.05f), new(4, 4, 0.1f)));
        var grenade = Grenade(new(0, 2, 0.3f), owner: null);
        (grenade.m_CurrentVelocity, grenade.stickOnObject) = (Vector3.Forward * 40, true);

        game.Run(2);

        Assert.InRange(grenade.Transform.Position.Z, 4.85f, 5);
        // The flight to the wall takes about 0.12 seconds, so the grenade can have dropped only a
        // little. It must also not slide down in the time that remains.
        Assert.InRange(grenade.Transform.Position.Y, 1.8f, 2);
    }

    [Fact]
    public void An_enemys_rocket_passes_its_comrades_and_its_aim_point_and_hurts_the_player_beyond()
    {
        AIController comrade = null!;
        game.LoadZone(() => comrade = Skirmish.Enemy(0, 5));
        var (player, health) = (Skirmish.Player(0, 15), comrade.EnemyHealth);
        new SceneObject("Rocket") { Transform = { Position = Vector3.Up } }.Add(new FlyingProjectile
        {
            isRocket = true,
            isEnemy = true,
            ownerName = Words.Enemy,
            Speed = 20,
            TargetPoint = new(0, 1, 8),
            damage = Damage,
            explosion = Effects.Explosion,
        });

        // Comrade, aim point and player stand in one line at 5, 8 and 15. At a speed of 20 the
        // player is reached after about 0.75 seconds.
        game.RunUntil(() => Scene.Has<Explosion>(), within: 1);
        game.Step(2);

        Assert.Equal((100 - Damage, health), (player.PlayerHealth, comrade.EnemyHealth));
    }

    [Fact]
    public void A_flash_blinds_only_the_enemies_that_can_see_it_and_wears_off()
    {
        AIController exposed = null!, sheltered = null!;
        game.LoadZone(() =>
        {
            (exposed, sheltered) = (Skirmish.Enemy(-8), Skirmish.Enemy(8));
            // Both enemies are equally far from the flash, so the wall is all that sets them
            // apart.
            Skirmish.Wall(new(4, 2, 0), new(0.5f, 4, 6));
        });
        var grenade = Grenade(new(0, 0.2f, 0), owner: null);
        (grenade.FlashExplosion, grenade.explosion) = (true, null);

        grenade.Explosion();
        // No frame has run yet, so the blinding has to happen within Explosion itself.
        Assert.Equal((true, false), (exposed.InSmoke, sheltered.InSmoke));

        game.Run(3.1f);
        Assert.False(exposed.InSmoke);
    }

    [Fact]
    public void A_throw_reaches_its_target_at_the_chosen_time()
    {
        var (start, target) = (new Vector3(1, 2, 3), new Vector3(-7, 0.5f, 12));
        var velocity = ProjectileHelper.ComputeVelocityToHitTargetAtTime(start, target, -10, 0.8f);

        Assert.True(Helper.Within(target, ProjectileHelper.ComputePositionAtTimeAhead(start, velocity, -10, 0.8f), 1e-4f));
        // Worked by hand: 10 across in one second needs a speed of 10, and a fall of half of 10 in
        // that second needs 5 upwards to end level.
        Assert.Equal(new Vector3(10, 5, 0), ProjectileHelper.ComputeVelocityToHitTargetAtTime(default, new(10, 0, 0), -10, 1));
    }

    private static FlyingProjectile Grenade(Vector3 position, Controller? owner)
    {
        var grenade = new SceneObject("Grenade") { Transform = { Position = position } };
        grenade.Add(new SphereCollider { Radius = 0.05f });
        grenade.Add(new RigidBody { Kinematic = true });
        var flight = new FlyingProjectile { isGrenade = true, Owner = owner, damage = Damage, explosion = Effects.Explosion };
        return grenade.Add(flight);
    }
}
