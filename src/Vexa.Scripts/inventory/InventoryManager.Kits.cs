namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    /// <summary>Uses the selected kit of the list <see cref="Words.Health"/> or <see cref="Words.Ammo"/>.</summary>
    public void UseKit(string? type)
    {
        if (type == Words.Health) UseHealthKit();
        else if (type == Words.Ammo) UseAmmoKit();
    }

    internal void Heal(int amount)
    {
        Controller.PlayerHealth += amount;
        Sender?.UseHealthKit();
    }

    /// <summary>Adds to an attack's spare ammunition. Grenades have no spare stock: all of them are at hand.</summary>
    internal static void AddAmmo(WeaponsHelper.Attack attack, int amount)
    {
        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Grenade) attack.inventoryAmmo = attack.curAmmo += amount;
        else attack.inventoryAmmo += amount;
    }

    private void UseHealthKit()
    {
        if (HealthKits.ElementAtOrDefault(currentHealthKit) is not { } kit) return;

        Heal(kit.AddedValue);
        HealthKits.RemoveAt(currentHealthKit);
        currentHealthKit = Stepped(currentHealthKit, 1, HealthKits.Count);
        RefillWheel(Words.Health);
    }

    private void UseAmmoKit()
    {
        if (SelectedEntry is not { Script: { } weapon, WeaponAmmoKits: var kits }) return;
        if (kits.ElementAtOrDefault(currentAmmoKit) is not { } kit) return;

        var taker = kit.Fits(weapon.ActiveAttack) ? weapon.ActiveAttack : weapon.Attacks.Find(kit.Fits);
        if (taker is not null) AddAmmo(taker, kit.AddedValue);

        ReserveAmmo.RemoveAll(kit.IsSameAs);
        foreach (var entry in slots.SelectMany(slot => slot.weaponSlotInGame))
            if (entry.WeaponAmmoKits.Find(kit.IsSameAs) is { } copy) entry.WeaponAmmoKits.Remove(copy);
        currentAmmoKit = Stepped(currentAmmoKit, 1, kits.Count);

        // Grenades that had run out can be chosen again.
        SelectWeaponInInventory(currentSlot);
        RefillWheel(Words.Weapon);
    }
}
