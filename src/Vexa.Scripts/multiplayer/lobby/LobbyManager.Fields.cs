using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class LobbyManager
{
    // What is on offer.
    public List<Controller?> Characters = [];
    public List<GameMode> GameModes = [new()];
    public List<MatchLevel> allMaps = [new()];
    public List<WeaponSlot> AllWeapons = [];
    public List<Texture> DefaultAvatars = [];

    // What the player has chosen.
    public int CharacterIndex, GameModeIndex, MapIndex, WeaponIndex, AvatarIndex;
    public int PlayerScore;

    /// <summary>The maps of the chosen mode.</summary>
    public List<MatchLevel> currentMaps = [];

    /// <summary>The loadout: indices into <see cref="AllWeapons"/>, in the order they were added.</summary>
    public List<int> selectedWeapons = [];

    // What is handed to every match.
    public string RedTeamName = "", BlueTeamName = "";
    public Texture? RedTeamLogo, BlueTeamLogo;
    public int normKill, headshot, explosionKill, fireKill, meleeKill, killAssist, capturePointAssist, capturePoint;
    public ProjectSettings? projectSettings;

    // The stage.
    public SceneObject? DefaultCamera;
    public CameraPosition MainMenuPositions = new(), LoadoutPositions = new(), CharacterPositions = new();
    public CameraPosition currentCameraPositions = new();
    public Transform? CharacterSpawnPoint, WeaponSpawnPoint;
    public AnimationGraph? characterAnimatorController;
    public SceneObject? CurrentCharacter, CurrentWeapon;

    // The menus.
    public UIManager? currentUIManager;
    public bool openAnyMenu;
    public List<UIPlaceholder> AllGameModesPlaceholders = [], AllMapsPlaceholders = [];
    public List<UIPlaceholder> AllWeaponsPlaceholders = [], AllAvatarsPlaceholders = [];
    public bool showWeaponName, showWeaponDamage, showWeaponAmmo, showWeaponScatter, showWeaponRateOfAttack, showWeaponWeight;
    public bool showModePlayers, showModeScoreLimit, showModeRoundsCount, showModeTimeLimit, showModeDescription;

    /// <summary>Panels of the scene's own, if it has any: the first is shown at the start and the others are hidden.</summary>
    public SceneObject? MainMenu, CreateRooms, FindRooms, GameModesMain;

    // The connection.
    public bool checkInternetConnection = true;

    /// <summary>The web page that must answer before the lobby connects.</summary>
    public string checkConnectionServer = "";
    public bool isConnected;
    public List<RoomListing> AllRooms = [];

    /// <summary>The network name of the locked room that the player has picked; empty for none.</summary>
    public string seletedRoomName = "";
}
