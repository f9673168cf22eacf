/*
 * Plays whole team matches through MatchPlay and checks that the seats agree on how they ended.
 * The test shortens a mode's goals, tells the seats whether to fight and where to go, and lets the
 * match run until all of them see the end. Only then does it compare the shared room values, the
 * players' records and the texts of the end screens.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class TeamMatchTests
{
    [Theory]
    [InlineData(nameof(GameModes.TeamKills), 4, 2)]
    [InlineData(nameof(GameModes.TeamPoints), 2, 1)]
    [InlineData(nameof(GameModes.TeamSurvival), 4, 2)]
    [InlineData(nameof(GameModes.Domination), 2, 1)]
    [InlineData(nameof(GameModes.HardPoint), 2, 2)]
    public void Teams_play_to_the_end_and_agree_on_the_result(string name, int players, int rounds)
    {
        var mode = MatchPlay.Mode(name);
        (mode.Rounds, mode.targetKills, mode.capturePointTimeout, mode.hardPointTimeout) = (rounds, 3, 0.5f, 20);
        // A points match ends at the worth of two kills, and the other modes get a target of three
        // captures.
        mode.targetPoints = mode.Goal == MatchTarget.Points ? 2 * MatchPlay.KillScore : 3 * mode.captureScore;
        using var play = new MatchPlay(mode, players);
        foreach (var seat in play.Seats)
        {
            seat.Fights = name != nameof(GameModes.Domination);
            // Asked anew at each call, so a seat follows the hard point when it moves. Without
            // one, Red goes to A and the others to C.
            seat.Destination = () =>
                seat.Match.CurrentHardPoint ?? (seat.Self.Team == Teams.Red ? seat.Match.A_Point : seat.Match.C_Point);
        }

        // A duel between equals could go on for ever, with nobody left to hold a point.
        if (mode.Goal == MatchTarget.Domination) play[Teams.Blue].Fights = false;
        play.UntilAll(seat => seat.SeesEnd, within: 120);

        var wins = new TeamTally(play.Shared<int>(RoomKey.RedRoundsWon), play.Shared<int>(RoomKey.BlueRoundsWon));
        var scores = new TeamTally(play.Shared<int>(RoomKey.RedScore), play.Shared<int>(RoomKey.BlueScore));
        Assert.Equal(rounds, play.Agreed(seat => seat.Match.currentRound));
        // With respawns each round must have a winner. Without them a round may go to nobody, so
        // of two rounds one win is enough.
        Assert.InRange(wins.Red + wins.Blue, mode.CanRespawn ? rounds : 1, rounds);
        Assert.True(Math.Max(scores.Red, scores.Blue) >= mode.GoalValue);
        play.Agreed(_ => string.Join(", ", Network.Players.Select(player => (player.Kills, player.Deaths, player.Score))));
        play.Agreed(seat => (seat.Screens.GameOverMenu.RedTeamScore!.Text, seat.Screens.GameOverMenu.BlueTeamScore!.Text));
        Assert.All(play.Seats, seat => Assert.Equal(
            wins.Leader == Teams.Null ? "DRAW" : wins.Leader == seat.Self.Team ? "VICTORY" : "DEFEAT",
            seat.Screens.GameOverMenu.TeamsStatus!.Text));
        Assert.Empty(play.Seats.SelectMany(seat => seat.Game.Log.Warnings));
    }
}
