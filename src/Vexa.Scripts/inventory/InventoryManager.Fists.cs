/*
 * Lets bare hands punch and aim. ReadFistInput leads to Punch, which picks and plays a clip,
 * switches the hand colliders on and restarts _rateOfAttack; MeleeAttackTimeout advances that
 * timer and ends the punch, then the colliders. A copy of the character only plays the clip at the
 * animationIndex already set: it sends nothing and uses neither colliders nor timer.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    /// <summary>The time since the last punch.</summary>
    private float _rateOfAttack;

    // A punch can hurt while its timer runs, which is for longer than its clip plays.
    private bool activateMeleeTimer, punchIsPlaying;

    private List<MotionClip?> PunchClips => Controller.InThirdPerson ? fistAttackFullBodyAnimations : fistAttackHandsAnimations;

    public void Punch()
    {
        var ready = SelectedEntry is { fistAttack: true } && !Controller.ArmsArePaused && _rateOfAttack >= RateOfAttack;
        // A copy skips the readiness test and only needs a valid index. The cast turns a negative
        // index such as -1 into a huge number, so one comparison covers both ends of the list.
        if (IsCopy ? (uint)animationIndex >= PunchClips.Count : !ready) return;

        DisablePunchAttack();
        if (!IsCopy) animationIndex = WeaponsHelper.GetRandomIndex(PunchClips, ref lastAttackAnimationIndex);
        // Returns before the timer restarts, so a punch refused for crouching causes no wait.
        if (Controller.InThirdPerson && (Controller.isCrouch || Anim.StateOf() is AnimState.CrouchToIdle or AnimState.CrouchIdle))
            return;

        PlayPunch();
        if (IsCopy) return;

        Sender?.MeleeAttack(true, animationIndex);
        SetColliders(on: true);
        _rateOfAttack = 0;
        activateMeleeTimer = punchIsPlaying = true;
    }

    public void DisablePunchAttack()
    {
        Anim.Set(AnimParam.Attack, false);
        Anim.Set(AnimParam.Pause, false);
        if (punchIsPlaying) Sender?.MeleeAttack(false, 0);
        punchIsPlaying = false;
    }

    public void UIAim()
    {
        if (SelectedEntry is { fistAttack: true }) Aim();
        else Held?.Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
    }

    private void ReadFistInput()
    {
        var touched = UIButtonAttack && Controller.Allows(PlayerAction.Attack);
        if (touched || (Controller.AttacksByDevice && Controller.Pressed(PlayerAction.Attack))) Punch();
        if (Controller.AttacksByDevice) ReadAimInput();
    }

    /// <summary>The key toggles the aim; the gamepad's button holds it.</summary>
    private void ReadAimInput()
    {
        var allowed = Controller.Allows(PlayerAction.Aim);
        if (allowed && Controller.KeyPressed(PlayerAction.Aim))
        {
            Aim();
            activeAimByGamepadButton = false;
        }

        var held = allowed && Controller.GamepadHeld(PlayerAction.Aim);
        var aims = Controller.CameraController is { CameraAim: true };
        // Nothing changes while button and aim agree, or while the aim was begun by key: without
        // the second test, the gamepad's unpressed button would end that aim at once.
        if (held == aims || (aims && !activeAimByGamepadButton)) return;

        Aim();
        activeAimByGamepadButton = held;
    }

    private void Aim()
    {
        // An empty slot passes this test too; only a weapon entry is turned away.
        if (SelectedEntry is not { fistAttack: false } && WeaponsHelper.CanAim(false, Controller))
            Controller.CameraController?.Aim();
    }

    private void PlayPunch()
    {
        var slot = Controller.InThirdPerson ? ClipSlot.FullBodyMelee : ClipSlot.WeaponAttack;
        Controller.FillSlot(slot, PunchClips.ElementAtOrDefault(animationIndex));
        Controller.ApplyClips();
        if (Controller.InThirdPerson && ArmsWeight < WeaponController.FullBodyWeight)
            Anim.Enter(AnimState.Melee, AnimLayer.Body, WeaponController.StrikeFade(Anim));

        Anim.Set(AnimParam.Attack, true);
        Anim.Enter(AnimState.Attack, AnimLayer.FirstPersonArms);
    }

    private void MeleeAttackTimeout()
    {
        // Counts on between punches as well, because Punch compares it with RateOfAttack.
        _rateOfAttack += Time.Delta;
        if (!activateMeleeTimer) return;

        var clip = Controller.InThirdPerson ? null : fistAttackHandsAnimations.ElementAtOrDefault(animationIndex);
        // In first person a punch lasts as long as its clip; in third person, or without a clip,
        // half the interval, which is 0.35 seconds at the default 0.7. The cap keeps a long clip
        // from outlasting the colliders.
        var end = MathF.Min(clip?.Length ?? RateOfAttack / 2, RateOfAttack);
        if (punchIsPlaying && _rateOfAttack > end) DisablePunchAttack();
        if (_rateOfAttack <= RateOfAttack) return;

        DisableColliders();
        activateMeleeTimer = false;
    }

    private void DisableColliders() => SetColliders(on: false);

    private void SetColliders(bool on)
    {
        LeftHandCollider?.Enabled = on;
        RightHandCollider?.Enabled = on;
    }
}
