using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

/// <summary>A fire mode: the damage of a bullet, the seconds between shots, and the tangent of the scatter.</summary>
internal readonly record struct FireMode(int Damage, float Interval, float Scatter);

/// <summary>The rounds in a full magazine and those carried besides; for a flame, seconds.</summary>
internal readonly record struct Rounds(Ammunition Kind, int Loaded, int Spare);

/// <summary>What is heard and seen of a shot.</summary>
internal sealed record Report(Recipe<Sound> Sound, Recipe<Template> Flash, Recipe<Template> Shell);

internal sealed partial class WeaponBuilder
{
    // A body burns through its hips' hit box, which a flame aimed at the head must still reach.
    private static readonly Vector3 FlameSize = new(1, 1.7f, Effects.FlameReach);

    // Far longer than the blade, so that a stab lands from as near as two bodies can stand, and so wide that
    // the victim stays inside it through the swing: each new contact would be another wound.
    private static readonly Vector3 StrikeSize = new(1.7f, 1.7f, 1.1f);

    public WeaponBuilder Bullets(Rounds rounds, Report report, FireMode? single = null, FireMode? automatic = null)
    {
        var attack = Firearm(model.Barrels is null ? TypeOfAttack.Bullets : TypeOfAttack.Minigun, rounds, report.Sound);
        var first = automatic ?? single!.Value;
        Weapon.bulletTypeInspectorTab = automatic is null ? BulletsSettings.SingleShot : BulletsSettings.Automatic;
        attack.currentBulletType = Weapon.bulletTypeInspectorTab;
        attack.BulletsSettings = [Settings(single), Settings(automatic)];
        (attack.weapon_damage, attack.RateOfAttack, attack.ScatterOfBullets) = first;
        (attack.MuzzleFlash, attack.Shell) = (report.Flash, report.Shell);
        attack.ShellPoint = Piece("Port", model.Port).Transform;
        attack.ShowCross(first.Scatter);
        if (model.Barrels is { } barrels) MountBarrels(attack, barrels);
        return this;

        BulletsSettings Settings(FireMode? mode)
        {
            var (damage, rate, scatter) = mode ?? first;
            return new() { Active = mode is not null, weapon_damage = damage, RateOfShoot = rate, ScatterOfBullets = scatter };
        }
    }

    /// <summary>Makes each shot five to seven pellets, and leaves the spent case to the slide.</summary>
    public WeaponBuilder WithPellets()
    {
        Weapon.isShotgun = true;
        Weapon.Attacks[^1].spawnShellsImmediately = false;
        Weapon.Attacks[^1].ShowBrackets();
        return this;
    }

    public WeaponBuilder FiringByItself(float range)
    {
        (Weapon.Attacks[^1].autoAttack, Weapon.Attacks[^1].attackDistance) = (true, range);
        Weapon.Attacks[^1].ShowRing();
        return this;
    }

    public WeaponBuilder Flame(Rounds seconds, int damagePerSecond)
    {
        var attack = Firearm(TypeOfAttack.Flame, seconds, WeaponSounds.Flame);
        (attack.weapon_damage, attack.RateOfAttack) = (damagePerSecond, 0);
        attack.attackEffects = Effects.Flame.AsAttackEffects();
        attack.AttackCollider = Reach(GameTag.Fire, model.Points.Muzzle, FlameSize);
        attack.ShowBrackets();
        return this;
    }

    public WeaponBuilder Rockets(Rounds rounds, int damage, float speed)
    {
        var attack = Firearm(TypeOfAttack.Rockets, rounds, WeaponSounds.Rocket);
        attack.attackEffects = Effects.Exhaust.AsAttackEffects();
        Explodes(attack, damage, speed);
        return this;
    }

    /// <summary>A launcher under the barrel, whose grenades burst where they land.</summary>
    public WeaponBuilder GrenadeLauncher(Rounds rounds, int damage, float speed)
    {
        var attack = Loaded(TypeOfAttack.GrenadeLauncher, rounds, WeaponSounds.Launcher, model.LowerMuzzle);
        var chamber = model.LowerMuzzle + Vector3.Back * 0.1f;
        attack.magazine = LoosePiece("Launcher Grenade", ProjectileModels.LauncherGrenade, chamber);
        attack.magazine.Active = false;
        Explodes(attack, damage, speed);
        return this;
    }

