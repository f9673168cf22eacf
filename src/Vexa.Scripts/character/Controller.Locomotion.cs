namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float SteeringRate = 3;
    private const float AlignmentRate = 5;
    private const float FullStride = 0.8f;

    // Sharper turns are left to the animation.
    private const float SharpestSteeredTurn = 135;

    private const float AccelerationRate = 3;
    private const float CoastingRate = 0.5f;
    private const float AirSpeed = 2;

    private const float ObstacleProbeLength = 10;
    private const float BlockedDistance = 1;
    private const float UnblockedDistance = 1.35f;

    // How squarely a wall must face the way to stop the walk, as a cosine: about 45°.
    private const float LeastFacingOfAWallThatStops = 0.7f;

    // Within the mover's height, and how much further a wall that leans may lie there than at the head.
    private const float KneeHeight = 0.5f;
    private const float LeanAllowance = 0.5f;

    private bool isObstacle;
    private bool CanMove;

    private CharacterHelper.Speeds Speeds => InTopDown ? TDSpeed : InFirstPerson ? FPSpeed : TPSpeed;

    private string BodyState => anim.StateOf(AnimLayer.Body);

    private float AngleToAimPoint =>
        HasCamera ? Helper.AngleBetween(Transform.Forward, CameraController.BodyLookAt.Position - Transform.Position) : 0;

    private float AngleToCameraPivot => Maths.AngleDifference(Transform.EulerAngles.Y, (View.Parent ?? View).EulerAngles.Y);

    private bool AimsInThirdPerson => anim.Flag(AnimParam.Aim) || CameraParameters.alwaysTPAim;

    protected override void OnRootMotion()
    {
        if (isCharacterInLobby || InFirstPerson) return;

        var pace = TPspeedOffset / speedDevider;
        anim.Set(AnimParam.SpeedDevider, pace);

        // Root motion bypasses the mover, so it may run only while the motion step pushes the capsule out of walls.
        if (!IsDriven || isPause || !InThirdPerson || isJump || AimsInThirdPerson) return;
        Transform.SetPose(Transform.Position + anim.RootTravel * pace, anim.NextRotation);
    }

    private void SnapAlignCharacterWithCamera()
    {
        var aims = anim.Flag(AnimParam.Aim);
        var strafes = aims || anim.Flag(AnimParam.AllDirections);

        if (BodyState == AnimState.CrouchWalkForward || (!aims && IsSteered(BodyState)))
        {
            if (MathF.Abs(angleBetweenCharacterAndCamera) < SharpestSteeredTurn)
                TurnBy(angleBetweenCharacterAndCamera, SteeringRate);
        }
        else if (InputHelper.Exceeds(MoveVector.XZ, FullStride) && (strafes || InFirstPerson || (InTopDown && !InLockedTopDown)))
        {
            TurnBy(AngleToCameraPivot, AlignmentRate);
        }
        else if (strafes || InTopDown || BodyState == AnimState.FallingLoop)
        {
            TurnBy(InLockedTopDown ? AngleToAimPoint : AngleToCameraPivot, AlignmentRate);
        }

        CurrentRotation = Transform.Rotation;
    }

    private static bool IsSteered(string state) => state
        is AnimState.WalkForward or AnimState.WalkForwardStart or AnimState.WalkStart90Left or AnimState.WalkStart90Right
        or AnimState.RunForward or AnimState.RunStart or AnimState.RunStart90Left or AnimState.RunStart90Right;

    private void TurnBy(float yaw, float rate) =>
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.FromYaw(yaw) * Transform.Rotation, rate * Time.Delta);

    private void ProcessMotion()
    {
        if (isPause) return;

        var moveFrame = InLockedTopDown ? Quaternion.Identity : isJump && !InTopDown ? View.Rotation : Transform.Rotation;
        var probeFrame = InLockedTopDown ? Quaternion.Identity : InTopDown ? Transform.Rotation : View.Rotation;

        UpdateSpeed();
        ProbeForObstacle((probeFrame * directionVector).Normalized);
        MoveVector = (moveFrame * MoveVector).LimitedTo(1).Flat * CurrentSpeed;

        CanMove = !isObstacle;
        if (isObstacle) anim.Set(AnimParam.Move, false);
        else if (MovesBySpeed()) CharacterController.Move(MoveVector * Time.Delta);

        CharacterController.Move(Vector3.Up * currentGravity * Time.Delta);
    }

    private void UpdateSpeed()
    {
        var rate = MoveDirection == Direction.Stationary ? CoastingRate : AccelerationRate;
        CurrentSpeed = Maths.Lerp(CurrentSpeed, MoveSpeed(Speeds), rate * Time.Delta);
        if (isJump || !anim.Flag(AnimParam.OnFloor))
            CurrentSpeed = Maths.Lerp(CurrentSpeed, AirSpeed, AccelerationRate * Time.Delta);
        CurrentSpeed = MathF.Max(CurrentSpeed, 0);
    }

    private float MoveSpeed(CharacterHelper.Speeds speeds)
    {
        var (walk, sprint, crouch) = MoveDirection switch
        {
            Direction.Forward or Direction.ForwardLeft or Direction.ForwardRight =>
                (speeds.NormForwardSpeed, speeds.RunForwardSpeed, speeds.CrouchForwardSpeed),
            Direction.Backward or Direction.BackwardLeft or Direction.BackwardRight =>
                (speeds.NormBackwardSpeed, speeds.RunBackwardSpeed, speeds.CrouchBackwardSpeed),
            Direction.Left or Direction.Right => (speeds.NormLateralSpeed, speeds.RunLateralSpeed, speeds.CrouchLateralSpeed),
            _ => (0, 0, 0),
        };

        return (isSprint ? sprint : isCrouch ? crouch : walk) / speedDevider;
    }

    /// <summary>Looks ahead at head height, where the short capsule would not stop the character.</summary>
    private void ProbeForObstacle(Vector3 CheckCollisionVector)
    {
        var probe = new Ray(Transform.Position + Vector3.Up * headHeight, CheckCollisionVector with { Y = SlopeAhead() });
        if (!Physics.CastRay(probe, out var hit, ObstacleProbeLength * CheckCollisionVector.Length(), Helper.layerMask()))
        {
            isObstacle = false;
        }
        else if (hit.Collider is { Trigger: false })
        {
            isObstacle = (hit.Distance < BlockedDistance || (isObstacle && !InFirstPerson && hit.Distance <= UnblockedDistance))
                && !IsSlidAlong(hit, CheckCollisionVector);
            if (isObstacle && InFirstPerson) CurrentSpeed = 0;
        }
    }

    // Along a wall the ray ahead meets it within a step, and would hold the character fast. A wall that reaches down to the
    // mover stops the capsule itself, which the mover then pushes out along it; only what is met squarely, or what hangs
    // above the capsule, need stop the walk.
    private bool IsSlidAlong(Hit wall, Vector3 direction)
    {
        var (across, way) = (wall.Normal.Flat.Normalized, direction.Flat.Normalized);
        if (across == Vector3.Zero || -Vector3.Dot(across, way) >= LeastFacingOfAWallThatStops) return false;

        var low = new Ray(Transform.Position + Vector3.Up * KneeHeight, way);
        return Physics.CastRay(low, out var below, wall.Distance + LeanAllowance, Helper.layerMask())
            && below.Collider == wall.Collider;
    }

    private float SlopeAhead()
    {
        var hips = BodyObjects.Hips;
        return CharacterHelper.FindGround(hips.Position, out var here)
            && CharacterHelper.FindGround(hips.Position + hips.Forward, out var ahead)
            ? Level(ahead) - Level(here)
            : 0;

        static float Level(Hit ground) => ground.Point.Y + 2 * ground.Normal.Y;
    }

    /// <summary>Whether the code moves the character in this frame, rather than the animation or nothing.</summary>
    private bool MovesBySpeed()
    {
        if (InFirstPerson) return true;
        if (InTopDown) return BodyState != AnimState.GrenadeThrow;

        var strikes = BodyState == AnimState.CrouchMelee || (BodyState == AnimState.Melee && anim.Flag(AnimParam.Attack));
        return isJump || (AimsInThirdPerson && !isCrouch && !strikes && !anim.Flag(AnimParam.Pause));
    }
}
