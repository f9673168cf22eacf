using System.Collections.Concurrent;
using System.Reflection;

namespace Brontel.Vexa.Engine;

/// <summary>Which callbacks a component class overrides, so that the frame visits only those that have work to do.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    private readonly bool[] callbacks;

    private ComponentKind(Type type)
    {
        HashSet<string> overridden = [];
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            overridden.UnionWith(level.GetMethods(OwnMethods).Where(method => method.IsVirtual).Select(method => method.Name));
        callbacks = [.. Enum.GetValues<Callback>().Select(callback => overridden.Contains($"On{callback}"))];
        TakesContacts = overridden.Overlaps(["OnContactBegin", "OnContactStay", "OnContactEnd", "OnCollision"]);
        ShapesLayout = type.IsAssignableTo(typeof(WidgetComponent)) || type == typeof(Widget) || type == typeof(LayoutHint);
    }

    public bool TakesContacts { get; }

    /// <summary>Whether the layout of widgets reads the component's presence, state or settings.</summary>
    public bool ShapesLayout { get; }

    public static ComponentKind Of(Component component) => Known.GetOrAdd(component.GetType(), type => new ComponentKind(type));

    public bool Takes(Callback callback) => callbacks[(int)callback];
}
