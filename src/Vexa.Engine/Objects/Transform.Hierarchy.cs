using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private Transform? parent;

    internal Transform(SceneObject owner, Transform? parent)
    {
        AttachTo(owner);
        JoinHierarchy(parent);
    }

    /// <summary>Setting the parent keeps the position, rotation and size in the world.</summary>
    public Transform? Parent
    {
        get => parent;
        set
        {
            if (value == parent) return;
            var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
            Rehang(value);
            SetPose(worldPosition, worldRotation);
            LocalScale = Unscale(worldScale, parent?.Scale ?? Vector3.One);
            SceneObject.RefreshActivity();
        }
    }

    public Transform Root => parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children, which for widgets is the order of drawing. Values are clamped.</summary>
    public int PlaceInParent
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not { children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent.NoteLayoutChange();
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Becomes a child at the parent's own position and rotation, keeping its size in the world.</summary>
    public void PlaceUnder(Transform? newParent)
    {
        Parent = newParent;
        SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } match) return match;
        return null;
    }

    internal void LeaveHierarchy()
    {
        if (parent is null) Runtime.Stage.Roots.Set(SceneObject, present: false);
        else if (parent.children.Remove(this)) parent.NoteLayoutChange();
    }

    internal override void Dismantle() =>
        throw new InvalidOperationException($"Remove the object {SceneObject}, not its transform.");

    private void JoinHierarchy(Transform? newParent)
    {
        parent = newParent;
        NoteLayoutChange();
        if (parent is not null) parent.children.Add(this);
        else if (!SceneObject.IsTemplate && !IsRemoved) Runtime.Stage.Roots.Set(SceneObject, present: true);
    }

    private void Rehang(Transform? newParent)
    {
        if (newParent is not null && (newParent.IsWithin(this) || newParent.SceneObject.IsTemplate != SceneObject.IsTemplate))
            throw new InvalidOperationException($"{SceneObject} cannot hang under {newParent.SceneObject}.");

        LeaveHierarchy();
        JoinHierarchy(newParent);
        Invalidate();
        Runtime.Physics.Index.NoteNewAncestry(this);
        Runtime.Canvases.NoteNewAncestry();
    }
}
