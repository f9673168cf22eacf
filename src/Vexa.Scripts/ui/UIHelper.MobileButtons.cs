namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    public static bool isMobile(ProjectSettings? settings) => Host.IsMobile || settings is { mobileDebug: true };

    public static void SetMobileButtons(Controller controller, GameManager? gameManager)
    {
    }

    public static void ManageUIButtons(Controller controller, InventoryManager manager, UIManager? uiManager, bool isMultiplayer)
    {
    }
}
