namespace Brontel.Vexa.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    /// <summary>None draws a plain lit surface in the colours of the vertices.</summary>
    public Material? Material { get; set; }

    public bool CastsShadows { get; set; } = true;
}
