/*
 * Finds out on each frame which menu is showing, by the visibility of its objects, and moves the
 * gamepad's focus when the answer changes. OnFrame calls GetCurrentMenuType, which asks the lobby,
 * the match or the level and hands a new answer to SwitchMenu. SwitchMenu fills
 * allButtonsInCurrentMenu and currentButton, from the chosen row in the lobby's four lists of
 * choices and through FocusMenu otherwise, and then sends the cursor to the focus.
 */
namespace Brontel.Vexa.Scripts;

// Which menu is open, and which of its buttons has the gamepad's focus.
public sealed partial class UIManager
{
    /// <summary>
    /// In seconds, and waited only in the lobby.
    /// </summary>
    private const float CursorDelay = 0.05f;

    /// <summary>
    /// The row that last had the focus, and its place in the list. The place matters once that row
    /// is gone.
    /// </summary>
    private Button? currentRoom;
    private int roomsCount, roomIndex;

    /// <summary>The open menu, if it is one of the lobby's lists of choices.</summary>
    private ListMenuRecord? OpenList => currentMenuType switch
    {
        MenuName.GameModes => MultiplayerGameLobby.GameModesMenu,
        MenuName.Maps => MultiplayerGameLobby.MapsMenu,
        MenuName.Loadout => MultiplayerGameLobby.LoadoutMenu,
        MenuName.Avatars => MultiplayerGameLobby.AvatarsMenu,
        _ => null,
    };

    /// <summary>
    /// Leaves lastMenuType alone. While a scene owner exists, the next GetCurrentMenuType therefore
    /// puts the menu that is really shown back into currentMenuType, whatever was passed here.
    /// </summary>
    public void SwitchMenu(string menuType)
    {
        currentMenuType = menuType;
        if (OpenList is { } list) FocusChosenRow(list);
        else FocusMenu();

        // Ends a wait begun for the menu before, which would otherwise move the cursor after this
        // one has opened. It stands before the return below, so that a menu without a focus ends
        // the wait too.
        StopRoutines();
        if (!currentButton.Exists) return;
        if (lobbyManager.Exists) StartRoutine(setCursorTimeout());
        else AimCursorAtFocus();
    }

    /// <summary>Lists the room rows anew, keeping the focus on the same room, or else in the same place.</summary>
    public void ResetRoomsButtons()
    {
        if (MultiplayerGameLobby.AllRoomsMenu.scrollRect is not { } rooms) return;
        allButtonsInCurrentMenu = RowButtons(rooms);
        // A row that still exists keeps the focus wherever it now stands. If it is gone, its old
        // place is cut to the list: with roomIndex 4 and three rows left, Min(4, 2) gives 2, the
        // last row.
        if (allButtonsInCurrentMenu.Count > 0 && !currentRoom.Exists)
        {
            roomIndex = Math.Min(roomIndex, allButtonsInCurrentMenu.Count - 1);
            currentRoom = allButtonsInCurrentMenu[roomIndex];
        }

        // An empty list clears the focus, and SwitchMenu then leaves the cursor where it is.
        currentButton = allButtonsInCurrentMenu.Count > 0 ? currentRoom : null;
    }

    /// <summary>Gives the button of the current quality level its pressed look, and the others their normal one.</summary>
    public void ResetGraphicsButtons(int currentQualityIndex)
    {
        var entries = SinglePlayerGame.SinglePlayerGameSettings.graphicsButtons;
        // The normal look goes to all the buttons first, since it would wipe out the pressed look
        // if it came later.
        foreach (var entry in entries)
            if (entry.Button.Exists) Helper.ChangeButtonColor(entry.Button, entry.normColor, entry.normSprite);

        // If several entries share the level, the last one is marked; if none has it, no button
        // looks pressed.
        if (entries.FindLast(entry => entry.Button.Exists && entry.QualityIndex == currentQualityIndex)?.Button is { } current)
            Helper.ChangeButtonColor(current, current.PressedColor, current.PressedTexture);
    }

    private static List<Button> RowButtons(ScrollView list) =>
        Elements.Existing(list.Content.Transform.Children.Select(row => row.Get<UIPlaceholder>()?.Button));

    private void GetCurrentMenuType()
    {
        // The first owner found decides. A scene with none keeps the present value, which may
        // still be null.
        currentMenuType = lobbyManager.Exists ? OpenLobbyMenu(MultiplayerGameLobby)
            : roomManager.Exists ? OpenMatchMenu(MultiplayerGameRoom)
            : gameManager.Exists ? OpenLevelMenu(SinglePlayerGame)
            : currentMenuType;
        // Focus is set only on a change, so the player's own moves within an open menu are not
        // undone on the next frame.
        if (currentMenuType is null || currentMenuType == lastMenuType) return;
        SwitchMenu(currentMenuType);
        lastMenuType = currentMenuType;
    }

