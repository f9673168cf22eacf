namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void UIPickUp()
    {
    }

    public void DropWeapon(bool getNewWeapon)
    {
    }
}
