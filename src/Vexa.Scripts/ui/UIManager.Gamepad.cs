/*
 * Lets a gamepad work whichever menu is open. ManageButtonsInCurrentMenu picks the lobby, the
 * match or the level and turns face buttons into clicks on that menu's buttons, while
 * GamepadNavigation moves the focus with the right stick. Both go by currentMenuType and
 * currentButton, and the stick searches allButtonsInCurrentMenu, so these must describe the open
 * menu before either runs. Clicks are raised on the buttons themselves, so the same handlers run
 * as for any other click.
 */
namespace Brontel.Vexa.Scripts;

// Working the open menu with a gamepad's face buttons and camera stick.
public sealed partial class UIManager
{
    public const Key SecondaryKey = Key.Gamepad0;
    public const Key ConfirmKey = Key.Gamepad1;
    public const Key BackKey = Key.Gamepad2;
    public const Key ScoreboardKey = Key.Gamepad3;

    private const float StickThreshold = 0.3f;

    /// <summary>The cosine of how far off the stick's direction a button may lie.</summary>
    private const float StickCone = 0.95f;

    /// <summary>
    /// Set while the stick is near its centre and cleared by a step, so holding the stick moves one
    /// step only. It starts false: the stick must be seen at rest before the first step.
    /// </summary>
    private bool canSwitchButton;

    /// <summary>
    /// Checks only that the button exists. Whether it is shown or usable is for the caller to test.
    /// </summary>
    private static void Press(Button? button)
    {
        if (button.Exists) button.Clicked.Raise();
    }

    private static void Press(Key key, Button? button)
    {
        if (Input.WentDown(key)) Press(button);
    }

    /// <summary>
    /// A hidden button keeps its handlers, so without this test a key could trigger something that
    /// the player cannot see.
    /// </summary>
    private static void PressIfShown(Key key, Button? button)
    {
        if (button.Exists && button.SceneObject.ActiveInScene) Press(key, button);
    }

    private void HandleLobbyKeys(LobbyManager lobby)
    {
        if (currentMenuType != MenuName.Main && Input.WentDown(BackKey)) lobby.OpenMenu(MenuName.Main);
        Cursor.Visible = !useGamepad;
    }

    /// <summary>
    /// Only the first manager that exists is served, in this order.
    /// </summary>
    private void ManageButtonsInCurrentMenu()
    {
        if (lobbyManager.Exists) WorkLobbyMenu(MultiplayerGameLobby);
        else if (roomManager.Exists) WorkMatchMenu(MultiplayerGameRoom);
        else if (gameManager.Exists && currentMenuType != MenuName.None) WorkLevelMenu(SinglePlayerGame);
    }

    private void WorkLobbyMenu(multiplayerGameLobby lobby)
    {
        switch (currentMenuType)
        {
            case MenuName.Main:
                // Unlike the other menus, the main menu tests Usable, since Press would raise the
                // click on a disabled button too.
                if (currentButton is { Usable: true }) Press(ConfirmKey, currentButton);
                EaseCursor();
                break;
            case MenuName.AllRooms: WorkRoomList(lobby.AllRoomsMenu); break;
            case MenuName.CreateRoom: Press(ConfirmKey, lobby.CreateRoomMenu.CreateButton); break;
            case MenuName.Loadout: Press(ConfirmKey, lobby.LoadoutMenu.EquipButton); break;
            case MenuName.GameModes: Press(SecondaryKey, lobby.GameModesMenu.MapsButton); break;
            case MenuName.Maps: Press(SecondaryKey, lobby.MapsMenu.GameModesButton); break;
        }

        // The flag is passed by reference: the first call jumps to the focused row and sets it,
        // and later calls scroll gradually and ease the cursor.
        if (OpenList is { scrollRect: { } view } list) ScrollRectFitPosition(view, ref list.firstTimeMenuOpened);
    }

    private void WorkRoomList(UIHelper.AllRoomsMenu menu)
    {
        if (menu.scrollRect is not { } rooms) return;

        // Rooms come and go, so the list is put in place afresh in every frame.
        var positioned = false;
        // With the flag false, this call only sets the scroll position and returns before it moves
        // the cursor. The two calls after it therefore do that, and must come later because
        // scrolling shifts the rows.
        ScrollRectFitPosition(rooms, ref positioned);
        AimCursorAtFocus();
        EaseCursor();

        Press(ConfirmKey, currentButton);
        PressIfShown(SecondaryKey, menu.JoinButton);

        var rows = rooms.Content.Transform.Children;
        // The count alone would miss one room closing as another opens, such as five rooms staying
        // five, so the order is compared as well.
        if (rows.Count == roomsCount && AreListedInOrder(rows)) return;
        roomsCount = rows.Count;
        ResetRoomsButtons();
    }

