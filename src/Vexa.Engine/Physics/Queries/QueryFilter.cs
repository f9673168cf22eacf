namespace Brontel.Vexa.Engine;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(int Mask, Ignore Ignore = Ignore.Nothing)
{
    // Contacts and moves ask for every layer, and need not look up each candidate's object to learn that it is on one.
    public bool Admits(ColliderEntry entry) =>
        (entry.Kind & Ignore) == 0 && (Mask == Layers.All || Layers.InMask(Mask, entry.SceneObject.Layer));
}
