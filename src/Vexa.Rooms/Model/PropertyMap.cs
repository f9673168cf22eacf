using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brontel.Vexa.Rooms;

/// <summary>The shared values of a room or a player: what the server has confirmed, under this client's newer writes.</summary>
public sealed class PropertyMap
{
    private readonly Dictionary<string, object?> confirmed;
    private readonly Dictionary<string, (object? Value, int Writes)> unconfirmed = [];
    private readonly Action<PropertyMap, Dictionary<string, object?>>? send;

    /// <summary>A map that is shared with nobody.</summary>
    public PropertyMap(Dictionary<string, object?> values) => confirmed = values;

    internal PropertyMap(int actor, Dictionary<string, object?> values, Action<PropertyMap, Dictionary<string, object?>>? send) =>
        (Actor, confirmed, this.send) = (actor, values, send);

    public bool IsEmpty => confirmed.Count == 0 && unconfirmed.Count == 0;

    public IEnumerable<string> Keys => confirmed.Keys.Union(unconfirmed.Keys);

    internal int Actor { get; }

    /// <summary>The value under the key; null when there is none.</summary>
    public object? this[string key] => unconfirmed.TryGetValue(key, out var own) ? own.Value : confirmed.GetValueOrDefault(key);

    public bool Has(string key) => unconfirmed.ContainsKey(key) || confirmed.ContainsKey(key);

    /// <summary>The value, or the fallback when it is absent or of another type. Enums are read from their numbers.</summary>
    public T Get<T>(string key, T fallback = default!) => TryGet<T>(key, out var value) ? value : fallback;

    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var stored = this[key];
        var fits = stored is T || (typeof(T).IsEnum && stored is int && Enum.IsDefined(typeof(T), stored));
        value = fits ? (T)stored! : default;
        return fits;
    }

    /// <summary>Writes one value, which reads back at once. Writing what is there already costs nothing.</summary>
    public void Set<T>(string key, T value)
    {
        if (!TryGet<T>(key, out var current) || !EqualityComparer<T>.Default.Equals(current, value)) SetAll((key, value));
    }

    /// <summary>Writes several values, which everybody sees change together or not at all.</summary>
    public void SetAll(params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        Dictionary<string, object?> changes = [];
        foreach (var (key, value) in entries)
        {
            var normal = WireValues.Normalise(value);
            var isAsItWas = Has(key) && StructuralComparisons.StructuralEqualityComparer.Equals(this[key], normal);
            if (!isAsItWas) changes[key] = normal;
        }

        if (changes.Count == 0) return;
        send?.Invoke(this, changes);
        foreach (var (key, value) in changes) unconfirmed[key] = (value, unconfirmed.GetValueOrDefault(key).Writes + 1);
    }

    /// <summary>Adds to a whole number as this client sees it. Of two clients that do so at once, the later one wins.</summary>
    public void Increase(string key, int amount = 1) => Set(key, Get<int>(key) + amount);

    internal void Confirm(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes) confirmed[key] = value;
        Require(confirmed.Count <= Limits.Keys, "too many keys");
    }

    /// <summary>Lifts the oldest own write off the confirmed values, now that the server has taken or refused it.</summary>
    internal void Settle(Dictionary<string, object?> write)
    {
        foreach (var key in write.Keys)
        {
            var (value, writes) = unconfirmed[key];
            if (writes == 1) unconfirmed.Remove(key);
            else unconfirmed[key] = (value, writes - 1);
        }
    }
}
