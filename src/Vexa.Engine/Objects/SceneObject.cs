namespace Brontel.Vexa.Engine;

/// <summary>A named node of the scene: a transform, and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject : SceneItem
{
    /// <summary>Creates an empty object at the origin of its parent, or of the world.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Runtime = parent?.Runtime ?? Runtime.Current;
        Id = Runtime.Stage.NextId();
        Name = name;
        IsTemplate = parent?.SceneObject.IsTemplate ?? Runtime.Stage.IsBuildingTemplate;
        Transform = new Transform(this, parent);
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The number of the object's layer, 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var component in components)
                if (component is Collider { IsRunning: true } collider) collider.NoteNewLayer();
        }
    }

    /// <summary>Marks a helper object that a tool listing the scene would leave out. It changes nothing in play.</summary>
    public bool HiddenInHierarchy { get; set; }

    /// <summary>Whether the object is part of a <see cref="Template"/>, and so never gets a callback.</summary>
    public bool IsTemplate { get; }

    public Transform Transform { get; }

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Transform.Root.SceneObject;

    /// <summary>Copies the object and its descendants, with the same local pose under the given parent.</summary>
    /// <param name="parent">The copy's parent; none puts it at the scene's root.</param>
    /// <param name="active">Overrides the active flag: an inactive copy can be changed before its first callback.</param>
    public SceneObject Clone(Transform? parent = null, bool? active = null)
    {
        var copy = Cloner.CopyInactive(this, parent);
        copy.Active = active ?? Active;
        return copy;
    }

    /// <summary>Copies the object and its descendants to a place in the world.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null, bool? active = null)
    {
        var copy = Cloner.CopyInactive(this, parent);
        copy.Transform.SetPose(position, rotation);
        copy.Active = active ?? Active;
        return copy;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;
}
