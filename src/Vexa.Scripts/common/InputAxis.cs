namespace Brontel.Vexa.Scripts;

/// <summary>The names of the input axes that are read whatever the bindings say.</summary>
public static class InputAxis
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string GamepadThird = "Gamepad 3rd axis";
    public const string GamepadFourth = "Gamepad 4th axis";

    /// <summary>An axis counts as moved beyond this.</summary>
    public const float Threshold = 0.1f;
}

/// <summary>The places of the bound gamepad axes in <see cref="ProjectSettings.GamepadAxes"/>.</summary>
public static class BoundAxis
{
    public const int MoveSideways = 0;
    public const int MoveForward = 1;
    public const int CameraTurn = 2;
    public const int CameraPitch = 3;
    public const int WheelValue = 4;
    public const int Count = 5;
}
