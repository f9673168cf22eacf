using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    /// <summary>Its speed while its way lies far off where it faces: in a sharp turn, or a step aside or back.</summary>
    public const float SharpTurnSpeed = 1;

    private const float PathEndReach = 0.5f;
    private const float NearlyFacingAngle = 5;
    private const float SharpTurnAngle = 45;

    /// <summary>The signed yaw from where the enemy looks to where it goes.</summary>
    internal float TravelAngle => Helper.AngleBetween(directionObject.Forward, agent.Velocity);

    private bool PlaysTravelClip => Plays(EnemyPose.Walk) || Plays(EnemyPose.Run) || Plays(EnemyPose.AllSidesMovement);

    private bool PlaysRootMotionClip =>
        Plays(EnemyPose.DamageReaction) || Plays(EnemyPose.Find)
        || (IsMelee && (Plays(EnemyPose.Attack) || Plays(EnemyPose.Idle)));

    public void StartMovement()
    {
        anim.Set(EnemyParam.Attack, false);
        anim.Set(EnemyParam.Crouch, false);
        anim.Set(EnemyParam.AllSidesMovement, false);
        anim.Set(EnemyParam.Move, true);
        anim.Set(EnemyParam.Find, false);
        agent.TurnsBody = true;
        agentIsStopped = false;
    }

    public void StopMovement()
    {
        agentIsStopped = true;
        agent.TurnsBody = false;
        anim.Set(EnemyParam.Move, false);
        anim.Set(EnemyParam.Run, false);
        if (isMovementPause) StartRoutine(MovePause());
    }

    public void SetDest(Vector3 position)
    {
        if (agent.IsOnMesh) agent.Destination = position;
    }

    protected override void OnRootMotion()
    {
        if (Network.IsFollower)
        {
            DetachAgent();
            agent.Position = Transform.Position;
            return;
        }

        if (PlaysRootMotionClip) FollowRootMotion();
        else if (!adjustAgentPosition) agent.MovesBody = agent.TurnsBody = adjustAgentPosition = true;

        anim.Set(EnemyParam.AttentionValue, attentionValue);
        SetAgentSpeed();
    }

    /// <summary>Ends a pause, a look-around or a strafe that is under way.</summary>
    private void Interrupt()
    {
        StopRoutines();
        isMovementPause = false;
        anim.Set(EnemyParam.Find, false);
        anim.Set(EnemyParam.AllSidesMovement, false);
    }

    // The agent waits for a walking clip, or the enemy would slide off while it still stands.
    private void HaltOrReleaseAgent()
    {
        if (agentIsStopped) agent.Halted = true;
        else if (PlaysTravelClip) agent.Halted = false;
    }

    private void ReportCourseToAnimator()
    {
        var turn = Helper.AngleBetween(directionObject.Forward, agent.NextCorner - directionObject.Position);
        EaseFloat(anim, EnemyParam.AngleToTarget, turn, rate: 3);

        if (State == EnemyStates.Attack || (State == EnemyStates.Warning && pointsToCheckForThisEnemy.Count > 0))
            anim.Set(EnemyParam.DistanceToTarget, Vector3.Distance(Transform.Position, agent.Destination));
        else EaseFloat(anim, EnemyParam.DistanceToTarget, 0, rate: 1);
    }

    private void DetachAgent() => agent.MovesBody = agent.TurnsBody = adjustAgentPosition = false;

    private void FollowRootMotion()
    {
        DetachAgent();
        Transform.SetPose(anim.NextPosition with { Y = agent.Position.Y }, anim.NextRotation);
        agent.Position = Transform.Position;
    }

    private void SetAgentSpeed()
    {
        anim.Set(EnemyParam.SpeedOffset, RootMotionMovement ? SpeedOffset : 1);
        if (!RootMotionMovement)
        {
            GetCurrentSpeed(this);
            agent.Speed = currentSpeed;
        }
        else if (Time.Delta > 0)
        {
            var turnsSharply = MathF.Abs(anim.Number(EnemyParam.AngleToTarget)) > SharpTurnAngle;
            agent.Speed = turnsSharply ? SharpTurnSpeed : anim.RootTravel.Length() / Time.Delta * SpeedOffset;
        }
    }

    /// <summary>A point may lie in a wall or on a roof, so getting as near as one can counts too.</summary>
    private bool HasReachedCurrentPoint(float reach) =>
        currentPointToMove.Exists
        && (DistanceTo(currentPointToMove) <= reach || !agent.IsOnMesh || agent.IsNearPathEnd(PathEndReach));

    /// <summary>Eases the body round to a direction, faster for the last few degrees.</summary>
    private void TurnTowards(Vector3 direction, Vector3 facing, float rate, float finalRate)
    {
        desiredRotation = Quaternion.Facing(direction);
        desiredRotationAngle = Helper.AngleBetween(facing, direction);
        var factor = Time.Delta * (MathF.Abs(desiredRotationAngle) > NearlyFacingAngle ? rate : finalRate);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, desiredRotation, factor);
    }
}
