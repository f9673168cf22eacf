/*
 * Renders triangles by sampling finer than the picture and averaging. Draw fills one raster from
 * the viewer and, through CastShadows, another from the sun; then a parallel loop lights and hazes
 * each sample, or takes the backdrop where nothing was hit. Both rasters and the backdrop must be
 * complete before that loop, which only reads them and writes each pixel at its own index.
 */
namespace Brontel.Vexa.Content;

public sealed partial record Portrait
{
    private const int ShadowMapSize = 1024;
    private const int SmallPicture = 256 * 256;
    private const float SunStrength = 0.85f;
    private const float Shininess = 24;

    private static readonly Vector3 OverTheShoulder = new(0.45f, -0.7f, 0.6f);

    private Pixel[] Draw(PortraitTriangle[] triangles, Viewpoint view, int width, int height)
    {
        // Up to 256 by 256 pixels get nine samples each, larger pictures four.
        var fineness = width * height <= SmallPicture ? 3 : 2;
        var seen = new Rasteriser(view, width * fineness, height * fineness);
        foreach (var triangle in triangles) seen.Draw(triangle);
        var toSun = -(SunDirection ?? view.Rotation * OverTheShoulder).Normalized;
        var shadows = CastShadows(triangles, toSun);
        var backdrop = Backdrop(view, width, height);

        var pixels = new Pixel[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            var sum = Vector4.Zero;
            // The backdrop is the same for all samples of a pixel, so it is worked out at most
            // once, and only if a sample misses.
            Color? behind = null;
            for (var part = 0; part < fineness * fineness; part++)
            {
                var sample = seen[i % width * fineness + part % fineness, i / width * fineness + part / fineness];
                var color = sample.Triangle is { } triangle
                    ? Hazed(Lit(triangle, sample.Spot, view, toSun, shadows), sample.Depth)
                    : behind ??= backdrop(i % width, i / width);
                // Colours are weighted by their alpha, so clear samples do not darken an edge: one
                // opaque red sample among four gives full red at alpha 0.25.
                sum += (color with { A = 1 }).ToVector() * color.A;
            }

            if (sum.W > 0) pixels[i] = Pixel.From(Color.FromVector(sum / sum.W) with { A = sum.W / (fineness * fineness) });
        });

        PixelBleed.Apply(pixels, width);
        return pixels;
    }

    private Rasteriser? CastShadows(PortraitTriangle[] triangles, Vector3 toSun)
    {
        if (ShadowsWithin is not { } region) return null;
        var radius = region.Size.Length() / 2;
        // The region fits in a sphere of this radius, so from two radii away all of it lies in
        // front of the sun's eye.
        var sun = new Viewpoint(region.Center + toSun * 2 * radius, Quaternion.Facing(-toSun), radius, IsParallel: true);
        var shadows = new Rasteriser(sun, ShadowMapSize, ShadowMapSize);
        foreach (var triangle in triangles)
            if (triangle.CastsShadows) shadows.Draw(triangle);
        return shadows;
    }

    private Color Lit(PortraitTriangle triangle, Vector2 spot, Viewpoint view, Vector3 toSun, Rasteriser? shadows)
    {
        var (point, normal) = (triangle.PositionAt(spot), triangle.NormalAt(spot));
        var toEye = view.IsParallel ? view.Rotation * Vector3.Back : (view.Eye - point).Normalized;
        var sunlit = MathF.Max(Vector3.Dot(normal, toSun), 0);
        // The point is lifted off its surface by one and a half shadow pixels, or the surface
        // would shadow itself where depths differ slightly within a pixel.
        if (sunlit > 0 && shadows is not null && shadows.Hides(point + normal * 1.5f * shadows.MetresPerPixel)) sunlit = 0;

        var sun = Sunlight.ToLight() * SunStrength;
        var light = SkyLight.ToLight() * (0.7f + 0.3f * normal.Y) + sun * sunlit;
        var mirrored = MathF.Max(Vector3.Dot(normal, (toSun + toEye).Normalized), 0);
        var shine = triangle.A.Gloss * sunlit * MathF.Pow(mirrored, Shininess);
        var glow = triangle.Material is { Unlit: true } ? 1 : triangle.A.Glow;
        // A glow of 1 replaces the light by one, which leaves the surface's own colour; shine
        // still comes on top.
        var color = triangle.ColorAt(spot).ToLight() * Vector4.Lerp(light, Vector4.One, glow) + sun * shine / 2;
        return Color.FromLight(Vector4.Min(color, Vector4.One));
    }
}
