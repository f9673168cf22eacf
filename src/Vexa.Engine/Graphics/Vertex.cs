namespace Brontel.Vexa.Engine;

/// <summary>A corner of a triangle. Its colour and finish let one mesh with one material show cloth, steel and lamps.</summary>
/// <param name="Gloss">How strongly the surface shines, from 0 to 1.</param>
/// <param name="Glow">How far the surface ignores light and shadow, from 0 to 1.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Gloss = 0, float Glow = 0);

/// <summary>The two bones that move a vertex, as indices into <see cref="SkinnedMeshView.Bones"/>.</summary>
/// <param name="Blend">The share of the second bone, from 0 to 1.</param>
public readonly record struct SkinWeight(byte Bone, byte SecondBone = 0, float Blend = 0)
{
    public byte StrongerBone => Blend > 0.5f ? SecondBone : Bone;

    /// <summary>The matrix that moves the vertex, given that of every bone.</summary>
    public Matrix4x4 Mix(ReadOnlySpan<Matrix4x4> bones) => Matrix4x4.Lerp(bones[Bone], bones[SecondBone], Blend);
}
