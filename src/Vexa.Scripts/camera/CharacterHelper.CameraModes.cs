/*
 * Moves a character between third person, first person and top down, keeping its mode fields,
 * animator, weapon flags and camera rig in step. SwitchCamera settles which mode is really meant,
 * then ChangeCameraType enters it through an Enter method and refreshes buttons, crosshair and
 * rig, and ResetAnimations follows. ResetCameraParameters skips the test for an unchanged mode, so
 * that a mode can be applied again to itself. ChangeTDMode only rewrites parameters and mode
 * fields, which its caller must then apply, as CameraController.ReloadParameters does.
 */
namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    /// <summary>Takes a character from one camera mode to another.</summary>
    public static void SwitchCamera(CameraType curType, CameraType newType, Controller controller)
    {
        // Third person seen from above is stored as ThirdPerson plus tdModeLikeTp. Counting it as
        // TopDown lets a switch to the real ThirdPerson pass the equality test below and tells
        // EnterThirdPerson that it comes from above.
        if (curType == CameraType.ThirdPerson && controller.tdModeLikeTp)
        {
            controller.tdModeLikeTp = false;
            curType = CameraType.TopDown;
        }

        if (newType == curType) return;
        if (newType == CameraType.ThirdPerson) MovementInAllDirectionsStatus(controller);

        if (newType == CameraType.TopDown && !controller.AdjustmentScene && !controller.HasTrueTopDown)
        {
            // ChangeCameraType raises changeCameraType only when its two modes differ. Coming from
            // third person both are ThirdPerson here, so the change is flagged by hand.
            controller.tdModeLikeTp = controller.changeCameraType = true;
            // SetMode clears this only outside third person, and the mode entered next is
            // ThirdPerson.
            controller.anim.Set(AnimParam.AllDirections, false);
            newType = CameraType.ThirdPerson;
        }

        ChangeCameraType(curType, newType, controller);
        ResetAnimations(controller);
    }

    /// <summary>Applies a camera mode to the character, its animator and its camera.</summary>
    public static void ResetCameraParameters(CameraType curType, CameraType newType, Controller controller) =>
        ChangeCameraType(curType, newType, controller);

    /// <summary>Steps through the top-down sub-modes: aiming, locked, locked with cursor aim, like third person.</summary>
    public static void ChangeTDMode(Controller controller)
    {
        var parameters = controller.CameraParameters;
        // The steps form a ring. With the flags off, alwaysTDAim goes on; then lockCamera; then
        // lookAtCursor; then alwaysTDAim and lockCamera go off again, as third person seen from
        // above. alwaysTDAim stays on while locked, so the locked cases must be tested first.
        switch (parameters)
        {
            case { lockCamera: true, lookAtCursor: true }:
                parameters.alwaysTDAim = parameters.lockCamera = false;
                (controller.TypeOfCamera, controller.tdModeLikeTp) = (CameraType.ThirdPerson, true);
                break;
            case { lockCamera: true }:
                parameters.lookAtCursor = true;
                break;
            // lookAtCursor can still be set from the last round, and unless cleared it would skip
            // the plain locked step.
            case { alwaysTDAim: true }:
                (parameters.lockCamera, parameters.lookAtCursor) = (true, false);
                break;
            default:
                parameters.alwaysTDAim = true;
                (controller.TypeOfCamera, controller.tdModeLikeTp) = (CameraType.TopDown, false);
                break;
        }
    }

    private static void MovementInAllDirectionsStatus(Controller controller)
    {
        var strafes = controller.movementType == MovementType.AllDirections;
        controller.anim.Set(AnimParam.AllDirections, strafes);
        // Constant third-person aim goes only with movement in all directions. Another movement
        // type turns the parameter off, and coming back to that movement does not turn it on here.
        controller.CameraParameters.alwaysTPAim &= strafes;
        controller.CameraController.CameraAim |= controller.CameraParameters.alwaysTPAim;
    }

    private static void ChangeCameraType(CameraType curType, CameraType newType, Controller controller)
    {
        controller.changeCameraType |= curType != newType;
        // CanChangeCameraAfter refuses a switch while setHandsPositionsAim is false, so hands
        // caught in mid-move are marked as settled.
        if (controller.HeldWeapon is { } weapon)
            weapon.setHandsPositionsAim = weapon.setHandsPositionsCrouch = weapon.setHandsPositionsObjectDetection = true;

        // Only first person and top down ask whether they are allowed. If one is not, TypeOfCamera
        // stays as it was, yet the refresh below still runs.
        if (newType == CameraType.ThirdPerson) EnterThirdPerson(curType, controller);
        else if (newType == CameraType.FirstPerson && controller.CameraParameters.activeFP) EnterFirstPerson(controller);
        else if (newType == CameraType.TopDown && controller.CameraParameters.activeTD) EnterTopDown(curType, controller);

        UIHelper.ManageUIButtons(controller, controller.inventoryManager, controller.UIManager, controller.CharacterSync.Exists);
        if (controller.AdjustmentScene) StandForTuning(controller);
        controller.inventoryManager.SetCrosshair();
        // Reset picks head visibility, sensitivity and offsets from the mode and aim, so it has to
        // follow the Enter methods.
        controller.CameraController.Reset();
    }

    private static void EnterThirdPerson(CameraType from, Controller controller)
    {
        SetMode(controller, CameraType.ThirdPerson);
        controller.UseThirdPersonArms(controller.inventoryManager.hasAnyWeapon ? 1 : 0);

        // The aim that is ending must not lead straight back into first person.
        if (controller.HeldWeapon is { switchToFpCamera: true, isAimEnabled: true } weapon && controller.CameraController.deepAim)
            (weapon.switchToFpCamera, weapon.wasSetSwitchToFP) = (false, true);

        if (from == CameraType.TopDown) controller.CameraController.setCameraType = true;
        if (from != CameraType.FirstPerson) return;

        SetFPCamera(controller);
        if (controller.isCrouch) controller.HeldWeapon?.CrouchHands();
    }

    private static void EnterFirstPerson(Controller controller)
    {
        SetMode(controller, CameraType.FirstPerson);
        controller.CameraController.BeginFirstPerson();
        controller.anim.Set(AnimParam.HasWeaponTaken, false);
        controller.anim.Enter(AnimState.Walk, AnimLayer.Body);
        controller.inventoryManager.SmoothIKSwitch = 0;
        controller.UseFirstPersonArms();
        // SetFPCamera makes the opposite shift on the way out, so the two must change together.
        if (controller.isCrouch) controller.ShiftCapsule(controller.CrouchHeight);
    }

    private static void EnterTopDown(CameraType from, Controller controller)
    {
        controller.DeactivateCrouch();
        SetMode(controller, CameraType.TopDown);
        controller.UseThirdPersonArms(weight: 1);
        controller.anim.SetWeight(AnimLayer.UnarmedUpperBody, 0);

        if (from == CameraType.ThirdPerson) controller.CameraController.setCameraType = true;
        if (from != CameraType.FirstPerson) return;

        // The locked cursor aim moves this point step by step from where it is, so it starts at
        // the character and not where first person left it.
        controller.CameraController.BodyLookAt.Position = controller.Transform.Position;
        SetFPCamera(controller);
    }

    private static void SetMode(Controller controller, CameraType mode)
    {
        // Set first, because the properties read below must already report the new mode. All three
        // parameters are written so that the former one goes false.
        controller.TypeOfCamera = mode;
        controller.anim.Set(AnimParam.ThirdPerson, controller.InThirdPerson);
        controller.anim.Set(AnimParam.FirstPerson, controller.InFirstPerson);
        controller.anim.Set(AnimParam.TopDown, controller.InTopDown);
        if (!controller.InThirdPerson) controller.anim.Set(AnimParam.AllDirections, false);
    }

    /// <summary>Undoes what first person set, and sends the camera on its way out of the head.</summary>
    private static void SetFPCamera(Controller controller)
    {
        var rig = controller.CameraController;
        // The unlocked top-down view turns to the head if either flag is set, so both are lowered;
        // cameraTimeout raises canViewTarget again.
        rig.setCameraType = rig.canViewTarget = false;
        controller.StartRoutine(rig.cameraTimeout());
        if (controller.isCrouch) controller.ShiftCapsule(-controller.CrouchHeight);
    }

    private static void StandForTuning(Controller controller)
    {
        controller.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        controller.BodyObjects.TopBody.Rotation = Quaternion.Identity;
        // Reset does not recompute the orbit, so it is zeroed here to match the identity rotation
        // above.
        controller.CameraController.mouseX = controller.CameraController.mouseY = 0;
    }

    /// <summary>
    /// Runs after ChangeCameraType because the settings slot is chosen by the new TypeOfCamera.
    /// HeldWeapon is tested apart from hasAnyWeapon, and the arms go to idle even when it is null.
    /// </summary>
    private static void ResetAnimations(Controller controller)
    {
        if (!controller.inventoryManager.hasAnyWeapon) return;

        if (controller.HeldWeapon is { } weapon)
        {
            if (!controller.AdjustmentScene)
            {
                WeaponsHelper.SetHandsSettingsSlot(
                    ref weapon.settingsSlotIndex, controller.characterTag, controller.TypeOfCamera, weapon);
            }

            weapon.StartRoutine(weapon.WalkWithWeaponTimeout(), nameof(weapon.WalkWithWeaponTimeout));
        }

        controller.EnterOnArms(AnimState.Idle);
        controller.anim.Set(AnimParam.CanWalkWithWeapon, false);
    }
}
