namespace Brontel.Vexa.Engine;

/// <summary>Everything that a game can ask for by name. A name is only ever a key in here, never a path.</summary>
public sealed class Catalogue
{
    /// <summary>A scene is asked for by its name, or by its place in this list.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyList<Recipe> Recipes { get; init; } = [];
}
