using static Brontel.Vexa.Content.RaiderWeapons;
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Content;

/// <summary>The kinds of enemy: a body each, and the numbers that it fights by.</summary>
public static class Enemies
{
    /// <summary>Keeps his distance and steps aside as he fires. He is harmless while he reloads.</summary>
    public static EnemyKind Rifleman { get; } = new(nameof(Rifleman), new SoldierBody(RaiderModels.Rifleman, Carbine), enemy =>
    {
        (enemy.EnemyHealth, enemy.attackDistancePercent, enemy.allSidesMovement) = (80, 65, true);
        enemy.Attacks = [Gun(damage: 2, interval: 0.3f, scatter: 0.58f, rounds: 8, WeaponSounds.Rifle)];
    });

    /// <summary>Stands to fire slow rockets, which a player on the move gets away from.</summary>
    public static EnemyKind Rocketeer { get; } =
        new(nameof(Rocketeer), new SoldierBody(RaiderModels.Rocketeer, Launcher), enemy =>
        {
            (enemy.EnemyHealth, enemy.attackDistancePercent, enemy.EnemyTag) = (100, 85, Surfaces.HeavySteps);
            enemy.Attacks = [Attack(AttackTypes.Rockets, damage: 16, interval: 3f, WeaponSounds.Rocket, rounds: 1)];
            (enemy.Attack.Rocket, enemy.Attack.Explosion, enemy.Attack.Scatter) = (Rocket, Effects.Explosion, 0.18f);
        });

    /// <summary>Well padded, and deadly within a few steps.</summary>
    public static EnemyKind Flamer { get; } = new(nameof(Flamer), new SoldierBody(RaiderModels.Flamer, Torch), enemy =>
    {
        (enemy.EnemyHealth, enemy.attackDistancePercent, enemy.EnemyTag) = (100, 17, Surfaces.HeavySteps);
        enemy.Attacks = [Attack(AttackTypes.Fire, damage: 8, interval: 0, WeaponSounds.Flame, rounds: 2.5f)];
        enemy.Attack.Fire = Effects.Flame;
    });

    /// <summary>Runs faster than a player jogs, and hits with his fists.</summary>
    public static EnemyKind Brawler { get; } = new(nameof(Brawler), new SoldierBody(RaiderModels.Brawler, weapon: null), enemy =>
    {
        (enemy.EnemyHealth, enemy.attackDistancePercent, enemy.EnemyTag) = (120, 6.5f, Surfaces.HeavySteps);
        enemy.Attacks = [Attack(AttackTypes.Melee, damage: 11, interval: 1.3f, WeaponSounds.Swing)];
    });

    /// <summary>Never leaves his post. He sees far but narrowly, and seldom misses.</summary>
    public static EnemyKind Lookout { get; } = new(nameof(Lookout), new SoldierBody(RaiderModels.Lookout, LongRifle), enemy =>
    {
        (enemy.EnemyHealth, enemy.observer, enemy.EnemyTag) = (50, true, Surfaces.LightSteps);
        (enemy.DistanceToSee, enemy.HeightToSee, enemy.peripheralHorizontalAngle) = (42, 60, 80);
        enemy.Attacks = [Gun(damage: 9, interval: 1.6f, scatter: 0.22f, rounds: 4, WeaponSounds.Marksman)];
    });

    /// <summary>A walking gun turret, armoured everywhere but at its eye.</summary>
    public static EnemyKind Crawler { get; } = new(nameof(Crawler), new CrawlerBody(), enemy =>
    {
        (enemy.EnemyHealth, enemy.attackDistancePercent, enemy.EnemyTag) = (200, 55, Surfaces.LightSteps);
        enemy.Attacks = [Gun(damage: 2, interval: 0.2f, scatter: 1f, rounds: 12, WeaponSounds.Minigun)];
    });

    public static IReadOnlyList<EnemyKind> All { get; } = [Rifleman, Rocketeer, Flamer, Brawler, Lookout, Crawler];

    /// <param name="rounds">Shots, or seconds of flame, between two reloads; 0 for an attack that needs none.</param>
    private static EnemyAttack Attack(AttackTypes type, int damage, float interval, Sound sound, float rounds = 0) => new()
    {
        AttackType = type,
        Damage = damage,
        RateOfAttack = interval,
        AttackAudio = sound,
        UseReload = rounds > 0,
        InventoryAmmo = rounds,
    };

    private static EnemyAttack Gun(int damage, float interval, float scatter, int rounds, Sound sound)
    {
        var gun = Attack(AttackTypes.Bullets, damage, interval, sound, rounds);
        (gun.Scatter, gun.MuzzleFlash) = (scatter, Effects.LargeMuzzleFlash);
        return gun;
    }
}
