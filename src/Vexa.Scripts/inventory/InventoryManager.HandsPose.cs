namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    /// <summary>The draw has finished setting the arm layer; a switch clears it.</summary>
    public bool firstLayerSet;
}
