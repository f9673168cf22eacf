using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Finds the running colliders by place. Moves are only noted, and caught up with at the next search. All the solids
/// below one topmost body share a leaf, so an animated skeleton seldom disturbs the tree.
/// </summary>
internal sealed class ColliderIndex
{
    private const float MobileLeeway = 0.5f, DebrisLeeway = 0.1f;

    private readonly PieceTree scenery = new(leeway: 0);

    // What moves is kept in a tree for each layer, that of a cluster's first piece, so that a search passes whole crowds
    // by: the enemies' sight never walks among their own hit boxes, only among what else stands about. Debris has trees
    // of its own, with little room to move in, since a shell soon lies still: else the shells strewn about a player
    // would fill the air around him with boxes a metre wide, and every look at him would search among them.
    private readonly PieceTree?[] mobileByLayer = new PieceTree?[2 * Layers.Count];
    private readonly List<PieceTree> mobile = [];
    private readonly List<ColliderEntry> moved = [];
    private readonly List<Piece> nearby = [];
    private readonly List<Collider> overlapping = [];
    private int lastSerial;

    public OrderedSet<Collider> Triggers { get; } = new();

    public void Add(ColliderEntry entry)
    {
        entry.Serial = ++lastSerial;
        NoteChange(entry);
    }

    public void Remove(ColliderEntry entry) => Unfile(entry);

    public void NoteMove(ColliderEntry entry)
    {
        if (entry.HasMoved) return;
        entry.HasMoved = true;
        moved.Add(entry);
    }

    /// <summary>Takes note that a collider is on another layer, which may take its cluster to another tree.</summary>
    public void NoteNewLayer(ColliderEntry entry)
    {
        foreach (var piece in entry.Pieces)
        {
            if (piece.Cluster is not { } cluster) continue;
            cluster.ReadLayers();
            if (cluster.Tree is not { } from || from == scenery) continue;
            var to = MobileTree(cluster.Pieces[0].Entry);
            if (to != from) Move(cluster, from, to);
        }
    }

    public void NoteChange(ColliderEntry entry)
    {
        entry.HasChanged = true;
        NoteMove(entry);
    }

    /// <summary>Has the colliders at and below a transform look for their body again.</summary>
    public void NoteNewAncestry(Transform top)
    {
        var components = top.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsRunning: true } collider) NoteChange(collider.Entry);
        foreach (var child in top.ChildSpan)
            NoteNewAncestry(child);
    }

    public void CatchUp()
    {
        if (moved.Count == 0) return;
        foreach (var entry in moved)
        {
            entry.HasMoved = false;
            if (!entry.Collider.IsRunning) continue;
            if (entry.HasChanged) Refile(entry);
            else Follow(entry);
        }

        moved.Clear();
        scenery.Refit();
        foreach (var tree in mobile) tree.Refit();
    }

    /// <summary>Fills the list with the pieces whose bounds meet the given ones.</summary>
    public void Gather(in Bounds bounds, QueryFilter filter, List<Piece> found, bool withScenery = true, bool withMobile = true)
    {
        CatchUp();
        found.Clear();
        if (withScenery) scenery.Gather(bounds, filter, found);
        if (!withMobile) return;
        foreach (var tree in mobile) tree.Gather(bounds, filter, found);
    }

    public int Cast(Ray ray, float radius, float length, QueryFilter filter, Span<Hit> hits)
    {
        if (!(length > 0) || ray.Direction == Vector3.Zero || hits.IsEmpty) return 0;
        CatchUp();
        var cast = new Cast(ray, radius, length, filter, hits);
        scenery.Run(ref cast);
        foreach (var tree in mobile) tree.Run(ref cast);
        return cast.Count;
    }

    /// <summary>The colliders that overlap the shape, oldest first. The next call reuses the span.</summary>
    public ReadOnlySpan<Collider> Overlapping(in Convex shape, QueryFilter filter)
    {
        Gather(shape.Bounds, filter, nearby);
        nearby.Sort(static (a, b) => a.Collider.Id.CompareTo(b.Collider.Id));
        overlapping.Clear();
        foreach (var piece in nearby)
            if ((overlapping is [] || overlapping[^1] != piece.Collider) && shape.Overlaps(piece.Shape))
                overlapping.Add(piece.Collider);
        return CollectionsMarshal.AsSpan(overlapping);
    }

    private static void Follow(ColliderEntry entry)
    {
        entry.ReadPose();
        foreach (var piece in entry.Pieces)
            piece.Cluster!.Tree!.Follow(piece);
    }

    private void Refile(ColliderEntry entry)
    {
        Unfile(entry);
        entry.HasChanged = false;
        entry.ReadSettings();
        entry.ReadPose();

        var shared = entry.IsTrigger ? null : entry.Body?.Topmost.Cluster;
        foreach (var piece in entry.Pieces)
        {
            var cluster = shared ?? piece.OwnCluster;
            (cluster.Tree ?? (entry.IsMobile ? MobileTree(entry) : scenery)).Add(piece, cluster);
        }

        if (entry.IsTrigger) Triggers.Set(entry.Collider, present: true);
        else entry.Body?.NoteChange();
    }

    private static void Move(Cluster cluster, PieceTree from, PieceTree to)
    {
        Piece[] pieces = [.. cluster.Pieces];
        foreach (var piece in pieces) from.Remove(piece);
        foreach (var piece in pieces) to.Add(piece, cluster);
    }

    private PieceTree MobileTree(ColliderEntry entry)
    {
        var layer = entry.SceneObject.Layer & (Layers.Count - 1);
        var debris = entry.Body?.Topmost.IsDebris == true;
        ref var tree = ref mobileByLayer[debris ? Layers.Count + layer : layer];
        if (tree is null) mobile.Add(tree = new PieceTree(debris ? DebrisLeeway : MobileLeeway));
        return tree;
    }

    private void Unfile(ColliderEntry entry)
    {
        foreach (var piece in entry.Pieces)
            piece.Cluster?.Tree!.Remove(piece);
        if (entry.IsTrigger) Triggers.Set(entry.Collider, present: false);
        else entry.Body?.NoteChange();
    }
}
