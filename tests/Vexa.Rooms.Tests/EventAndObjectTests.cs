/*
 * Exercises what clients hear of each other through the server: events, spawned objects and their
 * states, and what a late joiner is given. Each test brings in players with Create and Join, acts
 * through their clients, and calls Run so that the stepped clock carries the traffic. It then
 * compares what the Player recorders hold in Events, Heard, Objects and View. Actor numbers follow
 * the order of joining, so the creator is 1 and also the first master.
 */
namespace Brontel.Vexa.Rooms.Tests;

public sealed class EventAndObjectTests : RoomTest
{
    [Fact]
    public void Values_keep_their_exact_types_and_one_that_cannot_travel_spoils_nothing()
    {
        object?[] values =
        [
            null, true, 1, int.MinValue, 1f, 1.0, "Ünï ∞", new Vector3(1, 2, 3), new Quaternion(1, 2, 3, 4),
            new[] { 1, -2 }, Array.Empty<int>(), new[] { Vector3.UnitX },
        ];
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        // Send has to refuse each of these on the spot: nothing with code 1 may reach Bob, whose
        // first event must be the sound one sent next.
        foreach (var bad in (object[])[float.NaN, 1L, new string('x', Limits.TextLength + 1), new[] { Vector3.NaN }])
            Assert.ThrowsAny<ArgumentException>(() => ann.Client.Send(1, [bad]));
        ann.Client.Send(2, values);
        ann.Client.Send(3);
        Run();

        Assert.Equal(values, bob.Events[0].Values);
        // Equal contents don't prove equal types, as an empty array shows, so the types are
        // compared on their own.
        Assert.Equal(values.Select(value => value?.GetType()), bob.Events[0].Values!.Select(value => value?.GetType()));
        Assert.Null(bob.Events[1].Values);
    }

    [Fact]
    public void An_event_reaches_its_audience_stamped_with_its_sender()
    {
        var (ann, bob, cy) = (Create("Ann"), Join("Bob"), Join("Cy"));
        ann.Client.Send(1);
        bob.Client.Send(2, to: Audience.Everyone);
        bob.Client.Send(3, to: Audience.Only(3));
        Run();

        // Ann doesn't hear her own event 1, since the default audience leaves out the sender,
        // while Bob does hear his event 2, sent to Everyone. Event 3 goes to actor 3 alone, who is
        // Cy.
        Assert.Equal([2], ann.Events.Select(heard => (int)heard.Code));
        Assert.Equal([1, 2], bob.Events.Select(heard => (int)heard.Code));
        Assert.Equal([(1, true), (2, false), (2, false)], cy.Events.Select(heard => (heard.Sender, heard.FromMaster)));
    }

    [Fact]
    public void A_late_joiner_gets_what_still_matters_in_its_original_order()
    {
        var (ann, bob, leaver) = (Create("Ann"), Join("Bob"), Join("Leaver"));
        leaver.Spawn("Ghost");
        leaver.Client.Send(1, keep: Retention.WhileSenderStays);
        leaver.Client.Send(2, keep: Retention.WhileRoomLasts);
        leaver.Client.Leave();
        // The departure has to settle before Ann and Bob go on, because the order in which the
        // server takes things in is the order checked below.
        Run();
        ann.Despawn(ann.Spawn("Short-lived"));
        ann.Spawn("Guard", forRoom: true).State.Write(0, [1, 2]);
        ann.Client.Despawn(ann.Client.Placed(7)!);
        ann.Client.Send(3);
        ann.Room.Properties.Set("round", 4);
        Run();
        bob.Spawn("Hero").State.Write(0, [3]);
        bob.Room.Self.Properties.Set("team", 1);
        for (var toggle = 0; toggle < 2; toggle++) bob.Client.Send(4, keep: Retention.WhileSenderStays);
        Run();

        var late = Join("Late");
        // Ghost and event 1 went with their sender, Short-lived was despawned, and event 3 was not
        // kept. Event 2 outlives its sender, and the two sendings of event 4 are both stored.
        // State and property writes leave no line in Heard, so the comparison of views covers
        // them.
        Assert.Equal(["entered", "event 2", "spawned Guard", "despawned 7", "spawned Hero", "event 4", "event 4"], late.Heard);
        Assert.Equal(ann.View, late.View);
        Assert.Null(late.Client.Placed(7));
    }

    [Fact]
    public void A_master_that_vanishes_is_replaced_and_the_rooms_objects_pass_on()
    {
        var (ann, bob, cy) = (Create("Ann"), Join("Bob"), Join("Cy"));
        var (hero, guard) = (ann.Spawn("Hero"), ann.Spawn("Guard", forRoom: true));
        guard.State.Write(0, [1, 2]);
        Run();
        bob.Heard.Clear();

        Machines[ann].Vanish();
        Run(Protocol.Timeout + 1);
        // Hero belonged to Ann and goes with her, while Guard was spawned for the room and stays.
        // Bob is already master when the departure is reported, before the change of master itself
        // is announced.
        Assert.Equal([$"despawned {hero.Id}", "Ann departed, master Bob", "master Bob"], bob.Heard);
        Assert.Equal(["exited", "closed Lost"], ann.Heard[^2..]);

        // Both writes need the rights Bob has just inherited: control of Guard, and the room key
        // "round", which is listed in MasterKeys.
        bob.Objects[guard.Id].State.Write(0, [5, 2]);
        bob.Room.Properties.Set("round", 2);
        Run();
        Assert.Equal([5, 2], cy.Objects[guard.Id].State.Read(0).ToArray());
        Assert.Equal(2, cy.Room.Properties["round"]);
        Assert.Equal(Join("Late").View, cy.View);
    }

    [Fact]
    public void The_last_state_arrives_though_every_unreliable_packet_is_lost()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        var hero = ann.Spawn("Hero");
        Wire.Loss = 1;
        var frame = 0;
        Run(seconds: 1, eachFrame: () => hero.State.Write(0, ++frame < 30 ? [frame, 7, 8] : [frame, float.NaN]));
        Run();

        // A number that is not finite leaves the last finite one in its place: frame 29 wrote [29,
        // 7, 8] and frame 60 wrote [60, NaN], which reads as [60, 7]. The third number is gone
        // because the later writes are shorter.
        Assert.Equal([60, 7], bob.Objects[hero.Id].State.Read(0).ToArray());
    }

    [Fact]
    public void Held_messages_wait_in_order_however_long_and_the_link_stays_up()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        bob.Client.Holding = true;
        ann.Client.Send(1);
        ann.Spawn("Hero").State.Write(0, [4]);
        ann.Client.Send(2);
        Run(2 * Protocol.Timeout);
        Assert.Equal(["entered"], bob.Heard);

        bob.Client.Holding = false;
        Run();
        Assert.Equal(["entered", "event 1", "spawned Hero", "event 2"], bob.Heard);
        Assert.Equal(ann.View, bob.View);
    }

    [Fact]
    public void A_full_cache_only_stops_storing()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        Run(seconds: 80, eachFrame: () => ann.Client.Send(1, [new string('x', 1000)], keep: Retention.WhileRoomLasts));
        Run();

        Assert.Equal(4800, bob.Events.Count);
        // Every stored event takes at least 1000 bytes for its text, which sets the upper bound.
        // Bob still received all 80 * 60 = 4800.
        Assert.InRange(Join("Late").Events.Count, 3000, Limits.CacheBytes / 1000);
        Assert.Contains("cache", Assert.Single(Log.Warnings));
    }
}
