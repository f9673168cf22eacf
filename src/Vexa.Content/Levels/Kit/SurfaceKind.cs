namespace Brontel.Vexa.Content;

/// <summary>What a piece of a level is made of, as far as bullets and feet can tell.</summary>
public enum SurfaceKind
{
    Concrete,
    Metal,
    Wood,
    Earth,

    /// <summary>Tall grass, which stops nobody and hides whoever is in it.</summary>
    Grass,
}
