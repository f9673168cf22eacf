using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const float AimDelayAfterCameraChange = 0.5f;
    private const float AttackAimDuration = 5;
    private const float SteadyingTime = 0.1f;
    private const float AimedScatterShare = 0.5f;
    private const float AimedRunClipSpeed = 1.5f;

    private const string MissingAimPose = "You don't set positions of character's hands for aiming. "
        + "Open the Adjustment Scene [Tools -> Vexa -> Adjust] to do that.";

    /// <summary>An attack entered the aim, which therefore ends by itself.</summary>
    private bool aimWasSetBeforeAttack;
    private float disableAimAfterAttackTimer;

    private bool MayToggleAim =>
        activeAimMode && aimTimeout && !isReloadEnabled
        && !Controller.CameraController.cameraOcclusion
        && Controller.changeCameraTypeTimeout >= AimDelayAfterCameraChange
        && !Anim.Flag(AnimParam.Pause)
        && IsDrawn
        && !(isShotgun && ArmsAreIn(AnimState.Attack));

    /// <summary>The aim goes on into first person, from behind only: the view from above keeps its place.</summary>
    private bool GoesOnToScope => switchToFpCamera && Controller is { InThirdPerson: true, SeenFromAbove: false };

    private bool IsDrawn => Anim.Flag(AnimParam.HasWeaponTaken) && !ArmsAreIn(AnimState.TakeWeapon);

    /// <summary>Enters aim, or leaves it.</summary>
    /// <param name="instantly">Leaves aim even where the weapon would go on into first person.</param>
    /// <param name="notSendToMultiplayer">Does not tell the other players that aim is left.</param>
    /// <param name="gamepadInput">The aim lasts only while the gamepad's button is held.</param>
    public void Aim(bool instantly, bool notSendToMultiplayer, bool gamepadInput)
    {
        if (IsLocal && !MayToggleAim) return;
        if (isAimEnabled || gamepadInput) activeAimByGamepadButton = !isAimEnabled;

        if (Controller.InThirdPerson && ActiveAttack.AttackType == TypeOfAttack.Melee)
        {
            if (CanAim(isMultiplayerWeapon, Controller)) Controller.CameraController.Aim();
            return;
        }

        if (!CanUseAimIK) Log.Warning(MissingAimPose, SceneObject);
        if (!CanUseAimIK || !CanAim(isMultiplayerWeapon, Controller)) return;

        if (!Anim.Flag(AnimParam.OnFloor)) aimWhileJumping = true;

        // A copy's hands may still be on their way; a toggle that it refused would leave its aim inverted for good.
        if (IsLocal && !setHandsPositionsAim) return;

        if (IsLocal && isAimEnabled && GoesOnToScope && !instantly)
            Controller.CameraController.DeepAim();
        else
            SetAim(!isAimEnabled, announce: !isAimEnabled || !notSendToMultiplayer);
    }

    private void SetAim(bool aiming, bool announce)
    {
        if (IsLocal)
        {
            Controller.CameraController.Aim();
            _scatter = ActiveAttack.ScatterOfBullets * (aiming ? AimedScatterShare : 1);
            if (announce) Sender?.Aim();
        }

        (isAimEnabled, aimTimeout) = (aiming, false);
        if (aiming) ReplaceRunAnimation(Controller, characterAnimations.WeaponWalk, AimedRunClipSpeed);
        else ReplaceRunAnimation(Controller, characterAnimations.WeaponRun, 1);

        // After the last grenade the weapon is no longer there to finish a move, and the next switch would wait for ever.
        if (IsRunning && !DetectObject && setHandsPositionsCrouch && setHandsPositionsObjectDetection) BeginAimMove();
    }

    private void BeginAimMove()
    {
        if (!isAimEnabled) aimWasSetBeforeAttack = false;
        setHandsPositionsAim = false;
        if (Controller.InThirdPerson) setCrouchHandsFirstly = false;
        IkObjects.LeftObject?.Parent = IkObjects.RightObject;
        StillArms();

        var lowered = Controller is { isCrouch: true, InThirdPerson: true } ? ActivePose.Crouch : ActivePose.Normal;
        StepHandsTo(isAimEnabled ? lowered : ActivePose.Aim);
    }

    /// <summary>False where the attack needs no aim, or is refused one, and so goes off at once.</summary>
    private bool EnterAimForAttack()
    {
        if (!Controller.InThirdPerson || isAimEnabled || !activeAimMode || DetectObject || !aimForAttack) return false;

        Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
        return aimWasSetBeforeAttack = isAimEnabled;
    }

    private IEnumerable<Wait> SetAimBeforeAttackTimeout(string type)
    {
        while (!setHandsPositionsAim) yield return Wait.Frame;
        yield return Wait.Seconds(SteadyingTime);
        if (MayAttack) SwitchAttack(type);
    }

    private void LeaveIdleAttackAim()
    {
        disableAimAfterAttackTimer += Time.Delta;
        if (disableAimAfterAttackTimer <= AttackAimDuration || !Controller.InThirdPerson) return;
        if (!isAimEnabled || !aimWasSetBeforeAttack || isReloadEnabled) return;

        Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
        aimWasSetBeforeAttack = false;
    }
}
