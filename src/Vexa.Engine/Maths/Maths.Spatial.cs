namespace Brontel.Vexa.Engine;

public static partial class Maths
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, ClampToUnit(factor));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, ClampToUnit(factor));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from.Normalized, to.Normalized, ClampToUnit(factor));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Slerp(from.Normalized, to.Normalized, ClampToUnit(factor)).Normalized;

    /// <summary>Swings the direction round while the length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float factor)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero) return Lerp(from, to, factor);
        var swing = Slerp(Quaternion.Identity, Quaternion.Between(from, to), factor);
        return swing * from.Normalized * Lerp(from.Length(), to.Length(), factor);
    }

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    /// <summary>Turns toward the target by no more than the given angle.</summary>
    public static Quaternion Approach(Quaternion current, Quaternion target, float maxDegrees) =>
        Angle(current, target) is var angle && angle <= maxDegrees ? target : Slerp(current, target, maxDegrees / angle);

    /// <inheritdoc cref="Damp(float, float, ref float, float, float)"/>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothingTime, float delta) => new(
        Damp(current.X, target.X, ref velocity.X, smoothingTime, delta),
        Damp(current.Y, target.Y, ref velocity.Y, smoothingTime, delta),
        Damp(current.Z, target.Z, ref velocity.Z, smoothingTime, delta));

    public static Vector3 Wrap360(Vector3 angles) => new(Wrap360(angles.X), Wrap360(angles.Y), Wrap360(angles.Z));

    /// <summary>The angle between two directions, 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) => Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f);

    /// <summary>The angle between two directions, positive when the turn is clockwise seen from the axis's tip.</summary>
    public static float AngleAbout(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The size of the shortest turn from one rotation to another, 0 to 180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = from.Normalized.Inverted * to.Normalized;
        return 2 * Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }
}
