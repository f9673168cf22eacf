namespace Brontel.Vexa.Scripts;

// Pause, options and game over.
public sealed partial class GameManager
{
    /// <summary>Keeps the click that resumes the game from also firing a shot.</summary>
    private const float ResumeDelay = 0.1f;
    private const float RestartDelay = 1;

    public bool isPause;
    public int CurrentQuality;

    private bool isOptions;
    private Routine? restarting;

    /// <summary>Shows one of the level's menus, or none for any other name.</summary>
    public void SwitchMenu(string? type)
    {
        if (!currentUIManager.Exists) return;
        currentUIManager.HideAllSinglePlayerMenus();
        var menus = currentUIManager.SinglePlayerGame;
        switch (type)
        {
            case MenuName.Pause: menus.SinglePlayerGamePause.ActivateAll(); break;
            case MenuName.Options: menus.SinglePlayerGameSettings.ActivateAll(); break;
            case MenuName.GameOver: menus.SinglePlayerGameGameOver.ActivateAll(); break;
        }
    }

    /// <summary>Pauses the level, or resumes it.</summary>
    public void Pause(bool showUI)
    {
        isPause = !isPause;
        if (!isPause) isOptions = false;
        ActiveController?.CameraController.canUseCursorInPause = true;

        Audio.Paused = isPause;
        StopRoutines(nameof(ControllerPauseDelay));
        if (isPause) PauseCharacter(paused: true);
        else StartRoutine(ControllerPauseDelay(), nameof(ControllerPauseDelay));

        SwitchMenu(isPause && showUI ? MenuName.Pause : MenuName.None);
        Time.Scale = isPause ? 0 : 1;
    }

    /// <summary>Goes from the pause menu to the options, or back.</summary>
    public void OptionsMenu()
    {
        isOptions = !isOptions;
        currentUIManager?.ResetGraphicsButtons(CurrentQuality);
        SwitchMenu(isOptions ? MenuName.Options : MenuName.Pause);
    }

    public void SetQuality(int index, bool resetButtons)
    {
        Quality.Level = (QualityLevel)index;
        StoredSettings.Set(SettingKey.GraphicIndex, index);
        CurrentQuality = index;
        if (resetButtons) currentUIManager?.ResetGraphicsButtons(index);
    }

    public void RestartScene() => Scene.Reload();

    public void ExitGame() => Host.Quit();

    private void BindMenus(UIManager.singlePlayerGame menus)
    {
        menus.SinglePlayerGameGameOver.Exit?.Clicked.Add(ExitGame);
        menus.SinglePlayerGameGameOver.Restart?.Clicked.Add(RestartScene);
        menus.SinglePlayerGamePause.Resume?.Clicked.Add(() => Pause(showUI: true));
        menus.SinglePlayerGamePause.Exit?.Clicked.Add(ExitGame);
        menus.SinglePlayerGamePause.Options?.Clicked.Add(OptionsMenu);
        menus.SinglePlayerGameSettings.Back?.Clicked.Add(OptionsMenu);

        foreach (var entry in menus.SinglePlayerGameSettings.graphicsButtons)
        {
            if (entry.Button is not { } button) continue;
            button.Clicked.Add(() => SetQuality(entry.QualityIndex, resetButtons: true));
            (entry.normColor, entry.normSprite) = (button.NormalColor, button.Face?.Texture);
        }
    }

    private void PauseCharacter(bool paused)
    {
        if (ActiveController is not { } player) return;
        player.isPause = paused;
        UIHelper.ManageUIButtons(player, player.inventoryManager, currentUIManager, player.Has<CharacterSync>());
    }

    private IEnumerable<Wait> ControllerPauseDelay()
    {
        yield return Wait.Seconds(ResumeDelay);
        PauseCharacter(paused: false);
    }

    private void EndGame(Controller player)
    {
        // The banner takes the middle of the screen, where the last hit's marker would lie over it.
        CharacterHelper.RemoveHitMarkers(player);

        // Time scale and silence would outlive the scene, and freeze the next attempt.
        if (isPause) Pause(showUI: false);

        // One who was killed while he stood by does not free the cursor himself until the camera has reached him.
        if (switchingCamera) Cursor.Release();

        var menu = currentUIManager?.SinglePlayerGame.SinglePlayerGameGameOver.MainObject;
        if (!menu.Exists) restarting ??= StartRoutine(FastRestart());
        else if (!menu.Active) SwitchMenu(MenuName.GameOver);
    }

    private IEnumerable<Wait> FastRestart()
    {
        yield return Wait.Seconds(RestartDelay);
        RestartScene();
    }
}
