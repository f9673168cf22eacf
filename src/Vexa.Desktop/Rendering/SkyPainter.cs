namespace Brontel.Vexa.Desktop;

/// <summary>Fills what nothing solid has covered with the sky, its sun and its drifting clouds.</summary>
internal sealed class SkyPainter(GraphicsCard card)
{
    private const int NoiseSize = 384;
    private const float DriftPerSecond = 0.0012f;

    private readonly Texture clouds = new(NoiseSize, NoiseSize, PaintClouds) { Repeats = true };

    public void Draw(in View view, Atmosphere atmosphere, QualityProfile quality)
    {
        var opening = view.Camera.Opening;
        var shader = card.Use("sky", quality.Clouds ? ShaderFeatures.Textured : ShaderFeatures.None);
        shader.Set(
            "axes",
            new Vector4(view.Right * opening.X, 0),
            new Vector4(view.Up * (view.UpsideDown ? -opening.Y : opening.Y), 0),
            new Vector4(view.Camera.Transform.Forward, 0));
        shader.Set("weather", new Vector4(atmosphere.CloudCover, Time.Now * DriftPerSecond % 1, 0, 0));
        card.Bind(clouds);
        GraphicsCard.SetSolid(true);
        card.DrawEverywhere();
    }

    /// <summary>Red is the clouds' thickness, and green the same without its finest detail, from which they are shaded.</summary>
    private static Pixel[] PaintClouds()
    {
        var random = new Random(7);
        var thickness = new Vector2[NoiseSize * NoiseSize];
        for (var (cells, weight) = (5, 0.52f); cells < NoiseSize / 2; cells *= 2, weight *= 0.5f)
        {
            var lattice = Enumerable.Range(0, cells * cells).Select(_ => random.NextSingle()).ToArray();
            for (var i = 0; i < thickness.Length; i++)
            {
                var value = weight * Sample(lattice, cells, new Vector2(i % NoiseSize, i / NoiseSize) * cells / NoiseSize);
                thickness[i] += new Vector2(value, cells <= 20 ? value : weight / 2);
            }
        }

        return [.. thickness.Select(value => Pixel.From(new Color(Stretched(value.X), Stretched(value.Y), 0)))];

        // Only the upper half ever shows, and it needs all of a byte's steps to stay smooth.
        static float Stretched(float value) => Maths.Progress(0.35f, 0.8f, value);
    }

    private static float Sample(float[] lattice, int cells, Vector2 place)
    {
        var (x, y) = ((int)place.X, (int)place.Y);
        return Maths.Lerp(AlongRow(y), AlongRow(y + 1), Maths.Ease(place.Y - y));

        float AlongRow(int row) =>
            Maths.Lerp(lattice[row % cells * cells + x], lattice[row % cells * cells + (x + 1) % cells], Maths.Ease(place.X - x));
    }
}
