namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    public const int NoEntry = -1;

    private const int ScopePixels = 1024;

    /// <summary>The index itself when that entry can be taken in hand, else <see cref="NoEntry"/>.</summary>
    public static int CheckWeapon(InventorySlot[] slots, int slot, int index) =>
        slots[slot].weaponSlotInGame[index] is { fistAttack: true } or { Script: not null, IsSpent: false } ? index : NoEntry;

    /// <summary>The first usable entry of a slot from an index onward or backward, else <see cref="NoEntry"/>.</summary>
    public static int FindWeapon(InventorySlot[] slots, int slot, int index, bool plus)
    {
        for (; (uint)index < slots[slot].weaponSlotInGame.Count; index += plus ? 1 : -1)
            if (CheckWeapon(slots, slot, index) != NoEntry) return index;
        return NoEntry;
    }

    /// <summary>Prepares the scope's picture and the inventory wheel for a character of the local player.</summary>
    public static void SetInventoryUI(Controller controller, InventoryManager inventoryManager)
    {
        if (inventoryManager.IsCopy || controller.HeadUpDisplay?.Inventory is not { } panel) return;

        inventoryManager.ScopeScreenTexture = new RenderTarget(ScopePixels, ScopePixels);
        if (!panel.looksAreStored) StoreNormalLooks(panel);
        BindWheel(panel, inventoryManager);
    }

    /// <summary>Makes the wheel's buttons serve this inventory in place of any other.</summary>
    internal static void BindWheel(UIHelper.Inventory panel, InventoryManager inventory)
    {
        // A slot's entries are listed downward, so its upper arrow steps back.
        panel.UpWeaponButton.SetAction(() => inventory.DownInventoryValue(Words.Weapon));
        panel.DownWeaponButton.SetAction(() => inventory.UpInventoryValue(Words.Weapon));
        panel.UpHealthButton.SetAction(() => inventory.UpInventoryValue(Words.Health));
        panel.DownHealthButton.SetAction(() => inventory.DownInventoryValue(Words.Health));
        panel.UpAmmoButton.SetAction(() => inventory.UpInventoryValue(Words.Ammo));
        panel.DownAmmoButton.SetAction(() => inventory.DownInventoryValue(Words.Ammo));
        panel.HealthButton.SetAction(() => inventory.UseKit(Words.Health));
        panel.AmmoButton.SetAction(() => inventory.UseKit(Words.Ammo));
        foreach (var (slot, button) in panel.WeaponsButtons.Index())
            button.SetAction(() => inventory.SelectWeaponInInventory(slot));
    }

    private static void StoreNormalLooks(UIHelper.Inventory panel)
    {
        Button?[] buttons = [.. panel.WeaponsButtons, panel.HealthButton, panel.AmmoButton];
        foreach (var (look, button) in buttons.Index())
        {
            panel.normButtonsColors[look] = button?.NormalColor ?? default;
            panel.normButtonsSprites[look] = button?.Face?.Texture;
        }

        panel.looksAreStored = true;
    }
}
