/*
 * Shows and hides the pause screen, whose board has two columns for teams or a single list. Both
 * Activate methods go through Show with their own group of elements, and DisableAll hides both
 * groups, so it need not know which one is open. The rows and texts are filled in by the caller.
 */
namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The pause screen with its scoreboard.</summary>
    public sealed class PauseMenu
    {
        public SceneObject? TeamsPauseMenuMain, NotTeamsPauseMenuMain;
        public ScrollView? BlueTeamScrollRect, RedTeamScrollRect, NotTeamsScrollRect;
        public Button? ExitButton, ResumeButton;
        public Label? RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore, RedTeamTotalWins, BlueTeamTotalWins;
        public Label? CurrentGameAndPassword;

        private SceneItem?[] TeamBoard =>
        [
            TeamsPauseMenuMain, BlueTeamScrollRect, RedTeamScrollRect,
            RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore, RedTeamTotalWins, BlueTeamTotalWins,
        ];

        private SceneItem?[] SingleBoard => [NotTeamsPauseMenuMain, NotTeamsScrollRect];

        public void ActivateTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Show(TeamBoard, activeButtons, showMatchNameAndPassword);

        public void ActivateNotTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Show(SingleBoard, activeButtons, showMatchNameAndPassword);

        public void DisableAll() =>
            Elements.Hide([.. TeamBoard, .. SingleBoard, ExitButton, ResumeButton, CurrentGameAndPassword]);

        /// <summary>
        /// The flags can only add: with false, buttons or a name that are already visible stay so
        /// until DisableAll. This lets the board appear without buttons, as it does at the end of a
        /// match without a target.
        /// </summary>
        private void Show(SceneItem?[] board, bool withButtons, bool withName)
        {
            if (withButtons) Elements.Show(ExitButton, ResumeButton);
            if (withName) Elements.Show(CurrentGameAndPassword);
            Elements.Show(board);
        }
    }
}
