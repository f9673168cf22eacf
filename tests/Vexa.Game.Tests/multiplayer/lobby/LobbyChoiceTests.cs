/*
 * Visits the lobby as a player would, clicking through its menus, and checks what is shown, what
 * is stored and what a later visit finds. LobbyVisit opens the lobby on the test network,
 * optionally after a callback has written settings for it to start from; Click presses controls in
 * the order given. The tests then compare the lobby's state with StoredSettings, which is where a
 * choice has to arrive to outlast the game. xUnit makes a new instance of the class for each test
 * case, so each has its own network and profile folder.
 */
using static Brontel.Vexa.Game.Testing.LobbyVisit;

namespace Brontel.Vexa.Game.Tests;

public sealed class LobbyChoiceTests : IDisposable
{
    private readonly TestNetwork network = new();
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        network.Dispose();
        profile.Delete(recursive: true);
    }

    [Fact]
    public void Every_choice_shows_its_preview_and_survives_a_restart()
    {
        // Both visits get the same profile folder, so the second can find what the first one
        // stored.
        var options = Options with { ProfileFolder = profile.FullName };
        var first = new LobbyVisit(network, options: options);
        var (lobby, menus) = (first.Lobby, first.Menus);
        first.Game.Type(first.Main.Nickname!, "Ada");
        first.Click(first.Main.ChangeCharacter, menus.CharactersMenu.DownButton, menus.CharactersMenu.BackButton);
        first.Click(first.Main.ChangeAvatarButton, lobby.AllAvatarsPlaceholders[6], menus.AvatarsMenu.BackButton);
        first.Click(first.Main.ChooseGameModeButton, lobby.AllGameModesPlaceholders[4], menus.GameModesMenu.MapsButton);
        first.Click(lobby.AllMapsPlaceholders[2], menus.MapsMenu.BackButton, first.Main.LoadoutButton);
        // The equip button takes a chosen weapon out again, so the second click on 0 removes it
        // and 4, 1, 2 remain. Weapon 2 comes last and stays on display, which is why the button
        // then reads Remove.
        foreach (var weapon in new[] { 4, 0, 1, 0, 2 })
            first.Click(lobby.AllWeaponsPlaceholders[weapon], menus.LoadoutMenu.EquipButton);
        first.Click(menus.LoadoutMenu.BackButton);
        AssertChosen(first);

        // The first game ends before the second starts, so the second has only the stored settings
        // to go by.
        network.Quit(first.Game);
        AssertChosen(new LobbyVisit(network, options: options));

        static void AssertChosen(LobbyVisit visit)
        {
            var (lobby, main) = (visit.Lobby, visit.Main);
            Assert.Equal(("Ada", "Ada"), (Network.Nick, main.Nickname!.Text));
            // Single also proves that the preview of the first character is gone and hasn't been
            // left standing beside its successor.
            Assert.Same(lobby.CurrentCharacter, Assert.Single(Scene.All<Controller>()).SceneObject);
            Assert.StartsWith(MatchCharacters.Ranger.Name, lobby.CurrentCharacter!.Name);
            Assert.Same(MatchCharacters.Ranger.Value, Assets.Load<Template>(StoredSettings.Text(SettingKey.CharacterPrefabName)));
            Assert.Same(Avatars.All[6].Value, main.Avatar!.Texture);
            Assert.Equal($"Domination \n{MatchMaps.All[2].Name}", main.CurrentModeAndMap!.Text);
            // The stored text keeps the order in which the weapons were chosen, while the marks
            // further down are listed by row and so come out as 1, 2, 4.
            Assert.Equal("4,1,2", StoredSettings.Text(SettingKey.SelectedWeapons));
            Assert.Equal("Remove", visit.Menus.LoadoutMenu.EquipButtonText!.Text);
            Assert.StartsWith(Armoury.ForMatches[2].Name, Assert.Single(Scene.All<WeaponController>()).SceneObject.Name);
            Assert.Equal([4], Marked(lobby.AllGameModesPlaceholders));
            Assert.Equal([2], Marked(lobby.AllMapsPlaceholders));
            Assert.Equal([6], Marked(lobby.AllAvatarsPlaceholders));
            Assert.Equal([1, 2, 4], Marked(lobby.AllWeaponsPlaceholders));
            Assert.Empty(visit.Game.Log.Warnings);
        }

        static IEnumerable<int> Marked(List<UIPlaceholder> rows) =>
            rows.Index().Where(row => row.Item.SelectionIndicator.IsShown()).Select(row => row.Index);
    }

    /// <summary>
    /// One value lies past the end of the lists and the other before their start, so both bounds
    /// are tried.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void Stale_indices_become_the_first_entry_and_bad_loadout_entries_are_dropped(int stale)
    {
        string[] keys =
        [
            SettingKey.CurrentCharacter, SettingKey.GameModeIndex, SettingKey.MapIndex,
            SettingKey.WeaponIndex, SettingKey.AvatarIndex,
        ];
        var visit = new LobbyVisit(network, () =>
        {
            foreach (var key in keys) StoredSettings.Set(key, stale);
            // Of these entries only the first 3 and the 1 survive. The rest are an index out of
            // range, a word, an empty entry, a repeated 3 and a number too large for an int.
            StoredSettings.Set(SettingKey.SelectedWeapons, $"3,{stale},x,,1,3,99999999999");
        });

        Assert.All(keys, key => Assert.Equal(0, StoredSettings.Number(key)));
        Assert.Equal([3, 1], visit.Lobby.selectedWeapons);
        // The cleaned list is written back too, so the bad entries don't return at the next start.
        Assert.Equal("3,1", StoredSettings.Text(SettingKey.SelectedWeapons));
    }

    /// <summary>
    /// The map index 2 is valid for the mode the visit starts with, but mode 0 has a single map.
    /// Choosing that mode must therefore set the stored index to 0 as well as rebuild the list.
    /// </summary>
    [Fact]
    public void A_mode_with_fewer_maps_falls_back_to_its_first()
    {
        var visit = new LobbyVisit(network, Choosing(GameModes.FreeForAll, map: 2));
        visit.Click(visit.Main.ChooseGameModeButton, visit.Lobby.AllGameModesPlaceholders[0]);

        Assert.Equal(0, StoredSettings.Number(SettingKey.MapIndex));
        Assert.Equal($"Map - {Harbour.Map.Name}", visit.Menus.GameModesMenu.MapButtonText!.Text);
        Assert.Single(visit.Menus.MapsMenu.scrollRect!.Content.Transform.Children);
    }

    [Fact]
    public void An_emptied_name_field_keeps_the_last_name()
    {
        var visit = new LobbyVisit(network, () => StoredSettings.Set(SettingKey.PlayerName, "Ada"));
        visit.Main.Nickname!.Text = "";
        Assert.Equal(("Ada", "Ada"), (Network.Nick, StoredSettings.Text(SettingKey.PlayerName)));
    }

    /// <summary>
    /// Teams double the player limits from 2 and 20 to 4 and 40. The target picks the middle part
    /// of the text: 0 gives no target and leaves out the rounds, 1 counts kills, 2 asks for
    /// everyone's death and 3 counts score.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, "Players - [min: 2  max: 20]  |  Without Target  |  Time Limit - ∞ min.")]
    [InlineData(true, true, 1, "Players - [min: 4  max: 40]  |  Target Kills - 20  |  Rounds - 1  |  Time Limit - ∞ min.")]
    [InlineData(true, true, 3, "Players - [min: 4  max: 40]  |  Target Score - 200  |  Rounds - 1  |  Time Limit - ∞ min.")]
    [InlineData(false, false, 2, "Players - [min: 2  max: 20]  |  Target - Kill Everyone  |  Rounds - 1  |  Time Limit - ∞ min.")]
    public void A_mode_is_described_by_its_rules(bool teams, bool respawn, int target, string expected)
    {
        var visit = new LobbyVisit(network);
        // Replaced before the click, since choosing the mode is what writes its description. What
        // isn't set here, such as the time limit, shows as it does for a mode left at its
        // defaults.
        visit.Lobby.GameModes[1] = new() { Teams = teams, CanRespawn = respawn, matchTarget = target, Description = "Words." };
        visit.Click(visit.Main.ChooseGameModeButton, visit.Lobby.AllGameModesPlaceholders[1]);
        Assert.Equal($"{expected}\n\nWords.", visit.Menus.GameModesMenu.Info!.Text);
    }

    [Fact]
    public void The_character_holds_a_rifle_only_if_the_player_would_go_out_armed_as_the_loadout_note_says()
    {
        var visit = new LobbyVisit(network, Choosing(GameModes.TeamKills));
        var (lobby, main) = (visit.Lobby, visit.Main);
        visit.Game.Step(2);
        AssertShown("Unarmed", armed: false);

        visit.Click(main.LoadoutButton, lobby.AllWeaponsPlaceholders[0], visit.Menus.LoadoutMenu.EquipButton);
        visit.Game.Step(2);
        AssertShown("1 weapon", armed: true);

        // The weapon is still selected, so this first click unequips it. The loadout is empty
        // again when mode 0 is chosen, and the rifle shown next comes from the mode, which issues
        // weapons itself.
        visit.Click(visit.Menus.LoadoutMenu.EquipButton, visit.Menus.LoadoutMenu.BackButton, main.ChooseGameModeButton);
        visit.Click(lobby.AllGameModesPlaceholders[0]);
        visit.Game.Step(2);
        AssertShown("Issued", armed: true);

        void AssertShown(string note, bool armed)
        {
            var character = lobby.CurrentCharacter!;
            // The rifle has to be found even while it is hidden, or the unarmed case would fail
            // here before its state could be checked.
            var rifle = character.AllInChildren<MeshView>(evenInactive: true).Single(view => view.SceneObject.Name == "Rifle");
            Assert.Contains(note, main.LoadoutButton!.SceneObject.AllInChildren<Label>().Select(label => label.Text));
            Assert.Equal(armed, rifle.SceneObject.ActiveInScene);
            Assert.Equal(armed ? "AtEase" : "EmptyHanded", character.Get<Animator>()!.StateOf());
        }
    }

    [Fact]
    public void The_camera_goes_to_the_weapon_which_stays_on_its_stand()
    {
        var visit = new LobbyVisit(network);
        var (lobby, camera) = (visit.Lobby, Assert.Single(Scene.All<Camera>()));
        visit.Click(visit.Main.LoadoutButton);
        foreach (var row in lobby.AllWeaponsPlaceholders)
        {
            visit.Click(row);
            // Half a second gives the camera time to arrive, and a weapon that wasn't held in
            // place time to fall off its stand.
            visit.Game.Run(0.5f);
            var middle = lobby.CurrentWeapon!.Get<Collider>()!.Bounds.Center;
            Assert.InRange(Vector3.Distance(middle, lobby.WeaponSpawnPoint!.Position), 0, 0.05f);
            // Z is the distance in front of the camera, so this rules out a view from behind, from
            // too close and from too far away.
            Assert.InRange(camera.ToScreen(middle).Z, 1, 3);
        }
    }

    [Fact]
    public void The_solo_button_leads_to_the_Outpost()
    {
        var visit = new LobbyVisit(network).Connected();
        visit.Click(Scene.Find<SoloButton>());
        // Going solo must also drop the server connection that Connected has just waited for.
        Assert.Equal((Outpost.Definition.Name, false), (Scene.Name, Network.Connected));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Every_control_of_every_menu_lies_within_the_window_and_takes_its_own_click(int width, int height)
    {
        var visit = new LobbyVisit(network).Connected();
        visit.Game.Runtime.DisplaySize = new Vector2(width, height);
        string[] menus =
        [
            MenuName.Main, MenuName.GameModes, MenuName.Maps, MenuName.Loadout,
            MenuName.Characters, MenuName.Avatars, MenuName.AllRooms, MenuName.CreateGame,
        ];

        foreach (var menu in menus)
        {
            visit.Lobby.OpenMenu(menu);
            visit.Game.Step(2);
            // Rows in a sideways list may lie beyond its edge until they are scrolled to, so they
            // are left out. A control without a scroll view yields null here, which differs from
            // Horizontal, and is therefore kept.
            var controls = Scene.All<Control>()
                .Where(control => control.SceneObject.GetInParents<ScrollView>()?.Axis != Axis.Horizontal);
            // Assert.All passes on an empty list, so a menu that failed to open would otherwise go
            // unnoticed.
            Assert.NotEmpty(controls);
            Assert.All(controls, control =>
            {
                var bounds = control.Widget.Corners.Bounds;
                // Within fits the rectangle into the window, so the two are equal only if nothing
                // stuck out.
                Assert.Equal(bounds, bounds.Within(new Rect(Vector2.Zero, Display.Size)));
                // Asks which widget a click at the centre would hit. If another control covers
                // this one, that control is found and the test fails.
                Assert.Same(control, Pointers.WidgetAt(bounds.Center)?.GetInParents<Control>());
            });
        }
    }
}
