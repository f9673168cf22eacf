using Jitter2.Collision;

namespace Brontel.Vexa.Engine;

/// <summary>A tree of boxes over clusters of pieces.</summary>
/// <param name="leeway">How far a piece can move before its cluster is put into the tree afresh.</param>
internal sealed class PieceTree(float leeway)
{
    // Clusters are only ever searched for, so the tree need not keep track of which of them overlap.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Cluster> outgrown = [];

    // The layers under each node, so that a cast passes whole branches by: a crowd of skeletons is one branch of many
    // leaves that the enemies' sight never looks for. They are worked out afresh before the first search after a change.
    private int[] layersBelow = [];
    private bool layersChanged;

    public void Add(Piece piece, Cluster cluster)
    {
        piece.Cluster = cluster;
        cluster.Pieces.Add(piece);
        cluster.ReadLayers();
        if (cluster.Tree is null)
        {
            (cluster.Tree, cluster.Room) = (this, piece.Bounds.Grown(leeway));
            tree.AddProxy(cluster, active: false);
        }

        layersChanged = true;
        Follow(piece);
    }

    public void Remove(Piece piece)
    {
        var cluster = piece.Cluster!;
        piece.Cluster = null;
        cluster.Pieces.Remove(piece);
        layersChanged = true;
        if (cluster.Pieces.Count > 0) return;

        // Whatever growth was waiting is moot: a cluster filed afresh starts with room for its pieces as they are.
        (cluster.Tree, cluster.IsOutgrown) = (null, false);
        tree.RemoveProxy(cluster);
    }

    /// <summary>Takes note that a cluster's pieces are on other layers now.</summary>
    public void NoteLayers() => layersChanged = true;

    /// <summary>Takes note of where a piece has gone; <see cref="Refit"/> must come before the next search.</summary>
    public void Follow(Piece piece)
    {
        var cluster = piece.Cluster!;
        if (cluster.IsOutgrown || (cluster.Room.Contains(piece.Bounds.Min) && cluster.Room.Contains(piece.Bounds.Max))) return;
        cluster.IsOutgrown = true;
        outgrown.Add(cluster);
    }

    public void Refit()
    {
        foreach (var cluster in outgrown)
        {
            cluster.IsOutgrown = false;
            if (cluster.Tree != this) continue;
            var bounds = Bounds.Empty;
            foreach (var piece in cluster.Pieces)
                bounds = bounds.Including(piece.Bounds);
            cluster.Room = bounds.Grown(leeway);
            tree.Update(cluster);
            layersChanged = true;
        }

        outgrown.Clear();
    }

    /// <summary>Adds the pieces whose bounds meet the given ones.</summary>
    public void Gather(in Bounds bounds, QueryFilter filter, List<Piece> found)
    {
        if (tree.Root != DynamicTree.NullNode) Gather(tree.Nodes, tree.Root, bounds, filter, found);
    }

    public void Run(ref Cast cast)
    {
        if (tree.Root == DynamicTree.NullNode) return;
        if (layersChanged) GatherLayers();
        Run(tree.Nodes, layersBelow, tree.Root, ref cast);
    }

    private void GatherLayers()
    {
        var nodes = tree.Nodes;
        if (layersBelow.Length < nodes.Length) layersBelow = new int[Math.Max(nodes.Length, 2 * layersBelow.Length)];
        GatherLayers(nodes, layersBelow, tree.Root);
        layersChanged = false;
    }

    private static int GatherLayers(ReadOnlySpan<DynamicTree.Node> nodes, int[] layers, int index)
    {
        ref readonly var node = ref nodes[index];
        return layers[index] = node.Proxy is Cluster cluster
            ? cluster.LayerMask
            : GatherLayers(nodes, layers, node.Left) | GatherLayers(nodes, layers, node.Right);
    }

    private static void Gather(
        ReadOnlySpan<DynamicTree.Node> nodes, int index, in Bounds bounds, QueryFilter filter, List<Piece> found)
    {
        ref readonly var node = ref nodes[index];
        if (!bounds.Overlaps(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max))) return;
        if (node.Proxy is Cluster cluster)
        {
            foreach (var piece in cluster.Pieces)
                if (piece.Bounds.Overlaps(bounds) && filter.Admits(piece.Entry)) found.Add(piece);
            return;
        }

        Gather(nodes, node.Left, bounds, filter, found);
        Gather(nodes, node.Right, bounds, filter, found);
    }

    private static void Run(ReadOnlySpan<DynamicTree.Node> nodes, int[] layers, int index, ref Cast cast)
    {
        ref readonly var node = ref nodes[index];
        if ((layers[index] & cast.LayerMask) == 0) return;
        if (node.Proxy is Cluster cluster)
        {
            foreach (var piece in cluster.Pieces)
                cast.Try(piece);
            return;
        }

        // The nearer branch goes first: a hit there shortens the cast, often to short of the other.
        var (near, far) = (node.Left, node.Right);
        var toNear = DistanceTo(nodes[near], layers[near], cast);
        var toFar = DistanceTo(nodes[far], layers[far], cast);
        if (toFar < toNear) (near, far, toNear, toFar) = (far, near, toFar, toNear);
        if (toNear <= cast.Length) Run(nodes, layers, near, ref cast);
        if (toFar <= cast.Length) Run(nodes, layers, far, ref cast);
    }

    // A branch with none of the cast's layers is passed by before its box is even crossed.
    private static float DistanceTo(in DynamicTree.Node node, int layers, in Cast cast) =>
        (layers & cast.LayerMask) == 0 ? float.PositiveInfinity : cast.DistanceTo(node.ExpandedBox.Min, node.ExpandedBox.Max);
}
