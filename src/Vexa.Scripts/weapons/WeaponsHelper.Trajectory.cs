namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    private const float PathStepTime = 0.05f;
    private const float PathFadeInRate = 5;
    private const float PathFadeOutRate = 7;
    private const float FadedAway = 0.00001f;

    /// <summary>In locked top down every throw lasts as long as a straight flight over this distance would.</summary>
    private const float NominalThrowDistance = 10;

    /// <summary>One frame of showing, or of fading out, the path that a grenade would take.</summary>
    public static void ShowGrenadeTrajectory(
        bool enable, Transform? startPoint, Line? lineRenderer, Controller controller, WeaponController weaponController,
        Transform characterTransform)
    {
        if (!lineRenderer.Exists) return;

        if (!enable || !startPoint.Exists)
        {
            FadePath(lineRenderer, endAlpha: 0, PathFadeOutRate);
            if (lineRenderer.EndColor.A < FadedAway) lineRenderer.Enabled = false;
            return;
        }

        lineRenderer.Enabled = true;
        FadePath(lineRenderer, endAlpha: 1, PathFadeInRate);
        var velocity = ThrowVelocity(controller, startPoint.Position, weaponController.ActiveAttack.FlySpeed);
        TraceArc(lineRenderer.Points, startPoint.Position, velocity);
    }

    /// <summary>The velocity with which a grenade leaves, and so the one that its drawn path starts with.</summary>
    internal static Vector3 ThrowVelocity(Controller thrower, Vector3 start, float speed)
    {
        var camera = thrower.thisCamera.Transform;
        if (!thrower.SeenFromAbove) return camera.Forward * speed;
        if (!thrower.CameraParameters.lockCamera) return camera.Up * speed;

        var flightTime = NominalThrowDistance / speed;
        return ProjectileHelper.ComputeVelocityToHitTargetAtTime(start, ThrowTarget(thrower), Physics.Gravity.Y, flightTime);
    }

    private static Vector3 ThrowTarget(Controller thrower)
    {
        var aimPoint = thrower.CameraController.BodyLookAt.Position;
        if (thrower.CameraParameters.lookAtCursor) return aimPoint;

        return Physics.CastRay(aimPoint, Vector3.Down, out var ground)
            ? ground.Point
            : aimPoint with { Y = thrower.Transform.Position.Y };
    }

    private static void FadePath(Line path, float endAlpha, float rate)
    {
        path.StartColor = Color.White with { A = Maths.Lerp(path.StartColor.A, 0, rate * Time.Delta) };
        path.EndColor = Color.White with { A = Maths.Lerp(path.EndColor.A, endAlpha, rate * Time.Delta) };
    }

    private static void TraceArc(Span<Vector3> points, Vector3 start, Vector3 velocity)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = ProjectileHelper.ComputePositionAtTimeAhead(start, velocity, Physics.Gravity.Y, i * PathStepTime);

            // The points lie about a metre apart, so a wall can stand between two of them and touch neither.
            if (i > 0 && Physics.CastLine(points[i - 1], points[i], out var hit, Helper.layerMask())) points[i] = hit.Point;
            else if (!Physics.AnyInSphere(points[i], FlyingProjectile.GrenadeRadius, Helper.layerMask())) continue;

            points[i..].Fill(points[i]);
            return;
        }
    }
}
