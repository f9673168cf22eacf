namespace Brontel.Vexa.Engine;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshView : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Promises that the object never moves and keeps its mesh and material, so that it is drawn in one batch with all others
    /// of that material. Disabling the view still hides it, but leaves its shadow.
    /// </summary>
    public bool StandsStill { get; set; }
}
