namespace Brontel.Vexa.Engine;

/// <summary>A dormant tree of objects, whose fields can be read and whose clones come to life in the scene.</summary>
public sealed class Template : Asset
{
    /// <summary>Builds the tree below a new root; nothing that <paramref name="build"/> creates enters the scene.</summary>
    public Template(string name, Action<SceneObject> build) : base(name) =>
        Root = Runtime.Current.Stage.BuildTemplate(() =>
        {
            var root = new SceneObject(name);
            build(root);
            return root;
        });

    /// <summary>Builds a variation of another template: a copy of its tree, then changed.</summary>
    public Template(string name, Template original, Action<SceneObject> change) : base(name) =>
        Root = Runtime.Current.Stage.BuildTemplate(() =>
        {
            var root = original.Clone();
            root.Name = name;
            change(root);
            return root;
        });

    public SceneObject Root { get; }

    public T? Get<T>() where T : class => Root.Get<T>();

    /// <summary>Brings a copy to life, with the same local pose under the given parent.</summary>
    public SceneObject Clone(Transform? parent = null) => Root.Clone(parent);

    /// <inheritdoc cref="SceneObject.Clone(Vector3, Quaternion, Transform?, bool?)"/>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null, bool? active = null) =>
        Root.Clone(position, rotation, parent, active);
}
