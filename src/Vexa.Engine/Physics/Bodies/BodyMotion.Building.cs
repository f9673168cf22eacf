using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

internal sealed partial class BodyMotion
{
    private const float LeastMass = 1e-3f;

    // The solver lets things sink in by a centimetre, which is the whole of a shell casing.
    private const float LeastThickness = 0.04f;

    // Slim parts turn too readily for the solver to hold them still, so they weigh in as stouter than they are.
    private const float LeastGirth = 0.1f;
    private const float LeastLimbGirth = 0.4f;

    // The shares of speed and spin lost in each step. The second stops things rolling for ever and limbs flailing.
    private static readonly (float, float) LooseDamping = (0.001f, 0.03f);
    private static readonly (float, float) LimbDamping = (0.004f, 0.06f);

    private readonly List<Constraint> constraints = [];
    private Vector3 localCenter;
    private float radius;
    private float thickness;
    private BodyMotion? tiedTo;

    public bool HasChanged { get; private set; } = true;

    /// <summary>Whether the body has just turned dynamic, and has yet to be built.</summary>
    public bool IsNew { get; private set; } = true;

    public List<Piece> Solids { get; } = [];

    /// <summary>How many ancestors the object has. Parents are shown first, since moving them moves their children.</summary>
    public int Depth { get; private set; }

    public bool IsPartOfRagdoll => Body.SceneObject.GetInChildren<RagdollJoint>() is not null;

    public void NoteChange() => HasChanged = true;

    /// <summary>Bones that meet at a joint, or hang from the same bone, overlap by design.</summary>
    public bool IsJointNeighbourOf(BodyMotion other) =>
        tiedTo == other || other.tiedTo == this || (tiedTo is not null && tiedTo == other.tiedTo);

    public void FindSolids()
    {
        Solids.Clear();
        foreach (var collider in Body.SceneObject.AllInChildren<Collider>())
            if (collider is { IsRunning: true, Trigger: false } && collider.Entry.Body == Body)
                Solids.AddRange(collider.Entry.Pieces);
    }

    /// <summary>Gives the twin the shapes, mass and pose that the body has now.</summary>
    public void Build()
    {
        Untie();
        var (origin, rotation) = (Transform.Position, Transform.Rotation);
        var bounds = Solids.Count == 0 ? default : Bounds.Empty;
        foreach (var solid in Solids)
            bounds = bounds.Including(solid.Shape.ThickenedTo(LeastThickness).RelativeTo(origin, rotation).Bounds);

        (localCenter, radius, thickness) = (bounds.Center, bounds.Size.Length() / 2, bounds.Size.Smallest);
        (twin.Position, twin.Orientation) = previous = (origin + rotation * localCenter, rotation);
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var solid in Solids)
        {
            var shape = solid.Shape.ThickenedTo(LeastThickness).RelativeTo(CenterOfMass, rotation);
            twin.AddShape(new SolverShape(solid.Entry, shape), MassInertiaUpdateMode.Preserve);
        }

        WeighAsBox(bounds.Size);

        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Depth++;
        HasChanged = IsNew = false;
        NoteShown();
        Wake();
    }

    /// <summary>Makes or drops the joint to the body above, as that one or this has come, gone or been built anew.</summary>
    public void UpdateJoint()
    {
        var joint = Body.Get<RagdollJoint>();
        var upper = joint is { IsRunning: true } ? Body.Above?.Motion : null;
        if (upper == tiedTo) return;
        Untie();
        tiedTo = upper;
        if (upper is not null) joint!.Tie(world, upper.twin, twin, constraints);
    }

    /// <summary>A joint is anchored relative to both centres of mass, so it cannot outlast a change to either body.</summary>
    public void UntieIfChanged()
    {
        if (tiedTo is { HasChanged: true }) Untie();
    }

    private void Untie()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid) world.Remove(constraint);
        constraints.Clear();
        tiedTo = null;
    }

    private void WeighAsBox(Vector3 size)
    {
        var (mass, isLimb) = (Math.Max(Body.Mass, LeastMass), IsPartOfRagdoll);
        size = Vector3.Max(size, new Vector3(isLimb ? LeastLimbGirth : LeastGirth));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * mass / 12;
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / mass, setAsInverse: true);
        twin.Damping = isLimb ? LimbDamping : LooseDamping;
    }
}
