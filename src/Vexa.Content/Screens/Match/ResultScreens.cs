/*
 * Builds two hidden full-screen backdrops, one for a match between teams and one for a match
 * without them, and stores their objects and labels in the GameOverMenu. Build makes both,
 * whatever the kind of match, so the choice between them falls to whoever holds the menu. The
 * labels for names, scores and status start empty and are filled through the menu's fields. The
 * buttons come from MatchScreens, which puts them in a row shared with other screens.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>The end of a round: the two teams' result, or the podium.</summary>
internal static class ResultScreens
{
    /// <summary>Each place's column on the podium, the height of its step and the colour of its medal.</summary>
    private static readonly (int Column, float Height, Color Medal)[] Places =
    [
        (0, 300, Theme.Accent),
        (-1, 240, Color.Hex(0xC9D3DE)),
        (1, 200, Color.Hex(0xC9824A)),
    ];

    public static void Build(Widget screens, GameOverMenu menu)
    {
        AddTeamResult(screens, menu);
        AddPodium(screens, menu);
    }

    private static void AddTeamResult(Widget screens, GameOverMenu menu)
    {
        var screen = screens.AddBackdrop("Team Result", opacity: 0.55f).Hidden();
        menu.TeamsMainObject = screen.SceneObject;
        // The three verdicts are built alike in the same place and are hidden one by one, so a
        // single one should show at a time. Showing it brings up the backdrop as well.
        menu.VictoryImage = AddVerdict(Theme.Success, Icons.Star).Announced(ScreenSounds.Victory);
        menu.DefeatImage = AddVerdict(Theme.Danger, Icons.Skull).Announced(ScreenSounds.Defeat);
        menu.DrawImage = AddVerdict(Theme.MutedText, Icons.Flag).Announced(ScreenSounds.Muster);
        // A child of the screen and not of a banner, so one label serves all three verdicts.
        menu.TeamsStatus = screen.AddTitle("").Centered().At(Anchor.Center, 0, 220, 1000, 120);
        menu.TeamsStatus.TypeSize = 104;

        (menu.RedTeamLogoPlaceholder, menu.RedTeamName, menu.RedTeamScore) = AddTeam(screen, -1, Theme.RedTeam);
        (menu.BlueTeamLogoPlaceholder, menu.BlueTeamName, menu.BlueTeamScore) = AddTeam(screen, 1, Theme.BlueTeam);
        menu.RoundStatusText = screen.AddParagraph("").Colored(Theme.Text).Centered().At(Anchor.Center, 0, -300, 900, 90);

        Picture AddVerdict(Color color, Texture icon)
        {
            var banner = screen.AddBanner(color, lift: 260, height: 250).Hidden();
            banner.AddIcon(icon, 60).Colored(color).At(Anchor.Top, 0, -30);
            return banner;
        }
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. Card centres then lie at -205 and 205, 410 apart,
    /// which leaves 30 units between cards 380 wide.
    /// </summary>
    private static (Picture Logo, Label Name, Label Score) AddTeam(Picture screen, int side, Color color)
    {
        var card = screen.AddPanel("Team").At(Anchor.Center, side * 205, -70, 380, 320);
        card.AddPicture("Line").Colored(color).AlongBottom(20, 4, sides: 130);
        // Name and Score are both labels, so the compiler would not notice if they changed places
        // here or in the caller. Down the card, the logo ends at 124, the name runs from 132 to
        // 176 and the score to 292, just above the line at 296.
        return (
            card.AddIcon(Icons.Flag, 100).At(Anchor.Top, 0, -24),
            card.AddHeading("").Colored(color).Centered().AlongTop(132, 44, Theme.Gap),
            card.AddText("", 92, TypeWeight.Bold).Centered().AlongTop(176, 116, Theme.Gap));
    }

    private static void AddPodium(Widget screens, GameOverMenu menu)
    {
        var screen = screens.AddBackdrop("Podium", opacity: 0.55f).Hidden().Announced(ScreenSounds.Victory);
        menu.NotTeamsMainObject = screen.SceneObject;

        var banner = screen.AddBanner(Theme.Accent, lift: 300, height: 190);
        banner.AddCaption("Match over").Centered().AlongTop(26, 30);
        menu.NotTeamsStatus = banner.AddTitle("").Centered().AlongBottom(20, 110);
        menu.NotTeamsStatus.TypeSize = 88;

        var steps = screen.AddBox("Steps").At(Anchor.Center, 0, -90, 1000, 420);
        // The index links a row of Places with the player at the same index in the menu, so
        // PodiumPlayers needs at least as many entries as Places.
        for (var place = 0; place < Places.Length; place++)
            AddStep(steps, place, menu.PodiumPlayers[place]);
    }

    /// <summary>
    /// The place counts from zero: 1 gives column -1, so a step 330 left of the middle, 240 high
    /// and marked "2". The step is not hidden by itself and appears with the podium.
    /// </summary>
    private static void AddStep(Widget steps, int place, GameOverPlayerInfo row)
    {
        var (column, height, medal) = Places[place];
        var step = steps.AddPanel("Step").At(Anchor.Bottom, column * 330, 0, 316, height);
        step.AddPicture("Medal", ThemePictures.Disc).Colored(medal).At(Anchor.Top, 0, 40, 80, 80)
            .AddText($"{place + 1}", 44, TypeWeight.Bold).Colored(Theme.Ink).Centered().Filling();
        // This ends 186 below the top of the step, so a step lower than that, against today's
        // lowest of 200, would cut it off.
        step.AddCaption("Kills").Centered().AlongTop(160, 26);

        row.MainObject = step.SceneObject;
        row.Nickname = step.AddText("", 30, TypeWeight.Bold).Centered().AlongTop(54, 44, Theme.Gap);
        row.Score = step.AddText("", 52, TypeWeight.Bold).Colored(medal).Centered().AlongTop(98, 64);
    }
}
