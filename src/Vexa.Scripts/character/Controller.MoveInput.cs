/*
 * Turns the on-screen stick, the gamepad stick or the movement keys into motion and animator
 * parameters. GetLocomotionInput runs the steps in order: ReadMoveInput fills directionVector and
 * hasMoveButtonPressed, and the later steps derive from them the eased axes, MoveVector, the
 * steering angle, the Move flag and MoveDirection. ProcessMotion then scales MoveVector to a speed
 * that MoveDirection helps to choose, and SnapAlignCharacterWithCamera turns the body by the
 * angle.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float MovingThreshold = 0.2f;

    // The camera falls back as the pace rises.
    private const float StandingDistance = 5, ReadyToSprintDistance = 5.5f, WalkingDistance = 6, SprintingDistance = 7;
    private const float CameraDistanceRate = 3;

    private static readonly (PlayerAction Action, Vector3 Direction)[] MoveKeys =
    [
        (PlayerAction.MoveForward, Vector3.Forward), (PlayerAction.MoveRight, Vector3.Right),
        (PlayerAction.MoveBackward, Vector3.Back), (PlayerAction.MoveLeft, Vector3.Left),
    ];

    /// <summary>
    /// Stationary has no entry, so a character at rest gets false for all eight parameters.
    /// </summary>
    private static readonly (Direction Direction, string Parameter)[] DirectionParameters =
    [
        (Direction.Forward, AnimParam.Forward), (Direction.Backward, AnimParam.Backward),
        (Direction.Left, AnimParam.Left), (Direction.Right, AnimParam.Right),
        (Direction.ForwardLeft, AnimParam.ForwardLeft), (Direction.ForwardRight, AnimParam.ForwardRight),
        (Direction.BackwardLeft, AnimParam.BackwardLeft), (Direction.BackwardRight, AnimParam.BackwardRight),
    ];

    // A movement key has gone down, and the character has not started moving yet.
    private bool clickMoveButton;
    private float angleBetweenCharacterAndCamera;

    // The on-screen movement stick.
    private int touchId = InputHelper.NoTouch;
    private Vector2 MobileMoveStickDirection, MobileTouchjPointA, MobileTouchjPointB;

    /// <summary>The movement input as the animator has eased it.</summary>
    internal Vector3 SmoothedInput => new(anim.Number(AnimParam.Horizontal), 0, anim.Number(AnimParam.Vertical));

    /// <summary>Notes that a stick is asking the character to move.</summary>
    internal void NoteStickInput()
    {
        AnnounceStartOfMove();
        hasMoveButtonPressed = true;
    }

    private void GetLocomotionInput()
    {
        directionVector = Vector3.Zero;
        // A pause only lets the animator's axes die away. Move, MoveVector and MoveDirection keep
        // their last values, which ProcessMotion does not use because it returns during a pause as
        // well.
        if (isPause)
        {
            EaseInputTowards(Vector3.Zero, seconds: 0.3f);
            return;
        }

        ReadMoveInput();
        anim.Set(AnimParam.PressMoveAxis, hasMoveButtonPressed);
        UpdateNoiseRadius();
        UpdateMoveVector();

        // Has to come before UpdateMoveFlag, which clears clickMoveButton as soon as the input is
        // strong enough to start the walk.
        if (clickMoveButton && isCrouch && InThirdPerson && HeldWeapon is { isAimEnabled: true } weapon)
            weapon.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);

        UpdateAngleToInput();
        UpdateMoveFlag();
        if (SmoothCameraWhenMoving && HasCamera) EaseCameraDistance();
        CurrentMoveDirection();
    }

    /// <summary>
    /// Only one device counts in a frame: with touch the on-screen stick alone, otherwise the
    /// gamepad stick, and the keys only while that stick rests.
    /// </summary>
    private void ReadMoveInput()
    {
        hasMoveButtonPressed = false;
        if (UsesTouch)
        {
            InputHelper.CheckMobileJoystick(
                UIManager?.moveStick, UIManager?.moveStickOutline, ref touchId, UIManager,
                ref MobileTouchjPointA, ref MobileTouchjPointB, ref MobileMoveStickDirection, this);
            directionVector = new Vector3(MobileMoveStickDirection.X, 0, MobileMoveStickDirection.Y);
        }
        else if (ReadStick(BoundAxis.MoveSideways, BoundAxis.MoveForward, out var stick))
        {
            NoteStickInput();
            directionVector = new Vector3(stick.X, 0, stick.Y);
        }
        else
        {
            foreach (var (action, direction) in MoveKeys)
                ReadMoveKey(action, direction);
        }
    }

    private void ReadMoveKey(PlayerAction action, Vector3 direction)
    {
        if (KeyPressed(action))
        {
            clickMoveButton = true;
            anim.Set(AnimParam.MoveButtonHasPressed, false);
        }

        if (KeyHeld(action))
        {
            // Opposite keys cancel out, and two neighbouring keys add up to a length of about
            // 1.41, which ProcessMotion later limits to 1.
            directionVector += direction;
            hasMoveButtonPressed = true;
        }

        if (KeyReleased(action))
        {
            // The key counts once more, so that a tap still tells the animator which way to turn.
            clickMoveButton = false;
            // hasMoveButtonPressed is not set here, so unless another key is held, UpdateMoveFlag
            // still ends the walk in this frame.
            directionVector += direction;
            AnnounceStartOfMove();
        }
    }

    private void AnnounceStartOfMove()
    {
        if (!anim.Flag(AnimParam.Move)) anim.Set(AnimParam.MoveButtonHasPressed, true);
    }

    private void UpdateMoveVector()
    {
        if (!CanMove)
        {
            EaseInputTowards(Vector3.Zero, seconds: 0.5f);
        }
        else if (!hasMoveButtonPressed)
        {
            EaseInputTowards(directionVector, seconds: 0.2f);
            MoveVector = directionVector;
        }
        else if (InLockedTopDown)
        {
            // In this view the input is in world axes, while the animator wants it relative to the
            // body: a character facing right that is sent forward gets -1 sideways and steps to
            // its left.
            EaseInputTowards(Transform.DirectionToLocal(directionVector), seconds: 0.5f);
            MoveVector = directionVector;
        }
        else
        {
            EaseInputTowards(directionVector, seconds: InFirstPerson ? 0.1f : 0.5f);
            MoveVector = SmoothedInput;
        }
    }

    private void EaseInputTowards(Vector3 input, float seconds)
    {
        anim.Ease(AnimParam.Horizontal, input.X, seconds);
        anim.Ease(AnimParam.Vertical, input.Z, seconds);
    }

    private void UpdateAngleToInput()
    {
        // Mirroring the input gives the turn that makes the character face it as the camera sees it.
        var mirrored = Transform.DirectionToWorld(directionVector with { X = -directionVector.X });
        // With the view at 0°, the character at 30° and the right key held (90°), the mirrored
        // input points to -60°. The angle to the view is then 60°, and turning by it brings the
        // character to 90°.
        angleBetweenCharacterAndCamera = Helper.AngleBetween(mirrored, View.Forward);
        anim.Set(AnimParam.Angle, angleBetweenCharacterAndCamera);
    }

    private void UpdateMoveFlag()
    {
        // Move falls as soon as the input ends, but rises only once MoveVector passes
        // MovingThreshold; in between it keeps its value, so the animator does not start walking
        // on the first trace of eased input.
        if (!hasMoveButtonPressed)
        {
            anim.Set(AnimParam.Move, false);
        }
        else if (InputHelper.Exceeds(MoveVector.XZ, MovingThreshold))
        {
            anim.Set(AnimParam.MoveButtonHasPressed, false);
            anim.Set(AnimParam.Move, true);
            clickMoveButton = false;
        }
    }

    private void EaseCameraDistance()
    {
        var wanted = anim.Flag(AnimParam.Move)
            ? isSprint ? SprintingDistance : WalkingDistance
            : isSprint && !isCrouch ? ReadyToSprintDistance : StandingDistance;
        // Taken by reference, so the easing below writes straight into the camera rig's own field.
        ref var distance = ref CameraController.cameraMovementDistance;
        distance = Maths.Lerp(distance, wanted, CameraDistanceRate * Time.Delta);
    }

    private void CurrentMoveDirection()
    {
        MoveDirection = InLockedTopDown ? DirectionAgainstFacing() : DirectionOfInput();
        foreach (var (direction, parameter) in DirectionParameters)
            anim.Set(parameter, direction == MoveDirection);
    }

    /// <summary>
    /// Only the signs count, with no dead zone: a stick at 0.9 forward and 0.1 to the right already
    /// gives ForwardRight.
    /// </summary>
    private Direction DirectionOfInput() => (directionVector.Z, directionVector.X) switch
    {
        ( > 0, < 0) => Direction.ForwardLeft,
        ( > 0, > 0) => Direction.ForwardRight,
        ( > 0, _) => Direction.Forward,
        ( < 0, < 0) => Direction.BackwardLeft,
        ( < 0, > 0) => Direction.BackwardRight,
        ( < 0, _) => Direction.Backward,
        (_, < 0) => Direction.Left,
        (_, > 0) => Direction.Right,
        _ => Direction.Stationary,
    };

    private Direction DirectionAgainstFacing()
    {
        // A zero vector has no angle to the facing, so rest is settled before the sectors are
        // tried.
        if (Helper.Within(directionVector, Vector3.Zero, 0.01f)) return Direction.Stationary;

        // The circle is cut into eight sectors of about 45°, centred on the facing, with positive
        // angles to the right: 90 gives Right and 30 gives ForwardRight. Backward straddles the
        // seam at 180, so it takes both the first case and the last.
        return Helper.AngleBetween(Transform.Forward, directionVector) switch
        {
            > 158 => Direction.Backward,
            > 113 => Direction.BackwardRight,
            > 68 => Direction.Right,
            > 23 => Direction.ForwardRight,
            > -23 => Direction.Forward,
            > -68 => Direction.ForwardLeft,
            > -113 => Direction.Left,
            > -158 => Direction.BackwardLeft,
            _ => Direction.Backward,
        };
    }
}
