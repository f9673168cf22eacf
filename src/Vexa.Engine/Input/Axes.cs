using System.Collections.Frozen;

namespace Brontel.Vexa.Engine;

/// <summary>The names of the input axes. Right and up are positive, except that the right stick counts downward.</summary>
public static class Axes
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    public const string LeftStickX = "Gamepad Horizontal";
    public const string LeftStickY = "Gamepad Vertical";
    public const string RightStickX = "Gamepad 3rd axis";
    public const string RightStickY = "Gamepad 4th axis";
    public const string PadX = "Gamepad 5th axis";
    public const string PadY = "Gamepad 6th axis";
    public const string LeftTrigger = "Gamepad 7th axis";
    public const string RightTrigger = "Gamepad 8th axis";

    /// <summary>All nineteen gamepad axes in order, whether or not a gamepad has that many.</summary>
    public static IReadOnlyList<string> Gamepad { get; } =
        [LeftStickX, LeftStickY, RightStickX, .. Enumerable.Range(4, 16).Select(number => $"Gamepad {number}th axis")];

    internal static FrozenDictionary<string, int> GamepadIndex { get; } =
        Gamepad.Index().ToFrozenDictionary(axis => axis.Item, axis => axis.Index);
}
