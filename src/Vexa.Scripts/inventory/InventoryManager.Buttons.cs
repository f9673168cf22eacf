namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void UIAttack()
    {
    }

    public void UIEndAttack()
    {
    }

    public void UIReload()
    {
    }

    public void UIChangeAttackType()
    {
    }
}
