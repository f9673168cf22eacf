namespace Brontel.Vexa.Scripts;

public static partial class AIHelper
{
    /// <summary>The kind of a point that is searched.</summary>
    public const string WarningPoint = "warning";

    /// <summary>The kind of a point to strafe to, which needs a line of fire.</summary>
    public const string AttackPoint = "attack";

    private const int PlacementAttempts = 3;
    private const float GreatestDistanceFromMesh = 3;

    public static Transform CreatePointToCheck(Vector3 position, string type) =>
        new SceneObject("Point to check") { Transform = { Position = position } }.Transform;

    /// <summary>
    /// Makes a point near the navigation mesh, at a distance from a centre and at its height. A failed attempt is followed by
    /// one in a random direction, or else at half the distance.
    /// </summary>
    public static Transform? GeneratePointOnNavMesh(
        Vector3 position, Vector3 direction, float distance, ref int functionCount, bool randomNextDirection, string type,
        Transform? currentTarget = null)
    {
        while (true)
        {
            functionCount++;
            var candidate = position + direction.Normalized * distance;
            if (IsNearMesh(candidate) && (type != AttackPoint || HasLineOfFire(candidate, currentTarget)))
                return CreatePointToCheck(candidate with { Y = position.Y }, type);

            if (functionCount >= PlacementAttempts) return null;
            if (randomNextDirection) direction = new Vector3(Chance.Range(-5, 5), 1, Chance.Range(-5, 5));
            else distance /= 2;
        }
    }

    /// <summary>The nearest of the points that still exist; the first wins a tie.</summary>
    public static Transform? GetNearestPoint(List<Transform> points, Vector3 myPosition) =>
        points.Where(point => point.Exists).MinBy(point => Vector3.DistanceSquared(point.Position, myPosition));

    /// <summary>The index of the nearest waypoint but the two given; 0 when there is none.</summary>
    public static int GetNearestPoint(List<CheckPoint> points, Vector3 myPosition, int curIndex, int previousIndex)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < points.Count; i++)
        {
            if (i == curIndex || i == previousIndex || points[i].point is not { Exists: true } point) continue;
            var distance = Vector3.DistanceSquared(point.Transform.Position, myPosition);
            if (distance < least) (nearest, least) = (i, distance);
        }

        return nearest;
    }

    private static bool IsNearMesh(Vector3 position) =>
        Navigation.Nearest(position, GreatestDistanceFromMesh) is { Distance: < GreatestDistanceFromMesh };

    private static bool HasLineOfFire(Vector3 from, Transform? target) =>
        !target.Exists || !Physics.CastLine(from + Vector3.Up, target.Position + Vector3.Up, out var hit, Helper.layerMask())
        || IsPerson(hit.SceneObject!.Root);

    private static bool IsPerson(SceneObject root) => root.Has<Controller>() || root.Has<AIController>();
}
