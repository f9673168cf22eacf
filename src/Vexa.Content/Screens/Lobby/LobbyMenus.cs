namespace Brontel.Vexa.Content;

/// <summary>The lobby's eight menus and the templates of their rows.</summary>
internal sealed partial class LobbyMenus
{
    /// <summary>The room kept free along the edges of the screen.</summary>
    private const float Edge = 56;

    private const float ColumnWidth = 400;

    /// <summary>The strips that a page's header and its buttons take up.</summary>
    private const float HeaderRoom = Edge + 140, FooterRoom = Edge + Theme.ControlHeight + 24;

    private readonly Widget root, rowTemplates;
    private readonly UIManager.multiplayerGameLobby menus;
    private readonly LobbyDetails details;

    private LobbyMenus(Widget canvas, UIManager.multiplayerGameLobby menus)
    {
        this.menus = menus;
        root = canvas.AddGroup("Lobby");
        rowTemplates = root.AddGroup("Row Templates").Hidden();
        details = root.SceneObject.Add<LobbyDetails>();
    }

    public static void Build(Widget canvas, UIManager.multiplayerGameLobby menus)
    {
        var lobby = new LobbyMenus(canvas, menus);
        lobby.AddMainMenu(menus.MainMenu);
        lobby.AddGameModes(menus.GameModesMenu);
        lobby.AddMaps(menus.MapsMenu);
        lobby.AddLoadout(menus.LoadoutMenu);
        lobby.AddCharacters(menus.CharactersMenu);
        lobby.AddAvatars(menus.AvatarsMenu);
        lobby.AddRoomList(menus.AllRoomsMenu);
        lobby.AddRoomForm(menus.CreateRoomMenu);
    }

    private static Button AddBack(Component parent) =>
        Prompted(parent.AddButton("Back", Icons.Left), UIManager.BackKey).Sized(Theme.ButtonWidth, Theme.ControlHeight);

    /// <summary>Shows on a button which of the gamepad's buttons presses it, while a gamepad is in use.</summary>
    private static Button Prompted(Button button, Key key)
    {
        var cap = button.AddKeyCap(BindingNames.ButtonName(key)).At(Anchor.Right, -14).Hidden();
        button.SceneObject.Add(new GamepadPrompt { Cap = cap.SceneObject });
        return button;
    }

    /// <summary>Darkens one side of the screen, so that what stands there reads against any sky.</summary>
    private static void AddShade(Component page, Vector2 side)
    {
        var shade = page.AddPicture("Shade", ThemePictures.FadeRight).Colored(Theme.Ink with { A = 0.72f });
        shade.Between(side.X * 0.62f, 0.38f + side.X * 0.62f);
        if (side.X > 0) shade.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
    }

    private Picture AddScreen(MenuRecord menu, string name, float dimming)
    {
        var screen = root.AddBackdrop(name, dimming).Hidden();
        menu.MainObject = screen.SceneObject;
        return screen;
    }

    /// <summary>A screen with its title at the top left and the way back at the bottom left.</summary>
    /// <param name="dimming">At 0 the stage stays in view, and the page keeps to a column on the left.</param>
    private Picture AddPage(MenuRecord menu, string title, string caption, float dimming, out Button back)
    {
        var page = AddScreen(menu, title, dimming);
        if (dimming == 0) AddShade(page, Anchor.Left);
        var header = page.AddHeader(title, caption).Transform.Parent!.Get<Widget>()!;
        if (dimming == 0) header.At(Anchor.TopLeft, Edge, -Edge, ColumnWidth, header.Size.Y);
        else header.AlongTop(Edge, header.Size.Y, Edge);
        back = AddBack(page).At(Anchor.BottomLeft, Edge, Edge);
        return page;
    }

    private UIPlaceholder AddRow(MultiplayerHelper.ContentType kind, float width, float height)
    {
        var tile = rowTemplates.AddTile($"{kind} Row").Sized(width, height);

        // The lobby colours the background of the chosen row, and the button's own look shows through it.
        var background = tile.AddPlate("Background", Theme.Control with { A = 0.7f }).Filling();
        return tile.SceneObject.Add(new UIPlaceholder { ContentType = kind, Button = tile, Background = background });
    }

    /// <summary>A row that is a picture over a name, with a bright frame and a tick when it is chosen.</summary>
    private UIPlaceholder AddCard(MultiplayerHelper.ContentType kind, Texture icon, float width, float height, float typeSize)
    {
        var foot = typeSize * 2.6f;
        var card = AddRow(kind, width, height);
        card.Background.SetShown(false);
        card.ImagePlaceholder = AddInset(card, icon, new Margins(4, 4, 4, foot));
        card.Name = card.AddText("", typeSize, TypeWeight.Bold).Centered().AlongBottom(0, foot, 10);
        card.SelectionIndicator = card.AddRim(Theme.Accent, bold: true);
        card.SelectionIndicator.AddPicture("Badge", ThemePictures.Disc).Colored(Theme.Accent)
            .At(Anchor.TopRight, -12, -12, 36, 36).AddIcon(Icons.Check, 22).Colored(Theme.Ink);
        return card;
    }

    /// <summary>A picture that is cropped to the theme's cut corners. The icon stands in while it is being painted.</summary>
    private static Picture AddInset(Component parent, Texture icon, Margins margins)
    {
        var window = parent.AddPlate("Window", Theme.Ink).Filling(margins);
        window.SceneObject.Add<Mask>();
        window.AddPicture("Glow", ThemePictures.FadeUp).Colored(Theme.Hovered).Filling();
        window.AddIcon(icon, 60).Colored(Theme.MutedText with { A = 0.5f });
        return window.AddPicture("Picture", mode: PictureMode.Cropped).Filling();
    }
}
