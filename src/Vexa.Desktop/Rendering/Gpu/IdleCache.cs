/*
 * Keeps one value per key, made on first lookup, and leans on a call to EndFrame each frame to
 * count time and sweep out what went unused.
 */
namespace Brontel.Vexa.Desktop;

/// <summary>Makes a resource when it is first asked for, and frees it once nobody has asked for a good while.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> free) : IDisposable where TKey : notnull
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry(make(key));
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        foreach (var (key, entry) in entries)
        {
            // An entry goes at the first sweep that finds it untouched since the sweep before. One
            // last used in frame 100 loses its mark at 1800 and is freed at 3600.
            // Dictionary.Remove leaves the running enumeration valid.
            if (!entry.WasUsed && entries.Remove(key)) free(entry.Value);
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            free(entry.Value);
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public bool WasUsed { get; set; }
    }
}
