using System.Collections.Immutable;

namespace Brontel.Vexa.Engine;

/// <summary>The components of active objects, filed under their class and each of its base classes.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, Shelf> shelves = [];

    public void Set(Component component, bool present)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            var shelf = ShelfOf(type);
            shelf.Components.Set(component, present);
            shelf.Listing = null;
        }
    }

    public T? First<T>() where T : Component => ShelfOf(typeof(T)).Components.Items is [var first, ..] ? (T)first : null;

    public ImmutableArray<T> All<T>() where T : Component
    {
        var shelf = ShelfOf(typeof(T));
        shelf.Listing ??= ImmutableArray.CreateRange(shelf.Components.Items.ToArray().Cast<T>());
        return (ImmutableArray<T>)shelf.Listing;
    }

    private Shelf ShelfOf(Type type) => shelves.TryGetValue(type, out var shelf) ? shelf : shelves[type] = new Shelf();

    private sealed class Shelf
    {
        public OrderedSet<Component> Components { get; } = new();

        /// <summary>The array last handed out, kept until the shelf changes.</summary>
        public object? Listing { get; set; }
    }
}
