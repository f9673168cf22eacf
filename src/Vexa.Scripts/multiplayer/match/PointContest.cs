using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>The fight over one capture point as this client sees it: its owner, its progress and its widgets.</summary>
public sealed class PointContest(
    string standingKey, string ownerKey, string progressKey, Picture? currentFill, Picture? capturedFill)
{
    private Func<RoomPlayer, bool>? isStanding;

    /// <summary>The team whose progress is held.</summary>
    private Teams lastCapturedTeam = Teams.Null;

    public CapturePoint? Point { get; set; }

    public Picture? Marker { get; set; }

    public bool IsHardPoint => standingKey == PlayerKey.OnHardPoint;

    public Teams Owner
    {
        get => Network.Room.Properties.Get(ownerKey, Teams.Null);
        set => Network.Room.Properties.Set(ownerKey, value);
    }

    /// <summary>The owner that the widgets show.</summary>
    public Teams SeenOwner { get; private set; } = Teams.Null;

    /// <summary>From 0 to 1. Every client works it out for itself.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Maths.ClampToUnit(value);
            currentFill?.Fill = field;
        }
    }

    public TeamTally Standing => TeamTally.Count(isStanding ??= IsStanding);

    public bool IsStanding(RoomPlayer player) => player.IsLoaded && player.Properties.Get<bool>(standingKey);

    public void PublishProgress()
    {
        if (Network.IsMaster) Network.Room.Properties.Set(progressKey, Progress);
    }

    /// <summary>Starts the team's capture from nothing, unless the progress is its own.</summary>
    public void Challenge(Teams team)
    {
        if (team != lastCapturedTeam) (lastCapturedTeam, Progress) = (team, 0);
        currentFill?.Color = ColorOf(team, Color.Clear);
    }

    public void HideProgress() => currentFill?.Color = Color.Clear;

    /// <summary>Takes the owner and the master's progress from the room.</summary>
    public void CatchUp()
    {
        Progress = Network.Room.Properties.Get<float>(progressKey);

        // Full progress is the owner's: a challenger who inherited it would take the point at once.
        if (Progress >= 1) lastCapturedTeam = Owner;
        SetPointColor();
    }

    /// <summary>Takes the owner from the room and shows him. A new owner ends any capture that was under way.</summary>
    public void SetPointColor()
    {
        if (SeenOwner != Owner) SeenOwner = lastCapturedTeam = Owner;
        HideProgress();
        capturedFill?.Color = ColorOf(SeenOwner, Color.Clear);
        Marker?.Color = ColorOf(SeenOwner, Color.White);
        Point?.image?.Color = ColorOf(SeenOwner, Color.White);
    }

    private static Color ColorOf(Teams team, Color nobodys) => team switch
    {
        Teams.Red => Color.Red,
        Teams.Blue => Color.Blue,
        _ => nobodys,
    };
}
