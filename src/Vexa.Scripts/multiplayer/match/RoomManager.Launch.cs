namespace Brontel.Vexa.Scripts;

// The way into a round: gathering players, the warm-up and the countdown.
public sealed partial class RoomManager
{
    private const float GatheringTime = 20, GiveUpTime = 23;

    /// <summary>How long enough players must have been present.</summary>
    private const float SettlingTime = 1;

    /// <summary>The countdown's backdrop stays black for this long before it fades.</summary>
    private const int BlackSeconds = 5;

    /// <summary>The last word of a countdown.</summary>
    private const string Go = "Go!";

    private float findPlayersTimer, startMatchTimer;
    private Routine? countdown;

    private static int SecondsToStart => Shared.Get<int>(RoomKey.Countdown);

    /// <summary>A round has been played, and the room has not been made ready for another.</summary>
    private bool RoomIsBetweenRounds =>
        !RoundIsRunning && Shared.Has(RoomKey.RoundStartTime) && (!HasTarget || SecondsToStart < 0);

    /// <summary>Takes this client into whatever the room is at: the warm-up, a countdown or a running round.</summary>
    public void LaunchGame()
    {
        currentUIManager.HideAllMultiplayerRoomUI();
        ClearPause();
        currentRound = RoomRound;

        if (RoundIsRunning || (IsWarmedUp && !HasTarget)) StartGame();
        else if (IsWarmedUp) BeginCountdown();
        else BeginWarmUp();
    }

    private static void SetRoomOpen(bool open)
    {
        if (Network.IsMaster && Network.Room.Open != open) Network.SetRoomOpen(open);
    }

    private static string TwoDigits(float value) => Maths.Format(value).PadLeft(2, '0');

    private IEnumerable<Wait> FindPlayersTimeout()
    {
        var minimum = MatchRoom.PlayersInAll(Shared.Get<int>(RoomKey.MinPlayers), useTeams);
        Screens.StartMenu.ActivateScreen();

        for (var settled = 0f; settled <= SettlingTime;)
        {
            var missing = minimum - Network.Players.Count;
            findPlayersTimer += Time.Delta;
            ShowGathering(missing);
            if (missing <= 0)
            {
                SetRoomOpen(false);
                settled += Time.Delta;
            }
            else if (findPlayersTimer > GiveUpTime)
            {
                LeaveMatch();
            }

            yield return Wait.Frame;
        }

        // A player can get in just as a round ends.
        while (RoomIsBetweenRounds)
        {
            if (RoomRound >= roundsCount) LeaveMatch();
            else if (Network.IsMaster) Shared.SetAll(MatchRoom.FreshRound(RoomRound + 1));
            yield return Wait.Frame;
        }

        LaunchGame();
    }

    private void ShowGathering(int missing)
    {
        var hopeless = missing > 0 && findPlayersTimer > GatheringTime;
        Screens.StartMenu.FindPlayersTimer?.Text = hopeless ? ":(" : TwoDigits(findPlayersTimer);
        Screens.StartMenu.FindPlayersStatsText?.Text =
            hopeless ? "Not enough players to start" : missing > 0 ? $"Finding {missing} players..." : "Starting match...";
    }

    private void BeginWarmUp()
    {
        Screens.PreMatchMenu.ActivateAll();
        SetRoomOpen(false);
        StartRoutine(PreMatchGame());
        InstantiateCharacters(immediately: false);
    }

    private IEnumerable<Wait> PreMatchGame()
    {
        var status = Screens.PreMatchMenu.Status;
        while (!IsWarmedUp)
        {
            var loading = Network.Players.Count(player => !player.IsLoaded);
            if (loading == 0 && Network.IsMaster) Shared.Set(RoomKey.WarmedUp, true);
            else status?.Text = Player.Exists ? $"Waiting {loading} players..." : "Character loading...";
            yield return Wait.Frame;
        }

        while ((preMatchTimer -= Time.Delta) > 0)
        {
            status?.Text = $"Start in {(int)preMatchTimer}";
            yield return Wait.Frame;
        }

        LaunchGame();
    }

    private void BeginCountdown()
    {
        Screens.TimerBeforeMatch.ActivateAll();
        countdown = StartRoutine(StartMatchTimeout());
        RebuildScoreboard();
        PutCharacterBack();
        WithdrawControls();
    }

    // Everybody keeps a timer, so that a new master can carry on counting.
    private IEnumerable<Wait> StartMatchTimeout()
    {
        startMatchTimer = SecondsToStart;
        var fadeTime = MathF.Max(startMatchTimer - BlackSeconds, 1);
        while (true)
        {
            startMatchTimer -= Time.Delta;
            if (Network.IsMaster) Shared.Set(RoomKey.Countdown, (int)startMatchTimer);

            var seconds = Math.Min(SecondsToStart, MatchRoom.CountdownSeconds - 1);
            Screens.TimerBeforeMatch.StartMatchTimer?.Text = seconds > 0 ? TwoDigits(seconds) : Go;
            Screens.TimerBeforeMatch.Background?.Color = Color.Black with { A = Maths.ClampToUnit(startMatchTimer / fadeTime) };
            if (seconds < 0) break;
            yield return Wait.Frame;
        }

        StartGame();
    }

    /// <summary>Starts the round on this client, or comes back into it, with a living character.</summary>
    private void StartGame()
    {
        if (Network.IsMaster && !RoundIsRunning) OpenRound();
        countdown?.Stop();
        (GameStarted, gameOver) = (true, false);
        winsBeforeRound = RoundsWon;

        currentUIManager.HideAllMultiplayerRoomUI();
        ShowMatchScreen();
        RebuildIcons(Network.Players);
        if (HasLivingCharacter) HandOverControls();
        else ReplaceCharacter();
    }

    private void OpenRound()
    {
        Shared.SetAll((RoomKey.RoundRunning, true), (RoomKey.RoundStartTime, Network.Clock));
        SetRoomOpen(!IsSurvival);
    }
}
