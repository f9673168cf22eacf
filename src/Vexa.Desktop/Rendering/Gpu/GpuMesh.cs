using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>A vertex as the shaders read it; see <c>vertex-input.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex, SkinWeight skin = default)
{
    private readonly Vector3 position = vertex.Position;
    private readonly Vector2 uv = vertex.Uv;
    private readonly Pixel normal = Pixel.From(Color.FromVector(new Vector4(vertex.Normal * 127 + new Vector3(128), 0) / 255));
    private readonly Pixel color = Pixel.From(vertex.Color);
    private readonly Pixel finish = Pixel.From(new Color(vertex.Gloss, vertex.Glow, skin.Blend));
    private readonly Pixel bones = new(skin.Bone, skin.SecondBone, 0, 0);
}

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);

    public GpuMesh()
    {
        Bind();
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        ReadOnlySpan<(int Count, int Type)> attributes =
        [
            (3, Gl.Float), (2, Gl.Float),
            (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte),
        ];
        var (location, offset) = (0u, 0);
        foreach (var (count, type) in attributes)
        {
            Rlgl.SetVertexAttribute(location, count, type, true, Unsafe.SizeOf<GpuVertex>(), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }
    }

    public int IndexCount { get; private set; }

    public static GpuMesh Of(Mesh mesh)
    {
        var vertices = new GpuVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new GpuVertex(mesh.Vertices[i], SkinOf(mesh, i));
        return new GpuMesh().Fill(vertices, mesh.Indices);
    }

    /// <summary>The mesh's bare shape. Faces that meet share their corners, which saves most of the vertices.</summary>
    public static GpuMesh ShapeOf(Mesh mesh)
    {
        var corners = new OrderedDictionary<(Vector3, SkinWeight), GpuVertex>();
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var (vertex, skin) = (mesh.Vertices[index], SkinOf(mesh, index));
            corners.TryAdd((vertex.Position, skin), new GpuVertex(vertex, skin), out index);
        }

        return new GpuMesh().Fill([.. corners.Values], indices);
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public GpuMesh Fill(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        Gl.Fill(Gl.ArrayBuffer, vertexBuffer, vertices);
        Gl.Fill(Gl.ElementBuffer, indexBuffer, indices);
        IndexCount = indices.Length;
        return this;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static SkinWeight SkinOf(Mesh mesh, int vertex) => mesh.Skin.IsEmpty ? default : mesh.Skin[vertex];
}
