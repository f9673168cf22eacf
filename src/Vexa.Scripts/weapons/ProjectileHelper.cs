/*
 * Solves a throw in closed form, or moves it on step by step.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>The formulas of flight under gravity, which is given as a negative vertical acceleration.</summary>
public static class ProjectileHelper
{
    public static Vector3 ComputeVelocityToHitTargetAtTime(
        Vector3 startPosition, Vector3 targetPosition, float gravity_negative, float timeToTargetPosition)
    {
        // With gravity -10, a time of 2 and a target 20 ahead at the same height, the fall is -20,
        // so the velocity is 10 ahead and 10 up.
        if (timeToTargetPosition > 0)
            return (targetPosition - startPosition - Fall(gravity_negative, timeToTargetPosition)) / timeToTargetPosition;

        Log.Error("ComputeStartVelocity called with invalid timeToTargetPosition");
        return Vector3.Zero;
    }

    public static Vector3 ComputePositionAtTimeAhead(
        Vector3 currentPosition, Vector3 velocity, float gravity_negative, float timeAhead) =>
        currentPosition + velocity * timeAhead + Fall(gravity_negative, timeAhead);

    public static void UpdateProjectile(
        ref Vector3 currentPosition, ref Vector3 currentVelocity, float gravity_negative, float deltaTime)
    {
        // The position uses the velocity from before this step, so the path lies slightly above
        // that of ComputePositionAtTimeAhead, by more the longer deltaTime is.
        currentPosition += currentVelocity * deltaTime;
        currentVelocity.Y += gravity_negative * deltaTime;
    }

    private static Vector3 Fall(float gravity, float time) => Vector3.Up * (gravity * time * time / 2);
}
