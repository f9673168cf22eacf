namespace Brontel.Vexa.Scripts;

public static partial class IKHelper
{
    public static void ManageHandsPositions(WeaponController weaponController)
    {
    }

    public static void ChangeIKPosition(
        Vector3 leftPosition, Vector3 rightPosition, Vector3 leftRotation, Vector3 rightRotation,
        WeaponController weaponController)
    {
    }
}
