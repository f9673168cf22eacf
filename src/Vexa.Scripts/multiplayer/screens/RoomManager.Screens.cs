/*
 * Connects a match to its screens. SetUpScreens obtains the UIManager, writes the texts known at
 * the start, binds the buttons and stores two background colours that ShowRanking later restores;
 * it must run before the methods that use currentUIManager. From then on the buttons drive the
 * scoreboard: opening it hides the room's screens and shows one back button, and closing it
 * returns to the menu named by the same constant. The kill feed and the score popup are shown at
 * once and hidden by timed routines.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Wiring the match's screens, and the small ones that hide by themselves.
public sealed partial class RoomManager
{
    // The screens that the scoreboard can be opened from.
    public const string FromGameOver = "GameOver", FromSpectating = "Spectate";

    private const float KillFeedTime = 5, ScorePopupTime = 4;
    /// <summary>
    /// Overwrites a label that has no number to show, so that its earlier text does not stay up.
    /// </summary>
    private const string Blank = " ";

    private static string RoomName => MatchRoom.NameOf(Shared);

    public void ShowKillFeed()
    {
        Stats.KillStatsContent.SetShown(true);
        StartRoutine(StatsEnabledTimer());
    }

    /// <summary>Without a text, the last one shows again.</summary>
    public void ShowScorePopup(string? text)
    {
        if (text is not null) Stats.AddScorePopup?.Text = text;
        Elements.Show(Stats.AddScorePopup);
        StartRoutine(AddScorePopupDisableTimeout());
    }

    public void OpenMatchStats(string type)
    {
        // Hiding has to come first: Elements.Show below activates the back button together with
        // its ancestors, which a later hide could switch off again.
        currentUIManager.HideAllMultiplayerRoomUI();
        ShowScoreboard(withButtons: false);
        if (type == FromGameOver) Elements.Show(Screens.GameOverMenu.BackButton);
        if (type == FromSpectating) Elements.Show(Screens.SpectateMenu.BackButton);
    }

    /// <summary>
    /// Expects the constant that OpenMatchStats was given; with another value the room's screens
    /// are hidden and neither menu comes back.
    /// </summary>
    public void CloseMatchStats(string type)
    {
        currentUIManager.HideAllMultiplayerRoomUI();
        if (type == FromGameOver) ShowGameOverMenu();
        if (type == FromSpectating) ShowSpectateMenu();
    }

    /// <summary>
    /// Null numbers blank both labels. Otherwise the prefix "ROUNDS WON " and 2 wins for red give
    /// "ROUNDS WON 2".
    /// </summary>
    private static void Write(Label? red, Label? blue, TeamTally? numbers, string prefix = "")
    {
        red?.Text = numbers is null ? Blank : $"{prefix}{numbers.Value.Red}";
        blue?.Text = numbers is null ? Blank : $"{prefix}{numbers.Value.Blue}";
    }

    private IEnumerable<Wait> StatsEnabledTimer()
    {
        yield return Wait.Seconds(KillFeedTime);
        Stats.KillStatsContent.SetShown(false);
    }

    private IEnumerable<Wait> AddScorePopupDisableTimeout()
    {
        yield return Wait.Seconds(ScorePopupTime);
        Stats.AddScorePopup.SetShown(false);
    }

    private void SetUpScreens()
    {
        currentUIManager = UIManager.FindOrCreate() ?? new SceneObject(AssetName.UIManager).Add<UIManager>();
        currentUIManager.useMinimap = Minimap.useMinimap;
        // In the opposite order the inventory would be left activated after the screens were
        // hidden.
        currentUIManager.CharacterUI.Inventory.ActivateAll();
        currentUIManager.HideAllScreens();

        WriteFixedTexts(Screens.PauseMenu, Screens.GameOverMenu);
        BindButtons(Screens.PauseMenu, Screens.GameOverMenu, Screens.SpectateMenu);
        // Read before ShowRanking first paints the highlight over one of these backgrounds, since
        // it takes the normal colours from here.
        curFirstPlaceBackgroundColor = Stats.FirstPlaceStatsBackground?.Color ?? default;
        curPlayerBackgroundColor = Stats.PlayerStatsBackground?.Color ?? default;
    }

    private static void WriteFixedTexts(PauseMenu pause, GameOverMenu result)
    {
        // The name is assigned and the password appended, so the order matters: "Duel" and "abc"
        // give "game name: Duel | password: abc".
        if (RoomName.Length > 0) pause.CurrentGameAndPassword?.Text = $"game name: {RoomName}";
        if (Shared.Get(RoomKey.Password, "") is { Length: > 0 } password)
            pause.CurrentGameAndPassword?.Text += $" | password: {password}";
        // Wins and scores stay blank until ShowRoundsWon and ShowTeamScores have numbers for them.
        Write(pause.RedTeamTotalWins, pause.BlueTeamTotalWins, null);
        Write(pause.RedTeamScore, pause.BlueTeamScore, null);

        foreach (var label in new[] { pause.RedTeamName, result.RedTeamName })
            label?.Text = StoredSettings.Text(SettingKey.RedTeamName);
        foreach (var label in new[] { pause.BlueTeamName, result.BlueTeamName })
            label?.Text = StoredSettings.Text(SettingKey.BlueTeamName);
    }

    private void BindButtons(PauseMenu pause, GameOverMenu result, SpectateMenu spectate)
    {
        foreach (var exit in new[] { pause.ExitButton, result.ExitButton, spectate.ExitButton, Screens.StartMenu.ExitButton })
            exit.SetAction(LeaveMatch);

        pause.ResumeButton.SetAction(() => Pause(showUI: true));
        result.PlayAgainButton.SetAction(PlayAgain);
        result.MatchStatsButton.SetAction(() => OpenMatchStats(FromGameOver));
        result.BackButton.SetAction(() => CloseMatchStats(FromGameOver));
        spectate.ChangeCameraButton.SetAction(ChooseSpectateCamera);
        spectate.MatchStatsButton.SetAction(() => OpenMatchStats(FromSpectating));
        spectate.BackButton.SetAction(() => CloseMatchStats(FromSpectating));
        Screens.TimerAfterDeath.LaunchButton.SetAction(LaunchGameAfterDeath);
    }

    /// <summary>
    /// Without a target only the timer can appear. With one, survival or normal picks the kind of
    /// screen and useTeams picks its team or teamless form.
    /// </summary>
    private void ShowMatchScreen()
    {
        if (!HasTarget)
        {
            if (useMatchTime) Elements.Show(Stats.MatchTimer);
            return;
        }

        var kind = IsSurvival ? MatchStats.Survival : MatchStats.Normal;
        if (useTeams) Stats.ActivateTeamScreen(kind);
        else Stats.ActivateNotTeamScreen(kind);
        if (contests.Count > 0) ShowCaptureScreen();
        // Set last, so that useMatchTime decides about the timer whatever the calls above did to
        // it.
        Stats.MatchTimer.SetShown(useMatchTime);
    }
}
