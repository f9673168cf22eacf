namespace Brontel.Vexa.Content;

/// <summary>
/// Every screen of a match. Showing a widget also shows its ancestors, so each screen lies beside the others, and what
/// several of them share lies beside them all.
/// </summary>
internal static class MatchScreens
{
    public static void Build(Widget display, Widget menus, UIManager.multiplayerGameRoom room)
    {
        MatchDisplay.Build(display, room);

        var screens = menus.AddGroup("Match");
        WaitingScreens.Build(screens, room);
        Scoreboard.Build(screens, room);
        ResultScreens.Build(screens, room.GameOverMenu);
        AddButtons(screens.AddBox("Buttons").AlongBottom(56, Theme.ControlHeight).AsRow(alignment: Anchor.Center), room);
    }

    /// <summary>Puts the buttons of all screens into one row, which centres whichever of them show.</summary>
    private static void AddButtons(Widget row, UIManager.multiplayerGameRoom room)
    {
        room.PauseMenu.ResumeButton = Add("Resume", Icons.Play, primary: true);
        room.GameOverMenu.PlayAgainButton = Add("Play again", Icons.Restart, primary: true);
        room.SpectateMenu.ChangeCameraButton = Add("Next camera", Icons.Camera, primary: true);
        room.GameOverMenu.MatchStatsButton = Add("Scoreboard", Icons.People);
        room.SpectateMenu.MatchStatsButton = Add("Scoreboard", Icons.People);
        room.GameOverMenu.BackButton = Add("Back", Icons.Left);
        room.SpectateMenu.BackButton = Add("Back", Icons.Left);
        room.PauseMenu.ExitButton = Add("Leave match", Icons.Exit);
        room.GameOverMenu.ExitButton = Add("Leave match", Icons.Exit);
        room.SpectateMenu.ExitButton = Add("Leave match", Icons.Exit);

        Button Add(string caption, Texture icon, bool primary = false) =>
            row.AddButton(caption, icon, primary).Sized(310, 0).Hidden();
    }
}
