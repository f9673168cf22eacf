/*
 * Builds the page that lists the open rooms and the dialog that creates one. AddRoomList makes the
 * table, its headings, the controls for joining and the row template; AddRoomForm makes the fields
 * for a room's name and password. Headings and rows both go through InColumns, which keeps them
 * aligned. LobbyDetails later shows or hides the empty notice by the number of rooms and puts the
 * chosen map's picture on the form.
 */
namespace Brontel.Vexa.Content;

// The list of rooms and the form for a new one.
internal sealed partial class LobbyMenus
{
    /// <summary>Lays the four texts of a room, or their headings, out in the list's columns.</summary>
    private static void InColumns(Label name, Label mode, Label map, Label count)
    {
        // The fractions are shares of the row's width, and each column starts where the one before
        // it ends. The margin of 72 leaves room for the lock, which ends at 24 + 28 = 52; the
        // heading has no lock but needs the same indent.
        name.Between(0, 0.44f, new Margins(72, 0, 16, 0));
        mode.Between(0.44f, 0.68f);
        map.Between(0.68f, 0.87f);
        count.Aligned(Anchor.Right).Between(0.87f, 1, new Margins(0, 0, 28, 0));
    }

    private void AddRoomList(UIHelper.AllRoomsMenu menu)
    {
        var page = AddPage(menu, "Rooms", "Online match", dimming: 0.78f, out menu.BackButton);
        var panel = page.AddPanel("Table").Filling(new Margins(Edge, HeaderRoom, Edge, FooterRoom));
        var headings = panel.AddBox("Headings").AlongTop(18, 48, 24);
        var caption = (string text) => headings.AddCaption(text);
        InColumns(caption("Room"), caption("Game mode"), caption("Map"), caption("Players"));
        // The left margin equals the headings' 24, so the columns start on the same line. The
        // headings end at 18 + 48 = 66, and the list begins 6 below.
        menu.scrollRect = panel.AddList("Rooms").Filling(new Margins(24, 72, 8, 24));
        AddEmptyNotice(panel);

        menu.JoinButton = Prompted(page.AddButton("Join", Icons.Play, primary: true), UIManager.SecondaryKey)
            .At(Anchor.BottomRight, -Edge, Edge, Theme.ButtonWidth, Theme.ControlHeight).Hidden();
        // Stands left of the join button, offset by that button's width and a gap. Both start
        // hidden, as no room is chosen when the page is built.
        menu.Password = page.AddField("Password", "This room needs a password", secret: true)
            .At(Anchor.BottomRight, -Edge - Theme.ButtonWidth - Theme.Gap, Edge, 460, Theme.ControlHeight).Hidden();

        var row = menus.roomInfoPlaceholder = AddRow(MultiplayerHelper.ContentType.Room, 0, 72);
        row.ImagePlaceholder = row.AddIcon(Icons.Lock, 28).Colored(Theme.Accent).At(Anchor.Left, 24);
        row.Name = row.AddText("", weight: TypeWeight.Bold);
        (row.Mode, row.Map, row.Count) = (row.AddText(""), row.AddText(""), row.AddText(""));
        InColumns(row.Name, row.Mode, row.Map, row.Count);
    }

    private void AddEmptyNotice(Component panel)
    {
        // Needs no hidden start, because LobbyDetails sets whether it is shown on each of its
        // updates, from whether the list of rooms is empty.
        var notice = details.NoRooms = panel.AddBox("No Rooms").Sized(900, 220);
        notice.AddIcon(Icons.Globe, 84).Colored(Theme.MutedText with { A = 0.5f }).At(Anchor.Top);
        notice.AddHeading("No rooms in this region").Centered().AlongTop(110, 46);
        notice.AddText("Create one, and it is listed here for everyone else.").Colored(Theme.MutedText)
            .Centered().AlongTop(160, 36);
    }

    private void AddRoomForm(UIHelper.CreateRoomMenu menu)
    {
        var dialog = AddScreen(menu, "Create Room", dimming: 0.6f).AddDialog("Create a room", 760, "Online match");
        var match = dialog.AddBox("Match").Sized(0, 230);
        details.FormPicture = AddInset(match, Icons.Map, default);
        // The strip is a child of the picture and so lies inside the inset's mask, which crops it
        // to the same corners. A new map changes only the picture's texture and leaves the strip
        // and its text alone.
        menu.CurrentModeAndMap = details.FormPicture.AddPicture("Strip").Colored(Theme.Ink with { A = 0.8f }).AlongBottom(0, 60)
            .AddText("", 27, TypeWeight.SemiBold).Filling(new Margins(22, 0));

        dialog.AddCaption("Room name").Sized(0, 34).Aligned(Anchor.BottomLeft);
        menu.GameName = dialog.AddField("Name", "Leave empty for a random name", PlayerName.ShownLength);
        dialog.AddCaption("Password").Sized(0, 34).Aligned(Anchor.BottomLeft);
        menu.Password = dialog.AddField("Password", "Leave empty for an open room", secret: true);

        dialog.AddSpace(6);
        var footer = dialog.AddFooter();
        menu.BackButton = AddBack(footer);
        // Back keeps its fixed width, and this button grows into what is left of the footer.
        menu.CreateButton = Prompted(footer.AddButton("Create", Icons.Plus, primary: true), UIManager.ConfirmKey).Growing();
    }
}
