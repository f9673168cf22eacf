namespace Brontel.Vexa.Engine;

/// <summary>This frame's keys, mouse, gamepad and touches.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition => Devices.MousePosition;

    /// <summary>Notches of the mouse wheel in this frame, away from the player positive.</summary>
    public static float Scroll => Devices.Scroll;

    public static string TypedText => Devices.TypedText;

    public static ReadOnlySpan<Touch> Touches => Devices.TouchScreen.Touches;

    /// <summary>Whether the first finger also moves the mouse and holds its left button, as it does at first.</summary>
    public static bool TouchesActAsMouse
    {
        get => Devices.TouchesActAsMouse;
        set => Devices.TouchesActAsMouse = value;
    }

    private static InputDevices Devices => Runtime.Current.Devices;

    public static bool IsDown(Key key) => Devices[key].IsDown;

    public static bool WentDown(Key key) => Devices[key].WentDown;

    public static bool WentUp(Key key) => Devices[key].WentUp;

    /// <summary>Whether the key went down in this frame, or has been held long enough to type again.</summary>
    public static bool Typed(Key key) => Devices[key].WentDown || Devices[key].Repeated;

    /// <summary>The value of one of the <see cref="Axes"/>; any other name reads 0.</summary>
    public static float Axis(string name) => Devices.Axis(name);
}
