namespace Brontel.Vexa.Engine;

/// <summary>
/// Prints its material's texture, along its forward axis, on the surfaces of the thing it hangs under, or else on the
/// level. The print is made when the decal is first drawn, and from then on moves with those surfaces.
/// </summary>
public sealed class Decal : Renderer
{
    /// <summary>The width and height of the print in the world, whatever the object's scale.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>How far in front of the object, and behind it, a surface may lie.</summary>
    public float Reach { get; set; } = 0.3f;

    /// <summary>Takes the place of the material's texture for this decal alone.</summary>
    public Texture? Picture { get; set; }
}
