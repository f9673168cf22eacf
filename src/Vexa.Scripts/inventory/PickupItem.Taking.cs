/*
 * Hands a pick-up to the character who takes it. PickUpObject marks the item as taken, removes its
 * trigger area and blip, and branches by type. Health and ammunition are applied or stored as kits
 * and their object is removed, while a weapon's object lives on as the inventory entry. Ammunition
 * that fits nothing waits in ReserveAmmo until PlaceWeaponInInventory adds a weapon it fits.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class PickupItem
{
    /// <summary>Gives the item to a character, unless another has taken it already.</summary>
    public void PickUpObject(SceneObject character)
    {
        if (IsTaken || character.Get<Controller>() is not { inventoryManager: var inventory } controller) return;

        // From here IsTaken is true, so a second call for the same item returns at the top until
        // Release clears the target.
        target = character;
        pickUpArea.Remove();
        // With the field cleared, OnEnabled can add a new area when the weapon is dropped and
        // enabled again.
        pickUpArea = null;
        RemoveBlip();

        if (type == TypeOfPickUp.Weapon)
        {
            GiveWeapon(inventory, controller);
            return;
        }

        if (type == TypeOfPickUp.Ammo) GiveAmmo(inventory);
        else GiveHealth(inventory);
        SceneObject.Remove();
    }

    private void GiveHealth(InventoryManager inventory)
    {
        if (!autoApply)
        {
            inventory.HealthKits.Add(new Kit { AddedValue = healthAmount, Image = inventoryTexture });
            inventory.PlayOnce(pickUpAudio);
        }
        else if (!inventory.IsCopy)
        {
            // A copy learns its new health from its owner.
            inventory.Heal(healthAmount);
        }
    }

    private void GiveAmmo(InventoryManager inventory)
    {
        var kit = new Kit { AddedValue = ammoAmount, Image = inventoryTexture, ammoType = ammoName, PickUpId = pickUpId };
        var takers = Takers(inventory);
        foreach (var (entry, attack) in takers)
        {
            if (autoApply) InventoryManager.AddAmmo(attack, ammoAmount);
            else entry.WeaponAmmoKits.Add(kit);
        }

        // This holds for an instant pack too: with no weapon to fill, it is kept as a kit.
        if (takers.Count == 0) inventory.ReserveAmmo.Add(kit);
        inventory.PlayOnce(pickUpAudio);
    }

    /// <summary>
    /// A kit goes to every weapon that it fits. An instant pack serves the first such slot, or one weapon if it fits any.
    /// </summary>
    private List<(Weapon Entry, WeaponsHelper.Attack Attack)> Takers(InventoryManager inventory)
    {
        var takers = new List<(Weapon, WeaponsHelper.Attack)>();
        foreach (var slot in inventory.slots)
        {
            foreach (var entry in slot.weaponSlotInGame)
                if (entry.Script is { } weapon && AttackToFill(weapon) is { } attack) takers.Add((entry, attack));
            // Say one weapon in slot 0 and two in slot 2 fit. An instant pack fills only the one
            // in slot 0, while a stored kit goes to all three.
            if (autoApply && takers.Count > 0) return ammoName.Length == 0 ? takers[..1] : takers;
        }

        return takers;
    }

    private WeaponsHelper.Attack? AttackToFill(WeaponController weapon) => ammoName.Length == 0
        ? weapon.ActiveAttack
        : weapon.Attacks.Find(attack => attack.AttackType != WeaponsHelper.TypeOfAttack.Melee && attack.ammoName == ammoName);

    private void GiveWeapon(InventoryManager inventory, Controller controller)
    {
        if (Get<WeaponController>() is not { } weapon) return;

        Enabled = false;
        Transform.Parent = controller.BodyObjects.RightHand;
        (weapon.Controller, weapon.WeaponManager, weapon.PickUpWeapon) = (controller, inventory, false);
        weapon.Enabled = true;
        // Turns the slot counted from 1 into an index, so 1 becomes 0.
        if (inventorySlot is >= 1 and <= InventoryManager.SlotCount)
            PlaceWeaponInInventory(inventorySlot - 1, inventory, controller);
        inventory.PlayOnce(weapon.PickUpWeaponAudio);
    }

    private void PlaceWeaponInInventory(int slotNumber, InventoryManager weaponManager, Controller controller)
    {
        var entry = new Weapon { weapon = SceneObject };
        entry.WeaponAmmoKits.AddRange(weaponManager.ReserveAmmo.Where(kit => entry.Script!.Attacks.Exists(kit.Fits)));
        // Kits moved to the new entry leave the reserve, so the next weapon cannot claim them
        // again. AddRange has already run the query, so the removal does not affect it.
        weaponManager.ReserveAmmo.RemoveAll(entry.WeaponAmmoKits.Contains);

        var slot = weaponManager.slots[slotNumber];
        // Read before the entry is added, the count equals its future index: with two entries
        // present, the new one gets 2 and becomes the slot's selected weapon.
        slot.currentWeaponInSlot = slot.weaponSlotInGame.Count;
        slot.weaponSlotInGame.Add(entry);

        // With no weapon in hand, the new weapon's slot becomes current, so the next line draws
        // it.
        if (!weaponManager.hasAnyWeapon) weaponManager.currentSlot = slotNumber;
        if (weaponManager.currentSlot == slotNumber) weaponManager.Switch(slotNumber, isGrenade: false, sendToNetwork: false);
        else SceneObject.Active = false;
        controller.currentAnimatorLayer = controller.InFirstPerson ? AnimLayer.FirstPersonArms : AnimLayer.ThirdPersonArms;

        // A gun put away in another slot still brings the buttons that step to it.
        weaponManager.RefreshScreenButtons();
    }
}
