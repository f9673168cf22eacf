namespace Brontel.Vexa.Scripts;

/// <summary>A rocket, grenade or tracer in flight.</summary>
public sealed partial class FlyingProjectile : Component
{
    public bool isRocket, isTracer, isGrenade;

    // Who fired it.
    public Controller? Owner;
    public int ownerID;
    public string? ownerName;
    public bool isEnemy;

    /// <summary>It replays another player's shot, so its explosion is only shown.</summary>
    public bool isMultiplayerWeapon;
    public Vector3 startPosition;
    public Texture? WeaponImage;

    // Rockets and tracers.
    public float Speed = 10;
    public Vector3 TargetPoint;

    /// <summary>The rocket flies to <see cref="TargetPoint"/>.</summary>
    public bool isRaycast;
    public Transform? Camera, OriginalCameraPosition;
    public ParticleEmitter?[] Particles = [null];

    // Grenades.
    public Vector3 m_CurrentVelocity = Vector3.UnitX;
    public float GrenadeExplosionTime;
    public bool ExplodeWhenTouchGround;
    public bool stickOnObject;
    public bool FlashExplosion;

    // The blast.
    public Template? explosion;
    public int damage = 10;
    public bool ApplyForce;

    private const float TracerFadeRate = 2;

    private static readonly Color TracerHead = new(1, 0.5f, 0), TracerTail = new(1, 0.7f, 0);

    protected override void OnStart()
    {
        if (isGrenade) _rigidbody = Get<RigidBody>();
        if (!isRocket || !Camera.Exists) return;

        OriginalCameraPosition = Helper.NewMarker(nameof(OriginalCameraPosition));
        OriginalCameraPosition.SetPose(Camera.Position, Camera.Rotation);
    }

    protected override void OnFrame()
    {
        timeout += Time.Delta;

        // A thrower who has left the match is no one's to credit, and would else be kept whole in memory.
        if (Owner is { Exists: false }) Owner = null;
    }

    protected override void OnPhysicsStep()
    {
        if (hasExploded) return;

        if (isRocket) FlyAsRocket();
        else if (isTracer) FlyAsTracer();
        else if (isGrenade) FlyAsGrenade();
    }

    protected override void OnCollision(Collider other)
    {
        if (!isTracer && !isRocket && ExplodeWhenTouchGround && other.Has<Surface>()) Explosion();
    }

    protected override void OnRemoved() => OriginalCameraPosition?.SceneObject.Remove();

    private void FlyAsTracer()
    {
        StepTowardsTarget();
        if (Get<Trail>() is not { } trail) return;

        var fade = TracerFadeRate * Time.Delta;
        trail.StartColor = TracerHead with { A = Maths.Lerp(trail.StartColor.A, 0, fade) };
        trail.EndColor = TracerTail with { A = Maths.Lerp(trail.EndColor.A, 0, fade) };
    }

    /// <summary>Returns whether it has arrived.</summary>
    private bool StepTowardsTarget()
    {
        Transform.Face(TargetPoint);
        Transform.Position = Maths.Approach(Transform.Position, TargetPoint, Speed * Time.Delta);
        return Helper.ReachedPositionAndRotation(Transform.Position, TargetPoint);
    }

    private bool IsSelfOrShooter(SceneObject root) => root == SceneObject || root.Id == ownerID;
}
