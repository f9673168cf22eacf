/*
 * Plays rounds with one to four seats and checks how they start, pause, end and lead to the next
 * round or the lobby. A typical test reaches a running round with IntoRound, disturbs it through
 * keys, health or room properties, and waits until the seats have caught up. EndRound writes the
 * winning score and returns once all seats see the round as over, which is before the next one
 * begins; currentRound tells when that has happened. Static members such as Network and Scene
 * speak for the seat entered last.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class RoundTests
{
    /// <summary>
    /// Each read builds a new mode, so a test may change Rounds on its own without touching
    /// another's. A score of 5 ends a round.
    /// </summary>
    private static GameMode TwoRounds =>
        new() { Teams = true, Rounds = 2, matchTarget = GameMode.Kills, targetKills = 5, spawnMethod = (int)SpawnMethod.OnBases };

    [Fact]
    public void A_lone_player_is_told_so_and_sent_back_to_the_lobby()
    {
        using var alone = new MatchPlay(new GameMode(), players: 1, needed: 2);
        var menu = alone.Master.Screens.StartMenu;

        alone.Run(2);
        // The number is what is still missing: two needed less the one present.
        Assert.Equal("Finding 1 players...", menu.FindPlayersStatsText!.Text);
        Assert.Single(menu.PlayersContent!.Children);
        // Together with the two seconds above this makes 21, by which time the search has been
        // given up.
        alone.Run(19);
        Assert.Equal(("Not enough players to start", ":("), (menu.FindPlayersStatsText.Text, menu.FindPlayersTimer!.Text));
        alone.UntilAll(_ => Scene.Name == MatchPlay.Lobby, within: 3);
    }

    [Fact]
    public void Players_who_arrive_together_are_listed_once_each()
    {
        using var play = new MatchPlay(new GameMode(), players: 3, needed: 4);
        play.Run(3);

        // The lists are compared in order and in full, so a player listed twice at any seat would
        // make that list too long.
        Assert.All(play.Seats, seat => Assert.Equal(
            ["Player 1", "Player 2", "Player 3"],
            seat.Screens.StartMenu.PlayersContent!.Children.Select(row => row.Get<UIPlaceholder>()!.Name!.Text.TrimEnd())));
    }

    [Fact]
    public void A_pause_holds_only_the_own_character_and_the_click_that_ends_it_fires_no_shot()
    {
        using var play = new MatchPlay(TwoRounds, players: 2).IntoRound();
        // A weapon that is not ready could not fire anyway, and the ammunition check below would
        // then prove nothing.
        play.UntilAll(seat => seat.Character.HeldWeapon is { canAttack: true });
        var seat = play[1];
        var (place, attack) = (seat.Character.Transform.Position.XZ, seat.Character.HeldWeapon!.ActiveAttack);

        seat.Game.Tap(Key.Escape);
        seat.Game.Hold(Key.W, seconds: 1);
        Assert.True(seat.Screens.PauseMenu.TeamsPauseMenuMain.IsShown());
        // Time runs on at full speed, because the other player is still in the match; only the
        // paused character ignores the key.
        Assert.Equal(1, Time.Scale);
        Assert.InRange(Vector2.Distance(place, seat.Character.Transform.Position.XZ), 0, 0.05f);

        seat.Game.Click(seat.Screens.PauseMenu.ResumeButton!);
        seat.Game.Hold(Key.W, seconds: 1);
        Assert.Equal(attack.maxAmmo, attack.curAmmo);
        // The same key for the same second now moves him, which shows that it was the pause that
        // held him before.
        Assert.True(Vector2.Distance(place, seat.Character.Transform.Position.XZ) > 1);
    }

    [Fact]
    public void The_next_round_starts_everybody_alive_armed_and_at_his_base()
    {
        using var play = new MatchPlay(TwoRounds, players: 4).IntoRound();
        // Each seat meets the end of the round in another state: waiting to respawn, freshly dead,
        // short of a weapon, or in the pause menu.
        var (waiting, corpse, unarmed, paused) = (play[0], play[1], play[2], play[3]);
        play.UntilAll(seat => seat.Character.HeldWeapon is { canAttack: true });
        // Cameras and look-at objects are counted now and again in round two, so that any left
        // behind by the dead or the restart show up.
        var roots = play.Agreed(_ => CountRigs());
        var loadout = Carried(unarmed.Character);

        waiting.Character.PlayerHealth = 0;
        unarmed.Game.Tap(Key.G);
        paused.Game.Tap(Key.Escape);
        unarmed.Character.PlayerHealth = 40;
        play.Until(() => waiting.Screens.TimerAfterDeath.MainObject.IsShown());
        // One entry fewer is also expected on another player's copy, so the drop has to travel
        // over the network.
        Assert.Equal((loadout - 1, loadout - 1), (Carried(unarmed.Character), Carried(paused.CopyOf(unarmed))));

        play.Run(3);
        // He dies only after the three seconds, right before the round ends, so the restart finds
        // him earlier in his death than the first one.
        corpse.Character.PlayerHealth = 0;
        EndRound(play, Teams.Blue);
        play.UntilAll(seat => seat.Match.currentRound == 2);
        play.IntoRound().Run(1);

        Assert.Equal((0, 1), (play.Shared<int>(RoomKey.RedRoundsWon), play.Shared<int>(RoomKey.BlueRoundsWon)));
        Assert.Equal(roots, play.Agreed(_ => CountRigs()));
        foreach (var seat in play.Seats)
        {
            seat.Enter();
            // This covers the seat's own character and its copies of the others, since each game
            // holds one controller per player.
            Assert.All(Scene.All<Controller>(), one =>
                Assert.Equal((100, loadout, true), (one.PlayerHealth, Carried(one), one.HeldWeapon.Exists)));
            Assert.False(seat.Match.isPause || seat.Character.isPause);

            var red = seat.Self.Team == Teams.Red;
            // Red's base lies at negative Z and Blue's at positive; the sign folds both onto 6 to
            // 10. Red faces about 10 degrees and Blue the opposite way, 190.
            Assert.InRange(seat.Character.Transform.Position.Z * (red ? -1 : 1), 6, 10);
            Assert.InRange(Maths.AngleDifference(red ? 10 : 190, seat.Character.thisCamera!.Transform.EulerAngles.Y), -15, 15);
        }

        // Someone who joins now must see the weapon that was dropped in round one back in its
        // owner's hands.
        var newcomer = play.Join();
        play.IntoRound();
        Assert.Equal(loadout, Carried(newcomer.CopyOf(unarmed)));

        static int Carried(Controller character) => character.inventoryManager.slots.Sum(slot => slot.weaponSlotInGame.Count);
        static int CountRigs() => Scene.Roots.Count(root => root.Name is "Camera" or "BodyLookAt");
    }

    [Theory]
    [InlineData(CharacterHelper.CameraType.ThirdPerson)]
    [InlineData(CharacterHelper.CameraType.FirstPerson)]
    [InlineData(CharacterHelper.CameraType.TopDown)]
    public void Who_ends_a_round_crouched_and_aiming_starts_the_next_upright_and_able_to_kill(CharacterHelper.CameraType view)
    {
        using var play = new MatchPlay(TwoRounds, players: 2).IntoRound();
        var (blue, red) = (play[Teams.Blue], play[Teams.Red]);
        // The key steps through the views, and the wait before each check lets the change finish.
        // Being seen from above ends the loop as well.
        for (play.Run(1.2f); blue.Character.TypeOfCamera != view && !blue.Character.SeenFromAbove; play.Run(1.2f))
            blue.Game.Tap(Key.C);
        // Turning away first gives the check of the direction after the restart something to
        // detect.
        blue.Game.Look(300, 0);
        blue.Game.Tap(Key.MouseRight);
        blue.Game.Press(Key.LeftControl);
        play.Run(1);

        EndRound(play, Teams.Red);
        play.UntilAll(seat => seat.Match.currentRound == 2);
        // The crouch key is held across the change of rounds and let go only here, so the restart
        // has to clear the crouch while the key is still down.
        blue.Game.Release(Key.LeftControl);
        play.IntoRound().Run(1.5f);

        var (own, copy) = (blue.Character, red.CopyOf(blue));
        Assert.Equal((false, false), (own.isCrouch, copy.isCrouch));
        // Aiming may be on or off, but the player and the copy his opponent sees must agree.
        Assert.Equal(own.HeldWeapon!.isAimEnabled, copy.HeldWeapon!.isAimEnabled);
        Assert.InRange(own.Transform.Position.Y, -0.05f, 0.05f);
        Assert.InRange(Maths.AngleDifference(190, own.thisCamera!.Transform.EulerAngles.Y), -15, 15);
        Assert.InRange(Maths.AngleDifference(190, copy.Transform.EulerAngles.Y), -15, 15);

        // Letting him fight and waiting for a kill shows that his weapon works after the restart;
        // in the view from above this step is left out.
        blue.Fights = !own.SeenFromAbove;
        if (blue.Fights) play.Until(() => blue.Self.Kills == 1);
    }

    [Fact]
    public void Kills_in_the_slow_down_do_not_change_the_winner()
    {
        using var play = new MatchPlay(TwoRounds, players: 2).IntoRound();
        EndRound(play, Teams.Blue);
        // Nine is more than the five that Blue won with, so a winner worked out again at the end
        // of the slow-down would be Red.
        Network.Room.Properties.Set(RoomKey.RedScore, 9);

        play.UntilAll(seat => seat.Screens.GameOverMenu.TeamsStatus.IsShown());
        var menu = play[Teams.Blue].Screens.GameOverMenu;
        Assert.Equal(("VICTORY", "End of round 1\nStarting round 2..."), (menu.TeamsStatus!.Text, menu.RoundStatusText!.Text));
        Assert.Equal("DEFEAT", play[Teams.Red].Screens.GameOverMenu.TeamsStatus!.Text);
        Assert.False(menu.PlayAgainButton.IsShown());
    }

    [Theory]
    [InlineData(-12)] // The new master is in office before the round ends.
    [InlineData(-1)] // The round ends while the room still waits for the silent one.
    [InlineData(1)] // The old master has booked the round, and never prepares the next.
    [InlineData(8)]
    public void A_round_is_booked_once_whenever_its_master_is_killed(float secondsAfterItsEnd)
    {
        using var play = new MatchPlay(TwoRounds, players: 4).IntoRound();
        // A negative number is the time from the kill to the end of the round: for -12 the master
        // dies, 12 seconds pass, then Red wins. A positive one puts the kill that long after the
        // end.
        if (secondsAfterItsEnd < 0)
        {
            play.Kill(play.Master);
            play.Run(-secondsAfterItsEnd);
            EndRound(play, Teams.Red);
        }
        else
        {
            EndRound(play, Teams.Red);
            play.Run(secondsAfterItsEnd);
            play.Kill(play.Master);
        }

        play.UntilAll(seat => seat.Screens.GameOverMenu.TeamsStatus.IsShown());
        Assert.All(play.Seats, seat =>
            Assert.Equal(seat.Self.Team == Teams.Red, seat.Screens.GameOverMenu.VictoryImage.IsShown()));
        play.UntilAll(seat => seat.Match is { currentRound: 2, GameStarted: true }, within: 30);
        play.Run(1);
        // Red has one round and not two, even if the old and the new master both deal with its
        // end, and the score starts again from zero.
        Assert.Equal([1, 0, 0], new[] { RoomKey.RedRoundsWon, RoomKey.BlueRoundsWon, RoomKey.RedScore }.Select(play.Shared<int>));
        Assert.True(play.Shared<bool>(RoomKey.RoundRunning));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Who_gets_in_as_a_round_ends_plays_the_next_or_returns_to_the_lobby(int rounds)
    {
        var mode = TwoRounds;
        mode.Rounds = rounds;
        using var play = new MatchPlay(mode, players: 2).IntoRound();
        play.Run(0.5f);
        var newcomer = play.Join();
        play.Master.Enter();
        // The score is written directly because EndRound would wait for all seats to see the end,
        // and the newcomer is only just getting in.
        Network.Room.Properties.Set(RoomKey.RedScore, mode.targetKills);

        if (rounds == 1)
        {
            newcomer.Game.RunUntil(() => Scene.Name == MatchPlay.Lobby, within: 3);
        }
        else
        {
            play.UntilAll(seat => seat.Match.currentRound == 2);
            play.IntoRound();
            Assert.False(newcomer.Character.isPause);
        }

        play.Master.Enter();
        Assert.Equal(1, Network.Room.Properties.Get<int>(RoomKey.RedRoundsWon));
    }

    [Fact]
    public void When_the_server_dies_in_the_slow_down_everybody_reaches_the_lobby_at_full_speed()
    {
        using var play = new MatchPlay(TwoRounds, players: 2).IntoRound();
        play.Wires.KillServer();
        // Two seconds are left before the connection times out, so the loss is noticed while the
        // ended round is in its slow-down.
        play.Run(Protocol.Timeout - 2);
        play.Master.Enter();
        Network.Room.Properties.Set(RoomKey.RedScore, 5);

        play.UntilAll(_ => Scene.Name == MatchPlay.Lobby);
        // Both the slow-down and the match's hold on the cursor must be undone, or the lobby would
        // run slowly and without a pointer.
        Assert.Equal((1, true, false), play.Agreed(_ => (Time.Scale, Cursor.Visible, Cursor.Locked)));
    }

    [Fact]
    public void The_dead_of_a_survival_round_watch_it_from_the_maps_cameras()
    {
        using var play = new MatchPlay(new GameMode { CanRespawn = false }, players: 3).IntoRound();
        var dead = play[1];
        var menu = dead.Screens.SpectateMenu;
        // He dies with the pause menu open, and the checks below want it closed in favour of the
        // spectator's menu.
        dead.Game.Tap(Key.Escape);
        dead.Character.PlayerHealth = 0;
        play.Until(() => menu.PlayerStats.IsShown());
        play.Run(0.5f);

        // The first of three to die takes the last place.
        Assert.Equal("YOU ARE #3", menu.PlayerStats!.Text);
        Assert.False(dead.Match.isPause);
        Assert.Equal(2, play.Agreed(_ => Scene.All<Controller>().Length));
        Assert.All(play.Seats, seat =>
            Assert.Equal([1, 1, 0.3f], Alphas(seat.Screens.MatchStats.PlayersList!)));

        var view = dead.Match.CharacterCamera!.Transform;
        var first = view.Position;
        dead.Game.Click(menu.ChangeCameraButton!);
        // Comparing sets shows that the click moved the view and that the two positions together
        // are all of the map's spectator cameras, in whichever order they come.
        Assert.Equal(dead.Match.SpectateCameras.Select(camera => camera!.Transform.Position).ToHashSet(), [first, view.Position]);

        dead.Game.Click(menu.MatchStatsButton!);
        var rows = dead.Screens.PauseMenu.NotTeamsScrollRect!.Content.Transform.Children.Select(row => row.Get<UIPlaceholder>()!);
        Assert.Equal(["0 / 0", "0 / 0", "0 / 1"], rows.Select(row => row.KD!.Text));
        dead.Game.Click(menu.BackButton!);
        Assert.True(menu.PlayerStats.IsShown());
    }

    private static IEnumerable<float> Alphas(Transform strip) => strip.Children.Select(icon => icon.Get<Picture>()!.Alpha);

    /// <summary>
    /// Ends the running round for a team by raising its score to the target that the last seat's
    /// match reports. The write goes through the seat that is current, and the wait ensures that
    /// callers continue from a state all seats share.
    /// </summary>
    private static void EndRound(MatchPlay play, Teams winner)
    {
        var target = play[play.Seats.Count - 1].Match.TargetScore;
        Network.Room.Properties.Set(RoomKey.ScoreOf(winner), target);
        play.UntilAll(seat => seat.Match.gameOver);
    }
}
