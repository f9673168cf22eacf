/*
 * Sets one enemy against dummy players and checks what his attack does: whom it hurts, what stops
 * it, what it costs and when it ends. A test fills a zone through LoadZone, arming the enemy
 * inside that callback, then runs game time and reads health, ammunition and flags. RaiseAlarm
 * makes the players known to the zone, so a fight starts without the enemy having to notice them
 * first. The fields are assigned within the callbacks, and xUnit makes a new instance, hence a new
 * game, for each case.
 */
using static Brontel.Vexa.Game.Tests.Skirmish;
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class EnemyAttackTests : IDisposable
{
    private readonly TestGame game = new();
    private AIController enemy = null!;
    private Controller player = null!;
    private BoxCollider reach = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AttackTypes.Bullets, false)]
    [InlineData(AttackTypes.Bullets, true)]
    [InlineData(AttackTypes.Fire, false)]
    [InlineData(AttackTypes.Melee, false)]
    public void An_enemy_comes_round_a_wall_and_kills_a_player_who_stands_still(AttackTypes kind, bool strafes)
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 22));
            // Ten wide and right between the two, so there is no straight line of fire and he has
            // to walk. At 20 damage, five hits kill.
            Wall(new(0, 2, 12), new(10, 4, 1));
            (enemy.allSidesMovement, enemy.Attack.Damage) = (strafes, 20);
            if (kind != AttackTypes.Bullets) enemy.ArmForCloseRange(kind);
        }).RaiseAlarm();

        game.RunUntil(() => player.PlayerHealth <= 0, within: 25);

        Assert.Equal(Words.Enemy, player.KillerName);
    }

    [Theory]
    [InlineData(AttackTypes.Fire)]
    [InlineData(AttackTypes.Melee)]
    public void At_close_range_the_enemy_faces_its_target_and_not_whoever_is_nearest(AttackTypes kind)
    {
        Controller unnoticed = null!;
        var zone = game.LoadZone(() =>
        {
            (enemy, player, unnoticed) = (Enemy(), Player(0, 2), Player(0, -1.5f));
            // A lookout holds his ground, so the one behind him stays the nearer.
            (enemy.Attack.Damage, enemy.observer) = (20, true);
            enemy.ArmForCloseRange(kind);
        });
        // RaiseAlarm would make both players known. Entering only this one leaves the other, 1.5
        // behind against 2 ahead, as the closest but not as a target.
        zone.allKnowPlayersInZone.Add(enemy.allPlayersInScene.RecordOf(player)!);
        zone.GenerateAttackPoints();
        game.Step();
        Assert.Same(unnoticed, enemy.closestTarget);

        game.RunUntil(() => player.PlayerHealth <= 0, within: 10);
        Assert.Equal(100, unnoticed.PlayerHealth);
    }

    [Theory]
    [InlineData(CharacterHelper.CameraType.ThirdPerson, true)]
    [InlineData(CharacterHelper.CameraType.FirstPerson, false)]
    public void A_wound_stains_the_player_unless_he_looks_through_his_own_eyes(CharacterHelper.CameraType view, bool stained)
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            (player.TypeOfCamera, player.ActiveCharacter) = (view, true);
        }).RaiseAlarm();
        player.inventoryManager.BloodProjector = Effects.Blood;

        game.RunUntil(() => player.PlayerHealth < 100, within: 10);

        Assert.Equal(stained, player.SceneObject.GetInChildren<Decal>() is not null);
    }

    [Fact]
    public void Bullets_stop_at_cover_that_the_enemy_sees_through()
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            // Cover does not block the enemy's sight, so he keeps firing. The wall is 2 high and
            // the player's chest is at 1.3, well behind it.
            Wall(new(0, 1, 8), new(4, 2, 0.5f)).SceneObject.Add(new Surface { Cover = true });
            enemy.Attack.UseReload = true;
        }).RaiseAlarm();

        game.Run(3);

        // The spent rounds prove that he fired, so full health means the shots were stopped and
        // not that he held back.
        Assert.InRange(enemy.Attack.CurrentAmmo, 13, 15);
        Assert.Equal(100, player.PlayerHealth);
    }

    [Fact]
    public void Bullets_pass_the_netting_of_a_fence_that_the_enemy_sees_through()
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            new LevelKit(new Palette()).Fence(4).At(0, 8);
        }).RaiseAlarm();

        game.RunUntil(() => player.PlayerHealth < 100, within: 3);

        Assert.True(enemy.allPlayersInScene[0].IsSeen);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void The_upper_body_follows_the_target_up_to_a_limit(float height, bool outOfSight)
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            (enemy.observer, player.Transform.Position) = (true, new(0, height, 10));
        }).RaiseAlarm();

        game.Run(1);

        // Height 3 gives atan(3.3 / 10), about 18 degrees, which the chest follows in full. Height
        // 9 gives about 43, which is cut to 30, and the target then counts as out of sight.
        var rise = MathF.Min(Maths.Atan2(height + 0.3f, 10), 30);
        Assert.Equal(Maths.Sin(rise), enemy.anim.Find(Bone.Chest)!.Forward.Y, tolerance: 0.02f);
        Assert.Equal(outOfSight, enemy.targetOutOfSight);
    }

    [Fact]
    public void A_volley_costs_one_round_and_an_empty_magazine_costs_time()
    {
        game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 10));
            // The same muzzle listed twice makes two bullets a volley.
            enemy.Attack.AttackSpawnPoints.Add(enemy.Attack.AttackSpawnPoints[0]);
            (enemy.Attack.UseReload, enemy.Attack.InventoryAmmo, enemy.Attack.RateOfAttack) = (true, 2, 1);
        }).RaiseAlarm();

        // Two volleys at 10 each take the player from 100 to 80 and use up both rounds, so a
        // reload is on. If each bullet cost a round, the first volley would have emptied the
        // magazine at 90. One second later the reload is over and a third volley has landed.
        game.Run(2.3f);
        Assert.Equal((80, true), (player.PlayerHealth, enemy.anim.Flag(EnemyParam.Reload)));
        game.Run(1);
        Assert.Equal((70, false), (player.PlayerHealth, enemy.anim.Flag(EnemyParam.Reload)));
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("end of the alarm")]
    [InlineData("death")]
    public void The_flame_goes_out_with(string cause)
    {
        var zone = game.LoadZone(() =>
        {
            (enemy, player) = (Enemy(), Player(0, 2));
            reach = enemy.ArmForCloseRange(AttackTypes.Fire);
            enemy.Attack.UseReload = true;
        });
        zone.RaiseAlarm();
        game.Run(1);
        // Shows that the flame was burning; without this, finding it out at the end would prove
        // nothing.
        Assert.True(reach.Enabled && game.Runtime.Mixer.Playing.Contains(enemy.AudioSource!.Sound));
        Assert.Equal(95, player.PlayerHealth, tolerance: 0.5f);

        // The last branch works through the zone: a player off the navigation mesh is no longer a
        // target, which ends the alarm.
        if (cause == "reload") enemy.Attack.CurrentAmmo = 0;
        else if (cause == "death") enemy.LoseHealth(100);
        else player.onNavMesh = false;
        game.Step(2);

        Assert.False(reach.Enabled || game.Runtime.Mixer.Playing.Contains(enemy.AudioSource!.Sound));
    }

    [Fact]
    public void A_dead_enemy_falls_and_drops_a_weapon_that_lasts_as_long_as_the_body()
    {
        var zone = game.LoadZone(() => enemy = Enemy());

        enemy.LoseHealth(100);
        // Ends just short of the body's 10 seconds; the 0.4 further down passes them at 10.2, so
        // the weapon is looked at on both sides of the limit.
        game.Run(9.8f);
        Assert.Empty(zone.allEnemiesInZone);
        Assert.Equal(10, enemy.Get<DestroyObject>()!.destroyTime);
        Assert.InRange(enemy.BodyParts[0]!.Position.Y, 0, 0.6f);
        Assert.InRange(enemy.Weapon!.Transform.Position.Y, 0, 1.2f);

        game.Run(0.4f);
        Assert.False(enemy.Weapon.Exists);
    }
}
