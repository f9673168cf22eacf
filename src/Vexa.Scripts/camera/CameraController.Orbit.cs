namespace Brontel.Vexa.Scripts;

// What the third-person and the top-down view share: the look input, and a pivot that follows the character.
public sealed partial class CameraController
{
    private const float StickOrbitFactor = 2;
    private const float GlideFactor = 0.5f;
    private const float GlideTolerance = 0.01f;

    private Vector2 GamePadAxis;

    // The finger that drags the view or holds the on-screen camera stick.
    private int touchId = InputHelper.NoTouch;
    private Vector2 TPmouseDelta, MobileMoveStickDirection, MobileTouchjPointA, MobileTouchjPointB;

    private float floorHeight;
    private Vector3 desiredCameraPosition;

    // The pivot's smoothed position.
    private Vector3 _position;
    private float velX, velY, velZ;

    /// <summary>Where the head is when the character stands; unlike the bone it does not bob with the stride.</summary>
    private Vector3 SteadyHeadPosition => Controller.Transform.Position with { Y = floorHeight + Controller.headHeight };

    private void GetMouseAxis()
    {
        if (!TakesLookInput) return;

        var turn = Controller.UsesTouch ? ReadTouchLook() : ReadStickOrMouse();
        mouseX += turn.X;
        if (!Controller.InTopDown) mouseY -= turn.Y;
        mouseY = Helper.ClampAngle(mouseY, Parameters.tpXLimitMin, Parameters.tpXLimitMax);
    }

    private Vector2 ReadTouchLook()
    {
        useCameraJoystic = false;
        if (!Controller.InLockedTopDown)
        {
            InputHelper.CheckTouchCamera(ref touchId, ref TPmouseDelta, Controller);
            return TPmouseDelta * Sensitivity;
        }

        var root = Controller.UIManager;
        InputHelper.CheckMobileJoystick(
            root?.cameraStick, root?.cameraStickOutline, ref touchId, root,
            ref MobileTouchjPointA, ref MobileTouchjPointB, ref MobileMoveStickDirection, ref useCameraJoystic);
        GamePadAxis = MobileMoveStickDirection;
        return Vector2.Zero;
    }

    private Vector2 ReadStickOrMouse()
    {
        InputHelper.HideCameraStick(Controller.UIManager);
        return Controller.ReadStick(BoundAxis.CameraTurn, BoundAxis.CameraPitch, out var stick)
            ? GamePadAxis = stick * Sensitivity * StickOrbitFactor
            : InputHelper.MouseMotion * Sensitivity;
    }

    private void MeasureFloor() => floorHeight = CharacterHelper.FindGround(Controller.BodyObjects.Hips.Position, out var floor)
        ? floor.Point.Y
        : Controller.Transform.Position.Y;

    private void UpdateCameraPosition()
    {
        if (Controller.SeenFromAbove) TDCameraUpdate();
        else TPCameraUpdate();

        Controller.BodyLookAt(BodyLookAt);
        Controller.BodyRotate();
    }

    private void SmoothPivotPosition(float horizontalTime, float verticalTime) => _position = new Vector3(
        Maths.Damp(_position.X, desiredCameraPosition.X, ref velX, horizontalTime, Time.Delta),
        Maths.Damp(_position.Y, desiredCameraPosition.Y, ref velY, verticalTime, Time.Delta),
        Maths.Damp(_position.Z, desiredCameraPosition.Z, ref velZ, horizontalTime, Time.Delta));

    /// <summary>Puts the pivot and the camera in their places, or after a change of mode glides them a step nearer.</summary>
    private void PlaceRig(Vector3 pivot, Vector3 offset)
    {
        var factor = setCameraType ? 1 : GlideFactor;
        MainCamera.Position = Maths.Lerp(MainCamera.Position, pivot, factor);
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, offset, factor);
        setCameraType |= Helper.ReachedPositionAndRotation(MainCamera.Position, pivot)
            && Helper.Within(Transform.LocalPosition, offset, GlideTolerance);
    }

    private Vector3 TurnedAboutHead(Vector3 point, float yaw) =>
        Head.Position + Quaternion.FromYaw(yaw) * (point - Head.Position);
}
