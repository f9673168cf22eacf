/*
 * Assembles the whole interface under one root that carries the UIManager. Each builder receives a
 * canvas or the root, together with the part of the manager whose fields it fills, so the manager
 * has to be added first. The settings are loaded before the builders that show key names.
 */
namespace Brontel.Vexa.Content;

/// <summary>The template "UI Manager": every screen of the game, on a few canvases that lie one above another.</summary>
public static class UserInterface
{
    public static Recipe<Template> Template { get; } = Recipe.ForTemplate(AssetName.UIManager, Build);

    private static void Build(SceneObject root)
    {
        var ui = root.Add<UIManager>();
        // Has to sit on the same object as the UIManager, because Clicking finds the manager and
        // plays the sound source beside it. It ignores the pause so that paused menus still click.
        root.Add(new SoundSource { Sound = ScreenSounds.Click, Spatial = 0, IgnoresPause = true });
        var settings = Assets.Load<ProjectSettings>(AssetName.Input)!;
        Overlays.Build(root, ui.CharacterUI);

        var display = root.AddCanvas("Display", CanvasOrder.Display);
        HeadUpDisplay.Build(display, ui.CharacterUI, settings);
        InventoryWheel.Build(root.AddCanvas("Wheel", CanvasOrder.Wheel), ui.CharacterUI.Inventory);
        TouchControls.Build(root, ui);

        var menus = root.AddCanvas("Menus", CanvasOrder.Menus);
        SinglePlayerMenus.Build(menus, ui.SinglePlayerGame);
        LobbyMenus.Build(menus, ui.MultiplayerGameLobby);
        MatchScreens.Build(root.AddCanvas("Match", CanvasOrder.Sights), menus, ui.MultiplayerGameRoom);
        ui.gamepadCursor = root.AddCanvas("Focus", CanvasOrder.Focus).AddRim(Theme.Text, bold: true).Hidden();
        ui.gamepadCursor.At(Anchor.Center, 0, 0, Theme.ControlHeight, Theme.ControlHeight);
        HelpBoards.Build(root, settings);
    }
}
