/*
 * Finds reference path lengths by Dijkstra's search over a square grid. The constructor marks the
 * nodes that keep clear of the walls; DistancesFrom then searches outwards from a start and
 * returns a function that looks up the distance to a point's nearest node.
 */
namespace Brontel.Vexa.Engine.Tests;

/// <summary>Shortest distances over flat ground, by a plain search that shares nothing with the navigation mesh.</summary>
internal sealed class FineGrid
{
    private const float Spacing = 0.1f, Reach = 24.5f, Clearance = 0.5f;
    /// <summary>
    /// 491 nodes a side, from -24.5 to 24.5.
    /// </summary>
    private const int Side = (int)(2 * Reach / Spacing) + 1;

    /// <summary>
    /// Sixteen moves: the eight neighbours and the eight knight's moves. Pairs of even numbers are
    /// left out, as they stand still or repeat a shorter move twice.
    /// </summary>
    private static readonly (int X, int Z)[] Moves =
    [
        .. from x in Enumerable.Range(-2, 5) from z in Enumerable.Range(-2, 5) where x % 2 != 0 || z % 2 != 0 select (x, z),
    ];

    private readonly bool[,] free = new bool[Side, Side];

    public FineGrid(IReadOnlyList<Block> walls)
    {
        // Measured at height 1, between the foot and the top of the walls, so the distance is a
        // horizontal one.
        for (var x = 0; x < Side; x++)
            for (var z = 0; z < Side; z++)
                free[x, z] = walls.All(wall => wall.DistanceTo(new(x * Spacing - Reach, 1, z * Spacing - Reach)) >= Clearance);
    }

    public Func<Vector3, float> DistancesFrom(Vector3 start)
    {
        var distances = new float?[Side, Side];
        var open = new PriorityQueue<(int X, int Z), float>([(NodeAt(start), 0)]);
        while (open.TryDequeue(out var node, out var distance))
        {
            // A node can be queued several times; the first to come out has the shortest distance,
            // and the rest are dropped.
            if (distances[node.X, node.Z] is not null) continue;
            distances[node.X, node.Z] = distance;
            foreach (var move in Moves)
            {
                var (x, z) = (node.X + move.X, node.Z + move.Z);
                // As unsigned numbers, negative indices become huge, so one comparison covers both
                // edges.
                if ((uint)x < Side && (uint)z < Side && free[x, z] && distances[x, z] is null)
                    open.Enqueue((x, z), distance + float.Hypot(move.X, move.Z) * Spacing);
            }
        }

        // A node that was not reached counts as infinitely far.
        return point => distances[NodeAt(point).X, NodeAt(point).Z] ?? float.PositiveInfinity;
    }

    private static (int X, int Z) NodeAt(Vector3 point) =>
        ((int)MathF.Round((point.X + Reach) / Spacing), (int)MathF.Round((point.Z + Reach) / Spacing));
}
