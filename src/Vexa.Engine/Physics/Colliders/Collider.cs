namespace Brontel.Vexa.Engine;

/// <summary>A shape that casts find and bodies rest on, or, as a trigger, that reports what overlaps it.</summary>
public abstract class Collider : Component
{
    [Cloned]
    private Vector3? center;

    private Action? noteMove;

    private protected Collider()
    {
    }

    public bool Trigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get => center ?? Vector3.Zero; set => Change(ref center, value); }

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < PieceCount; i++)
                bounds = bounds.Including(ShapeOf(i).Bounds);
            return bounds;
        }
    }

    /// <summary>What the index knows of the collider while it runs.</summary>
    internal ColliderEntry Entry => field ??= new ColliderEntry(this);

    internal virtual int PieceCount => 1;

    /// <summary>Adds the surface in world space, three corners for each triangle, wound as in a <see cref="Mesh"/>.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        for (var i = 0; i < PieceCount; i++)
            ShapeOf(i).AppendTriangles(corners);
    }

    /// <summary>One convex piece of the collider, where it is in the world.</summary>
    internal abstract Convex ShapeOf(int piece);

    internal void NoteNewLayer() => Runtime.Physics.Index.NoteNewLayer(Entry);

    private protected override void Register()
    {
        Transform.Moved += noteMove ??= () => Runtime.Physics.Index.NoteMove(Entry);
        Runtime.Physics.Index.Add(Entry);
    }

    private protected override void Unregister()
    {
        Transform.Moved -= noteMove;
        Runtime.Physics.Index.Remove(Entry);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (IsRunning) Runtime.Physics.Index.NoteChange(Entry);
    }

    /// <summary>Centres the collider on the object's mesh, or else on those below it, and returns their size.</summary>
    private protected Vector3 FitToMesh()
    {
        if (SceneObject is null) return Vector3.One;
        var bounds = Get<MeshView>()?.Mesh?.Bounds ?? MeshBoundsBelow();
        if (bounds == Bounds.Empty) return Vector3.One;
        center ??= bounds.Center;
        return bounds.Size;
    }

    private Bounds MeshBoundsBelow()
    {
        var bounds = Bounds.Empty;
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal)) return bounds;
        foreach (var view in SceneObject.AllInChildren<MeshView>())
            if (view.Mesh is { } mesh) bounds = bounds.Including(mesh.Bounds.Transformed(view.Transform.Matrix * toLocal));
        return bounds;
    }
}
