namespace Brontel.Vexa.Content;

/// <summary>Draws a level's minimap from its own models.</summary>
public static class LevelMap
{
    private const int Side = 512;
    private const float UnitsPerMetre = 5;

    /// <summary>The minimap of what the scene holds so far, for a square of ground with z at the top.</summary>
    public static MinimapSettings Draw(Vector3 center, float span)
    {
        var portrait = new Portrait(Scene.Roots.Where(root => root.Active))
        {
            SunDirection = new Vector3(0.35f, -1, -0.3f),
            ShadowsWithin = Bounds.Around(center, new Vector3(span)),
        };

        // A scene cannot be searched by type while it is being built.
        if (Scene.Roots.Select(root => root.Get<Atmosphere>()).OfType<Atmosphere>().FirstOrDefault() is { } air)
            portrait = portrait with { Sunlight = air.SunColor, SkyLight = air.SkyLight };

        // Unlike other slow pictures the map is in view from the first frame, so its painting starts while the level builds.
        var picture = portrait.From(Viewpoint.Overhead(center, span), Side, Side, slow: true);
        picture.Prepare();
        return new MinimapSettings
        {
            useMinimap = true,
            mapTexture = picture,
            mapExample = AddExample(center, span),
            mapScale = span * UnitsPerMetre / Side,
            blipsScale = 1.1f,
        };
    }

    // It only tells the game which ground the picture covers, so it needs no canvas.
    private static Picture AddExample(Vector3 center, float span)
    {
        var example = Widget.Create("Map Example", parent: null).Sized(span, span);
        example.Transform.SetPose(center.Flat, Quaternion.FromEuler(90, 0, 0));
        return example.SceneObject.Add<Picture>();
    }
}
