/*
 * Sends the server messages that no honest client would produce and checks that only the offender
 * suffers. RawPeer connections carry bytes put together by the writers at the end of the class,
 * while ordinary Players in the same rooms show whether anyone else notices. Offences lists single
 * breaches that cost a peer its connection, and further tests cover refused requests, a peer that
 * stops reading and a long run of randomly damaged messages. The writers follow the order in which
 * the fields travel, so they must change together with the protocol.
 */
using System.Runtime.InteropServices;
using static Brontel.Vexa.Rooms.Tests.RawPeer;

namespace Brontel.Vexa.Rooms.Tests;

/// <summary>Runs alone, since it measures the memory of the whole process.</summary>
[CollectionDefinition(nameof(HostileTests), DisableParallelization = true)]
[Collection(nameof(HostileTests))]
public sealed class HostileTests : RoomTest
{
    /// <summary>
    /// Where the ids of actor 2 begin, which is the raw peer's number when it joins right after
    /// Ann. The block of actor N starts at N * IdsPerActor, so IdsPerActor + 9 lies in Ann's.
    /// </summary>
    private const int OwnIds = 2 * Protocol.IdsPerActor;

    /// <summary>
    /// Each entry is a function, so its messages are built only inside the test that sends them.
    /// Values that Send would refuse are written by hand here, to get past the checks on the
    /// client's side.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<MessageWriter>>> Offences = new()
    {
        ["an id from another's block"] = () => [Spawn(Protocol.IdsPerActor + 9)],
        ["an id used before"] = () => [Spawn(OwnIds + 1), Message(Request.Despawn).Int(OwnIds + 1), Spawn(OwnIds + 1)],
        ["too many objects"] = () => Enumerable.Range(OwnIds + 1, Limits.ObjectsPerPlayer + 1).Select(id => Spawn(id)),
        ["too many keys"] = () => Enumerable.Range(0, Limits.Keys + 1).Select(key => Write(2, $"{key}", key)),
        ["too large a map"] = () => Enumerable.Range(0, 20).Select(key => Write(2, $"{key}", new string('x', 1000))),
        ["a state that is not finite"] = () => [Spawn(OwnIds + 1), State(OwnIds + 1, float.PositiveInfinity)],
        ["a value that is not finite"] = () => [EventStart().Int(1).Double(double.NaN)],
        ["too long a text"] = () => [EventStart().Int(1).Text(new string('x', Limits.TextLength + 1))],
        ["a count that lies"] = () => [EventStart().Int(int.MaxValue)],
        ["bytes smuggled after an event"] = () => [EventStart().Int(0).Int(0)],
        ["a flood"] = () => Enumerable.Repeat(Message(Request.Rename).Name("x"), 100_000),
    };

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void An_offence_drops_that_peer_alone(string offence)
    {
        var (ann, raw) = (Create("Ann"), JoinRaw());
        // Sending goes on after the message that breaks a rule, yet the log must end up with a
        // single warning.
        foreach (var message in Offences[offence]()) raw.Send(message);
        Run();

        Assert.True(raw.IsClosed);
        Assert.StartsWith("Dropped", Assert.Single(Log.Warnings));
        Assert.True(ann.Client.IsInRoom);
        Assert.Single(ann.Room.Players);
        Assert.Empty(ann.Events);
        Assert.Empty(ann.Objects);
    }

