namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static void PlaceWeapon(WeaponInfo weaponInfo, Transform target)
    {
    }

    public static void SetWeaponPositions(WeaponController weaponController, bool placeAll, Transform dirObj)
    {
    }

    public static void SetHandsSettingsSlot(
        ref int settingsSlot, int characterTag, CharacterHelper.CameraType cameraType, WeaponController weaponController)
    {
    }
}
