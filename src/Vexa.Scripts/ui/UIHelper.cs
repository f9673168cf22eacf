namespace Brontel.Vexa.Scripts;

/// <summary>The records of the head-up display and the menus, and the functions on them.</summary>
public static partial class UIHelper
{
    public enum MiniMapType { Circle, Rectangle }

    /// <summary>Where the damage-direction markers run.</summary>
    public enum HitIndicatorsBorder { Screen, Circle }

    /// <summary>One icon on the minimap.</summary>
    public sealed class MinimapImage
    {
        /// <summary>The player whom the icon shows; none for enemies and other objects.</summary>
        public Controller? controller;
        public Picture? image;

        /// <summary>The icon is managed by its own component, so the minimap's clean-up leaves it alone.</summary>
        public bool isBlipComponent;
    }

    public static void CalculateCrosshairPartsPositions(Controller controller, float multiplier, Vector2[] positions)
    {
    }

    public static void GetScreenTarget(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
    }
}
