/*
 * Packs vertices into the layout the shaders read, and keeps them on the card with their indices.
 * The constructor records that layout once in a vertex array; Fill then replaces the contents and
 * can be called again and again on the same mesh. Of uploads a mesh in full, and ShapeOf a coarser
 * version with fewer corners.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>A vertex as the shaders read it; see <c>vertex-input.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex, SkinWeight skin = default)
{
    /// <summary>
    /// The order and size of these fields must match the attribute list in GpuMesh, which finds
    /// them at bytes 0, 12, 20, 24, 28 and 32.
    /// </summary>
    private readonly Vector3 position = vertex.Position;
    private readonly Vector2 uv = vertex.Uv;
    /// <summary>
    /// Each part of the normal goes from -1..1 to 1..255, with 0 at 128.
    /// </summary>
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
        // Created after the array is bound and just before the attributes, because each attribute
        // remembers the vertex buffer bound at that moment.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        ReadOnlySpan<(int Count, int Type)> attributes =
        [
            (3, Gl.Float), (2, Gl.Float),
            (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte),
        ];
        var (location, offset) = (0u, 0);
        foreach (var (count, type) in attributes)
        {
            // Bytes are normalised, so the shader receives them as 0..1, bone numbers included.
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

        // A model is built from the inside out. Drawn the other way round, what its outer layers hide is never shaded.
        var indices = new int[mesh.Indices.Length];
        // Whole triangles change places but keep their inner order, and so their winding: of nine
        // indices, the first three move to 6..8.
        for (var i = 0; i < indices.Length; i += 3)
            mesh.Indices.Slice(i, 3).CopyTo(indices.AsSpan(indices.Length - 3 - i));
        return new GpuMesh().Fill(vertices, indices);
    }

    /// <summary>The mesh's rough shape, for its shadow. Corners within a grain of each other become one.</summary>
    public static GpuMesh ShapeOf(Mesh mesh, float grain)
    {
        // A corner's position in the dictionary is its vertex index. The bone is in the key so
        // that corners which move apart stay separate.
        var corners = new OrderedDictionary<(Vector3 Cell, byte Bone), GpuVertex>();
        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (CornerFor(mesh.Indices[i]), CornerFor(mesh.Indices[i + 1]), CornerFor(mesh.Indices[i + 2]));
            // A triangle with two corners in one cell has no area left.
            if (a != b && b != c && c != a) indices.AddRange(a, b, c);
        }

        return new GpuMesh().Fill([.. corners.Values], [.. indices]);

        int CornerFor(int index)
        {
            var (vertex, bone) = (mesh.Vertices[index], SkinOf(mesh, index).StrongerBone);
            // With a grain of 0.1, 0.52 and 0.54 share cell 5, while 0.56 falls into cell 6. The
            // first vertex in a cell stands for all later ones.
            corners.TryAdd((Vector3.Round(vertex.Position / grain), bone), new(vertex, new SkinWeight(bone)), out var corner);
            return corner;
        }
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public GpuMesh Fill(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        // The index buffer's binding is stored in the bound vertex array, so without this another
        // mesh would receive it.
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
