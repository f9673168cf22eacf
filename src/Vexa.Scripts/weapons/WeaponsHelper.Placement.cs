namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Gives a weapon its place in the hand that it hangs under.</summary>
    public static void PlaceWeapon(WeaponInfo weaponInfo, Transform target)
    {
        if (weaponInfo.WeaponSize != Vector3.Zero) target.LocalScale = weaponInfo.WeaponSize;
        (target.LocalPosition, target.LocalEulerAngles) = (weaponInfo.WeaponPosition, weaponInfo.WeaponRotation);
    }

    /// <summary>Puts the hand targets and the weapon where the pose set in use wants them.</summary>
    public static void SetWeaponPositions(WeaponController weaponController, bool placeAll, Transform dirObj)
    {
        var (weapon, pose) = (weaponController, weaponController.ActivePose);
        IKHelper.CheckIK(
            ref weapon.CanUseElbowIK, ref weapon.CanUseIK, ref weapon.CanUseAimIK, ref weapon.CanUseWallIK,
            ref weapon.CanUseCrouchIK, pose);
        IKHelper.PlaceAllIKObjects(weapon, pose, placeAll, dirObj);
        PlaceWeapon(pose, weapon.Transform);
    }

    /// <summary>Chooses the pose set for a kind of character and a camera mode.</summary>
    public static void SetHandsSettingsSlot(
        ref int settingsSlot, int characterTag, CharacterHelper.CameraType cameraType, WeaponController weaponController)
    {
        var own = weaponController.IkSlots.Find(slots => slots.currentTag == characterTag);
        if ((own ?? weaponController.IkSlots.FirstOrDefault()) is not { } choice) return;

        settingsSlot = cameraType switch
        {
            CharacterHelper.CameraType.FirstPerson => choice.fpsSettingsSlot,
            CharacterHelper.CameraType.TopDown => choice.tdsSettingsSlot,
            CharacterHelper.CameraType.ThirdPerson =>
                own is not null && weaponController.Controller.tdModeLikeTp ? choice.tdsSettingsSlot : choice.tpsSettingsSlot,
            _ => settingsSlot,
        };
    }
}
