/*
 * Carries out a strike by putting its clip into an animation slot and taking the strike's length
 * from that slot. The local player's weapon picks the clip at random and sends the indexes, so
 * that copies on other clients can show the same strike. MeleeAttack restarts rateOfAttackTimer
 * and enables the blade's collider, which stays on until Release finds the timer past
 * rateOfAttackLimit, or CeaseFire cuts the strike short, and MeleeAttackOff is called.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    /// <summary>The speed at which the animation graph plays a full-body strike.</summary>
    private const float FullBodyStrikeSpeed = 1.7f;
    private const float StrikeFadeFromIdle = 0.02f;
    private const float StrikeFadeFromMove = 0.3f;

    /// <summary>A strike is running, until the attack timer passes <see cref="rateOfAttackLimit"/>.</summary>
    private bool activateMeleeTimer;
    private float rateOfAttackLimit;

    public void MeleeAttack()
    {
        if (IsLocal)
        {
            if (!HasCooledDown) return;
            ChooseStrike();
            Sender?.MeleeAttack(true, animationIndex, crouchAnimationIndex);
        }

        if (!(UsesFullBody ? StrikeWithBody() : StrikeWithArms())) return;

        // Has to follow the filling of the slots and come before the states are entered, which
        // could otherwise start with the previous clips.
        Controller.ApplyClips();
        if (Controller.InFirstPerson) Anim.Enter(AnimState.Attack, AnimLayer.FirstPersonArms);
        if (UsesFullBody)
            Anim.Enter(Controller.isCrouch ? AnimState.CrouchMelee : AnimState.Melee, AnimLayer.Body, StrikeFade(Anim));
        Anim.Set(AnimParam.Attack, true);

        // The harm is done on the attacker's own client.
        if (isMultiplayerWeapon) return;

        uiButtonAttack = false;
        rateOfAttackTimer = 0;
        activateMeleeTimer = true;
        if (ActiveAttack.AttackCollider is { Exists: true } blade) blade.Enabled = true;
        else Log.Warning("(Weapon) <color=red>Missing component</color> [Melee Collider].", SceneObject);
    }

    public void MeleeAttackOff()
    {
        ActiveAttack.AttackCollider?.Enabled = false;
        activateMeleeTimer = false;
        Anim.Set(AnimParam.Attack, false);
        Anim.Set(AnimParam.Pause, false);
        Sender?.MeleeAttack(false, 0, 0);
    }

    private void ChooseStrike()
    {
        var attack = ActiveAttack;
        // One last index serves both the full-body list and the arms list.
        animationIndex =
            GetRandomIndex(UsesFullBody ? attack.WeaponAttacksFullBody : attack.WeaponAttacks, ref lastAttackAnimationIndex);
        if (UsesFullBody)
            crouchAnimationIndex = GetRandomIndex(attack.WeaponAttacksFullBodyCrouch, ref lastCrouchAttackAnimationIndex);
    }

    /// <summary>Puts the chosen clips in place; false if another player has sent an index that does not exist.</summary>
    private bool StrikeWithBody()
    {
        var (standing, crouching) = (ActiveAttack.WeaponAttacksFullBody, ActiveAttack.WeaponAttacksFullBodyCrouch);
        // The cast turns a negative index into a huge one, so one comparison rejects both ends: -1
        // becomes 4294967295. An empty list rejects index 0 as well, and no slot has been changed
        // yet.
        if ((uint)animationIndex >= standing.Count || (uint)crouchAnimationIndex >= crouching.Count) return false;

        var standingTime = SetStrikeClip(ClipSlot.FullBodyMelee, standing[animationIndex]);
        var crouchingTime = SetStrikeClip(ClipSlot.FullBodyCrouchMelee, crouching[crouchAnimationIndex]);
        // Both slots are filled, but the limit follows the pose at the start of the strike. The
        // graph plays faster than the clip's own speed, so a clip of 3.4 seconds ends after 3.4 /
        // 1.7 = 2.
        rateOfAttackLimit = (Controller.isCrouch ? crouchingTime : standingTime) / FullBodyStrikeSpeed;
        return true;
    }

    /// <inheritdoc cref="StrikeWithBody"/>
    private bool StrikeWithArms()
    {
        if ((uint)animationIndex >= ActiveAttack.WeaponAttacks.Count) return false;

        // SeenAttacks may be shorter than WeaponAttacks; a missing entry gives null and not an
        // error.
        var seen = ActiveAttack.SeenAttacks.ElementAtOrDefault(animationIndex);
        rateOfAttackLimit = SetStrikeClip(ClipSlot.WeaponAttack, ActiveAttack.WeaponAttacks[animationIndex], seen);
        return true;
    }

    /// <summary>Returns the length of the clip that is then in the slot.</summary>
    private float SetStrikeClip(string slot, MotionClip? clip, MotionClip? seen = null)
    {
        Controller.FillSlot(slot, clip, seen);
        // Measured from the slot and not from the argument, so it holds for whatever FillSlot has
        // left there. An empty slot falls back to RateOfAttack.
        return Controller.ClipOverrides[slot]?.Length ?? ActiveAttack.RateOfAttack;
    }

    /// <summary>
    /// The idle states are tested first, so a character whose Move flag is set while it is still in
    /// idle gets 0.02 and not 0.3. Other states without the flag get 0.
    /// </summary>
    internal static float StrikeFade(Animator anim) =>
        anim.StateOf(AnimLayer.Body) is AnimState.MainIdle or AnimState.CrouchIdle ? StrikeFadeFromIdle
        : anim.Flag(AnimParam.Move) ? StrikeFadeFromMove
        : 0;
}
