/*
 * Plays matches without teams, from a full game with a podium to a clock that runs out, and checks
 * the texts and records that the seats show. A test takes its seats from MatchPlay, steers them by
 * their Fights flag, by key taps or by direct calls, and lets time pass with Run, Until or
 * UntilAll. Scene, Network and StoredSettings are static and answer for one seat at a time, so a
 * seat has to be entered before they are read by hand.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class TeamlessMatchTests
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
        // With respawns two seats fight and the first to three kills wins. Without them only the
        // winner fights, so he must fell both others and the outcome is certain.
        play[2].Fights = mode.CanRespawn;
        play.UntilAll(seat => seat.SeesEnd, within: 120);

        // The nicknames are joined into one text so that the seats' podiums compare by content and
        // order. After the split, index 0 holds first place, which is why the rank shown below is
        // the index plus one.
        var podium = play.Agreed(seat =>
            string.Join("|", seat.Screens.GameOverMenu.PodiumPlayers.Select(row => row.Nickname!.Text))).Split('|');
        foreach (var seat in play.Seats)
        {
            seat.Enter();
            Assert.Equal($"YOU ARE #{Array.IndexOf(podium, seat.Self.Nick) + 1}", seat.Screens.GameOverMenu.NotTeamsStatus!.Text);
            Assert.Equal(seat.Self.Score, StoredSettings.Number(SettingKey.PlayerScore));
        }

        var first = play.Seats.Single(seat => seat.Self.Nick == podium[0]);
        // Three kills meet the target where players respawn. In the other mode there are just two
        // opponents to kill, so the match ends at two.
        Assert.Equal(mode.CanRespawn ? 3 : 2, first.Self.Kills);
        Assert.Equal(first.Self.Kills * MatchPlay.KillScore, first.Self.Score);
    }

    [Fact]
    public void The_ranking_the_scoreboard_and_the_respawn_count_read_as_the_match_stands()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (prey, hunter) = (play[0], play[1]);
        play.Run(0.5f);
        Assert.Equal(("1", "#1 - 0", "#2 - 0"), Ranking(prey));
        Assert.Equal(("2", "#1 - 0", "#2 - 0"), Ranking(hunter));

        hunter.Fights = true;
        List<string> countdown = [];
        // The condition also gathers the countdown: it runs again and again and keeps a text only
        // when it differs from the last one kept. The prey is alive at the outset too, so health
        // alone would end the wait at once; at least one text must have been seen as well.
        play.Until(() =>
        {
            var timer = prey.Enter().Screens.TimerAfterDeath.RestartTimer!;
            if (timer.IsShown() && timer.Text != countdown.LastOrDefault()) countdown.Add(timer.Text);
            return prey.Match.controller is { PlayerHealth: > 0 } && countdown.Count > 0;
        }, within: 30);
        // The hunter stops before the extra second, or a second kill could change the 1 / 0
        // expected below.
        hunter.Fights = false;
        play.Run(1);

        Assert.Equal(["Start in 05 sec...", "Start in 04 sec...", "Start in 03 sec...", "Start in 02 sec...",
            "Start in 01 sec...", "Go!"], countdown);
        Assert.Equal(("2", "#1 - 1", "#2 - 0"), Ranking(prey));
        Assert.Equal(("1", "#1 - 1", "#2 - 0"), Ranking(hunter));
        var (leading, trailing) = (hunter.Screens.MatchStats, prey.Screens.MatchStats);
        Assert.Equal(leading.PlayerStatsHighlight, leading.FirstPlaceStatsBackground!.Color);
        Assert.Equal(trailing.PlayerStatsHighlight, trailing.PlayerStatsBackground!.Color);

        hunter.Game.Tap(Key.Escape);
        var rows = hunter.Screens.PauseMenu.NotTeamsScrollRect!.Content.Transform.Children;
        Assert.Equal(
            [("1", $"Player 2 {EmptyLine}", "1 / 0"), ("2", $"Player 1 {EmptyLine}", "0 / 1")],
            rows.Select(row => row.Get<UIPlaceholder>()!).Select(row => (row.Rank!.Text, row.Name!.Text, row.KD!.Text)));

        // Enters the seat and returns its own place, the leader's line and the second line, in
        // that order.
        static (string, string, string) Ranking(Seat seat)
        {
            var stats = seat.Enter().Screens.MatchStats;
            return (stats.CurrentPlaceText!.Text, stats.FirstPlaceStats!.Text, stats.PlayerStats!.Text);
        }
    }

    [Fact]
    public void A_runner_up_who_leaves_takes_his_score_off_the_leaders_ranking()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (leader, leaver) = (play[0], play[1]);
        leaver.Enter().Self.Properties.Increase(PlayerKey.Kills);
        leader.Enter().Self.Properties.Increase(PlayerKey.Kills, 2);
        // The leader's second line shows the runner-up, so this waits until the single kill of the
        // other seat has arrived. Without the wait, the line could be empty after the departure
        // merely because the score had never come.
        play.Until(() => leader.Enter().Screens.MatchStats.PlayerStats!.Text == "#2 - 1");

        leaver.Enter().Match.LeaveMatch();
        // The leaver must go from the list first, since UntilAll and Agreed ask the seats in it
        // and his game is no longer in the match.
        play.Seats.Remove(leaver);
        play.UntilAll(_ => Network.Players.Count == 1);
        play.Run(0.5f);

        var stats = leader.Enter().Screens.MatchStats;
        Assert.Equal(("1", "#1 - 2", "#2 - "), (stats.CurrentPlaceText!.Text, stats.FirstPlaceStats!.Text, stats.PlayerStats!.Text));
    }

    [Fact]
    public void A_timed_match_without_a_target_keeps_its_clock_through_a_respawn_and_ends_by_it()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.Skirmish));
        using var play = new MatchPlay(mode, players: 2);
        // The clock is shortened on all seats before the round starts, so that they count down
        // from the same 15 seconds.
        play.Seats.ForEach(seat => seat.Match.TimeForMatch = 15);
        play.IntoRound();
        Assert.Equal(2, play.Agreed(_ => Scene.All<Controller>().Length));

        var (hunter, prey) = (play[1], play[0]);
        hunter.Fights = true;
        play.Until(() => prey.Screens.TimerAfterDeath.MainObject.IsShown());
        hunter.Fights = false;
        prey.Game.Click(prey.Screens.TimerAfterDeath.LaunchButton!);
        play.IntoRound();
        Assert.True(prey.Screens.MatchStats.MatchTimer!.SceneObject.ActiveInScene);
        // The leading zero means fewer than ten seconds are left. A clock set back to 15 by the
        // respawn would still read 00:1 here and fail.
        Assert.StartsWith("Time left: 00:0", prey.Screens.MatchStats.MatchTimer.Text);

        play.UntilAll(seat => seat.SeesEnd);
        Assert.Equal((1, 1), play.Agreed(_ => (Network.Players[0].Deaths, Network.Players[1].Kills)));

        hunter.Game.Click(hunter.Screens.GameOverMenu.PlayAgainButton!);
        hunter.Game.RunUntil(() => Scene.Name == MatchPlay.Lobby);
        Assert.Equal(1, StoredSettings.Number(SettingKey.LaunchAgain));
    }

    [Fact]
    public void Two_fight_the_enemies_together_until_the_clock_runs_out()
    {
        var map = MatchPlay.Arena with
        {
            Name = "Manned Arena",
            AddEnemies = () => new GuardZone("Arena", 1, new Rect(new(-20), new(20)))
                .Spawn(Enemies.Rifleman, [new(0, 0, 16), new(10, 0, 16)], upTo: 2, interval: 3),
        };
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players: 2, map);
        var killed = play.Seats.ToDictionary(seat => seat, _ => new HashSet<int>());
        play.Seats.ForEach(seat => (seat.Match.TimeForMatch, seat.Fights) = (12, true));

        // Count asks both seats at each step, where All would stop at the first that has not seen
        // the end and miss the other's kills. Dead enemies do not stay in the scene, so their ids
        // have to be gathered while the match runs.
        play.Until(within: 30, done: () => play.Seats.Count(seat =>
        {
            seat.Enter();
            killed[seat].UnionWith(
                Scene.All<AIController>().Where(enemy => enemy.EnemyHealth <= 0).Select(enemy => enemy.NetworkId));
            return seat.SeesEnd;
        }) == 2);

        // A set has no order of its own, so the ids are sorted before the seats' lists are
        // compared. An empty list fails, which proves that at least one enemy fell.
        Assert.NotEmpty(play.Agreed(seat => string.Join(",", killed[seat].Order())));
        // Felled enemies must not count as kills of players, or this sum would rise above zero.
        Assert.Equal(0, play.Agreed(_ => Network.Players.Sum(player => player.Kills)));
        Assert.All(play.Seats, seat =>
            Assert.Equal(2, seat.Screens.PauseMenu.NotTeamsScrollRect!.Content.Transform.Children.Count));
    }
}
