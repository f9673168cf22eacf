namespace Brontel.Vexa.Scripts;

public sealed partial class FlyingProjectile
{
    internal const float GrenadeRadius = 0.1f;

    /// <summary>For so long a thrown grenade passes through its thrower.</summary>
    private const float ThrowerGrace = 1;

    private Collider[]? touched;
    private RigidBody? _rigidbody;
    private float timeout;
    private bool touchGround;

    /// <summary>The fuse.</summary>
    public IEnumerable<Wait> GrenadeFlying()
    {
        yield return Wait.Seconds(GrenadeExplosionTime);
        Explosion();
    }

    private void FlyAsGrenade()
    {
        if (touchGround) return;

        touchGround = TouchesSomething();
        if (!touchGround) FollowArc();
        else if (!stickOnObject && _rigidbody is { } body) (body.HasGravity, body.Kinematic) = (true, false);
    }

    private void FollowArc()
    {
        var next = Transform.Position;
        ProjectileHelper.UpdateProjectile(ref next, ref m_CurrentVelocity, Physics.Gravity.Y, Time.Delta);

        // A step is several times as long as the grenade, which would end deep inside a wall, or beyond a thin one.
        var isStopped = Physics.CastLine(Transform.Position, next, out var hit, GameLayer.SolidMask) && Stops(hit.Collider!);
        Transform.Position = isStopped ? hit.Point + hit.Normal * (GrenadeRadius / 2) : next;
    }

    private bool TouchesSomething()
    {
        touched ??= new Collider[16];
        var count = Physics.FindInSphere(Transform.Position, GrenadeRadius, touched, GameLayer.SolidMask);
        foreach (var collider in touched.AsSpan(0, count))
            if (Stops(collider)) return true;
        return false;
    }

    private bool Stops(Collider collider)
    {
        var root = collider.SceneObject.Root;
        return !IsSelfOrShooter(root) && (root != Owner?.SceneObject || timeout > ThrowerGrace);
    }
}
