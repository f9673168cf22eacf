namespace Brontel.Vexa.Engine;

internal sealed partial class Stage
{
    private SceneDefinition? requested;
    private bool awaitingFirstStart;

    public SceneDefinition? CurrentScene { get; private set; }

    /// <summary>True from the request for a scene until that scene's components have started.</summary>
    public bool IsLoading => requested is not null || awaitingFirstStart;

    /// <summary>While a scene is put together its objects sleep, to wake all at once.</summary>
    public bool IsBuildingScene { get; private set; }

    public bool IsBuildingTemplate { get; private set; }

    public void Request(SceneDefinition scene) => requested = scene;

    public void LoadRequestedScene()
    {
        if (requested is not { } scene) return;
        Clear();
        requested = null;
        CurrentScene = scene;
        awaitingFirstStart = true;

        IsBuildingScene = true;
        try
        {
            scene.Build();
        }
        finally
        {
            IsBuildingScene = false;
        }

        Runtime.Current.Network.SharePlacedObjects();
        RefreshActivity(Roots.Snapshot());
        Roots.EndSnapshot();
    }

    public SceneObject BuildTemplate(Func<SceneObject> build)
    {
        var wasBuilding = IsBuildingTemplate;
        IsBuildingTemplate = true;
        try
        {
            return build();
        }
        finally
        {
            IsBuildingTemplate = wasBuilding;
        }
    }
}
