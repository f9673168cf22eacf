/*
 * Keeps ActiveInScene in step with the object's own flag and its ancestors. RefreshActivity hands
 * a change to the stage, which lets ApplyActivity update the subtree before its components are
 * called back. Dismantle goes the same way, then delivers the last callbacks, unhooks the tree and
 * marks it removed.
 */
namespace Brontel.Vexa.Engine;

public sealed partial class SceneObject
{
    private bool active = true;
    private bool dismantling;

    /// <summary>The object's own flag. It takes part in the scene only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Transform.NoteLayoutChange();
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    private bool ShouldBeActive =>
        active && !dismantling && !IsTemplate && !Runtime.Stage.IsBuildingScene
        && (Transform.Parent?.SceneObject.ActiveInScene ?? true);

    internal void RefreshActivity()
    {
        if (ActiveInScene != ShouldBeActive) Runtime.Stage.RefreshActivity([this]);
    }

    /// <summary>Brings the subtree's activity up to date without any callback, and lists the components affected.</summary>
    internal void ApplyActivity(List<Component> affected)
    {
        // Children depend on this object only through ActiveInScene, so if that stands, the
        // descent can end here.
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            component.UpdateMembership();
            affected.Add(component);
        }

        foreach (var child in Transform.ChildSpan)
            child.SceneObject.ApplyActivity(affected);
    }

    internal override void Dismantle()
    {
        // A last callback may remove the object again while IsRemoved is still false; this stops
        // the second pass.
        if (dismantling) return;
        dismantling = true;
        RefreshActivity();
        Runtime.Stage.DeliverRemoved(this);
        Transform.LeaveHierarchy();
        MarkRemoved();
    }

    private void MarkRemoved()
    {
        // Setting dismantling on descendants too keeps ShouldBeActive false for them from here on.
        dismantling = IsRemoved = Transform.IsRemoved = true;
        foreach (var component in components)
            component.IsRemoved = true;
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.MarkRemoved();
    }
}
