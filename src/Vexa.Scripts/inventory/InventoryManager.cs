namespace Brontel.Vexa.Scripts;

/// <summary>Owns what a character carries: eight slots of weapons, its kits, and the entry in hand.</summary>
public sealed partial class InventoryManager : Component
{
    public void InitializeParameters(bool resetWeapons) => Controller.CameraController?.InitializeHeadBobbingValues(null);
}
