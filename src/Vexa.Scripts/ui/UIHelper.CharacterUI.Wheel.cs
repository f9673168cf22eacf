/*
 * Fills the inventory panel from the current state of an InventoryManager. ShowImage picks the
 * part to refresh: weapons go slot by slot through ShowSlot, while health and ammunition kits
 * share ShowKits and differ only in the widgets they pass. An empty kit list is the way to clear a
 * kit section, which is what NotActiveAmmoKits does. Nothing is remembered between calls, so a
 * change in the inventory shows only after another call.
 */
namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    public sealed partial class CharacterUI
    {
        internal const string Blank = " ";

        /// <summary>Refills the inventory panel's weapons, health kits or ammunition kits.</summary>
        public void ShowImage(string type, InventoryManager inventory)
        {
            // A type other than these three changes nothing.
            switch (type)
            {
                case Words.Weapon:
                    for (var slot = 0; slot < InventoryManager.SlotCount; slot++)
                        ShowSlot(inventory, slot);
                    break;
                case Words.Health: ShowHealthKits(inventory.HealthKits, inventory.currentHealthKit); break;
                // When AmmoKitsAtHand returns null, this case does not match and the next one
                // clears the section.
                case Words.Ammo when AmmoKitsAtHand(inventory) is { } kits: ShowAmmoKits(kits, inventory.currentAmmoKit); break;
                case Words.Ammo: NotActiveAmmoKits(); break;
            }
        }

        public void NotActiveAmmoKits() => ShowAmmoKits([], 0);

        /// <summary>
        /// Gives null for no selected entry, for fists, for an entry without kits, and while an
        /// existing weapon in hand has a melee attack active. With no weapon in hand the entry's
        /// kits still count.
        /// </summary>
        private static List<CharacterHelper.Kit>? AmmoKitsAtHand(InventoryManager inventory) =>
            inventory.SelectedEntry is { fistAttack: false, WeaponAmmoKits.Count: > 0 } entry
            && inventory.WeaponController is not { Exists: true, ActiveAttack.AttackType: WeaponsHelper.TypeOfAttack.Melee }
                ? entry.WeaponAmmoKits
                : null;

        /// <summary>
        /// A melee weapon has no ammunition to count and shows its object's name, grenades show a
        /// single count, and other attacks show the current ammunition and the inventory's, as in
        /// "12/90".
        /// </summary>
        internal static string AmmoText(WeaponController weapon) => weapon.ActiveAttack switch
        {
            { AttackType: WeaponsHelper.TypeOfAttack.Melee } => weapon.SceneObject.Name,
            { AttackType: WeaponsHelper.TypeOfAttack.Grenade } grenades => Maths.Format(grenades.curAmmo),
            var attack => $"{Maths.Format(attack.curAmmo)}/{Maths.Format(attack.inventoryAmmo)}",
        };

        private static void ShowPicture(Picture? place, Texture? texture)
        {
            // Without a texture the picture turns fully transparent; the old texture stays
            // assigned but cannot be seen.
            place?.Color = Color.White with { A = texture is null ? 0 : 1 };
            if (texture is not null) place?.Texture = texture;
        }

        /// <summary>
        /// Shows one kit out of the list. With 2 kits and a selection of 4, the index becomes 1 and
        /// the count reads "2/2".
        /// </summary>
        private static void ShowKits(
            List<CharacterHelper.Kit> kits, int selected, Label? count, Label? value, Picture? picture,
            params ReadOnlySpan<Button?> buttons)
        {
            // The selection may be left over from a weapon that had more kits.
            selected = Math.Max(0, Math.Min(selected, kits.Count - 1));
            // For an empty list the index above comes out as 0, where there is no element, so the
            // kit is null and everything below takes its empty form.
            var kit = kits.ElementAtOrDefault(selected);
            foreach (var button in buttons)
                button?.Usable = kit is not null;
            count?.Text = kit is null ? "0" : $"{selected + 1}/{kits.Count}";
            value?.Text = kit is null ? Blank : $"+ {kit.AddedValue}";
            value.SetShown(kit is not null);
            ShowPicture(picture, kit?.Image);
        }

        private void ShowHealthKits(List<CharacterHelper.Kit> kits, int selected) => ShowKits(
            kits, selected, Inventory.HealthKitsCount, Inventory.CurrentHealthValue, Inventory.HealthImage,
            Inventory.HealthButton, Inventory.UpHealthButton, Inventory.DownHealthButton);

        private void ShowAmmoKits(List<CharacterHelper.Kit> kits, int selected) => ShowKits(
            kits, selected, Inventory.AmmoKitsCount, Inventory.CurrentAmmoValue, Inventory.AmmoImage,
            Inventory.AmmoButton, Inventory.UpAmmoButton, Inventory.DownAmmoButton);

        /// <summary>
        /// The slot must be a valid index into the inventory's slots and into the panel's buttons,
        /// pictures and texts. Fists without a FistIcon go on to the weapon test, and an entry that
        /// fits no case only has its button made usable.
        /// </summary>
        private void ShowSlot(InventoryManager inventory, int slot)
        {
            var (picture, ammo) = (Inventory.WeaponImagePlaceholder[slot], Inventory.WeaponAmmoText[slot]);
            var entry = inventory.slots[slot].SelectedEntry;
            Inventory.WeaponsButtons[slot]?.Usable = entry is not null;

            if (entry is null)
            {
                Helper.ChangeButtonColor(inventory.Controller.UIManager, slot, Words.NormalLook);
                ShowPicture(picture, null);
                ammo.SetShown(false);
            }
            else if (entry.fistAttack && inventory.FistIcon is not null)
            {
                ShowPicture(picture, inventory.FistIcon);
                ammo?.Text = Blank;
            }
            else if (entry.Script is { weaponImage: not null } weapon)
            {
                ShowPicture(picture, weapon.weaponImage);
                // Needed because an empty slot hides this label, and the slot may have been empty
                // at the last refresh.
                ammo.SetShown(true);
                ammo?.Text = AmmoText(weapon);
            }
        }
    }
}
