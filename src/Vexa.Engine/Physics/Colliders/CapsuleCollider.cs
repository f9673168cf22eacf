namespace Brontel.Vexa.Engine;

/// <summary>A cylinder with rounded ends, along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at less than two radii the capsule is a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected virtual Quaternion Lie => Transform.Rotation;

    internal override Convex ShapeOf(int piece)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * scale.XZ.Largest;
        var halfCore = Math.Max(0, Height * scale.Y / 2 - radius);
        return new Convex(Transform.ToWorld(Center), Lie, new Vector3(0, halfCore, 0), radius);
    }
}
