/*
 * Walks an enemy along its route of waypoints, or turns an observer on the spot. WayPointsMovement
 * watches the distance to the current waypoint and on arrival has ChoiceNextAction pick the next
 * index. The enemy then either gets a new destination or stands while MovePause runs, which sends
 * it on. The current and previous indices carry the route's state, and an index without a usable
 * waypoint simply yields null.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float WayPointReach = 2;
    private const float ExtraPause = 2;
    private const float ObserverTurnInterval = 10;
    private const float ObserverTurn = -90;

    private CheckPoint? CurrentWayPoint => WayPointAt(currentWayPointIndex);

    /// <summary>Waits at a waypoint, then walks on.</summary>
    public IEnumerable<Wait> MovePause()
    {
        // A waitTime of 3 gives a pause of 5 seconds.
        yield return Wait.Seconds((CurrentWayPoint?.waitTime ?? 0) + ExtraPause);
        // Left set, the pause flag would make the next StopMovement start another pause.
        isMovementPause = agentIsStopped = false;
        agent.TurnsBody = true;
        // A point that the enemy is already bound for keeps its destination.
        if (!currentPointToMove.Exists) HeadForWayPoint();
        anim.Set(EnemyParam.Move, true);
    }

    /// <summary>Gives up whatever the enemy was doing and walks to its waypoint; without one it stands.</summary>
    internal void ReturnToRoute()
    {
        // Also cancels a pending MovePause, which would otherwise set the enemy moving later.
        Interrupt();
        // Lets an enemy that already stands at its waypoint take the action there.
        isNextAction = false;
        if (HeadForWayPoint()) StartMovement();
        else StopMovement();
    }

    private void TakeUpRoute()
    {
        if (observer || MovementBehaviour is not { Exists: true, points.Count: > 0 }) return;
        currentWayPointIndex = previousWayPointIndex = 0;
        anim.Set(EnemyParam.Move, HeadForWayPoint());
    }

    private void WayPointsMovement()
    {
        if (observer) ObserverBehavior();
        else if (CurrentWayPoint is { } wayPoint)
        {
            var hasArrived = DistanceTo(wayPoint.point!.Transform) <= WayPointReach;
            // Tested before the flag is updated below, so the action is taken on the first frame
            // within reach and not on each frame spent there.
            if (hasArrived && !isNextAction) ChoiceNextAction(wayPoint.action);
            isNextAction = hasArrived;
        }
    }

    private void ChoiceNextAction(Helper.NextPointAction action)
    {
        if (action == Helper.NextPointAction.Stop) StopMovement();
        else CalculationNextPointIndex(action);

        if (CurrentWayPoint is { waitTime: > 0, action: not Helper.NextPointAction.Stop })
        {
            // Must be set before the call below, because StopMovement starts MovePause only when
            // it finds this flag.
            isMovementPause = true;
            StopMovement();
        }
        else if (!HeadForWayPoint()) StopMovement();

        aiArea?.Announcer?.SyncWayPoints(this, AIArea.AllOthers);
    }

    private void CalculationNextPointIndex(Helper.NextPointAction currentAction)
    {
        var points = MovementBehaviour!.points;
        // With a single waypoint there is no other to choose, so both indices stay as they are.
        if (points.Count < 2)
        {
            StopMovement();
            return;
        }

        // Wraps round at the end: with 4 points, index 3 leads to (3 + 1) % 4 = 0. It also serves
        // ClosestPoint on a route of two, and RandomPoint when no candidate is left.
        var following = (currentWayPointIndex + 1) % points.Count;
        var next = currentAction switch
        {
            Helper.NextPointAction.ClosestPoint when points.Count > 2 =>
                GetNearestPoint(points, Transform.Position, currentWayPointIndex, previousWayPointIndex),
            Helper.NextPointAction.RandomPoint => RandomWayPoint(points) ?? following,
            _ => following,
        };
        (previousWayPointIndex, currentWayPointIndex) = (currentWayPointIndex, next);
    }

    private int? RandomWayPoint(List<CheckPoint> points)
    {
        var (current, previous) = (CurrentWayPoint?.point, WayPointAt(previousWayPointIndex)?.point);
        // Leaves out where the enemy is and where it came from. On a route of two, with current 0
        // and previous 1, nothing remains and the result is null.
        var others = points.FindAll(other => other.point != current && other.point != previous);
        return others.Count > 0 ? points.IndexOf(Chance.Pick(others)) : null;
    }

    private void ObserverBehavior()
    {
        if (monitoringTimer > ObserverTurnInterval)
        {
            monitoringTimer = 0;
            // Turns the stored direction and not the body, which eases after it over the next
            // frames; four turns come back to the first direction.
            currentMonitoringDirection = Quaternion.FromYaw(ObserverTurn) * currentMonitoringDirection;
        }

        TurnTowards(currentMonitoringDirection, Transform.Forward, rate: 3, finalRate: 7);
        // Reads the angle that TurnTowards has just measured, before that call's own turn.
        anim.Set(EnemyParam.Angle, desiredRotationAngle);
    }

    /// <summary>
    /// False means that there is no waypoint to go to, and the destination is left alone. True does
    /// not prove that a path was set, since SetDest does nothing while the agent is off the mesh.
    /// </summary>
    private bool HeadForWayPoint()
    {
        if (CurrentWayPoint is not { } wayPoint) return false;
        SetDest(wayPoint.point!.Transform.Position);
        return true;
    }

    /// <summary>The waypoint, provided that the route has one with an object at that index.</summary>
    private CheckPoint? WayPointAt(int index) =>
        MovementBehaviour is { Exists: true, points: var points } && (uint)index < points.Count && points[index].point.Exists
            ? points[index]
            : null;
}
