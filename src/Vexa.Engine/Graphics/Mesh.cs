namespace Brontel.Vexa.Engine;

/// <summary>Triangles that never change. For corners a, b and c, <c>Cross(b - a, c - a)</c> points out of the front.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, SkinWeight[]? skin = null) : Asset
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One entry for each vertex, or none for a rigid mesh.</summary>
    public ReadOnlySpan<SkinWeight> Skin => skin;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
