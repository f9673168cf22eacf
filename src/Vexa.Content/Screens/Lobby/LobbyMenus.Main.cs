/*
 * Builds the lobby's first screen and stores its widgets in the main menu's record, through which
 * the lobby reaches them. AddMainMenu sets the order: screen and shades first, then the logo, the
 * two columns, the solo button and the connection corner that stand on them. The map picture, the
 * avatar, the status lamp and the loadout's size also go to LobbyDetails, which reads or updates
 * them while the lobby runs. The solo button alone is wired here, since its component does its own
 * work.
 */
namespace Brontel.Vexa.Content;

// The main menu: the ways into a game on the left, the player on the right, and the stage between them.
internal sealed partial class LobbyMenus
{
    private static void AddLogo(Component screen)
    {
        var logo = screen.AddTitle("Vexa").At(Anchor.TopLeft, Edge - 4, -Edge + 14, ColumnWidth + 20, 140);
        (logo.TypeSize, logo.LetterSpacing) = (128, 0.09f);
        // Offsets from the top run downward as negative numbers. The bar spans 56 to 128 across,
        // and the caption starts at 146, level with it, so the two read as one line under the
        // title.
        screen.AddPicture("Mark").Colored(Theme.Accent).At(Anchor.TopLeft, Edge, -Edge - 128, 72, 5);
        screen.AddCaption("Choose your fight").Colored(Theme.Text).At(Anchor.TopLeft, Edge + 90, -Edge - 117, 300, 26);
    }

    private static void AddConnection(Component screen, UIHelper.LobbyMainUI menu, LobbyDetails details)
    {
        menu.RegionsDropdown = screen.AddDropDown("Region", opensUpward: true)
            .At(Anchor.BottomRight, -Edge, Edge, ColumnWidth, Theme.ControlHeight);
        // The left margin of 72 clears the globe, which ends at 24 + 30 = 54. The status text
        // above uses the same 72, and its lamp at 32 is centred on 39 just as the globe is, so
        // moving one means moving the other.
        menu.RegionsDropdown.Caption.Filling(new Margins(72, 0, 58, 0));
        menu.RegionsDropdown.AddIcon(Icons.Globe, 30).Colored(Theme.Accent).At(Anchor.Left, 24);

        var status = screen.AddPlate("Status", Theme.Glass)
            .At(Anchor.BottomRight, -Edge, Edge + Theme.ControlHeight + 6, ColumnWidth, 44);
        details.StatusLamp = status.AddIcon(ThemePictures.Disc, 14).At(Anchor.Left, 32);
        menu.ConnectionStatus = status.AddText("", 22).Filling(new Margins(72, 0, 0, 0));
    }

    private static void AddSoloButton(Component screen)
    {
        var button = Prompted(screen.AddButton("Solo: Outpost", Icons.Flag), SoloButton.GamepadKey)
            .At(Anchor.BottomLeft, Edge, Edge, ColumnWidth, Theme.ControlHeight);
        // The click calls the same Play that the component runs when its gamepad key goes down.
        // The key cap above is taken from SoloButton.GamepadKey too, so the prompt follows if the
        // key changes.
        button.Clicked.Wire(button.SceneObject.Add<SoloButton>().Play);
    }

    private void AddMainMenu(UIHelper.LobbyMainUI menu)
    {
        var screen = AddScreen(menu, "Main Menu", dimming: 0);
        AddShade(screen, Anchor.Left);
        AddShade(screen, Anchor.Right);
        AddLogo(screen);
        AddWaysToPlay(screen.AddBox("Play").At(Anchor.TopLeft, Edge, -256, ColumnWidth, 0).AsColumn(fits: true), menu);
        AddProfile(screen.AddBox("Profile").At(Anchor.TopRight, -Edge, -Edge, ColumnWidth, 0).AsColumn(10, fits: true), menu);
        AddSoloButton(screen);
        AddConnection(screen, menu, details);
    }

    private void AddWaysToPlay(Widget column, UIHelper.LobbyMainUI menu)
    {
        var tile = menu.ChooseGameModeButton = column.AddTile("Game Mode").Sized(0, 290);
        details.MapPicture = AddInset(tile, Icons.Map, new Margins(4, 4, 4, 96));
        tile.AddIcon(Icons.Right, 26).Colored(Theme.Accent).At(Anchor.BottomRight, -22, 35);
        // The picture leaves 96 free at the tile's foot. This text is 80 high and starts at 8, and
        // the arrow is 26 high and starts at 35, so both are centred on 48. The text ends at 340,
        // 12 short of the arrow.
        menu.CurrentModeAndMap = tile.AddText("", 26, TypeWeight.SemiBold).At(Anchor.BottomLeft, 24, 8, ColumnWidth - 84, 80);

        menu.PlayButton = column.AddButton("Play", Icons.Play, primary: true).Sized(0, 96);
        menu.PlayButton.Caption().TypeSize = 38;
        menu.PlayButton.UnusableColor = Theme.MutedText with { A = 0.7f };
        menu.AllRoomsButton = column.AddButton("Find a room", Icons.People);
        menu.CreateRoomButton = column.AddButton("Create a room", Icons.Plus);
    }

    private void AddProfile(Widget column, UIHelper.LobbyMainUI menu)
    {
        const float height = 112;
        var tile = menu.ChangeAvatarButton = column.AddTile("Avatar").Sized(0, height);
        // The right margin makes the picture square: 400 - 4 - 292 = 104 wide, and 112 - 8 = 104
        // high. LobbyDetails holds the same picture because it starts painting the other menus'
        // images only once this one's texture is painted.
        menu.Avatar = details.ShownAvatar = AddInset(tile, Icons.Person, new Margins(4, 4, ColumnWidth - height + 4, 4));
        menu.PlayerScore = tile.AddText("", 30, TypeWeight.Bold).Filling(new Margins(height + 18, 16, 16, 50));
        tile.AddCaption("Change avatar").Filling(new Margins(height + 18, 62, 16, 22));

        menu.Nickname = column.AddField("Nickname", "Enter your name", PlayerName.TypedLength);
        menu.ChangeCharacter = column.AddButton("Character", Icons.Person);
        menu.LoadoutButton = column.AddButton("Loadout", Icons.Ammo);
        details.LoadoutSize = menu.LoadoutButton.AddText("", 21).Aligned(Anchor.Right).At(Anchor.Right, -22, 0, 140, 30);
    }
}
