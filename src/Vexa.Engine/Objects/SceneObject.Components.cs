namespace Brontel.Vexa.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The components in the order they were added. The transform is not among them.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>How many running components want to hear of contacts. Physics skips pairs that nobody listens to.</summary>
    internal int ContactListeners { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a new component, whose fields are thus set before its first callback.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        NoteLayoutPart(component);
        component.UpdateMembership();
        component.DeliverLifecycleCallbacks();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>The component on this object, or else on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool evenInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.ChildSpan)
            if ((evenInactive || child.SceneObject.Active) && child.SceneObject.GetInChildren<T>(evenInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first, appended to a given list or a new one.</summary>
    public List<T> AllInChildren<T>(bool evenInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
            if (component is T match) results.Add(match);
        foreach (var child in Transform.ChildSpan)
            if (evenInactive || child.SceneObject.Active) child.SceneObject.AllInChildren(evenInactive, results);
        return results;
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        NoteLayoutPart(component);
    }

    // A layout part counts while it is disabled too, as does a canvas for the canvases below it.
    private void NoteLayoutPart(Component component)
    {
        if (!component.Kind.ShapesLayout) return;
        Transform.Widget = Get<Widget>();
        if (component is Canvas) Runtime.Canvases.NoteNewAncestry();
        Transform.NoteLayoutChange();
    }
}
