using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

/// <summary>A piece of a collider as the solver sees it, in the frame of the solver's body.</summary>
internal sealed class SolverShape(ColliderEntry entry, Convex local) : RigidBodyShape
{
    public ColliderEntry Entry => entry;

    public override void SupportMap(in JVector direction, out JVector result) => local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => local.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds = (local with { Center = (Vector3)position + turn * local.Center, Rotation = turn * local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
