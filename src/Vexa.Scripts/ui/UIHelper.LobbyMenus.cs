/*
 * Holds the widgets of the lobby's menus, one record per menu, which other code fills in and works
 * with. Each record lists in Contents the items that it hands to its base class. Two records treat
 * some widgets apart from that list: the main menu shows its region dropdown only on request, and
 * the room list only ever hides its join button and password field.
 */
namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's main menu.</summary>
    public sealed class LobbyMainUI : MenuRecord
    {
        public Label? ConnectionStatus, CurrentModeAndMap, PlayerScore;
        public Picture? Avatar;
        public DropDown? RegionsDropdown;
        public TextField? Nickname;
        public Button? ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter;
        public Button? LoadoutButton, AllRoomsButton, CreateRoomButton;
        public Button? currentSelectedButton;

        /// <summary>
        /// Built anew on each access, so a widget assigned later is included the next time.
        /// RegionsDropdown is left out on purpose: listed here, it could no longer be left to the
        /// flag of ActivateAll.
        /// </summary>
        protected override SceneItem?[] Contents =>
            [ConnectionStatus, CurrentModeAndMap, PlayerScore, .. GetAllButtons(), Nickname, Avatar];

        /// <summary>
        /// With false the dropdown is left as it is, not hidden; a dropdown that is already on show
        /// goes away only through DisableAll.
        /// </summary>
        public void ActivateAll(bool activateRegionsDropdown)
        {
            ActivateAll();
            if (activateRegionsDropdown) Elements.Show(RegionsDropdown);
        }

        /// <summary>
        /// The dropdown is not in Contents, so it needs its own call here, whether or not it was
        /// ever shown.
        /// </summary>
        public override void DisableAll()
        {
            base.DisableAll();
            Elements.Hide(RegionsDropdown);
        }

        /// <summary>
        /// Buttons that are not assigned are dropped, so callers can use the result without null
        /// checks.
        /// </summary>
        public List<Button> GetAllButtons() => Elements.Existing(
            ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter,
            LoadoutButton, AllRoomsButton, CreateRoomButton);
    }

    /// <summary>The choice of a character.</summary>
    public sealed class LobbyCharactersMenu : MenuRecord
    {
        public Button? UpButton, DownButton, BackButton;

        protected override SceneItem?[] Contents => [UpButton, DownButton, BackButton];
    }

    /// <summary>The list of game modes.</summary>
    public sealed class LobbyGameModesUI : ListMenuRecord
    {
        public Label? Info, MapButtonText;
        public Button? MapsButton;

        protected override SceneItem?[] Contents => [MapsButton, BackButton, Info, MapButtonText, scrollRect];
    }

    /// <summary>The list of maps.</summary>
    public sealed class LobbyMapsUI : ListMenuRecord
    {
        public Button? GameModesButton;
        public Label? GameModesButtonText;

        protected override SceneItem?[] Contents => [GameModesButton, BackButton, scrollRect, GameModesButtonText];
    }

    /// <summary>The choice of weapons.</summary>
    public sealed class LobbyLoadoutUI : ListMenuRecord
    {
        public Button? EquipButton;
        public Label? Info, EquipButtonText;

        protected override SceneItem?[] Contents => [EquipButton, BackButton, scrollRect, Info, EquipButtonText];
    }

    /// <summary>The choice of an avatar.</summary>
    public sealed class AvatarsMenu : ListMenuRecord
    {
        protected override SceneItem?[] Contents => [scrollRect, BackButton];
    }

    /// <summary>The list of rooms. The lobby itself shows the password field and the join button, for a locked room.</summary>
    public sealed class AllRoomsMenu : MenuRecord
    {
        public ScrollView? scrollRect;
        public TextField? Password;
        public Button? BackButton, JoinButton;

        /// <summary>
        /// JoinButton and Password stay out, or opening the list would offer them before a locked
        /// room is chosen.
        /// </summary>
        protected override SceneItem?[] Contents => [scrollRect, BackButton];

        /// <summary>
        /// Hides the two extra widgets as well, so that they do not outlive the list when it closes
        /// over a locked room.
        /// </summary>
        public override void DisableAll()
        {
            base.DisableAll();
            Elements.Hide(JoinButton, Password);
        }
    }

    /// <summary>The form for a new room.</summary>
    public sealed class CreateRoomMenu : MenuRecord
    {
        public Button? BackButton, CreateButton;
        public TextField? GameName, Password;
        public Label? CurrentModeAndMap;

        protected override SceneItem?[] Contents => [CurrentModeAndMap, GameName, Password];
    }
}
