namespace Brontel.Vexa.Desktop;

/// <summary>A window's size in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(640, 480);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Reads "WxH"; null for anything else, or for a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
