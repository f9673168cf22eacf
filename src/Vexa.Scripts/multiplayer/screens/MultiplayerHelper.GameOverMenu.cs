/*
 * Shows and hides the elements of the screen that ends a round, which has one form for teams and
 * one with a podium of three. The Activate methods add elements and hide none, so DisableAll has
 * to run before the form or the result changes. The caller writes the texts.
 */
namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The screen at the end of a round.</summary>
    public sealed class GameOverMenu
    {
        public SceneObject? TeamsMainObject, NotTeamsMainObject;
        public Label? TeamsStatus, NotTeamsStatus, RedTeamScore, BlueTeamScore, BlueTeamName, RedTeamName, RoundStatusText;
        public Picture? VictoryImage, DefeatImage, DrawImage, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;
        public Button? PlayAgainButton, ExitButton, MatchStatsButton, BackButton;
        public GameOverPlayerInfo[] PodiumPlayers = [new(), new(), new()];

        private SceneItem?[] Buttons => [PlayAgainButton, ExitButton, MatchStatsButton];

        private SceneItem?[] TeamResult =>
        [
            TeamsStatus, RoundStatusText, TeamsMainObject, RedTeamScore, BlueTeamScore, BlueTeamName, RedTeamName,
            RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder,
        ];

        public void ActivateTeamsScreen(Teams winnerTeam, Teams playerTeam, bool activeButtons)
        {
            // False leaves the buttons as they are; it does not hide them.
            if (activeButtons) Elements.Show(Buttons);
            Elements.Show(TeamResult);
            // The draw is tested first, so that a player whose own team is Null does not get the
            // victory picture when nobody has won. If Red wins, red players see VictoryImage and
            // blue ones DefeatImage.
            Elements.Show(winnerTeam == Teams.Null ? DrawImage : winnerTeam == playerTeam ? VictoryImage : DefeatImage);
        }

        public void ActivateNotTeamsScreen()
        {
            Elements.Show([.. Buttons, NotTeamsMainObject, NotTeamsStatus]);
            foreach (var row in PodiumPlayers) row.ActivateAll();
        }

        public void DisableAll()
        {
            // BackButton is hidden here although neither form shows it, so it also goes when other
            // code has switched it on.
            Elements.Hide([.. Buttons, BackButton, .. TeamResult, VictoryImage, DefeatImage, DrawImage]);
            Elements.Hide(NotTeamsMainObject, NotTeamsStatus);
            foreach (var row in PodiumPlayers) row.DisableAll();
        }
    }

    /// <summary>A place on the podium.</summary>
    public sealed class GameOverPlayerInfo : MenuRecord
    {
        public Label? Nickname, Score;

        protected override SceneItem?[] Contents => [Nickname, Score];
    }
}
