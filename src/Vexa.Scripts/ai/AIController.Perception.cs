/*
 * Works out, frame by frame, which players an enemy sees, and drops those it must no longer know.
 * ScanningProcess rebuilds the seen list from nothing, passing each living player in range to
 * LookFor, which tests two bones through Sees. Records to be dropped wait in playersToRemove until
 * ClearEmptyPlayers runs after the scan.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float ClosestTargetRange = 10;

    /// <summary>Stops seeing, hearing and aiming at a character, and optionally queues his record for removal.</summary>
    internal void Forget(Controller? character, bool unregister)
    {
        // The record is only queued here, because removing it from allPlayersInScene could break a
        // loop that is still going through that list.
        foreach (var own in allPlayersInScene)
            if (unregister && IsSameCharacter(own.controller, character) && !playersToRemove.Contains(own))
                playersToRemove.Add(own);

        if (IsSameCharacter(globalTarget, character)) globalTarget = null;
        if (IsSameCharacter(closestTarget, character)) closestTarget = null;
        if (IsSameCharacter(lastOpponentWhoHitThisEnemy?.controller, character)) lastOpponentWhoHitThisEnemy = null;
        allPlayersSeenByEnemy.RemoveRecordOf(character);
        allPlayersHeardByEnemy.RemoveRecordOf(character);
    }

    private void ScanningProcess(AIArea zone)
    {
        // A corpse's noise sphere never leaves, and would raise in every frame an alarm that ends for want of a target.
        allPlayersHeardByEnemy.RemoveAll(static record => !record.IsAlive);
        allPlayersSeenByEnemy.Clear();
        foreach (var record in allPlayersInScene) record.LoseSight();
        if (!zone.hasAnyPlayerInZone) return;

        Controller? nearest = null;
        var least = ClosestTargetRange;
        foreach (var record in allPlayersInScene)
        {
            if (!record.player.Exists) zone.ClearEmptyPlayer(record, removeFromGlobalList: true);
            if (!record.IsAlive) continue;

            var distance = DistanceTo(record.controller!.Transform);
            if (distance >= DistanceToSee) continue;
            LookFor(record, record.controller.BodyObjects);
            if (State == EnemyStates.Attack && distance < least) (nearest, least) = (record.controller, distance);
        }

        // Another player replaces the main target only when strictly nearer: with the target at 6
        // and another at 4, the other is chosen. If the target is itself the nearest, the
        // distances are equal and the result is null.
        if (globalTarget.Exists) closestTarget = least < DistanceTo(globalTarget.Transform) ? nearest : null;
    }

    private void LookFor(Opponent record, CharacterHelper.BodyObjects body)
    {
        // Both bones are tested, so each flag is fresh. The seeDirectly flag is only ever raised
        // by the test, which is why ScanningProcess lowers it first.
        record.seePlayersHips = Sees(body.Hips, record);
        record.seePlayersHead = Sees(body.Head, record);
        if (!record.IsSeen) return;
        HoldAttention();
        allPlayersSeenByEnemy.Add(record);
    }

    private bool Sees(Transform bone, Opponent record) => CheckRaycast(
        bone, directionObject, peripheralHorizontalAngle, centralHorizontalAngle, HeightToSee, DistanceToSee,
        attack: State == EnemyStates.Attack, enemyInGrass, ref record.seeDirectly, ref record.isObstacle, visionHits,
        ref record.inSight);

    private void ClearEmptyPlayers()
    {
        foreach (var record in playersToRemove) allPlayersInScene.Remove(record);
        playersToRemove.Clear();
    }
}
