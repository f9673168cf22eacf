namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void Punch()
    {
    }

    public void DisablePunchAttack()
    {
    }

    public void UIAim()
    {
    }
}
