namespace Brontel.Vexa.Engine;

/// <summary>Finds the gates of the shortest way across a mesh and pulls the way taut. It reuses its working space.</summary>
internal sealed class PathFinder
{
    private const float CrossingSpacing = 1.5f;
    private const int Start = -1;

    private readonly FloorGrid floor;
    private readonly Crossing[] crossings;
    private readonly PriorityQueue<int, float> open;
    private readonly List<Gate> gates;
    private int search;

    public PathFinder(FloorGrid floor, List<Patch> patches)
    {
        this.floor = floor;
        List<Crossing> all = [];
        foreach (var gate in patches.SelectMany(patch => patch.Exits))
        {
            var (left, right) = (gate.Left.Position, gate.Right.Position);
            var gaps = (int)MathF.Round(Vector3.Distance(left, right) / CrossingSpacing + 0.1f);
            gate.Crossings = (all.Count, all.Count + gaps + 1);
            for (var i = 0; i <= gaps; i++)
                all.Add(new Crossing { Gate = gate, Position = Vector3.Lerp(left, right, gaps == 0 ? 0.5f : (float)i / gaps) });
        }

        crossings = [.. all];
        open = new PriorityQueue<int, float>(crossings.Length);
        gates = new List<Gate>(patches.Count);
    }

    /// <summary>Fills the list with the corners after the start, the goal last. Both must lie on one island.</summary>
    public void Find(Spot start, Patch startPatch, Spot goal, Patch goalPatch, List<Spot> corners)
    {
        corners.Clear();
        if (startPatch != goalPatch && !floor.CanWalkStraight(start, goal))
        {
            FindGates(start.Position, startPatch, goal.Position, goalPatch);
            PullTaut(start.Position, goal.Position, corners);
        }

        corners.Add(goal);
        DropNeedlessCorners(start, corners);
    }

    private void FindGates(Vector3 start, Patch startPatch, Vector3 goal, Patch goalPatch)
    {
        search++;
        open.Clear();
        OfferExits(startPatch, Start, new Crossing { Position = start, View = new View(start, 0) }, goal);

        int last;
        while (crossings[last = open.Dequeue()].Gate.To != goalPatch)
        {
            ref var crossing = ref crossings[last];
            if (crossing.Settled) continue;
            crossing.Settled = true;
            OfferExits(crossing.Gate.To, last, crossing, goal);
        }

        gates.Clear();
        for (; last != Start; last = crossings[last].Previous) gates.Add(crossings[last].Gate);
        gates.Reverse();
    }

    // A crossing that is in view is measured from the last turn, or zigzagging over narrow patches would make a way seem long.
    private void OfferExits(Patch patch, int previous, in Crossing from, Vector3 goal)
    {
        foreach (var exit in patch.Exits)
        {
            if (previous != Start && exit.To == from.Gate.From) continue;
            for (var i = exit.Crossings.First; i < exit.Crossings.End; i++)
            {
                ref var crossing = ref crossings[i];
                if (crossing.Search == search && crossing.Settled) continue;

                var view = from.View.Holds(crossing.Position) ? from.View : new View(from.Position, from.Cost);
                var cost = view.CostToEye + Vector3.Distance(view.Eye, crossing.Position);
                if (crossing.Search == search && cost >= crossing.Cost) continue;

                (crossing.Search, crossing.Settled, crossing.Cost, crossing.Previous) = (search, false, cost, previous);
                crossing.View = view.Through(exit);
                open.Enqueue(i, cost + Vector3.Distance(crossing.Position, goal));
            }
        }
    }

    /// <summary>
    /// Looks through the gates from the latest corner. Each narrows the view; when one lies wholly outside it, the post that
    /// bounds the view on that side is the next corner.
    /// </summary>
    private void PullTaut(Vector3 eye, Vector3 goal, List<Spot> corners)
    {
        var (leftEdge, rightEdge) = (Vector3.Zero, Vector3.Zero);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i <= gates.Count; i++)
        {
            var left = (i < gates.Count ? gates[i].Left.Position : goal) - eye;
            var right = (i < gates.Count ? gates[i].Right.Position : goal) - eye;
            var turnsLeft = IsLeftOf(right, leftEdge) && !IsLeftOf(rightEdge, right);
            if (turnsLeft || (IsLeftOf(rightEdge, left) && !IsLeftOf(left, leftEdge)))
            {
                i = turnsLeft ? leftGate : rightGate;
                var post = turnsLeft ? gates[i].Left : gates[i].Right;
                corners.Add(post.Turn);
                (eye, leftEdge, rightEdge) = (post.Position, Vector3.Zero, Vector3.Zero);
                continue;
            }

            if (!IsLeftOf(left, leftEdge)) (leftEdge, leftGate) = (left, i);
            if (!IsLeftOf(rightEdge, right)) (rightEdge, rightGate) = (right, i);
        }
    }

    private static bool IsLeftOf(Vector3 direction, Vector3 other) => other.X * direction.Z - other.Z * direction.X > 1e-4f;

    // Posts also stand in the open, where patches meet, and the way may have been pulled against one of those.
    private void DropNeedlessCorners(Spot from, List<Spot> corners)
    {
        for (var i = 0; i < corners.Count - 1;)
        {
            if (floor.CanWalkStraight(from, corners[i + 1])) corners.RemoveAt(i);
            else from = corners[i++];
        }
    }

    /// <summary>What can be seen from a point through a row of gates. An edge of zero hides nothing.</summary>
    private readonly record struct View(Vector3 Eye, float CostToEye, Vector3 LeftEdge = default, Vector3 RightEdge = default)
    {
        public bool Holds(Vector3 point) => !IsLeftOf(point - Eye, LeftEdge) && !IsLeftOf(RightEdge, point - Eye);

        public View Through(Gate gate)
        {
            var (left, right) = (gate.Left.Position - Eye, gate.Right.Position - Eye);
            return this with
            {
                LeftEdge = IsLeftOf(left, LeftEdge) ? LeftEdge : left,
                RightEdge = IsLeftOf(RightEdge, right) ? RightEdge : right,
            };
        }
    }

    private struct Crossing
    {
        public View View;
        public Gate Gate;
        public Vector3 Position;
        public float Cost;
        public int Previous;
        public int Search;
        public bool Settled;
    }
}
