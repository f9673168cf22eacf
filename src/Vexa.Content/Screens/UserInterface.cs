namespace Brontel.Vexa.Content;

/// <summary>The template "UI Manager": every screen of the game, on a few canvases that lie one above another.</summary>
public static class UserInterface
{
    public static Recipe<Template> Template { get; } = Recipe.ForTemplate(AssetName.UIManager, Build);

    private static void Build(SceneObject root)
    {
        var ui = root.Add<UIManager>();
        var settings = Assets.Load<ProjectSettings>(AssetName.Input)!;
        Overlays.Build(root, ui.CharacterUI);

        var display = root.AddCanvas("Display", CanvasOrder.Display);
        HeadUpDisplay.Build(display, ui.CharacterUI, settings);
        InventoryWheel.Build(root.AddCanvas("Wheel", CanvasOrder.Wheel), ui.CharacterUI.Inventory);
        TouchControls.Build(root, ui);

        var menus = root.AddCanvas("Menus", CanvasOrder.Menus);
        SinglePlayerMenus.Build(menus, ui.SinglePlayerGame);
        LobbyMenus.Build(menus, ui.MultiplayerGameLobby);
        MatchScreens.Build(display, menus, ui.MultiplayerGameRoom);
        ui.gamepadCursor = root.AddCanvas("Focus", CanvasOrder.Focus).AddRim(Theme.Text, bold: true).Hidden();
        ui.gamepadCursor.At(Anchor.Center, 0, 0, Theme.ControlHeight, Theme.ControlHeight);
        HelpBoards.Build(root, settings);
    }
}

/// <summary>The canvases of the screen, from the bottom to the top.</summary>
public static class CanvasOrder
{
    public const int Overlays = 0;
    public const int Sights = 1;
    public const int Wheel = 2;
    public const int Display = 3;
    public const int Touch = 4;
    public const int Menus = 5;
    public const int Focus = 6;
    public const int Boards = 7;
    public const int Advert = 8;
}
