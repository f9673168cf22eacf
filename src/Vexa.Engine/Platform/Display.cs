namespace Brontel.Vexa.Engine;

/// <summary>The size of the game's window, in pixels.</summary>
public static class Display
{
    public static Vector2 Size => Runtime.Current.DisplaySize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
