namespace Brontel.Vexa.Content;

/// <summary>Models a mesh out of solids. Each takes the paint, placement, smoothing and skin in force when it is added.</summary>
public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-20f;

    private readonly List<Vertex> vertices = [];
    private readonly List<SkinWeight> weights = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;

    public Paint Paint { get; set; } = Color.White;

    /// <summary>
    /// Faces of a solid that meet at less than this angle are shaded as one curve: 0 is flat, 50 a machined part.
    /// </summary>
    public float Smoothing { get; set; }

    /// <summary>The bones that move a point of the finished mesh. Setting it at any time makes the mesh a skinned one.</summary>
    public Func<Vector3, SkinWeight>? Skin { get; set; }

    /// <summary>A colour that multiplies the paint at a point of the finished mesh, for grime and baked shade.</summary>
    public Func<Vector3, Color>? Tint { get; set; }

    /// <summary>How many metres one repeat of a texture covers. It is laid on each face along the nearest axis.</summary>
    public float TextureSize { get; set; } = 1;

    public static Mesh Model(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public static Recipe<Mesh> Recipe(string name, Action<MeshBuilder> model) => new(name, () => Model(model));

    public Mesh Build() => new([.. vertices], [.. indices], Skin is null ? null : [.. weights]);

    public MeshBuilder With(Paint paint)
    {
        Paint = paint;
        return this;
    }

    /// <summary>Ties what follows to one bone.</summary>
    public MeshBuilder OnBone(int bone)
    {
        Skin = _ => new SkinWeight((byte)bone);
        return this;
    }

    /// <summary>Moves and turns what is added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(position, Quaternion.FromEuler(pitch, yaw, roll));

    public Placement At(Vector3 position, Quaternion rotation) =>
        At(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Placement At(Matrix4x4 matrix)
    {
        var outer = placement;
        placement = matrix * outer;
        return new Placement(this, outer);
    }

    public Placement Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    /// <summary>Models a part twice: as written, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action part) => Mirrored(_ => part());

    /// <summary>Models a part as written, passing 1, and again mirrored in x, passing -1.</summary>
    public MeshBuilder Mirrored(Action<int> part)
    {
        part(1);
        using (Scaled(new Vector3(-1, 1, 1))) part(-1);
        return this;
    }

    /// <summary>Models a part several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action part)
    {
        for (var turn = 0; turn < count; turn++)
            using (At(Vector3.Zero, yaw: 360f * turn / count)) part();
        return this;
    }

    /// <summary>A flat polygon, which may be concave. It is seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var placed = Placed(corners);
        if (placement.GetDeterminant() < 0) Array.Reverse(placed);
        AddPolygon(placed);
        return this;
    }

    /// <summary>A rectangle in the xy plane, seen from -z, that shows a whole texture upright.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size)
    {
        var (first, right, up) = (vertices.Count, Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2);
        var corners = Placed([center - right + up, center + right + up, center + right - up, center - right - up]);
        var mirrored = placement.GetDeterminant() < 0;
        var normal = Polygon.Normal(corners) * (mirrored ? -1 : 1);
        for (var i = 0; i < 4; i++) AddVertex(corners[i], normal, new Vector2(i is 1 or 2 ? 1 : 0, i / 2));
        AddQuad(first, first + (mirrored ? 3 : 1), first + 2, first + (mirrored ? 1 : 3));
        return this;
    }

    /// <summary>A copy of a finished mesh in its own paints.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (first, mirrored) = (vertices.Count, placement.GetDeterminant() < 0);
        var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            });
        for (var i = 0; i < mesh.Indices.Length; i++) indices.Add(first + mesh.Indices[mirrored ? ^(i + 1) : i]);
        return this;
    }

    private Vector3[] Placed(ReadOnlySpan<Vector3> points)
    {
        var placed = new Vector3[points.Length];
        for (var i = 0; i < placed.Length; i++) placed[i] = Vector3.Transform(points[i], placement);
        return placed;
    }

    private void AddPolygon(ReadOnlySpan<Vector3> outline)
    {
        var corners = Polygon.WithoutRepeats(outline);
        var (first, normal) = (vertices.Count, Polygon.Normal(corners));
        if (normal == Vector3.Zero) return;
        foreach (var corner in corners) AddVertex(corner, normal, ProjectedUv(corner, normal));
        foreach (var (a, b, c) in Polygon.Triangulate(corners, normal)) AddTriangle(first + a, first + b, first + c);
    }

    private Vector2 ProjectedUv(Vector3 point, Vector3 normal)
    {
        var lean = Vector3.Abs(normal);
        return (lean.Y >= MathF.Max(lean.X, lean.Z) ? new Vector2(point.X, -point.Z)
            : new Vector2(lean.X > lean.Z ? point.Z : point.X, -point.Y)) / TextureSize;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) =>
        AddVertex(new Vertex(position, normal, uv, Paint.Color, Paint.Gloss, Paint.Glow));

    private int AddVertex(Vertex vertex)
    {
        vertices.Add(Tint is null ? vertex : vertex with { Color = vertex.Color * Tint(vertex.Position) });
        weights.Add(Skin?.Invoke(vertex.Position) ?? default);
        return vertices.Count - 1;
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > NoArea)
            indices.AddRange(a, b, c);
    }

    /// <summary>Restores the outer placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = outer;
    }
}
