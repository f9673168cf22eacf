namespace Brontel.Vexa.Desktop;

/// <summary>The way from the cameras to a window of one size at one quality: smoothing edges, then motion blur.</summary>
internal sealed class ScreenBuffers : IDisposable
{
    private readonly FrameBuffer window;
    private readonly BlurPass blurPass;

    public ScreenBuffers(GraphicsCard card, Vector2 size, QualityProfile quality)
    {
        (Size, Quality) = (size, quality);
        var (width, height) = ((int)size.X, (int)size.Y);
        window = FrameBuffer.OfWindow(width, height);
        Scene = quality.Samples > 0 ? new FrameBuffer(width, height, Gl.Rgba8, Gl.Depth24, quality.Samples) : window;
        blurPass = new BlurPass(card, width, height);
    }

    public Vector2 Size { get; }

    public QualityProfile Quality { get; }

    /// <summary>What the cameras draw into.</summary>
    public FrameBuffer Scene { get; }

    /// <summary>Brings the picture to the window, and leaves that bound.</summary>
    public void Finish(List<View> views)
    {
        if (Scene != window) Scene.CopyTo(window);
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
}
