/*
 * Describes areas by signed distance functions, which the operators and methods wrap into new
 * ones; no distance is computed until a point is asked for. Painter visits only the bounds plus
 * the soft edge, so bounds that are too small cut a shape off, while generous ones only cost time.
 * It also turns distance directly into coverage, so near an edge the distance should change by
 * about one per pixel.
 */
namespace Brontel.Vexa.Content;

/// <summary>An area for a <see cref="Painter"/>, in pixels from the top left.</summary>
/// <param name="Distance">How far a point is from the area's edge, negative inside.</param>
public sealed record Shape(Rect Bounds, Func<Vector2, float> Distance)
{
    public static Shape Everything => new(Rect.Around(Vector2.Zero, new Vector2(1e6f)), _ => -1e6f);

    public static Shape operator +(Shape a, Shape b) => new(
        new Rect(Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max)),
        point => MathF.Min(a.Distance(point), b.Distance(point)));

    /// <summary>
    /// Negating the distance turns b inside out. The result cannot reach beyond a, so a's bounds
    /// are enough.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => new(a.Bounds, point => MathF.Max(a.Distance(point), -b.Distance(point)));

    /// <summary>
    /// Only the left shape's bounds are kept, so the operand with useful bounds must stand on the
    /// left.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) => new(a.Bounds, point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Shape Circle(Vector2 center, float radius) =>
        new(Rect.Around(center, new Vector2(2 * radius)), point => Vector2.Distance(point, center) - radius);

    public static Shape Ellipse(Vector2 center, Vector2 radii) => new(Rect.Around(center, 2 * radii), point =>
    {
        var scaled = (point - center) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        // Dividing by the slope turns the scaled reach into approximate pixels: with radii 4 and
        // 2, a point 6 to the right has reach 1.5 and slope 0.375, which gives 2. The slope is
        // zero at the centre, where the smaller radius is the distance.
        return slope > 0 ? reach * (reach - 1) / slope : -radii.Smallest;
    });

    public static Shape Box(Vector2 center, Vector2 size, float rounding = 0) => new(Rect.Around(center, size), point =>
    {
        // The box is shrunk by the rounding and grown again at the end, which rounds its corners.
        // For a size of 10 and a rounding of 2, a point 8 to the right of the centre gives 5 - 2 =
        // 3.
        var beyond = Vector2.Abs(point - center) - size / 2 + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(beyond.Largest, 0) - rounding;
    });

    public static Shape Ring(Vector2 center, float radius, float width) => Circle(center, radius).Outline(width);

    /// <summary>A slice of a disc, between angles that run clockwise from straight up.</summary>
    public static Shape Sector(Vector2 center, float radius, float fromAngle, float toAngle)
    {
        var half = (toAngle - fromAngle) / 2;
        // The wedge can have empty bounds because it stands to the right of the operator.
        return Circle(center, radius) & new Shape(default, point =>
        {
            var offset = point - center;
            // This is the angle past the nearer side, negative within the slice. Its sine times
            // the distance from the centre is the distance to that side; past 90 degrees the tip
            // is nearest, hence the clamp.
            var beyond = MathF.Abs(Maths.AngleDifference(fromAngle + half, Maths.Atan2(offset.X, -offset.Y))) - half;
            return offset.Length() * Maths.Sin(Maths.Clamp(beyond, -90, 90));
        });
    }

    /// <summary>A piece of a ring with square ends, between angles that run clockwise from straight up.</summary>
    public static Shape Arc(Vector2 center, float radius, float width, float fromAngle, float toAngle) =>
        Ring(center, radius, width) & Sector(center, radius + width, fromAngle, toAngle);

    /// <summary>A line through the points, with round ends and joints.</summary>
    public static Shape Stroke(float width, params Vector2[] points) => new Shape(BoundsOf(points), point =>
    {
        // A single point makes no segment, so the distance stays huge and nothing is painted.
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++) nearest = MathF.Min(nearest, DistanceToEdge(point, points[i - 1], points[i]));
        return nearest;
    }).Grown(width / 2);

    public static Shape Polygon(params Vector2[] corners) => new(BoundsOf(corners), point =>
    {
        var (nearest, inside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            nearest = MathF.Min(nearest, DistanceToEdge(point, from, to));
            // Each edge that crosses the point's height to its right flips the state, so an odd
            // number means inside. The first test also rules out level edges, whose height
            // difference would divide by zero.
            inside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return inside ? -nearest : nearest;
    });

    /// <summary>The shape with a margin all round, which also rounds its corners.</summary>
    public Shape Grown(float margin) => new(Widened(margin), point => Distance(point) - margin);

    /// <summary>A line along the shape's edge.</summary>
    public Shape Outline(float width) => new(Widened(width / 2), point => MathF.Abs(Distance(point)) - width / 2);

    /// <summary>The shape turned clockwise.</summary>
    public Shape Turned(Vector2 pivot, float degrees)
    {
        // The point is turned back instead of the shape being turned, so the inner distance
        // function works unchanged.
        var back = Matrix3x2.CreateRotation(-degrees * Maths.RadiansPerDegree, pivot);
        // A circle of this reach round the pivot holds the old bounds at any angle.
        var reach = Vector2.Distance(pivot, Bounds.Center) + Bounds.Size.Length() / 2;
        return new Shape(Rect.Around(pivot, new Vector2(2 * reach)), point => Distance(Vector2.Transform(point, back)));
    }

    private Rect Widened(float margin) => Rect.Around(Bounds.Center, Bounds.Size + new Vector2(2 * margin));

    private static Rect BoundsOf(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        // The floor avoids dividing by zero when both ends coincide; the distance is then measured
        // to that one point.
        var along = Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-9f);
        return Vector2.Distance(point, Maths.Lerp(from, to, along));
    }
}
