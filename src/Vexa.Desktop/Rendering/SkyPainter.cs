using Brontel.Vexa.Content;

namespace Brontel.Vexa.Desktop;

/// <summary>Fills what nothing solid has covered with the sky, its sun and its drifting clouds.</summary>
internal sealed class SkyPainter(GraphicsCard card)
{
    private const int NoiseSize = 384;
    private const float DriftPerSecond = 0.0012f;

    private readonly Texture clouds = BeginClouds();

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

    private static Texture BeginClouds()
    {
        var places = Enumerable.Range(0, NoiseSize * NoiseSize);
        var clouds = new Texture(NoiseSize, NoiseSize, () => [.. places.Select(CloudAt)]) { Repeats = true };
        clouds.Prepare();
        return clouds;
    }

    /// <summary>Red is the clouds' thickness, and green the same without fine detail, from which they are shaded.</summary>
    private static Pixel CloudAt(int index)
    {
        var place = new Vector2(index % NoiseSize, index / NoiseSize) / NoiseSize;
        return Pixel.From(new Color(Thickness(octaves: 6), Thickness(octaves: 3), 0));

        // Only the upper half ever shows, and it needs all of a byte's steps to stay smooth.
        float Thickness(int octaves) => Maths.Progress(0.358f, 0.808f, TilingNoise.At(place, cells: 5, octaves));
    }
}
