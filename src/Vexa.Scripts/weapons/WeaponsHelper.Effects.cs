namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static void CreateBlood(
        Template BloodProjector, Vector3 Position, Quaternion Rotation, Transform Parent, List<Texture?> BloodHoles)
    {
    }

    public static void AddTrail(SceneObject Tracer, Vector3 TargetPoint, Material? Material, float Size)
    {
    }
}
