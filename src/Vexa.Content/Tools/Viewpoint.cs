namespace Brontel.Vexa.Content;

/// <summary>Where a <see cref="Portrait"/> is seen from.</summary>
/// <param name="Spread">Half the picture's height: at distance 1 in perspective, at any distance in a parallel view.</param>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float Spread, bool IsParallel)
{
    private const float AboveEverything = 500;
    private const float Margin = 0.04f;

    public static Viewpoint Perspective(Vector3 eye, Vector3 target, float fieldOfView = 40) =>
        new(eye, Quaternion.Facing(target - eye), Maths.Tan(fieldOfView / 2), IsParallel: false);

    /// <summary>Straight down with z at the top, on so many metres from top to bottom.</summary>
    public static Viewpoint Overhead(Vector3 center, float span) =>
        new(center + Vector3.Up * AboveEverything, Quaternion.FromEuler(90, 0, 0), span / 2, IsParallel: true);

    /// <summary>A parallel view along a direction that just holds the points, in a picture of that width over height.</summary>
    internal static Viewpoint Holding(IEnumerable<Vector3> points, Vector3 direction, float aspect)
    {
        var rotation = Quaternion.Facing(direction);
        var box = points.DefaultIfEmpty().Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(rotation.Inverted * point));
        var spread = MathF.Max(MathF.Max(box.Size.Y, box.Size.X / aspect), 1e-3f) / 2 * (1 + 2 * Margin);
        return new Viewpoint(rotation * (box.Center with { Z = box.Min.Z - 1 }), rotation, spread, IsParallel: true);
    }

    /// <summary>The point with the eye at the origin, looking along z.</summary>
    internal Vector3 ToView(Vector3 point) => Rotation.Inverted * (point - Eye);
}
