namespace Brontel.Vexa.Engine;

public abstract partial class Component
{
    /// <summary>A trigger has begun to overlap a collider; one of the two belongs to this object or to its rigid body.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>Runs in every later physics step of the overlap.</summary>
    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>Two solid colliders have met, at least one of them on a dynamic body.</summary>
    protected virtual void OnCollision(Collision collision) { }
}

/// <summary>Casts and overlap queries. Spans are filled nearest (casts) or oldest (overlaps) first; the count is returned.</summary>
public static class Physics
{
    public const float Unlimited = float.PositiveInfinity;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool CastRay(Vector3 origin, Vector3 direction, out Hit hit, float length = Unlimited, int mask = Layers.All, Ignore ignore = default) => (hit = default).Collider is not null;

    public static bool CastRay(Ray ray, out Hit hit, float length = Unlimited, int mask = Layers.All, Ignore ignore = default) => (hit = default).Collider is not null;

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, int mask = Layers.All, Ignore ignore = default) => (hit = default).Collider is not null;

    public static bool CastSphere(Vector3 origin, float radius, Vector3 direction, out Hit hit, float length = Unlimited, int mask = Layers.All, Ignore ignore = default) => (hit = default).Collider is not null;

    public static int CastRayThrough(Vector3 origin, Vector3 direction, Span<Hit> hits, float length = Unlimited, int mask = Layers.All, Ignore ignore = default) => 0;

    public static int CastLineThrough(Vector3 from, Vector3 to, Span<Hit> hits, int mask = Layers.All, Ignore ignore = default) => 0;

    public static int CastSphereThrough(Vector3 origin, float radius, Vector3 direction, Span<Hit> hits, float length = Unlimited, int mask = Layers.All, Ignore ignore = default) => 0;

    public static bool AnyInSphere(Vector3 center, float radius, int mask = Layers.All, Ignore ignore = default) => false;

    public static int FindInSphere(Vector3 center, float radius, Span<Collider> found, int mask = Layers.All, Ignore ignore = default) => 0;

    public static Collider[] AllInSphere(Vector3 center, float radius, int mask = Layers.All, Ignore ignore = default) => [];

    public static int FindInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, int mask = Layers.All, Ignore ignore = default) => 0;
}

/// <summary>A shape that casts find and bodies rest on, or, as a trigger, that reports what overlaps it.</summary>
public abstract class Collider : Component
{
    public bool Trigger { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    public Bounds Bounds => Bounds.Around(Transform.Position, Vector3.Zero);

    /// <summary>Adds the surface in world space, three corners for each triangle, wound as in a <see cref="Mesh"/>.</summary>
    public void AppendTriangles(List<Vector3> corners) { }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}

public class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The local direction in which the capsule lies.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;
}

public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }
}

public sealed class CharacterMover : CapsuleCollider
{
    public float Skin { get; set; } = 0.02f;

    public float StepHeight { get; set; } = 0.3f;

    public float SteepestSlope { get; set; } = 45;

    public bool OnGround { get; private set; }

    public void Move(Vector3 motion) => Transform.Position += motion;
}

public sealed class RigidBody : Component
{
    public bool Kinematic { get; set; }

    public bool HasGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    public void Push(Vector3 force) { }

    public void Push(Vector3 force, Vector3 worldPoint) { }

    public void PushFromBlast(float force, Vector3 center, float radius) { }
}

/// <summary>Ties a bone's rigid body, at the bone's origin, to the nearest rigid body above it. Limits count from the pose it is built in.</summary>
public sealed class RagdollJoint : Component
{
    /// <summary>The local direction in which the bone runs.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    public float MaxSwing { get; set; } = 40;

    public float MaxTwist { get; set; } = 20;

    /// <summary>For knees and elbows: the one local axis about which the bone bends, from 0 to <see cref="MaxSwing"/> degrees.</summary>
    public Vector3? Hinge { get; set; }
}
