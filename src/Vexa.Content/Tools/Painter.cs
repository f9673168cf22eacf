namespace Brontel.Vexa.Content;

/// <summary>Paints anti-aliased shapes over each other, on a picture that starts clear.</summary>
public sealed class Painter(int width, int height)
{
    private readonly Vector4[] colors = new Vector4[width * height];

    public Vector2 Size => new(width, height);

    public Vector2 Center => Size / 2;

    /// <summary>A texture that is painted when first needed, perhaps on another thread.</summary>
    public static Texture Picture(int width, int height, Action<Painter> paint, bool repeats = false, int border = 0) =>
        new(width, height, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.ToPixels();
        })
        { Repeats = repeats, Border = border };

    /// <inheritdoc cref="Picture"/>
    public static Recipe<Texture> Recipe(string name, int width, int height, Action<Painter> paint, int border = 0) =>
        new(name, () => Picture(width, height, paint, border: border));

    public Painter Fill(Brush brush) => Fill(Shape.Everything, brush);

    /// <param name="softness">The width of the edge in pixels; more than 1 makes glows and shadows.</param>
    public Painter Fill(Shape shape, Brush brush, float softness = 1) => Cover(shape, softness, (below, point, coverage) =>
    {
        var color = brush.ColorAt(point).ToVector();
        var above = Maths.ClampToUnit(color.W) * coverage;
        var alpha = above + below.W * (1 - above);
        return Vector4.Lerp(below, color, alpha > 0 ? above / alpha : 1) with { W = alpha };
    });

    /// <summary>Replaces every pixel by a function of its position and present colour.</summary>
    public Painter Change(Func<Vector2, Color, Color> change) =>
        Cover(Shape.Everything, 1, (below, point, _) => change(point, Color.FromVector(below)).ToVector());

    public Pixel[] ToPixels()
    {
        var pixels = Array.ConvertAll(colors, color => Pixel.From(Color.FromVector(color)));
        PixelBleed.Apply(pixels, width);
        return pixels;
    }

    private Painter Cover(Shape shape, float softness, Func<Vector4, Vector2, float, Vector4> blend)
    {
        var min = Vector2.Max(shape.Bounds.Min - new Vector2(softness), Vector2.Zero);
        var max = Vector2.Min(shape.Bounds.Max + new Vector2(softness), Size);
        for (var y = (int)min.Y; y < max.Y; y++)
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Maths.ClampToUnit(0.5f - shape.Distance(point) / softness);
                if (coverage > 0)
                    colors[y * width + x] = blend(colors[y * width + x], point, softness > 1 ? Maths.Ease(coverage) : coverage);
            }

        return this;
    }
}
