namespace Brontel.Vexa.Content;

/// <summary>
/// Gives clear pixels the colour of a nearby visible one, or filtering would draw a dark fringe round every shape.
/// </summary>
internal static class PixelBleed
{
    public static void Apply(Pixel[] pixels, int width)
    {
        var colored = Array.ConvertAll(pixels, pixel => pixel.A > 0);
        var edge = new Queue<int>();
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i].A > 0) SpreadFrom(i);
        while (edge.TryDequeue(out var next)) SpreadFrom(next);

        void SpreadFrom(int from)
        {
            if (from % width > 0) Spread(from, from - 1);
            if (from % width < width - 1) Spread(from, from + 1);
            if (from >= width) Spread(from, from - width);
            if (from + width < pixels.Length) Spread(from, from + width);
        }

        void Spread(int from, int to)
        {
            if (colored[to]) return;
            (colored[to], pixels[to]) = (true, pixels[from] with { A = 0 });
            edge.Enqueue(to);
        }
    }
}
