namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void UseKit(string type)
    {
    }
}
