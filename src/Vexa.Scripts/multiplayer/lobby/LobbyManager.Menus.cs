/*
 * Switches between the lobby's menus, binds their controls and builds their lists of rows.
 * OpenMenu hides everything and then shows one menu, and BindControls ties the buttons to it and
 * to the actions of the lobby. Rows are clones of a template, and each passes its own index to a
 * callback such as SetMode or SetWeapon, so rows must stay in the order of the list they were
 * built from. Mode, weapon and avatar rows are built together in BuildRows, while map rows are
 * rebuilt whenever the mode changes.
 */
namespace Brontel.Vexa.Scripts;

// Opening the menus, and what their controls and rows do.
public sealed partial class LobbyManager
{
    /// <summary>Opens the menu of that <see cref="MenuName"/> in place of any other; an unknown name opens none.</summary>
    public void OpenMenu(string? type)
    {
        // Each case below only shows its own menu, so the one before it has to be hidden first.
        currentUIManager?.HideAllMultiplayerLobbyUI();
        openAnyMenu = true;
        switch (type)
        {
            case MenuName.Main:
                // Choices made in other menus reach the main menu's labels here, on the way back
                // to it.
                UpdateMainMenu();
                // Without a connection the region drop-down stays out of sight.
                menus.MainMenu.ActivateAll(activateRegionsDropdown: isConnected);
                // Cases that set no camera position keep the one from the menu before.
                currentCameraPositions = MainMenuPositions;
                break;
            case MenuName.Loadout:
                menus.LoadoutMenu.ActivateAll();
                currentCameraPositions = LoadoutPositions;
                break;
            case MenuName.Characters:
                menus.CharactersMenu.ActivateAll();
                currentCameraPositions = CharacterPositions;
                break;
            case MenuName.CreateGame:
                menus.CreateRoomMenu.ActivateAll();
                menus.CreateRoomMenu.CurrentModeAndMap?.Text = $"{ChosenMode.Name} | {ChosenMap.Name}";
                break;
            case MenuName.AllRooms:
                // Drops a locked room picked on an earlier visit, so the list opens with none
                // picked.
                Pick("");
                menus.AllRoomsMenu.ActivateAll();
                break;
            case MenuName.GameModes: menus.GameModesMenu.ActivateAll(); break;
            case MenuName.Maps: menus.MapsMenu.ActivateAll(); break;
            case MenuName.Avatars: menus.AvatarsMenu.ActivateAll(); break;
        }
    }

