namespace Brontel.Vexa.Engine;

/// <summary>A box that turns and scales with its object. Unless it is given a size it fits the object's mesh.</summary>
public sealed class BoxCollider : Collider
{
    [Cloned]
    private Vector3? size;

    public Vector3 Size { get => size ??= FitToMesh(); set => Change(ref size, value); }

    internal override Convex ShapeOf(int piece)
    {
        var halfSize = Vector3.Abs(Size * Transform.Scale) / 2;
        return new Convex(Transform.ToWorld(Center), Transform.Rotation, halfSize);
    }
}
