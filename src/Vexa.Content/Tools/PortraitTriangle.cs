namespace Brontel.Vexa.Content;

/// <summary>A triangle in the world. A spot on it is given as the shares of its second and third corner.</summary>
internal sealed record PortraitTriangle(Vertex A, Vertex B, Vertex C, Material? Material, bool CastsShadows)
{
    public Vector3 PositionAt(Vector2 spot) => Mix(A.Position, B.Position, C.Position, spot);

    public Vector3 NormalAt(Vector2 spot) => Mix(A.Normal, B.Normal, C.Normal, spot).Normalized;

    /// <summary>Whatever is more than half transparent is left out, and the rest drawn as opaque.</summary>
    public bool IsSolidAt(Vector2 spot) =>
        Material is null or { Blending: Blending.Opaque or Blending.Additive } || ColorAt(spot).A > 0.5f;

    public Color ColorAt(Vector2 spot)
    {
        var corner = A.Color.ToVector();
        var color = Color.FromVector(corner + (B.Color.ToVector() - corner) * spot.X + (C.Color.ToVector() - corner) * spot.Y);
        var uv = A.Uv + (B.Uv - A.Uv) * spot.X + (C.Uv - A.Uv) * spot.Y;
        var texel = Material?.Texture?.ColorAt(Material.GrainSize > 0 ? uv / Material.GrainSize : uv);
        return color * (Material?.Color ?? Color.White) * (texel ?? Color.White);
    }

    private static Vector3 Mix(Vector3 a, Vector3 b, Vector3 c, Vector2 spot) => a + (b - a) * spot.X + (c - a) * spot.Y;
}
