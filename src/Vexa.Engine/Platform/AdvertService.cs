namespace Brontel.Vexa.Engine;

/// <summary>Stands in for an advert provider: it contacts nobody, and has every advert ready after a moment.</summary>
public sealed class AdvertService : Component
{
    private const float LoadingTime = 0.5f;

    /// <summary>Readies the service for this scene.</summary>
    public static void Initialize()
    {
        if (!Scene.Has<AdvertService>()) new SceneObject("Advert service") { HiddenInHierarchy = true }.Add<AdvertService>();
    }

    internal Routine Fetch(Action arrive) => StartRoutine(Deliver(arrive));

    private static IEnumerable<Wait> Deliver(Action arrive)
    {
        yield return Wait.UnscaledSeconds(LoadingTime);
        arrive();
    }
}
