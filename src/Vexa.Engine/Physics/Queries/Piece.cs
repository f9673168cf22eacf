namespace Brontel.Vexa.Engine;

/// <summary>A convex part of a collider in the world: all of it, or one triangle of a mesh.</summary>
internal sealed class Piece(ColliderEntry entry)
{
    private Convex shape;

    public ColliderEntry Entry { get; } = entry;

    public Collider Collider => Entry.Collider;

    public ref readonly Convex Shape => ref shape;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The step by which the piece got to where it is.</summary>
    public Vector3 LastShift { get; private set; }

    /// <summary>The leaf that holds the piece while it is in the index.</summary>
    public Cluster? Cluster { get; set; }

    /// <summary>The leaf for when the piece shares none.</summary>
    public Cluster OwnCluster => field ??= new Cluster();

    public void Place(in Convex placed)
    {
        if (placed.Center != shape.Center && Bounds != Bounds.Empty) LastShift = placed.Center - shape.Center;
        shape = placed;
        Bounds = placed.Bounds;
    }
}
