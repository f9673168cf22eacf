/*
 * Moves and turns an enemy during an attack. In each frame ChoosePointOnMap decides whether it
 * stands in its attack zone: outside it walks to the target, inside it strafes or stops.
 * AimUpperBody runs later in the frame, once the animated pose is set, and relies on the
 * inAttackZone value left by that decision.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float StrafeDistance = 3;
    private const float CirclingShare = 2f / 3;
    private const float StrafePointReach = 1;
    private const float GreatestSpineTurn = 30;

    /// <summary>
    /// A percentage of the sight range: 20 at 40 percent gives 8.
    /// </summary>
    private float AttackDistance => DistanceToSee * attackDistancePercent / 100;

    internal void JoinAttack(float attention)
    {
        (State, attentionValue) = (EnemyStates.Attack, attention);
        Interrupt();
        if (!observer) StartMovement();
    }

    private void ChoosePointOnMap()
    {
        if (globalTarget is not { Exists: true } target) return;

        var isNear = DistanceTo(target.Transform) < AttackDistance;
        // A player without a record counts as unseen.
        notSeeTarget = allPlayersInScene.RecordOf(AimedPlayer) is not { IsSeen: true };
        AllSidesMovement(TravelAngle, anim);

        // Being near is not enough: an enemy whose view is blocked keeps walking until it sees the
        // player. An observer holds its post, so it counts as in the zone at any distance.
        inAttackZone = observer || (isNear && !notSeeTarget);
        if (!inAttackZone) MoveToPlayer(target);

        var facesTarget = inAttackZone || (allSidesMovement && isNear);
        if (facesTarget) RotateEnemyToTarget();
        // Only one side may turn the body, so the agent gives way whenever RotateEnemyToTarget
        // does it.
        agent.TurnsBody = !facesTarget;
        if (!inAttackZone || observer) return;

        if (allSidesMovement) Strafe(target);
        else if (!agentIsStopped) StopMovement();
    }

    private void MoveToPlayer(Controller target)
    {
        if (agentIsStopped) StartMovement();
        SetDest(target.Transform.Position);
        // The strafe point is given up, so that a fresh one is chosen on the next entry into the
        // zone.
        DropCurrentPoint();
    }

    private void RotateEnemyToTarget()
    {
        // Height is left out, so a player above or below does not tilt the body.
        var direction = (AimedPlayer!.Transform.Position - directionObject.Position).Flat;
        TurnTowards(direction, directionObject.Forward, rate: 5, finalRate: 10);
        EaseFloat(anim, EnemyParam.Angle, desiredRotationAngle, rate: 3);
    }

    /// <summary>
    /// Takes one step a frame: a reached point is dropped now and replaced in the next frame.
    /// </summary>
    private void Strafe(Controller target)
    {
        if (!currentPointToMove.Exists) SetRandomPoint(target);
        else if (HasReachedCurrentPoint(StrafePointReach)) DropCurrentPoint();
        else anim.Set(EnemyParam.AllSidesMovement, true);
    }

    /// <summary>Shooters step aside from where they are; those who fight at close range circle in front of the target.</summary>
    private void SetRandomPoint(Controller target)
    {
        // Two thirds of the attack distance keeps the circle inside the zone: 9 gives a radius of
        // 6.
        var (origin, direction, distance) = Attack.IsCloseRange
            ? (target.Transform.Position, AnyDirectionBefore(target), AttackDistance * CirclingShare)
            : (Transform.Position, new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)), StrafeDistance);

        var attempts = 0;
        currentPointToMove = GeneratePointOnNavMesh(
            origin, direction, distance, ref attempts, randomNextDirection: true, AttackPoint, target.Transform);
        // After three failed attempts the enemy stands still, and Strafe tries again in the next
        // frame because there is still no point.
        if (currentPointToMove is null) StopMovement();
        else
        {
            SetDest(currentPointToMove.Position);
            StartMovement();
        }

        anim.Set(EnemyParam.AllSidesMovement, currentPointToMove is not null);
    }

    private static Vector3 AnyDirectionBefore(Controller target) =>
        Quaternion.FromYaw(Chance.Range(-90, 90)) * target.DirectionObject.Forward;

    /// <summary>Turns the spine on top of this frame's animated pose, so the turn never accumulates.</summary>
    private void AimUpperBody(AIArea zone)
    {
        if (!isHuman || zone.allPlayersInScene.Count == 0 || !globalTarget.Exists || State != EnemyStates.Attack) return;
        if (!inAttackZone || Plays(EnemyPose.Crouch) || Plays(EnemyPose.LeftRotate) || Plays(EnemyPose.RightRotate)) return;
        if (bodyDirectionObject is not { } pivot || anim.Find(Bone.Spine) is not { } spine) return;

        var (pitch, yaw) = AnglesOff(pivot, AimedPlayer!.BodyObjects.TopBody.Position);
        // Beyond 30 degrees the spine stops short: at a yaw of 50 it turns by 30 and the target is
        // flagged. The early returns above leave the flag as it was.
        targetOutOfSight = MathF.Abs(pitch) > GreatestSpineTurn || MathF.Abs(yaw) > GreatestSpineTurn;

        var turn = Quaternion.About(pivot.Right, -Maths.Clamp(pitch, -GreatestSpineTurn, GreatestSpineTurn))
            * Quaternion.FromYaw(-Maths.Clamp(yaw, -GreatestSpineTurn, GreatestSpineTurn));
        // The spine's position swings about the pivot along with its rotation, so the torso leans
        // from there.
        spine.SetPose(pivot.Position + turn * (spine.Position - pivot.Position), turn * spine.Rotation);
    }
}
