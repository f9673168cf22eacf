/*
 * Connects the on-screen buttons to one character's inventory and controller, and changes how
 * buttons look. AddButtonsEvents gives plain buttons a click action, and sends those that act
 * while held to addEventTriger, which binds a press and a release instead. The project settings
 * choose between the two for sprint, crouch and inventory. The look of a wheel slot is chosen by
 * one ChangeButtonColor and applied by the other.
 */
namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    /// <summary>Makes the on-screen buttons serve this character in place of any other.</summary>
    public static void AddButtonsEvents(Button?[] buttons, InventoryManager inventory, Controller controller)
    {
        // The array is indexed by the ScreenButton places, so it must reach at least NextWeapon.
        // Entries may be null, since SetAction skips them, and it clears earlier actions first, so
        // the last character wired is the one served.
        buttons[ScreenButton.Aim].SetAction(inventory.UIAim);
        buttons[ScreenButton.Reload].SetAction(inventory.UIReload);
        buttons[ScreenButton.ChangeCamera].SetAction(controller.ChangeCameraType);
        buttons[ScreenButton.ChangeAttack].SetAction(inventory.UIChangeAttackType);
        buttons[ScreenButton.DropWeapon].SetAction(() => inventory.DropWeapon(getNewWeapon: true));
        buttons[ScreenButton.Jump].SetAction(controller.Jump);
        buttons[ScreenButton.PickUp].SetAction(inventory.UIPickUp);
        buttons[ScreenButton.PreviousWeapon].SetAction(inventory.WeaponDown);
        buttons[ScreenButton.NextWeapon].SetAction(inventory.WeaponUp);
        ActWhileHeld(ScreenButton.Attack, Words.AttackButton);

        var settings = controller.projectSettings;
        // In hold mode the controller gets true on press and false on release, with Words.Press.
        // In click mode it gets only true, with Words.Click, so the controller itself has to work
        // out when to stop.
        if (settings.PressSprintButton) ActWhileHeld(ScreenButton.Sprint, Words.SprintButton);
        else buttons[ScreenButton.Sprint].SetAction(() => controller.Sprint(true, Words.Click));

        if (settings.PressCrouchButton) ActWhileHeld(ScreenButton.Crouch, Words.CrouchButton);
        else buttons[ScreenButton.Crouch].SetAction(() => controller.Crouch(true, Words.Click));

        if (settings.PressInventoryButton) ActWhileHeld(ScreenButton.Inventory, Words.InventoryButton);
        else buttons[ScreenButton.Inventory].SetAction(inventory.UIInventory);

        void ActWhileHeld(int index, string type)
        {
            // Needs the button's scene object to carry the trigger, so a missing button is passed
            // over.
            if (buttons[index] is { Exists: true } button) addEventTriger(button.SceneObject, inventory, controller, type);
        }
    }

    /// <summary>Replaces what pressing and releasing the button does.</summary>
    public static void addEventTriger(SceneObject button, InventoryManager inventory, Controller controller, string type)
    {
        var trigger = button.GetOrAdd<PointerTrigger>();
        // Cleared before binding, so that repeated calls do not stack actions or leave a former
        // character's behind. A type without a case below ends with nothing bound.
        trigger.Pressed.Clear();
        trigger.Released.Clear();

        switch (type)
        {
            case Words.AttackButton:
                Bind(inventory.UIAttack, inventory.UIEndAttack);
                break;
            case Words.SprintButton:
                Bind(() => controller.Sprint(true, Words.Press), () => controller.Sprint(false, Words.Press));
                break;
            case Words.CrouchButton:
                Bind(() => controller.Crouch(true, Words.Press), () => controller.Crouch(false, Words.Press));
                break;
            case Words.InventoryButton:
                Bind(inventory.UIActivateInventory, inventory.UIDeactivateInventory);
                break;
        }

        void Bind(Action press, Action release)
        {
            trigger.Pressed.Add(press);
            trigger.Released.Add(release);
        }
    }

    /// <summary>Gives a button a new normal look: the colour if it is tinted, the sprite if it swaps pictures.</summary>
    public static void ChangeButtonColor(Button? button, Color color, Texture? sprite)
    {
        // Overwrites the button's normal colour, so a caller who wants the old one back must have
        // kept it. A swapping button without a sprite keeps its picture, and a null button or
        // another kind of feedback changes nothing.
        if (button is { Feedback: ControlFeedback.Tint }) button.NormalColor = color;
        else if (button is { Feedback: ControlFeedback.Swap } && sprite is not null) button.Face?.Texture = sprite;
    }

    /// <summary>Gives a slot of the inventory wheel its <see cref="Words.NormalLook"/>, or else its highlighted one.</summary>
    public static void ChangeButtonColor(UIManager? root, int slot, string type)
    {
        // A missing root, inventory panel or button ends the call quietly, but the slot itself
        // must be a valid index.
        if (root?.CharacterUI.Inventory is not { } panel || panel.WeaponsButtons[slot] is not { } button) return;

        // The normal look comes from the panel's stored arrays because highlighting replaces the
        // button's own normal look with its hover look.
        if (type == Words.NormalLook) ChangeButtonColor(button, panel.normButtonsColors[slot], panel.normButtonsSprites[slot]);
        else ChangeButtonColor(button, button.HoverColor, button.HoverTexture);
    }
}
