namespace Brontel.Vexa.Engine;

/// <summary>Where a cast met a collider. After a miss, or in a made-up hit, there is no collider.</summary>
/// <param name="Distance">How far the ray, or the centre of the sphere, had travelled.</param>
public readonly record struct Hit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, also when its rigid body is further up.</summary>
    public SceneObject? SceneObject => Collider?.SceneObject;

    public RigidBody? Body => Collider?.Body;
}
