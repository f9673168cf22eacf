namespace Brontel.Vexa.Engine;

/// <summary>The solid parts of a box of the level, sampled into thin upright columns, from which a mesh is built.</summary>
public sealed class NavigationGeometry
{
    internal const float CellSize = 0.25f;
    internal const float StepHeight = 0.4f;
    internal const float Headroom = 2;

    // The cosine of the steepest walkable slope, 45°, less a little so that exactly 45° passes.
    private const float LeastUpwardness = 0.7f;

    // Bodies are shrunk by this much, so that one which only touches a column's side is not in that column.
    private const float Margin = 0.001f;

    private readonly Vector3 min;
    private readonly Vector3 max;
    private readonly int[] newestSlab;
    private readonly List<Slab> slabs = [];
    private readonly List<Slab> column = [];
    private int solid;

    public NavigationGeometry(Bounds box)
    {
        (min, max) = box;
        Width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / CellSize));
        Depth = Math.Max(1, (int)MathF.Ceiling((max.Z - min.Z) / CellSize));
        newestSlab = new int[Width * Depth];
        Array.Fill(newestSlab, -1);
    }

    internal int Width { get; }
    internal int Depth { get; }
    internal Vector2 Origin => new(min.X, min.Z);

    /// <summary>Adds a convex body, three world corners to a triangle. Nobody can stand inside it.</summary>
    public void AddSolid(ReadOnlySpan<Vector3> triangles)
    {
        solid++;
        var middle = Vector3.Zero;
        foreach (var corner in triangles) middle += corner / triangles.Length;
        for (var i = 0; i + 3 <= triangles.Length; i += 3) AddTriangle(triangles.Slice(i, 3), middle);
    }

    /// <summary>Adds a body of any shape, three world corners to a triangle. Only its faces are solid.</summary>
    public void AddShell(ReadOnlySpan<Vector3> triangles)
    {
        for (var i = 0; i + 3 <= triangles.Length; i += 3) AddSolid(triangles.Slice(i, 3));
    }

    /// <summary>Appends, lowest first, the places in a column where a person can stand.</summary>
    internal void FindFloors(int x, int z, List<FloorCell> floors)
    {
        column.Clear();
        for (var i = newestSlab[z * Width + x]; i >= 0; i = slabs[i].Older) column.Add(slabs[i]);
        column.Sort(static (a, b) => a.Bottom.CompareTo(b.Bottom));

        for (var i = 0; i < column.Count;)
        {
            var slab = column[i++];
            while (i < column.Count && column[i].Bottom <= slab.Top + Margin) slab = slab.Joined(column[i++]);

            var ceiling = i < column.Count ? column[i].Bottom : float.PositiveInfinity;
            if (slab.IsWalkable && ceiling - slab.Top >= Headroom && slab.Top >= min.Y && slab.Top <= max.Y)
                floors.Add(new FloorCell { X = x, Z = z, Height = slab.Top, Ceiling = ceiling });
        }
    }

    private void AddTriangle(ReadOnlySpan<Vector3> world, Vector3 middle)
    {
        var normal = Vector3.Cross(world[1] - world[0], world[2] - world[0]);
        var walkable = MathF.Abs(normal.Y) > LeastUpwardness * normal.Length();

        ReadOnlySpan<Vector3> corners = [InCells(world[0], middle), InCells(world[1], middle), InCells(world[2], middle)];
        var low = Vector3.Min(corners[0], Vector3.Min(corners[1], corners[2]));
        var high = Vector3.Max(corners[0], Vector3.Max(corners[1], corners[2]));
        if (high.X < 0 || low.X > Width || high.Y < min.Y || low.Y > max.Y + Headroom) return;

        Span<Vector3> strip = stackalloc Vector3[6];
        var (first, last) = CellsBetween(low.Z, high.Z, Depth);
        for (var z = first; z <= last; z++)
        {
            var count = CutOutline(corners, z, z + 1, strip);
            if (count > 0) AddStrip(strip[..count], z, walkable);
        }
    }

    /// <summary>Adds the part of a triangle that lies in one row. Its x and z have changed places.</summary>
    private void AddStrip(ReadOnlySpan<Vector3> strip, int z, bool walkable)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in strip) (from, to) = (MathF.Min(from, corner.Z), MathF.Max(to, corner.Z));

        Span<Vector3> piece = stackalloc Vector3[12];
        var (first, last) = CellsBetween(from, to, Width);
        for (var x = first; x <= last; x++)
        {
            var (bottom, top) = (float.MaxValue, float.MinValue);
            foreach (var corner in piece[..CutOutline(strip, x, x + 1, piece)])
            {
                if (corner.Y < bottom) bottom = corner.Y;
                if (corner.Y > top) top = corner.Y;
            }

            if (bottom <= top) AddSlab(z * Width + x, bottom, top, walkable);
        }
    }

    private void AddSlab(int cell, float bottom, float top, bool walkable)
    {
        var newest = newestSlab[cell];
        var slab = new Slab(bottom, top, walkable ? top : float.MinValue, solid, newest);
        if (newest >= 0 && slabs[newest].Solid == solid)
        {
            slabs[newest] = slabs[newest].Joined(slab);
            return;
        }

        newestSlab[cell] = slabs.Count;
        slabs.Add(slab);
    }

    private Vector3 InCells(Vector3 corner, Vector3 middle)
    {
        var shrunk = corner - min + Vector3.CopySign(new Vector3(Margin), middle - corner);
        return new Vector3(shrunk.X / CellSize, corner.Y, shrunk.Z / CellSize);
    }

    private static (int First, int Last) CellsBetween(float from, float to, int count) =>
        (Math.Max((int)MathF.Floor(from), 0), Math.Min((int)MathF.Floor(to), count - 1));

    /// <summary>
    /// Cuts a convex outline to the band between two values of z. The corners come out with x and z swapped, so that cutting
    /// them again cuts the other way.
    /// </summary>
    private static int CutOutline(ReadOnlySpan<Vector3> outline, float from, float to, Span<Vector3> cut)
    {
        var count = 0;
        var start = outline[^1];
        foreach (var end in outline)
        {
            if ((start.Z >= from || end.Z >= from) && (start.Z <= to || end.Z <= to))
            {
                if (start.Z < from || start.Z > to) cut[count++] = Swapped(IntoBand(start, end, from, to));
                cut[count++] = Swapped(end.Z < from || end.Z > to ? IntoBand(end, start, from, to) : end);
            }

            start = end;
        }

        return count;

        static Vector3 Swapped(Vector3 point) => new(point.Z, point.Y, point.X);

        static Vector3 IntoBand(Vector3 outside, Vector3 other, float from, float to) =>
            outside + (other - outside) * (((outside.Z < from ? from : to) - outside.Z) / (other.Z - outside.Z));
    }

    /// <summary>A solid stretch of one column; <c>Tread</c> is the height of its highest gentle face.</summary>
    private readonly record struct Slab(float Bottom, float Top, float Tread, int Solid, int Older)
    {
        public bool IsWalkable => Top - Tread < StepHeight / 2;

        public Slab Joined(Slab other) => this with
        {
            Bottom = MathF.Min(Bottom, other.Bottom),
            Top = MathF.Max(Top, other.Top),
            Tread = MathF.Max(Tread, other.Tread),
        };
    }
}
