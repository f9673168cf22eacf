using static Brontel.Vexa.Engine.FloorGrid;
using static Brontel.Vexa.Engine.NavigationGeometry;

namespace Brontel.Vexa.Engine;

/// <summary>One polygon of a navigation mesh: a rectangle of floor cells, in which every straight walk is free.</summary>
internal sealed class Patch
{
    private const int LongestSide = 20;
    private const float GreatestRise = 1;

    private readonly FloorGrid floor;
    private readonly int[] cells;
    private readonly int width;
    private readonly Vector3 min = new(float.MaxValue);
    private readonly Vector3 max = new(float.MinValue);

    /// <summary>Grows a patch east and north from a cell over those that have no owner, and enters it as theirs.</summary>
    public Patch(FloorGrid floor, int seed, Patch?[] owners)
    {
        this.floor = floor;
        List<int> taken = [seed];
        while (taken.Count < LongestSide && IsFree(floor.Cells[taken[^1]].Next[East]))
            taken.Add(floor.Cells[taken[^1]].Next[East]);
        width = taken.Count;
        while (taken.Count < LongestSide * width && IsNextRowFree())
            for (var i = 0; i < width; i++) taken.Add(floor.Cells[taken[^width]].Next[North]);

        cells = [.. taken];
        var half = new Vector3(CellSize / 2, 0, CellSize / 2);
        foreach (var cell in cells)
        {
            owners[cell] = this;
            min = Vector3.Min(min, floor.CenterOf(cell) - half);
            max = Vector3.Max(max, floor.CenterOf(cell) + half);
        }

        bool IsFree(int cell) =>
            cell != None && owners[cell] is null
            && MathF.Abs(floor.Cells[cell].Height - floor.Cells[seed].Height) <= GreatestRise;

        bool IsNextRowFree()
        {
            var previous = None;
            for (var i = width; i > 0; i--)
            {
                var cell = floor.Cells[taken[^i]].Next[North];
                if (!IsFree(cell) || (previous != None && floor.Cells[previous].Next[East] != cell)) return false;
                previous = cell;
            }

            return true;
        }
    }

    public List<Gate> Exits { get; } = [];

    /// <summary>The same for all patches that can be reached from one another.</summary>
    public Patch? Island { get; private set; }

    private int Depth => cells.Length / width;

    /// <summary>No point of the patch is nearer to the position than this.</summary>
    public float LeastDistanceSquared(Vector3 position) => Vector3.DistanceSquared(position, Vector3.Clamp(position, min, max));

    public Spot NearestTo(Vector3 position)
    {
        var x = Math.Clamp((int)((position.X - min.X) / CellSize), 0, width - 1);
        var z = Math.Clamp((int)((position.Z - min.Z) / CellSize), 0, Depth - 1);
        return floor.SpotIn(cells[z * width + x], position);
    }

    public void FindExits(Patch[] owners)
    {
        FindExits(owners, East, first: cells[^1], Depth);
        FindExits(owners, North, first: cells[^width], width);
        FindExits(owners, West, first: cells[0], Depth);
        FindExits(owners, South, first: cells[width - 1], width);
    }

    public void JoinIsland()
    {
        if (Island is not null) return;
        Island = this;
        var open = new Stack<Patch>([this]);
        while (open.TryPop(out var patch))
            foreach (var exit in patch.Exits)
            {
                if (exit.To.Island is not null) continue;
                exit.To.Island = this;
                open.Push(exit.To);
            }
    }

    /// <summary>Goes along one side from left to right, making a gate of each stretch that borders one other patch.</summary>
    private void FindExits(Patch[] owners, int side, int first, int length)
    {
        var along = RightOf(side);
        var (left, cell) = (first, first);
        for (var i = 1; i <= length; i++)
        {
            var next = floor.Cells[cell].Next[along];
            var beyond = Beyond(cell);
            if (i == length || Beyond(next) != beyond)
            {
                if (beyond is not null) Exits.Add(new Gate(floor, this, beyond, side, left, cell));
                left = next;
            }

            cell = next;
        }

        Patch? Beyond(int inner) => floor.Cells[inner].Next[side] is var outer and not None ? owners[outer] : null;
    }
}
