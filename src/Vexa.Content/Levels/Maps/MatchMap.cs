namespace Brontel.Vexa.Content;

/// <summary>A map for matches: its scenery and layout, and the scene and picture that are made of them.</summary>
/// <param name="BuildScenery">Builds the land, what stands on it and its weather.</param>
public sealed partial record MatchMap(string Name, MapLayout Layout, Action BuildScenery)
{
    private const int PictureWidth = 1024, PictureHeight = 576;

    public Action? LayPickUps { get; init; }

    /// <summary>Adds the enemy zones, on a map that has them. Modes without enemies leave them out.</summary>
    public Action? AddEnemies { get; init; }

    public bool HasEnemies => AddEnemies is not null;

    public SceneDefinition Definition => new(Name, Build);

    /// <summary>Costs nothing until it is first shown.</summary>
    public Texture Picture => field ??= Studio.Picture(PictureWidth, PictureHeight, () =>
    {
        BuildScenery();
        return new Portrait(Scene.Roots).Under(Scene.Find<Atmosphere>()!).From(Layout.Overview, PictureWidth, PictureHeight);
    });
}
