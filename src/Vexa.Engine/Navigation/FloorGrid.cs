using System.Runtime.CompilerServices;
using static Brontel.Vexa.Engine.NavigationGeometry;

namespace Brontel.Vexa.Engine;

/// <summary>A small square of floor, linked to the squares that one can step onto from it.</summary>
internal struct FloorCell
{
    public int X;
    public int Z;
    public float Height;
    public float Ceiling;
    public Neighbours Next;

    [InlineArray(FloorGrid.Sides)]
    public struct Neighbours
    {
        private int first;
    }
}

/// <summary>A point on the floor together with its cell, which tells floors above floors apart.</summary>
internal readonly record struct Spot(int Cell, Vector3 Position);

/// <summary>Every cell of floor on which a person's centre may be, and movement across them.</summary>
internal sealed class FloorGrid
{
    public const int None = -1;
    public const int East = 0, North = 1, West = 2, South = 3, Sides = 4;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly int[] columnStarts;

    public FloorGrid(NavigationGeometry geometry)
    {
        (origin, width, depth) = (geometry.Origin, geometry.Width, geometry.Depth);
        columnStarts = new int[width * depth + 1];
        var found = new List<FloorCell>(width * depth);
        for (var column = 0; column < width * depth; column++)
        {
            geometry.FindFloors(column % width, column / width, found);
            columnStarts[column + 1] = found.Count;
        }

        Cells = [.. found];
        LinkCells();

        // Two rims make half a metre of room for a body; sparing the second one's corners rounds them off.
        TrimRim(withCorners: true);
        TrimRim(withCorners: false);
    }

    /// <summary>The cells row by row, west to east and south to north.</summary>
    public FloorCell[] Cells { get; private set; }

    public static int LeftOf(int side) => (side + 1) % Sides;

    public static int RightOf(int side) => (side + Sides - 1) % Sides;

    public static Vector3 Towards(int side) => side switch
    {
        East => Vector3.UnitX,
        North => Vector3.UnitZ,
        West => -Vector3.UnitX,
        _ => -Vector3.UnitZ,
    };

    public Vector3 CenterOf(int cell)
    {
        ref var floor = ref Cells[cell];
        return new Vector3(origin.X + (floor.X + 0.5f) * CellSize, floor.Height, origin.Y + (floor.Z + 0.5f) * CellSize);
    }

    /// <summary>A cell's nearest point to a position. Its height blends into the next cells', so stairs are smooth.</summary>
    public Spot SpotIn(int cell, Vector3 position)
    {
        var center = CenterOf(cell);
        var x = Math.Clamp(position.X - center.X, -CellSize / 2, CellSize / 2);
        var z = Math.Clamp(position.Z - center.Z, -CellSize / 2, CellSize / 2);
        var rise = Rise(cell, x > 0 ? East : West) * MathF.Abs(x) + Rise(cell, z > 0 ? North : South) * MathF.Abs(z);
        return new Spot(cell, center + new Vector3(x, rise / CellSize, z));
    }

    /// <summary>The cell straight below or above a position that is within a step of its height.</summary>
    public int CellAt(Vector3 position)
    {
        var x = (int)MathF.Floor((position.X - origin.X) / CellSize);
        var z = (int)MathF.Floor((position.Z - origin.Y) / CellSize);
        return CellAt(x, z, position.Y);
    }

    /// <summary>Walks straight towards a target, sliding along whatever is in the way.</summary>
    public Spot Slide(Spot from, Vector3 target, out bool blocked) =>
        SpotIn(Walk(from, target, slide: true, out blocked), target);

    public bool CanWalkStraight(Spot from, Spot to)
    {
        var reached = Walk(from, to.Position, slide: false, out var blocked);
        return !blocked && MathF.Abs(Cells[reached].Height - Cells[to.Cell].Height) < Headroom / 2;
    }

    private int Walk(Spot from, Vector3 target, bool slide, out bool blocked)
    {
        var cell = from.Cell;
        var offset = from.Position - CenterOf(cell);
        var way = target - from.Position;
        var x = new Crossings(offset.X, way.X, way.X > 0 ? East : West);
        var z = new Crossings(offset.Z, way.Z, way.Z > 0 ? North : South);

        blocked = false;
        while (x.Next < 1 || z.Next < 1)
        {
            ref var crossing = ref x.Next <= z.Next ? ref x : ref z;
            var next = Cells[cell].Next[crossing.Side];
            if (next != None)
            {
                cell = next;
                crossing.Next += crossing.Interval;
                continue;
            }

            blocked = true;
            if (!slide) break;
            crossing.Next = float.PositiveInfinity;
        }

        return cell;
    }

    private float Rise(int cell, int side) =>
        Cells[cell].Next[side] is var next and not None ? Cells[next].Height - Cells[cell].Height : 0;

    private int CellAt(int x, int z, float height)
    {
        if ((uint)x >= width || (uint)z >= depth) return None;
        var column = z * width + x;
        for (var cell = columnStarts[column]; cell < columnStarts[column + 1]; cell++)
            if (MathF.Abs(Cells[cell].Height - height) <= StepHeight) return cell;
        return None;
    }

    private void LinkCells()
    {
        foreach (ref var cell in Cells.AsSpan())
        {
            cell.Next[East] = StepFrom(cell, 1, 0);
            cell.Next[North] = StepFrom(cell, 0, 1);
            cell.Next[West] = StepFrom(cell, -1, 0);
            cell.Next[South] = StepFrom(cell, 0, -1);
        }
    }

    private int StepFrom(in FloorCell cell, int x, int z)
    {
        var next = CellAt(cell.X + x, cell.Z + z, cell.Height);
        if (next == None) return None;
        var opening = MathF.Min(cell.Ceiling, Cells[next].Ceiling) - MathF.Max(cell.Height, Cells[next].Height);
        return opening >= Headroom ? next : None;
    }

    private void TrimRim(bool withCorners)
    {
        var kept = new List<FloorCell>(Cells.Length);
        var cell = 0;
        for (var column = 1; column < columnStarts.Length; column++)
        {
            for (; cell < columnStarts[column]; cell++)
                if (IsSurrounded(Cells[cell], withCorners)) kept.Add(Cells[cell]);
            columnStarts[column] = kept.Count;
        }

        Cells = [.. kept];
        LinkCells();
    }

    private bool IsSurrounded(in FloorCell cell, bool withCorners)
    {
        for (var side = 0; side < Sides; side++)
        {
            var next = cell.Next[side];
            if (next == None || (withCorners && Cells[next].Next[LeftOf(side)] == None)) return false;
        }

        return true;
    }

    /// <summary>When, as fractions of a straight walk, it crosses the borders between cells along one axis.</summary>
    private struct Crossings(float offset, float way, int side)
    {
        public readonly int Side = side;
        public readonly float Interval = CellSize / MathF.Abs(way);
        public float Next = way == 0 ? float.PositiveInfinity : (MathF.CopySign(CellSize / 2, way) - offset) / way;
    }
}
