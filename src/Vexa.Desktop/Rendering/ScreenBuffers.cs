using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>The way from the cameras to a window of one size at one quality: smoothing edges, then motion blur.</summary>
internal sealed class ScreenBuffers : IDisposable
{
    private const int SamplesPerPixel = 4;

    private readonly GraphicsCard card;
    private readonly FrameBuffer window;
    private readonly BlurPass blurPass;

    public ScreenBuffers(GraphicsCard card, Vector2 size, QualityProfile quality)
    {
        (this.card, Size, Quality) = (card, size, quality);
        var (width, height) = ((int)size.X, (int)size.Y);
        window = FrameBuffer.OfWindow(width, height);

        // Several samples a pixel look best, but triple a software driver's work. There a filter smooths the edges instead.
        var samples = card.IsSoftware ? 0 : SamplesPerPixel;
        Scene = quality.SmoothEdges ? new FrameBuffer(width, height, Gl.Rgba8, Gl.Depth24, samples) : window;
        blurPass = new BlurPass(card, width, height);
    }

    public Vector2 Size { get; }

    public QualityProfile Quality { get; }

    /// <summary>What the cameras draw into.</summary>
    public FrameBuffer Scene { get; }

    /// <summary>Brings the picture to the window, and leaves that bound.</summary>
    public void Finish(List<View> views)
    {
        if (Quality.SmoothEdges) SmoothEdges();
        foreach (var view in views)
            if (view.Camera.Target is null && view.Camera.Get<MotionBlur>() is { IsRunning: true } blur)
                blurPass.Apply(blur, view.Camera, window);
        window.Bind();
    }

    public void WarmUp() => blurPass.Apply(window, Vector2.Zero, samples: 1, lingering: 0);

    public void Dispose()
    {
        Scene.Dispose();
        blurPass.Dispose();
    }

    private void SmoothEdges()
    {
        if (!card.IsSoftware)
        {
            Scene.CopyTo(window);
            return;
        }

        window.Bind();
        Rlgl.DisableDepthTest();
        GraphicsCard.SetSolid(true);
        card.Use("edges").Set("pixel", new Vector4(Vector2.One / Size, 0, 0));
        GraphicsCard.Bind(TextureSlot.Picture, Scene.ColorTexture);
        card.DrawEverywhere();
    }
}
