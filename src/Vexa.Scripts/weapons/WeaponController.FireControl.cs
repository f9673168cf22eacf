/*
 * Decides in each frame whether the current attack may go off, and hands it to the method for its
 * kind. The trigger's state enters at Attack, which passes a permitted attack on to SwitchAttack
 * or lets Release wind down what is still running. The gate reads rateOfAttackTimer, curAmmo and
 * the reload and pick-up states; the launcher, grenade and melee methods restart that timer
 * themselves. ChangeAttack steps through fire modes and attacks, and has to end lasting effects
 * before the index moves on, because CeaseFire acts on ActiveAttack.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const float BarrelAcceleration = 10;
    private const float TopBarrelSpeed = 30;
    private const float FiringBarrelSpeed = 20;

    // Below this weight of the third-person arms, the whole body carries out strikes and throws.
    internal const float FullBodyWeight = 0.1f;

    /// <summary>The empty click has sounded since the last press.</summary>
    private bool playNoAmmoSound;

    private bool HasCooledDown => rateOfAttackTimer > ActiveAttack.RateOfAttack;

    /// <summary>
    /// True from the earlier of two moments, the end of the cooldown or of the first clip: with a
    /// RateOfAttack of 1 and a clip of 0.4, just after 0.4. A null first clip gives false.
    /// </summary>
    private bool HasShownShot => ActiveAttack.WeaponAttacks[0] is { } clip && (HasCooledDown || rateOfAttackTimer > clip.Length);

    private bool IsOccupied => isReloadEnabled || Controller.ArmsArePaused || WeaponManager.isPickUp;

    /// <summary>
    /// The ammunition test covers melee too, so a strike needs a curAmmo above zero.
    /// </summary>
    private bool MayAttack => !IsOccupied && canAttack && ActiveAttack.curAmmo > 0;

    private bool UsesFullBody => Controller.InThirdPerson && Anim.WeightOf(AnimLayer.ThirdPersonArms) < FullBodyWeight;

    /// <summary>Steps from single to automatic fire, and from there to the weapon's next attack.</summary>
    public void ChangeAttack()
    {
        if (IsLocal)
        {
            // Only the local player's change can be refused; a copy follows the change whatever
            // its own state.
            if (IsOccupied) return;
            MultiplayerChangeAttack = true;
        }

        CeaseFire();
        if (ActiveAttack is { HasBothFireModes: true, currentBulletType: BulletsSettings.SingleShot })
        {
            ChooseFireMode(BulletsSettings.Automatic);
        }
        else
        {
            // Wraps round: with two attacks, index 1 leads to (1 + 1) % 2 = 0. A lone attack with
            // both modes therefore just alternates between single and automatic fire.
            currentAttack = (currentAttack + 1) % Attacks.Count;
            if (ActiveAttack.HasBothFireModes) ChooseFireMode(BulletsSettings.SingleShot);
            WeaponManager.SetCrosshair();
        }

        WeaponManager.SetWeaponAnimations(changeAttack: true);
    }

    /// <summary>
    /// Sets the mode only; the figures of that mode reach the attack through ChangeBulletType.
    /// </summary>
    private void ChooseStartingFireMode(Attack attack)
    {
        if (attack.AttackType == TypeOfAttack.Minigun)
        {
            attack.currentBulletType = BulletsSettings.Automatic;
            attack.BulletsSettings[BulletsSettings.Automatic].Active = true;
        }
        else if (attack.AttackType == TypeOfAttack.Bullets
            && bulletTypeInspectorTab is (BulletsSettings.SingleShot or BulletsSettings.Automatic) and var preferred)
        {
            var other = preferred == BulletsSettings.Automatic ? BulletsSettings.SingleShot : BulletsSettings.Automatic;
            attack.currentBulletType = attack.BulletsSettings[preferred].Active ? preferred : other;
        }
    }

    private void ChooseFireMode(int mode)
    {
        ActiveAttack.currentBulletType = mode;
        ChangeBulletType();
    }

    /// <summary>
    /// Copies the mode's figures onto the attack, where HasCooledDown and NewProjectile read them.
    /// Changing currentBulletType without this call would leave the old mode's damage and rate in
    /// force.
    /// </summary>
    private void ChangeBulletType()
    {
        var attack = ActiveAttack;
        var mode = attack.BulletsSettings[attack.currentBulletType];
        attack.weapon_damage = mode.weapon_damage;
        attack.RateOfAttack = mode.RateOfShoot;
        _scatter = attack.ScatterOfBullets = mode.ScatterOfBullets;
    }

    /// <summary>The gate that the trigger's state passes in every frame.</summary>
    private void Attack(bool isAttack, string type)
    {
        if (!isAttack || !MayAttack)
        {
            Release(type);
            return;
        }

        disableAimAfterAttackTimer = 0;
        if (EnterAimForAttack())
        {
            // Nothing is fired in this frame; the routine gets the same type, and the attack waits
            // for the aim.
            StartRoutine(SetAimBeforeAttackTimeout(type));
            return;
        }

        if (ActiveAttack.AttackType == TypeOfAttack.Minigun) SpinBarrel(towards: TopBarrelSpeed);
        SwitchAttack(type);
    }

    private void Release(string type)
    {
        if (type == Words.Auto)
        {
            if (ActiveAttack.AttackType == TypeOfAttack.Flame) FireAttackOff();
            Anim.Set(AnimParam.Attack, false);
            SpinBarrel(towards: 0);
        }
        else if (ActiveAttack.AttackType == TypeOfAttack.Melee)
        {
            // A strike outlives the release of the trigger and ends here once the timer passes the
            // limit taken from its clip.
            if (activateMeleeTimer && rateOfAttackTimer > rateOfAttackLimit) MeleeAttackOff();
        }
        else if (isReloadEnabled || HasShownShot)
        {
            Anim.Set(AnimParam.Attack, false);
        }

        // Reached also when the trigger is held on an empty magazine, since MayAttack then fails.
        // The flag limits the click to one until ReadAttackInput sees the next press.
        if (playNoAmmoSound || ActiveAttack.curAmmo > 0) return;
        PlayNoAmmoSound();
        playNoAmmoSound = true;
    }

    /// <summary>Ends at once the attacks that last: a flame, a strike, a spinning barrel.</summary>
    private void CeaseFire()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Flame) FireAttackOff();
        if (activateMeleeTimer) MeleeAttackOff();
        BarrelRotationSpeed = 0;
    }

    /// <summary>
    /// From rest at 10 a second, the barrel needs 20 / 10 = 2 seconds to reach firing speed and 3
    /// to reach its top of 30.
    /// </summary>
    private void SpinBarrel(float towards) =>
        BarrelRotationSpeed = Maths.Approach(BarrelRotationSpeed, towards, BarrelAcceleration * Time.Delta);

    private void SwitchAttack(string type)
    {
        if (type != ActiveAttack.InputWord) return;

        switch (ActiveAttack.AttackType)
        {
            case TypeOfAttack.Bullets:
            // Below firing speed no case matches, so the trigger only spins the barrel up and no
            // round is spent.
            case TypeOfAttack.Minigun when BarrelRotationSpeed >= FiringBarrelSpeed:
                BulletAttack();
                break;
            case TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher:
                RocketAttack();
                break;
            case TypeOfAttack.Flame:
                FireAttack();
                break;
            case TypeOfAttack.Melee:
                MeleeAttack();
                break;
            case TypeOfAttack.Grenade:
                ThrowGrenade(fullBody: UsesFullBody && !isAimEnabled && !Controller.AlwaysAims);
                break;
        }
    }

    private void PlayNoAmmoSound()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Melee || Controller.CameraController.cameraPause || isReloadEnabled) return;
        Speaker?.PlayOnce(ActiveAttack.NoAmmoShotAudio);
    }
}
