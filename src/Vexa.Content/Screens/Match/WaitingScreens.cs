/*
 * Builds five independent pieces, all hidden, for the times when a player cannot act or only
 * watches. Four hand their object to a menu of the room as MainObject, and the fifth is a lone
 * label for the spectator menu. Changing texts, such as timers and statuses, start empty and are
 * written through the same menus. Nothing here decides when a piece shows or counts any time.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>What a player sees while he waits: for others, for the round, for his return, or for the round's end.</summary>
internal static class WaitingScreens
{
    public static void Build(Widget screens, UIManager.multiplayerGameRoom room)
    {
        AddGathering(screens, room.StartMenu);
        AddWarmUp(screens, room.PreMatchMenu);
        AddCountdown(screens, room.TimerBeforeMatch);
        AddRespawn(screens, room.TimerAfterDeath);
        // Has no backdrop behind it, so the outline has to set it off from the scene. It stands
        // higher than the row of buttons, which starts 56 from the bottom.
        room.SpectateMenu.PlayerStats = screens.AddTitle("").Centered().Outlined(opacity: 1)
            .AlongBottom(150, 80, Theme.Margin).Hidden();
    }

    private static void AddGathering(Widget screens, StartMenu menu)
    {
        var screen = screens.AddBackdrop("Gathering", opacity: 0.4f).Hidden();
        var dialog = screen.AddDialog("Get ready", 760, "New match");
        menu.MainObject = screen.SceneObject;

        // The status stops 120 from the right and the timer takes 110, which leaves 10 between
        // them.
        var status = dialog.AddBox("Status").Sized(0, 48);
        menu.FindPlayersStatsText = status.AddText("", 28).Filling(new Margins(0, 0, 120, 0));
        menu.FindPlayersTimer = status.AddText("", 40, TypeWeight.Bold).Colored(Theme.Accent).Aligned(Anchor.Right)
            .At(Anchor.Right, 0, 0, 110, 48);
        // Hands over the transform inside the list, not the list itself, so that rows put there
        // scroll. The fixed height of 310 keeps the dialog's size the same however many players
        // join.
        menu.PlayersContent = dialog.AddBox("Players").Sized(0, 310).AddList("List", spacing: 6).Filling().Content.Transform;
        menu.ExitButton = dialog.AddButton("Leave match", Icons.Exit);
    }

    private static void AddWarmUp(Widget screens, PreMatchMenu menu)
    {
        // A small plate instead of a backdrop, so the warm-up can be played with the view clear.
        var plate = screens.AddPlate("Warm-up", Theme.Glass).At(Anchor.Top, 0, -Theme.Margin, 460, 96).Hidden();
        plate.AddRim(Theme.Hairline);
        plate.AddCaption("Warm-up").Colored(Theme.Accent).Centered().AlongTop(12, 24);
        menu.MainObject = plate.SceneObject;
        menu.Status = plate.AddHeading("").Centered().AlongBottom(12, 48, Theme.Gap);
    }

    private static void AddCountdown(Widget screens, TimerBeforeMatch menu)
    {
        // A plain group, because the black curtain does the covering. The curtain goes to the menu
        // separately from MainObject, so it can be altered while the banner stays.
        var screen = screens.AddGroup("Countdown").Hidden().Announced(ScreenSounds.Muster);
        menu.MainObject = screen.SceneObject;
        menu.Background = screen.AddPicture("Curtain").Colored(Color.Black).Filling();

        var banner = screen.AddBanner(Theme.Accent, lift: 170, height: 220);
        banner.AddCaption("New round").Centered().AlongTop(26, 30);
        menu.StartMatchTimer = banner.AddText("", 130, TypeWeight.Bold).Centered().AlongBottom(8, 160);
    }

    private static void AddRespawn(Widget screens, TimerAfterDeath menu)
    {
        var screen = screens.AddBackdrop("Respawn", opacity: 0.3f).Hidden();
        menu.MainObject = screen.SceneObject;

        var banner = screen.AddBanner(Theme.Danger, lift: 90, height: 230);
        banner.AddIcon(Icons.Skull, 52).Colored(Theme.Danger).At(Anchor.Top, 0, -26);
        banner.AddTitle("You were killed").Centered().AlongTop(84, 76);
        menu.RestartTimer = banner.AddText("", 28).Colored(Theme.MutedText).Centered().AlongBottom(24, 40);
        // Shows together with the screen, as it is not hidden by itself. Its click is not wired
        // here; the menu receives the button.
        menu.LaunchButton = screen.AddButton("Respawn now", Icons.Play, primary: true)
            .At(Anchor.Center, 0, -90, 340, Theme.ControlHeight);
    }
}
