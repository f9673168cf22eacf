namespace Brontel.Vexa.Scripts;

public static partial class IKHelper
{
    public static void CheckIK(
        ref bool canUseElbowIK, ref bool canUseIK, ref bool canUseAimIK, ref bool canUseWallIK, ref bool canUseCrouchIK,
        WeaponsHelper.WeaponInfo weaponInfo)
    {
    }

    public static void PlaceAllIKObjects(
        WeaponController weaponController, WeaponsHelper.WeaponInfo weaponInfo, bool placeAll, Transform dirObj)
    {
    }
}
