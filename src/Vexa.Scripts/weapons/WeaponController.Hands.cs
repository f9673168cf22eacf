using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const float TuningSetUpDelay = 0.5f;
    private const float WalkWithWeaponDelay = 0.5f;

    /// <summary>Makes fresh working copies of the pose sets.</summary>
    private void CopyPoses()
    {
        CurrentWeaponInfo.Clear();
        foreach (var configured in WeaponInfos)
        {
            var copy = new WeaponInfo();
            copy.Clone(configured);
            CurrentWeaponInfo.Add(copy);
        }
    }

    /// <summary>Starts the hands on their way into the crouch pose, or out of it.</summary>
    public void CrouchHands()
    {
        if (Controller.AdjustmentScene || Controller.InFirstPerson || !CanUseCrouchIK || isAimEnabled || DetectObject) return;
        if (!setHandsPositionsAim || !setHandsPositionsObjectDetection || !setHandsPositionsCrouch) return;

        ActiveCrouchHands = !ActiveCrouchHands;
        if (!ActiveCrouchHands && ActivePose.disableIkInNormalState) return;

        setHandsPositionsCrouch = false;
        StepHandsTo(ActiveCrouchHands ? ActivePose.Normal : ActivePose.Crouch);
    }

    public IEnumerable<Wait> WalkWithWeaponTimeout()
    {
        yield return Wait.Seconds(WalkWithWeaponDelay);
        Anim.Set(AnimParam.CanWalkWithWeapon, true);
    }

    private IEnumerable<Wait> SetIKTimeout()
    {
        yield return Wait.Seconds(TuningSetUpDelay);
        SetIK();
    }

    private void SetIK()
    {
        if (!IkObjects.RightObject.Exists)
        {
            RemoveHandTargets();
            var markerSize = (projectSettings ?? Controller.projectSettings).CubesSize;
            Helper.CreateObjects(IkObjects, Transform, Controller.AdjustmentScene, hide: true, markerSize);
        }

        IKHelper.CheckIK(ref CanUseElbowIK, ref CanUseIK, ref CanUseAimIK, ref CanUseWallIK, ref CanUseCrouchIK, ActivePose);
        if (Controller.isCrouch && CanUseCrouchIK && !Controller.InFirstPerson) ActiveCrouchHands = true;
        IKHelper.PlaceAllIKObjects(this, ActivePose, placeAll: true, Controller.DirectionObject);
        canUseValuesInAdjustment = true;
    }

    // They hang under the character's bones, so they do not go with the weapon by themselves.
    private void RemoveHandTargets()
    {
        foreach (var target in IkObjects.All) target?.SceneObject.Remove();
    }

    private void FollowPoseSet()
    {
        if (settingsSlotIndex == lastSettingsSlotIndex) return;

        SetWeaponPositions(this, placeAll: true, Controller.DirectionObject);
        lastSettingsSlotIndex = settingsSlotIndex;
    }

    private void Sway()
    {
        if (Controller.CameraController.mouseDelta.X != 0) canUseSmoothWeaponRotation = true;
        SmoothWeaponMovement(this);
    }

    /// <summary>Keeps the arms' own animation out of a move between poses.</summary>
    private void StillArms()
    {
        Anim.Set(AnimParam.CanWalkWithWeapon, false);
        if (!ArmsAreIn(AnimState.TakeWeapon)) Controller.EnterOnArms(AnimState.Idle);
    }

    /// <summary>A move begins with one step towards the pose that is being left, which takes the targets off the hands.</summary>
    private void StepHandsTo(HandsPose pose) =>
        IKHelper.ChangeIKPosition(pose.LeftPosition, pose.RightPosition, pose.LeftRotation, pose.RightRotation, this);
}
