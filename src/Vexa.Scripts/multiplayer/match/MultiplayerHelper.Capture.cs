namespace Brontel.Vexa.Scripts;

// The rules of capturing, which every client applies to the flags that the players publish.
public static partial class MultiplayerHelper
{
    /// <summary>Progress a second, for each player by which a team outnumbers the other.</summary>
    private const float CaptureRate = 0.1f;

    /// <summary>The share of the screen within which markers of points out of view are kept.</summary>
    private const float MarkerReach = 0.8f;

    /// <summary>One frame of the fight over a point. A hard point is lost as soon as both teams stand in it.</summary>
    public static void CheckPoint(PointContest contest, bool immediately)
    {
        var standing = contest.Standing;
        if (standing is { Red: 0, Blue: 0 }) contest.Progress -= Time.Delta;
        else if (contest.IsHardPoint && standing is { Red: > 0, Blue: > 0 }) ZeroizeHardPoint(contest);
        else if (standing.Leader != Teams.Null) CapturePoint(contest, standing.Leader, standing.Lead, immediately);
        contest.PublishProgress();
    }

    /// <summary>Shows a change of owner and rewards the capturers, whichever client has completed the capture.</summary>
    public static void WatchOwner(PointContest contest, RoomManager manager)
    {
        var owner = contest.Owner;
        if (owner == contest.SeenOwner) return;

        contest.SetPointColor();
        contest.Progress = owner == Teams.Null ? 0 : 1;
        if (owner != Teams.Null) RewardCapturers(contest, manager);
    }

    public static void ZeroizeHardPoint(PointContest contest)
    {
        contest.Owner = Teams.Null;
        contest.Progress = 0;
        contest.SetPointColor();
        contest.PublishProgress();
    }

    /// <summary>Takes the owners and the master's progress from the room, without rewarding anybody.</summary>
    public static void ManagePointUI(List<PointContest> contests)
    {
        foreach (var contest in contests) contest.CatchUp();
    }

    public static void CalculateCapturedScores(PointContest contest, int addScore)
    {
        if (contest.Owner != Teams.Null) Network.Room.Properties.Increase(RoomKey.ScoreOf(contest.Owner), addScore);
    }

    /// <summary>Puts a marker over its point, or toward the screen's border when the point is out of view.</summary>
    public static void SetScreenTarget(Picture? pointImage, CapturePoint? point, Controller controller)
    {
        if (!pointImage.Exists || !point.Exists || !controller.CameraController.Exists) return;

        var position = controller.CameraController.Camera.ToScreen(point.Transform.Position);
        if (position is not { X: > 0, Y: > 0, Z: > 0 } || position.X >= Display.Width || position.Y >= Display.Height)
        {
            var (center, angle) = (new Vector3(Display.Size / 2, 0), 0f);
            UIHelper.GetScreenTarget(ref position, ref angle, center, center * MarkerReach);
        }

        pointImage.Transform.Position = position with { Z = 0 };
    }

    private static void CapturePoint(PointContest contest, Teams team, int advantage, bool immediately)
    {
        if (contest.Owner == team)
        {
            contest.HideProgress();
            return;
        }

        contest.Challenge(team);
        contest.Progress += immediately ? 1 : advantage * CaptureRate * Time.Delta;
        if (contest.Progress >= 1) contest.Owner = team;
    }

    private static void RewardCapturers(PointContest contest, RoomManager manager)
    {
        var capturers = Network.Players.InTeam(contest.Owner).Where(contest.IsStanding).ToList();
        var reward = StoredSettings.Number(capturers.Count > 1 ? SettingKey.CaptureAssist : SettingKey.CapturePoint);
        if (capturers.Contains(Network.Self)) manager.ShowScorePopup($"+ {reward} (Capture)");
        if (!Network.IsMaster) return;
        foreach (var capturer in capturers) capturer.Properties.Increase(PlayerKey.Score, reward);
    }
}
