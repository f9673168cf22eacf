/*
 * Sends off rockets and lobbed grenades as separate objects that carry a FlyingProjectile.
 * RocketAttack checks the launcher, launches the round, and then spends the ammunition and
 * restarts the cooldown. NewProjectile copies the figures that both kinds share from the current
 * attack, and LaunchRocket or Lob adds its own before the component is put on the object. Lob also
 * serves grenades thrown by hand.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const string MissingLaunchSound = "(Weapon) <color=yellow>Missing component</color> [AttackAudio]. "
        + "Add it, otherwise the sound of shooting won't be played.";

    /// <summary>Fires a rocket, or a grenade from a launcher.</summary>
    public void RocketAttack()
    {
        // Only the local player's weapon is held to the cooldown; a copy fires when it is told to.
        if (isReloadEnabled || (IsLocal && !HasCooledDown)) return;

        var attack = ActiveAttack;
        // Both parts are checked before anything is played or spent, so a launcher that lacks one
        // loses no ammunition.
        if (attack is not { AttackSpawnPoint: { Exists: true } muzzle, magazine: { Exists: true } round })
        {
            Log.Error("(Weapon) A launcher needs an [AttackSpawnPoint] and a [magazine].", SceneObject);
            return;
        }

        uiButtonAttack = false;
        PlayAttackAnimation();
        PlayOrWarn(Speaker, attack.AttackAudio, MissingLaunchSound);
        if (attack.AttackType == TypeOfAttack.Rockets) LaunchRocket(TakeWaitingRocket() ?? FreshRound());
        else LobFromLauncher(FreshRound());

        if (IsLocal) MultiplayerRocket = true;
        attack.curAmmo--;
        rateOfAttackTimer = 0;

        SceneObject FreshRound() => round.Clone(muzzle.Position, muzzle.Rotation, active: true);
    }

    private static void SetExhaust(Attack attack, bool emitting)
    {
        foreach (var exhaust in attack.attackEffects) exhaust?.Emitting = emitting;
    }

    private SceneObject? TakeWaitingRocket()
    {
        // An empty list, or a first round that no longer exists, gives null, and RocketAttack then
        // clones a fresh one.
        if (ActiveAttack.TempMagazine is not [{ Exists: true } rocket, ..]) return null;

        // Loosened from the weapon, or the rocket would go on moving with it.
        rocket.Transform.Parent = null;
        return rocket;
    }

    private void LaunchRocket(SceneObject rocket)
    {
        var flight = NewProjectile();
        flight.isRocket = true;
        flight.Particles = [.. ActiveAttack.attackEffects];
        // On a hit the flight gets a point to head for; otherwise the rocket is turned to face
        // Direction.
        flight.isRaycast = UpdateAttackDirection(this, out Hit, out _);
        if (flight.isRaycast)
        {
            flight.TargetPoint = Hit.Point;
            flight.Camera = Controller.thisCamera.Transform;
        }
        else
        {
            // Only a top-down ray can come back empty, and that camera looks into the floor.
            rocket.Transform.Rotation = Quaternion.Facing(Direction);
        }

        rocket.Add(flight);
        // The launched rocket must leave the list, or the next shot could take it again.
        ActiveAttack.TempMagazine.Clear();
        SetExhaust(ActiveAttack, emitting: true);
    }

    private void LobFromLauncher(SceneObject grenade)
    {
        if (OwnCollider(grenade) is null && !grenade.Has<MeshCollider>()) grenade.Add<SphereCollider>();

        var flight = NewProjectile();
        flight.ownerID = Controller.SceneObject.Id;
        Lob(grenade, flight);
    }

    private void Lob(SceneObject grenade, FlyingProjectile flight)
    {
        flight.isGrenade = true;
        flight.ExplodeWhenTouchGround = ActiveAttack.ExplodeWhenTouchGround;
        flight.GrenadeExplosionTime = ActiveAttack.GrenadeExplosionTime;
        flight.m_CurrentVelocity = ThrowVelocity(Controller, grenade.Transform.Position, ActiveAttack.FlySpeed);

        // With gravity off and the body kinematic, physics does not move the grenade; its course
        // is left to the flight, which has its starting velocity.
        var body = grenade.GetOrAdd<RigidBody>();
        (body.HasGravity, body.Kinematic) = (false, true);
        grenade.Add(flight);
        // The routine runs on the flight and not on the weapon, which LaunchGrenade switches off
        // right after a throw by hand.
        if (!flight.ExplodeWhenTouchGround) flight.StartRoutine(flight.GrenadeFlying(), nameof(flight.GrenadeFlying));
    }

    /// <summary>
    /// ApplyForce is only a default here; LaunchGrenade replaces it with the attack's own setting.
    /// </summary>
    private FlyingProjectile NewProjectile() => new()
    {
        Owner = Controller,
        startPosition = Controller.Transform.Position,
        isMultiplayerWeapon = isMultiplayerWeapon,
        WeaponImage = weaponImage,
        Speed = ActiveAttack.FlySpeed,
        damage = ActiveAttack.weapon_damage,
        explosion = ActiveAttack.Explosion,
        ApplyForce = true,
    };
}
