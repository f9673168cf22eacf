/*
 * Builds a grid of standing places from a level's colliders and finds shortest ways over it, as a
 * measure for the navigation mesh. The constructor casts a ray down through each column, keeps the
 * floors with headroom, and strips the cells near walls and ledges. WaysFrom then spreads from a
 * start over the remaining nodes, with Next deciding which cells connect. IsWalkable uses no grid
 * and probes the colliders directly, so it can judge any straight leg.
 */
namespace Brontel.Vexa.Game.Tests;

/// <summary>Shortest ways over a level's floors, found without navigation by probing its colliders on a fine grid.</summary>
internal sealed class SurveyGrid
{
    public const float Spacing = 0.25f;

    private const float Step = 0.4f, Headroom = 2;

    /// <summary>The rings of cells along walls and ledges in which nobody's middle can be.</summary>
    private const int Clearance = 2;

    private static readonly (int X, int Z)[] Neighbours =
        [.. from x in Enumerable.Range(-1, 3) from z in Enumerable.Range(-1, 3) where x != 0 || z != 0 select (x, z)];

    /// <summary>
    /// The longer moves add directions between straight and diagonal, so ways come out less
    /// overlong. Going 2 cells by 1 costs 2.24 cells in one such move, against 2.41 by one diagonal
    /// and one straight.
    /// </summary>
    private static readonly (int X, int Z)[] Moves =
        [.. Neighbours, (1, 2), (2, 1), (-1, 2), (-2, 1), (1, -2), (2, -1), (-1, -2), (-2, -1)];

    private readonly Dictionary<(int X, int Z), List<Node>> columns = [];

    public SurveyGrid(Bounds box)
    {
        var hits = new Hit[32];
        for (var x = 0; x < box.Size.X / Spacing; x++)
            for (var z = 0; z < box.Size.Z / Spacing; z++)
            {
                var top = new Vector3(box.Min.X + (x + 0.5f) * Spacing, box.Max.Y, box.Min.Z + (z + 0.5f) * Spacing);
                // A normal above 0.7 keeps floors and slopes up to about 45 degrees and drops
                // walls and undersides.
                var floors = hits.Take(Physics.CastRayThrough(top, Vector3.Down, hits, box.Size.Y))
                    .Where(hit => IsFixed(hit.Collider!) && hit.Normal.Y > 0.7f && !IsBlocked(hit.Point));
                columns[(x, z)] = [];
                // A floor is kept only if it lies more than a step below all those kept before it,
                // so the hits have to come from the top down.
                foreach (var floor in floors)
                    if (columns[(x, z)].TrueForAll(above => above.Place.Y - floor.Point.Y > Step))
                        columns[(x, z)].Add(new Node(x, z, floor.Point));
            }

        for (var ring = 0; ring < Clearance; ring++)
            foreach (var edge in Nodes.Where(node => Neighbours.Any(move => Next(node, move) is null)).ToList())
                columns[(edge.X, edge.Z)].Remove(edge);
    }

    private IEnumerable<Node> Nodes => columns.Values.SelectMany(column => column);

    /// <summary>Whether one can follow the floor straight to a point without meeting a wall or a drop.</summary>
    public static bool IsWalkable(Vector3 from, Vector3 to)
    {
        var (hits, place) = (new Hit[8], from);
        // Height is left out of the test, because it follows the floor underfoot, which may differ
        // from the target's.
        while ((to - place).Flat != Vector3.Zero)
        {
            var ahead = Maths.Approach(place, to with { Y = place.Y }, Spacing / 2);
            var count = Physics.CastRayThrough(ahead + Vector3.Up * Step, Vector3.Down, hits, 2 * Step);
            // A default hit has no collider and fails the pattern, so a drop deeper than a step
            // ends the walk.
            if (hits.Take(count).FirstOrDefault(hit => IsFixed(hit.Collider!)) is not { Collider: not null } floor) return false;
            place = ahead with { Y = floor.Point.Y };
            if (IsBlocked(place)) return false;
        }

        // Arriving above or below the target, such as on another storey, doesn't count.
        return MathF.Abs(place.Y - to.Y) < Step;
    }

    /// <summary>Every place that can be reached from a start, with the length of the way there.</summary>
    public List<(Vector3 Place, float Distance)> WaysFrom(Vector3 start)
    {
        var distances = new Dictionary<Node, float>();
        var open = new PriorityQueue<Node, float>([(Nodes.MinBy(node => Vector3.DistanceSquared(node.Place, start))!, 0)]);
        while (open.TryDequeue(out var node, out var distance))
        {
            // A node can be queued several times, but it first comes out with its shortest
            // distance, and later entries are dropped here.
            if (!distances.TryAdd(node, distance)) continue;
            foreach (var move in Moves)
                if (Next(node, move) is { } next && !distances.ContainsKey(next))
                    open.Enqueue(next, distance + Vector3.Distance(node.Place, next.Place));
        }

        return [.. distances.Select(entry => (entry.Key.Place, entry.Value))];
    }

    /// <summary>Whether anything fixed stands in a cell, between a step above a floor and head height.</summary>
    private static bool IsBlocked(Vector3 floor)
    {
        // The box starts at 0.4 + 0.125 = 0.525 above the floor and ends at 2, so low steps and
        // gentle slopes don't block a cell.
        var (found, bottom) = (new Collider[16], Step + Spacing / 2);
        var size = new Vector3(Spacing, Headroom - bottom, Spacing);
        return found.Take(Physics.FindInBox(floor + Vector3.Up * (bottom + size.Y / 2), size / 2, Quaternion.Identity, found))
            .Any(IsFixed);
    }

    /// <summary>
    /// Triggers, anything with a body and character movers are ignored, so loose crates and people
    /// don't shape the grid.
    /// </summary>
    private static bool IsFixed(Collider collider) => collider is { Trigger: false, Body: null } and not CharacterMover;

    /// <summary>
    /// Gives null off the grid or where no floor lies within a step, which is how walls and ledges
    /// show themselves.
    /// </summary>
    private Node? Next(Node from, (int X, int Z) move) =>
        columns.GetValueOrDefault((from.X + move.X, from.Z + move.Z))
            ?.Find(node => MathF.Abs(node.Place.Y - from.Place.Y) <= Step);

    private sealed class Node(int x, int z, Vector3 place)
    {
        public int X => x;

        public int Z => z;

        public Vector3 Place => place;
    }
}
