/*
 * Handles the time between the local player's death and the next life. RestartGame leaves the
 * corpse for a while, then turns the player into a spectator in a survival match or starts
 * RestartTimeout in any other. That wait ends in LaunchGame, either when it runs out or early
 * through LaunchGameAfterDeath. The steps check RoundGoesOn again after waiting, because the round
 * may have ended meanwhile.
 */
namespace Brontel.Vexa.Scripts;

// After the local player's death: the wait for a respawn, or watching the rest of a survival round.
public sealed partial class RoomManager
{
    private const float CorpseTime = 3, RespawnTime = 5;

    private int spectateCameraIndex = -1;

    private static int OwnPlace => Math.Max(Network.Self.Place, 1);

    private bool RoundGoesOn => GameStarted && RoundIsRunning;

    public IEnumerable<Wait> RestartGame()
    {
        // Remembered so that a character which has replaced this one during the wait is not
        // removed as if it were the corpse.
        var corpse = Player;
        ClearPause();
        canPause = false;
        yield return Wait.Seconds(CorpseTime);

        // Outside a round, the start of the next one replaces the corpse.
        if (!RoundGoesOn || Player != corpse) yield break;

        currentUIManager.HideAllMultiplayerRoomUI();
        if (IsSurvival)
        {
            BecomeSpectator();
        }
        else
        {
            RemoveCharacter();
            StartRoutine(RestartTimeout(), nameof(RestartTimeout));
        }
    }

    /// <summary>Ends the wait for a respawn.</summary>
    public void LaunchGameAfterDeath()
    {
        if (!RoundGoesOn) return;
        // Ends RestartTimeout too, which would otherwise launch the game a second time.
        StopRoutines();
        LaunchGame();
    }

    public void ChooseSpectateCamera()
    {
        if (!CharacterCamera.Exists || SpectateCameras.Count == 0) return;
        var view = SpectateCameras[Helper.GetRandomIndex(ref spectateCameraIndex, SpectateCameras.Count)]!.Transform;
        CharacterCamera.Transform.SetPose(view.Position, view.Rotation);
    }

    private IEnumerable<Wait> RestartTimeout()
    {
        Screens.TimerAfterDeath.ActivateAll();
        ShowTouchControls(false);
        // Together with CorpseTime a respawn takes about 3 + 5 = 8 seconds. The last second shows
        // the closing word instead of a number.
        for (var restartTime = RespawnTime - Time.Delta; restartTime >= 0; restartTime -= Time.Delta)
        {
            Screens.TimerAfterDeath.RestartTimer?.Text = restartTime < 1 ? Go : $"Start in {TwoDigits(restartTime)} sec...";
            yield return Wait.Frame;
        }

        if (RoundGoesOn) LaunchGame();
    }

    /// <summary>
    /// The order matters: the camera is detached first, or it would go with the body, and
    /// RemoveBody is used because RemoveCharacter would remove the camera as well.
    /// </summary>
    private void BecomeSpectator()
    {
        // The camera's pivot goes with the character.
        if (CharacterCamera.Exists) CharacterCamera.Transform.Parent = null;
        ShowSpectateMenu();
        ChooseSpectateCamera();
        RemoveBody();
    }

    private void ShowSpectateMenu()
    {
        currentUIManager.CharacterUI.bloodSplatter.SetShown(false);
        ShowMatchScreen();
        if (useTeams) Screens.SpectateMenu.ActivateTeamsScreen();
        else Screens.SpectateMenu.ActivateNotTeamsScreen();
        Screens.SpectateMenu.PlayerStats?.Text = $"YOU ARE #{OwnPlace}{(useTeams ? " in the team" : "")}";
    }
}
