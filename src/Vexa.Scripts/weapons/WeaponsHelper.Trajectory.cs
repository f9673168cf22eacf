namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static void ShowGrenadeTrajectory(
        bool enable, Transform? startPoint, Line? lineRenderer, Controller controller, WeaponController weaponController,
        Transform characterTransform)
    {
    }
}
