using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>The way from the cameras to a window of one size at one quality: enlarging or smoothing, then blur.</summary>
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
        var samples = quality.SmoothEdges && !card.IsSoftware ? SamplesPerPixel : 0;
        var pixels = Vector2.Max(Vector2.Round(size * quality.Resolution), Vector2.One);
        Scene = quality.SmoothEdges || pixels != size
            ? new FrameBuffer((int)pixels.X, (int)pixels.Y, Gl.Rgba8, Gl.Depth24, samples)
            : window;
        Veil = card.IsSoftware ? new Veil(card, Scene) : null;
        blurPass = new BlurPass(card, width, height);
    }

    public Vector2 Size { get; }

    public QualityProfile Quality { get; }

    /// <summary>What the cameras draw into.</summary>
    public FrameBuffer Scene { get; }

    /// <summary>Only a software driver needs one.</summary>
    public Veil? Veil { get; }

    /// <summary>Brings the picture to the window, and leaves that bound.</summary>
    public void Finish(List<View> views)
    {
        if (Quality.SmoothEdges) SmoothEdges();
        else if (Scene != window) Enlarge();
        foreach (var view in views)
            if (view.Camera.Target is null && view.Camera.Get<MotionBlur>() is { IsRunning: true } blur)
                blurPass.Apply(blur, view.Camera, window);
        window.Bind();
    }

    public void WarmUp() => blurPass.Apply(window, Vector2.Zero, samples: 1, lingering: 0);

    public void Dispose()
    {
        Scene.Dispose();
        Veil?.Dispose();
        blurPass.Dispose();
    }

    private void SmoothEdges()
    {
        if (!card.IsSoftware)
        {
            Scene.CopyTo(window);
            return;
        }

        PaintOverWindow();
        card.Use("edges").Set("pixel", new Vector4(Vector2.One / Size, 0, 0));
        GraphicsCard.Bind(TextureSlot.Picture, Scene.ColorTexture);
        card.DrawEverywhere();
    }

    private void Enlarge()
    {
        PaintOverWindow();
        card.Enlarge(Scene);
    }

    private void PaintOverWindow()
    {
        window.Bind();
        Rlgl.DisableDepthTest();
        GraphicsCard.SetSolid(true);
    }
}
