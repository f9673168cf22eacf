/*
 * Chooses the next entry and switches to it. FindWeapon searches the current slot and then the
 * others, marks the outcome as pending, and GetNewWeapon applies it, at once or, if the held
 * weapon is aimed, through SwitchWeaponTimeOut. The selection moves during the search, so until
 * the switch is applied the selected entry can differ from the held weapon.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Scripts;

// Choosing the entry to hold next.
public sealed partial class InventoryManager
{
    private const float PauseAfterLeavingAim = 0.1f;

    private InventorySlot Slot => slots[currentSlot];

    private bool HoldsSelectedWeapon => Held is { } weapon && SelectedEntry?.weapon == weapon.SceneObject;

    public void WeaponUp() => StepWeapon(plus: true);

    public void WeaponDown() => StepWeapon(plus: false);

    /// <summary>Applies the pending choice at once.</summary>
    public void SwitchNewWeapon(bool sendToNetwork)
    {
        if (hasWeaponChanged)
        {
            Switch(currentSlot, isGrenade: false, sendToNetwork);
            hasWeaponChanged = false;
        }
        else if (hideAllWeapons)
        {
            HandsOnly(sendToNetwork);
        }
    }

    private void StepWeapon(bool plus)
    {
        if (Controller.AdjustmentScene || HandsAreBusy || Controller.isPause || inventoryIsOpened) return;
        if (Anim.Flag(AnimParam.Attack)) return;

        FindWeapon(plus, sendToNetwork: true);
        SelectWeaponInInventory(currentSlot);
        RefillWheel(Words.Weapon);
    }

    /// <summary>Goes on to the next or previous usable entry; where there is no other, the weapon is put away.</summary>
    private void FindWeapon(bool plus, bool sendToNetwork)
    {
        var found = (Slot.weaponSlotInGame.Count > 1 && SelectUsable(Slot.currentWeaponInSlot + (plus ? 1 : -1), plus))
            || SelectInFollowingSlots(plus);
        // Bare hands count as found, yet are marked as putting the weapon away.
        var takesWeapon = found && SelectedEntry is { fistAttack: false };
        MarkPending(takesWeapon);
        GetNewWeapon(sendToNetwork);
        // Restores the flag that SelectInFollowingSlots clears, and leaves it as it is when no
        // weapon was found.
        hasAnyWeapon |= takesWeapon;
    }

    private bool SelectInFollowingSlots(bool plus)
    {
        SetSlotLook(currentSlot, Words.NormalLook);
        hasAnyWeapon = false;
        Slot.currentWeaponInSlot = 0;

        for (var step = 0; step < SlotCount; step++)
        {
            // Going up from slot 6, the eight steps visit 7, 0, 1 and so on to 6, so the starting
            // slot comes last and is current again if all fail.
            currentSlot = Stepped(currentSlot, plus ? 1 : -1, SlotCount);
            // Backwards, a slot is entered at its last entry; the maximum keeps the index of an
            // empty slot at 0 instead of -1.
            Slot.currentWeaponInSlot = plus ? 0 : Math.Max(0, Slot.weaponSlotInGame.Count - 1);
            if (SelectUsable(Slot.currentWeaponInSlot, plus) && !HoldsSelectedWeapon) return true;
        }

        return false;
    }

    private bool SelectUsable(int from, bool plus)
    {
        // The class name is needed, since this class has a FindWeapon of its own. On failure the
        // slot keeps its index.
        var index = CharacterHelper.FindWeapon(slots, currentSlot, from, plus);
        if (index != NoEntry) Slot.currentWeaponInSlot = index;
        return index != NoEntry;
    }

    private void MarkPending(bool weapon) => (hasWeaponChanged, hideAllWeapons) = (weapon, !weapon);

    /// <summary>Applies the pending choice, after lowering the weapon if it is aimed.</summary>
    private void GetNewWeapon(bool sendToNetwork)
    {
        if (Held is not { isAimEnabled: true } weapon)
        {
            SwitchNewWeapon(sendToNetwork);
            return;
        }

        weapon.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
        StartRoutine(SwitchWeaponTimeOut(), nameof(SwitchWeaponTimeOut));
    }

    /// <summary>
    /// Held is read anew each frame, so the wait also ends when the weapon has left the hand.
    /// </summary>
    private IEnumerable<Wait> SwitchWeaponTimeOut()
    {
        // The last grenade has left the hand, so its pose would never settle.
        while (Held is { setHandsPositionsAim: false, IsRunning: true }) yield return Wait.Frame;

        yield return Wait.Seconds(PauseAfterLeavingAim);
        SwitchNewWeapon(sendToNetwork: true);
    }

    /// <summary>
    /// Skips the pending flags and the wait for a lowered aim, which suits DropWeapon, where the
    /// old weapon is already gone.
    /// </summary>
    private void TakeSelectedEntry(bool sendToNetwork)
    {
        if (SelectedEntry is { fistAttack: true }) HandsOnly(sendToNetwork);
        else Switch(currentSlot, isGrenade: false, sendToNetwork);
    }

    /// <summary>The index one step on in a ring of so many places.</summary>
    private static int Stepped(int index, int step, int count) =>
        index + step < 0 ? Math.Max(0, count - 1) : index + step < count ? index + step : 0;
}