    /// <summary>
    /// The order decides when several are visible: with both avatars and loadout shown, the answer
    /// is avatars. The main menu is the answer even if nothing is shown.
    /// </summary>
    private static string OpenLobbyMenu(multiplayerGameLobby lobby) =>
        lobby.AvatarsMenu.MainObject.IsShown() ? MenuName.Avatars
        : lobby.LoadoutMenu.MainObject.IsShown() ? MenuName.Loadout
        : lobby.CharactersMenu.MainObject.IsShown() ? MenuName.Characters
        : lobby.AllRoomsMenu.MainObject.IsShown() ? MenuName.AllRooms
        : lobby.CreateRoomMenu.MainObject.IsShown() ? MenuName.CreateRoom
        : lobby.GameModesMenu.MainObject.IsShown() ? MenuName.GameModes
        : lobby.MapsMenu.MainObject.IsShown() ? MenuName.Maps
        : MenuName.Main;

    // The game-over screen comes first: it can show together with a scoreboard, which would hide its keys.
    private static string OpenMatchMenu(multiplayerGameRoom room) =>
        room.GameOverMenu.ExitButton.IsShown() ? MenuName.MatchOver
        : room.StartMenu.MainObject.IsShown() ? MenuName.MatchStart
        : room.PauseMenu.TeamsPauseMenuMain.IsShown() ? MenuName.TeamsPause
        : room.PauseMenu.NotTeamsPauseMenuMain.IsShown() ? MenuName.NotTeamsPause
        : room.TimerAfterDeath.MainObject.IsShown() ? MenuName.TimerAfterDeath
        : room.SpectateMenu.PlayerStats.IsShown() ? MenuName.Spectate
        : MenuName.None;

    private static string OpenLevelMenu(singlePlayerGame level) =>
        level.SinglePlayerGamePause.MainObject.IsShown() ? MenuName.SinglePlayerPause
        : level.SinglePlayerGameSettings.MainObject.IsShown() ? MenuName.SinglePlayerSettings
        : level.SinglePlayerGameGameOver.MainObject.IsShown() ? MenuName.SinglePlayerGameOver
        : MenuName.None;

    /// <summary>
    /// A menu with no case of its own keeps the previous buttons and focus. The list of rooms also
    /// takes that last case, and is then filled by ResetRoomsButtons.
    /// </summary>
    private void FocusMenu()
    {
        var main = MultiplayerGameLobby.MainMenu;
        var pause = SinglePlayerGame.SinglePlayerGamePause;
        var settings = SinglePlayerGame.SinglePlayerGameSettings;
        var gameOver = SinglePlayerGame.SinglePlayerGameGameOver;
        (allButtonsInCurrentMenu, currentButton) = currentMenuType switch
        {
            MenuName.Main => (main.GetAllButtons(), main.currentSelectedButton ?? main.ChangeCharacter),
            MenuName.SinglePlayerPause => (pause.GetAllButtons(), pause.currentSelectedButton ?? pause.Resume),
            MenuName.SinglePlayerSettings => (
                settings.GetAllOptionButtons(),
                settings.currentSelectedGraphicButton ?? settings.graphicsButtons.FirstOrDefault()?.Button),
            MenuName.SinglePlayerGameOver => (gameOver.GetAllOptionButtons(), gameOver.Restart),
            _ => (allButtonsInCurrentMenu, currentButton),
        };
        if (currentMenuType == MenuName.AllRooms) ResetRoomsButtons();
    }

    private void FocusChosenRow(ListMenuRecord list)
    {
        // OpenList looks only at the menu's name, so the lobby's owner may be absent here. The old
        // focus then stays.
        if (list.scrollRect is null || !lobbyManager.Exists) return;
        // The last case is the avatars, the only other menu for which OpenList gives a list.
        var (rows, chosen, direction) = currentMenuType switch
        {
            MenuName.GameModes => (lobbyManager.AllGameModesPlaceholders, lobbyManager.GameModeIndex, Axis.Horizontal),
            MenuName.Maps => (lobbyManager.AllMapsPlaceholders, lobbyManager.MapIndex, Axis.Horizontal),
            MenuName.Loadout => (lobbyManager.AllWeaponsPlaceholders, lobbyManager.WeaponIndex, Axis.Vertical),
            _ => (lobbyManager.AllAvatarsPlaceholders, lobbyManager.AvatarIndex, Axis.Vertical),
        };
        allButtonsInCurrentMenu = RowButtons(list.scrollRect);
        // The index counts in the owner's own rows, not in the buttons gathered above. One outside
        // them gives null, and so no focus.
        currentButton = rows.ElementAtOrDefault(chosen)?.Button;
        UpdateRectPos(list.scrollRect, ref list.firstTimeMenuOpened, direction);
        Press(currentButton);
    }

    /// <summary>Waits for the menu's layout before sending the cursor to the focus.</summary>
    private IEnumerable<Wait> setCursorTimeout()
    {
        yield return Wait.Seconds(CursorDelay);
        AimCursorAtFocus();
    }
}
