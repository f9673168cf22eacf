using System.Collections.Immutable;

namespace Brontel.Vexa.Engine;

/// <summary>Searches the running scene, and asks for the next one.</summary>
public static class Scene
{
    public static string Name => Stage.CurrentScene?.Name ?? "";

    /// <summary>The objects without a parent, active or not, in the order of their creation.</summary>
    public static ImmutableArray<SceneObject> Roots => [.. Stage.Roots.Items];

    /// <summary>A scene has been asked for and has not had its first frame yet.</summary>
    public static bool IsLoading => Stage.IsLoading;

    private static Stage Stage => Runtime.Current.Stage;

    private static Catalogue Catalogue => Runtime.Current.Assets.Catalogue;

    /// <summary>The oldest such component on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : Component => Stage.Index.First<T>();

    public static bool Has<T>() where T : Component => Find<T>() is not null;

    /// <summary>Every such component on an active object, oldest first. Asking again costs nothing until they change.</summary>
    public static ImmutableArray<T> All<T>() where T : Component => Stage.Index.All<T>();

    /// <summary>Replaces the scene after this frame. An unknown name is logged as an error and changes nothing.</summary>
    public static void Load(string name) => Load(Catalogue.Scenes.FirstOrDefault(scene => scene.Name == name), name);

    /// <summary>Replaces the scene after this frame by the one at that place in the catalogue.</summary>
    public static void Load(int place) => Load(Catalogue.Scenes.ElementAtOrDefault(place), $"#{place}");

    /// <summary>Replaces the scene after this frame by one that need not be in the catalogue.</summary>
    public static void Load(SceneDefinition scene) => Stage.Request(scene);

    /// <summary>Builds the running scene afresh after this frame.</summary>
    public static void Reload() => Load(Stage.CurrentScene, Name);

    private static void Load(SceneDefinition? scene, string asked)
    {
        if (scene is null) Log.Error($"There is no scene \"{asked}\".");
        else Load(scene);
    }
}
