/*
 * Keeps a region's rooms and tells the watching peers about them in batches. A new watcher gets
 * the visible rooms at once; later changes gather in NoteChange until AnnounceChanges sends them,
 * and ListingsEnd closes either batch.
 */
namespace Brontel.Vexa.Rooms;

/// <summary>The rooms of one region, and the peers who watch their list.</summary>
internal sealed class Lobby(string region)
{
    private readonly MessageWriter writer = new();
    private readonly HashSet<Peer> watchers = [];
    /// <summary>
    /// Keyed by name, so several changes to a room make one listing, written from its state at the
    /// time of announcing.
    /// </summary>
    private readonly Dictionary<string, HostedRoom> changed = [];

    public string Region => region;

    public Dictionary<string, HostedRoom> Rooms { get; } = [];

    /// <summary>How many connections are in this region, in a room or not.</summary>
    public int Population { get; set; }

    public void Watch(Peer peer)
    {
        // A peer who already watches is not sent the list again.
        if (!watchers.Add(peer)) return;
        peer.Send(writer.Begin(Notice.LobbyEntered));
        foreach (var room in Rooms.Values)
            if (room.Visible) peer.Send(room.Listing(writer));
        peer.Send(writer.Begin(Notice.ListingsEnd));
    }

    public void StopWatching(Peer peer) => watchers.Remove(peer);

    public void NoteChange(HostedRoom room)
    {
        if (room.Visible) changed[room.Name] = room;
    }

    public void AnnounceChanges()
    {
        if (changed.Count == 0) return;
        foreach (var room in changed.Values) Tell(room.Listing(writer));
        Tell(writer.Begin(Notice.ListingsEnd));
        changed.Clear();
    }

    private void Tell(MessageWriter message)
    {
        foreach (var watcher in watchers) watcher.Send(message);
    }
}
