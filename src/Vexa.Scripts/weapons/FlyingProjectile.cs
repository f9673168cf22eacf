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

    public void Explosion()
    {
    }

    public IEnumerable<Wait> GrenadeFlying() => [];
}
