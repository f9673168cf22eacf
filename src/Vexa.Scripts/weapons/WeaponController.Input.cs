/*
 * Turns one frame of the player's input into calls for aiming, changing attack, attacking and
 * reloading. A change of attack is read before the trigger, so the trigger already acts on the new
 * attack. Manual and automatic fire both end in Attack, which must also hear that the trigger is
 * not pulled, because that lets a flame, strike or barrel wind down.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private void CheckButtons()
    {
        if (Controller.AttacksByDevice) ReadAimInput();
        if (Controller.Pressed(PlayerAction.ChangeAttack)) ChangeAttack();
        if (ActiveAttack.autoAttack) AttackByItself();
        else ReadAttackInput();
        if (Controller.Pressed(PlayerAction.Reload)) Reload();
    }

    private void ReadAimInput()
    {
        var allowed = Controller.Allows(PlayerAction.Aim);
        // While aim is not allowed the pad button counts as released, which ends an aim that it
        // was holding.
        if (!switchToFpCamera) HoldAim(allowed && Controller.GamepadHeld(PlayerAction.Aim));
        else if (allowed && Controller.GamepadPressed(PlayerAction.Aim)) ToggleAim();

        if (allowed && Controller.KeyPressed(PlayerAction.Aim)) ToggleAim();
    }

    private void HoldAim(bool held)
    {
        // Remembers that the pad began this aim. Without the flag, an aim toggled by key would end
        // in the next frame, since the pad button is not held.
        if (held && !isAimEnabled) activeAimByGamepadButton = true;
        if (held != isAimEnabled && activeAimByGamepadButton)
            Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: true);
    }

    private void ToggleAim()
    {
        activeAimByGamepadButton = false;
        Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
    }

    private void ReadAttackInput()
    {
        var onScreen = uiButtonAttack && Controller.Allows(PlayerAction.Attack);
        var pressed = (Controller.AttacksByDevice && Controller.Pressed(PlayerAction.Attack)) || onScreen;
        if (pressed) playNoAmmoSound = false;

        var word = ActiveAttack.InputWord;
        // For a single-shot attack a held key counts only in the frame of its press; other attacks
        // follow it for as long as it is down.
        Attack(word == Words.Single ? pressed : onScreen || IsTriggerHeld(), word);
    }

    private bool IsTriggerHeld() => Controller.AttacksByDevice && Controller.Held(PlayerAction.Attack);

    private void AttackByItself()
    {
        var firesWithStick = Controller.UsesTouch && Controller.SeenFromAbove && Controller.CameraParameters.lockCamera;
        if (firesWithStick ? Controller.CameraController.useCameraJoystic : HasEnemyInSights())
        {
            var word = ActiveAttack.InputWord;
            // A single-shot attack that is still cooling down gets no call at all, neither to fire
            // nor to release.
            if (ActiveAttack.AttackType != TypeOfAttack.Grenade && (word == Words.Auto || HasCooledDown))
                Attack(isAttack: true, word);
        }
        else
        {
            // Release goes by the word it is given: Auto stops the flame and the barrel, and
            // Single ends a strike.
            Attack(isAttack: false, Words.Single);
            Attack(isAttack: false, Words.Auto);
        }
    }

    private bool HasEnemyInSights()
    {
        // In third person, or at a run in first person, no target is found unless the weapon is
        // aimed.
        var isLowered =
            Controller.InThirdPerson || (Controller.InFirstPerson && Anim.IsIn(AnimState.Run, AnimLayer.FirstPersonArms));
        if (isLowered && !isAimEnabled) return false;

        var eye = Controller.SeenFromAbove ? Controller.DirectionObject : Controller.thisCamera.Transform;
        return CastShot(Controller, eye.Position, eye.Forward, out var hit, Controller.SeenFromAbove || Controller.InFirstPerson)
            && hit.Distance <= ActiveAttack.attackDistance
            && hit.SceneObject!.Root.Has<AIController>();
    }
}