    /// <summary>Adds a row for each entry to the end of a list, or none when the list or its row template is missing.</summary>
    private static List<UIPlaceholder> AddRows(
        UIPlaceholder? template, ScrollView? list, IEnumerable<(string Name, Texture? Image)> entries, Action<int> choose)
    {
        // A row's place in this list equals its entry's index, which MarkRows and the callbacks
        // rely on.
        List<UIPlaceholder> rows = [];
        if (!template.Exists || !list.Exists) return rows;
        foreach (var (index, (name, image)) in entries.Index())
        {
            var row = CloneRow(template, list);
            row.SceneObject.Name = name;
            row.Name?.Text = name;
            // An entry without an image keeps the picture of the template.
            if (image is not null) row.ImagePlaceholder?.Texture = image;
            // The index is a new variable in each pass, so every row keeps its own: the third row
            // calls choose(2).
            row.Button?.Clicked.Add(() => choose(index));
            // No row starts out marked; the caller marks the chosen ones with MarkRows afterwards.
            row.SelectionIndicator.SetShown(false);
            row.SetShown(true);
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// The result cannot be null, since the template is itself a UIPlaceholder on the object being
    /// cloned.
    /// </summary>
    private static UIPlaceholder CloneRow(UIPlaceholder template, ScrollView list) =>
        template.SceneObject.Clone(list.Content.Transform).Get<UIPlaceholder>()!;

    /// <summary>
    /// Takes a single index or a whole collection such as the loadout, and hides the indicator of
    /// rows not in it. With 0 and 2 marked among three rows, the middle one loses its mark.
    /// </summary>
    private static void MarkRows(List<UIPlaceholder> rows, params ICollection<int> marked)
    {
        foreach (var (index, row) in rows.Index())
            row.SelectionIndicator.SetShown(marked.Contains(index));
    }

    /// <summary>Gives one row's background the pressed colour of its button, and the other rows' the normal one.</summary>
    private static void HighlightRow(IEnumerable<UIPlaceholder> rows, UIPlaceholder? lit)
    {
        // A null lit row returns all rows to the normal colour. The background keeps its own
        // alpha, and a row without a background or button is skipped.
        foreach (var row in rows)
            if (row is { Background: { } background, Button: { } button })
                background.Color = (row == lit ? button.PressedColor : button.NormalColor) with { A = background.Color.A };
    }

    /// <summary>
    /// Meant to run once per set of menus: handlers are added to those already there, and a second
    /// Equip on the same click would undo the first.
    /// </summary>
    private void BindControls()
    {
        var main = menus.MainMenu;
        main.Nickname?.Changed.Add(SetName);
        main.PlayButton?.Clicked.Add(RandomRoomClick);
        menus.CreateRoomMenu.CreateButton?.Clicked.Add(CreateRoomClick);
        // The room name is read at the click, not at the time of binding, so it is the room picked
        // last.
        menus.AllRoomsMenu.JoinButton?.Clicked.Add(() => CheckPassword(seletedRoomName));
        menus.LoadoutMenu.EquipButton?.Clicked.Add(Equip);
        menus.CharactersMenu.UpButton?.Clicked.Add(() => ChangeCharacter(NextCharacter));
        menus.CharactersMenu.DownButton?.Clicked.Add(() => ChangeCharacter(PreviousCharacter));

        Opens(MenuName.AllRooms, main.AllRoomsButton);
        Opens(MenuName.CreateGame, main.CreateRoomButton);
        Opens(MenuName.Loadout, main.LoadoutButton);
        Opens(MenuName.Avatars, main.ChangeAvatarButton);
        Opens(MenuName.Characters, main.ChangeCharacter);
        Opens(MenuName.GameModes, main.ChooseGameModeButton, menus.MapsMenu.GameModesButton);
        Opens(MenuName.Maps, menus.GameModesMenu.MapsButton);
        Opens(
            MenuName.Main, menus.MapsMenu.BackButton, menus.LoadoutMenu.BackButton, menus.GameModesMenu.BackButton,
            menus.AllRoomsMenu.BackButton, menus.CreateRoomMenu.BackButton, menus.AvatarsMenu.BackButton,
            menus.CharactersMenu.BackButton);

        // Lets several buttons lead to one menu and skips those that the scene does not have.
        void Opens(string menu, params ReadOnlySpan<Button?> buttons)
        {
            foreach (var button in buttons) button?.Clicked.Add(() => OpenMenu(menu));
        }
    }

    /// <summary>
    /// Entries keep the order of their source lists, so a row index is also an index into
    /// GameModes, AllWeapons or DefaultAvatars. Map rows are missing here because they depend on
    /// the chosen mode.
    /// </summary>
    private void BuildRows()
    {
        var modes = GameModes.Select(mode => (mode.Name, mode.Image));
        // A slot without a weapon still gets a row, with an empty name, or the rows after it would
        // point at the wrong weapons. SetWeapon ignores a click on it.
        var weapons = AllWeapons.Select(entry => (entry.weapon?.SceneObject.Name ?? "", entry.weapon?.weaponImage));
        var avatars = DefaultAvatars.Select(avatar => (avatar.Name, (Texture?)avatar));
        AllGameModesPlaceholders = AddRows(menus.gameModePlaceholder, menus.GameModesMenu.scrollRect, modes, SetMode);
        AllWeaponsPlaceholders = AddRows(menus.weaponPlaceholder, menus.LoadoutMenu.scrollRect, weapons, SetWeapon);
        AllAvatarsPlaceholders = AddRows(menus.avatarPlaceholder, menus.AvatarsMenu.scrollRect, avatars, SetAvatar);
    }

    private void UpdateMapsPlaceholders()
    {
        // The old rows would otherwise stay in the scroll view beside the new ones, with callbacks
        // that count in the previous mode's maps.
        foreach (var row in AllMapsPlaceholders) row.SceneObject.RemoveNow();
        var maps = currentMaps.Select(map => (map.Name, map.Image));
        AllMapsPlaceholders = AddRows(menus.mapPlaceholder, menus.MapsMenu.scrollRect, maps, SetMap);
    }

    /// <summary>
    /// Reads ChosenMap, so a mode must have been set before the main menu is opened. A missing
    /// avatar clears the picture.
    /// </summary>
    private void UpdateMainMenu()
    {
        menus.MainMenu.CurrentModeAndMap?.Text = $"{ChosenMode.Name} \n{ChosenMap.Name}";
        menus.MainMenu.Avatar?.Texture = ChosenAvatar;
    }
}
