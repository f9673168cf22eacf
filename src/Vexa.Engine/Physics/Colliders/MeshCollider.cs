namespace Brontel.Vexa.Engine;

/// <summary>
/// The triangles of a mesh, which rays hit from the front only. On a rigid body, which needs a volume, it is the mesh's box.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh that the object shows, unless another is set.</summary>
    public Mesh? Mesh { get => field ?? SceneObject?.Get<MeshView>()?.Mesh; set => Change(ref field, value); }

    internal override int PieceCount => Mesh is not { } mesh ? 0 : Body is null ? mesh.Indices.Length / 3 : 1;

    internal override Convex ShapeOf(int piece)
    {
        var (mesh, scale) = (Mesh!, Transform.Scale);
        if (Body is not null)
        {
            var halfSize = Vector3.Abs(mesh.Bounds.Size * scale) / 2;
            return new Convex(Transform.ToWorld(Center + mesh.Bounds.Center), Transform.Rotation, halfSize);
        }

        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        if (scale.X * scale.Y * scale.Z < 0) (b, c) = (c, b);
        var middle = (a + b + c) / 3;
        return new Convex(middle, Quaternion.Identity, Vector3.Zero, Corners: [a - middle, b - middle, c - middle]);

        Vector3 Corner(int index) => Transform.ToWorld(Center + mesh.Vertices[mesh.Indices[3 * piece + index]].Position);
    }
}
