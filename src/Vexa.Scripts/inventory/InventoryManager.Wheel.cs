namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void SelectWeaponInInventory(int slot)
    {
    }

    public void UIInventory()
    {
    }

    public void UIActivateInventory()
    {
    }

    public void UIDeactivateInventory()
    {
    }
}
