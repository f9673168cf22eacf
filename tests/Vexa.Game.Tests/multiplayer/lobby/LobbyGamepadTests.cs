/*
 * Works the lobby menus by gamepad alone and checks which button has the focus, what it chooses
 * and that the cursor frame sits on it. Push turns arrows into stick movements, Open walks to a
 * button and confirms it, and AssertFramed checks the focus and its frame. Steps are relative, so
 * a path makes sense only from where the last one ended: the constructor leaves the focus on the
 * character button, and going back from a menu returns it to the button that opened it.
 */
using static Brontel.Vexa.Game.Testing.LobbyVisit;
using static Brontel.Vexa.Scripts.UIManager;

namespace Brontel.Vexa.Game.Tests;

public sealed class LobbyGamepadTests : IDisposable
{
    private readonly TestNetwork network = new();
    private readonly LobbyVisit visit;

    public LobbyGamepadTests()
    {
        visit = new LobbyVisit(network);

        // The first push only takes the menus over from the mouse.
        Push("→");
    }

    private TestGame Game => visit.Game;

    private LobbyManager Lobby => visit.Lobby;

    public void Dispose() => network.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void The_stick_reaches_every_button_of_the_main_menu(int width, int height)
    {
        Game.Runtime.DisplaySize = new Vector2(width, height);
        var main = visit.Connected().Main;
        Assert.Same(main.ChangeCharacter, visit.UI.currentButton);

        (string Steps, Button? Reached)[] tour =
        [
            ("↑", main.ChangeAvatarButton), ("↓↓", main.LoadoutButton), ("←", main.ChooseGameModeButton),
            ("↓", main.PlayButton), ("↓", main.AllRoomsButton), ("↓↓", main.CreateRoomButton),
            ("↑↑↑→", main.LoadoutButton),
        ];
        // The stops build on each other. The last push down to the create button runs against the
        // end of the column, as three pushes up and one right are enough to get from there to the
        // loadout button.
        foreach (var (steps, reached) in tour)
        {
            Push(steps);
            AssertFramed(reached);
        }

        Assert.False(Cursor.Visible);
        Game.Tap(ConfirmKey);
        Assert.Equal(MenuName.Loadout, visit.UI.currentMenuType);
        // Going back must restore the focus to the button the menu was opened from, not to the
        // first one.
        Game.Tap(BackKey);
        AssertFramed(main.LoadoutButton);
    }

    [Fact]
    public void A_button_that_needs_the_server_cannot_be_pressed_without_it()
    {
        network.KillServer();
        Game.RunUntil(() => !Lobby.isConnected, within: 15);
        // The focus may rest on a button that can't be used; it is the confirm key that must do
        // nothing there.
        Push("←↓↓");
        Game.Tap(ConfirmKey);
        Assert.Equal((visit.Main.AllRoomsButton, MenuName.Main), (visit.UI.currentButton, visit.UI.currentMenuType));
    }

    [Fact]
    public void Modes_and_maps_are_chosen_by_focus_and_scroll_into_view()
    {
        // The small window can't show all the rows at once, so the list has to scroll for the
        // focused one to pass the bounds check in AssertFramed.
        Game.Runtime.DisplaySize = new Vector2(1024, 768);
        Open("←");
        // No confirm follows: in these lists moving the focus is already the choice.
        Push("→→→→→→→→→");
        Assert.Equal(Lobby.GameModes.Count - 1, Lobby.GameModeIndex);
        AssertFramed(Lobby.AllGameModesPlaceholders[^1].Button);

        Game.Tap(SecondaryKey);
        Push("→→");
        Assert.Equal(2, Lobby.MapIndex);
        AssertFramed(Lobby.AllMapsPlaceholders[2].Button);

        Game.Tap(SecondaryKey);
        // Mode 0 has fewer maps than the one just left, so the map chosen before no longer exists
        // and the focus must land on the first.
        Push("←←←←←←←←");
        AssertFramed(Lobby.AllGameModesPlaceholders[0].Button);
        Game.Tap(SecondaryKey);
        AssertFramed(Lobby.AllMapsPlaceholders[0].Button);
    }

