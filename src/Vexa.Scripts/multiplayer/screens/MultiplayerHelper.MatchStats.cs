/*
 * Switches the display of a match between its forms: survival or normal, with teams or without,
 * and a panel for three capture points or for one hard point. The elements of a form are grouped
 * in arrays, which the Activate methods show and DisableAll hides. Activating hides nothing, so
 * DisableAll comes first when the form changes. The point panels bring no match timer or target
 * text, so they are used on top of a team or single screen.
 */
namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The display of a running match.</summary>
    public sealed class MatchStats
    {
        // The two kinds of display.
        public const string Survival = "survival", Normal = "norm";

        private const float MarkerSize = 70;

        public SceneObject? TeamsSurvivalMain, TeamsMatchUIMain, NotTeamsMatchUIMain, NotTeamsSurvivalMain;
        public SceneObject? DominationMain, HardPointMain;

        /// <summary>Holds the rows of the kill feed.</summary>
        public Transform? KillStatsContent;

        /// <summary>A strip of avatars.</summary>
        public Transform? RedTeamPlayersList, BlueTeamPlayersList, PlayersList;
        public Label? RedTeamMatchStats, BlueTeamMatchStats, TargetText, CurrentPlaceText, FirstPlaceStats, PlayerStats;
        public Label? MatchTimer, HardPointTimer, AddScorePopup;

        // A point's current fill shows the capture's progress, and its captured fill the owner.
        public Picture? A_CurrentFill, A_CapturedFill, B_CurrentFill, B_CapturedFill, C_CurrentFill, C_CapturedFill;
        public Picture? HardPoint_CurrentFill, HardPoint_CapturedFill;
        public Texture? A_ScreenTargetTexture, B_ScreenTargetTexture, C_ScreenTargetTexture, HardPoint_ScreenTargetTexture;

        /// <summary>A point's marker on the screen, made from its texture when missing. A's also serves the hard point.</summary>
        public Picture? A_ScreenTarget, B_ScreenTarget, C_ScreenTarget;
        public Picture? FirstPlaceStatsBackground, PlayerStatsBackground;
        public Picture? TeamImagePlaceholder, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;

        /// <summary>The background of whichever line shows the local player.</summary>
        public Color PlayerStatsHighlight;

        private SceneItem?[] TeamSurvival => [TeamsSurvivalMain, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder];

        private SceneItem?[] TeamScores => [TeamsMatchUIMain, RedTeamMatchStats, BlueTeamMatchStats, TeamImagePlaceholder];

        private SceneItem?[] Ranking =>
        [
            NotTeamsMatchUIMain, CurrentPlaceText, FirstPlaceStats, PlayerStats,
            FirstPlaceStatsBackground, PlayerStatsBackground,
        ];

        /// <summary>
        /// Built on each access and not stored, because the markers may be made long after this
        /// object: a stored array would still hold the nulls from before.
        /// </summary>
        private SceneItem?[] ThreePoints =>
        [
            DominationMain, A_ScreenTarget, B_ScreenTarget, C_ScreenTarget,
            A_CurrentFill, B_CurrentFill, C_CurrentFill, A_CapturedFill, B_CapturedFill, C_CapturedFill,
        ];

        /// <summary>
        /// A_ScreenTarget is in this group and in ThreePoints, so hiding either group hides the
        /// same marker.
        /// </summary>
        private SceneItem?[] HardPoint =>
            [HardPointMain, A_ScreenTarget, HardPoint_CurrentFill, HardPoint_CapturedFill, HardPointTimer];

        public void ActivateTeamScreen(string type)
        {
            Elements.Show(MatchTimer, TargetText);
            // Any type other than Survival gives the scores, so an unknown string ends up here
            // without an error.
            Elements.Show(type == Survival ? [.. TeamSurvival, RedTeamPlayersList, BlueTeamPlayersList] : TeamScores);
        }

        public void ActivateNotTeamScreen(string type)
        {
            Elements.Show(MatchTimer, TargetText);
            Elements.Show(type == Survival ? [NotTeamsSurvivalMain, PlayersList] : Ranking);
        }

        public void ActivateDominationScreen()
        {
            // The markers have to be made before ThreePoints is read below, or they would not be
            // shown. A marker that is already set is kept, so a second call makes no duplicates;
            // one that could not be made stays null and is tried again at the next call.
            A_ScreenTarget ??= NewMarker(A_ScreenTargetTexture, DominationMain);
            B_ScreenTarget ??= NewMarker(B_ScreenTargetTexture, DominationMain);
            C_ScreenTarget ??= NewMarker(C_ScreenTargetTexture, DominationMain);
            Elements.Show(ThreePoints);
        }

        public void ActivateHardPointScreen()
        {
            // The hard point borrows A's field, but a marker made here gets its own texture and
            // hangs under HardPointMain. A marker already in the field is kept with the texture it
            // has.
            A_ScreenTarget ??= NewMarker(HardPoint_ScreenTargetTexture, HardPointMain);
            Elements.Show(HardPoint);
        }

        public void DisableAll()
        {
            Elements.Hide(MatchTimer, TargetText, AddScorePopup, NotTeamsSurvivalMain);
            Elements.Hide([.. TeamSurvival, .. TeamScores, .. Ranking, .. ThreePoints, .. HardPoint]);

            // The kill feed's ancestors stay active, so that it can be switched on alone.
            Elements.Show(KillStatsContent);
            Elements.Hide(KillStatsContent);
        }

        private static Picture? NewMarker(Texture? texture, SceneObject? root)
        {
            // Without a texture there is nothing to draw, and without a root nothing to hang it
            // on. The null then stays in the field, and the groups pass it on to Elements.
            if (texture is null || !root.Exists) return null;
            var marker = Helper.NewUIElement(texture.Name, root.Transform, Vector2.Zero, new Vector2(MarkerSize), Vector3.One);
            // The marker takes no pointer input, so it does not catch clicks meant for what lies
            // under it.
            return marker.Add(new Picture { Texture = texture, CatchesPointer = false });
        }
    }
}
