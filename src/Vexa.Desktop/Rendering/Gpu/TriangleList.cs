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

    public void Join(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Makes a convex polygon of the vertices added last.</summary>
    public void JoinLast(int corners)
    {
        var first = vertices.Count - corners;
        for (var corner = first + 2; corner < vertices.Count; corner++)
            Join(first, corner - 1, corner);
    }

    /// <summary>Adds a triangle of a mesh whose vertices have been added from <paramref name="first"/> on.</summary>
    public void JoinLike(Mesh mesh, int triangle, int first, bool mirrored = false)
    {
        var corners = mesh.Indices.Slice(triangle * 3, 3);
        Join(first + corners[0], first + corners[mirrored ? 2 : 1], first + corners[mirrored ? 1 : 2]);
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
