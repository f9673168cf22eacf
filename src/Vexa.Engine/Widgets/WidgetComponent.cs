namespace Brontel.Vexa.Engine;

/// <summary>A component that works within the rectangle of its object.</summary>
public abstract class WidgetComponent : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    [field: NotCloned]
    public Widget Widget => field ??= SceneObject.GetOrAdd<Widget>();

    /// <summary>Sizes and places the widget or its children. Running it again with nothing changed changes nothing.</summary>
    internal virtual void Arrange() { }
}