    [Fact]
    public void Character_avatar_and_weapons_are_chosen_with_the_stick()
    {
        Open("");
        Push("↑");
        Assert.Equal(0, Lobby.CharacterIndex);
        Push("→");
        Assert.Equal(1, Lobby.CharacterIndex);
        Push("←");
        Assert.Equal(0, Lobby.CharacterIndex);
        Game.Tap(BackKey);

        Open("↑");
        // The avatars lie in a grid. Starting from 0, right leads to 1, down adds a row of four to
        // give 5, and right again gives 6.
        Push("→↓→");
        Assert.Equal(6, Lobby.AvatarIndex);
        Game.Tap(BackKey);

        // The focus is still on the avatar button, one above the character button, hence two steps
        // down to the loadout.
        Open("↓↓");
        Push("↓↓↓");
        Game.Tap(ConfirmKey);
        Push("↑");
        Game.Tap(ConfirmKey);
        Assert.Equal([3, 2], Lobby.selectedWeapons);
    }

    [Fact]
    public void The_focus_stays_on_its_room_while_others_come_and_go()
    {
        var first = Host(network, "First", mode: 0);
        Host(network, "Second", mode: 0, password: "x");
        Host(network, "Third", mode: 0);
        visit.Connected().AwaitRooms(3);
        Open("←↓↓");
        Push("↓");
        AssertFramed(RowOf("Second"));

        Host(network, "Fourth", mode: 0);
        // With the first room gone, the second moves up a row. A focus kept by position would now
        // frame another room.
        network.Quit(first);
        Game.Run(2);
        AssertFramed(RowOf("Second"));

        Game.Tap(ConfirmKey);
        visit.Menus.AllRoomsMenu.Password!.Text = "x";
        Game.Tap(SecondaryKey);
        visit.AwaitMap();
        Assert.Equal("Second", Network.Room.Name);

        // Looked up by name at each call, since the rows shift as rooms come and go.
        Button? RowOf(string name) => visit.RoomRows.Single(row => row.Name!.Text == name).Button;
    }

    [Fact]
    public void An_empty_room_list_leaves_nothing_in_focus()
    {
        visit.Connected();
        Open("←↓↓");
        // Neither the stick nor the two keys may find anything to act on, and the menu must stay
        // open.
        Push("↓→");
        Game.Tap(ConfirmKey);
        Game.Tap(SecondaryKey);
        Assert.Equal((null, MenuName.AllRooms), (visit.UI.currentButton, visit.UI.currentMenuType));
        Assert.False(visit.UI.gamepadCursor.IsShown());
    }

    [Fact]
    public void A_room_is_created_under_a_made_up_name()
    {
        visit.Connected();
        Open("←↓↓↓");
        Game.Tap(ConfirmKey);
        visit.AwaitMap();
        Assert.Matches("^Game [a-z0-9]{4}$", Network.Room.Properties.Get<string>(RoomKey.DisplayName));
    }

    /// <summary>
    /// Left and right use the X axis and the other arrows the Y axis, where positive is down: "↓"
    /// holds Y at 1 for 0.2 seconds. Anything but the four arrows would count as up.
    /// </summary>
    private void Push(string steps)
    {
        foreach (var step in steps)
            Game.Push(step is '←' or '→' ? Axes.RightStickX : Axes.RightStickY, step is '→' or '↓' ? 1 : -1, 0.2f);
    }

    private void Open(string steps)
    {
        Push(steps);
        Game.Tap(ConfirmKey);
        Game.Run(0.1f);
    }

    private void AssertFramed(Button? button)
    {
        // A second lets the list finish scrolling and the frame reach its button, as both may
        // still be moving after a push.
        Game.Run(1);
        var (frame, bounds) = (visit.UI.gamepadCursor!, button!.Widget.Corners.Bounds);
        Assert.Same(button, visit.UI.currentButton);
        Assert.True(frame.IsShown());
        // Two pixels of tolerance allow for a frame that has all but settled; the button itself
        // must lie wholly within the window.
        Assert.InRange(Vector2.Distance(frame.Widget.Corners.Center.XY, bounds.Center), 0, 2);
        Assert.Equal(bounds, bounds.Within(new Rect(Vector2.Zero, Display.Size)));
    }
}
