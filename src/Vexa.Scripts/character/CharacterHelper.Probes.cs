/*
 * Casts rays and spheres to find the ground, a ceiling or a place to spawn.
 */
namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    public const float ProbeLength = 100;

    private const float CeilingProbeMargin = 0.1f;

    /// <summary>Looks for the ground straight below a point.</summary>
    public static bool FindGround(Vector3 above, out Hit ground) =>
        Physics.CastRay(above, Vector3.Down, out ground, ProbeLength, Helper.layerMask());

    /// <summary>
    /// The sphere starts at the capsule's centre and travels down by that centre's height, so at
    /// unit scale it ends round the character's origin: a radius of 0.3 reaches 0.3 below it.
    /// </summary>
    public static bool CheckIfGrounded(Transform transform, CharacterMover characterController, int layerMask) =>
        Physics.CastSphere(
            transform.ToWorld(characterController.Center), characterController.Radius, Vector3.Down,
            out _, characterController.Center.Y, layerMask);

    /// <summary>
    /// The hit may lie up to 100 units above, so a true result alone does not mean a low ceiling.
    /// </summary>
    public static bool CheckIfCeiling(Transform transform, CharacterMover characterController, out Hit hitInfo, int layerMask) =>
        Physics.CastSphere(
            transform.ToWorld(characterController.Center), characterController.Radius + CeilingProbeMargin, Vector3.Up,
            out hitInfo, ProbeLength, layerMask);

    /// <summary>A random point of the zone, on the ground below it where there is any.</summary>
    public static Vector3 SpawnPosition(SpawnZone spawnPoint)
    {
        var reach = spawnPoint.Transform.LocalScale / 2;
        var offset = new Vector3(Chance.Range(-reach.X, reach.X), 0, Chance.Range(-reach.Z, reach.Z));
        var point = spawnPoint.Transform.Position + offset;
        // The ray starts one unit higher, so that ground level with the zone's centre is still
        // found.
        return Physics.CastRay(point + Vector3.Up, Vector3.Down, out var ground) ? point with { Y = ground.Point.Y } : point;
    }
}
