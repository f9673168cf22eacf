namespace Brontel.Vexa.Rooms;

/// <summary>The messages that bring a joiner up to date, in the order in which everybody else had them.</summary>
internal sealed class RoomHistory
{
    /// <summary>Counted for each cached event on top of its bytes, for what keeping it costs.</summary>
    private const int EntryBytes = 64;

    private readonly LinkedList<Entry> entries = [];
    private readonly Dictionary<int, LinkedListNode<Entry>> creations = [];
    private int cachedBytes;

    /// <summary>Keeps an event until the given actor leaves. False when the cache is full.</summary>
    public bool TryAddEvent(ReadOnlySpan<byte> message, int keeper)
    {
        if (cachedBytes + EntryBytes + message.Length > Limits.CacheBytes) return false;
        cachedBytes += EntryBytes + message.Length;
        entries.AddLast(new Entry(message.ToArray(), keeper));
        return true;
    }

    public void AddCreation(int id, ReadOnlySpan<byte> message) => creations[id] = entries.AddLast(new Entry(message.ToArray()));

    public void AddRemoval(ReadOnlySpan<byte> message) => entries.AddLast(new Entry(message.ToArray()));

    public void DropCreation(int id)
    {
        if (creations.Remove(id, out var node)) entries.Remove(node);
    }

    public void DropEventsOf(int actor)
    {
        for (var node = entries.First; node is not null;)
        {
            var (current, entry) = (node, node.Value);
            node = node.Next;
            if (entry.Keeper != actor) continue;
            cachedBytes -= EntryBytes + entry.Message.Length;
            entries.Remove(current);
        }
    }

    public void Replay(Outbox joiner)
    {
        foreach (var entry in entries) joiner.Add(entry.Message);
    }

    private readonly record struct Entry(byte[] Message, int Keeper = Protocol.RoomActor);
}
