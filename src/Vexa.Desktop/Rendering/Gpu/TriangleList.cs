using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>Triangles in the world, gathered to go to the graphics card together.</summary>
internal sealed class TriangleList
{
    private readonly List<GpuVertex> vertices = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public int IndexCount => indices.Count;

    public void Add(in Vertex vertex) => vertices.Add(new GpuVertex(vertex));

    public void Join(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>Makes a convex polygon of the vertices added last.</summary>
    public void JoinLast(int corners)
    {
        var first = vertices.Count - corners;
        for (var corner = first + 2; corner < vertices.Count; corner++)
            Join(first, corner - 1, corner);
    }

    /// <summary>Joins the vertices added last as the mesh joins its own.</summary>
    public void JoinLike(Mesh mesh, bool mirrored = false)
    {
        var first = vertices.Count - mesh.Vertices.Length;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
    }

    /// <summary>Hands all triangles over to the mesh, and starts afresh.</summary>
    public GpuMesh MoveInto(GpuMesh mesh)
    {
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        return mesh;
    }
}
