/*
 * Fills and opens the screen at the end of a round by one of three paths: the plain scoreboard
 * when the match has no target, the team result, or the podium. The line about the next round is
 * written last, whichever path was taken.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The screen at the end of a round. It is made from shared properties only, so that everybody sees the same result.
public sealed partial class RoomManager
{
    private void ShowGameOverMenu()
    {
        var menu = Screens.GameOverMenu;
        if (!HasTarget)
        {
            Elements.Show(menu.PlayAgainButton, menu.ExitButton);
            ShowScoreboard(withButtons: false, withName: false);
        }
        else if (useTeams)
        {
            ShowTeamResult(menu);
        }
        else
        {
            ShowPodium(menu);
        }

        menu.RoundStatusText?.Text = IsLastRound ? Blank : $"End of round {currentRound}\nStarting round {currentRound + 1}...";
    }

    private void ShowTeamResult(GameOverMenu menu)
    {
        // After the last of several rounds the winner is that of the whole match: with rounds won
        // 2 to 1 for Red, Red wins even if Blue took the last round. Otherwise it is the winner of
        // this round.
        var (winner, own) = (roundsCount > 1 && IsLastRound ? RoundsWon.Leader : RoundWinner, Network.Self.Team);
        menu.TeamsStatus?.Text = winner == Teams.Null ? "DRAW" : winner == own ? "VICTORY" : "DEFEAT";
        Write(menu.RedTeamScore, menu.BlueTeamScore, roundsCount > 1 ? RoundsWon : IsSurvival ? Survivors : Scores);
        menu.ActivateTeamsScreen(winner, own, activeButtons: IsLastRound);
    }

    private void ShowPodium(GameOverMenu menu)
    {
        // In survival the dead are ranked by place, and equal places by Actor, so that the order
        // does not depend on the order of the list. Distinct keeps a player who is listed twice
        // from taking two steps of the podium.
        List<RoomPlayer> standings = IsSurvival
            ? [.. deadPlayers.Distinct().OrderBy(player => (player.Place, player.Actor))]
            : [.. Network.Players.OrderBy(RankOf)];

        menu.ActivateNotTeamsScreen();
        menu.NotTeamsStatus?.Text = $"YOU ARE #{(IsSurvival ? OwnPlace : PlaceOf(Network.Self))}";
        foreach (var (index, row) in menu.PodiumPlayers.Index())
        {
            var player = standings.ElementAtOrDefault(index);
            // Has to follow ActivateNotTeamsScreen, which switches on all three rows. With two
            // players the third lookup gives null, and its row is hidden again.
            row.MainObject.SetShown(player is not null);
            row.Nickname?.Text = PlayerName.Shown(player?.Nick ?? "");
            row.Score?.Text = $"{player?.Kills}";
        }
    }
}
