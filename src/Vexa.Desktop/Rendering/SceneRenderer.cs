using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws what the current runtime's scene holds into the window.</summary>
internal sealed class SceneRenderer : IDisposable
{
    public void Draw() => Raylib.ClearBackground(Raylib_cs.Color.Black);

    public void Dispose() => Rlgl.DrawRenderBatchActive();
}
