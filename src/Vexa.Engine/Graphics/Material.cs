namespace Brontel.Vexa.Engine;

/// <summary>How a surface's colour meets what is already drawn.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is above a half, absent elsewhere.</summary>
    Cutout,

    Alpha,
    Premultiplied,
    Additive,
}

/// <summary>The look of a surface: its colour and texture multiply the colours of the vertices.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>
    /// Above 0, the texture is a grain: it ignores the mesh's coordinates and is laid over the world from above and from the
    /// sides, repeating at this distance.
    /// </summary>
    public float GrainSize { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Whether light and shadow leave the surface alone.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
