/*
 * Runs the inventory wheel: opening and closing it, choosing a slot, and stepping through weapons
 * and kits. RunWheel is called each frame for the active character, opens or closes the panel from
 * the button, and while it is open reads the gamepad and refreshes the arrows. A choice only moves
 * currentSlot and sets hasWeaponChanged or hideAllWeapons; DeactivateInventory acts on those flags
 * through GetNewWeapon. ActivateInventory must have saved the previous slot and index before
 * UndoChoice can restore them.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    /// <summary>
    /// Neighbouring directions lie 45 degrees apart. A stick halfway between two is about 0.39 from
    /// both, so both fit and the one listed first in StickDirections wins.
    /// </summary>
    private const float DirectionTolerance = 0.4f;
    private const float Diagonal = 0.707f;

    /// <summary>
    /// Runs clockwise from straight up, which is slot 1, and ends with slot 0 at the upper left.
    /// The numbers index slots directly, so each must be a valid slot.
    /// </summary>
    private static readonly (int Slot, Vector2 Direction)[] StickDirections =
    [
        (1, new(0, 1)), (2, new(Diagonal, Diagonal)), (3, new(1, 0)), (4, new(Diagonal, -Diagonal)),
        (5, new(0, -1)), (6, new(-Diagonal, -Diagonal)), (7, new(-1, 0)), (0, new(-Diagonal, Diagonal)),
    ];

    /// <summary>The wheel has been closed since it was last opened.</summary>
    private bool closeInventory;
    private bool pressedUIInventoryButton;

    /// <summary>The stick that selects a slot is deflected.</summary>
    private bool gamepadInput;

    /// <summary>The value axis has come back to rest since its last step.</summary>
    private bool canChangeWeaponInSlot;

    /// <summary>The id of the weapon that was chosen last.</summary>
    private int weaponId;

    /// <summary>
    /// Null for a copy, which has no interface, and once the panel is gone; the methods that open,
    /// close or run the wheel then do nothing.
    /// </summary>
    private UIHelper.Inventory? Wheel => HeadUpDisplay?.Inventory is { MainObject.Exists: true } panel ? panel : null;

    /// <summary>Chooses a slot. The switch itself waits for the wheel to close.</summary>
    public void SelectWeaponInInventory(int slot)
    {
        if (slots.ElementAtOrDefault(slot)?.SelectedEntry is not { } entry) return;

        if (entry.weapon is null)
        {
            MarkPending(weapon: false);
        }
        else
        {
            weaponId = entry.weapon.Id;
            // All three tests are needed: the id alone would also match a weapon that is hidden,
            // or one remembered from before the hands were emptied.
            var isInHand = hasAnyWeapon && currentWeapon?.Id == weaponId && entry.weapon.Active;
            hasWeaponChanged = !entry.IsSpent && !isInHand;
            // A usable weapon cancels a pending request for empty hands; a spent one leaves that
            // request as it was.
            hideAllWeapons &= entry.IsSpent;
        }

        // With the stick deflected, ReadSelectionStick calls DeselectAllSlots after the choice,
        // which resets the old slot's look instead.
        if (!gamepadInput && slot != currentSlot) SetSlotLook(currentSlot, Words.NormalLook);
        currentSlot = slot;
        RefillWheel(Words.Ammo);
        SetSlotLook(slot, Words.HighlightedLook);
    }

    public void UpInventoryValue(string? type) => StepList(type, 1);

    public void DownInventoryValue(string? type) => StepList(type, -1);

    public void UIInventory()
    {
        if (inventoryIsOpened) DeactivateInventory();
        else ActivateInventory();
    }

    /// <summary>
    /// Only records the touch; RunWheel reads the flag on its next pass, and only if
    /// pressInventoryButton is set and the controls are touch.
    /// </summary>
    public void UIActivateInventory() => pressedUIInventoryButton = true;

    public void UIDeactivateInventory() => pressedUIInventoryButton = false;

    private void RunWheel()
    {
        if (Wheel is not { } panel) return;

        // In this mode the wheel stays open while the button is held. ActivateInventory returns at
        // once if it is already open, and closeInventory keeps the closing steps from running
        // again in every frame after release.
        if (pressInventoryButton)
        {
            if (Controller.UsesTouch ? pressedUIInventoryButton : Controller.Held(PlayerAction.Inventory)) ActivateInventory();
            else if (!closeInventory) DeactivateInventory();
        }
        else if (!Controller.UsesTouch && Controller.Pressed(PlayerAction.Inventory))
        {
            UIInventory();
        }

        if (inventoryIsOpened) CheckInventoryButtons(panel);
    }

    private void ActivateInventory()
    {
        if (inventoryIsOpened || Wheel is not { } panel || Controller.isPause || Controller.AdjustmentScene) return;
        if (HandsAreBusy || LooksThroughSight) return;
        if (Scene.Find<RoomManager>() is { canPause: false }) return;

        (previousSlot, previousWeaponInSlot) = (currentSlot, Slot.currentWeaponInSlot);
        (inventoryIsOpened, closeInventory) = (true, false);

        // All characters of a level share the one panel.
        CharacterHelper.BindWheel(panel, this);
        RefreshScreenButtons();
        CheckInventoryButtons(panel);
        DeselectAllSlots(currentSlot);
        if (SelectedEntry is not { IsSpent: true }) SetSlotLook(currentSlot, Words.HighlightedLook);

        RefillWheel(Words.Weapon);
        RefillWheel(Words.Health);
        RefillWheel(Words.Ammo);
        panel.MainObject.SetShown(true);
        Controller.hasMoveButtonPressed = false;
        Controller.CameraController?.cameraPause = true;
    }

    private void DeactivateInventory()
    {
        if (Wheel is not { } panel) return;

        // Must come before the flags below are cleared, because inventoryIsOpened tells whether
        // there is a choice to undo. UndoChoice also clears both pending flags, so a spent entry
        // leads to no switch at the end.
        if (inventoryIsOpened && SelectedEntry is { IsSpent: true }) UndoChoice();
        (inventoryIsOpened, closeInventory) = (false, true);
        panel.MainObject.SetShown(false);
        Controller.CameraController?.cameraPause = false;

        SetSlotLook(currentSlot, Words.HighlightedLook);
        ResetKitButtons(panel);
        RefreshScreenButtons();
        if (hasWeaponChanged || hideAllWeapons) GetNewWeapon(sendToNetwork: true);
    }

    private void UndoChoice()
    {
        SetSlotLook(currentSlot, Words.NormalLook);
        // The slot goes back first, since the saved weapon index belongs to that slot.
        currentSlot = previousSlot;
        Slot.currentWeaponInSlot = previousWeaponInSlot;
        hasWeaponChanged = hideAllWeapons = false;
    }

    private void CheckInventoryButtons(UIHelper.Inventory panel)
    {
        InventoryGamepadInputs();

        var entries = Slot.weaponSlotInGame.Count;
        ShowArrows(panel.UpHealthButton, panel.DownHealthButton, !gamepadInput && HealthKits.Count > 1);
        // With nothing selected the count is null, the comparison is false and the arrows stay
        // hidden.
        ShowArrows(panel.UpAmmoButton, panel.DownAmmoButton, !gamepadInput && SelectedEntry?.WeaponAmmoKits.Count > 1);
        ShowArrows(panel.UpWeaponButton, panel.DownWeaponButton, entries > 1);
        panel.WeaponsCount.SetShown(entries > 1);
        // The index counts from 0 and the label from 1: index 0 of three entries reads 1/3.
        if (entries > 1) panel.WeaponsCount?.Text = $"{Slot.currentWeaponInSlot + 1}/{entries}";

        static void ShowArrows(Button? up, Button? down, bool shown)
        {
            up.SetShown(shown);
            down.SetShown(shown);
        }
    }

    private void InventoryGamepadInputs()
    {
        ReadSelectionStick();
        ReadValueAxis();
        if (Controller.GamepadPressed(PlayerAction.UseHealthKit)) UseKit(Words.Health);
        if (Controller.GamepadPressed(PlayerAction.UseAmmoKit)) UseKit(Words.Ammo);
    }

    private void ReadSelectionStick()
    {
        // Pushed up, the movement stick reads positive and the camera stick negative.
        var stick = Controller.projectSettings._Stick == ProjectSettings.Stick.MovementStick
            ? new Vector2(Controller.GamepadAxis(BoundAxis.MoveSideways), Controller.GamepadAxis(BoundAxis.MoveForward))
            : new Vector2(Controller.GamepadAxis(BoundAxis.CameraTurn), -Controller.GamepadAxis(BoundAxis.CameraPitch));
        gamepadInput = InputHelper.IsMoved(stick);

        foreach (var (slot, direction) in StickDirections)
        {
            if (InputHelper.Exceeds(stick.Normalized - direction, DirectionTolerance)) continue;
            // The direction has been matched, so an empty slot ends the search and the earlier
            // selection stays.
            if (slots[slot].SelectedEntry is null) return;

            SelectWeaponInInventory(slot);
            DeselectAllSlots(slot);
            return;
        }
    }

    private void ReadValueAxis()
    {
        var value = Controller.GamepadAxis(BoundAxis.WheelValue);
        // One push gives one step. The axis must fall below Threshold to arm the flag and then
        // pass 1 - Threshold to step; holding it there does nothing more, because the step clears
        // the flag.
        canChangeWeaponInSlot |= MathF.Abs(value) < InputHelper.Threshold;
        if (!canChangeWeaponInSlot || MathF.Abs(value) <= 1 - InputHelper.Threshold) return;

        StepList(Words.Weapon, Math.Sign(value));
        canChangeWeaponInSlot = false;
    }

    private void StepList(string? type, int step)
    {
        switch (type)
        {
            case Words.Weapon:
                Slot.currentWeaponInSlot = Stepped(Slot.currentWeaponInSlot, step, Slot.weaponSlotInGame.Count);
                // Selecting the slot again works out anew whether the weapon now at this index
                // calls for a switch on closing.
                SelectWeaponInInventory(currentSlot);
                break;
            case Words.Health:
                currentHealthKit = Stepped(currentHealthKit, step, HealthKits.Count);
                break;
            case Words.Ammo:
                currentAmmoKit = Stepped(currentAmmoKit, step, SelectedEntry?.WeaponAmmoKits.Count ?? 0);
                break;
            default:
                // An unknown or null type leaves before the refill.
                return;
        }

        RefillWheel(type);
    }

    private void DeselectAllSlots(int curSlot)
    {
        for (var slot = 0; slot < SlotCount; slot++)
            if (slot != curSlot) SetSlotLook(slot, Words.NormalLook);
        if (Wheel is { } panel) ResetKitButtons(panel);
    }

    private static void ResetKitButtons(UIHelper.Inventory panel)
    {
        Reset(panel.HealthButton, UIHelper.Inventory.HealthLook);
        Reset(panel.AmmoButton, UIHelper.Inventory.AmmoLook);

        void Reset(Button? button, int look) =>
            Helper.ChangeButtonColor(button, panel.normButtonsColors[look], panel.normButtonsSprites[look]);
    }

    private void SetSlotLook(int slot, string look) => Helper.ChangeButtonColor(Interface, slot, look);

    /// <summary>
    /// Brings the kit index into range before drawing. If index 2 was chosen among three kits and
    /// the new weapon has one, 1 &lt;= 2 resets it to 0. With no selected entry the comparison is
    /// false and the index is kept.
    /// </summary>
    private void RefillWheel(string list)
    {
        // The selection may be left over from a weapon with more kits.
        if (SelectedEntry?.WeaponAmmoKits.Count <= currentAmmoKit) currentAmmoKit = 0;
        HeadUpDisplay?.ShowImage(list, this);
    }
}
