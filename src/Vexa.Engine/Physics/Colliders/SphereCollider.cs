namespace Brontel.Vexa.Engine;

/// <summary>A sphere that grows with its object's largest scale. Unless it is given a radius it fits the object's mesh.</summary>
public sealed class SphereCollider : Collider
{
    [Cloned]
    private float? radius;

    public float Radius { get => radius ??= FitToMesh().Largest / 2; set => Change(ref radius, value); }

    internal override Convex ShapeOf(int piece)
    {
        var worldRadius = Math.Abs(Radius) * Vector3.Abs(Transform.Scale).Largest;
        return Convex.Sphere(Transform.ToWorld(Center), worldRadius);
    }
}
