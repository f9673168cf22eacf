namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void ChangeMagazineVisibility(string value)
    {
    }

    public void DropMagazine()
    {
    }

    public void SpawnShell()
    {
    }

    public void PlayAttackSound()
    {
    }

    public void ChangeParent(string side)
    {
    }

    public void LaunchGrenade()
    {
    }

    public void TakeNewGreande()
    {
    }

    public IEnumerable<Wait> TakeGrenade() => [];
}
