namespace Brontel.Vexa.Engine;

/// <summary>
/// Shows the widgets below it only within the shape of its object's picture, however faint the picture's colour, or
/// within its rectangle if there is no picture. The pointer reaches them only within the rectangle.
/// </summary>
public sealed class Mask : WidgetComponent, IHitFilter
{
    public bool Accepts(Vector2 screenPoint) => Widget.Covers(screenPoint);
}
