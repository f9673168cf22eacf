using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>A walkable zone of the level, whose enemies search and attack together.</summary>
public sealed partial class AIArea : NavigationSurface
{
    /// <summary>The target of a message that goes to every other client.</summary>
    public const int AllOthers = -1;

    private const float GatheringRadius = 4;
    private const float FindPlayersInterval = 2;
    private const float AlarmWithoutContact = 30;

    public List<SpawnZone?> spawnZones = [];
    public List<Helper.EnemyToSpawn> enemiesToSpawn = [];
    public EventsManager? eventsManager;

    /// <summary>May hold enemies that no longer exist, until <see cref="ClearEmptyEnemies"/> runs.</summary>
    public List<AIController> allEnemiesInZone = [];

    /// <summary>The zone's own record of every player; each enemy has separate ones.</summary>
    public List<Opponent> allPlayersInScene = [];

    /// <summary>The players that have been detected, and so the targets of an attack.</summary>
    public List<Opponent> allKnowPlayersInZone = [];

    /// <summary>The zone is searching while there are any.</summary>
    public List<Transform> pointsToCheck = [];
    public List<Transform> assignedPointsToCheck = [];

    public bool hasAnyPlayerInZone;

    /// <summary>The alarm: all enemies attack.</summary>
    public bool globalAttackState;

    /// <summary>The one-bit mask of the zone's area.</summary>
    public int navMeshArea;

    private float findPlayersTimer;
    private float endAttackTimer;

    /// <summary>Where decisions are announced: only the master of a match has anyone to tell.</summary>
    internal EventsManager? Announcer => Network.IsMaster && eventsManager.Exists ? eventsManager : null;

    private bool IsAlerted => globalAttackState || pointsToCheck.Count > 0;

    public void GetAllEnemies()
    {
        allEnemiesInZone.Clear();
        foreach (var enemy in Scene.All<AIController>())
            if (enemy.EnemyHealth > 0 && Navigation.Nearest(enemy.Transform.Position, GatheringRadius, AreaMask) is not null)
                Enlist(enemy);
    }

    /// <summary>Makes an enemy one of the zone's, with its own record of every player that the zone has registered.</summary>
    public void Enlist(AIController enemy)
    {
        ClearEmptyEnemies();
        if (!allEnemiesInZone.Contains(enemy)) allEnemiesInZone.Add(enemy);
        enemy.aiArea = this;
        foreach (var record in allPlayersInScene)
            if (record.controller.Exists) enemy.allPlayersInScene.Register(record.controller);
    }

    public void ClearEmptyEnemies() => allEnemiesInZone.RemoveAll(enemy => !enemy.Exists);

    protected override void OnCreate() => eventsManager = Scene.Find<EventsManager>();

    protected override void OnStart()
    {
        navMeshArea = AreaMask;
        GetAllEnemies();
        StartRoutine(SpawnEnemies());
    }

    protected override void OnFrame()
    {
        if (Network.IsFollower) return;

        ClearEmptyEnemies();
        RefillEmptyRegistry();
        var inContact = ObservePlayers();
        if (globalAttackState) EndAttackWhenPlayersAreLost(inContact);

        if (IsAlerted && allEnemiesInZone.Count == 0) StandDown();
        if (!IsAlerted) CalmDown();
    }

    private void RefillEmptyRegistry()
    {
        findPlayersTimer += Time.Delta;
        if (findPlayersTimer <= FindPlayersInterval || allPlayersInScene.Count > 0) return;
        findPlayersTimer = 0;
        FindPlayers();
    }

    private void EndAttackWhenPlayersAreLost(bool inContact)
    {
        if (!hasAnyPlayerInZone)
        {
            if (pointsToCheck.Count == 0) EndAttack();
            return;
        }

        endAttackTimer = inContact ? 0 : endAttackTimer + Time.Delta;
        if (endAttackTimer <= AlarmWithoutContact) return;
        endAttackTimer = 0;
        EndAttack();
    }

    private void StandDown()
    {
        SetAlarm(false);
        ClearPoints();
    }

    private void CalmDown()
    {
        // Lookouts take no search points, so one left alone would be calmed in every frame and never open fire.
        if (allEnemiesInZone.Exists(enemy => enemy is { observer: true, State: EnemyStates.Warning, NoticesPlayer: true }))
            return;

        if (allKnowPlayersInZone.Count > 0)
        {
            allKnowPlayersInZone.Clear();
            AnnounceKnownPlayers();
        }

        assignedPointsToCheck.Clear();
        allEnemiesInZone.Find(enemy => enemy.State != EnemyStates.Waypoints)?.State = EnemyStates.Waypoints;
    }
}
