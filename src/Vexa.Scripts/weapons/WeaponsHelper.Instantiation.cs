namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static void InstantiateWeapon(SceneObject weapon, int index, InventoryManager manager, Controller controller)
    {
    }
}
