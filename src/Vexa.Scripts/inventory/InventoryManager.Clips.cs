namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void SetWeaponAnimations(bool changeAttack)
    {
    }

    public void SetCrosshair()
    {
    }
}
