/*
 * Runs matches from start to final screen, with teams in one class and with each player for
 * himself in the other. Both set small goals on a mode, hand it to MatchPlay and let the seats act
 * until the end is seen. They then use Agreed to put one question to the seats, and compare the
 * answer with room values, stored settings or the text on a screen.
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
        // The goals are set before MatchPlay is built, so the match starts with them. Three kills,
        // half a second to capture and 20 seconds for a hard point keep the run within its limit
        // of 120.
        var mode = MatchPlay.Mode(name);
        (mode.Rounds, mode.targetKills, mode.capturePointTimeout, mode.hardPointTimeout) = (rounds, 3, 0.5f, 20);
        mode.targetPoints = mode.Goal == MatchTarget.Points ? 2 * MatchPlay.KillScore : 3 * mode.captureScore;
        using var play = new MatchPlay(mode, players);
        foreach (var seat in play.Seats)
        {
            // This goes by the mode's name, while the check after the loop goes by its goal and
            // takes the fight from Blue alone.
            seat.Fights = name != nameof(GameModes.Domination);
            seat.Destination = () => seat.Match.CurrentHardPoint ?? (seat.Self.Team == Teams.Red ? seat.Match.A_Point : seat.Match.C_Point);
        }

        // A duel between equals could go on for ever, with nobody left to hold a point.
        if (mode.Goal == MatchTarget.Domination) play[Teams.Blue].Fights = false;
        play.UntilAll(seat => seat.SeesEnd, within: 120);

        var wins = new TeamTally(play.Shared<int>(RoomKey.RedRoundsWon), play.Shared<int>(RoomKey.BlueRoundsWon));
        var scores = new TeamTally(play.Shared<int>(RoomKey.RedScore), play.Shared<int>(RoomKey.BlueScore));
        Assert.Equal(rounds, play.Agreed(seat => seat.Match.currentRound));
        Assert.InRange(wins.Red + wins.Blue, mode.CanRespawn ? rounds : 1, rounds);
        // The better of the two team scores must have reached the goal; the other may have any
        // value.
        Assert.True(Math.Max(scores.Red, scores.Blue) >= mode.GoalValue);
        // The answer is dropped because the agreement is the test: kills, deaths and score of all
        // players, in list order, must read the same on all seats.
        play.Agreed(_ => string.Join(", ", Network.Players.Select(player => (player.Kills, player.Deaths, player.Score))));
        play.Agreed(seat => (seat.Screens.GameOverMenu.RedTeamScore!.Text, seat.Screens.GameOverMenu.BlueTeamScore!.Text));
        // What a seat should read depends on its team. With one round won by Red, Red reads
        // VICTORY and Blue DEFEAT, and a tally without a leader gives DRAW to both.
        Assert.All(play.Seats, seat => Assert.Equal(
            wins.Leader == Teams.Null ? "DRAW" : wins.Leader == seat.Self.Team ? "VICTORY" : "DEFEAT",
            seat.Screens.GameOverMenu.TeamsStatus!.Text));
        Assert.All(play.Seats, seat => Assert.Empty(seat.Game.Log.Warnings));
    }
}

public sealed class FreeForAllMatchTests
{
    [Theory]
    [InlineData(nameof(GameModes.FreeForAll))]
    [InlineData(nameof(GameModes.Survival))]
    public void Three_play_to_the_end_and_see_the_same_podium(string name)
    {
        var mode = MatchPlay.Mode(name);
        mode.targetKills = 3;
        using var play = new MatchPlay(mode, players: 3);
        var winner = play[1];
        winner.Fights = true;
        // The third seat fights only where the dead come back. Otherwise two fighters could share
        // the kills, and the expected two for the winner would not hold.
        play[2].Fights = mode.CanRespawn;
        play.UntilAll(seat => seat.SeesEnd, within: 120);

        var podium = play.Agreed(seat => string.Join("|", seat.Screens.GameOverMenu.PodiumPlayers.Select(row => row.Nickname!.Text))).Split('|');
        foreach (var seat in play.Seats)
        {
            // Stored settings are read through a static class, so the seat must be entered first
            // or the score of another game would be compared.
            seat.Enter();
            Assert.Equal($"YOU ARE #{Array.IndexOf(podium, seat.Self.Nick) + 1}", seat.Screens.GameOverMenu.NotTeamsStatus!.Text);
            Assert.Equal(seat.Self.Score, StoredSettings.Number(SettingKey.PlayerScore));
        }

        var first = play.Seats.Single(seat => seat.Self.Nick == podium[0]);
        Assert.Equal(mode.CanRespawn ? 3 : 2, first.Self.Kills);
        // The score has to come from kills alone: three kills must give exactly three times
        // KillScore.
        Assert.Equal(first.Self.Kills * MatchPlay.KillScore, first.Self.Score);
    }

    [Fact]
    public void A_timed_match_without_a_target_keeps_its_clock_through_a_respawn_and_ends_by_it()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.Skirmish));
        using var play = new MatchPlay(mode, players: 2);
        play.Seats.ForEach(seat => seat.Match.TimeForMatch = 15);
        play.IntoRound();
        Assert.Equal(2, play.Agreed(_ => Scene.All<Controller>().Length));

        var (hunter, prey) = (play[1], play[0]);
        hunter.Fights = true;
        play.Until(() => prey.Screens.TimerAfterDeath.MainObject.IsShown());
        // The hunter is called off as soon as the prey's death screen shows, which holds the
        // result at the one death and one kill checked below.
        hunter.Fights = false;
        prey.Game.Click(prey.Screens.TimerAfterDeath.LaunchButton!);
        // The click has asked for the respawn, and this second call waits until the round is being
        // played again before the clock is read.
        play.IntoRound();
        Assert.True(prey.Screens.MatchStats.MatchTimer!.SceneObject.ActiveInScene);
        Assert.StartsWith("Time left: 00:0", prey.Screens.MatchStats.MatchTimer.Text);

        play.UntilAll(seat => seat.SeesEnd);
        Assert.Equal((1, 1), play.Agreed(_ => (Network.Players[0].Deaths, Network.Players[1].Kills)));

        hunter.Game.Click(hunter.Screens.GameOverMenu.PlayAgainButton!);
        // Just the hunter's game runs on here, since he alone chose to play again. The stored 1
        // has to outlive the change of scene to the lobby.
        hunter.Game.RunUntil(() => Scene.Name == MatchPlay.Lobby);
        Assert.Equal(1, StoredSettings.Number(SettingKey.LaunchAgain));
    }
}
