/*
 * Connects the on-screen buttons to a character and decides which of them are visible.
 * SetMobileButtons attaches the actions and ends by calling ManageUIButtons, which works out the
 * visibility from the state at that moment and so must run again after that state changes. Both do
 * nothing for a character that does not own the shared buttons: a multiplayer character, or one
 * other than the level's active character. Without an active character to compare with, any other
 * character counts as the owner.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>
    /// Missing settings count as debugging switched off, so only the host decides then.
    /// </summary>
    public static bool isMobile(ProjectSettings? settings) => Host.IsMobile || settings is { mobileDebug: true };

    /// <summary>Makes the on-screen buttons work this character, if it is the one that the player drives.</summary>
    public static void SetMobileButtons(Controller controller, GameManager? gameManager)
    {
        if (!controller.UIManager.Exists || !OwnsButtons(controller, gameManager)) return;
        var buttons = controller.UIManager.uiButtons;
        Helper.AddButtonsEvents(buttons, controller.inventoryManager, controller);
        // Pausing and switching characters are the level's business, so without a game manager no
        // action is set for them here.
        if (gameManager.Exists)
        {
            buttons[ScreenButton.Pause].SetAction(() => gameManager.Pause(showUI: true));
            buttons[ScreenButton.SwitchCharacter].SetAction(gameManager.SwitchCharacter);
        }

        ManageUIButtons(controller, controller.inventoryManager, controller.UIManager, controller.Has<CharacterSync>());
    }

    /// <summary>Shows the on-screen buttons that would do something now, and hides the others.</summary>
    public static void ManageUIButtons(Controller controller, InventoryManager manager, UIManager? uiManager, bool isMultiplayer)
    {
        var level = Scene.Find<GameManager>();
        if (!controller.UIManager.Exists || !uiManager.Exists || !OwnsButtons(controller, level)) return;

        // Required for every button below, the inventory button included.
        var inPlay = controller.UsesTouch && !controller.isPause && !controller.inCar;
        var modes = Enum.GetValues<CharacterHelper.CameraType>().Count(controller.CameraParameters.Allows);
        // Counts weapons over all slots, not slots in use: two weapons in a single slot are enough
        // to offer the previous and next buttons.
        var carried = manager.slots.Sum(slot => slot.weaponSlotInGame.Count);
        var weapon = controller.HeldWeapon;
        var attack = weapon?.ActiveAttack;
        // Null when no entry is selected, when fists are selected or when no weapon is held; the
        // reload and drop buttons are then hidden.
        var heldKind = manager.SelectedEntry is { fistAttack: false } ? attack?.AttackType : null;

        Offer(ScreenButton.Aim, PlayerAction.Aim, weapon is { activeAimMode: true } && !controller.InTopDown);
        // A melee weapon cannot be reloaded but can be dropped, which is why the drop button below
        // excludes only null and grenades.
        Offer(ScreenButton.Reload, PlayerAction.Reload, heldKind is not (null or TypeOfAttack.Grenade or TypeOfAttack.Melee));
        Offer(ScreenButton.ChangeCamera, PlayerAction.ChangeCamera, modes > 1);
        // A weapon with a single attack still qualifies if that attack fires bullets and has
        // exactly two bullet settings, both active.
        Offer(ScreenButton.ChangeAttack, PlayerAction.ChangeAttack, weapon is { Attacks.Count: > 1 }
            || attack is { AttackType: TypeOfAttack.Bullets, BulletsSettings: [{ Active: true }, { Active: true }] });
        Offer(ScreenButton.DropWeapon, PlayerAction.DropWeapon, heldKind is not (null or TypeOfAttack.Grenade));
        // Bare fists have no active attack, and a null attack passes the last test, so they keep
        // the button. An attack that fires by itself hides it.
        Offer(ScreenButton.Attack, PlayerAction.Attack,
            (weapon is not null || manager.HasFistAttack) && attack is not { autoAttack: true });
        Offer(ScreenButton.Sprint, PlayerAction.Sprint);
        Offer(ScreenButton.Crouch, PlayerAction.Crouch, !controller.InTopDown);
        Offer(ScreenButton.Jump, PlayerAction.Jump);
        Offer(ScreenButton.Pause, PlayerAction.Pause);
        // A null level fails the pattern, so the button is hidden without a game manager.
        Offer(ScreenButton.SwitchCharacter, PlayerAction.SwitchCharacter, !isMultiplayer && level is { controllers.Count: > 1 });
        Offer(ScreenButton.PreviousWeapon, PlayerAction.PreviousWeapon, carried > 1);
        Offer(ScreenButton.NextWeapon, PlayerAction.NextWeapon, carried > 1);

        // This one stays while the wheel is open, to close it.
        uiManager.uiButtons[ScreenButton.Inventory].SetShown(inPlay && controller.Allows(PlayerAction.Inventory));

        void Offer(int button, PlayerAction action, bool useful = true) =>
            uiManager.uiButtons[button].SetShown(inPlay && !manager.inventoryIsOpened && controller.Allows(action) && useful);
    }

    // All characters of a scene share one set of buttons.
    private static bool OwnsButtons(Controller controller, GameManager? level) =>
        !controller.isMultiplayerCharacter && (level?.ActiveController ?? controller) == controller;
}
