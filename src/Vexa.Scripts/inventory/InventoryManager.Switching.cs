namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public void WeaponUp()
    {
    }

    public void WeaponDown()
    {
    }

    public void SwitchNewWeapon(bool sendToNetwork)
    {
    }

    public void Switch(int slot, bool isGrenade, bool sendToNetwork)
    {
    }

    public void NullWeapons()
    {
    }
}
