/*
 * Carries out what a bullet does to the thing it struck. CheckBulletRaycast is the way in, and its
 * checks are independent: one hit may wound, set off a projectile, push a body and leave a mark.
 * Wound works out the damage and hands it to an enemy or a player, with the team rules deciding
 * whether a player may be hurt. The weapon of a multiplayer character takes no health here, yet
 * still draws blood and leaves marks.
 */
namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    internal const float BloodStandOff = 0.15f;
    private const float BulletForce = 800;

    // Marks are lifted off the surface by a random amount, so that those which overlap do not flicker.
    private const float LeastMarkLift = 0.01f;
    private const float MostMarkLift = 0.04f;
    private const float LeastSparkSpacing = 0.13f;

    /// <summary>Applies one bullet of the weapon's active attack to what it has hit.</summary>
    public static void CheckBulletRaycast(Hit Hit, WeaponController weaponController)
    {
        // A shot that met nothing comes with a point alone, and has nothing to act on.
        if (Hit.SceneObject is not { } struck) return;

        if (struck.Get<BodyPartCollider>() is { } hitBox) Wound(hitBox, Hit.Point, weaponController);
        if (struck.Get<FlyingProjectile>() is { isTracer: false } projectile) projectile.Explosion();
        Hit.Body?.Push(weaponController.Direction * BulletForce, Hit.Point);
        if (struck.Get<Surface>() is { Material: not null } surface) Mark(surface, Hit, weaponController.bulletHitsDecals);
    }

    internal static bool MayHurt(Controller attacker, Controller victim) => attacker.CanKillOthers switch
    {
        MultiplayerHelper.CanKillOthers.Everyone => true,
        MultiplayerHelper.CanKillOthers.OnlyOpponents => AreOpponents(attacker, victim),
        _ => false,
    };

    /// <summary>Whether a hit that is about to be dealt kills someone whose death is worth points.</summary>
    internal static bool ScoresKill(Controller attacker, Controller victim, int damage, bool oneShot) =>
        attacker != victim && AreOpponents(attacker, victim) && victim.IsLethal(oneShot ? victim.PlayerHealth : damage);

    /// <summary>
    /// Players without a team are all opponents of one another, though their team values are equal.
    /// </summary>
    private static bool AreOpponents(Controller attacker, Controller victim) =>
        attacker.MyTeam != victim.MyTeam || attacker.MyTeam == MultiplayerHelper.Teams.Null;

    private static void Wound(BodyPartCollider hitBox, Vector3 point, WeaponController weapon)
    {
        var damage = weapon.ActiveAttack.weapon_damage * hitBox.damageMultiplayer;
        // An enemy loses the exact figure, while a player's is cut to a whole number: 25 times 0.5
        // is 12.5, and he is dealt 12.
        if (hitBox.aiController.Exists) WoundEnemy(hitBox.aiController, damage, weapon);
        else if (hitBox.Controller.Exists) WoundPlayer(hitBox.Controller, hitBox.bodyPart, (int)damage, weapon);

        if (weapon.WeaponManager.BloodProjector is not { } blood) return;
        var holes = hitBox.aiController?.BloodHoles ?? hitBox.Controller?.BloodHoles ?? [];
        var course = weapon.Direction.Normalized;
        CreateBlood(blood, point - course * BloodStandOff, Quaternion.Facing(course), hitBox.Transform, holes);
    }

    private static void WoundEnemy(AIController enemy, float damage, WeaponController weapon)
    {
        enemy.PlayDamageAnimation();
        if (!weapon.isMultiplayerWeapon) enemy.LoseHealth(damage);
        if (!Network.IsFollower) enemy.CalculateAttentionValueBasedOnDamageTaken(weapon.Controller);
    }

    private static void WoundPlayer(Controller victim, BodyPartCollider.BodyPart part, int damage, WeaponController weapon)
    {
        var shooter = weapon.Controller;
        if (weapon.isMultiplayerWeapon || !MayHurt(shooter, victim)) return;

        if (shooter.CharacterSync is { Exists: true } sync)
        {
            var (points, word) = part == BodyPartCollider.BodyPart.Head
                ? (SettingKey.Headshot, Words.HeadshotKill)
                : (SettingKey.NormKill, Words.BulletKill);
            // Asked before the damage is dealt, because the answer depends on the health that the
            // victim still has.
            if (ScoresKill(shooter, victim, damage, shooter.oneShotOneKill)) sync.AddScore(StoredSettings.Number(points), word);
            victim.CharacterSync?.CreateHitMark(sync.NetworkId);
        }

        victim.Damage(damage, shooter.CharacterName, weapon.weaponImage, shooter.oneShotOneKill);
    }

    private static void Mark(Surface surface, Hit hit, List<Transform> liveSparks)
    {
        var position = hit.Point + hit.Normal * Chance.Range(LeastMarkLift, MostMarkLift);
        // Sparks that are gone no longer hold their spot, so it can be marked again.
        liveSparks.RemoveAll(static sparks => !sparks.Exists);
        // A hit 0.1 from living sparks leaves neither sparks nor hole, and one at 0.2 leaves both.
        // Holes alone are not listed, so a surface without sparks does not space its own.
        foreach (var sparks in liveSparks)
            if (Vector3.Distance(sparks.Position, position) < LeastSparkSpacing) return;

        if (surface.Sparks is not null)
            liveSparks.Add(CreateSparks(surface, position, Quaternion.Between(Vector3.Forward, hit.Normal), surface.Transform));
        CreateHitPoint(surface, position, Quaternion.Between(Vector3.Back, hit.Normal), surface.Transform);
    }
}
