namespace Brontel.Vexa.Scripts;

public sealed partial class FlyingProjectile
{
    private const float SpinPerStep = 10;
    private const float ContactDistance = 1;
    private const float LongestFlight = 10;
    private const int ContactHitCount = 8;

    // One for each thread, since each runs a game of its own.
    [ThreadStatic] private static Hit[]? ahead;

    private float lifetimeout;
    private float roll;

    /// <summary>An enemy's rocket has passed the point it was aimed at, and flies straight on.</summary>
    private bool reachedPoint;

    private void FlyAsRocket()
    {
        lifetimeout += Time.Delta;
        if (!isEnemy) LeaveExhaust();

        if (isEnemy ? reachedPoint : !isRaycast) FlyStraight();
        else reachedPoint = StepTowardsTarget();

        roll = Maths.Wrap360(roll + SpinPerStep);
        Transform.Rotation = Quaternion.Facing(Transform.Forward) * Quaternion.About(Vector3.Forward, roll);
        if ((reachedPoint && !isEnemy) || IsAboutToStrike() || lifetimeout > LongestFlight) Explosion();
    }

    private void FlyStraight() => Transform.Position += (OriginalCameraPosition ?? Transform).Forward * (Speed * Time.Delta);

    private void LeaveExhaust()
    {
        foreach (var exhaust in Particles)
        {
            if (!exhaust.Exists) continue;
            var puff = WeaponsHelper.CopyEffect(exhaust.SceneObject, Transform.Position, Transform.Rotation);
            if (puff.Get<ParticleEmitter>() is { } emitter) (emitter.Emitting, emitter.Loops) = (true, false);
        }
    }

    private bool IsAboutToStrike()
    {
        var hits = ahead ??= new Hit[ContactHitCount];
        var count = Physics.CastRayThrough(Transform.Position, Transform.Forward, hits, ContactDistance, GameLayer.SolidMask);
        var found = hits.AsSpan(0, count);
        SceneObject? struck = null;

        // The reach of a flame or of a blow is no body: the rocket flies on through it to the one who casts it.
        foreach (var hit in found)
        {
            if (WeaponsHelper.IsMereReach(hit.SceneObject!)) continue;
            struck = hit.SceneObject!.Root;
            break;
        }

        // The buffer lives on, and must not keep alive what it met.
        found.Clear();
        return struck is not null && Strikes(struck);
    }

    private bool Strikes(SceneObject root)
    {
        if (IsSelfOrShooter(root) || root == Owner?.SceneObject) return false;

        // Shells and other things that the local player has let go of stay on his layer.
        if (root.Layer == GameLayer.Character) return root.Has<Controller>();
        return ownerName != Words.Enemy || !root.Has<AIController>();
    }
}
