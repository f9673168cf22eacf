namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    private const float ArrivalDistance = 0.1f;
    private const float PoseTolerance = 0.2f;

    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(MathF.Abs(angle) > 360 ? angle % 360 : angle, min, max);

    /// <summary>The signed yaw from the first direction to the second; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 direction1, Vector3 direction2) =>
        direction1 == Vector3.Zero || direction2 == Vector3.Zero ? 0 : Maths.AngleDifference(direction1.Yaw, direction2.Yaw);

    /// <summary>The signed pitch and yaw from a look along the direction to the transform's own angles.</summary>
    public static Vector2 AngleBetween(Vector3 direction, Transform transform)
    {
        var (look, own) = (Quaternion.Facing(direction).EulerAngles, transform.EulerAngles);
        return new Vector2(Maths.AngleDifference(look.X, own.X), Maths.AngleDifference(look.Y, own.Y));
    }

    public static Vector2 DegreeToVector2(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    /// <summary>Whether the vectors differ by less than the tolerance on every axis.</summary>
    public static bool Within(Vector3 first, Vector3 second, float tolerance) =>
        Vector3.LessThanAll(Vector3.Abs(first - second), new Vector3(tolerance));

    public static bool ReachedPositionAndRotation(Vector3 position, Vector3 target) => Within(position, target, ArrivalDistance);

    public static bool ReachedPositionAndRotation(Vector3 position, Vector3 target, Vector3 angles, Vector3 targetAngles) =>
        Within(position, target, PoseTolerance) && TurnBetween(angles, targetAngles) < PoseTolerance;

    public static bool ReachedPositionAndRotationAccurate(
        in Vector3 position, Vector3 target, in Vector3 angles, Vector3 targetAngles, int rotationError, float positionError) =>
        Within(position, target, positionError) && TurnBetween(angles, targetAngles) < rotationError;

    public static Vector3 MoveObjInNewPosition(Vector3 position, Vector3 target, float factor) =>
        Maths.Lerp(position, target, factor);

    // One rotation has many sets of Euler angles, so those cannot be compared as numbers.
    private static float TurnBetween(Vector3 angles, Vector3 otherAngles) =>
        Maths.Angle(Quaternion.FromEuler(angles), Quaternion.FromEuler(otherAngles));
}
