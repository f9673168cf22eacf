namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's main menu.</summary>
    public sealed class LobbyMainUI
    {
        public SceneObject? MainObject;
        public Label? ConnectionStatus, CurrentModeAndMap, PlayerScore;
        public Picture? Avatar;
        public DropDown? RegionsDropdown;
        public TextField? Nickname;
        public Button? ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter;
        public Button? LoadoutButton, AllRoomsButton, CreateRoomButton;
        public Button? currentSelectedButton;

        public void ActivateAll(bool activateRegionsDropdown)
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The choice of a character.</summary>
    public sealed class LobbyCharactersMenu
    {
        public SceneObject? MainObject;
        public Button? UpButton, DownButton, BackButton;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The list of game modes.</summary>
    public sealed class LobbyGameModesUI
    {
        public SceneObject? MainObject;
        public ScrollView? scrollRect;
        public Label? Info, MapButtonText;
        public Button? MapsButton, BackButton, currentSelectedButton;
        public bool firstTimeMenuOpened;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The list of maps.</summary>
    public sealed class LobbyMapsUI
    {
        public SceneObject? MainObject;
        public ScrollView? scrollRect;
        public Button? GameModesButton, BackButton, currentSelectedButton;
        public Label? GameModesButtonText;
        public bool firstTimeMenuOpened;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The choice of weapons.</summary>
    public sealed class LobbyLoadoutUI
    {
        public SceneObject? MainObject;
        public ScrollView? scrollRect;
        public Button? EquipButton, BackButton, currentSelectedButton;
        public Label? Info, EquipButtonText;
        public bool firstTimeMenuOpened;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The choice of an avatar.</summary>
    public sealed class AvatarsMenu
    {
        public SceneObject? MainObject;
        public ScrollView? scrollRect;
        public Button? BackButton, currentSelectedButton;
        public bool firstTimeMenuOpened;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The list of rooms.</summary>
    public sealed class AllRoomsMenu
    {
        public SceneObject? MainObject;
        public ScrollView? scrollRect;
        public TextField? Password;
        public Button? BackButton, JoinButton;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The form for a new room.</summary>
    public sealed class CreateRoomMenu
    {
        public SceneObject? MainObject;
        public Button? BackButton, CreateButton;
        public TextField? GameName, Password;
        public Label? CurrentModeAndMap;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }
}
