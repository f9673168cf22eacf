namespace Brontel.Vexa.Engine;

/// <summary>
/// A picture for meshes and widgets. Rows run from the top, where v is 0. It is painted when first needed, perhaps on
/// another thread, so <paramref name="paint"/> must not touch the runtime.
/// </summary>
public class Texture(int width, int height, Func<Pixel[]> paint) : Asset
{
    private readonly Lazy<Pixel[]> pixels = new(paint);
    private Task? painting;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>How many pixels along each edge keep their size when a widget shows the picture sliced.</summary>
    public int Border { get; init; }

    /// <summary>Whether painting takes so long that a widget had better stay empty meanwhile than hold up the frame.</summary>
    public bool Slow { get; init; }

    public ReadOnlySpan<Pixel> Pixels => pixels.Value;

    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Starts painting in the background, and tells whether that is over.</summary>
    public bool Prepare() =>
        IsPainted || (painting ??= Task.Factory.StartNew(() => pixels.Value, TaskCreationOptions.LongRunning)).IsCompleted;

    /// <summary>The pixel nearest to a texture coordinate.</summary>
    public Color ColorAt(Vector2 uv) => Pixels[Nearest(uv.Y, height) * width + Nearest(uv.X, width)].ToColor();

    private int Nearest(float coordinate, int size) =>
        Math.Clamp((int)((Repeats ? Maths.Wrap(coordinate, 1) : coordinate) * size), 0, size - 1);
}
