namespace Brontel.Vexa.Scripts;

/// <summary>The one user-interface root of a scene, which holds every menu, the head-up display and the touch controls.</summary>
public sealed partial class UIManager : Component
{
    // The scene's owner; at most one of them is present.
    private GameManager? gameManager;
    private LobbyManager? lobbyManager;
    private RoomManager? roomManager;

    /// <summary>The scene's root, made from its template if there is none yet.</summary>
    public static UIManager? FindOrCreate() =>
        Scene.Find<UIManager>() ?? Assets.Load<Template>(AssetName.UIManager)?.Clone().Get<UIManager>();

    public void HideAllMultiplayerLobbyUI()
    {
        var lobby = MultiplayerGameLobby;
        lobby.MainMenu.DisableAll();
        lobby.LoadoutMenu.DisableAll();
        lobby.MapsMenu.DisableAll();
        lobby.GameModesMenu.DisableAll();
        lobby.AvatarsMenu.DisableAll();
        lobby.CharactersMenu.DisableAll();
        lobby.AllRoomsMenu.DisableAll();
        lobby.CreateRoomMenu.DisableAll();
    }

    public void HideAllMultiplayerRoomUI()
    {
        var room = MultiplayerGameRoom;
        room.SpectateMenu.DisableAll();
        room.MatchStats.DisableAll();
        room.GameOverMenu.DisableAll();
        room.PauseMenu.DisableAll();
        room.StartMenu.DisableAll();
        room.TimerBeforeMatch.DisableAll();
        room.TimerAfterDeath.DisableAll();
        room.PreMatchMenu.DisableAll();
        room.MatchStats.KillStatsContent.SetShown(false);
    }

    /// <summary>Hides the menus of the lobby, of a match and of single play, and the head-up display.</summary>
    public void HideAllScreens()
    {
        HideAllSinglePlayerMenus();
        HideAllMultiplayerLobbyUI();
        HideAllMultiplayerRoomUI();
        CharacterUI.DisableAll();
    }

    public void HideAllSinglePlayerMenus()
    {
        SinglePlayerGame.SinglePlayerGamePause.DisableAll();
        SinglePlayerGame.SinglePlayerGameSettings.DisableAll();
        SinglePlayerGame.SinglePlayerGameGameOver.DisableAll();
    }

    /// <summary>Puts the screen into its state for playing alone: no menu, and the inventory panel ready but closed.</summary>
    public void ShowOnlyHeadUpDisplay()
    {
        HideAllMultiplayerRoomUI();
        HideAllSinglePlayerMenus();
        CharacterUI.Inventory.ActivateAll();
        CharacterUI.DisableAll();
        CharacterUI.ActivateAll(useMinimap);
    }

    protected override void OnCreate()
    {
        if (!Scene.Has<PointerRouter>()) Helper.CreateEventManager(Transform);
        HideTemplates();

        lobbyManager = Scene.Find<LobbyManager>();
        roomManager = Scene.Find<RoomManager>();
        gameManager = Scene.Find<GameManager>();
        if (!lobbyManager.Exists) CalibrateMinimap();
    }

    protected override void OnFrame()
    {
        if (!lobbyManager.Exists) FollowPlayerOnMinimap();

        InputHelper.CheckGamepad(ref useGamepad);
        GetCurrentMenuType();
        ShowGamepadCursor();
        if (lobbyManager.Exists) HandleLobbyKeys(lobbyManager);
        ManageButtonsInCurrentMenu();
        if (useGamepad) GamepadNavigation();
    }

    private void HideTemplates()
    {
        var (lobby, room) = (MultiplayerGameLobby, MultiplayerGameRoom);
        Elements.Hide(UIButtonsMainObject);
        Elements.Hide(lobby.weaponPlaceholder, lobby.mapPlaceholder, lobby.gameModePlaceholder, lobby.avatarPlaceholder);
        Elements.Hide(room.matchStatsPlaceholder, room.playerInfoPlaceholder);
        Elements.Hide([.. CharacterUI.hitMarkers]);
    }
}
