namespace Brontel.Vexa.Content;

public sealed partial class MeshBuilder
{
    private const int RoundSides = 10;

    /// <param name="bevel">How far each edge is cut back.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    /// <param name="lean">How far the top is shifted in x and z.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Vector2? taper = null, Vector2 lean = default)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, half.Smallest);
        return bevel > 0
            ? Loft([Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel),
                Ring(half.Y, bevel, 0)])
            : Loft([Ring(-half.Y, 0, 0), Ring(half.Y, 0, 0)]);

        Vector3[] Ring(float y, float inset, float cut)
        {
            var height = Maths.Progress(-half.Y, half.Y, y);
            var (x, z) = (half.X - inset, half.Z - inset);
            var shrink = Vector2.Lerp(Vector2.One, taper ?? Vector2.One, height);
            return bevel > 0
                ? [Point(x - cut, z), Point(x, z - cut), Point(x, cut - z), Point(x - cut, -z),
                    Point(cut - x, -z), Point(-x, cut - z), Point(-x, z - cut), Point(cut - x, z)]
                : [Point(x, z), Point(x, -z), Point(-x, -z), Point(-x, z)];

            Vector3 Point(float across, float along) =>
                center + new Vector3(across * shrink.X + lean.X * height, y, along * shrink.Y + lean.Y * height);
        }
    }

    /// <summary>A box from one point to another, its thickness as upright as can be.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? thickness = null)
    {
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            return Box(Vector3.Zero, new Vector3(width, thickness ?? width, Vector3.Distance(from, to)));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = RoundSides, float bevel = 0)
    {
        if (bevel <= 0) return Cone(from, to, radius, radius, sides);
        var length = Vector3.Distance(from, to);
        return Lathe(from, to - from,
            [new(radius - bevel, 0), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length)], sides);
    }

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = RoundSides) =>
        Lathe(from, to - from, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides);

    /// <summary>A hollow cylinder that one can look through.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float innerRadius, int sides = RoundSides)
    {
        var length = Vector3.Distance(from, to);
        return Lathe(
            from, to - from,
            [new(innerRadius, 0), new(radius, 0), new(radius, length), new(innerRadius, length), new(innerRadius, 0)],
            sides, capped: false);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = RoundSides) => Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = RoundSides)
    {
        var bands = Math.Max((sides + 1) / 2, 2);
        var sections = new Section[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var girth = i % bands == 0 ? 0 : 2 * Maths.Sin(180f * i / bands);
            sections[i] = new Section(
                center + Vector3.Down * radii.Y * Maths.Cos(180f * i / bands), radii.X * girth, radii.Z * girth);
        }

        return Loft(sides, sections);
    }

    /// <summary>Turns a profile about an axis. Each of its points is a radius and a distance along the axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = RoundSides,
        bool capped = true)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = new Section(profile[i].Y, 2 * profile[i].X, 2 * profile[i].X).Ring(sides);
        using (At(origin, Quaternion.Between(Vector3.Up, axis))) return Loft(rings, capped);
    }

    /// <summary>A round bar bent along a path.</summary>
    public MeshBuilder Pipe(ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            turn = Quaternion.Between(turn * Vector3.Up, (path[i] - before).Normalized + (after - path[i]).Normalized) * turn;
            rings[i] = new Section(0, 2 * radius, 2 * radius).Ring(sides);
            foreach (ref var point in rings[i].AsSpan()) point = path[i] + turn * point;
        }

        return Loft(rings);
    }

    /// <summary>A slab whose outline, which may be concave, is drawn from the side: each point is (z, y).</summary>
    public MeshBuilder ExtrudeX(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, float x = 0) =>
        Extrude(outline, width, bevel, (point, depth) => new Vector3(x + depth, point.Y, point.X));

    /// <summary>A slab whose outline is drawn from above: each point is (x, z).</summary>
    public MeshBuilder ExtrudeY(ReadOnlySpan<Vector2> outline, float height, float y = 0) =>
        Extrude(outline, height, bevel: 0, (point, depth) => new Vector3(point.X, y + depth, point.Y));

    /// <summary>A slab whose outline is drawn from behind: each point is (x, y).</summary>
    public MeshBuilder ExtrudeZ(ReadOnlySpan<Vector2> outline, float length, float bevel = 0, float z = 0) =>
        Extrude(outline, length, bevel, (point, depth) => new Vector3(point, z + depth));

    private MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float thickness, float bevel, Func<Vector2, float, Vector3> raise)
    {
        var (edge, half) = (outline.ToArray(), thickness / 2);
        if (bevel <= 0) return Loft([Ring(edge, -half), Ring(edge, half)]);
        bevel = MathF.Min(bevel, half);
        var inner = Polygon.Inset(edge, bevel);
        return Loft([Ring(inner, -half), Ring(edge, bevel - half), Ring(edge, half - bevel), Ring(inner, half)]);

        Vector3[] Ring(Vector2[] points, float depth) => Array.ConvertAll(points, point => raise(point, depth));
    }
}