    private bool AreListedInOrder(IReadOnlyList<Transform> rows)
    {
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Get<UIPlaceholder>()?.Button != allButtonsInCurrentMenu.ElementAtOrDefault(i)) return false;
        return true;
    }

    private void WorkMatchMenu(multiplayerGameRoom room)
    {
        switch (currentMenuType)
        {
            case MenuName.MatchStart:
                PressIfShown(SecondaryKey, room.StartMenu.ExitButton);
                break;
            case MenuName.TeamsPause or MenuName.NotTeamsPause:
                PressIfShown(SecondaryKey, room.PauseMenu.ExitButton);
                // One key serves three panels, so only the first one on show gets the press:
                // resume, then the match result, then spectating.
                PressIfShown(BackKey, room.PauseMenu.ResumeButton.IsShown() ? room.PauseMenu.ResumeButton
                    : room.GameOverMenu.BackButton.IsShown() ? room.GameOverMenu.BackButton
                    : room.SpectateMenu.BackButton);
                break;
            case MenuName.TimerAfterDeath:
                PressIfShown(ConfirmKey, room.TimerAfterDeath.LaunchButton);
                break;
            case MenuName.Spectate:
                PressIfShown(ConfirmKey, room.SpectateMenu.ChangeCameraButton);
                PressIfShown(SecondaryKey, room.SpectateMenu.ExitButton);
                PressIfShown(ScoreboardKey, room.SpectateMenu.MatchStatsButton);
                break;
            case MenuName.MatchOver:
                PressIfShown(ConfirmKey, room.GameOverMenu.PlayAgainButton);
                PressIfShown(SecondaryKey, room.GameOverMenu.ExitButton);
                PressIfShown(ScoreboardKey, room.GameOverMenu.MatchStatsButton);
                break;
        }
    }

    private void WorkLevelMenu(singlePlayerGame level)
    {
        Press(ConfirmKey, currentButton);
        if (currentMenuType == MenuName.SinglePlayerPause) Press(BackKey, level.SinglePlayerGamePause.Resume);
        if (currentMenuType == MenuName.SinglePlayerSettings) Press(BackKey, level.SinglePlayerGameSettings.Back);
        EaseCursor();
    }

    private void GamepadNavigation()
    {
        var stick = new Vector2(Input.Axis(Axes.RightStickX), -Input.Axis(Axes.RightStickY));
        // Takes the larger axis, not the length: a stick at (0.25, 0.25) is about 0.35 long but
        // counts as 0.25 and does not step.
        var deflection = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (canSwitchButton && deflection > StickThreshold)
        {
            if (currentMenuType == MenuName.Characters) StepCharacter(stick.X);
            else StepFocus(stick.Normalized);
        }

        if (deflection < StickThreshold) canSwitchButton = true;
    }

    private void StepCharacter(float sideways)
    {
        // A vertical push returns before the flag is cleared, so the stick can still roll sideways
        // and step without being released.
        if (MathF.Abs(sideways) <= StickThreshold) return;
        canSwitchButton = false;
        Press(sideways > 0 ? MultiplayerGameLobby.CharactersMenu.UpButton : MultiplayerGameLobby.CharactersMenu.DownButton);
    }

    private void StepFocus(Vector2 direction)
    {
        if (!currentButton.Exists) return;
        // Cleared before the search, so a push toward no button is used up too.
        canSwitchButton = false;

        var from = currentButton.Widget.Corners.Center.XY;
        // Picks the nearest button within about 18 degrees of the stick's direction. For a push
        // along (1, 0), an offset of (100, 20) gives 0.98 and qualifies, while (100, 40) gives
        // 0.93 and does not. If none qualifies the result is null and the focus stays.
        var next = allButtonsInCurrentMenu
            .Where(button => button.Exists && Vector2.Dot(OffsetOf(button).Normalized, direction) > StickCone)
            .MinBy(button => OffsetOf(button).Length());
        if (next is not null) Focus(next);

        Vector2 OffsetOf(Button button) => button.Widget.Corners.Center.XY - from;
    }

    private void Focus(Button button)
    {
        currentButton = button;
        if (currentMenuType == MenuName.AllRooms) (currentRoom, roomIndex) = (button, allButtonsInCurrentMenu.IndexOf(button));
        // Without a cursor picture the method ends here, so the row is not pressed and the menu
        // does not remember the button.
        if (!gamepadCursor.Exists) return;

        AimCursorAtFocus();
        // In a list, reaching a row already clicks it, which leaves the confirm key free for the
        // menu's own action, such as equipping.
        if (OpenList is not null) Press(button);
        var level = SinglePlayerGame;
        switch (currentMenuType)
        {
            case MenuName.Main: MultiplayerGameLobby.MainMenu.currentSelectedButton = button; break;
            case MenuName.SinglePlayerPause: level.SinglePlayerGamePause.currentSelectedButton = button; break;
            case MenuName.SinglePlayerSettings: level.SinglePlayerGameSettings.currentSelectedGraphicButton = button; break;
        }
    }
}
