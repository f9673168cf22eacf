/*
 * Raises the events that keep enemies, zones, pick-ups and the minimap alike on the clients. Zone
 * events begin with the zone's index, by which the receiver finds it in allAreasInScene. The
 * methods with a target can bring a single client up to date or tell all the others, as To
 * decides. Values for a list of enemies go through Pairs, whose layout ReadPairs expects, so the
 * two must change together. ClearLeftPlayers does local cleaning instead, spread over several
 * frames.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>Sends and receives the events of a match that concern its enemies, its pick-ups and the minimap.</summary>
public sealed partial class EventsManager : NetworkComponent
{
    private const int FramesUntilCleanUp = 3;

    public List<AIArea> allAreasInScene = [];

    /// <summary>
    /// Kept for the room's whole life, so that those who join later lose the item too, even if the
    /// one who took it has left.
    /// </summary>
    public void PickUp(int playerID, string? pickUpId) =>
        Raise(NetEventCodes.PickUp, [playerID, pickUpId], keep: Retention.WhileRoomLasts);

    /// <summary>
    /// Goes to everyone, so the sender's own minimap is cleared by the same handler as the others'.
    /// </summary>
    public void ResetMinimap() => Raise(NetEventCodes.ResetMinimap, null, Audience.Everyone);

    /// <summary>Tells of health that this client has already taken from its own copy of the enemy.</summary>
    public void SyncDamage(float damage, AIController ai, AIArea? aiArea)
    {
        if (aiArea.Exists) Raise(NetEventCodes.SyncEnemyHealth, [aiArea.Area, ai.NetworkId, damage]);
    }

    public void SyncDamageOnAllEnemies(AIArea aiArea, int target)
    {
        var healths = Pairs(aiArea.allEnemiesInZone, enemy => enemy.EnemyHealth);
        // Shares its code with SyncDamage and is told apart by shape: two enemies give [area, 2,
        // id, health, id, health].
        Raise(NetEventCodes.SyncEnemyHealth, [aiArea.Area, .. healths], To(target));
    }

    public void ChangeEnemyFindAnimation(int enemyID, int animationIndex, AIArea aiArea) =>
        Raise(NetEventCodes.ChangeEnemyAnimation, [aiArea.Area, enemyID, animationIndex], keep: Retention.WhileRoomLasts);

    /// <summary>
    /// The index points into the zone's enemiesToSpawn, from which the receiver takes the movement
    /// behaviour and the name.
    /// </summary>
    public void SyncInstantiatedEnemy(AIController aiController, AIArea aiArea, int index) =>
        Raise(NetEventCodes.SyncInstantiatedEnemy, [aiArea.Area, aiController.NetworkId, index]);

    public void SyncWayPoints(AIController aiController, int target) =>
        Raise(NetEventCodes.SyncWayPoints, [aiController.NetworkId, aiController.currentWayPointIndex], To(target));

    public void SyncKnownPlayersInArea(List<AIHelper.Opponent> players, int target, AIArea aiArea) =>
        Raise(NetEventCodes.SyncPlayers, [aiArea.Area, players.Select(record => IdOf(record.controller)).ToArray()], To(target));

    public void SyncEnemiesTargets(List<AIController> enemyControllers, int target, AIArea aiArea)
    {
        // An enemy without a target is sent with Absent as its value, which leaves it without one
        // on the receiving side.
        var targets = Pairs(enemyControllers, enemy => IdOf(enemy.globalTarget));
        Raise(NetEventCodes.SyncEnemiesTargets, [aiArea.Area, .. targets], To(target));
    }

    public void SyncGlobalAttackState(AIArea aiArea, bool value, int target) =>
        Raise(NetEventCodes.SyncGlobalAttackState, [aiArea.Area, value], To(target));

    /// <summary>Sends a zone's search points, and as indices among them those assigned and those that each enemy holds.</summary>
    public void SyncAllPoints(List<AIController> enemyControllers, int target, AIArea aiArea)
    {
        var points = aiArea.pointsToCheck;
        var positions = points.Select(point => point.Position).ToArray();
        // Indices of points missing from the list are dropped here, but PointsOf keeps a leading
        // -1, because its first place is reserved for the current point.
        var assigned = IndicesOf(aiArea.assignedPointsToCheck).Where(index => index != Absent).ToArray();
        var held = Pairs(enemyControllers, PointsOf);
        Raise(NetEventCodes.SyncAllPointsToCheck, [aiArea.Area, positions, assigned, .. held], To(target));

        int IndexOf(Transform? point) => point.Exists ? points.IndexOf(point) : Absent;

        IEnumerable<int> IndicesOf(List<Transform> some) => some.Where(point => point.Exists).Select(IndexOf);

        int[] PointsOf(AIController enemy) => [IndexOf(enemy.currentPointToMove), .. IndicesOf(enemy.pointsToCheckForThisEnemy)];
    }

    /// <summary>Clears removed characters off the minimap and out of the zones, once they are surely gone.</summary>
    public IEnumerable<Wait> ClearLeftPlayers()
    {
        foreach (var wait in Helper.WaitFor.Frames(FramesUntilCleanUp))
            yield return wait;

        DropOutdatedIcons();
        foreach (var zone in allAreasInScene)
        {
            zone.ClearEmptyPlayers();
            // Only the master shares out targets anew, since clients accept a zone's targets from
            // nobody else.
            if (Network.IsMaster && zone.globalAttackState) zone.ManagePlayersBetweenOpponents();
        }
    }

    protected override void OnCreate() => allAreasInScene = [.. Scene.All<AIArea>()];

    private static Audience To(int target) => target == AIArea.AllOthers ? Audience.Others : Audience.Only(target);

    /// <summary>The number of enemies, then for each its id and one value.</summary>
    private static object[] Pairs(List<AIController> enemies, Func<AIController, object> valueOf)
    {
        // A missing enemy still fills its two places, so the count always matches the pairs that
        // follow; otherwise the receiver would reject the whole list.
        return [enemies.Count, .. enemies.SelectMany(PairOf)];

        object[] PairOf(AIController enemy) => enemy.Exists ? [enemy.NetworkId, valueOf(enemy)] : [Absent, Absent];
    }

    private void DropOutdatedIcons() => Get<RoomManager>()?.currentUIManager?.ResetMinimap();
}
