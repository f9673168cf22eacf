/*
 * Builds the widgets that lie over a running round and stores them in the room's MatchStats,
 * through which the game fills and shows them. Build runs once and calls one method per block; the
 * blocks start hidden, and what is shown depends on the match. Team scores, ranking and the two
 * survivor displays share one place at the top, with the clock, the target text and the capture
 * points below, so blocks on the same place are meant to be shown one at a time. The kill feed has
 * its own corner and also returns the template for its rows.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>What lies over the game while a round runs: the score, the clock, the points and the kill feed.</summary>
internal static class MatchDisplay
{
    private const float Top = -Theme.Margin;
    private const float ScoreHeight = 64;
    /// <summary>
    /// Offsets from the top edge are negative, so subtracting moves down. The lines build on one
    /// another, and a taller score row pushes the clock and the points down with it.
    /// </summary>
    private const float ClockLine = Top - ScoreHeight - 10;
    /// <summary>
    /// The 76 covers the clock's 36 and the target text's 28 and leaves 12 free above the dials. If
    /// either text gets taller, this has to grow.
    /// </summary>
    private const float PointsLine = ClockLine - 76;
    private const float PointSize = 62;
    private const float FeedRowHeight = 44;
    private const float FeedGap = 6;
    private const int FeedRows = 4;

    public static void Build(Widget display, UIManager.multiplayerGameRoom room)
    {
        var stats = room.MatchStats;
        AddThreePoints(display, stats);
        AddHardPoint(display, stats);
        AddTeamScores(display, stats);
        AddRanking(display, stats);
        AddSurvivors(display, stats);
        // The feed's container is stored inside AddKillFeed; only the row template comes back,
        // because it belongs to the room and not to its stats.
        room.matchStatsPlaceholder = AddKillFeed(display, stats);

        stats.MatchTimer = display.AddText("", 28, TypeWeight.Bold).Centered().Outlined(opacity: 1)
            .At(Anchor.Top, 0, ClockLine, 500, 36).Hidden();
        stats.TargetText = display.AddText("", 22, TypeWeight.Bold).Centered().Outlined(opacity: 1)
            .At(Anchor.Top, 0, ClockLine - 36, 700, 28).Hidden();
        stats.AddScorePopup = display.AddHeading("").Colored(Theme.Accent).Centered().Outlined(opacity: 1)
            .At(Anchor.Center, 0, 170, 800, 50).Hidden().Announced(ScreenSounds.Score);
    }

    private static void AddTeamScores(Widget display, MatchStats stats)
    {
        var scores = display.AddBox("Team Scores").At(Anchor.Top, 0, Top, 400, ScoreHeight).Hidden();
        // Only the outer box is hidden, not its children, so switching this one object shows or
        // hides the whole block. The other blocks are stored the same way.
        stats.TeamsMatchUIMain = scores.SceneObject;
        stats.RedTeamMatchStats = AddScore(Theme.RedTeam, Anchor.Left);
        stats.BlueTeamMatchStats = AddScore(Theme.BlueTeam, Anchor.Right);

        // The plate is centred in 400 between two scores of 150: they end at 150 and start again
        // at 250, and this one spans 158 to 242, leaving 8 on either side.
        var own = scores.AddPlate("Own Team", Theme.Glass).At(Anchor.Center, 0, 0, 84, ScoreHeight);
        stats.TeamImagePlaceholder = own.AddIcon(Icons.Flag, 50);

        Label AddScore(Color team, Vector2 side) => scores.AddPlate("Score", team.Shaded(0.78f) with { A = 0.88f })
            .At(side, 0, 0, 150, ScoreHeight).AddText("0", 42, TypeWeight.Bold).Centered().Filling(new Margins(10, 0));
    }

    private static void AddRanking(Widget display, MatchStats stats)
    {
        var ranking = display.AddBox("Ranking").At(Anchor.Top, 0, Top, 500, ScoreHeight).Hidden();
        stats.NotTeamsMatchUIMain = ranking.SceneObject;
        stats.PlayerStatsHighlight = Theme.Chosen with { A = 0.9f };
        (stats.FirstPlaceStatsBackground, stats.FirstPlaceStats) = AddLine(Anchor.Left);
        (stats.PlayerStatsBackground, stats.PlayerStats) = AddLine(Anchor.Right);

        // Two lines of 190 leave 120 of the 500 in the middle, and this plate takes 104 of it,
        // again with 8 on either side.
        var place = ranking.AddPlate("Place", Theme.Glass).At(Anchor.Center, 0, 0, 104, ScoreHeight);
        place.AddCaption("Place").Centered().AlongTop(3, 18).TypeSize = 14;
        stats.CurrentPlaceText = place.AddText("1", 38, TypeWeight.Bold).Colored(Theme.Accent).Centered().AlongBottom(0, 48);

        (Picture, Label) AddLine(Vector2 side)
        {
            var plate = ranking.AddPlate("Line", Theme.Glass).At(side, 0, 0, 190, ScoreHeight);
            return (plate, plate.AddText("", 30, TypeWeight.Bold).Centered().Filling(new Margins(10, 0)));
        }
    }

    private static void AddSurvivors(Widget display, MatchStats stats)
    {
        var teams = display.AddBox("Team Survivors").At(Anchor.Top, 0, Top, 720, ScoreHeight).Hidden();
        stats.TeamsSurvivalMain = teams.SceneObject;
        // The red avatars are aligned to the right and the blue ones to the left, so both rows
        // start at the middle and grow outward to their logos. The margins of 5 leave a gap of 10
        // between the halves.
        stats.RedTeamPlayersList = AddStrip(teams, Theme.RedTeam).Between(0, 0.5f, new Margins(0, 0, 5, 0)).Strip(Anchor.Right);
        stats.BlueTeamPlayersList = AddStrip(teams, Theme.BlueTeam).Between(0.5f, 1, new Margins(5, 0, 0, 0)).Strip(Anchor.Left);
        stats.RedTeamLogoPlaceholder = teams.AddIcon(TeamLogos.Red, 46).At(Anchor.Left, 12);
        stats.BlueTeamLogoPlaceholder = teams.AddIcon(TeamLogos.Blue, 46).At(Anchor.Right, -12);

        // Hangs on the display and not on the teams' box, so that it can be shown while that one
        // stays hidden. It has no logos, and its avatars are centred.
        var all = AddStrip(display, Theme.Accent).At(Anchor.Top, 0, Top, 560, ScoreHeight).Hidden();
        stats.NotTeamsSurvivalMain = all.SceneObject;
        stats.PlayersList = all.Strip(Anchor.Center);
    }

    private static Picture AddStrip(Widget parent, Color underline)
    {
        var plate = parent.AddPlate("Survivors", Theme.Glass);
        plate.AddPicture("Line").Colored(underline).AlongBottom(0, 3, sides: 14);
        return plate;
    }

    /// <summary>The row that takes the avatars, with room for a team's logo at its far end.</summary>
    private static Transform Strip(this Picture plate, Vector2 alignment)
    {
        // The wide margin goes on the side away from the alignment: right-aligned gives 70 on the
        // left, left-aligned 70 on the right, and centred 14 on both. A logo ends at 12 + 46 = 58,
        // so 12 stays free beside it. Top and bottom leave 64 - 14 = 50 for the avatars, clear of
        // the 3 of the underline.
        var margins = new Margins(alignment == Anchor.Right ? 70 : 14, 6, alignment == Anchor.Left ? 70 : 14, 8);
        return plate.AddBox("Avatars").Filling(margins).AsRow(spacing: 6, alignment: alignment).Transform;
    }

    /// <summary>
    /// The three dials stand in columns -1, 0 and 1 around the middle. The marks drawn on them are
    /// also stored as the screen target textures, so a point carries the same sign in both uses.
    /// </summary>
    private static void AddThreePoints(Widget display, MatchStats stats)
    {
        var points = display.AddGroup("Three Points").Hidden();
        stats.DominationMain = points.SceneObject;
        (stats.A_CurrentFill, stats.A_CapturedFill) = AddPoint(points, -1, PointMarkers.A);
        (stats.B_CurrentFill, stats.B_CapturedFill) = AddPoint(points, 0, PointMarkers.B);
        (stats.C_CurrentFill, stats.C_CapturedFill) = AddPoint(points, 1, PointMarkers.C);
        (stats.A_ScreenTargetTexture, stats.B_ScreenTargetTexture, stats.C_ScreenTargetTexture) =
            (PointMarkers.A, PointMarkers.B, PointMarkers.C);
    }

    private static void AddHardPoint(Widget display, MatchStats stats)
    {
        var point = display.AddGroup("Hard Point").Hidden();
        stats.HardPointMain = point.SceneObject;
        (stats.HardPoint_CurrentFill, stats.HardPoint_CapturedFill) = AddPoint(point, 0, PointMarkers.HardPoint);
        stats.HardPoint_ScreenTargetTexture = PointMarkers.HardPoint;
        // Hangs 4 below the dial and is a child of the same group, so it appears and disappears
        // with the point.
        stats.HardPointTimer = point.AddText("", 24, TypeWeight.Bold).Centered().Outlined(opacity: 1)
            .At(Anchor.Top, 0, PointsLine - PointSize - 4, 200, 30);
    }

    /// <summary>
    /// Stacks a dial from back to front: glass, owner, progress, veil and mark. The order of the
    /// result matters, since callers unpack it into the current fill and then the captured fill;
    /// both are pictures, so a swap would still compile. Column 0 is centred, and -1 lies one dial
    /// and one gap to the left.
    /// </summary>
    private static (Picture Progress, Picture Owner) AddPoint(Widget parent, int column, Texture mark)
    {
        var dial = parent.AddPicture("Point", ThemePictures.Disc).Colored(Theme.Glass)
            .At(Anchor.Top, column * (PointSize + Theme.Gap), PointsLine, PointSize, PointSize);
        var owner = dial.AddPicture("Owner", ThemePictures.Disc).Colored(Color.Clear).Filling(4);
        var progress = dial.AddPicture("Progress", ThemePictures.Disc, PictureMode.FilledClockwise)
            .Colored(Color.Clear).Filling(4);
        // Progress starts both colourless and empty, so it shows only once it has a colour and a
        // fill above 0. The owner's disc is always full and needs only a colour.
        progress.Fill = 0;

        // The game fills the dial in pure hues, which this veil brings into the theme.
        dial.AddPicture("Veil", ThemePictures.Disc).Colored(Theme.Text with { A = 0.18f }).Filling(4);
        // Added after the veil, so that the veil does not tint the mark.
        dial.AddPicture("Mark", mark).Filling();
        return (progress, owner);
    }

    private static UIPlaceholder AddKillFeed(Widget display, MatchStats stats)
    {
        // Below where the touch controls put their top row. The rows grow upward out of the mask, the newest at the foot.
        var window = display.AddBox("Kill Feed")
            .At(Anchor.TopRight, -Theme.Margin, -170, 520, FeedRows * (FeedRowHeight + FeedGap));
        // Cuts off what grows past the top. The window is 4 * (44 + 6) = 200 high, and a fifth row
        // from the foot would begin at 200, so it falls wholly outside.
        window.SceneObject.Add<Mask>();
        stats.KillStatsContent = window.AddBox("Rows").At(Anchor.BottomRight, 0, 0, 520, 0)
            .AsColumn(FeedGap, fits: true).Hidden().Transform;

        // The template hangs on the display and not in the rows' column, where it would take up a
        // place of its own.
        var row = display.AddBox("Kill").Sized(520, FeedRowHeight).Hidden();
        // Starts with no width and fits its contents from the right edge, so short names get a
        // short plate while the row itself stays 520 wide.
        var plate = row.AddPlate("Plate", Theme.Glass).At(Anchor.Right, 0, 0, 0, FeedRowHeight)
            .AsRow(padding: new Margins(18, 4), fits: true);
        return row.SceneObject.Add(new UIPlaceholder
        {
            ContentType = ContentType.Match,
            KillerName = plate.AddText("", 22, TypeWeight.Bold).Hugging(),
            WeaponIcon = plate.AddIcon(Icons.Skull).Sized(76, 0),
            VictimName = plate.AddText("", 22, TypeWeight.Bold).Colored(Theme.Danger).Hugging(),
        });
    }
}
