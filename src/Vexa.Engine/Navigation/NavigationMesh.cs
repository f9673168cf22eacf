namespace Brontel.Vexa.Engine;

/// <summary>Where a person half a metre in radius and two metres tall can walk in one part of a level.</summary>
public sealed class NavigationMesh
{
    private readonly List<Patch> patches = [];
    private readonly Patch[] patchOfCell;
    private readonly PathFinder pathFinder;

    public NavigationMesh(NavigationGeometry geometry)
    {
        Floor = new FloorGrid(geometry);
        patchOfCell = new Patch[Floor.Cells.Length];
        for (var cell = 0; cell < patchOfCell.Length; cell++)
            if (patchOfCell[cell] is null) patches.Add(new Patch(Floor, cell, patchOfCell));

        foreach (var patch in patches) patch.FindExits(patchOfCell);
        foreach (var patch in patches) patch.JoinIsland();
        pathFinder = new PathFinder(Floor, patches);
    }

    internal FloorGrid Floor { get; }

    /// <summary>
    /// The corners of the shortest path between the mesh's nearest points to two positions, both ends included. Where there is
    /// no way through, the path ends as near to the destination as one can get. An empty mesh gives no corners.
    /// </summary>
    public Vector3[] FindPath(Vector3 from, Vector3 destination)
    {
        if (NearestSpot(from, float.PositiveInfinity) is not { } start) return [];
        List<Spot> corners = [];
        FindPath(start, destination, corners);
        return [start.Position, .. corners.Select(corner => corner.Position)];
    }

    internal void FindPath(Spot start, Vector3 destination, List<Spot> corners)
    {
        var startPatch = patchOfCell[start.Cell];
        var goal = NearestSpot(destination, float.PositiveInfinity, startPatch.Island) ?? start;
        pathFinder.Find(start, startPatch, goal, patchOfCell[goal.Cell], corners);
    }

    /// <summary>The spot of the mesh that is nearest to a position, if there is one within the radius.</summary>
    internal Spot? NearestSpot(Vector3 position, float radius, Patch? island = null)
    {
        var underfoot = Floor.CellAt(position);
        if (underfoot != FloorGrid.None && (island is null || patchOfCell[underfoot].Island == island))
        {
            var spot = Floor.SpotIn(underfoot, position);
            if (Vector3.Distance(spot.Position, position) <= radius) return spot;
        }

        Spot? nearest = null;
        var least = radius * radius;
        foreach (var patch in patches)
        {
            if ((island is not null && patch.Island != island) || patch.LeastDistanceSquared(position) > least) continue;
            var spot = patch.NearestTo(position);
            var distance = Vector3.DistanceSquared(spot.Position, position);
            if (distance <= least) (nearest, least) = (spot, distance);
        }

        return nearest;
    }
}
