/*
 * Checks how clients connect, enter rooms and watch the lobby, with a server and a simulated wire
 * that come from RoomTest. Ordinary clients note their events as text in Heard, in order, while
 * raw peers send protocol messages by hand and see the bare notices. Calls on a client only queue
 * work, and Run carries it to the server and back, so what is called before the same Run is a
 * deliberate part of several tests.
 */
using System.Net;
using System.Text;

namespace Brontel.Vexa.Rooms.Tests;

public sealed class EntryTests : RoomTest
{
    private const string Secret = "open sesame";

    [Fact]
    public void A_refusal_says_why_and_leaves_the_client_free_to_try_again()
    {
        // No room has been created yet, so there is nothing to join.
        Assert.Equal(["not joined Gone"], Join("Early").Heard);
        var ann = Create("Ann", Arena with { Capacity = 2 });
        Assert.Equal(["not created NameTaken"], Create("Twin").Heard);

        ann.Client.SetOpen(false);
        var bob = Join("Bob");
        ann.Client.SetOpen(true);
        Run();
        bob.Client.Join(Arena.Name);
        // Sent before the first request is answered, this one must leave no trace: Bob hears a
        // single further event.
        bob.Client.Join("Ignored while the first is pending");
        Run();

        Assert.Equal(["not joined Closed", "entered"], bob.Heard);
        // Ann and Bob fill the capacity of 2.
        Assert.Equal(["not joined Full"], Join("Late").Heard);
    }

    [Fact]
    public void The_lobby_gets_its_regions_visible_rooms_and_then_their_changes()
    {
        var ann = Create("Ann");
        Create("Hermit", Arena with { Name = "Hidden", Visible = false });
        var (watcher, abroad) = (Connect("Watcher"), Connect("Abroad", region: "jp"));
        watcher.Client.EnterLobby();
        abroad.Client.EnterLobby();
        Run();

        // The score is not among the properties shown in the lobby, so this change sends no
        // listing. Only the later change of the round does.
        ann.Room.Properties.Set("score", 5);
        Run();
        ann.Room.Properties.Set("round", 2);
        Run();
        ann.Client.Leave();
        Run();

        // The listings come from entering the lobby, from the new round and from Ann leaving. The
        // count of 0 in the last one tells the lobby that the room is gone.
        Assert.Equal([("Arena", 1, 1), ("Arena", 1, 2), ("Arena", 0, 2)],
            watcher.Listed.Select(room => (room.Name, room.PlayerCount, room.Properties.Get<int>("round"))));
        Assert.Equal(["map", "psw", "round"], watcher.Listed[0].Properties.Keys.Order());
        Assert.Empty(abroad.Listed);
        Assert.Equal(["entered", "exited", "ready"], ann.Heard);
        // The hidden room is still there, though the watcher never heard of it.
        Assert.Equal(1, Server.RoomCount);
    }

    [Fact]
    public void Only_those_who_know_the_password_get_in_and_see_it()
    {
        var ann = Create("Ann", Arena with { Password = Secret });
        var watcher = Connect("Watcher");
        watcher.Client.EnterLobby();

        Assert.Equal(["not joined WrongPassword"], Join("Wrong", Secret.ToUpperInvariant()).Heard);
        // The mark that the lobby shows in place of the password must not itself open the room.
        Assert.Equal(["not joined WrongPassword"], Join("Marked", RoomSetup.PasswordMark).Heard);
        Assert.Equal(Secret, Join("Bob", Secret).Room.Properties["psw"]);
        Assert.Equal(Secret, ann.Room.Properties["psw"]);
        Assert.Equal((true, RoomSetup.PasswordMark), (watcher.Listed[0].Locked, watcher.Listed[0].Properties["psw"]));
        // The text of a setup may end up in a log, so the password has to be left out of it.
        Assert.DoesNotContain(Secret, (Arena with { Password = Secret }).ToString());
    }

