/*
 * Runs Domination in team matches, with either three fixed points or one hard point that moves.
 * SetUpCapturePoints fills contests, ShowCaptureScreen then gives them their markers and the
 * room's current state, and PlayDomination advances them by one frame per call. Each client
 * applies the capture rules itself, while the master alone moves the hard point and pays the
 * teams. The room's properties carry the owners and the hard point's index to the others.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The capture points in play, their payouts and the moves of the hard point.
public sealed partial class RoomManager
{
    /// <summary>After a move, the players' flags still speak of the old hard point for about this long.</summary>
    private const float HardPointSettlingTime = 1;

    private readonly List<PointContest> contests = [];
    private float addScoresTimer, changeHardPointTimer, hardPointAge;
    private int hardPointIndex;

    /// <summary>The index of the hard point that the master has put in play.</summary>
    private static int RoomHardPoint => Shared.Get<int>(RoomKey.CurrentHardPoint);

    private bool HasThreePoints => pointsCount == MatchRoom.ThreePoints;

    private void SetUpCapturePoints()
    {
        Elements.Hide([A_Point, B_Point, C_Point, .. HardPoints]);
        // In any other match the points stay hidden and contests stays empty.
        if (MatchTarget != MatchTarget.Domination || !useTeams) return;

        if (HasThreePoints) SetUpThreePoints();
        else SetUpHardPoint();
    }

    private void SetUpThreePoints()
    {
        Add('A', A_Point, new(PlayerKey.OnPointA, RoomKey.OwnerA, RoomKey.ProgressA, Stats.A_CurrentFill, Stats.A_CapturedFill));
        Add('B', B_Point, new(PlayerKey.OnPointB, RoomKey.OwnerB, RoomKey.ProgressB, Stats.B_CurrentFill, Stats.B_CapturedFill));
        Add('C', C_Point, new(PlayerKey.OnPointC, RoomKey.OwnerC, RoomKey.ProgressC, Stats.C_CurrentFill, Stats.C_CapturedFill));

        void Add(char letter, CapturePoint? point, PointContest contest)
        {
            // A missing point only brings a warning. Its contest is still added, which keeps A, B
            // and C in step with the markers in ShowCaptureScreen.
            if (!point.Exists) Log.Warning($"There is not the '{letter}' Capture point in the scene.", this);
            point.SetShown(true);
            contest.Point = point;
            contests.Add(contest);
        }
    }

    private void SetUpHardPoint()
    {
        if (HardPoints.Count > 0)
        {
            contests.Add(new PointContest(
                PlayerKey.OnHardPoint, RoomKey.HardPointOwner, RoomKey.HardPointProgress,
                Stats.HardPoint_CurrentFill, Stats.HardPoint_CapturedFill));
        }

        TakeUpHardPoint();
        // Counts the first hard point as settled, since there is no older one that the flags could
        // speak of.
        hardPointAge = HardPointSettlingTime;
    }

    private void TakeUpHardPoint()
    {
        changeHardPointTimer = changeHardPointTimeout;
        // Taken from the room, so a player who joins late starts at the point in play. An index
        // without an entry gives null, and PlayDomination then skips captures and payouts.
        hardPointIndex = RoomHardPoint;
        CurrentHardPoint = HardPoints.ElementAtOrDefault(hardPointIndex);
        if (!CurrentHardPoint.Exists) Log.Warning("You have not set all Hard Points for this scene.", this);
        foreach (var contest in contests) contest.Point = CurrentHardPoint;
    }

    private void ShowCaptureScreen()
    {
        if (HasThreePoints)
        {
            Stats.ActivateDominationScreen();
        }
        else
        {
            // A player who has been waiting to get in may have missed a move.
            if (hardPointIndex != RoomHardPoint) SwapHardPoint();
            CurrentHardPoint.SetShown(true);
            Stats.ActivateHardPointScreen();
        }

        Picture?[] markers = [Stats.A_ScreenTarget, Stats.B_ScreenTarget, Stats.C_ScreenTarget];
        // Zip pairs by position and ends with the shorter list, so a lone hard point uses the A
        // marker.
        foreach (var (contest, marker) in contests.Zip(markers)) contest.Marker = marker;
        // Comes after the markers are assigned, because catching up also colours them. It brings
        // SeenOwner up to date as well, so WatchOwner does not reward captures made earlier.
        ManagePointUI(contests);
    }

    private void PlayDomination()
    {
        if (!HasThreePoints) RotateHardPoint(contests[0]);
        // Runs before the check for a character, so a dead or spectating player still sees points
        // change hands.
        foreach (var contest in contests) WatchOwner(contest, this);
        if (!Player.Exists || !(HasThreePoints || CurrentHardPoint.Exists)) return;

        // For the first second after a move the flags may refer to the old hard point, and
        // counting them would capture the new one for players who are not there.
        if (HasThreePoints || hardPointAge >= HardPointSettlingTime)
            foreach (var contest in contests) CheckPoint(contest, captureImmediately);
        if (Network.IsMaster) PayHeldPoints();
    }

    private void RotateHardPoint(PointContest contest)
    {
        hardPointAge += Time.Delta;
        // All clients count, so a new master can carry on. Clamping makes the timer exactly 0,
        // which the test below relies on.
        changeHardPointTimer = MathF.Max(changeHardPointTimer - Time.Delta, 0);
        var isDue = Network.IsMaster && changeHardPointTimer == 0;
        // Wraps round at the end of the list: with three hard points, index 2 leads to (2 + 1) % 3
        // = 0.
        if (isDue) Shared.Set(RoomKey.CurrentHardPoint, (hardPointIndex + 1) % HardPoints.Count);
        // The master moves when the time is up, the others when the room's index differs from
        // theirs. SwapHardPoint restarts the timer in both cases.
        if (isDue || hardPointIndex != RoomHardPoint)
        {
            SwapHardPoint();
            hardPointAge = 0;
        }

        // This also undoes a capture of the old point that was still on its way.
        if (hardPointAge < HardPointSettlingTime) ZeroizeHardPoint(contest);
        if (shownHardPointTime.Becomes((int)changeHardPointTimer)) Stats.HardPointTimer?.Text = FormatTime(changeHardPointTimer);
    }

    private void SwapHardPoint()
    {
        CurrentHardPoint.SetShown(false);
        TakeUpHardPoint();
        CurrentHardPoint.SetShown(true);
    }

    /// <summary>
    /// Only the master's timer advances. Each held point pays separately: with a captureScore of 5,
    /// a team that owns two points gets 10, and a point without an owner pays nothing.
    /// </summary>
    private void PayHeldPoints()
    {
        addScoresTimer += Time.Delta;
        if (addScoresTimer < getCaptureScoresTimeout) return;

        addScoresTimer = 0;
        foreach (var contest in contests) CalculateCapturedScores(contest, captureScore);
    }
}