    [Fact]
    public void A_raw_member_cannot_act_for_the_master_or_touch_anothers_object()
    {
        var (ann, raw, bob) = (Create("Ann"), JoinRaw(), Join("Bob"));
        var (hero, guard) = (ann.Spawn("Hero"), ann.Spawn("Guard", forRoom: true));
        hero.State.Write(0, [1]);
        Run();
        var before = bob.View;

        // Id 1 is an object placed in the room from the start, not a spawned one.
        foreach (var id in (int[])[hero.Id, guard.Id, 1])
        {
            raw.Send(State(id, 99));
            raw.Send(Message(Request.Despawn).Int(id));
        }

        raw.Send(Spawn(OwnIds + 1, forRoom: true));
        raw.Send(Message(Request.SetOpen).Bool(false));
        // Target 0 is the room, where "round" is for the master only, and target 1 is Ann, on
        // whose map "team" is not among the KeysOnOthers.
        raw.Send(Write(0, "round", 9));
        raw.Send(Write(1, "team", 9));
        Run();

        // The view lists the players too, so this also shows that the raw peer was refused without
        // being dropped.
        Assert.Equal(before, bob.View);
        // View covers only spawned objects, so the placed one needs a check of its own.
        Assert.True(bob.Client.Placed(1)!.State.Read(0).IsEmpty);
        // The late joiner is told everything by the server, so this compares the server's own
        // record with Bob's. Join runs before bob.View is read, and both views therefore include
        // Late.
        Assert.Equal(Join("Late").View, bob.View);
    }

    [Fact]
    public void A_peer_that_never_reads_is_dropped_when_its_backlog_is_full()
    {
        var (ann, bob, deaf) = (Create("Ann"), Join("Bob"), JoinRaw());
        ((SimulatedWire.Machine)deaf.Transport).Stalled = true;
        Run(seconds: 150, eachFrame: () => ann.Client.Send(1, [new int[480]]));
        Run();

        Assert.True(deaf.IsClosed && ann.Client.IsInRoom);
        Assert.Contains("keep up", Assert.Single(Log.Warnings));
        Assert.Equal(150 * 60, bob.Events.Count);
        Assert.Equal(2, bob.Room.Players.Count);
    }

