using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Ties a bone's rigid body, at the bone's origin, to the nearest rigid body above it, while both are dynamic. The limits
/// are in degrees, and count from the pose in which the joint first runs.
/// </summary>
public sealed class RagdollJoint : Component
{
    private const float LimitBias = 0.1f;

    [Cloned]
    private Quaternion? restRotation;

    /// <summary>The local direction in which the bone runs.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    public float MaxSwing { get; set; } = 40;

    public float MaxTwist { get; set; } = 20;

    /// <summary>Euler angles that turn the middle of the limits, for a joint that bends further one way than the other.</summary>
    public Vector3 Lean { get; set; }

    /// <summary>For knees and elbows: the one local axis about which the bone turns, from 0 to <see cref="MaxSwing"/>.</summary>
    public Vector3? Hinge { get; set; }

    /// <summary>Makes the solver's constraints between two bodies that stand where their bones do.</summary>
    internal void Tie(World world, SolverBody upper, SolverBody lower, List<Constraint> made)
    {
        Create<BallSocket>().Initialize(Transform.Position);

        // The solver counts angles from the pose in which a limit is made.
        var pose = lower.Orientation;
        var rest = ((Quaternion)upper.Orientation * NoteRestRotation()!.Value * Quaternion.FromEuler(Lean)).Normalized;
        lower.Orientation = rest;
        if (Hinge is { } hinge)
        {
            var bend = Create<HingeAngle>();
            bend.Initialize(rest * hinge.Normalized, AngularLimit.FromDegree(0, MaxSwing));
            bend.Bias = bend.LimitBias = LimitBias;
        }
        else
        {
            var (axis, swing, twist) = (rest * Axis.Normalized, Create<ConeLimit>(), Create<TwistAngle>());
            swing.Initialize(axis, AngularLimit.FromDegree(0, MaxSwing));
            twist.Initialize(axis, axis, AngularLimit.FromDegree(-MaxTwist, MaxTwist));
            swing.Bias = twist.Bias = LimitBias;
        }

        lower.Orientation = pose;

        T Create<T>() where T : Constraint, new()
        {
            var constraint = world.CreateConstraint<T>(upper, lower);
            made.Add(constraint);
            return constraint;
        }
    }

    private protected override void Register()
    {
        NoteRestRotation();
        Get<RigidBody>()?.NoteChange();
    }

    private protected override void Unregister() => Get<RigidBody>()?.NoteChange();

    private Quaternion? NoteRestRotation() => restRotation ??=
        Transform.Parent?.SceneObject.GetInParents<RigidBody>()?.Transform.Rotation.Inverted * Transform.Rotation;
}
