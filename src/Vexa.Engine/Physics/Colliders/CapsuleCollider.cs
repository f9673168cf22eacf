namespace Brontel.Vexa.Engine;

/// <summary>A cylinder with rounded ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at less than two radii the capsule is a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The local direction in which the capsule lies.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.Normalized); } = Vector3.Up;

    private protected virtual Quaternion Lie =>
        Axis == Vector3.Up ? Transform.Rotation : Transform.Rotation * Quaternion.Between(Vector3.Up, Axis);

    internal override Convex ShapeOf(int piece)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * (scale * (Vector3.One - Vector3.Abs(Axis)) / (Vector3.One - Vector3.Abs(Axis)).Largest).Largest;
        var halfCore = Math.Max(0, Height * (scale * Axis).Length() / 2 - radius);
        return new Convex(Transform.ToWorld(Center), Lie, new Vector3(0, halfCore, 0), radius);
    }
}
