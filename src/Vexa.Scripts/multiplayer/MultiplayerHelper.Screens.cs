namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The screen that waits for players.</summary>
    public sealed class StartMenu
    {
        public SceneObject? MainObject;
        public Button? ExitButton;

        public void DisableAll()
        {
        }
    }

    /// <summary>The status line of the warm-up.</summary>
    public sealed class PreMatchMenu
    {
        public SceneObject? MainObject;

        public void DisableAll()
        {
        }
    }

    /// <summary>The countdown to a round.</summary>
    public sealed class TimerBeforeMatch
    {
        public SceneObject? MainObject;

        public void DisableAll()
        {
        }
    }

    /// <summary>The display of a running match.</summary>
    public sealed class MatchStats
    {
        public Transform? KillStatsContent;

        public void DisableAll()
        {
        }
    }

    /// <summary>The pause screen with its scoreboard.</summary>
    public sealed class PauseMenu
    {
        public SceneObject? TeamsPauseMenuMain, NotTeamsPauseMenuMain;
        public Button? ExitButton, ResumeButton;

        public void DisableAll()
        {
        }
    }

    /// <summary>The wait for a respawn.</summary>
    public sealed class TimerAfterDeath
    {
        public SceneObject? MainObject;
        public Button? LaunchButton;

        public void DisableAll()
        {
        }
    }

    /// <summary>The screen of a player who watches the others.</summary>
    public sealed class SpectateMenu
    {
        public Button? MatchStatsButton, ExitButton, ChangeCameraButton, BackButton;
        public Label? PlayerStats;

        public void DisableAll()
        {
        }
    }

    /// <summary>The screen at the end of a round.</summary>
    public sealed class GameOverMenu
    {
        public Button? PlayAgainButton, ExitButton, MatchStatsButton, BackButton;

        public void DisableAll()
        {
        }
    }
}
