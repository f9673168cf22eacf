namespace Brontel.Vexa.Content;

/// <summary>
/// Draws models into textures without a window, for icons, avatars and maps. It notes their poses at once and paints
/// only when a picture is first needed.
/// </summary>
public sealed partial record Portrait
{
    private readonly Sitter[] sitters;

    /// <summary>Takes the visible meshes of the objects and their active descendants, skinned ones as they stand now.</summary>
    public Portrait(params IEnumerable<SceneObject> objects) =>
        sitters = [.. objects.SelectMany(root => root.AllInChildren<Renderer>()).Select(Sitter.Of).OfType<Sitter>()];

    public Portrait(Mesh mesh) : this([(mesh, Matrix4x4.Identity, null)])
    {
    }

    public Portrait(IEnumerable<(Mesh Mesh, Matrix4x4 Place, Material? Material)> meshes) =>
        sitters = [.. meshes.Select(part => new Sitter(part.Mesh, [part.Place], part.Material, CastsShadows: true))];

    /// <summary>The way the light travels; by default from over the viewer's left shoulder.</summary>
    public Vector3? SunDirection { get; init; }

    public Color Sunlight { get; init; } = new(1, 0.96f, 0.88f);

    public Color SkyLight { get; init; } = new(0.7f, 0.74f, 0.82f);

    /// <summary>The region in which shadows fall; by default none do.</summary>
    public Bounds? ShadowsWithin { get; init; }

    public Texture From(Viewpoint view, int width, int height, bool slow = false) =>
        new(width, height, () => Draw(Triangles(), view, width, height)) { Slow = slow };

    /// <summary>Looks along a direction, without perspective, so that the models fill the picture but for a margin.</summary>
    public Texture Fitted(Vector3 direction, int width, int height) => new(width, height, () =>
    {
        var triangles = Triangles();
        var corners = triangles.SelectMany(triangle => new[] { triangle.A.Position, triangle.B.Position, triangle.C.Position });
        return Draw(triangles, Viewpoint.Holding(corners, direction, (float)width / height), width, height);
    });

    private PortraitTriangle[] Triangles() =>
        [.. sitters.Where(sitter => !sitter.IsLight).SelectMany(sitter => sitter.Triangles())];

    /// <param name="Places">A matrix for each bone, or a single one for the whole mesh.</param>
    private sealed record Sitter(Mesh Mesh, Matrix4x4[] Places, Material? Material, bool CastsShadows)
    {
        public bool IsLight => Material is { Blending: Blending.Additive };

        public static Sitter? Of(Renderer renderer) => renderer switch
        {
            { Enabled: false } => null,
            SkinnedMeshView { Mesh: { } mesh, Bones.Count: > 0 } view =>
                new(mesh, [.. Enumerable.Range(0, view.Bones.Count).Select(view.SkinMatrix)], view.Material, view.CastsShadows),
            MeshView { Mesh: { } mesh } view => new(mesh, [view.Transform.Matrix], view.Material, view.CastsShadows),
            _ => null,
        };

        public IEnumerable<PortraitTriangle> Triangles()
        {
            var corners = Mesh.Vertices.ToArray().Select(Placed).ToArray();
            return Mesh.Indices.ToArray().Chunk(3)
                .Select(at => new PortraitTriangle(corners[at[0]], corners[at[1]], corners[at[2]], Material, CastsShadows));
        }

        private Vertex Placed(Vertex vertex, int index)
        {
            var weight = Places.Length > 1 && !Mesh.Skin.IsEmpty ? Mesh.Skin[index] : default;
            var matrix = weight.Mix(Places);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, matrix),
            };
        }
    }
}
