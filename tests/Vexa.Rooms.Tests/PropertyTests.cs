/*
 * Checks how property maps behave when a client shows its own writes at once but the server has
 * the last word. Ann creates the room and is master, and Bob is the guest whose writes are tested
 * against the rules of Arena. A test reads a map right after writing, then calls Run and reads it
 * again to see whether the write stood, and equal views show that both sides ended up alike.
 */
namespace Brontel.Vexa.Rooms.Tests;

public sealed class PropertyTests : RoomTest
{
    [Fact]
    public void No_older_echo_rolls_a_clients_own_write_back()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        var written = 0;
        Run(seconds: 1, eachFrame: () =>
        {
            // With 0.04 s of delay, several of Bob's writes are under way at any time while Ann's
            // negative ones come in. Frame 3 must find his own 2, which he raises to 3 before Ann
            // writes -3; had an echo got through, he would be counting up from a negative number.
            Assert.Equal(written, bob.Room.Properties.Get<int>("score"));
            bob.Room.Properties.Increase("score");
            ann.Room.Properties.Set("score", -++written);
        });
        Run();

        Assert.Equal(ann.View, bob.View);
    }

    /// <summary>
    /// Actor 0 is the room, 1 is Ann and 2 is Bob himself. A guest may change "score", but not to
    /// another type or to null, and can't add a key to the room. On Ann's record he may change
    /// "kills", which she has set, but not "place", which is permitted by name yet missing there.
    /// On his own record he is free.
    /// </summary>
    [Theory]
    [InlineData(0, "score", 7, true)]
    [InlineData(0, "round", 7, false)]
    [InlineData(0, "map", 7, false)]
    [InlineData(0, "unheard of", 7, false)]
    [InlineData(0, "score", 7f, false)]
    [InlineData(0, "score", null, false)]
    [InlineData(1, "kills", 7, true)]
    [InlineData(1, "place", 7, false)]
    [InlineData(1, "team", 7, false)]
    [InlineData(2, "team", 7, true)]
    public void A_guests_write_stands_only_where_the_rules_allow_it(int actor, string key, object? value, bool stands)
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        ann.Room.Self.Properties.SetAll(("kills", 0), ("team", 0));
        Run();
        // No player has number 0, so that lookup gives null and the room's map is used.
        var map = bob.Room.Player(actor)?.Properties ?? bob.Room.Properties;
        var before = map[key];

        map.Set(key, value);
        // The write shows locally before the server has ruled on it; a refused one is taken back
        // during Run.
        Assert.Equal(value, map[key]);
        Run();

        Assert.Equal(stands ? value : before, map[key]);
        Assert.Equal(ann.View, bob.View);
    }

    [Fact]
    public void A_write_of_several_keys_is_refused_whole_and_later_writes_stand()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        bob.Room.Properties.SetAll(("score", 3), ("round", 9));
        bob.Room.Self.Properties.Set("day", DayOfWeek.Friday);
        Run();

        // "score" alone would have been allowed, but it shares a write with "round", which is the
        // master's.
        Assert.Equal(0, bob.Room.Properties["score"]);
        Assert.Equal(DayOfWeek.Friday, ann.Room.Players[1].Properties.Get<DayOfWeek>("day"));
        // Asking for a type that the stored value doesn't have yields the fallback instead of an
        // exception.
        Assert.Equal("fallback", ann.Room.Players[1].Properties.Get("day", "fallback"));
    }

    [Fact]
    public void Writing_what_is_there_already_sends_nothing()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        ann.Room.Self.Properties.Set<int[]>("slots", [1, 2]);
        Run(seconds: 1);
        // What Bob receives in two seconds when nothing happens. The allowance of 100 bytes is
        // less than one for each of the 120 frames, so a write sent every frame would exceed it.
        // The new but equal "slots" array must count as unchanged too.
        var idle = BytesToBob(() => { });
        Assert.InRange(BytesToBob(() => ann.Room.Properties.SetAll(("score", 0), ("round", 1))), 0, idle + 100);
        Assert.InRange(BytesToBob(() => ann.Room.Self.Properties.Set<int[]>("slots", [1, 2])), 0, idle + 100);

        long BytesToBob(Action eachFrame)
        {
            var before = Machines[bob].BytesReceived;
            Run(seconds: 2, eachFrame);
            return Machines[bob].BytesReceived - before;
        }
    }

    [Fact]
    public void A_leavers_record_stays_readable_and_his_number_is_not_reused()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        var record = ann.Room.Players[1];
        bob.Client.Nick = "Robert";
        bob.Room.Self.Properties.Set("kills", 3);
        bob.Client.Leave();
        // 0.04 s is 2.4 frames, rounded to 2, so Ann hasn't yet heard that Bob left. Her permitted
        // write to "kills" therefore sets out for a player who is gone when it arrives, and the
        // record must settle on his 3, not her 1.
        Run(seconds: Wire.Delay);
        record.Properties.Set("kills", 1);
        Run();

        Assert.Equal(("Robert", 3), (record.Nick, record.Properties["kills"]));
        Assert.Equal([1, 3], Join("Cy").Room.Players.Select(player => player.Actor));
    }
}
