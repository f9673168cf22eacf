namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    private const float MarkerDistanceFactor = 1000;

    /// <summary>A point so far behind the source of a hit that it keeps its direction as the character moves.</summary>
    public static Vector3 FarBeyond(Vector3 source, Controller character) =>
        source + (source - character.Transform.Position) * MarkerDistanceFactor;

    /// <summary>Shows a hurt character which way the damage came from.</summary>
    /// <param name="controller">The character who was hurt.</param>
    /// <param name="enemy">The attacker, if known; the nearer he is, the larger the marker.</param>
    /// <param name="targetPosition">A point far off in the attacker's direction.</param>
    public static void CreateHitMarker(Controller controller, Transform? enemy, Vector3 targetPosition)
    {
        if (controller.HeadUpDisplay is not { hitMarkers.Count: > 0 } display) return;
        if (Chance.Pick(display.hitMarkers) is not { Exists: true } template) return;

        var onCircle = display.hitIndicatorsBorder == UIHelper.HitIndicatorsBorder.Circle;
        var marker = template.SceneObject.Clone(template.Transform.Parent, active: true);
        marker.Get<Picture>()!.Alpha = 0;
        marker.Add(new HitMarker
        {
            targetPosition = targetPosition,
            player = controller,
            enemy = enemy,
            circleRadius = onCircle ? display.circleRadius : HitMarker.AlongEdge,
        });
    }

    /// <summary>Takes a character's markers away at once, those that have not found their place yet included.</summary>
    public static void RemoveHitMarkers(Controller controller)
    {
        foreach (var marker in Scene.All<HitMarker>())
            if (marker.player == controller) marker.SceneObject.Remove();
        controller.hitMarkers.Clear();
    }
}