    /// <param name="damage">With none, the grenade is a flash that blinds.</param>
    public WeaponBuilder Thrown(Ammunition kind, int count, int damage, float fuse, bool sticks = false)
    {
        const float throwSpeed = 18;
        var attack = Add(TypeOfAttack.Grenade, WeaponSounds.Throw);
        Explodes(attack, damage, throwSpeed);
        (attack.ammoName, attack.curAmmo, attack.maxAmmo, attack.inventoryAmmo) = (kind.Name, count, count, count);
        (attack.ExplodeWhenTouchGround, attack.GrenadeExplosionTime, attack.StickToObject) = (false, fuse, sticks);
        if (damage == 0) (attack.flashExplosion, attack.applyForce, attack.Explosion) = (true, false, Effects.FlashBang);
        Weapon.aimForAttack = false;
        return this;
    }

    public WeaponBuilder Strike(int damage, float interval)
    {
        var attack = Add(TypeOfAttack.Melee, WeaponSounds.Swing);
        (attack.weapon_damage, attack.RateOfAttack, attack.attackNoiseRadiusMultiplier) = (damage, interval, 1);
        (attack.curAmmo, attack.maxAmmo, attack.inventoryAmmo) = (1, 1, 0);
        attack.AttackCollider = Reach(GameTag.MeleeCollider, Vector3.Back * 0.15f, StrikeSize);
        attack.ShowDot();
        Weapon.aimForAttack = false;
        return this;
    }

    private static void Explodes(Attack attack, int damage, float speed)
    {
        (attack.weapon_damage, attack.FlySpeed, attack.RateOfAttack) = (damage, speed, 0.6f);
        attack.Explosion = Effects.Explosion;
        attack.ShowRing();
    }

    private void MountBarrels(Attack attack, Mesh barrels)
    {
        attack.Barrel = Piece("Barrels", model.Points.Muzzle);
        attack.Barrel.Add(new MeshView { Mesh = barrels });
        attack.barrelRotationAxes = Helper.RotationAxes.Z;

        var motor = new SoundSource { Sound = WeaponSounds.BarrelMotor, Loops = true, PlaysWhenEnabled = true, Enabled = false };
        attack.Barrel.Add(new BarrelWhine { Weapon = Weapon, Motor = attack.Barrel.Add(motor) });
    }

    /// <summary>An attack from the model's own muzzle and magazine.</summary>
    /// <remarks>A gun that runs dry reloads by itself, so that nobody stands clicking an empty one under fire.</remarks>
    private Attack Firearm(TypeOfAttack type, Rounds rounds, Sound sound)
    {
        Weapon.autoReload = true;
        var attack = Loaded(type, rounds, sound, model.Points.Muzzle);
        if (model.Magazine is { } magazine) attack.magazine = LoosePiece("Magazine", magazine, model.Points.Magazine);
        return attack;
    }

    private Attack Loaded(TypeOfAttack type, Rounds rounds, Sound sound, Vector3 muzzle)
    {
        var attack = Add(type, sound);
        attack.ammoName = rounds.Kind.Name;
        (attack.curAmmo, attack.maxAmmo, attack.inventoryAmmo) = (rounds.Loaded, rounds.Loaded, rounds.Spare);
        attack.AttackSpawnPoint = Piece("Muzzle", muzzle).Transform;
        attack.NoAmmoShotAudio = WeaponSounds.Empty;
        attack.ReloadAudio = (model.Points.Hold, type) switch
        {
            (_, TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher) => WeaponSounds.TubeReload,
            (Hold.Pistol, _) => WeaponSounds.PistolReload,
            (Hold.Pump, _) => WeaponSounds.ShotgunReload,
            (Hold.Hip, _) => WeaponSounds.HeavyReload,
            _ => WeaponSounds.RifleReload,
        };
        return attack;
    }

    private Attack Add(TypeOfAttack type, Sound sound)
    {
        var attack = new Attack { AttackType = type, AttackAudio = sound };
        Weapon.Attacks.Add(attack);
        return attack;
    }
}
