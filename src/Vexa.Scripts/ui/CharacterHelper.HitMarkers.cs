namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    public static void CreateHitMarker(Controller controller, Transform? enemy, Vector3 targetPosition)
    {
    }
}
