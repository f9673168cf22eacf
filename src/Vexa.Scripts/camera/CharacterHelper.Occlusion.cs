namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    private const float NothingInTheWay = -1;
    private const float OrbitCenterHeight = 2;

    /// <summary>The point of the third-person orbit at that pitch and yaw.</summary>
    public static Vector3 CalculatePosition(
        float RotationX, float RotationY, float distance, Controller thisController, float height, bool isJump)
    {
        var centerHeight = isJump ? thisController.BodyObjects.Head.Position.Y : height + OrbitCenterHeight;
        return OrbitPoint(thisController, centerHeight, RotationX, RotationY, distance);
    }

    /// <summary>The point of the top-down orbit at that yaw; for <see cref="Words.BodyOrbit"/> a level one at height 0.</summary>
    public static Vector3 CalculatePosition(
        float RotationY, float distance, Controller thisController, float tdAngle, float height, string type) =>
        type == Words.BodyOrbit
            ? OrbitPoint(thisController, 0, 0, RotationY, distance)
            : OrbitPoint(thisController, height + OrbitCenterHeight, tdAngle, RotationY, distance);

    /// <summary>The distance to the nearest thing between a point and a camera at the other, or -1.</summary>
    public static float CheckCameraPoints(
        Vector3 from, Vector3 to, List<SceneObject> disabledObjects, Transform transform, Camera camera)
    {
        ShowOccluders(disabledObjects);

        var (upperRight, upperLeft, lowerRight, lowerLeft) = Helper.NearPoints(to, camera);
        var behind = to - transform.Forward * camera.Near;
        var nearest = NothingInTheWay;
        foreach (var point in (ReadOnlySpan<Vector3>)[upperLeft, upperRight, lowerRight, lowerLeft, behind])
            if (Physics.CastLine(from, point, out var hit, Helper.layerMask()) && (nearest < 0 || hit.Distance < nearest))
                nearest = hit.Distance;
        return nearest;
    }

    /// <summary>Hides the first thing between a point and the camera, and brings back one that no longer is.</summary>
    public static void CheckCameraPoints(Vector3 from, Vector3 to, List<SceneObject> disabledObjects, Camera camera)
    {
        var occluder = FirstOccluder(from, Helper.NearPoints(to, camera));
        if (occluder?.Get<MeshView>() is { } view)
        {
            view.Enabled = false;
            if (!disabledObjects.Contains(occluder)) disabledObjects.Add(occluder);
        }

        foreach (var hidden in disabledObjects)
        {
            if (hidden == occluder) continue;

            ShowOccluder(hidden);
            disabledObjects.Remove(hidden);
            return;
        }
    }

    internal static void ShowOccluders(List<SceneObject> disabledObjects)
    {
        disabledObjects.ForEach(ShowOccluder);
        disabledObjects.Clear();
    }

    private static void ShowOccluder(SceneObject hidden)
    {
        if (hidden.Exists) hidden.Get<MeshView>()?.Enabled = true;
    }

    private static SceneObject? FirstOccluder(Vector3 from, Helper.ClipPlanePoints near)
    {
        foreach (var corner in (ReadOnlySpan<Vector3>)[near.UpperLeft, near.UpperRight, near.LowerLeft, near.LowerRight])
            if (Physics.CastLine(from, corner, out var hit, Helper.layerMask())) return hit.SceneObject;
        return null;
    }

    private static Vector3 OrbitPoint(Controller character, float centerHeight, float pitch, float yaw, float distance) =>
        character.Transform.Position with { Y = centerHeight } + Quaternion.FromEuler(pitch, yaw, 0) * Vector3.Back * distance;
}
