namespace Brontel.Vexa.Engine;

public abstract partial class Component
{
    private bool searchable;
    private bool created;
    private bool toldEnabled;
    private bool retired;

    internal ComponentKind Kind => field ??= ComponentKind.Of(this);

    internal bool IsStarted { get; private set; }

    /// <summary>How many of the component's routines have not ended.</summary>
    internal int RoutineCount { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"{this} cannot be added to a second object.");
        SceneObject = owner;
        Runtime = owner.Runtime;
        Id = Runtime.Stage.NextId();
    }

    /// <summary>Enters or leaves the search index, the frame's callbacks and the engine's systems. Calls no game code.</summary>
    internal void UpdateMembership()
    {
        var present = SceneObject.ActiveInScene && !retired;
        if (searchable != present)
        {
            searchable = present;
            Runtime.Stage.Index.Set(this, present);
            if (!present) StopRoutines();
        }

        if (IsRunning == (present && Enabled)) return;
        IsRunning = !IsRunning;
        Runtime.Stage.SetRunning(this, IsRunning);
        UpdateContactListening();
        if (Kind.ShapesLayout) Transform.NoteLayoutChange();
        if (IsRunning) Register();
        else Unregister();
    }

    internal void DeliverLifecycleCallbacks()
    {
        if (searchable && !created)
        {
            created = true;
            Deliver(Callback.Create);
        }

        if (toldEnabled == IsRunning) return;
        toldEnabled = IsRunning;
        Deliver(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void DeliverStart()
    {
        IsStarted = true;
        Deliver(Callback.Start);
    }

    internal void DeliverRemoved()
    {
        if (retired) return;
        retired = true;
        UpdateMembership();
        DeliverLifecycleCallbacks();
        if (created) Deliver(Callback.Removed);
    }

    internal override void Dismantle()
    {
        DeliverRemoved();
        SceneObject.Forget(this);
        IsRemoved = true;
    }

    internal void Deliver(Callback callback, int layer = 0)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.RootMotion: OnRootMotion(); break;
                case Callback.Pose: OnPose(layer); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Removed: OnRemoved(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
