namespace Brontel.Vexa.Engine;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(int Mask, Ignore Ignore = Ignore.Nothing)
{
    public bool Admits(ColliderEntry entry) => (entry.Kind & Ignore) == 0 && Layers.InMask(Mask, entry.SceneObject.Layer);
}
