/*
 * Builds three hidden screens on one canvas and stores their objects and main buttons in the menus
 * that UIManager holds. Those buttons are not wired here, so what they do depends on the holder of
 * the menus. The two links at the foot of the pause screen differ: they get their actions during
 * the build, one from BugReportForm and one from an AdsController on the pause screen.
 */
namespace Brontel.Vexa.Content;

/// <summary>Pause, options and game over.</summary>
internal static class SinglePlayerMenus
{
    /// <summary>
    /// Cards stand in this order from left to right, and the number of entries is also the number
    /// of bars on a card.
    /// </summary>
    private static readonly (QualityLevel Level, string Description)[] Qualities =
    [
        (QualityLevel.Low, "The highest frame rate"),
        (QualityLevel.Medium, "Looks and speed in balance"),
        (QualityLevel.High, "The finest picture"),
    ];

    public static void Build(Widget canvas, UIManager.singlePlayerGame menus)
    {
        AddPause(canvas, menus.SinglePlayerGamePause);
        AddOptions(canvas, menus.SinglePlayerGameSettings);
        AddGameOver(canvas, menus.SinglePlayerGameGameOver);
    }

    private static void AddPause(Widget canvas, UIHelper.singlePlayerGamePause pause)
    {
        var screen = canvas.AddBackdrop("Pause").Hidden();
        var dialog = screen.AddDialog("Paused", 540, "Vexa");
        pause.MainObject = screen.SceneObject;
        pause.Resume = dialog.AddButton("Resume", Icons.Play, primary: true);
        pause.Options = dialog.AddButton("Options", Icons.Options);
        pause.Exit = dialog.AddButton("Exit game", Icons.Exit);

        dialog.AddSpace(2);
        dialog.AddDivider();
        var extras = dialog.AddBox("Extras").Sized(0, 48).AsRow();
        var adverts = screen.SceneObject.Add<AdsController>();
        // The form is built inside the pause screen, so it can be seen only while that screen
        // shows.
        BugReportForm.Build(screen, opener: extras.AddLink("Report a bug", Icons.Bug).Growing());
        extras.AddLink("Watch advert", Icons.Advert).Growing().Clicked.Wire(adverts.ShowIntersitialAds);
    }

    private static void AddOptions(Widget canvas, UIHelper.SinglePlayerSettings options)
    {
        var screen = canvas.AddBackdrop("Options").Hidden();
        var dialog = screen.AddDialog("Options", 900, "Vexa");
        options.MainObject = screen.SceneObject;
        dialog.AddCaption("Graphics quality");

        var row = dialog.AddBox("Quality").Sized(0, 250).AsRow();
        // Adds to a list that the options already hold and does not clear it, so a second build
        // would append the same levels again. The index stored with a button is the enum's numeric
        // value, not the card's position.
        foreach (var (level, description) in Qualities)
            options.graphicsButtons.Add(new() { Button = AddQualityCard(row, level, description), QualityIndex = (int)level });

        dialog.AddSpace(6);
        options.Back = dialog.AddFooter().AddButton("Back", Icons.Left).Sized(Theme.ButtonWidth, 0);
    }

    private static Button AddQualityCard(Widget row, QualityLevel level, string description)
    {
        const float padding = 26;
        var card = row.AddTile(level.ToString()).Growing();
        // Draws a rising scale: bars stand 24 apart with heights of 24, 42 and 60. Those up to the
        // level's numeric value are bright and the others faint, so a level of value 1 has two
        // bright bars. This needs the levels to count up from zero.
        for (var bar = 0; bar < Qualities.Length; bar++)
            card.AddChip("Bar", bar <= (int)level ? Theme.Text : Theme.Text with { A = 0.18f })
                .At(Anchor.BottomLeft, padding + bar * 24, 160, 17, 24 + bar * 18);
        card.AddHeading(level.ToString()).AlongTop(108, 44, padding);
        // Starts at 156, just below the heading, which runs from 108 to 152. The bars stand above
        // both, with their feet 90 below the top of a card 250 high.
        card.AddParagraph(description).Colored(Theme.Text with { A = 0.75f }).AlongTop(156, 70, padding).TypeSize = 21;
        return card;
    }

    /// <summary>
    /// The lighter backdrop lets the scene show through. Inside the banner the icon ends at 98, the
    /// title runs from 106 to 216 and the caption from 226 to 256, so a larger title needs a higher
    /// banner.
    /// </summary>
    private static void AddGameOver(Widget canvas, UIHelper.SinglePlayerGameOver gameOver)
    {
        var screen = canvas.AddBackdrop("Game Over", opacity: 0.45f).Hidden();
        gameOver.MainObject = screen.SceneObject;

        var banner = screen.AddBanner(Theme.Danger, lift: 110, height: 300);
        banner.AddIcon(Icons.Skull, 64).Colored(Theme.Danger).At(Anchor.Top, 0, -34);
        banner.AddTitle("Game over").Centered().AlongTop(106, 110).TypeSize = 96;
        banner.AddCaption("You were killed in action").Centered().AlongBottom(44, 30);

        // Lies outside the banner, lower on the screen. Both buttons grow to share its width of
        // 620, so they need no width of their own.
        var choices = screen.AddBox("Choices").At(Anchor.Center, 0, -120, 620, Theme.ControlHeight).AsRow();
        gameOver.Restart = choices.AddButton("Restart", Icons.Restart, primary: true).Growing();
        gameOver.Exit = choices.AddButton("Exit game", Icons.Exit).Growing();
    }
}
