/*
 * Decides when a character may change its camera mode and which mode comes next, and leaves the
 * change itself to CharacterHelper.SwitchCamera. A step picks the next allowed mode, lets the
 * weapon change its aim first where the new mode needs it, and switches once the hands are
 * settled. A forced change goes to SwitchCamera directly. Both share the timer
 * changeCameraTypeTimeout, while stepping through the top-down sub-modes does not consult it.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float CameraKeyInterval = 1;
    private const float ForcedSwitchInterval = 0.5f;

    /// <summary>Top down is a mode of its own; otherwise it is third person seen from above.</summary>
    internal bool HasTrueTopDown => CameraParameters.alwaysTDAim || CameraParameters.lockCamera;

    /// <summary>
    /// Holds back the steps through modes and sub-modes, but not a forced change. With no weapon
    /// held the reload test is simply false.
    /// </summary>
    private bool IsOccupied => isJump || anim.Flag(AnimParam.Pause) || HeldWeapon is { isReloadEnabled: true };

    /// <summary>Steps to the next camera mode that is allowed.</summary>
    public void ChangeCameraType()
    {
        if (IsOccupied || !CanChangeCameraAfter(CameraKeyInterval)) return;

        // During a deep aim the step only ends that aim. The mode and the timer are left alone
        // here.
        if (CameraController.deepAim)
        {
            CameraController.deepAim = false;
            HeldWeapon?.Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
            return;
        }

        if (NextCameraMode() is { } next) SwitchOnceHandsAreReady(next);
        // Restarts even when no other mode is allowed and nothing was switched.
        changeCameraTypeTimeout = 0;
    }

    /// <summary>Goes straight to a mode, as an aim that leads into first person does.</summary>
    public void ChangeCameraType(CameraType type)
    {
        if (!CanChangeCameraAfter(ForcedSwitchInterval)) return;

        changeCameraTypeTimeout = 0;
        SwitchCamera(TypeOfCamera, type, this);
    }

    internal void UseFirstPersonArms()
    {
        anim.SetWeight(AnimLayer.FirstPersonArms, 1);
        anim.SetWeight(AnimLayer.ThirdPersonArms, 0);
        anim.SetWeight(AnimLayer.UnarmedUpperBody, 0);
        currentAnimatorLayer = AnimLayer.FirstPersonArms;
    }

    /// <summary>
    /// Leaves the unarmed layer as it is, so a caller that needs it silent, such as EnterTopDown,
    /// clears it itself.
    /// </summary>
    internal void UseThirdPersonArms(float weight)
    {
        anim.SetWeight(AnimLayer.FirstPersonArms, 0);
        anim.SetWeight(AnimLayer.ThirdPersonArms, weight);
        currentAnimatorLayer = AnimLayer.ThirdPersonArms;
    }

    private void ChooseStartCameraMode()
    {
        tdModeLikeTp = false;
        // The mode already set wins if it is allowed. TopDown without HasTrueTopDown, for example,
        // starts as ThirdPerson with tdModeLikeTp set. If none is allowed, TypeOfCamera keeps its
        // value.
        if (FirstAllowed(TypeOfCamera, CameraType.FirstPerson, CameraType.TopDown, CameraType.ThirdPerson) is not { } mode)
        {
            Log.Error("Please select any active camera view.", SceneObject);
            Log.RequestDebuggerBreak();
            return;
        }

        tdModeLikeTp = mode == CameraType.TopDown && !HasTrueTopDown;
        TypeOfCamera = tdModeLikeTp ? CameraType.ThirdPerson : mode;
    }

    private CameraType? FirstAllowed(params ReadOnlySpan<CameraType> modes)
    {
        foreach (var mode in modes)
            if (CameraParameters.Allows(mode)) return mode;
        return null;
    }

    /// <summary>
    /// The order is third person, first person, top down and round again, passing over what is not
    /// allowed: from third person without first person it gives TopDown. Null means that there is
    /// nowhere else to go.
    /// </summary>
    private CameraType? NextCameraMode() => TypeOfCamera switch
    {
        CameraType.ThirdPerson => FirstAllowed(CameraType.FirstPerson, CameraType.TopDown),
        CameraType.FirstPerson => FirstAllowed(CameraType.TopDown, CameraType.ThirdPerson),
        _ => FirstAllowed(CameraType.ThirdPerson, CameraType.FirstPerson),
    };

    /// <summary>
    /// Empty hands pass the weapon test; a held weapon passes only once setHandsPositionsAim is
    /// true. A pause blocks the change except in the adjustment scene.
    /// </summary>
    private bool CanChangeCameraAfter(float interval) =>
        HasCamera && (!isPause || AdjustmentScene) && changeCameraTypeTimeout > interval
        && HeldWeapon is not { setHandsPositionsAim: false };

    private void SwitchOnceHandsAreReady(CameraType next)
    {
        var weapon = HeldWeapon;
        var changesAim = next switch
        {
            CameraType.TopDown => HasTrueTopDown && weapon is { isAimEnabled: true },
            CameraType.ThirdPerson => CameraParameters.alwaysTPAim && weapon is not null,
            _ => false,
        };

        // Both cases that set changesAim require a weapon, so it cannot be null here.
        if (changesAim)
        {
            weapon!.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
            StartRoutine(ChangeCameraTimeout(next));
        }
        else
        {
            SwitchTowards(next);
        }
    }

    /// <summary>
    /// HeldWeapon is read afresh each frame, so the wait also ends if the weapon is gone.
    /// </summary>
    private IEnumerable<Wait> ChangeCameraTimeout(CameraType type)
    {
        while (HeldWeapon is { setHandsPositionsAim: false }) yield return Wait.Frame;
        SwitchTowards(type);
    }

    private void SwitchTowards(CameraType next)
    {
        // Weapon and camera toggle their aim together, so an aim of the camera alone would leave them out of step.
        if (CameraController.CameraAim && HeldWeapon is not { isAimEnabled: true }) CameraController.Aim();

        // Third person seen from above counts as top down, so the way on from it is to the real third person.
        SwitchCamera(TypeOfCamera, tdModeLikeTp ? CameraType.ThirdPerson : next, this);
        // Comes after the switch so that it works on the mode just entered.
        CameraController.AimIfAlwaysAiming();
    }

    private void StepTopDownSubMode()
    {
        if (!HasCamera || !SeenFromAbove || isPause || IsOccupied) return;

        // Top down cannot leave an aim that it is entered with.
        if (HeldWeapon is { isAimEnabled: true } aimed)
            aimed.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);

        // This only writes the new sub-mode. ReloadParameters must follow to bring it to the
        // animator and the rig, and the weapon is placed after that.
        ChangeTDMode(this);
        CameraController.ReloadParameters();
        if (HeldWeapon is { } weapon) WeaponsHelper.SetWeaponPositions(weapon, placeAll: true, DirectionObject);
        if (CharacterSync.Exists) CharacterSync.ChangeTDMode();
    }
}
