namespace Brontel.Vexa.Engine;

/// <summary>A corner of a triangle. Its colour and finish let one mesh with one material show cloth, steel and lamps.</summary>
/// <param name="Gloss">How strongly the surface shines, from 0 to 1.</param>
/// <param name="Glow">How far the surface ignores light and shadow, from 0 to 1.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Gloss = 0, float Glow = 0);

/// <summary>The two bones that move a vertex, as indices into <see cref="SkinnedMeshView.Bones"/>.</summary>
/// <param name="Blend">The share of the second bone, from 0 to 1.</param>
public readonly record struct SkinWeight(byte Bone, byte SecondBone = 0, float Blend = 0);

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
