using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

/// <summary>A leaf of a <see cref="PieceTree"/>: pieces that travel together, such as the hit boxes of one skeleton.</summary>
internal sealed class Cluster : IDynamicTreeProxy
{
    public List<Piece> Pieces { get; } = new(1);

    public PieceTree? Tree { get; set; }

    /// <summary>Holds all the pieces, with room for them to move before the tree has to know.</summary>
    public Bounds Room { get; set; }

    /// <summary>The layers that its pieces are on, by which a search can pass a whole skeleton by.</summary>
    public int LayerMask { get; private set; }

    public bool IsOutgrown { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    public void ReadLayers()
    {
        LayerMask = 0;
        foreach (var piece in Pieces) LayerMask |= Layers.Mask(piece.Entry.SceneObject.Layer);
        Tree?.NoteLayers();
    }
}
