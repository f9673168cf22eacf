using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class RoomManager
{
    // Set by the map.
    public List<SpawnZone> PlayersSpawnAreas = [], RedTeamSpawnAreas = [], BlueTeamSpawnAreas = [];
    public CapturePoint? A_Point, B_Point, C_Point;

    /// <summary>Visited in this order.</summary>
    public List<CapturePoint?> HardPoints = [];

    /// <summary>Only their poses are used.</summary>
    public List<Camera?> SpectateCameras = [];

    /// <summary>Shows the map while the local player has no camera of his own.</summary>
    public Camera? DefaultCamera;
    public MinimapSettings Minimap = new();

    /// <summary>The seconds of warm-up that are left.</summary>
    public float preMatchTimer = 10;

    // Read from the room at the start. Times are in seconds.
    public MatchTarget MatchTarget;
    public int TargetScore, roundsCount, currentRound, captureScore, pointsCount;
    public bool useTeams, useMatchTime, captureImmediately;
    public float TimeForMatch, getCaptureScoresTimeout, changeHardPointTimeout;

    public UIManager currentUIManager = null!;
    public ProjectSettings projectSettings = null!;

    // The local player's character.
    public SceneObject? Player, CharacterCamera;
    public Controller? controller;

    /// <summary>The players who are out of this round, in the order of their deaths.</summary>
    public List<RoomPlayer> deadPlayers = [];

    /// <summary>The players who have left a survival match, and stay on its scoreboard.</summary>
    public List<RoomPlayer> leftPlayers = [];
    public CapturePoint? CurrentHardPoint;

    /// <summary>A round is being played on this client.</summary>
    public bool GameStarted;

    /// <summary>A round has ended on this client, and the next has not started.</summary>
    public bool gameOver;
    public bool isPause, canPause;
}
