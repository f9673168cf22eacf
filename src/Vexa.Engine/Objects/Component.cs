namespace Brontel.Vexa.Engine;

/// <summary>One role of a scene object, called by the engine at fixed moments of the frame.</summary>
public abstract partial class Component : SceneItem
{
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no frames and has no effect, but is still found, and its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (SceneObject is null) return;
            UpdateMembership();
            DeliverLifecycleCallbacks();
        }
    } = true;

    /// <summary>Whether the component is enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Has{T}"/>
    public bool Has<T>() where T : class => SceneObject.Has<T>();

    /// <summary>Runs the steps up to their first wait, and the rest as the waits end. Inactive objects run none.</summary>
    /// <param name="steps">An iterator that yields each <see cref="Wait"/>.</param>
    /// <param name="name">What <see cref="StopRoutines(string)"/> knows the routine by.</param>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null) => Runtime.Routines.Start(this, steps, name);

    public void StopRoutines() => Runtime.Routines.Stop(this, name: null);

    public void StopRoutines(string name) => Runtime.Routines.Stop(this, name);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs once, when the object is first active, even while the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the routines and the animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once for a component that has had <see cref="OnCreate"/>, also when its scene ends.</summary>
    protected virtual void OnRemoved() { }

    /// <summary>
    /// Lets one of the engine's own components join its system as it starts running. This comes before any callback of
    /// the same scene or clone, and must not call game code or change the hierarchy.
    /// </summary>
    private protected virtual void Register() { }

    /// <summary>Undoes <see cref="Register"/> as the component stops running.</summary>
    private protected virtual void Unregister() { }
}
