/*
 * Lays out the pages on which the player picks a mode, a map, weapons, a character and an avatar.
 * Build runs the Add methods once, and they store the buttons, lists and texts they make in the
 * menu record passed in, while the row templates go to the shared menus object. Four of the menus
 * are full pages from AddPage; the avatars get a dialog over a dimmed screen. The notes on weapon
 * and character are handed to LobbyDetails, which rewrites them from the lobby's current indices,
 * so text set here would not last.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

// The menus in which the player chooses a mode, a map, his weapons, his character and his avatar.
internal sealed partial class LobbyMenus
{
    /// <summary>The button at the bottom right that leads from the modes to the maps, or back.</summary>
    private static Button AddCrossLink(Component page, string name, Texture icon) =>
        Prompted(page.AddButton(name, icon), UIManager.SecondaryKey)
            .At(Anchor.BottomRight, -Edge, Edge, 580, Theme.ControlHeight);

    private void AddGameModes(UIHelper.LobbyGameModesUI menu)
    {
        const float infoHeight = 176;
        var page = AddPage(menu, "Game mode", "Online match", dimming: 0.78f, out menu.BackButton);
        // The bottom margin is the footer strip plus the info panel's 176 and 12 more, so the list
        // ends 12 above the panel. Both places use infoHeight and have to go on doing so.
        menu.scrollRect = page.AddList("Modes", Axis.Horizontal, spacing: 12)
            .Filling(new Margins(Edge, HeaderRoom, Edge, FooterRoom + infoHeight + 12));
        menu.Info = page.AddPanel("Info").AlongBottom(FooterRoom, infoHeight, Edge)
            .AddParagraph("").Colored(Theme.Text).Filling(new Margins(32, 22, 32, 14));
        menu.Info.LineHeight = 1.3f;
        menu.MapsButton = AddCrossLink(page, "Maps", Icons.Map);
        menu.MapButtonText = menu.MapsButton.Caption();
        menus.gameModePlaceholder = AddCard(ContentType.GameMode, Icons.Flag, width: 190, height: 530, typeSize: 23);
    }

    private void AddMaps(UIHelper.LobbyMapsUI menu)
    {
        var page = AddPage(menu, "Map", "Online match", dimming: 0.78f, out menu.BackButton);
        menu.scrollRect = page.AddList("Maps", Axis.Horizontal, spacing: 12)
            .Filling(new Margins(Edge, HeaderRoom + 20, Edge, FooterRoom + 30));
        menu.GameModesButton = AddCrossLink(page, "Game modes", Icons.Flag);
        menu.GameModesButtonText = menu.GameModesButton.Caption();
        menus.mapPlaceholder = AddCard(ContentType.Map, Icons.Map, width: 594, height: 530, typeSize: 34);
    }

    private void AddLoadout(UIHelper.LobbyLoadoutUI menu)
    {
        var page = AddPage(menu, "Loadout", "Carry what you like", dimming: 0, out menu.BackButton);
        // Both fractions are 0, so the two sides are measured from the left edge of the page, and
        // the negative right margin pushes the right side outward. The list runs from 56 to 56 +
        // 400 + 16 = 472, which is 16 wider than its rows.
        menu.scrollRect = page.AddList("Weapons", spacing: 5)
            .Between(0, 0, new Margins(Edge, HeaderRoom, -Edge - ColumnWidth - 16, FooterRoom));

        var panel = page.AddPanel("Info").At(Anchor.BottomRight, -Edge, Edge, 860, 330);
        // The right margin of 380 keeps this text clear of the weapon's note and the button, which
        // are 330 wide and 36 from the panel's edge: 36 + 330 = 366, leaving 14 between them.
        menu.Info = panel.AddParagraph("").WithMarkup().Colored(Theme.Text).Filling(new Margins(36, 26, 380, 20));
        (menu.Info.LineHeight, menu.Info.TypeSize) = (1.35f, 24);
        details.WeaponNote = panel.AddParagraph("").At(Anchor.TopRight, -36, -36, 330, 180);
        details.WeaponNote.TypeSize = 23;
        menu.EquipButton = Prompted(panel.AddButton("Equip", primary: true), UIManager.ConfirmKey)
            .At(Anchor.BottomRight, -36, 32, 330, Theme.ControlHeight);
        menu.EquipButtonText = menu.EquipButton.Caption();

        var row = menus.weaponPlaceholder = AddRow(ContentType.Weapon, ColumnWidth, 56);
        row.ImagePlaceholder = row.AddIcon(null).At(Anchor.Left, 14, 0, 104, 48);
        // The name fits between its neighbours: the picture ends at 14 + 104 = 118, and the tick
        // takes 16 + 30 = 46 on the right. A wider picture or tick needs a wider margin here.
        row.Name = row.AddText("", 23, TypeWeight.SemiBold).Filling(new Margins(134, 0, 52, 0));
        row.SelectionIndicator = row.AddPicture("Equipped", ThemePictures.Disc).Colored(Theme.Accent)
            .At(Anchor.Right, -16, 0, 30, 30);
        row.SelectionIndicator.AddIcon(Icons.Check, 19).Colored(Theme.Ink);
    }

    private void AddCharacters(UIHelper.LobbyCharactersMenu menu)
    {
        const float reach = 340, arrow = 88;
        var page = AddPage(menu, "Character", "Your soldier", dimming: 0, out menu.BackButton);
        menu.DownButton = page.AddIconButton("Previous", Icons.Left, arrow).At(Anchor.Center, -reach);
        menu.UpButton = page.AddIconButton("Next", Icons.Right, arrow).At(Anchor.Center, reach);

        var panel = page.AddPanel("Info").At(Anchor.BottomRight, -Edge, Edge, ColumnWidth + 40, 250);
        details.CharacterName = panel.AddHeading("").AlongTop(26, 52, 32);
        details.CharacterName.TypeSize = 42;
        details.CharacterNote = panel.AddParagraph("").Filling(new Margins(32, 90, 32, 16));
        details.CharacterNote.TypeSize = 23;
    }

    private void AddAvatars(UIHelper.AvatarsMenu menu)
    {
        const float width = 230, height = 282;
        const int across = 4, down = 2;
        // The width follows from the number of faces across, counting a gap for each, plus the
        // theme's margin on both sides. The box below gets its height from the rows in the same
        // way, so two rows show at a time.
        var dialog = AddScreen(menu, "Avatars", dimming: 0.6f)
            .AddDialog("Avatar", across * (width + Theme.Gap) + 2 * Theme.Margin + 4, "How others see you");
        menu.scrollRect = dialog.AddBox("Faces").Sized(0, down * (height + Theme.Gap)).AddGrid("Avatars", width, height);
        menu.BackButton = AddBack(dialog.AddFooter());
        // The template takes the same width and height as the grid's cells, so a card fills its
        // cell.
        menus.avatarPlaceholder = AddCard(ContentType.Avatar, Icons.Person, width, height, typeSize: 22);
    }
}
