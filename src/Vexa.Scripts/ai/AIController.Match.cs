using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    /// <summary>Carries on with what the enemy was doing under the previous master.</summary>
    public void RestartEnemy()
    {
        if (!Enabled) return;

        // The routine that would have ended a reload ran on the other client.
        anim.Set(EnemyParam.Reload, false);
        if (observer)
        {
            StopMovement();
            return;
        }

        // A client that joined after the enemy had appeared was never told its route.
        MovementBehaviour ??= aiArea?.RouteFor(this);
        if (CurrentWayPoint is null) TakeUpRoute();
        pointsToCheckForThisEnemy.RemoveAll(point => !point.Exists);
        currentPointToMove = null;

        if (State == AIHelper.EnemyStates.Attack)
        {
            SetDest(agentDestination);
            StartMovement();
        }
        else if (pointsToCheckForThisEnemy.Count > 0) BeginSearch();
        else ReturnToRoute();
    }

    protected override void OnSyncState(StateStream stream)
    {
        var targetId = stream.Sync(IdOf(closestTarget));
        if (stream.Reading) TakeClosestTarget(targetId);

        stream.Sync(ref inAttackZone);
        stream.Sync(ref Attack.CurrentAmmo);
        stream.Sync(ref attentionValue);
        stream.Sync(ref currentSpeed);
        stream.Sync(ref State);
        stream.Sync(ref isNextAction);
        stream.Sync(ref canReduceAttentionValue);
        stream.Sync(ref agentIsStopped);
        stream.Sync(ref currentMonitoringDirection);
        agentDestination = stream.Sync(agent.Destination);
    }

    private void TakeClosestTarget(int id)
    {
        if (id == closestTargetCurId) return;
        closestTargetCurId = id;
        closestTarget = id == Absent ? null : allPlayersInScene.RecordWithId(id)?.controller ?? closestTarget;
    }
}
