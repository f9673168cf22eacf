namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    public static void CreateObjects(WeaponsHelper.IKObjects ikObjects, Transform parent, bool adjustment, bool hide, float size)
    {
    }

    public static void HandsIK(
        Controller controller, WeaponController weaponController, InventoryManager inventory,
        Transform leftTarget, Transform rightTarget, Transform leftParent, Transform rightParent, float weight, bool pin)
    {
    }

    public static void FingersRotate(WeaponsHelper.WeaponInfo? weaponInfo, Animator anim, string mode)
    {
    }
}