    [Fact]
    public void An_honest_room_plays_on_beside_a_hundred_thousand_damaged_messages()
    {
        var (ann, bob) = (Create("Ann"), Join("Bob"));
        // The attackers' second target, with the largest capacity so that many of them can be let
        // in.
        var witness = Create("Witness", Arena with { Name = "Target", Capacity = Limits.PlayersPerRoom });
        var random = new Random(7);
        var memoryBefore = GC.GetTotalMemory(forceFullCollection: true);
        // The attackers are not in the list that Run updates; each is polled once, in Attack.
        // Without delay the single frame between dialling and that poll is enough to open the
        // link, which Send needs.
        Wire.Delay = 0;

        const int rounds = 4000, attackersPerRound = 25;
        for (var round = 0; round < rounds; round++)
        {
            RawPeer[] attackers = [.. Enumerable.Range(0, attackersPerRound).Select(_ => new RawPeer(Wire.Dial()))];
            ann.Client.Send(1, [round]);
            Run(seconds: 1.0 / 60);
            foreach (var attacker in attackers) Attack(attacker, random);
        }

        Run(seconds: 1);
        Assert.Equal(Enumerable.Range(0, rounds), bob.Events.Select(heard => (int)heard.Values![0]!));
        Assert.True(witness.Client.IsInRoom);
        // Only Ann, Bob and the witness remain, in Arena and Target: every attacker and every Den
        // has been cleaned away.
        Assert.Equal((3, 2), (Server.PeerCount, Server.RoomCount));
        Assert.Empty(Log.Errors);
        // The lower bound shows that much of the damage really was noticed. The upper one allows a
        // single warning for each of the 4000 * 25 connections.
        Assert.InRange(Log.Warnings.Count, 30_000, 100_000);

        // What the test itself recorded is let go first, so that it isn't counted as memory kept
        // by the server.
        Log.Notes.Clear();
        Log.Warnings.Clear();
        witness.Heard.Clear();
        witness.Events.Clear();
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memoryBefore, long.MinValue, 2 * Limits.CacheBytes);
    }

    /// <summary>One damaged message for each connection, since the first would get the rest ignored.</summary>
    private static void Attack(RawPeer attacker, Random random)
    {
        attacker.Update();
        // Decides how far the connection gets before the damaged message: 0 sends no greeting, 1
        // to 3 only greet, 4 to 16 create a room and spawn an object, and 17 to 19 join the
        // witness's room.
        var stage = random.Next(20);
        if (stage > 0) attacker.Send(Hello());
        if (stage > 16) attacker.Send(Message(Request.Join).Name("Target"));
        if (stage is > 3 and <= 16)
        {
            attacker.Send(Creation($"Den {random.Next()}"));
            attacker.Send(Spawn(Protocol.IdsPerActor + 1));
        }

        var damaged = Damage(Sample(random).Written.ToArray(), random);
        var delivery = random.Next(10) == 0 ? Delivery.Unreliable : Delivery.Reliable;
        // One in twenty goes straight to the link, without the framing that the batch puts around
        // a message.
        if (random.Next(20) == 0) attacker.Link!.Send(damaged, delivery);
        else attacker.Send(damaged, delivery);
        attacker.Transport.Dispose();
    }

    /// <summary>
    /// The messages suit a peer that has created its own room as actor 1: State aims at the object
    /// Attack has spawned, and Spawn takes the next id. The last arm covers both 6 and 7, so events
    /// come up twice as often as any other kind.
    /// </summary>
    private static MessageWriter Sample(Random random) => random.Next(8) switch
    {
        0 => Hello(),
        1 => Creation("Lair"),
        2 => Write(random.Next(2), "score", 1),
        3 => Spawn(Protocol.IdsPerActor + 2),
        4 => State(Protocol.IdsPerActor + 1, 1),
        5 => Message((Request)random.Next(20)).Value(random.Next(3) switch { 0 => 1, 1 => "Lair", _ => 1.0 }),
        _ => EventStart(Retention.WhileRoomLasts).Values([1, 2f, "three", Vector3.One, new[] { 5 }, new[] { Vector3.One }]),
    };

    /// <summary>
    /// Cuts the message at least one byte short, fills it with noise, or overwrites one to three
    /// bytes. The noise spares the first byte half of the time, so that the request is still
    /// recognised. An overwritten byte may get its old value back, so a message can come through
    /// unharmed.
    /// </summary>
    private static byte[] Damage(byte[] message, Random random)
    {
        switch (random.Next(4))
        {
            case 0: return message[..random.Next(message.Length)];
            case 1: random.NextBytes(message.AsSpan(random.Next(2))); break;
            default:
                for (var left = random.Next(1, 4); left > 0; left--)
                    message[random.Next(message.Length)] = (byte)random.Next(256);
                break;
        }

        return message;
    }

    private static MessageWriter Creation(string name) => Message(Request.Create).Name(name).Int(4).Bool(true).Bool(true)
        .Map(Arena.Properties).Names(["map"]).Names(["round"]).Names(["score"]).Names([]).Name("psw").Bool(false);

    /// <summary>
    /// Stops just before the count of values, so that a caller can add sound ones with Values or
    /// write a false count itself.
    /// </summary>
    private static MessageWriter EventStart(Retention keep = Retention.None) =>
        Message(Request.Event).Bool(false).Int((int)keep).Int(1);

    /// <summary>
    /// Target 0 means the room's map, and any other number the map of that actor.
    /// </summary>
    private static MessageWriter Write(int target, string key, object value) =>
        Message(Request.Write).Int(target).Int(1).Name(key).Value(value);

    private static MessageWriter Spawn(int id, bool forRoom = false) =>
        new SpawnOrder("Thing", Vector3.Zero, Quaternion.Identity).Write(Message(Request.Spawn).Int(id).Bool(forRoom));

    /// <summary>
    /// The two bits of the mask stand for the two floats that follow, 1 and the number given. They
    /// go out as raw bytes, so even an infinity gets as far as the server.
    /// </summary>
    private static MessageWriter State(int id, float number) =>
        Message(Request.State).Int(id).Int(long.MaxValue).Int(1).Mask(0b11).Bytes(MemoryMarshal.AsBytes([1, number]));
}
