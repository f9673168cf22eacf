using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The goal, the scores and the ranking that are on display during a round.
public sealed partial class RoomManager
{
    private Color curFirstPlaceBackgroundColor, curPlayerBackgroundColor;
    private LastShown<int> shownRound, shownTimeLeft, shownHardPointTime;
    private LastShown<TeamTally> shownScores;
    private LastShown<(int Place, int? First, int? Other)> shownRanking;

    private void ShowStandings()
    {
        if (shownRound.Becomes(currentRound))
        {
            ShowRoundsWon();
            ShowGoal();
        }

        if (IsSurvival) return;
        if (useTeams) ShowTeamScores();
        else if (HasTarget) ShowRanking();
    }

    private void ShowRoundsWon()
    {
        var pause = Screens.PauseMenu;
        Write(pause.RedTeamTotalWins, pause.BlueTeamTotalWins, roundsCount > 1 ? RoundsWon : null, "ROUNDS WON ");
    }

    private void ShowGoal()
    {
        if (!HasTarget) return;
        var goal = IsSurvival ? "Kill everyone to win"
            : MatchTarget == MatchTarget.Kills ? $"{TargetScore} kills to win"
            : $"{TargetScore} scores to win";
        Stats.TargetText?.Text = roundsCount > 1 ? $"Round: {currentRound}/{roundsCount} | {goal}" : goal;
    }

    private void ShowTeamScores()
    {
        if (!shownScores.Becomes(Scores)) return;
        Write(Stats.RedTeamMatchStats, Stats.BlueTeamMatchStats, Scores);
        Write(Screens.PauseMenu.RedTeamScore, Screens.PauseMenu.BlueTeamScore, HasTarget ? Scores : null);
    }

    // The second line shows the local player, or the runner-up while he leads.
    private void ShowRanking()
    {
        var place = PlaceOf(Network.Self);
        var leads = place == 1;
        var other = leads ? PlayerAt(place: 2) : Network.Self;
        var (firstValue, otherValue) = (RankedValueOf(PlayerAt(place: 1)), RankedValueOf(other));
        if (!shownRanking.Becomes((place, firstValue, otherValue))) return;

        Stats.CurrentPlaceText?.Text = $"{place}";
        Stats.FirstPlaceStats?.Text = $"#1 - {firstValue}";
        // Nobody may be left in second place, and the last runner-up's score must not stay up for him.
        Stats.PlayerStats?.Text = $"#{Math.Max(place, 2)} - {otherValue}";
        Stats.FirstPlaceStatsBackground?.Color = leads ? Stats.PlayerStatsHighlight : curFirstPlaceBackgroundColor;
        Stats.PlayerStatsBackground?.Color = leads ? curPlayerBackgroundColor : Stats.PlayerStatsHighlight;
    }

    /// <summary>What a player without a team is ranked by; none while his properties are on their way.</summary>
    private int? RankedValueOf(RoomPlayer? player) =>
        player?.Properties[MatchTarget == MatchTarget.Kills ? PlayerKey.Kills : PlayerKey.Score] as int?;

    /// <summary>Orders the players from the best to the worst; of two equals, the one who came first leads.</summary>
    private (int, int, int) RankOf(RoomPlayer player) =>
        MatchTarget == MatchTarget.Kills ? (-player.Kills, player.Deaths, player.Actor) : (-player.Score, 0, player.Actor);

    private int PlaceOf(RoomPlayer player)
    {
        var (players, rank, place) = (Network.Players, RankOf(player), 1);
        for (var i = 0; i < players.Count; i++)
            if (RankOf(players[i]).CompareTo(rank) < 0) place++;
        return place;
    }

    private RoomPlayer? PlayerAt(int place)
    {
        var players = Network.Players;
        for (var i = 0; i < players.Count; i++)
            if (PlaceOf(players[i]) == place) return players[i];
        return null;
    }
}
