namespace Brontel.Vexa.Content;

/// <summary>The canvases of the screen, from the bottom to the top.</summary>
public static class CanvasOrder
{
    public const int Overlays = 0;
    public const int Sights = 1;
    public const int Wheel = 2;
    public const int Display = 3;
    public const int Touch = 4;
    public const int Menus = 5;
    public const int Focus = 6;
    public const int Boards = 7;
    public const int Advert = 8;
}
