namespace Brontel.Vexa.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshView : Renderer
{
    [Cloned]
    private Transform[] bones = [];

    [Cloned]
    private Matrix4x4[] meshToBone = [];

    public Mesh? Mesh { get; set; }

    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>Ties the mesh, which lies in this object's space, to the bones as they stand now.</summary>
    public void Bind(IEnumerable<Transform> skeleton)
    {
        bones = [.. skeleton];
        meshToBone = [.. bones.Select(bone => Transform.Matrix * (Matrix4x4.Invert(bone.Matrix, out var undo) ? undo : default))];
    }

    /// <summary>Takes a vertex that follows this bone from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => meshToBone[bone] * bones[bone].Matrix;
}
