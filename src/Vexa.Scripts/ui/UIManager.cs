namespace Brontel.Vexa.Scripts;

/// <summary>The one user-interface root of a scene, which holds every menu, the head-up display and the touch controls.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>The scene's root, made from its template when the scene has none.</summary>
    public static UIManager? FindOrCreate() =>
        Scene.Find<UIManager>() ?? Assets.Load<Template>(AssetName.UIManager)?.Clone().Get<UIManager>();

    /// <summary>Closes every menu and shows the head-up display, as at the start of play.</summary>
    public void ShowOnlyHeadUpDisplay()
    {
        HideAllMultiplayerRoomUI();
        HideAllSinglePlayerMenus();
        CharacterUI.Inventory.ActivateAll();
        CharacterUI.DisableAll();
        CharacterUI.ActivateAll(useMinimap);
    }

    public void HideAllMultiplayerLobbyUI()
    {
    }

    public void HideAllMultiplayerRoomUI()
    {
    }

    public void HideAllSinglePlayerMenus()
    {
    }
}
