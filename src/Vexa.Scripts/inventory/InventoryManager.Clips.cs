/*
 * Loads the animator's clip slots for what the hands hold. SetWeaponAnimations chooses clips by
 * the active attack's type, fills the slots, applies them together and then starts a routine that
 * raises the TakeWeapon flag after a short delay. Bare hands get their clips from
 * SetHandsAnimations, which gives no warning when one is missing.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

// Filling the animator's clip slots for the entry in hand.
public sealed partial class InventoryManager
{
    private const float DrawDelay = 0.01f;

    private static readonly string[] WeaponFlags =
    [
        AnimParam.Aim, AnimParam.TakeWeapon, AnimParam.Attack, AnimParam.Reload, AnimParam.Pause,
        AnimParam.HasWeaponTaken, AnimParam.CanWalkWithWeapon, AnimParam.NoWeapons,
    ];

    /// <param name="changeAttack">Only the attack has changed, so the clips that carry the weapon stay.</param>
    public void SetWeaponAnimations(bool changeAttack)
    {
        if (Held is not { ActiveAttack: var attack, characterAnimations: var clips }) return;

        SetAttackClips(attack);
        Require(ClipSlot.WeaponIdle, clips.WeaponIdle, "Weapon Idle", clips.SeenIdle);
        // Melee and grenade attacks have no reload to play, so the slot is left alone and no
        // warning is logged.
        if (attack.AttackType is not (TypeOfAttack.Melee or TypeOfAttack.Grenade))
            Require(ClipSlot.WeaponReload, attack.WeaponReload, "Weapon Reload");

        if (!changeAttack)
        {
            Require(ClipSlot.WeaponWalk, clips.WeaponWalk, "Weapon walk", clips.SeenWalk);
            Require(ClipSlot.WeaponRun, clips.WeaponRun, "Weapon run");
            Require(ClipSlot.TakeWeapon, clips.TakeWeapon, "Take weapon", clips.SeenTake);
        }

        Controller.ApplyClips();
        // Runs after a mere change of attack as well, so TakeWeapon is raised again then.
        StartRoutine(SetAnimParameters(), nameof(SetAnimParameters));
    }

    private void SetAttackClips(Attack attack)
    {
        var (first, seen) = (attack.WeaponAttacks.FirstOrDefault(), attack.SeenAttacks.FirstOrDefault());
        if (attack.AttackType == TypeOfAttack.Grenade)
        {
            Controller.FillSlot(ClipSlot.FullBodyGrenade, attack.WeaponAttacksFullBody.FirstOrDefault());
            Controller.FillSlot(ClipSlot.FullBodyCrouchGrenade, attack.WeaponAttacksFullBodyCrouch.FirstOrDefault());
        }

        // Bullets take the single-shot or the automatic clip by currentBulletType and warn if it
        // is missing. Other types use their first attack clip, which may be null, without a
        // warning.
        if (attack.AttackType != TypeOfAttack.Bullets) Controller.FillSlot(ClipSlot.WeaponAttack, first, seen);
        else if (attack.currentBulletType == BulletsSettings.SingleShot) Require(ClipSlot.WeaponAttack, first, "Single Shoot");
        else Require(ClipSlot.WeaponAttack, attack.WeaponAutoShoot, "Auto Shoot");
    }

    private void SetHandsAnimations()
    {
        Controller.FillSlot(ClipSlot.WeaponIdle, HandsIdle);
        Controller.FillSlot(ClipSlot.WeaponWalk, HandsWalk);
        Controller.FillSlot(ClipSlot.WeaponRun, HandsRun);
        Controller.ApplyClips();
    }

    private void ResetAnimatorParameters()
    {
        // Walks the animator's own parameters, not the list, so a flag that this animator lacks is
        // never set.
        foreach (var parameter in Anim.Parameters)
            if (parameter.IsFlag && WeaponFlags.Contains(parameter.Name)) Anim.Set(parameter.Name, false);
    }

    private IEnumerable<Wait> SetAnimParameters()
    {
        yield return Wait.Seconds(DrawDelay);
        Anim.Set(AnimParam.TakeWeapon, true);
    }

    private void Require(string slot, MotionClip? clip, string description, MotionClip? seen = null)
    {
        // A missing clip is only reported: the null still goes on to FillSlot.
        if (clip is null) Log.Warning($"<color=yellow>Missing Component</color> [{description}] animation.", Held?.SceneObject);
        Controller.FillSlot(slot, clip, seen);
    }
}
