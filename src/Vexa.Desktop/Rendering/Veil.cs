using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>
/// A coarse layer over the scene for fire and smoke that fill the picture many times over. They are soft anyway, and
/// cost a ninth there.
/// </summary>
internal sealed class Veil(GraphicsCard card, FrameBuffer scene) : IDisposable
{
    private const int Reduction = 3;

    private readonly FrameBuffer layer = new(scene.Width / Reduction + 1, scene.Height / Reduction + 1, Gl.Rgba8, Gl.Depth24);

    /// <summary>What is drawn from here on goes into the layer, and is still hidden by what the scene holds.</summary>
    public void Begin()
    {
        scene.StretchDepthOver(layer);
        layer.Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        GraphicsCard.Clear(Gl.ColorBit);
    }

    public void LayOverScene()
    {
        scene.Bind();
        Rlgl.DisableDepthTest();
        GraphicsCard.SetSolid(false);
        card.Enlarge(layer);
        Rlgl.EnableDepthTest();
    }

    public void Dispose() => layer.Dispose();
}
