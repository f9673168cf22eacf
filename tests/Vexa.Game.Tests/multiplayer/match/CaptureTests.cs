/*
 * Plays matches around capture points and checks who owns a point, what a capture pays and what
 * the seats see of it. A test builds its rules with Mode, waits for the round with IntoRound,
 * places characters with Stand and lets time run before it reads the result. Ownership is kept in
 * room properties, read with play.Shared, while play.Agreed asks the seats for one common value.
 * Stand enters the seat it moves, so it also changes which game the static Network speaks for.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class CaptureTests
{
    /// <summary>
    /// One point gives the moving hard point, zero the fixed points such as B_Point. The timeout of
    /// six seconds is short enough for a test to see the hard point move.
    /// </summary>
    private static GameMode Mode(bool hardPoint, bool atOnce) => new()
    {
        Teams = true,
        matchTarget = GameMode.PointRetention,
        pointsCount = hardPoint ? 1 : 0,
        captureImmediately = atOnce,
        hardPointTimeout = 6,
        spawnMethod = (int)SpawnMethod.OnBases,
    };

    [Fact]
    public void A_point_takes_ten_seconds_pays_its_capturer_once_and_is_no_easier_for_a_newcomer()
    {
        using var play = new MatchPlay(Mode(hardPoint: false, atOnce: false), players: 2).IntoRound();

        // His client sees him on the point before the master does, and so completes the capture first.
        var capturer = play[1];
        Stand(capturer, capturer.Match.B_Point);
        // The point is still free after 9.7 seconds and taken by 10.7, which brackets the ten
        // seconds of a capture.
        play.Run(9.7f);
        Assert.Equal(Teams.Null, play.Shared<Teams>(RoomKey.OwnerB));
        play.Run(1);
        Assert.Equal(capturer.Self.Team, play.Shared<Teams>(RoomKey.OwnerB));
        Assert.Equal(MatchPlay.CaptureScore, capturer.Self.Score);
        Assert.Equal($"+ {MatchPlay.CaptureScore} (Capture)", capturer.Screens.MatchStats.AddScorePopup!.Text);
        Assert.False(play.Master.Screens.MatchStats.AddScorePopup.IsShown());

        // He joins after the capture, so he has to learn the owner's colour without having seen it
        // happen.
        var newcomer = play.Join();
        play.IntoRound();
        var color = capturer.Self.Team == Teams.Red ? Color.Red : Color.Blue;
        Assert.Equal((color, color),
            play.Agreed(seat => (seat.Match.B_Point!.image!.Color, seat.Screens.MatchStats.B_CapturedFill!.Color)));

        Stand(capturer, capturer.Match.HardPoints[2]);
        Stand(play.Master, play.Master.Match.B_Point);
        play.Run(3);
        Assert.Equal(capturer.Self.Team, play.Shared<Teams>(RoomKey.OwnerB));
        // Three of ten seconds make a fill of about 0.3, the same pace as for the first capturer.
        Assert.InRange(newcomer.Screens.MatchStats.B_CurrentFill!.Fill, 0.2f, 0.35f);
        Assert.InRange(Network.Room.Properties.Get<int>(RoomKey.ScoreOf(capturer.Self.Team)), 2, 6);
    }

    [Fact]
    public void A_challenge_outlasts_an_onlookers_respawn_and_is_hidden_once_the_owner_is_back()
    {
        using var play = new MatchPlay(Mode(hardPoint: false, atOnce: false), players: 2).IntoRound();
        var (challenger, owner) = (play[0], play[1]);
        var fill = owner.Screens.MatchStats.B_CurrentFill!;
        // Setting the owner directly spares the test a ten-second capture.
        Network.Room.Properties.Set(RoomKey.OwnerB, owner.Self.Team);
        play.Run(0.5f);
        Stand(challenger, challenger.Match.B_Point);
        play.Run(1);

        owner.Character.PlayerHealth = 0;
        play.Until(() => owner.Screens.TimerAfterDeath.LaunchButton.IsShown());
        owner.Game.Click(owner.Screens.TimerAfterDeath.LaunchButton!);
        play.Run(1);
        // The fill stands for four to six seconds of challenge, counted on through the owner's
        // death. Had it started over at his respawn, it would be near 0.1.
        Assert.InRange(fill.Fill, 0.4f, 0.6f);
        Assert.NotEqual(Color.Clear, fill.Color);

        // The owner steps on before the challenger leaves, two units aside so that both fit on the
        // point.
        Stand(owner, owner.Match.B_Point, aside: 2);
        play.Run(0.5f);
        Stand(challenger, challenger.Match.A_Point);
        play.Run(0.5f);
        Assert.Equal(Color.Clear, play.Agreed(seat => seat.Screens.MatchStats.B_CurrentFill!.Color));
    }

    [Fact]
    public void The_hard_point_is_lost_to_a_contest_and_moves_for_everybody_without_its_holder()
    {
        using var play = new MatchPlay(Mode(hardPoint: true, atOnce: true), players: 2).IntoRound();
        var (master, holder) = (play[0], play[1]);
        Stand(holder, holder.Match.CurrentHardPoint);
        play.Run(1);
        Assert.Equal(holder.Self.Team, play.Shared<Teams>(RoomKey.HardPointOwner));

        Stand(master, master.Match.CurrentHardPoint, aside: 2);
        play.Run(1);
        Assert.Equal(Teams.Null, play.Shared<Teams>(RoomKey.HardPointOwner));

        master.Character.PlayerHealth = 0;
        play.Run(1);
        Assert.Equal(holder.Self.Team, play.Shared<Teams>(RoomKey.HardPointOwner));

        // Three seconds of the six have been run already, so the move is due within this limit.
        // The master is still dead then, and his game must follow it too.
        play.UntilAll(seat => seat.Match.CurrentHardPoint == seat.Match.HardPoints[1], within: 3.5f);
        Assert.False(master.Match.Player.Exists);
        var score = holder.Self.Score;
        play.Run(2);
        // The holder stayed at the old place, so the new point is nobody's and two more seconds
        // earn him nothing.
        Assert.Equal((Teams.Null, score), (play.Shared<Teams>(RoomKey.HardPointOwner), holder.Self.Score));
        Assert.All(play.Seats,
            seat => Assert.Equal([false, true, false], seat.Match.HardPoints.Select(point => point.IsShown())));
        Assert.False(holder.Match.HardPoints[0]!.blip!.blipImage!.IsRunning);
    }

    private static void Stand(Seat seat, CapturePoint? point, float aside = 0) =>
        seat.Enter().Character.Transform.Position = point!.Transform.Position + Vector3.Right * aside;
}
