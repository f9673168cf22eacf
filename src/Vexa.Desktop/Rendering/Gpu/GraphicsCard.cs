using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>What all passes share: shaders, meshes and textures, the drawing state, and the count of draw calls.</summary>
internal sealed unsafe class GraphicsCard : IDisposable
{
    private const int IndicesBetweenFlushes = 100_000;

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> shaders = [];
    private readonly IdleCache<Mesh, GpuMesh> meshes = new(GpuMesh.Of, mesh => mesh.Dispose());
    private readonly IdleCache<(Mesh Mesh, float Grain), GpuMesh> shapes =
        new(wanted => GpuMesh.ShapeOf(wanted.Mesh, wanted.Grain), mesh => mesh.Dispose());

    private readonly GpuMesh stream = new();
    private readonly uint viewBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
    private int unflushedIndices;

    public TextureStore Textures { get; } = new();

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public bool IsSoftware { get; } = Gl.DriverName.Contains("llvmpipe");

    /// <summary>How many there have been since the frame began.</summary>
    public int DrawCalls { get; private set; }

    public int ResourceCount => shaders.Count + meshes.Count + shapes.Count + Textures.Count;

    /// <summary>Whether the picture is being drawn upside down, which turns every triangle over.</summary>
    public bool UpsideDown { get; set; }

    public static void Bind(TextureSlot slot, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
    }

    /// <summary>What is solid writes depth; everything else is blended, as premultiplied colour.</summary>
    public static void SetSolid(bool solid)
    {
        if (solid)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
            Gl.SetBlending(premultiplied: true);
        }
    }

    public static void Clear(int bits)
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(bits);
    }

    /// <summary>Leaves the state as Raylib's own drawing expects it, apart from depth and culling.</summary>
    public static void HandToRaylib()
    {
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Gl.SetBlending(premultiplied: false);
        Gl.FrontFace(clockwise: false);
    }

    public void SetSides(bool doubleSided, bool mirrored = false)
    {
        // In a left-handed world a triangle's front winds clockwise.
        Gl.FrontFace(clockwise: mirrored == UpsideDown);
        if (doubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
    }

    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!shaders.TryGetValue((name, features), out var shader)) shaders[(name, features)] = shader = new(name, features);
        shader.Use();
        return shader;
    }

    public void Bind(Texture picture) => Rlgl.EnableTexture(Textures.IdOf(picture));

    public void SetView(in ViewBlock view)
    {
        Gl.Fill(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewBlock>(in view));
        Gl.BindUniformBlock(viewBuffer);
    }

    public void Draw(Mesh mesh) => Draw(meshes[mesh]);

    /// <inheritdoc cref="GpuMesh.ShapeOf"/>
    public void DrawShape(Mesh mesh, float grain) => Draw(shapes[(mesh, grain)]);

    /// <summary>Draws the triangles and empties the list.</summary>
    public void Draw(TriangleList triangles)
    {
        if (triangles.VertexCount > 0) Draw(triangles.MoveInto(stream));
    }

    public void Draw(GpuMesh mesh, ReadOnlySpan<int> indexCounts, ReadOnlySpan<nint> byteOffsets)
    {
        mesh.Bind();
        Gl.DrawTriangles(indexCounts, byteOffsets);
        var indices = 0;
        foreach (var count in indexCounts)
            indices += count;
        Count(indices);
    }

    /// <summary>Covers the whole picture, for a shader that includes <c>whole-picture.glsl</c>.</summary>
    public void DrawEverywhere()
    {
        SetSides(doubleSided: true);
        stream.Bind();
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
    }

    public void Enlarge(FrameBuffer smaller)
    {
        Use("enlarge");
        Bind(TextureSlot.Picture, smaller.ColorTexture);
        DrawEverywhere();
    }

    public void BeginFrame()
    {
        DrawCalls = 0;
        meshes.EndFrame();
        shapes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        meshes.Dispose();
        shapes.Dispose();
        stream.Dispose();
        Textures.Dispose();
        Rlgl.UnloadVertexBuffer(viewBuffer);
    }

    private void Draw(GpuMesh mesh)
    {
        mesh.Bind();
        Gl.DrawTriangles(mesh.IndexCount);
        Count(mesh.IndexCount);
    }

    // A software driver shades no pixel until it is flushed. Flushing as we go lets it shade while we hand it vertices.
    private void Count(int indices)
    {
        DrawCalls++;
        unflushedIndices += indices;
        if (unflushedIndices < IndicesBetweenFlushes) return;
        unflushedIndices = 0;
        Gl.Flush();
    }
}
