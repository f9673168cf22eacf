namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    private const float AimPointDistance = 5;

    // A little past the opposite side, since the camera looks over the right shoulder.
    private const float AimPointYaw = 185;
    private const float UpwardTilt = 1;

    // How an obstacle moves the camera in each sixtieth of a second, and how far.
    private const float PullInStep = 0.2f;
    private const float RecoveryStep = 0.01f;
    private const float SideStep = 0.1f;
    private const float DeepestPullIn = 4.5f;
    private const float LeastSideOffset = 0.3f;
    private const float OcclusionFollow = 0.6f;

    private const float ClearanceRadius = 0.5f;
    private const float RecoveredWithin = 0.2f;
    private const float StepsPerSecond = 60;

    /// <summary>Marks where the camera would stand with nothing in its way.</summary>
    private Transform? preOcclededCamera;
    private Vector3 desiredBodyLookAtPosition;

    // The camera's place against the pivot, and the place that obstacles ask for.
    private float CurrentOffsetX, CurrentOffsetY, CurrentDistance;
    private float desiredOffsetX, desiredDistance;

    private void ResetThirdPersonOffsets()
    {
        CurrentDistance = desiredDistance = CameraOffset.Distance;
        CurrentOffsetX = desiredOffsetX = CameraOffset.tpCameraOffsetX;
        CurrentOffsetY = CameraOffset.tpCameraOffsetY;
        preOcclededCamera?.LocalPosition = new Vector3(CurrentOffsetX, CurrentOffsetY, CurrentDistance);
    }

    private void tpCheckIfOccluded()
    {
        if (IsHeadHiddenFrom(Transform.Position))
        {
            desiredDistance = MathF.Min(desiredDistance + PullInStep * Steps, DeepestPullIn);
            if (HasSomethingBeside(Transform.Right, start: 2, length: 5))
                desiredOffsetX = MathF.Max(desiredOffsetX - SideStep * Steps, LeastSideOffset);
            return;
        }

        var idealSpot = preOcclededCamera!.Position;
        var free = !Physics.AnyInSphere(idealSpot, ClearanceRadius, GameLayer.LevelMask);
        var seesHead = free && !IsHeadHiddenFrom(idealSpot);
        if (free) ReturnTowards(seesHead);
        else cameraOcclusion = true;

        // A wall alongside holds the camera toward the middle for as long as one walks beside it, which in a gateway
        // would refuse aim throughout; the view is clear once the camera's own spot is free and sees the head.
        var sideBack = seesHead || MathF.Abs(desiredOffsetX - CameraOffset.tpCameraOffsetX) < RecoveredWithin;
        cameraOcclusion &= !sideBack || MathF.Abs(desiredDistance - CameraOffset.Distance) >= RecoveredWithin;
    }

    private void ReturnTowards(bool seesHead)
    {
        var right = Transform.Right;
        if (!HasSomethingBeside(right, start: 3, length: 6) && !HasSomethingBeside(-right, start: 3, length: 6))
            desiredOffsetX = MathF.Min(desiredOffsetX + SideStep * Steps, CameraOffset.tpCameraOffsetX);

        if (seesHead) desiredDistance = MathF.Min(desiredDistance + RecoveryStep * Steps, CameraOffset.Distance);
    }

    // A slow frame takes as many steps as fit in it, or a camera that has swung into a wall would stay inside it for seconds.
    private static float Steps => Time.Delta * StepsPerSecond;

    private bool IsHeadHiddenFrom(Vector3 spot) =>
        CharacterHelper.CheckCameraPoints(Head.Position, spot, disabledObjects, Transform, Camera) >= 0;

    /// <summary>Casts across the camera, from a start on its other side.</summary>
    private bool HasSomethingBeside(Vector3 direction, float start, float length) =>
        Physics.CastRay(Transform.Position - direction * start, direction, out _, length);

    private void ChangeCurrentPosition()
    {
        var follow = 1 - MathF.Pow(1 - OcclusionFollow, Steps);
        CurrentDistance = Maths.Lerp(CurrentDistance, desiredDistance, follow);
        CurrentOffsetX = Maths.Lerp(CurrentOffsetX, desiredOffsetX, follow);
    }

    private void tpCalculateDesiredPosition()
    {
        MeasureFloor();
        desiredCameraPosition = OrbitPoint(cameraMovementDistance);
        desiredBodyLookAtPosition = OrbitPoint(AimPointDistance);

        Vector3 OrbitPoint(float distance) =>
            CharacterHelper.CalculatePosition(mouseY, mouseX, distance, Controller, floorHeight, Controller.isJump);
    }

    private void TPCameraUpdate()
    {
        Transform.LocalEulerAngles = new Vector3(-UpwardTilt, 0, 0);
        SmoothPivotPosition(Parameters.tpSmoothX, Parameters.tpSmoothY);

        var settled = setCameraType;
        PlaceRig(_position, new Vector3(CurrentOffsetX, CurrentOffsetY, CurrentDistance));

        var followsHead = !settled || Controller.CameraFollowCharacter || Controller.isJump || Controller.isCrouch
            || Controller.headHeight == Controller.Unmeasured;
        if (settled || canViewTarget) MainCamera.Face(followsHead ? Head.Position : SteadyHeadPosition);

        // The aim point lies as far below the head as the orbit is above it.
        var height = 2 * Head.Position.Y - desiredBodyLookAtPosition.Y;
        BodyLookAt.Position = TurnedAboutHead(desiredBodyLookAtPosition, AimPointYaw) with { Y = height };
    }
}
