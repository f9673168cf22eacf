/*
 * Picks its behaviour from the manager it finds in the scene: level, lobby or match. In a level
 * the first frame pauses the game through GameManager.Pause, and StartGame resumes it with a
 * second call. In the lobby the second board closes the canvas after a reading time, or as soon as
 * a menu opens. In a match the canvas stays on, and OnFrame toggles only the first board.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Shows the help boards on the first visit to a level or to the lobby, and in a match while F1 is held.</summary>
public sealed class DemoControl : Component
{
    public const Key HelpKey = Key.F1;

    private const float LobbyReadingTime = 20;

    public SceneObject? mainCanvas, firstBoard, secondBoard;
    public Button? resume, start;

    // The scene's owner; at most one of them is present.
    public GameManager? gameManager;
    public LobbyManager? lobbyManager;
    public RoomManager? roomManager;

    /// <summary>The character that the boards have paused.</summary>
    public Controller? controller;

    private bool canShowMenu, canShowMultiplayerMenu;
    private bool showMenu;

    private static bool showInputMenu => Input.IsDown(HelpKey);

    /// <summary>Tells whether the boards of this key are still unseen, and marks them as seen.</summary>
    public static bool CheckStoredFlag(string key)
    {
        if (StoredSettings.Number(key) != 0) return false;
        StoredSettings.Set(key, 1);
        return true;
    }

    public void OpenNextBoard()
    {
        firstBoard.SetShown(false);
        secondBoard.SetShown(true);
        // In a level no timer runs; the second board stays until StartGame.
        if (lobbyManager.Exists) StartRoutine(ShowInfoTimer());
    }

    public void StartGame()
    {
        if (!gameManager.Exists) return;
        mainCanvas.SetShown(false);
        // Pause is a toggle, so this call undoes the one in PauseLevel. It relies on gameStarted
        // being false until the next line, which keeps GameManager.OnFrame from handling the pause
        // key and flipping the state in between.
        gameManager.Pause(showUI: false);
        gameManager.gameStarted = true;
    }

    protected override void OnStart()
    {
        gameManager = Scene.Find<GameManager>();
        lobbyManager = gameManager.Exists ? null : Scene.Find<LobbyManager>();
        roomManager = gameManager.Exists || lobbyManager.Exists ? null : Scene.Find<RoomManager>();
        // The manager is tested first because CheckStoredFlag marks the boards as seen; the flag
        // is used up only in a scene that shows them.
        canShowMenu = gameManager.Exists && CheckStoredFlag(SettingKey.ShowMenu);
        canShowMultiplayerMenu = lobbyManager.Exists && CheckStoredFlag(SettingKey.ShowMultiplayerMenu);

        var firstVisit = canShowMenu || canShowMultiplayerMenu;
        firstBoard.SetShown(firstVisit);
        secondBoard.SetShown(false);
        mainCanvas.SetShown(firstVisit || roomManager.Exists);
        if (!firstVisit) return;

        resume?.Clicked.Add(OpenNextBoard);
        start?.Clicked.Add(StartGame);
        // GameManager sets this to true in its OnCreate, so clearing it belongs in a later step
        // such as OnStart.
        gameManager?.gameStarted = false;
        if (gameManager?.currentUIManager is { } root)
            Elements.Hide(root.moveStick, root.moveStickOutline, root.cameraStick, root.cameraStickOutline);
    }

    protected override void OnFrame()
    {
        if (lobbyManager is { openAnyMenu: true } && mainCanvas.IsShown())
        {
            // Cancels the reading timer, which has nothing left to hide.
            StopRoutines();
            mainCanvas.SetShown(false);
        }

        if (roomManager.Exists) firstBoard.SetShown(showInputMenu && AllowsHelp(roomManager));
        // Waits for a frame because GameManager creates its characters in its own OnStart. Once
        // showMenu is set this cannot run again, which matters as a second Pause would resume the
        // level.
        if (canShowMenu && !showMenu && gameManager.Exists) PauseLevel(gameManager);
    }

    /// <summary>
    /// Before the start the countdown must still be running; after it, the player's character must
    /// exist.
    /// </summary>
    private static bool AllowsHelp(RoomManager match) =>
        !match.isPause && (match.GameStarted ? match.Player.Exists : match.preMatchTimer > 0);

    private void PauseLevel(GameManager level)
    {
        controller = level.ActiveController;
        level.Pause(showUI: false);
        showMenu = true;
    }

    private IEnumerable<Wait> ShowInfoTimer()
    {
        yield return Wait.Seconds(LobbyReadingTime);
        mainCanvas.SetShown(false);
    }
}
