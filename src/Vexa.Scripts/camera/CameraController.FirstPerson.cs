namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    private const float LookInputFactor = 0.5f;
    private const float EyeGlideFactor = 0.8f;
    private const float EyeTolerance = 0.6f;

    // The look starts off centre where the third-person pose that it takes over is twisted.
    private const float CrouchStartYaw = -17;

    /// <summary>What the third-person crosshair lay on when the aim went on into first person.</summary>
    private Vector3 deepAimPoint;

    internal void LimitFirstPersonPitch()
    {
        maxMouseAbsolute = Controller.middleAngleX + Parameters.fpXLimitMax;
        minMouseAbsolute = Controller.middleAngleX + Parameters.fpXLimitMin;
    }

    /// <summary>Starts the first-person look from the way the upper body faces.</summary>
    internal void BeginFirstPerson()
    {
        var offset = Controller.CharacterOffset;
        LimitFirstPersonPitch();
        targetDirection = Body.EulerAngles.XY - new Vector2(offset.xRotationOffset, offset.yRotationOffset);
        _mouseAbsolute = _smoothMouse = Vector2.Zero;
        setCameraType = false;
    }

    private void FPCameraUpdate(Transform eye)
    {
        // The orbit carries on from here when first person is left.
        (mouseX, mouseY) = (MainCamera.EulerAngles.Y, 0);

        if (TakesLookInput) AccumulateLook();
        _mouseAbsolute.Y = Maths.Clamp(_mouseAbsolute.Y, minMouseAbsolute, maxMouseAbsolute);

        var desiredRotation = Quaternion.FromEuler(targetDirection.X - _mouseAbsolute.Y, targetDirection.Y + _mouseAbsolute.X, 0);
        if (setCameraType) LookThrough(eye, desiredRotation);
        else GlideTo(eye, desiredRotation);
    }

    private void AccumulateLook()
    {
        if (Controller.UsesTouch)
            InputHelper.CheckTouchCamera(ref touchId, ref mouseDelta, Controller);
        else if (Controller.ReadStick(BoundAxis.CameraTurn, BoundAxis.CameraPitch, out var stick))
            mouseDelta = GamePadAxis = stick * LookInputFactor;
        else
            mouseDelta = InputHelper.MouseMotion * LookInputFactor;

        mouseDelta *= Sensitivity * new Vector2(Parameters.fpXSmooth, Parameters.fpYSmooth);
        _smoothMouse.X = Maths.Lerp(_smoothMouse.X, mouseDelta.X, 1 / Parameters.fpXSmooth);
        _smoothMouse.Y = Maths.Lerp(_smoothMouse.Y, mouseDelta.Y, 1 / Parameters.fpYSmooth);
        _mouseAbsolute += _smoothMouse;
    }

    /// <summary>What the look adds to the upper body's way for the eye, where it is now, to look at the point.</summary>
    private Vector2 LookFrom(Transform eye, Vector3 point)
    {
        var wanted = Quaternion.Facing(point - eye.Position).EulerAngles;
        return new(Maths.AngleDifference(targetDirection.Y, wanted.Y), Maths.AngleDifference(wanted.X, targetDirection.X));
    }

    private void LookThrough(Transform eye, Quaternion look)
    {
        TurnPivotAndBody(look);
        Transform.EulerAngles = eye.EulerAngles with { Z = 0 } - Sway();
        MainCamera.Position = eye.Position;
    }

    private void GlideTo(Transform eye, Quaternion look)
    {
        // A deep aim opens on the crosshair's point, which the eye is carried toward and so looks at anew each time.
        _mouseAbsolute = deepAim ? LookFrom(eye, deepAimPoint) : Vector2.Zero;
        if (Controller.isCrouch && !deepAim) _mouseAbsolute.X = CrouchStartYaw;

        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, Vector3.Zero, EyeGlideFactor);
        TurnPivotAndBody(Maths.Slerp(MainCamera.Rotation, look, GlideFactor));
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.FromEuler(eye.EulerAngles with { Z = 0 }), GlideFactor);
        MainCamera.Position = Maths.Lerp(MainCamera.Position, eye.Position, GlideFactor);
        setCameraType = Helper.Within(MainCamera.Position, eye.Position, EyeTolerance);

        // What is left of the third-person offset would put the eye beside the sights for good.
        if (setCameraType) Transform.LocalPosition = Vector3.Zero;
    }

    private void TurnPivotAndBody(Quaternion look)
    {
        Body.Rotation = MainCamera.Rotation = look;
        Controller.TopBodyOffset();
        Controller.BodyRotate();
    }
}
