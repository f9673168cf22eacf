/*
 * Keeps the room's shared objects on the server and passes their creation, streamed state and
 * removal on to the other members. Spawn checks the id, the right and the number of objects, while
 * removal and state go through ControlledBy, which settles whether the sender controls the object.
 * Forget takes an object out of both the table and the history, so that a joiner's replay does not
 * bring it back.
 */
namespace Brontel.Vexa.Rooms;

internal sealed partial class HostedRoom
{
    private readonly Dictionary<int, SharedObject> objects = [];
    private readonly HashSet<int> removedPlacedIds = [];

    private void Spawn(Member sender, ref MessageReader message)
    {
        var (id, forRoom, order) = (message.Int(), message.Bool(), SpawnOrder.Read(ref message));
        // Ids must rise within the sender's own range, so none comes twice: actor 3 may use 3 *
        // IdsPerActor + 1 up to 4 * IdsPerActor - 1.
        Require(id > sender.LastObjectId && id / Protocol.IdsPerActor == sender.Actor, "object id not its own, or used before");
        // The id is spent before the master check, so a refused one cannot be used again either.
        sender.LastObjectId = id;
        if (forRoom && sender != Master)
        {
            sender.Peer.LogRefusal("only the master creates the room's objects");
            return;
        }

        var owner = forRoom ? Protocol.RoomActor : sender.Actor;
        var owned = objects.Values.Count(shared => shared.OwnerActor == owner && !shared.IsPlaced);
        Require(owned < (forRoom ? Limits.ObjectsOfRoom : Limits.ObjectsPerPlayer), "too many objects");

        objects[id] = new SharedObject(id, owner);
        Tell(order.Write(writer.Begin(Notice.Spawned).Int(id).Int(owner)), except: sender);
        history.AddCreation(id, writer.Written);
    }

    private void Despawn(Member sender, int id)
    {
        if (ControlledBy(sender, id) is not { } shared) return;
        Forget(shared);
        Tell(writer.Begin(Notice.Despawned).Int(id), except: sender);
        // A joiner has placed objects from his scene, so their removal must be replayed; for a
        // spawned one, dropping its creation is enough. The remembered id also stops ControlledBy
        // from making the record anew.
        if (shared.IsPlaced && removedPlacedIds.Add(id)) history.AddRemoval(writer.Written);
    }

    private void RelayState(Member sender, ref MessageReader message, Delivery delivery)
    {
        var id = message.Int();
        if (ControlledBy(sender, id) is not { } shared) return;
        // The rest is taken before Apply reads it away, and is sent only once Apply has accepted
        // it.
        writer.Begin(Notice.State).Int(sender.Actor).Int(id).Raw(message.Rest);
        shared.State.Apply(ref message);
        Tell(writer, except: sender, delivery);
    }

    /// <summary>An unknown id is no offence: a state can overtake its object's creation, or trail its removal.</summary>
    private SharedObject? ControlledBy(Member sender, int id)
    {
        if (!objects.TryGetValue(id, out var shared))
        {
            if (!SharedObject.IsPlacedId(id) || removedPlacedIds.Contains(id)) return null;
            // Placed objects have no creation message, so their record is made when a member first
            // streams or removes them.
            objects[id] = shared = new SharedObject(id, Protocol.RoomActor);
        }

        if (shared.ControllingActor(Master.Actor) == sender.Actor) return shared;
        sender.Peer.LogRefusal($"object {id} is another's");
        return null;
    }

    private void SendStates(Peer joiner)
    {
        foreach (var shared in objects.Values)
        {
            if (shared.State.IsEmpty) continue;
            shared.State.WriteWhole(writer.Begin(Notice.State).Int(shared.ControllingActor(Master.Actor)).Int(shared.Id));
            joiner.Send(writer);
        }
    }

    private void ReleaseObjects(Member leaver)
    {
        // Walks a copy, because Forget takes entries out of the table.
        foreach (var shared in objects.Values.ToArray())
        {
            if (shared.OwnerActor == leaver.Actor) Forget(shared);
            else if (shared.BelongsToRoom && leaver == Master) shared.State.ChangeOwner();
        }
    }

    private void Forget(SharedObject shared)
    {
        objects.Remove(shared.Id);
        history.DropCreation(shared.Id);
    }
}
