/*
 * Turns the bindings in ProjectSettings into short labels, which HelpBoards prints. A PlayerAction
 * carries an index for the keyboard and one for the gamepad, and these look up the bound code.
 * Gamepad codes split into buttons, named from a table, and axes, named by AxisName, which also
 * serves StickName.
 */
using static Brontel.Vexa.Scripts.Helper;

namespace Brontel.Vexa.Content;

/// <summary>What a player calls the keys and buttons that actions are bound to.</summary>
public static class BindingNames
{
    /// <summary>
    /// The position is the button's number, counted both from Key.Gamepad0 and from the start of
    /// GamepadCodes, so the order must not change.
    /// </summary>
    private static readonly string[] GamepadButtons =
        ["A", "B", "X", "Y", "LB", "RB", "Back", "Start", "L3", "R3", "Pad ↑", "Pad ↓", "Pad ←", "Pad →"];

    /// <summary>The name of one of the gamepad's face buttons.</summary>
    public static string ButtonName(Key button) => GamepadButtons[button - Key.Gamepad0];

    extension(ProjectSettings settings)
    {
        // Keys without an arm of their own use their enum name, less any leading underscores and
        // with a space after "Right": RightShift would read "Right Shift".
        public string KeyName(PlayerAction action) => settings.KeyBoardCodes[action.Keyboard] switch
        {
            KeyBoardCodes.LeftMouseButton => "Left click",
            KeyBoardCodes.RightMouseButton => "Right click",
            KeyBoardCodes.MiddleMouseButton => "Middle click",
            KeyBoardCodes.LeftShift => "Shift",
            KeyBoardCodes.LeftCtrl => "Ctrl",
            KeyBoardCodes.LeftAlt => "Alt",
            KeyBoardCodes.Escape => "Esc",
            KeyBoardCodes.UpArrow => "↑",
            KeyBoardCodes.DownArrow => "↓",
            KeyBoardCodes.LeftArrow => "←",
            KeyBoardCodes.RightArrow => "→",
            var key => key.ToString().TrimStart('_').Replace("Right", "Right "),
        };

        public string GamepadName(PlayerAction action)
        {
            var code = settings.GamepadCodes[action.Gamepad];
            // Codes below XAxis are buttons. One past the table yields null and not an exception,
            // so 14 would read "Button 14".
            if (code < GamepadCodes.XAxis) return GamepadButtons.ElementAtOrDefault((int)code) ?? $"Button {(int)code}";
            return AxisName(code - GamepadCodes.XAxis, settings.AxisButtonValues[action.Gamepad] == AxisButtonValue.Minus);
        }

        /// <summary>The stick that one of the <see cref="BoundAxis"/> places belongs to.</summary>
        public string StickName(int boundAxis) => AxisName((int)settings.GamepadAxes[boundAxis], negative: false);
    }

    /// <summary>
    /// Takes a zero-based index into Axes.Gamepad. The sign matters for the pad alone, and an axis
    /// without a name counts from one: index 7 reads "Axis 8".
    /// </summary>
    private static string AxisName(int axis, bool negative) => Axes.Gamepad[axis] switch
    {
        Axes.LeftStickX or Axes.LeftStickY => "L stick",
        Axes.RightStickX or Axes.RightStickY => "R stick",
        Axes.PadX => negative ? "Pad ←" : "Pad →",
        Axes.PadY => negative ? "Pad ↓" : "Pad ↑",
        Axes.LeftTrigger => "LT",
        Axes.RightTrigger => "RT",
        _ => $"Axis {axis + 1}",
    };
}
