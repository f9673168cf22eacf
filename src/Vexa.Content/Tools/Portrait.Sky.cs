/*
 * Adds a level's air to a portrait: its daylight, the haze over distance and the sky behind the
 * models. Under returns a copy that holds the atmosphere; without one, Hazed leaves colours alone
 * and the backdrop is clear. Backdrop draws the additive meshes once, then returns a function that
 * adds their light to the sky, pixel by pixel.
 */
namespace Brontel.Vexa.Content;

public sealed partial record Portrait
{
    private Atmosphere? Air { get; init; }

    /// <summary>The same models in a level's daylight, shadows and haze, under its sky.</summary>
    public Portrait Under(Atmosphere air) => this with
    {
        Air = air,
        SunDirection = -air.TowardsSun,
        Sunlight = air.SunColor.Shaded(1.12f),
        SkyLight = air.SkyLight.Shaded(1.04f),
        ShadowsWithin = air.ShadowedSpace,
    };

    private static Color SkyColor(Atmosphere air, Vector3 sight)
    {
        var height = MathF.Max(sight.Y, 0);
        // The power keeps the horizon's colour low: at a height of 0.5 only about 9 % of it is
        // left.
        var sky = Color.Lerp(air.Zenith, air.Horizon, MathF.Pow(1 - height, 3.5f));
        if (air.CloudCover == 0) return sky;
        // Dividing by the height projects the sight onto a flat layer, so clouds crowd together
        // towards the horizon; the added 0.2 keeps the division finite there.
        var thickness = TilingNoise.At(sight.XZ / (height + 0.2f) * 0.2f, cells: 5, octaves: 5);
        // The second factor fades the clouds out below a height of 0.12.
        var cover = Maths.Ease((thickness - 0.72f + 0.45f * air.CloudCover) / 0.14f) * Maths.Ease(height / 0.12f);
        return Color.Lerp(sky, Color.Lerp(Color.White, air.SunColor, 0.5f), cover * 0.9f);
    }

    private Color Hazed(Color color, float range)
    {
        if (Air is null) return color;
        // At the haze distance depth is 1 and the blend one half; beyond it the blend nears 1
        // without passing it.
        var depth = range / Air.HazeDistance * (0.35f + 0.65f * range / Air.HazeDistance);
        return Color.Lerp(color, Color.Lerp(Air.Horizon, Air.Zenith, 0.25f), depth / (1 + depth));
    }

    /// <summary>What lies behind the models at each pixel. Only a sky shows the meshes that are mere light.</summary>
    private Func<int, int, Color> Backdrop(Viewpoint view, int width, int height)
    {
        if (Air is not { } air) return (_, _) => Color.Clear;
        var lights = new Rasteriser(view, width, height);
        foreach (var triangle in sitters.Where(sitter => sitter.IsLight).SelectMany(sitter => sitter.Triangles()))
            lights.Draw(triangle);

        return (x, y) =>
        {
            var offCenter = new Vector2(x - width / 2f, height / 2f - y) * lights.MetresPerPixel;
            var sky = SkyColor(air, view.Rotation * new Vector3(offCenter, 1).Normalized);
            var light = lights[x, y].Triangle?.ColorAt(lights[x, y].Spot) ?? Color.Clear;
            return Color.FromVector(sky.ToVector() + light.ToVector() * light.A) with { A = 1 };
        };
    }
}
