/*
 * Runs the client's time in a room. Requests go out only while it is in one and not leaving, and
 * notices update the local copy before any callback. Property writes wait in a queue until the
 * server's answers settle them, oldest first. The stay ends when the Exited notice arrives or a
 * closed connection is announced, and either way the queue and the objects are cleared.
 */
namespace Brontel.Vexa.Rooms;

public sealed partial class RoomClient
{
    private readonly Queue<(PropertyMap Map, Dictionary<string, object?> Changes)> unsettledWrites = new();
    /// <summary>
    /// Set by Leave, and by Close when the connection ends inside a room. Until Exited clears it,
    /// IsInRoom stays true but room requests are dropped.
    /// </summary>
    private bool leaving;

    /// <summary>True from the entered callback to the exited one.</summary>
    public bool IsInRoom { get; private set; }

    public bool IsMaster => IsInRoom && Room.Master.IsSelf;

    /// <summary>The current room. Outside one it is the last, or an empty one, and what is written to it goes nowhere.</summary>
    public Room Room { get; private set; } = Room.Vacant();

    private bool IsHeard => IsInRoom && !leaving;

    public void Leave()
    {
        if (!IsHeard) return;
        leaving = true;
        Post(writer.Begin(Request.Leave));
    }

    /// <summary>Lets players join the room, or keeps them out. Only the master can.</summary>
    public void SetOpen(bool open)
    {
        if (!IsHeard || !IsMaster || Room.Open == open) return;
        // Changed without waiting for the server, so a second call with the same value posts
        // nothing.
        Room.Open = open;
        Post(writer.Begin(Request.SetOpen).Bool(open));
    }

    /// <summary>Sends an event, reliably and in order. Outside a room it does nothing.</summary>
    /// <exception cref="ArgumentException">A value is of a type that cannot travel, too long or not finite.</exception>
    public void Send(byte code, object?[]? values = null, Audience to = default, Retention keep = Retention.None)
    {
        if (!IsHeard) return;
        to.Write(writer.Begin(Request.Event));
        Post(writer.Int((int)keep).Int(code).Values(values));
    }

    private void SendWrite(PropertyMap map, Dictionary<string, object?> changes)
    {
        // A map that is kept from an earlier room must not write into this one.
        if (!IsHeard || map != MapOf(map.Actor)) return;
        Post(writer.Begin(Request.Write).Int(map.Actor).Map(changes));
        unsettledWrites.Enqueue((map, changes));
    }

    /// <summary>
    /// Null for a player who is no longer a member.
    /// </summary>
    private PropertyMap? MapOf(int actor) => actor == Protocol.RoomActor ? Room.Properties : Room.Player(actor)?.Properties;

    private void HandleInRoom(Notice notice, ref MessageReader message)
    {
        switch (notice)
        {
            case Notice.Exited: Exited(); break;
            case Notice.Departed: Departed(OtherPlayer(message.Int())); break;
            case Notice.Renamed: OtherPlayer(message.Int()).Nick = message.Name(); break;
            case Notice.OpenSet: Room.Open = message.Bool(); break;
            case Notice.Written: Written(ref message); break;
            case Notice.WriteRefused: SettleOldestWrite(); break;
            case Notice.Event: ReceiveEvent(ref message); break;
            case Notice.Spawned: Spawned(ref message); break;
            case Notice.Despawned: Despawned(message.Int()); break;
            case Notice.State: ReceiveState(ref message); break;
            default: throw new ProtocolException("unknown notice");
        }
    }

    private RoomPlayer OtherPlayer(int actor) =>
        Room.Player(actor) is { IsSelf: false } player ? player : throw new ProtocolException("unknown player");

    private void Arrived(ref MessageReader message)
    {
        // Before Entered, the described room takes the players, without a callback; afterwards
        // describedRoom is null and they join the current one.
        var (actor, room) = (message.Int(), describedRoom ?? Room);
        Require(room.Members.Count < Limits.PlayersPerRoom, "too many players");
        var player = new RoomPlayer(actor, message.Name(), isSelf: false, new PropertyMap(actor, message.Map(), SendWrite));
        room.Members.Add(player);
        if (IsInRoom) listener.OnPlayerArrived(player);
    }

    private void Departed(RoomPlayer player)
    {
        // Read before the removal, after which Room.Master may be somebody else.
        var wasMaster = player == Room.Master;
        Room.Members.Remove(player);
        // Looped over a copy, because Despawned removes from the dictionary. The player's own
        // objects go with him, while the room's stay and pass to the next master.
        foreach (var shared in objects.Values.ToArray())
        {
            if (shared.OwnerActor == player.Actor) Despawned(shared.Id);
            else if (shared.BelongsToRoom && wasMaster) shared.State.ChangeOwner();
        }

        listener.OnPlayerDeparted(player);
        if (wasMaster) listener.OnMasterChanged(Room.Master);
    }

    private void Exited()
    {
        (IsInRoom, leaving) = (false, false);
        // Answers still due for this room must not be matched with writes made in the next.
        unsettledWrites.Clear();
        objects.Clear();
        removedPlacedIds.Clear();
        listener.OnRoomExited();
    }

    private void Written(ref MessageReader message)
    {
        var (author, target, changes) = (message.Int(), message.Int(), message.Map());
        // The target may have left, which skips the confirmation; the client's own write is
        // settled all the same, or the queue would fall out of step.
        MapOf(target)?.Confirm(changes);
        if (author == Room.Self.Actor) SettleOldestWrite();
    }

    private void SettleOldestWrite()
    {
        // Answers carry no number and are matched by order alone. With writes A and B waiting, a
        // refusal settles A, and the next Written by this client settles B.
        Require(unsettledWrites.TryDequeue(out var write), "answer to no write");
        write.Map.Settle(write.Changes);
    }

    /// <summary>
    /// Arguments are evaluated as written here, so their order must stay that of the message.
    /// </summary>
    private void ReceiveEvent(ref MessageReader message) => listener.OnEvent(
        new RoomEvent(Sender: message.Int(), FromMaster: message.Bool(), Code: message.Byte(), Values: message.Values()));
}
