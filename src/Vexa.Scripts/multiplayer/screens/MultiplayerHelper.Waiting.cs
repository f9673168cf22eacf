namespace Brontel.Vexa.Scripts;

// The screens that a player waits in front of.
public static partial class MultiplayerHelper
{
    /// <summary>The screen that waits for players.</summary>
    public sealed class StartMenu : MenuRecord
    {
        public Transform? PlayersContent;
        public Label? FindPlayersStatsText, FindPlayersTimer;
        public Button? ExitButton;

        protected override SceneItem?[] Contents => [PlayersContent, FindPlayersTimer, FindPlayersStatsText, ExitButton];

        public void ActivateScreen() => ActivateAll();
    }

    /// <summary>The status line of the warm-up.</summary>
    public sealed class PreMatchMenu : MenuRecord
    {
        public Label? Status;

        protected override SceneItem?[] Contents => [Status];
    }

    /// <summary>The countdown to a round.</summary>
    public sealed class TimerBeforeMatch : MenuRecord
    {
        public Picture? Background;
        public Label? StartMatchTimer;

        protected override SceneItem?[] Contents => [Background, StartMatchTimer];
    }

    /// <summary>The wait for a respawn.</summary>
    public sealed class TimerAfterDeath : MenuRecord
    {
        public Button? LaunchButton;
        public Label? RestartTimer;

        protected override SceneItem?[] Contents => [LaunchButton, RestartTimer];
    }

    /// <summary>The screen of a player who watches the others.</summary>
    public sealed class SpectateMenu
    {
        public Button? MatchStatsButton, ExitButton, ChangeCameraButton, BackButton;
        public Label? PlayerStats;

        public void ActivateTeamsScreen() => Elements.Show(MatchStatsButton, ExitButton, ChangeCameraButton, PlayerStats);

        public void ActivateNotTeamsScreen() => ActivateTeamsScreen();

        public void DisableAll() => Elements.Hide(MatchStatsButton, ExitButton, ChangeCameraButton, BackButton, PlayerStats);
    }
}
