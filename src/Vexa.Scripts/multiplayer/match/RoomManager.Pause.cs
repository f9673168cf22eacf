namespace Brontel.Vexa.Scripts;

// When the player may steer his character. A pause stops nothing else: the match goes on without him.
public sealed partial class RoomManager
{
    /// <summary>Keeps the click that resumes the game from also firing a shot.</summary>
    private const float ResumeDelay = 0.1f;

    /// <summary>Pauses the local character, or lets it go on.</summary>
    public void Pause(bool showUI)
    {
        if (!canPause || !controller.Exists) return;

        isPause = !isPause;
        controller.CameraController.canUseCursorInPause = true;
        ShowTouchControls(!isPause);
        StopRoutines(nameof(ControllerPauseDelay));
        if (isPause) Freeze(true);
        else StartRoutine(ControllerPauseDelay(), nameof(ControllerPauseDelay));

        if (!showUI) return;
        if (isPause) ShowScoreboard(withButtons: true);
        else Screens.PauseMenu.DisableAll();
    }

    private IEnumerable<Wait> ControllerPauseDelay()
    {
        yield return Wait.Seconds(ResumeDelay);
        Freeze(false);
    }

    private void ClearPause()
    {
        isPause = false;
        StopRoutines(nameof(ControllerPauseDelay));
        Screens.PauseMenu.DisableAll();
    }

    private void Freeze(bool frozen)
    {
        if (!controller.Exists) return;
        controller.isPause = frozen;

        // A character that has not started yet sets its animator and its buttons up by itself.
        if (controller.firstSceneStart) return;
        if (frozen) controller.anim.Set(AnimParam.Move, false);
        UIHelper.ManageUIButtons(controller, controller.inventoryManager, currentUIManager, isMultiplayer: true);
    }

    private void HandOverControls()
    {
        canPause = true;
        currentUIManager.CharacterUI.ActivateAll(currentUIManager.useMinimap);
        currentUIManager.EnableAllBlips();
        ShowTouchControls(true);
        Freeze(false);
    }

    private void WithdrawControls()
    {
        HideHeadUpDisplay();
        ShowTouchControls(false);
        Freeze(true);
    }

    private void HideHeadUpDisplay()
    {
        canPause = false;
        currentUIManager.CharacterUI.DisableAll();
        currentUIManager.DisableAllBlips();
    }

    private void ShowTouchControls(bool shown)
    {
        if (UIHelper.isMobile(projectSettings)) currentUIManager.UIButtonsMainObject.SetShown(shown);
    }
}
