using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>The graphics card's copies of the textures in use, and the buffers behind render targets.</summary>
internal sealed class TextureStore : IDisposable
{
    private readonly IdleCache<Texture, uint> pictures = new(Upload, Rlgl.UnloadTexture);

    private readonly IdleCache<(RenderTarget, int Largest), FrameBuffer> targets = new(NewBuffer, buffer => buffer.Dispose());

    public int Count => pictures.Count + targets.Count;

    /// <summary>Good for this frame only, since what goes unused is freed.</summary>
    public uint IdOf(Texture texture) => texture is RenderTarget target ? BufferOf(target).ColorTexture : pictures[texture];

    public FrameBuffer BufferOf(RenderTarget target) => targets[(target, QualityProfile.Current.LargestTarget)];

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

    private static FrameBuffer NewBuffer((RenderTarget Target, int Largest) wanted) => new(
        Math.Min(wanted.Target.Width, wanted.Largest), Math.Min(wanted.Target.Height, wanted.Largest), Gl.Rgba8, Gl.Depth24);

    private static uint Upload(Texture texture)
    {
        // Painting a slow picture leaves large buffers behind, and play allocates too little for them ever to be given back.
        if (texture.Slow) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        var id = Gl.NewTexture(Gl.Texture2D);
        Gl.SetImage(Gl.Rgba8, texture.Width, texture.Height, texture.Pixels);
        Gl.GenerateMipmaps();
        Gl.SetSampling(Gl.LinearMipmapNearest, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return id;
    }
}
