/*
 * Drives the lobby through LobbyVisit objects that share one TestNetwork, and checks which rooms a
 * player is shown, which room he lands in and how he gets back. A test first fills the network
 * with Host or a connected visit, then connects the visitor under test, clicks or plays, and reads
 * the outcome. The static Network and Scene answer for the game that is current, so visit.Read is
 * used where two visits are compared. xUnit builds a new instance, and so a new network, for every
 * test case and disposes it afterwards.
 */
using static Brontel.Vexa.Game.Testing.LobbyVisit;
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class LobbyRoomTests : IDisposable
{
    private readonly TestNetwork network = new();

    public void Dispose() => network.Dispose();

    [Fact]
    public void A_new_player_plays_at_once_with_the_first_modes_weapons_and_finds_his_way_back()
    {
        var visit = new LobbyVisit(network, options: new() { Catalogue = GameContent.Catalogue }).Connected();
        Assert.Matches(@"^Connected \| Ping - \d+ ms$", visit.Status);
        visit.Play();
        visit.Game.RunUntil(() => Scene.Find<RoomManager>()!.controller.Exists, within: 30);
        visit.Game.Run(1);

        // Fists are an entry in a slot just as weapons are, so they are left out before the count
        // is compared with the mode's weapon list.
        var slots = Scene.Find<RoomManager>()!.controller!.inventoryManager.slots;
        var carried = slots.Sum(slot => slot.weaponSlotInGame.Count(entry => !entry.fistAttack));
        Assert.Equal(GameModes.Cooperation().WeaponsForThisMode.Count, carried);

        Network.Leave();
        visit.Game.RunUntil(Scene.Has<LobbyManager>);
        Assert.True(visit.Connected().Main.PlayButton!.Usable);
        Assert.False(Cursor.Locked);
    }

    [Fact]
    public void A_locked_room_refuses_the_wrong_password_and_then_gives_its_own_map_and_weapons()
    {
        var host = new LobbyVisit(network, Choosing(GameModes.TeamKills, map: 1)).Connected();
        // The guest stores a weapon choice of his own, so that the end of the test can show the
        // room's full armoury in use while his 2 and 5 are still kept.
        var guest = new LobbyVisit(network, () => StoredSettings.Set(SettingKey.SelectedWeapons, "2,5")).Connected();
        host.Create("<b>Den</b>", password: "Secret");

        var list = guest.Menus.AllRoomsMenu;
        guest.Click(guest.Main.AllRoomsButton);
        var row = Assert.Single(guest.RoomRows);
        Assert.Equal(
            ("<b>Den</b>", "Team Battle", MatchMaps.All[1].Name, "1 / 12"),
            (row.Name!.Text, row.Mode!.Text, row.Map!.Text, row.Count!.Text));
        // The tags in the name have to appear as typed, hence Markup is false, and the password
        // field stays hidden until a row is picked.
        Assert.Equal((true, false, false), (row.ImagePlaceholder.IsShown(), row.Name.Markup, list.Password.IsShown()));

        guest.Click(row);
        // This differs from the real password only in the case of its first letter, so the
        // comparison has to be case-sensitive.
        guest.Game.Type(list.Password!, "secret");
        guest.Click(list.JoinButton);
        guest.Game.RunUntil(() => list.Password!.Hint!.Text == "Wrong Password!");
        // A refusal empties the field and leaves the guest outside the room, which is why the
        // right password is typed in full next.
        Assert.Equal(("", false), (list.Password!.Text, Network.IsInRoom));

        guest.Game.Type(list.Password, "Secret");
        guest.Click(list.JoinButton);
        guest.AwaitMap();
        var settings = InputFile.Settings.Value;
        Assert.Equal((true, Armoury.ForMatches.Count), (settings.useAllWeapons, settings.weaponSlots.Count));
        Assert.Equal([2, 5], settings.weaponsIndices);
        Assert.All([host, guest], visit =>
            Assert.Equal((MatchMaps.All[1].Name, 2), visit.Read(() => (Scene.Name, Network.Players.Count))));
        Assert.Same(host.Read(() => Avatars.All[0].Value), Network.Players[1].Avatar);
    }

    [Fact]
    public void Equal_nicks_are_told_apart_and_teams_stay_balanced()
    {
        foreach (var nick in new[] { "Sam", "Sam", Words.Enemy, "Sam" })
        {
            new LobbyVisit(network, () =>
            {
                Choosing(GameModes.Domination)();
                StoredSettings.Set(SettingKey.PlayerName, nick);
            }).Connected().Play();
            // The number that tells equal nicks apart belongs to the room only; the stored name
            // stays as the player chose it.
            Assert.Equal(nick, StoredSettings.Text(SettingKey.PlayerName));
            // The sum is the lead of one team over the other. With two players it is even, so the
            // range leaves only 0; with three it must be 1 or -1.
            Assert.InRange(Network.Players.Sum(player => player.Team == Teams.Red ? 1 : -1), -1, 1);
        }

        network.Games[0].Step();
        // Distinct makes a collision visible: two equal nicks would leave three entries, and the
        // pattern asks for four. Enemy gets a number although no other player bears that nick.
        var nicks = Network.Players.Select(player => player.Nick).Distinct();
        Assert.Matches(@"^Sam,Sam \(\d{3,4}\),Enemy \(\d{3,4}\),Sam \(\d{3,4}\)$", string.Join(',', nicks));
    }

    [Fact]
    public void Quick_play_passes_over_rooms_that_are_full_closed_locked_or_of_another_mode()
    {
        // Four players under one name fill a single room, which the count of five rooms below
        // relies on: Full, Locked, Other, Closed and the one quick play creates.
        for (var player = 0; player < 4; player++) Host(network, "Full", mode: 0);
        Host(network, "Locked", mode: 0, password: "x");
        Host(network, "Other", mode: 1);
        Host(network, "Closed", mode: 0);
        // This acts on the room of the current game, so it has to follow the hosting of "Closed"
        // directly.
        Network.SetRoomOpen(false);

        var (first, second) = (new LobbyVisit(network).Connected(), new LobbyVisit(network).Connected());
        first.Play();
        Assert.Single(Network.Players);

        // The second visitor connected before the new room existed. Without this wait he could
        // play from an old list and create another room instead of joining the first player.
        second.AwaitRooms(5);
        Assert.Equal("Auto Generated Room", second.RoomRows[^1].Name!.Text);
        second.Play();
        Assert.Equal(first.Read(() => Network.Room.Name), second.Read(() => Network.Room.Name));
    }

    [Fact]
    public void Quick_play_makes_a_room_of_its_own_when_the_one_it_chose_has_gone()
    {
        var gone = Host(network, "Gone", mode: 0);
        var visit = new LobbyVisit(network).Connected();
        var listed = visit.Lobby.AllRooms[0];

        // The room has emptied on the server, and the news is late.
        network.Quit(gone);
        visit.AwaitRooms(0);
        // Putting the old entry back makes quick play choose a room that can no longer be joined,
        // and so takes it down the path that creates one.
        visit.Lobby.AllRooms.Add(listed);
        visit.Play();
        Assert.Equal((1, ""), (Network.Players.Count, MatchRoom.NameOf(Network.Room.Properties)));
        Assert.Contains("Game didn't found, but a new one has been created", visit.Game.Log.Notes);
    }

    [Fact]
    public void Rooms_of_an_unknown_mode_or_map_are_left_out_and_long_names_are_cut()
    {
        (object? Mode, object Map)[] broken = [(null, 0), ("0", 0), (-1, 0), (99, 0), (0, "0"), (0, -1), (0, 1)];
        // The pairs cover a mode that is missing, a string, negative or too large, and a map that
        // is a string or negative. In the last, (0, 1), neither number is odd by itself, so the
        // map must also suit the mode.
        foreach (var (index, (mode, map)) in broken.Index()) Host(network, $"Broken {index}", mode, map);
        Host(network, $"Two\nlines{new string('!', 50)}", mode: 1, map: 2);

        var row = Assert.Single(new LobbyVisit(network).Connected().RoomRows);
        // The line break is dropped, which leaves the eight letters of "Twolines"; exclamation
        // marks fill the rest up to ShownLength, and the remainder of the fifty is cut.
        Assert.Equal("Twolines".PadRight(PlayerName.ShownLength, '!'), row.Name!.Text);
    }

    [Fact]
    public void The_join_button_serves_the_room_picked_last_and_goes_with_it()
    {
        Host(network, "A", mode: 0, password: "a");
        Host(network, "B", mode: 0, password: "b");
        var leaver = Host(network, "C", mode: 0, password: "c");
        var visit = new LobbyVisit(network).Connected();
        var list = visit.Menus.AllRoomsMenu;
        visit.Click(visit.Main.AllRoomsButton, RowOf("C"));
        Assert.True(list.JoinButton.IsShown());

        network.Quit(leaver);
        visit.AwaitRooms(2);
        // Both must be hidden, since either one being shown makes the condition true. A button
        // left over would offer a room that is gone.
        Assert.False(list.JoinButton.IsShown() || list.Password.IsShown());

        // Picking A and then B shows that the later pick counts: a button still tied to A would
        // try "b" there, be refused and never reach the map.
        visit.Click(RowOf("A"), RowOf("B"));
        visit.Game.Type(list.Password!, "b");
        visit.Click(list.JoinButton);
        visit.AwaitMap();
        Assert.Equal("B", Network.Room.Name);

        UIPlaceholder RowOf(string name) => visit.RoomRows.Single(row => row.Name!.Text == name);
    }

    [Fact]
    public void Play_again_starts_quick_play_by_itself_once()
    {
        var visit = new LobbyVisit(network, () => StoredSettings.Set(SettingKey.LaunchAgain, 1)).Connected();
        // One second before the delay is over he must still be outside a room; AwaitMap then sees
        // the launch happen without a click.
        visit.Game.Run(LobbyManager.LaunchAgainSeconds - 1);
        Assert.False(Network.IsInRoom);
        visit.AwaitMap();

        // The lobby is loaded again in the same game with nothing stored anew. Staying in it past
        // the delay shows that the first launch used the setting up.
        visit.Game.Load(LobbyScene.Definition.Name);
        visit.Connected().Game.Run(LobbyManager.LaunchAgainSeconds + 1);
        Assert.Equal((false, true), (Network.IsInRoom, Network.IsInLobby));
    }
}
