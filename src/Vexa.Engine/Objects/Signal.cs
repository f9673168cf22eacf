namespace Brontel.Vexa.Engine;

/// <summary>
/// A list of listeners. Those that content wires are part of the object and follow it into its clones; those added at
/// run time do not. Listeners may come and go while the signal is raised; the change counts from the next time.
/// </summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    private TListener? wired;

    [NotCloned]
    private TListener? added;

    private protected TListener? All => (TListener?)Delegate.Combine(wired, added);

    public void Wire(TListener listener) => wired = (TListener)Delegate.Combine(wired, listener);

    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void Remove(TListener listener) => added = (TListener?)Delegate.Remove(added, listener);

    /// <summary>Drops the listeners that were added at run time.</summary>
    public void Clear() => added = null;
}

/// <inheritdoc/>
public sealed class Signal : Listeners<Action>
{
    public void Raise() => All?.Invoke();
}

/// <inheritdoc/>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value) => All?.Invoke(value);
}
