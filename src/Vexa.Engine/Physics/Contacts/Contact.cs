namespace Brontel.Vexa.Engine;

/// <summary>Two colliders that touch.</summary>
internal readonly struct Contact(ColliderEntry first, ColliderEntry second)
{
    public ColliderEntry First => first;

    public ColliderEntry Second => second;

    /// <summary>The same whichever comes first: the lower serial above the higher, which orders pairs as the serials do.</summary>
    public long Key { get; } = KeyOf(first, second);

    /// <summary>Whether both have been running ever since the contact was found.</summary>
    public bool IsIntact => first.Collider.IsRunning && second.Collider.IsRunning && Key == KeyOf(first, second);

    public void Report(ContactNews news)
    {
        if (!IsIntact) return;
        Component.Tell(first, news, second.Collider);
        if (first.Collider.Exists) Component.Tell(second, news, first.Collider);
    }

    private static long KeyOf(ColliderEntry a, ColliderEntry b) =>
        ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);
}
