using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>
/// Owns the scene of a match. Every client runs one and decides for itself, from the properties of the room and its
/// players; the master alone writes those that move the match on.
/// </summary>
public sealed partial class RoomManager : NetworkComponent
{
    private const int LobbyScene = 0;
    private const float WarmUpWithoutTarget = 0.1f;

    private static PropertyMap Shared => Network.Room.Properties;

    private static bool RoundIsRunning => Shared.Get<bool>(RoomKey.RoundRunning);

    /// <summary>The round that the room is at, which is ahead of <see cref="currentRound"/> between two rounds.</summary>
    private static int RoomRound => Shared.Get<int>(RoomKey.CurrentRound);

    private static bool IsWarmedUp => Shared.Get<bool>(RoomKey.WarmedUp);

    private UIManager.multiplayerGameRoom Screens => currentUIManager.MultiplayerGameRoom;

    private MatchStats Stats => Screens.MatchStats;

    private List<AIArea> EnemyZones => Get<EventsManager>()?.allAreasInScene ?? [];

    private bool IsSurvival => MatchTarget == MatchTarget.Survive;

    private bool HasTarget => MatchTarget != MatchTarget.WithoutTarget;

    private bool IsLastRound => currentRound >= roundsCount;

    /// <summary>Leaves the room; the lobby is loaded once the server has let go.</summary>
    public void LeaveMatch()
    {
        StopRoutines();
        GameStarted = canPause = false;
        RemoveCharacter();
        Network.Leave();
    }

    /// <summary>Leaves the room, and has the lobby look for the next match by itself.</summary>
    public void PlayAgain()
    {
        StoredSettings.Set(SettingKey.LaunchAgain, 1);
        LeaveMatch();
    }

    protected override void OnCreate()
    {
        if (!Network.IsInRoom)
        {
            Log.Warning("A match needs a room: enter this scene from the lobby.", this);
            Enabled = false;
            return;
        }

        projectSettings = Assets.Load<ProjectSettings>(AssetName.Input) ?? new ProjectSettings();
        Time.Scale = 1;
        ReadRules();
        SetUpScreens();
        SetUpCameras();
        SetUpCapturePoints();
        StartRoutine(FindPlayersTimeout());
    }

    protected override void OnStart()
    {
        Minimap.HideExample();
        ClearPlayerList(onlyStartMenu: false);
        AddPlayersToList(onlyStartMenu: true);
        StartRoutine(GetPlayerPropertiesAndSetParameters());
    }

    protected override void OnFrame()
    {
        if (controller.Exists && controller.Pressed(PlayerAction.Pause)) Pause(showUI: true);
        if (GameStarted && contests.Count > 0) PlayDomination();
    }

    protected override void OnLateFrame()
    {
        if (!GameStarted || !controller.Exists) return;
        foreach (var contest in contests) SetScreenTarget(contest.Marker, contest.Point, controller);
    }

    protected override void OnPhysicsStep()
    {
        if (!Network.IsInRoom || !GameStarted) return;

        ApplyKillRule();
        ShowStandings();
        if (GoalIsReached()) GameOver();
        else RunClock();
    }

    protected override void OnRoomExited()
    {
        StopRoutines();
        GameStarted = false;
        Scene.Load(LobbyScene);
    }

    // The connection can end at any moment, and both of these would outlive the scene.
    protected override void OnRemoved()
    {
        Time.Scale = 1;
        Cursor.Release();
    }

    protected override void OnMasterChanged(RoomPlayer master)
    {
        if (!master.IsSelf) return;

        // A round without a countdown starts here even if the last master was gone before he could open it.
        if (GameStarted && !Shared.Has(RoomKey.RoundStartTime)) OpenRound();
        foreach (var enemy in EnemyZones.SelectMany(zone => zone.allEnemiesInZone))
            if (enemy.Exists) enemy.RestartEnemy();
    }

    protected override void OnPlayerArrived(RoomPlayer player)
    {
        foreach (var zone in EnemyZones) zone.SyncAllEnemies(player.Actor);
        StartRoutine(UpdatePlayerList());
    }

    protected override void OnPlayerDeparted(RoomPlayer player)
    {
        CalculatePlayersCount(player);
        if (IsSurvival) leftPlayers.Add(player);

        var onlyStartMenu = !RoundIsRunning;
        ClearPlayerList(onlyStartMenu);
        AddPlayersToList(onlyStartMenu);
        RebuildIcons(Network.Players);
    }

    private static void CalculatePlayersCount(RoomPlayer leaver)
    {
        if (leaver.Team != Teams.Null) Shared.Increase(RoomKey.CountOf(leaver.Team), -1);
    }

    // A character that appears before a round has begun is told to hurt nobody, and one can appear at any time.
    private static void ApplyKillRule()
    {
        var rule = Shared.Get<CanKillOthers>(RoomKey.KillRule);
        foreach (var character in Scene.All<Controller>()) character.CanKillOthers = rule;
    }

    private void ReadRules()
    {
        MatchTarget = Shared.Get<MatchTarget>(RoomKey.Goal);
        TargetScore = Shared.Get<int>(RoomKey.GoalValue);
        useTeams = Shared.Get<bool>(RoomKey.UseTeams);
        roundsCount = Shared.Get<int>(RoomKey.Rounds);
        currentRound = RoomRound;
        TimeForMatch = Shared.Get<int>(RoomKey.TimeLimit) * TimeSpan.SecondsPerMinute;
        useMatchTime = TimeForMatch > 0;

        pointsCount = Shared.Get<int>(RoomKey.PointsCount);
        captureImmediately = Shared.Get<bool>(RoomKey.CaptureImmediately);
        captureScore = Shared.Get<int>(RoomKey.PayoutScore);
        getCaptureScoresTimeout = Shared.Get<float>(RoomKey.PayoutSeconds);
        changeHardPointTimeout = Shared.Get<int>(RoomKey.HardPointSeconds);

        if (!HasTarget) preMatchTimer = WarmUpWithoutTarget;
    }

    private void SetUpCameras()
    {
        SpectateCameras.RemoveAll(camera => !camera.Exists);
        foreach (var camera in SpectateCameras) camera.SetShown(false);
        DefaultCamera.SetShown(true);
    }
}
