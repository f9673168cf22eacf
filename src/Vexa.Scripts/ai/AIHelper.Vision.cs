namespace Brontel.Vexa.Scripts;

public static partial class AIHelper
{
    private const float SightRangeInGrass = 5;

    /// <summary>Whether an eye sees a point: within its cone of vision, with nothing in the way.</summary>
    public static bool CheckRaycast(
        Transform targetPoint, Transform currentPoint, float peripheralAngleToSee, float directAngleToSee, float heightToSee,
        float distanceToSee, bool attack, bool inGrass, ref bool directVision, ref bool isObstacle, Hit[] hits, ref bool inSight)
    {
        var (target, eye) = (targetPoint.Position, currentPoint.Position);
        var (pitch, yaw) = AnglesOff(currentPoint, target);
        var pitchLimit = MathF.Asin(Maths.ClampToUnit(heightToSee / 2 / distanceToSee)) * Maths.DegreesPerRadian;

        inSight = MathF.Abs(yaw) <= peripheralAngleToSee / 2 && MathF.Abs(pitch) <= pitchLimit;
        if (!inSight || IsObstacle(target, eye, considerGrass: !attack, ref isObstacle, hits)) return false;
        if (inGrass && !attack && Vector3.Distance(target, eye) > SightRangeInGrass) return false;

        if (MathF.Abs(yaw) < directAngleToSee / 2) directVision = true;
        return true;
    }

    /// <summary>Whether the line between two points is blocked. Grass may block it, but is no hard obstacle.</summary>
    public static bool IsObstacle(
        Vector3 targetPoint, Vector3 currentPoint, bool considerGrass, ref bool isObstacle, Hit[] visionHits)
    {
        var count = Physics.CastLineThrough(currentPoint, targetPoint, visionHits, ~Layers.Mask(GameLayer.Enemy));

        var behindGrass = isObstacle = false;
        var hits = visionHits.AsSpan(0, count);
        foreach (var hit in hits)
        {
            var root = hit.SceneObject!.Root;
            var surface = root.Get<Surface>();
            if (IsPerson(root) || surface is { Cover: true }) continue;
            if (surface is { Grass: true }) behindGrass = true;
            else isObstacle = true;
        }

        // A hit holds on to its collider, and so to the whole body of a player who may since have left the match.
        hits.Clear();
        return isObstacle || (behindGrass && considerGrass);
    }

    /// <summary>By how much a transform looks past a point.</summary>
    internal static (float Pitch, float Yaw) AnglesOff(Transform viewer, Vector3 point)
    {
        var angles = Helper.AngleBetween(point - viewer.Position, viewer);
        return (angles.X, angles.Y);
    }
}
