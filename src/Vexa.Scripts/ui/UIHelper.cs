namespace Brontel.Vexa.Scripts;

/// <summary>The records of the head-up display and the menus, and the functions on them.</summary>
public static partial class UIHelper
{
    private const float SpreadRate = 5;
    private const float NoticeableSpread = 0.1f;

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

    /// <summary>Eases the crosshair's side parts toward the held weapon's spread, widened by the multiplier.</summary>
    public static void CalculateCrosshairPartsPositions(Controller controller, float multiplier, Vector2[] positions)
    {
        if (controller.HeldWeapon?.ActiveAttack.crosshairPartsPositions is not { } layout) return;
        var spread = MathF.Abs(multiplier - 1) > NoticeableSpread ? multiplier : 1;
        for (var part = WeaponsHelper.Attack.TopIndex; part <= WeaponsHelper.Attack.LeftIndex; part++)
            positions[part] = Maths.Lerp(positions[part], layout[part] * spread, SpreadRate * Time.Delta);
    }

    /// <summary>Moves a point that is off the screen onto the border of a rectangle round the centre.</summary>
    /// <param name="screenPosition">The point, with a negative z when it is behind the camera.</param>
    /// <param name="angle">Becomes the point's direction from the centre, in radians.</param>
    /// <param name="screenCentre">The middle of the rectangle.</param>
    /// <param name="screenBounds">How far the rectangle reaches to each side, and up and down.</param>
    public static void GetScreenTarget(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        var offset = screenPosition - screenCentre;
        if (offset.Z < 0) offset = -offset;
        angle = MathF.Atan2(offset.Y, offset.X);

        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = screenBounds.XY / Vector2.Abs(direction);
        screenPosition = screenCentre + new Vector3(direction * MathF.Min(reach.X, reach.Y), 0);
    }
}
