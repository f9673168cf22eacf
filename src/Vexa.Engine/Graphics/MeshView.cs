namespace Brontel.Vexa.Engine;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshView : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Promises that the object never moves, so that it can be drawn in one batch with its neighbours.</summary>
    public bool StandsStill { get; set; }
}