    [Fact]
    public void A_raw_client_can_neither_read_the_password_nor_get_round_it()
    {
        var ann = Create("Ann", Arena with { Password = Secret });
        var raw = JoinRaw();
        raw.Send(RawPeer.Message(Request.EnterLobby));
        // Sent while the challenge is still open, so the write must change nothing. It draws no
        // notice, and the score stays at 0.
        raw.Send(RawPeer.Message(Request.Write).Int(0).Map(new Dictionary<string, object?> { ["score"] = 9 }));
        // The answer has the right length, so it is refused for its content and not for its size.
        raw.Send(RawPeer.Message(Request.Answer).Bytes(new byte[Passwords.HashBytes]));
        Run();

        Assert.Equal([Notice.Welcome, Notice.Challenge, Notice.LobbyEntered, Notice.Listing, Notice.ListingsEnd, Notice.Refused],
            raw.Notices);
        Assert.DoesNotContain(Secret, Encoding.UTF8.GetString([.. raw.Received]) + string.Concat(Log.Notes));
        Assert.Single(ann.Room.Players);
        Assert.Equal(0, ann.Room.Properties["score"]);
    }

    [Fact]
    public void Guessing_is_throttled_across_connections_and_recovers()
    {
        Create("Ann", Arena with { Password = Secret });
        Player[] guessers = [.. Enumerable.Range(0, 8).Select(i => Connect($"Guesser {i}"))];
        foreach (var guesser in guessers) guesser.Client.Join(Arena.Name, "guess");
        Run();

        // Of eight guesses made at once from separate connections, five are judged and three
        // turned away, so the allowance is shared and not counted per connection.
        Assert.Equal(3, guessers.Count(guesser => guesser.Heard is ["not joined TooManyGuesses"]));
        Run(seconds: 3);
        Assert.Equal(["entered"], Join("Bob", Secret).Heard);
    }

    [Fact]
    public void Disconnecting_and_connecting_in_one_call_happen_in_that_order_and_outside_the_call()
    {
        var ann = Create("Ann");
        ann.Client.Disconnect();
        ann.Client.Connect("jp");
        // Nothing is heard before Run: events must not be raised inside the call that causes them.
        Assert.Equal(["entered"], ann.Heard);

        Run();
        Assert.Equal(["entered", "exited", "closed Requested", "ready"], ann.Heard);
        // The new connection is the one peer left, and the room went with its last player.
        Assert.Equal((1, 0), (Server.PeerCount, Server.RoomCount));
    }

    [Fact]
    public void The_clock_is_the_servers_and_the_ping_is_the_round_trip()
    {
        Wire.Delay = 0.1;
        var ann = Connect("Ann");
        Run(seconds: 10);

        Assert.Equal(Wire.Now, ann.Client.Clock, tolerance: 0.02);
        // A delay of 0.1 seconds each way makes 200 milliseconds; the rest allows for the time
        // between updates.
        Assert.InRange(ann.Client.PingMilliseconds, 200, 240);
    }

    [Fact]
    public void Another_version_is_told_so_and_a_peer_that_never_greets_is_dropped()
    {
        var (old, mute) = (ConnectRaw(), ConnectRaw());
        old.Send(RawPeer.Hello(Protocol.Version + 1));
        // Long enough for the silent peer to run out of time, while the old one is told the reason
        // first.
        Run(Protocol.Timeout);

        Assert.Equal([Notice.OtherVersion], old.Notices);
        Assert.True(old.IsClosed && mute.IsClosed);
    }

    [Theory]
    [InlineData("127.0.0.1", Limits.ConnectionsPerAddress + 1)]
    [InlineData("192.0.2.7", Limits.ConnectionsPerAddress)]
    public void Only_loopback_has_no_limit_on_connections(string address, int admitted)
    {
        // Dials once more than the limit, so loopback gets all of them in and the other address
        // loses exactly one.
        for (var i = 0; i <= Limits.ConnectionsPerAddress; i++) Wire.Dial(IPAddress.Parse(address));
        Run();
        Assert.Equal(admitted, Server.PeerCount);
    }
}
