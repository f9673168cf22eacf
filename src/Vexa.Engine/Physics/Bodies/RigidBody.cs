namespace Brontel.Vexa.Engine;

/// <summary>
/// Carries the colliders on its object and below it. A dynamic body falls and collides; a kinematic one goes where its
/// transform is put, and still takes part in contacts.
/// </summary>
public sealed class RigidBody : Component
{
    private const float DebrisMass = 0.25f;

    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (IsRunning) Runtime.Physics.Simulation.Update(this);
        }
    }

    public bool HasGravity
    {
        get;
        set
        {
            field = value;
            Motion?.SetGravity(value);
        }
    } = true;

    public float Mass
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 1;

    /// <summary>A kinematic body keeps what is set here for when it turns dynamic.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? field;
        set
        {
            if (Motion is null) field = value;
            else Motion.Velocity = value;
        }
    }

    /// <summary>Degrees a second about each of the world's axes; kept like <see cref="Velocity"/>.</summary>
    public Vector3 Spin
    {
        get => Motion?.Spin ?? field;
        set
        {
            if (Motion is null) field = value;
            else Motion.Spin = value;
        }
    }

    /// <summary>The body collides with nothing at or below this, such as the limbs that have just let go of it.</summary>
    public Transform? PassesThrough { get; set; }

    internal bool IsDynamic => IsRunning && !Kinematic;

    /// <summary>Whether the body is as light as a spent shell: nobody sees debris miss a moving leg.</summary>
    internal bool IsDebris => Mass < DebrisMass;

    /// <summary>The body's part in the simulation, while it is dynamic.</summary>
    internal BodyMotion? Motion { get; set; }

    internal RigidBody? Above => Transform.Parent?.SceneObject.GetInParents<RigidBody>();

    internal RigidBody Topmost => Above?.Topmost ?? this;

    internal Cluster Cluster => field ??= new Cluster();

    /// <summary>Pushes at a point for one physics step, which also turns the body. Kinematic bodies ignore it.</summary>
    public void Push(Vector3 force, Vector3 worldPoint) => Prepared()?.Push(force, worldPoint);

    /// <summary>Pushes away from a centre, with a force that fades to nothing at the radius.</summary>
    public void PushFromBlast(float force, Vector3 center, float radius)
    {
        if (Prepared() is not { } motion) return;
        var away = motion.CenterOfMass - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        motion.Push(direction * force * (1 - Maths.Progress(0, radius, away.Length())), motion.CenterOfMass);
    }

    /// <summary>Has the simulation read the body's colliders, mass and joint again before its next step.</summary>
    internal void NoteChange() => Motion?.NoteChange();

    private protected override void Register() => ChangeCarrier();

    private protected override void Unregister() => ChangeCarrier();

    private void ChangeCarrier()
    {
        Runtime.Physics.Index.NoteNewAncestry(Transform);
        Runtime.Physics.Simulation.Update(this);
    }

    private BodyMotion? Prepared()
    {
        if (Motion is not null) Runtime.Physics.Simulation.Prepare();
        return Motion;
    }
}
