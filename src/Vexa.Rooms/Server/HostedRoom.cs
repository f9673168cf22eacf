/*
 * Holds a room's members, properties and history, and turns what a member asks into a change of
 * that state and messages to those concerned. Admit brings a peer up to date before making it a
 * member, Handle passes requests to the methods that check and carry them out, and Release ends
 * the stay. The order of the member list decides who is master, and the room's messages are built
 * in one shared writer, so the order of steps matters throughout.
 */
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Rooms;

/// <summary>The server's side of a room: it puts what the members say in one order and holds them to the room's rules.</summary>
internal sealed partial class HostedRoom
{
    /// <summary>
    /// Shared by the room's messages: one must be sent or stored before the next Begin.
    /// </summary>
    private readonly MessageWriter writer = new();
    private readonly List<Member> members = [];
    private readonly RoomHistory history = new();
    private readonly Lobby lobby;
    private readonly ILogger log;
    private readonly int capacity;
    private readonly string[] listedKeys;
    private readonly WriteRules rules;
    private readonly string passwordKey;
    private readonly Dictionary<string, object?> properties;
    private bool open, cacheFilled;
    /// <summary>
    /// Only rises, so a leaver's number is not given to anybody else; at the protocol's last number
    /// the room counts as closed.
    /// </summary>
    private int lastActor;

    /// <summary>Sets the room up as its creator's request says.</summary>
    public HostedRoom(ref MessageReader request, Lobby lobby, ILogger log)
    {
        (this.lobby, this.log) = (lobby, log);
        (Name, capacity, Visible, open) = (request.Name(), request.Count(Limits.PlayersPerRoom), request.Bool(), request.Bool());
        (properties, listedKeys) = (request.Map(), request.Names());
        // Initialisers run in the order written, which is the order of the three lists in the
        // request.
        rules = new WriteRules { MasterKeys = request.Names(), MemberKeys = request.Names(), KeysOnOthers = request.Names() };
        passwordKey = request.Name();
        if (request.Bool()) Lock = new RoomLock(request.Bytes(Passwords.NonceBytes), request.Bytes(Passwords.HashBytes));
        Require(capacity > 0 && FitsListing(properties), "no capacity, or listing too large");
    }

    public string Name { get; }

    public bool Visible { get; }

    public RoomLock? Lock { get; }

    /// <summary>Why nobody can join just now, if that is so.</summary>
    public Refusal? Obstacle =>
        members.Count == 0 ? Refusal.Gone
        : !open || lastActor == Protocol.LastActor ? Refusal.Closed
        : members.Count >= capacity ? Refusal.Full
        : null;

    /// <summary>
    /// Admit appends, so the first is the longest-standing member, and the next takes over when he
    /// is removed. There must be at least one member.
    /// </summary>
    private Member Master => members[0];

    public MessageWriter Listing(MessageWriter message) => message.Begin(Notice.Listing)
        .Name(Name).Int(members.Count).Int(capacity).Bool(open).Bool(Lock is not null).Map(Listed(properties));

    /// <summary>
    /// Checks nothing itself, so Obstacle has to be asked beforehand.
    /// </summary>
    public void Admit(Peer peer)
    {
        var joiner = new Member(peer, this, ++lastActor);
        peer.Send(writer.Begin(Notice.RoomDescribed).Name(Name).Bool(open).Map(properties).Name(passwordKey));
        // Sent in the order of joining, so that the joiner's list, and with it his master, agrees
        // with the server's.
        foreach (var member in members) peer.Send(Arrival(member));
        peer.Send(writer.Begin(Notice.Entered).Int(joiner.Actor));
        // Creations are replayed before the states, which would otherwise speak of objects that
        // the joiner does not have yet.
        history.Replay(peer.Outbox);
        SendStates(peer);

        // Told before the joiner is added, so it reaches the others only; he has learnt his own
        // number from Entered.
        Tell(Arrival(joiner));
        members.Add(peer.Member = joiner);
        lobby.StopWatching(peer);
        lobby.NoteChange(this);
        log.LogInformation("{Peer} joined {Room}", peer, this);
    }

