using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Something to draw into: the window, or textures for colour and depth.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly uint id;
    private readonly int samples;

    /// <summary>A format of 0 leaves that texture out.</summary>
    public FrameBuffer(int width, int height, int colorFormat = 0, int depthFormat = 0, int samples = 0)
    {
        (Width, Height, this.samples) = (width, height, samples);

        // A render target may be first needed in the middle of another buffer's pass.
        var inUse = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(id = Rlgl.LoadFramebuffer());
        if (depthFormat != 0) Gl.Attach(Gl.DepthAttachment, DepthTexture = NewTexture(depthFormat));
        if (colorFormat != 0) Gl.Attach(Gl.ColorAttachment, ColorTexture = NewTexture(colorFormat));
        else Gl.UseDepthOnly();
        Rlgl.EnableFramebuffer(inUse);
    }

    private FrameBuffer()
    {
    }

    public int Width { get; private init; }

    public int Height { get; private init; }

    public uint ColorTexture { get; }

    public uint DepthTexture { get; }

    private Rect Whole => new(Vector2.Zero, new Vector2(Width, Height));

    public static FrameBuffer OfWindow(int width, int height) => new() { Width = width, Height = height };

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colours to a buffer of the same size, which is left bound.</summary>
    public void CopyTo(FrameBuffer other)
    {
        CopyTo(other, Gl.ColorBit, Whole);
        other.Bind();
    }

    public void CopyTo(FrameBuffer other, int bits, Rect pixels) => Copy(bits, pixels, other, pixels);

    public void StretchDepthOver(FrameBuffer other) => Copy(Gl.DepthBit, Whole, other, other.Whole);

    /// <summary>Frees the depth texture along with the buffer, as Raylib does by itself.</summary>
    public void Dispose()
    {
        if (id == 0) return;
        Rlgl.UnloadFramebuffer(id);
        Rlgl.UnloadTexture(ColorTexture);
    }

    private void Copy(int bits, Rect from, FrameBuffer other, Rect to)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        Gl.Copy(bits, from, to);
    }

    private uint NewTexture(int format)
    {
        var texture = Gl.NewTexture(samples > 0 ? Gl.Texture2DMultisample : Gl.Texture2D);
        if (samples > 0)
        {
            Gl.SetMultisampledImage(format, Width, Height, samples);
            return texture;
        }

        Gl.SetImage(format, Width, Height);
        Gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        return texture;
    }
}
