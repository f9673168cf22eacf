namespace Brontel.Vexa.Scripts;

/// <summary>The one user-interface root of a scene, which holds every menu, the head-up display and the touch controls.</summary>
public sealed partial class UIManager : Component
{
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
