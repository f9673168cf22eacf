using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The end of a round, and the way to the next one.
public sealed partial class RoomManager
{
    private const float SlowMotion = 0.5f, SlowMotionTime = 2;
    private const float ResultTime = 5;

    /// <summary>Lets everybody's fresh properties arrive before the next round is launched.</summary>
    private const float ResetTime = 1;

    /// <summary>By the shared clock; none until the master's value for this round has arrived.</summary>
    private double? startTime;
    private TeamTally winsBeforeRound;

    private static TeamTally Scores => TeamTally.Read(RoomKey.RedScore, RoomKey.BlueScore);

    private static TeamTally RoundsWon => TeamTally.Read(RoomKey.RedRoundsWon, RoomKey.BlueRoundsWon);

    private static TeamTally Survivors => TeamTally.Count(static player => player.IsAlive);

    /// <summary>The team that the master has booked this round for. Scores can still change in the slow-down.</summary>
    private Teams RoundWinner => (RoundsWon - winsBeforeRound).Leader;

    /// <summary>The team that has reached the target score; red, if both have.</summary>
    private Teams TeamAtTarget => Scores.Red >= TargetScore ? Teams.Red : Scores.Blue >= TargetScore ? Teams.Blue : Teams.Null;

    private bool GoalIsReached() => (MatchTarget, useTeams) switch
    {
        (MatchTarget.WithoutTarget, _) => false,
        (MatchTarget.Survive, true) => Survivors is { Red: 0 } or { Blue: 0 },
        (MatchTarget.Survive, false) => LivePlayerCount(Network.Players) <= 1,
        (_, true) => TeamAtTarget != Teams.Null,
        (_, false) => RankedValueOf(PlayerAt(place: 1)) >= TargetScore,
    };

    private void RunClock()
    {
        if (!useMatchTime)
        {
            Stats.MatchTimer.SetShown(false);
            return;
        }

        if (RoundIsRunning) startTime ??= Shared.Get<double>(RoomKey.RoundStartTime);
        if (startTime is not { } start) return;

        var pastMatchTime = Network.Clock - start;
        var leftMatchTime = TimeForMatch - pastMatchTime;
        if (shownTimeLeft.Becomes((int)leftMatchTime)) Stats.MatchTimer?.Text = $"Time left: {FormatTime(leftMatchTime)}";
        if (leftMatchTime < 0) GameOver();
    }

    private void GameOver()
    {
        (gameOver, GameStarted) = (true, false);
        StopRoutines(nameof(RestartTimeout));
        BookRound();
        if (!useTeams) PlaceSurvivors();
        StartRoutine(GameOverTimeout());
    }

    /// <summary>Ends the round and gives it to its winner in one write, so that no later master can book it again.</summary>
    private void BookRound()
    {
        if (!Network.IsMaster || !RoundIsRunning) return;

        var atTarget = IsSurvival || !HasTarget ? Teams.Null : TeamAtTarget;
        var winner = atTarget != Teams.Null ? atTarget : (IsSurvival ? Survivors : Scores).Leader;

        List<(string, object?)> result = [(RoomKey.RoundRunning, false)];
        if (atTarget != Teams.Null) result.Add((RoomKey.ScoreOf(winner), TargetScore));
        if (winner != Teams.Null) result.Add((RoomKey.RoundsWonBy(winner), Shared.Get<int>(RoomKey.RoundsWonBy(winner)) + 1));
        Shared.SetAll([.. result]);
        SetRoomOpen(false);
    }

    private void PlaceSurvivors()
    {
        foreach (var player in Network.Players.Except(deadPlayers).ToList())
        {
            if (player.IsAlive) player.Properties.Set(PlayerKey.Place, 1);
            deadPlayers.Add(player);
        }
    }

    private IEnumerable<Wait> GameOverTimeout()
    {
        ClearPause();
        currentUIManager.HideAllMultiplayerRoomUI();
        HideHeadUpDisplay();
        Time.Scale = SlowMotion;
        yield return Wait.Seconds(SlowMotionTime);

        Time.Scale = 1;
        WithdrawControls();

        // Only a master who has gone silent keeps the others waiting here, until one of them takes his place.
        for (BookRound(); RoundIsRunning; BookRound()) yield return Wait.Frame;

        StopRoutines();
        Cursor.Release();
        if (IsLastRound) EndMatch();
        else StartRoutine(StartNewRound());

        currentUIManager.HideAllMultiplayerRoomUI();
        ShowRoundsWon();
        ShowGameOverMenu();
    }

    private void EndMatch()
    {
        RemoveCharacter();
        StoredSettings.Set(SettingKey.PlayerScore, StoredSettings.Number(SettingKey.PlayerScore) + Network.Self.Score);
    }

    private IEnumerable<Wait> StartNewRound()
    {
        if (!HasLivingCharacter) ReplaceCharacter();
        yield return Wait.Seconds(ResultTime);

        while (RoomRound <= currentRound)
        {
            if (Network.IsMaster) Shared.SetAll(MatchRoom.FreshRound(currentRound + 1));
            yield return Wait.Frame;
        }

        ResetSurvivalRecord();
        yield return Wait.Seconds(ResetTime);

        startTime = null;
        ManagePointUI(contests);
        LaunchGame();
        currentUIManager.ResetMinimap();
    }

    private void ResetSurvivalRecord()
    {
        if (IsSurvival) Network.Self.Properties.SetAll((PlayerKey.Kills, 0), (PlayerKey.Deaths, 0));
    }
}