    public void Release(Member leaver)
    {
        // Must come before the leaver is removed, while Master still tells whether he was the
        // master and the room's objects need a new owner.
        ReleaseObjects(leaver);
        history.DropEventsOf(leaver.Actor);
        members.Remove(leaver);
        leaver.Peer.Member = null;
        Tell(writer.Begin(Notice.Departed).Int(leaver.Actor));
        // The room leaves the table, but the change noted next still holds it, so a visible one is
        // listed a last time with no players.
        if (members.Count == 0) lobby.Rooms.Remove(Name);
        lobby.NoteChange(this);
        log.LogInformation("{Peer} left {Room}", leaver.Peer, this);
    }

    public void AnnounceNick(Member member) =>
        Tell(writer.Begin(Notice.Renamed).Int(member.Actor).Name(member.Peer.Nick), except: member);

    public void Handle(Member sender, Request request, ref MessageReader message, Delivery delivery)
    {
        switch (request)
        {
            case Request.SetOpen: SetOpen(sender, message.Bool()); break;
            // Arguments are evaluated left to right, so the target is read before the map.
            case Request.Write: Write(sender, target: message.Int(), message.Map()); break;
            case Request.Event: Relay(sender, ref message); break;
            case Request.Spawn: Spawn(sender, ref message); break;
            case Request.Despawn: Despawn(sender, message.Int()); break;
            case Request.State: RelayState(sender, ref message, delivery); break;
        }
    }

    public override string ToString() => $"'{Peer.Printable($"{lobby.Region}/{Name}")}'";

    private MessageWriter Arrival(Member member) =>
        writer.Begin(Notice.Arrived).Int(member.Actor).Name(member.Peer.Nick).Map(member.Properties);

    private void Tell(MessageWriter message, Member? except = null, Delivery delivery = Delivery.Reliable)
    {
        foreach (var member in members)
            if (member != except) member.Peer.Send(message, delivery);
    }

    private void SetOpen(Member sender, bool value)
    {
        if (sender != Master)
        {
            sender.Peer.LogRefusal("only the master opens and closes the room");
            return;
        }

        open = value;
        Tell(writer.Begin(Notice.OpenSet).Bool(open), except: sender);
        lobby.NoteChange(this);
    }

    private void Relay(Member sender, ref MessageReader message)
    {
        var audience = Audience.Read(ref message);
        var retention = (Retention)message.Count((int)Retention.WhileRoomLasts);
        // Kept as raw bytes to be passed on unchanged; the three reads that follow only check that
        // they hold a code and values and nothing more.
        var codeAndValues = message.Rest;
        message.Byte();
        message.Values();
        message.End();

        writer.Begin(Notice.Event).Int(sender.Actor).Bool(sender == Master).Raw(codeAndValues);
        // By default the sender is left out, but an audience that names actors goes by its list
        // alone: from sender 3, Only(3) reaches just him.
        foreach (var member in members)
            if (audience.Includes(member.Actor, sender.Actor)) member.Peer.Send(writer);
        // Under the sender's number the event goes when Release drops his events; under RoomActor
        // it outlasts him.
        if (retention != Retention.None && audience.Actors is null)
            Cache(writer, keeper: retention == Retention.WhileSenderStays ? sender.Actor : Protocol.RoomActor);
    }

    private void Cache(MessageWriter message, int keeper)
    {
        // The event is tried each time, even after the cache has once been full, as a leaver's
        // events may have made room; only the warning is limited to one.
        if (history.TryAddEvent(message.Written, keeper) || cacheFilled) return;
        cacheFilled = true;
        log.LogWarning("The event cache of {Room} is full: those who join later will miss events", this);
    }
}
