/*
 * Applies events from other clients to the local enemies, zones and pick-ups. OnEvent filters out
 * implausible numbers and offers the rest first to ReceiveFromAnyone and then, if the master sent
 * it, to ReceiveFromMaster, which resolves the zone and hands the remaining values to
 * ReceiveForZone. List patterns check the count and types of the values, so a payload of another
 * shape matches no case and changes nothing. The handlers find enemies and characters by network
 * id and rewrite the zone's own lists, which the sending methods read in turn.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Applying what the other clients tell. Whatever has the wrong sender or shape is dropped, and what is not here skipped.
public sealed partial class EventsManager
{
    protected override void OnEvent(RoomEvent netEvent)
    {
        var code = (NetEventCodes)netEvent.Code;
        // ResetMinimap is raised without a payload, so it is handled here; any other event without
        // values ends here too.
        if (netEvent.Values is not { } values)
        {
            if (code == NetEventCodes.ResetMinimap) DropOutdatedIcons();
            return;
        }

        // One bad number drops the whole event. NaN fails as well, because it compares as less
        // than nothing.
        if (!IsPlausible(values)) return;
        ReceiveFromAnyone(code, values, netEvent.Sender);
        if (netEvent.FromMaster) ReceiveFromMaster(code, values);
    }

    private void ReceiveFromAnyone(NetEventCodes code, object?[] values, int sender)
    {
        switch (code)
        {
            case NetEventCodes.PickUp when values is [int character, string item]:
                TakeItem(item, CharacterSync.Find(character), sender);
                break;
            // This code also carries a zone's whole health list, as [area, count, id, health,
            // ...]. That has an even number of values, so three can only mean a single hit. If the
            // master sends a hit, it reaches ReadPairs afterwards as [id, damage] and is rejected
            // for its odd remainder.
            case NetEventCodes.SyncEnemyHealth when values is [int area, int id, float damage]:
                Wound(EnemyOf(GetAIAreaFromIndex(area), id), damage);
                break;
        }
    }

    private void ReceiveFromMaster(NetEventCodes code, object?[] values)
    {
        switch (code)
        {
            // The right side is read before anything is assigned, so an enemy on its way to point
            // 3 that is sent 4 ends with previous 3 and current 4.
            case NetEventCodes.SyncWayPoints when values is [int id, int index] && EnemyWithId(id) is { } enemy:
                (enemy.previousWayPointIndex, enemy.currentWayPointIndex) = (enemy.currentWayPointIndex, index);
                break;
            // Relies on the order of the codes: those above ResetMinimap start with a zone index,
            // which is cut off here. A new zone event needs a number in that range.
            case > NetEventCodes.ResetMinimap when values is [int area, ..] && GetAIAreaFromIndex(area) is { } zone:
                ReceiveForZone(code, values.AsSpan(1), zone);
                break;
        }
    }

    private static void ReceiveForZone(NetEventCodes code, ReadOnlySpan<object?> values, AIArea zone)
    {
        switch (code)
        {
            case NetEventCodes.ChangeEnemyAnimation when values is [int id, int clip]:
                EnemyOf(zone, id)?.SetFindAnimation(clip);
                break;
            case NetEventCodes.SyncGlobalAttackState when values is [bool alarm]: zone.globalAttackState = alarm; break;
            case NetEventCodes.SyncPlayers when values is [int[] characters]: SetKnownPlayers(zone, characters); break;
            case NetEventCodes.SyncInstantiatedEnemy when values is [int id, int entry]:
                Adopt(zone, EnemyWithId(id), entry);
                break;
            case NetEventCodes.SyncEnemiesTargets when ReadPairs<int>(values) is { } targets: SetTargets(zone, targets); break;
            case NetEventCodes.SyncEnemyHealth when ReadPairs<float>(values) is { } healths: SetHealths(zone, healths); break;
            case NetEventCodes.SyncAllPointsToCheck
                when values is [Vector3[] positions, int[] assigned, .. var rest] && ReadPairs<int[]>(rest) is { } held:
                SetPoints(zone, positions, assigned, held);
                break;
        }
    }

    /// <summary>Reads what <see cref="Pairs"/> wrote, without the missing enemies; null when it is malformed.</summary>
    private static List<(int Enemy, T Value)>? ReadPairs<T>(ReadOnlySpan<object?> values)
    {
        // The multiplication is done in long, since in int a count of int.MinValue would double to
        // 0 and match an empty rest.
        if (values is not [int count, .. var rest] || rest.Length != 2L * count) return null;
        List<(int, T)> pairs = [];
        for (; rest is [var id, var value, ..]; rest = rest[2..])
        {
            // Must come before the type check: a missing enemy is written as two ints, which would
            // fail as a float or an array. So [2, 7, 50f, -1, -1] yields the single pair (7, 50).
            if (id is Absent && value is Absent) continue;
            if (id is not int enemy || value is not T typed) return null;
            pairs.Add((enemy, typed));
        }

        return pairs;
    }

    private static AIController? EnemyWithId(int id) => Network.Find(id)?.Get<AIController>();

    /// <summary>
    /// Requiring membership keeps an event for one zone from changing an enemy that belongs to
    /// another.
    /// </summary>
    private static AIController? EnemyOf(AIArea? zone, int id) =>
        EnemyWithId(id) is { } enemy && zone is not null && zone.allEnemiesInZone.Contains(enemy) ? enemy : null;

    private static void TakeItem(string pickUpId, CharacterSync? taker, int sender)
    {
        // A client can pick up only for a character it owns. When the character no longer exists
        // there is no owner to compare, and the item is just removed below.
        if (taker is not null && taker.NetworkObject?.Owner.Actor != sender) return;
        foreach (var item in Scene.All<PickupItem>().Where(item => item.pickUpId == pickUpId))
        {
            if (taker is { IsCopy: true, Enabled: true }) item.PickUpObject(taker.SceneObject);
            else item.SceneObject.Remove();
        }
    }

    private static void Wound(AIController? enemy, float damage)
    {
        enemy?.EnemyHealth -= damage;

        // An enemy that leaves a separate body is removed as it dies, and that news can come before its next frame here.
        enemy?.CheckHealth();
    }

    private static void SetKnownPlayers(AIArea zone, int[] characters)
    {
        // The list is rebuilt from the records this client has, so an id without a record here is
        // left out.
        zone.ClearEmptyPlayers();
        zone.allKnowPlayersInZone.Clear();
        zone.allKnowPlayersInZone.AddRange(zone.allPlayersInScene.Where(record => characters.Contains(IdOf(record.controller))));
    }

    private static void Adopt(AIArea zone, AIController? enemy, int entryIndex)
    {
        // Ignores an enemy that is not here or already dead, and an entry index outside the spawn
        // list, for which ElementAtOrDefault gives null.
        if (enemy is not { EnemyHealth: > 0 } || zone.enemiesToSpawn.ElementAtOrDefault(entryIndex) is not { } entry) return;
        enemy.MovementBehaviour = entry.movementBehavior;
        enemy.SceneObject.Name = entry.aiTemplate?.SceneObject.Name ?? enemy.SceneObject.Name;
        zone.Enlist(enemy);
    }

    private static void SetHealths(AIArea zone, List<(int Enemy, float Value)> healths)
    {
        // Gathered by id: going by position would also take in a neighbouring zone's enemies, and the dead.
        zone.allEnemiesInZone.Clear();
        // These are absolute values that replace the health, unlike the damage in Wound. An enemy
        // left out of the list is no longer in the zone afterwards, and one unknown here is
        // skipped.
        foreach (var (id, health) in healths)
        {
            if (EnemyWithId(id) is not { } enemy) continue;
            zone.Enlist(enemy);
            enemy.EnemyHealth = health;
        }
    }

    private static void SetTargets(AIArea zone, List<(int Enemy, int Value)> targets)
    {
        // The players are looked up first, because the ids below are resolved against
        // allPlayersInScene. All old targets are cleared, so an enemy sent with Absent stays
        // without one.
        zone.FindPlayers();
        zone.DiscardAllPoints();
        zone.allEnemiesInZone.ForEach(enemy => enemy.globalTarget = null);

        foreach (var (id, character) in targets)
        {
            if (character == Absent || EnemyOf(zone, id) is not { } enemy) continue;
            if (zone.allPlayersInScene.RecordWithId(character) is not { } target) continue;
            enemy.globalTarget = target.controller;
            target.enemiesWhoAttackPlayer.Add(enemy);
        }
    }

    private static void SetPoints(AIArea zone, Vector3[] positions, int[] assigned, List<(int Enemy, int[] Value)> held)
    {
        // Points are recreated in the order sent, and before any index is resolved, because the
        // indices refer to positions in this new list.
        zone.DiscardAllPoints();
        zone.pointsToCheck.AddRange(positions.Select(position => AIHelper.CreatePointToCheck(position, AIHelper.WarningPoint)));
        zone.assignedPointsToCheck.AddRange(PointsAt(assigned));

        foreach (var (id, indices) in held)
        {
            if (EnemyOf(zone, id) is not { } enemy) continue;
            // The first index is the point the enemy is heading for and the rest are its own list:
            // [2, 0, 1] means point 2 now, then points 0 and 1. A leading -1 finds nothing and
            // gives null.
            enemy.currentPointToMove = PointsAt(indices.Take(1)).FirstOrDefault();
            enemy.pointsToCheckForThisEnemy = [.. PointsAt(indices.Skip(1))];
        }

        IEnumerable<Transform> PointsAt(IEnumerable<int> indices) =>
            indices.Select(index => zone.pointsToCheck.ElementAtOrDefault(index)).OfType<Transform>();
    }

    private AIArea? GetAIAreaFromIndex(int index) => allAreasInScene.FindLast(zone => zone.Area == index);
}
