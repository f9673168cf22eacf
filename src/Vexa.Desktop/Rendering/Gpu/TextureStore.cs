using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>The graphics card's copies of the textures in use, and the buffers behind render targets.</summary>
internal sealed class TextureStore : IDisposable
{
    private readonly IdleCache<Texture, uint> pictures = new(Upload, Rlgl.UnloadTexture);

    private readonly IdleCache<RenderTarget, FrameBuffer> targets =
        new(target => new FrameBuffer(target.Width, target.Height, Gl.Rgba8, Gl.Depth24), buffer => buffer.Dispose());

    public int Count => pictures.Count + targets.Count;

    /// <summary>Good for this frame only, since what goes unused is freed.</summary>
    public uint IdOf(Texture texture) => texture is RenderTarget target ? targets[target].ColorTexture : pictures[texture];

    public FrameBuffer BufferOf(RenderTarget target) => targets[target];

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    private static uint Upload(Texture texture)
    {
        var id = Gl.NewTexture(Gl.Texture2D);
        Gl.SetImage(Gl.Rgba8, texture.Width, texture.Height, texture.Pixels);
        Gl.GenerateMipmaps();
        Gl.SetSampling(Gl.LinearMipmapNearest, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return id;
    }
}
