using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>Scene items in the order of their creation, whatever the order in which they come and go.</summary>
internal sealed class OrderedSet<T> where T : SceneItem
{
    private static readonly Comparer<T> ById = Comparer<T>.Create((a, b) => a.Id.CompareTo(b.Id));

    private readonly List<T> items = [];
    private readonly List<T> snapshot = [];

    /// <summary>The members now; the set must not change while they are read.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Set(T item, bool present)
    {
        var index = items.BinarySearch(item, ById);
        if (present && index < 0) items.Insert(~index, item);
        else if (!present && index >= 0) items.RemoveAt(index);
    }

    /// <summary>A copy to walk while callbacks change the set, until <see cref="EndSnapshot"/>. The next call reuses it.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(items);
        return CollectionsMarshal.AsSpan(snapshot);
    }

    /// <summary>Empties the copy, so that it keeps nothing alive that has left the set since.</summary>
    public void EndSnapshot() => snapshot.Clear();
}
