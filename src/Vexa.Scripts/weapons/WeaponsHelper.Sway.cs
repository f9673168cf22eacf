namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static void SmoothWeaponMovement(WeaponController weaponController)
    {
    }
}
