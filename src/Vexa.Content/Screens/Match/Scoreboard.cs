/*
 * Builds a board with two team lists, a board with a single list, and one hidden player row that
 * belongs to neither. The boards go to the PauseMenu and the row to the room, and the lists are
 * left empty here. Headings and row cells are both placed by InColumn and NameIndent, which is
 * what keeps the figures under their titles. Change those shared measures rather than one side
 * alone.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>The lists of players that a match shows while it is paused and once it is over.</summary>
internal static class Scoreboard
{
    private const float RowHeight = 56;
    private const float Height = 640;
    private const float Lift = 40;
    private const float ColumnWidth = 96;
    /// <summary>
    /// Clears the rank, which spans 4 to 48 from the left, and the icon, which spans 52 to 96. The
    /// "Player" heading uses the same indent.
    /// </summary>
    private const float NameIndent = 108;

    public static void Build(Widget screens, UIManager.multiplayerGameRoom room)
    {
        var board = room.PauseMenu;
        AddTeamBoards(screens, board);

        var screen = screens.AddBackdrop("Scoreboard").Hidden();
        var panel = screen.AddPanel("Players").At(Anchor.Center, 0, Lift, 900, Height + 100);
        panel.AddBox("Title").AlongTop(30, 104, Theme.Margin).AsColumn().AddHeader("Scoreboard");
        board.NotTeamsPauseMenuMain = screen.SceneObject;
        // The title box ends at 134, so the list's headings start just below it.
        board.NotTeamsScrollRect = AddPlayerList(panel, below: 136, sides: Theme.Margin);

        // Lies beside the two boards and not inside either, so it can accompany both. It is hidden
        // by itself, so showing a board does not bring it up.
        board.CurrentGameAndPassword = screens.AddText("", 22).Colored(Theme.MutedText).Centered()
            .AlongBottom(146, 32, Theme.Margin).Hidden();
        room.playerInfoPlaceholder = AddRow(screens);
    }

    private static void AddTeamBoards(Widget screens, PauseMenu board)
    {
        var screen = screens.AddBackdrop("Team Scoreboard").Hidden();
        var both = screen.AddBox("Teams").At(Anchor.Center, 0, Lift, 1360, Height + 100).AsRow(spacing: 24);
        board.TeamsPauseMenuMain = screen.SceneObject;
        (board.RedTeamName, board.RedTeamScore, board.RedTeamTotalWins, board.RedTeamScrollRect) =
            AddTeam(both, Theme.RedTeam, TeamLogos.Red);
        (board.BlueTeamName, board.BlueTeamScore, board.BlueTeamTotalWins, board.BlueTeamScrollRect) =
            AddTeam(both, Theme.BlueTeam, TeamLogos.Blue);
    }

    private static (Label Name, Label Score, Label Wins, ScrollView Players) AddTeam(Widget both, Color color, Texture logo)
    {
        const float padding = 26;
        var panel = both.AddPanel("Team").Growing();
        panel.AddIcon(logo, 72).At(Anchor.TopLeft, padding, -padding);
        panel.AddPicture("Line").Colored(color).AlongTop(114, 3, padding);
        // Three of the four results are labels, so their order must match the callers' by hand.
        // The name ends at 70, the wins at 98 and the coloured line at 117, ahead of the headings
        // at 130.
        return (
            panel.AddHeading("").Colored(color).At(Anchor.TopLeft, 116, -padding, 340, 44),
            panel.AddText("", 60, TypeWeight.Bold).Aligned(Anchor.Right).At(Anchor.TopRight, -padding, -padding, 180, 72),
            panel.AddCaption("").At(Anchor.TopLeft, 116, -72, 340, 26),
            AddPlayerList(panel, below: 130, sides: padding));
    }

    /// <summary>
    /// The headings stay outside the scrolling list. They take 32 units and the list starts 40
    /// below their top: with 130 passed in, headings run to 162 and rows begin at 170.
    /// </summary>
    private static ScrollView AddPlayerList(Picture panel, float below, float sides)
    {
        var titles = panel.AddBox("Columns").AlongTop(below, 32, sides);
        titles.AddCaption("Player").Filling(new Margins(NameIndent, 0, 0, 0));
        InColumn(titles.AddCaption("K / D"), fromRight: 1);
        InColumn(titles.AddCaption("Score"), fromRight: 0);
        return panel.AddList("List", spacing: 6).Filling(new Margins(sides, below + 40, sides, sides));
    }

    private static UIPlaceholder AddRow(Widget screens)
    {
        // The name's right margin is 2 * 96 + 30 = 222, while the two figure columns reach 218
        // from the right edge, so a long name stops 4 units before them. A third column would need
        // a wider margin.
        var row = screens.AddChip("Player", Theme.Control with { A = 0.75f }).Sized(600, RowHeight).Hidden();
        return row.SceneObject.Add(new UIPlaceholder
        {
            ContentType = ContentType.Player,
            Background = row,
            HighlightedColor = Theme.Chosen,
            Rank = row.AddText("", 22, TypeWeight.Bold).Centered().At(Anchor.Left, 4, 0, 44, RowHeight),
            Icon = row.AddIcon(Icons.Person, 44).At(Anchor.Left, 52),
            Name = row.AddText("").Filling(new Margins(NameIndent, 0, 2 * ColumnWidth + 30, 0)),
            KD = InColumn(row.AddText(""), fromRight: 1),
            Score = InColumn(row.AddText("", weight: TypeWeight.Bold), fromRight: 0),
        });
    }

    /// <summary>
    /// Counts columns from the right edge: 0 puts the score 26 units in, and 1 puts K / D at 26 +
    /// 96 = 122.
    /// </summary>
    private static Label InColumn(Label label, int fromRight) =>
        label.Aligned(Anchor.Right).At(Anchor.Right, -26 - fromRight * ColumnWidth, 0, ColumnWidth, 32);
}
