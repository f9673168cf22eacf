namespace Brontel.Vexa.Rooms;

public sealed partial class RoomClient
{
    private const double StateInterval = 1.0 / Protocol.StatesPerSecond;
    private const int MostObjects = Limits.PlayersPerRoom * Limits.ObjectsPerPlayer + Limits.ObjectsOfRoom + Limits.PlacedObjects;

    /// <summary>Keeps the tick on every third frame at 60 frames a second, whichever way the frame times round.</summary>
    private const double TickTolerance = 0.002;

    private readonly Dictionary<int, SharedObject> objects = [];
    private readonly HashSet<int> removedPlacedIds = [];
    private int lastSerial;
    private double lastTick;

    /// <summary>Who streams the object: its creator, or the master for one of the room's. Null once he has left.</summary>
    public RoomPlayer? ControllerOf(SharedObject shared) => Room.Player(shared.ControllingActor(Room.Master.Actor));

    public bool Controls(SharedObject shared) => shared.ControllingActor(Room.Master.Actor) == Room.Self.Actor;

    /// <summary>Creates an object, with no wait for the server. Null outside a room, and for the room's unless master.</summary>
    public SharedObject? Spawn(SpawnOrder order, bool forRoom = false)
    {
        if (!IsHeard || (forRoom && !IsMaster) || lastSerial == Protocol.IdsPerActor - 1) return null;
        var id = Room.Self.Actor * Protocol.IdsPerActor + ++lastSerial;
        Post(order.Write(writer.Begin(Request.Spawn).Int(id).Bool(forRoom)));
        return objects[id] = new SharedObject(id, forRoom ? Protocol.RoomActor : Room.Self.Actor);
    }

    /// <summary>The room's object that stands in the scene under this id, counted from 1; null once it is removed.</summary>
    public SharedObject? Placed(int id)
    {
        if (!IsInRoom || !SharedObject.IsPlacedId(id) || removedPlacedIds.Contains(id)) return null;
        return objects.TryGetValue(id, out var known) ? known : objects[id] = new SharedObject(id, Protocol.RoomActor);
    }

    /// <summary>Removes an object for everybody. False when it is not this client's to remove, or is gone already.</summary>
    public bool Despawn(SharedObject shared)
    {
        if (!IsInRoom || !Controls(shared) || objects.GetValueOrDefault(shared.Id) != shared) return false;
        Forget(shared);
        if (IsHeard) Post(writer.Begin(Request.Despawn).Int(shared.Id));
        return true;
    }

    private SharedObject? Find(int id) => objects.GetValueOrDefault(id) ?? Placed(id);

    private void Forget(SharedObject shared)
    {
        objects.Remove(shared.Id);
        if (shared.IsPlaced) removedPlacedIds.Add(shared.Id);
    }

    private void Spawned(ref MessageReader message)
    {
        var shared = new SharedObject(message.Int(), ownerActor: message.Int());
        var order = SpawnOrder.Read(ref message);
        Require(objects.Count < MostObjects && objects.TryAdd(shared.Id, shared), "object created twice, or too many");
        listener.OnSpawned(shared, order);
    }

    private void Despawned(int id)
    {
        if (Find(id) is not { } shared) return;
        Forget(shared);
        listener.OnDespawned(shared);
    }

    private void ReceiveState(ref MessageReader message)
    {
        // An unreliable state can arrive before its object does, or after its sender has left.
        var sender = message.Int();
        if (Find(message.Int()) is not { } shared || shared.ControllingActor(Room.Master.Actor) != sender) return;
        shared.State.Apply(ref message);
        listener.OnStateReceived(shared);
    }

    private void StreamStates()
    {
        if (!IsHeard || connection?.Now is not { } now || Math.Abs(now - lastTick) < StateInterval - TickTolerance) return;
        lastTick = Math.Abs(now - lastTick) < 2 * StateInterval ? lastTick + StateInterval : now;
        listener.OnStateDue();
        foreach (var shared in objects.Values)
        {
            if (!Controls(shared)) continue;
            shared.State.Tick();
            PostState(shared, now, Delivery.Reliable);
            PostState(shared, now, Delivery.Unreliable);
        }
    }

    private void PostState(SharedObject shared, double now, Delivery delivery)
    {
        if (!shared.State.HasDue(delivery)) return;
        shared.State.WriteDue(writer.Begin(Request.State).Int(shared.Id), stamp: (long)(now * 1000), delivery);
        Post(writer, delivery);
    }
}
