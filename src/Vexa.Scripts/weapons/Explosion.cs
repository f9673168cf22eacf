namespace Brontel.Vexa.Scripts;

/// <summary>A blast that hurts and pushes what lies within its radius.</summary>
public sealed class Explosion : Component
{
    public float radius = 2;
    public float force = 100;
    public int damage;
    public bool applyForce;

    /// <summary>The id of the projectile's object.</summary>
    public int instanceId;

    // Who fired, from where and with what.
    public Controller? owner;
    public string? ownerName;
    public Vector3 startPosition;
    public Texture? weaponImage;
}
