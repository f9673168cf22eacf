namespace Brontel.Vexa.Scripts;

/// <summary>Remembers what a text was last made from, so that it is not built again in every frame.</summary>
internal struct LastShown<T> where T : struct, IEquatable<T>
{
    private T? last;

    /// <summary>Takes the value, and tells whether it is a new one.</summary>
    public bool Becomes(T value)
    {
        if (last is { } known && known.Equals(value)) return false;
        last = value;
        return true;
    }
}
