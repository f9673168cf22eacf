using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brontel.Vexa.Engine;

/// <summary>Keeps a dynamic <see cref="RigidBody"/> in step with its twin in the solver, at its centre of mass.</summary>
internal sealed partial class BodyMotion
{
    private const float FastestSpin = 25;
    private const float Friction = 0.6f;
    private const float Unnoticeable = 1e-4f;

    private readonly World world;
    private readonly SolverBody twin;
    private (Vector3 Center, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale, int Version) shown;
    private Vector3 heldVelocity;
    private bool showsRest;

    public BodyMotion(RigidBody body, World world)
    {
        (Body, this.world, twin) = (body, world, world.CreateRigidBody());
        (twin.Friction, twin.AffectedByGravity) = (Friction, body.HasGravity);
        (Velocity, Spin) = (body.Velocity, body.Spin);
        body.Velocity = body.Spin = Vector3.Zero;
    }

    public RigidBody Body { get; }

    public bool IsAwake => twin.IsActive;

    public bool IsDebris => Body.IsDebris;

    /// <summary>Whether the body was awake as the last step began.</summary>
    public bool WasAwake { get; private set; }

    public Vector3 CenterOfMass => twin.Position;

    public Vector3 Velocity { get => twin.Velocity; set => twin.Velocity = value; }

    public Vector3 Spin
    {
        get => (Vector3)twin.AngularVelocity * Maths.DegreesPerRadian;
        set => twin.AngularVelocity = value * Maths.RadiansPerDegree;
    }

    /// <summary>Holds all that the body can touch in the next step, whichever way it is turned or deflected.</summary>
    public Bounds Reach => new Bounds(CenterOfMass, CenterOfMass).Grown(radius + Velocity.Length() * Time.PhysicsStep);

    private Transform Transform => Body.Transform;

    public void Wake() => twin.SetActivationState(true);

    public void SetGravity(bool falls)
    {
        if (twin.AffectedByGravity != falls) Wake();
        twin.AffectedByGravity = falls;
    }

    public void Push(Vector3 force, Vector3 worldPoint) => twin.ApplyImpulse(force * Time.PhysicsStep, worldPoint);

    public void Leave() => world.RemoveAndWakeNeighbours(twin);

    /// <summary>Takes over whatever the game has written to the transform since the body was last shown.</summary>
    public void ReadTransform()
    {
        if (Transform.Version == shown.Version) return;
        if (Vector3.Distance(Transform.Scale, shown.Scale) > Unnoticeable) NoteChange();
        if ((Transform.Rotation - shown.Rotation).Length() > Unnoticeable)
            twin.Orientation = previous.Rotation = Transform.Rotation;
        if (Vector3.Distance(Transform.Position, shown.Position) > Unnoticeable)
            twin.Position = previous.Center = Transform.Position + Transform.Rotation * localCenter;
        NoteShown();
    }

    public void BeginStep()
    {
        (previous, WasAwake) = ((twin.Position, twin.Orientation), IsAwake);
        if (twin.AngularVelocity.Length() > FastestSpin)
            twin.AngularVelocity = ((Vector3)twin.AngularVelocity).LimitedTo(FastestSpin);

        // Looking ahead is costly, and needed only while a step could take the body a good way into something. Debris never
        // looks: the check for walls crossed at the end of the step keeps it out of them, and it flies in showers.
        twin.EnableCcd = !IsDebris && Velocity.Length() * Time.PhysicsStep > thickness / 4;
        if (IsAwake || !twin.EnableCcd) return;

        // The solver finds no collisions for a body in the step that wakes it, so a hard knock waits for the next.
        (heldVelocity, Velocity) = (Velocity, Vector3.Zero);
        Wake();
    }

    public void EndStep(Extractor extractor)
    {
        if (Solids.Count > 0 && extractor.Crossing(previous.Center, CenterOfMass, thickness / 4) is { } wall) StopAt(wall);
        if (heldVelocity != Vector3.Zero) (Velocity, heldVelocity) = (Velocity + heldVelocity, Vector3.Zero);
        Show(fraction: 1);
    }

    /// <summary>Puts the transform between the poses before and after the last step.</summary>
    public void Show(float fraction)
    {
        if (showsRest && !IsAwake && Transform.Version == shown.Version) return;
        showsRest = !IsAwake;
        if (showsRest) fraction = 1;
        var rotation = Maths.Lerp(previous.Rotation, twin.Orientation, fraction);
        Transform.SetPose(Maths.Lerp(previous.Center, CenterOfMass, fraction) - rotation * localCenter, rotation);
        NoteShown();
    }

    /// <summary>Takes back a step in which the solver, which looks ahead only so well, let the body into a wall.</summary>
    private void StopAt(Proximity wall)
    {
        (twin.Position, twin.Orientation) = previous;
        Velocity = Velocity.OnPlane(wall.Normal) / 2;
        Spin /= 2;
    }

    private void NoteShown() => shown = (Transform.Position, Transform.Rotation, Transform.Scale, Transform.Version);
}
