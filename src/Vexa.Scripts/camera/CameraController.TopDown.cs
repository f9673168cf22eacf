namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    private const float TopDownDistance = 10;
    private const float OrbitBelowAngle = 10;
    private const float StickAimDistance = 5;
    private const float CursorRayLength = 1000;

    // The aim point follows the cursor slowly across a step in height, so that the body does not jerk.
    private const float LevelAimSpeed = 100;
    private const float SteppedAimSpeed = 5;
    private const float HeightStep = 1;

    /// <summary>The roofs and other things that are hidden because they lie between the character and the camera.</summary>
    private readonly List<SceneObject> disabledObjects = [];

    /// <summary>The last direction, as (x, z), in which a stick aimed.</summary>
    private Vector2 LastGamepadAxis;

    private bool AimsByStick => useGamepad || Controller.UsesTouch;

    private bool FightsAtRange =>
        Controller.inventoryManager.SelectedEntry is not { fistAttack: true }
        && Controller.HeldWeapon?.ActiveAttack.AttackType != WeaponsHelper.TypeOfAttack.Melee;

    private void ShowHiddenOccluders() => CharacterHelper.ShowOccluders(disabledObjects);

    private void tdCalculateDesiredPosition()
    {
        MeasureFloor();
        desiredCameraPosition = CharacterHelper.CalculatePosition(
            mouseX, TopDownDistance, Controller, CameraOffset.TopDownAngle - OrbitBelowAngle, floorHeight, Words.CameraOrbit);
    }

    private void TDCameraUpdate()
    {
        SmoothPivotPosition(Parameters.tdSmoothX, Parameters.tdSmoothX);
        if (Parameters.lockCamera)
        {
            PlaceLockedRig();
            if (!IsPaused) MoveLockedAimPoint();
            return;
        }

        var looksAtCharacter = setCameraType || canViewTarget;
        Transform.LocalEulerAngles = Vector3.Zero;
        PlaceRig(_position, new Vector3(CameraOffset.tdCameraOffsetX, CameraOffset.tdCameraOffsetY, CameraOffset.TD_Distance));
        if (looksAtCharacter) MainCamera.Face(SteadyHeadPosition);
        BodyLookAt.Position = TurnedAboutHead(MainCamera.Position with { Y = Controller.BodyObjects.Hips.Position.Y }, 180);
    }

    private void PlaceLockedRig()
    {
        Transform.LocalEulerAngles = new Vector3(CameraOffset.tdLockCameraAngle, 0, 0);
        MainCamera.Rotation = Quaternion.Identity;
        PlaceRig(
            Controller.Transform.Position with { Y = floorHeight + TopDownDistance },
            new Vector3(CameraOffset.tdLockCameraOffsetX, CameraOffset.TDLockCameraDistance, CameraOffset.tdLockCameraOffsetY));
    }

    private void MoveLockedAimPoint()
    {
        var hipsHeight = Controller.defaultHeight > 0
            ? Controller.defaultHeight
            : Controller.BodyObjects.Hips.Position.Y - Controller.Transform.Position.Y;

        if (AimsByStick) AimWithStick(hipsHeight);
        else AimWithCursor(hipsHeight);
    }

    private void AimWithStick(float hipsHeight)
    {
        GetMouseAxis();
        if (GamePadAxis.Normalized != Vector2.Zero) LastGamepadAxis = GamePadAxis.Normalized;

        var reach = new Vector3(LastGamepadAxis.X, 0, LastGamepadAxis.Y) * StickAimDistance;
        BodyLookAt.Position = (Controller.Transform.Position + reach) with { Y = floorHeight + hipsHeight };
    }

    private void AimWithCursor(float hipsHeight)
    {
        var view = new Ray(Transform.Position, Transform.Forward);
        cameraDistanse = Physics.CastRay(view, out var below, CharacterHelper.ProbeLength, Helper.layerMask())
            ? below.Distance - hipsHeight
            : Vector3.Distance(Controller.BodyObjects.Hips.Position, Transform.Position);

        // The cursor's picture hangs from its upper left corner, and it is its middle that aims.
        var pixel = Input.MousePosition;
        if (Parameters.CursorImage is { } picture) pixel += new Vector2(picture.Height / 2, -(picture.Width / 2));

        LastMousePosition = Camera.ToWorld(new Vector3(pixel, cameraDistanse));
        var target = (Parameters.lookAtCursor && FightsAtRange ? PointUnder(pixel, hipsHeight) : null) ?? LastMousePosition;
        var speed = MathF.Abs(target.Y - BodyLookAt.Position.Y) > HeightStep ? SteppedAimSpeed : LevelAimSpeed;
        BodyLookAt.Position = Maths.Approach(BodyLookAt.Position, target, speed * Parameters.tdXMouseSensitivity * Time.Delta);
    }

    // A cursor on a fighter aims level at his middle, as the plain cursor aim does: seen from above the ray meets his
    // head or shoulders, and his feet would take the shots into the ground before him.
    private Vector3? PointUnder(Vector2 pixel, float hipsHeight)
    {
        if (!Physics.CastRay(Camera.RayThrough(pixel), out var hit, CursorRayLength, Helper.layerMask())) return null;

        var owner = hit.SceneObject!.Root;
        var isFighter = owner.Has<Controller>() || owner.Has<AIController>();
        return isFighter ? hit.Point with { Y = owner.Transform.Position.Y + hipsHeight } : hit.Point;
    }
}
