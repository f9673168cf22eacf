namespace Brontel.Vexa.Engine;

/// <summary>The live objects of a runtime, and the order in which their components are called.</summary>
internal sealed partial class Stage(Clock clock)
{
    private readonly OrderedSet<Component> newcomers = new();
    private readonly List<Component> awaitingCallbacks = [];
    private readonly List<Component> leaving = [];
    private readonly List<(SceneItem Item, double Due)> removals = [];

    private readonly Dictionary<Callback, OrderedSet<Component>> audiences = new()
    {
        [Callback.PhysicsStep] = new(),
        [Callback.Frame] = new(),
        [Callback.LateFrame] = new(),
    };

    private int lastId;

    public OrderedSet<SceneObject> Roots { get; } = new();

    public ComponentIndex Index { get; } = new();

    public int NextId() => ++lastId;

    public void SetRunning(Component component, bool running)
    {
        if (!component.IsStarted) newcomers.Set(component, running);
        foreach (var (callback, audience) in audiences)
            if (component.Kind.Takes(callback)) audience.Set(component, running);
    }

    /// <summary>Updates whole trees first and calls them afterwards, so that each callback finds all the rest.</summary>
    public void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        // Callbacks activate other objects; each nested call works on the list's tail.
        var first = awaitingCallbacks.Count;
        foreach (var tree in trees)
            tree.ApplyActivity(awaitingCallbacks);

        var end = awaitingCallbacks.Count;
        for (var i = first; i < end; i++)
            awaitingCallbacks[i].DeliverLifecycleCallbacks();
        awaitingCallbacks.RemoveRange(first, end - first);
    }

    /// <summary>Tells every component of a tree that is being removed, those of inactive objects too.</summary>
    public void DeliverRemoved(SceneObject tree)
    {
        // Effects are removed in every frame, so the list is kept; a callback that removes another tree at once works
        // on its tail.
        var first = leaving.Count;
        tree.AllInChildren(evenInactive: true, leaving);
        var end = leaving.Count;
        try
        {
            for (var i = first; i < end; i++)
                leaving[i].DeliverRemoved();
        }
        finally
        {
            leaving.RemoveRange(first, end - first);
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.Items is [var next, ..])
        {
            newcomers.Set(next, present: false);
            next.DeliverStart();
        }

        awaitingFirstStart = false;
    }

    public void Run(Callback callback)
    {
        StartNewcomers();
        var audience = audiences[callback];
        foreach (var component in audience.Snapshot())
            if (component.IsRunning) component.Deliver(callback);
        audience.EndSnapshot();
    }

    public void RemoveLater(SceneItem item, float delay) => removals.Add((item, clock.Now + delay));

    public void RemoveWhatIsDue()
    {
        // A last callback may ask for more removals, which this same pass then reaches.
        var kept = 0;
        for (var i = 0; i < removals.Count; i++)
        {
            var removal = removals[i];
            if (clock.HasReached(removal.Due)) removal.Item.RemoveNow();
            else if (removal.Item.Exists) removals[kept++] = removal;
        }

        removals.RemoveRange(kept, removals.Count - kept);
    }

    public void Clear()
    {
        while (Roots.Items is [var root, ..])
            root.RemoveNow();
        removals.Clear();
    }
}
