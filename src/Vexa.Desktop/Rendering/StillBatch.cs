using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>All that stands still in one material, as one mesh of which any choice of members is drawn in one call.</summary>
internal sealed class StillBatch : IDisposable
{
    private const int FewestToSplit = 250;
    private const float NarrowestToSplit = 30;

    private readonly List<Member> members = [];
    private readonly List<Ranked<Member>> chosen = [];
    private readonly List<int> indexCounts = [];
    private readonly List<nint> byteOffsets = [];
    private readonly GpuMesh mesh;

    public StillBatch(Material material, IEnumerable<MeshView> views)
    {
        Material = material;
        var triangles = new TriangleList();
        foreach (var view in views)
            Append(view, view.Mesh!, triangles);
        mesh = triangles.MoveInto(new GpuMesh());
    }

    public Material Material { get; }

    /// <summary>How much flat ground the chosen members cover. Ground hides nothing, so it is best drawn last.</summary>
    public float Flatness { get; private set; }

    /// <summary>Chooses what the view sees, and tells whether there is anything.</summary>
    public bool ChooseSeen(in View view)
    {
        chosen.Clear();
        Flatness = 0;
        foreach (var member in members)
        {
            if (!view.Sees(member.Bounds) || !view.Shows(member.View)) continue;

            // Near and small things go first: what they hide is then never shaded.
            var size = member.Bounds.Size;
            var rank = view.DistanceTo(member.Bounds.Center) + size.Length() / 2;
            chosen.Add(new(rank, member));
            Flatness += size.X * size.Z / (1 + size.Y * size.Y);
        }

        chosen.Sort();
        return chosen.Count > 0;
    }

    public bool ChooseShadowCasters()
    {
        chosen.Clear();
        foreach (var member in members)
            if (member.View.CastsShadows) chosen.Add(new(0, member));
        return chosen.Count > 0;
    }

    public void DrawChosen(GraphicsCard card)
    {
        indexCounts.Clear();
        byteOffsets.Clear();
        foreach (var (_, member) in chosen)
        {
            indexCounts.Add(member.IndexCount);
            byteOffsets.Add(member.FirstIndex * sizeof(int));
        }

        card.Draw(mesh, CollectionsMarshal.AsSpan(indexCounts), CollectionsMarshal.AsSpan(byteOffsets));
    }

    public void Dispose() => mesh.Dispose();

    private void Append(MeshView view, Mesh source, TriangleList triangles)
    {
        var (matrix, rotation, scale) = (view.Transform.Matrix, view.Transform.Rotation, view.Transform.Scale);
        var (firstVertex, mirrored) = (triangles.VertexCount, matrix.GetDeterminant() < 0);
        foreach (var vertex in source.Vertices)
        {
            var normal = rotation * (vertex.Normal / scale).Normalized;
            triangles.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal });
        }

        foreach (var part in Split(source, [.. Enumerable.Range(0, source.Indices.Length / 3)]))
        {
            members.Add(new Member(view, BoundsOf(source, part).Transformed(matrix), triangles.IndexCount, part.Length * 3));
            foreach (var triangle in part)
                triangles.JoinLike(source, triangle, firstVertex, mirrored);
        }
    }

    /// <summary>Halves something as wide as a skyline until its parts are worth culling one by one.</summary>
    private static IEnumerable<int[]> Split(Mesh source, int[] part)
    {
        if (part.Length <= FewestToSplit) return [part];
        var bounds = BoundsOf(source, part);
        if (bounds.Size.XZ.Length() < NarrowestToSplit) return [part];

        var axis = bounds.Size.X > bounds.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        var halves = part.ToLookup(triangle => Vector3.Dot(CornerOf(source, triangle, 0) - bounds.Center, axis) < 0);
        return halves.Count < 2 ? [part] : halves.SelectMany(half => Split(source, [.. half]));
    }

    private static Bounds BoundsOf(Mesh source, int[] part)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in part)
            for (var corner = 0; corner < 3; corner++)
                bounds = bounds.Including(CornerOf(source, triangle, corner));
        return bounds;
    }

    private static Vector3 CornerOf(Mesh source, int triangle, int corner) =>
        source.Vertices[source.Indices[triangle * 3 + corner]].Position;

    /// <summary>A view's triangles, or some neighbouring ones of a wide view.</summary>
    private sealed record Member(MeshView View, Bounds Bounds, int FirstIndex, int IndexCount);
}
