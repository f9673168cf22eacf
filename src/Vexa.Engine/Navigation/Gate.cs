using static Brontel.Vexa.Engine.FloorGrid;
using static Brontel.Vexa.Engine.NavigationGeometry;

namespace Brontel.Vexa.Engine;

/// <summary>The stretch of edge through which one leaves a patch for a neighbour.</summary>
internal sealed class Gate(FloorGrid floor, Patch from, Patch to, int side, int leftCell, int rightCell)
{
    public Patch From { get; } = from;
    public Patch To { get; } = to;
    public Post Left { get; } = PostOf(floor, leftCell, side, LeftOf(side));
    public Post Right { get; } = PostOf(floor, rightCell, side, RightOf(side));

    /// <summary>The numbers of the places at which a path search may cross this gate.</summary>
    public (int First, int End) Crossings { get; set; }

    private static Post PostOf(FloorGrid floor, int cell, int side, int end)
    {
        var position = floor.CenterOf(cell) + (Towards(side) + Towards(end)) * (CellSize / 2);
        var clear = floor.Cells[cell].Next[end] == None ? floor.Cells[cell].Next[side] : cell;
        return new Post(position, floor.SpotIn(clear, Vector3.Lerp(position, floor.CenterOf(clear), 0.4f)));
    }

    /// <summary>An end of a gate, and the spot at which a path turns round it, just clear of the wall.</summary>
    public readonly record struct Post(Vector3 Position, Spot Turn);
}
