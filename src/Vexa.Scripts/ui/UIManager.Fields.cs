namespace Brontel.Vexa.Scripts;

public sealed partial class UIManager
{
    public multiplayerGameLobby MultiplayerGameLobby = new();
    public multiplayerGameRoom MultiplayerGameRoom = new();
    public singlePlayerGame SinglePlayerGame = new();
    public UIHelper.CharacterUI CharacterUI = new();

    // On-screen controls.
    public SceneObject? UIButtonsMainObject;
    public Button?[] uiButtons = new Button?[ScreenButton.Count];
    public SceneObject? moveStick, moveStickOutline, cameraStick, cameraStickOutline;

    /// <summary>The full deflection of a stick, in pixels.</summary>
    public int moveStickRange = 200;
    public bool moveStickAlwaysVisible;

    /// <summary>A stick stays where it was laid out instead of appearing under the finger.</summary>
    public bool fixedPosition;

    // Gamepad navigation.
    public bool useGamepad;
    public Picture? gamepadCursor;

    /// <summary>Where the gamepad cursor is heading.</summary>
    public Vector3 targetPosition;
    public string? currentMenuType, lastMenuType;
    public List<Button> allButtonsInCurrentMenu = [];
    public Button? currentButton;

    // Minimap.
    public bool useMinimap;

    /// <summary>Looks the way that is up on the map.</summary>
    public Transform? convertDirectionObject;
    public List<UIHelper.MinimapImage> allMinimapImages = [];

    /// <summary>The lobby's menus and the templates of their rows.</summary>
    public sealed class multiplayerGameLobby
    {
        public UIPlaceholder? weaponPlaceholder, gameModePlaceholder, mapPlaceholder, avatarPlaceholder, roomInfoPlaceholder;
        public UIHelper.LobbyMainUI MainMenu = new();
        public UIHelper.LobbyGameModesUI GameModesMenu = new();
        public UIHelper.LobbyMapsUI MapsMenu = new();
        public UIHelper.LobbyLoadoutUI LoadoutMenu = new();
        public UIHelper.AvatarsMenu AvatarsMenu = new();
        public UIHelper.LobbyCharactersMenu CharactersMenu = new();
        public UIHelper.AllRoomsMenu AllRoomsMenu = new();
        public UIHelper.CreateRoomMenu CreateRoomMenu = new();
    }

    /// <summary>A match's screens and the templates of their rows.</summary>
    public sealed class multiplayerGameRoom
    {
        public UIPlaceholder? playerInfoPlaceholder, matchStatsPlaceholder;
        public MultiplayerHelper.GameOverMenu GameOverMenu = new();
        public MultiplayerHelper.SpectateMenu SpectateMenu = new();
        public MultiplayerHelper.MatchStats MatchStats = new();
        public MultiplayerHelper.PauseMenu PauseMenu = new();
        public MultiplayerHelper.StartMenu StartMenu = new();
        public MultiplayerHelper.TimerBeforeMatch TimerBeforeMatch = new();
        public MultiplayerHelper.TimerAfterDeath TimerAfterDeath = new();
        public MultiplayerHelper.PreMatchMenu PreMatchMenu = new();
    }

    /// <summary>The menus of a single-player level.</summary>
    public sealed class singlePlayerGame
    {
        public UIHelper.singlePlayerGamePause SinglePlayerGamePause = new();
        public UIHelper.SinglePlayerSettings SinglePlayerGameSettings = new();
        public UIHelper.SinglePlayerGameOver SinglePlayerGameGameOver = new();
    }
}
