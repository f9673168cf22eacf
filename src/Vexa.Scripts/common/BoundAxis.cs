namespace Brontel.Vexa.Scripts;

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
