/*
 * Turns saved binding codes into the keys and axis names that input is read by, and lets an axis
 * stand in for a button. A gamepad code is either a button or an axis: ConvertGamepadCodes fills
 * in the key for the first, ConvertAxes the axis name for the second. CheckGamepadAxisButton then
 * reads that name, keeping its state between calls in an array that the caller owns. The
 * conversions rest on enum order, so the enums and the tables must change together.
 */
namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    private const float AxisPushed = 0.5f;
    private const float AxisAtRest = 0.1f;
    private const float AxisLetGo = 0.2f;

    /// <summary>
    /// Indexed by the numeric value of KeyBoardCodes, so both lists must keep the same order and
    /// length: Q has the value 3, and the entry at 3 is Key.Q.
    /// </summary>
    private static readonly Key[] KeysByCode =
    [
        Key.MouseLeft, Key.MouseRight, Key.MouseMiddle,
        Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P,
        Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L,
        Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
        Key.Space, Key.Backspace, Key.LeftShift, Key.RightShift, Key.LeftControl, Key.RightControl, Key.LeftAlt, Key.RightAlt,
        Key.Tab, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right,
    ];

    public enum KeyBoardCodes
    {
        LeftMouseButton, RightMouseButton, MiddleMouseButton,
        Q, W, E, R, T, Y, U, I, O, P,
        A, S, D, F, G, H, J, K, L,
        Z, X, C, V, B, N, M,
        _1, _2, _3, _4, _5, _6, _7, _8, _9, _0,
        Space, Backspace, LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
        Tab, Escape, UpArrow, DownArrow, LeftArrow, RightArrow,
    }

    /// <summary>A gamepad button, or an axis that is read as one.</summary>
    public enum GamepadCodes
    {
        JoystickButton0, JoystickButton1, JoystickButton2, JoystickButton3, JoystickButton4,
        JoystickButton5, JoystickButton6, JoystickButton7, JoystickButton8, JoystickButton9,
        JoystickButton10, JoystickButton11, JoystickButton12, JoystickButton13, JoystickButton14,
        JoystickButton15, JoystickButton16, JoystickButton17, JoystickButton18, JoystickButton19,
        /// <summary>
        /// The axes start at 20, right after the twenty buttons, and run in the order of
        /// GamepadAxes. ConvertAxes subtracts XAxis to get from one enum to the other: _3rdAxis is
        /// 22 here and 2 there.
        /// </summary>
        XAxis, YAxis, _3rdAxis, _4thAxis, _5thAxis, _6thAxis, _7thAxis, _8thAxis, _9thAxis, _10thAxis,
        _11thAxis, _12thAxis, _13thAxis, _14thAxis, _15thAxis, _16thAxis, _17thAxis, _18thAxis, _19thAxis,
    }

    public enum GamepadAxes
    {
        XAxis, YAxis, _3rdAxis, _4thAxis, _5thAxis, _6thAxis, _7thAxis, _8thAxis, _9thAxis, _10thAxis,
        _11thAxis, _12thAxis, _13thAxis, _14thAxis, _15thAxis, _16thAxis, _17thAxis, _18thAxis, _19thAxis,
    }

    /// <summary>The direction in which an axis counts as pressed.</summary>
    public enum AxisButtonValue { Plus, Minus, Both }

    public static void ConvertKeyCodes(ref Key keyboardKeys, KeyBoardCodes keyBoardCodes)
    {
        // An undefined code leaves the caller's key as it was and keeps the index inside the
        // table.
        if (Enum.IsDefined(keyBoardCodes)) keyboardKeys = KeysByCode[(int)keyBoardCodes];
    }

    /// <summary>Leaves the key as it is for a binding that is an axis.</summary>
    public static void ConvertGamepadCodes(ref Key gamepadKeys, GamepadCodes gamepadCodes)
    {
        // Adds the button's number to Gamepad0, which needs the gamepad members of Key to be
        // consecutive.
        if (IsButton(gamepadCodes)) gamepadKeys = Key.Gamepad0 + (int)gamepadCodes;
    }

    public static void ConvertAxes(ref string axis, GamepadAxes gamepadAxes)
    {
        if (Enum.IsDefined(gamepadAxes)) axis = Axes.Gamepad[(int)gamepadAxes];
    }

    /// <summary>Gives the empty name for a binding that is a button.</summary>
    public static void ConvertAxes(ref string axis, GamepadCodes gamepadCodes)
    {
        if (IsButton(gamepadCodes)) axis = "";
        else ConvertAxes(ref axis, (GamepadAxes)(gamepadCodes - GamepadCodes.XAxis));
    }

    public static bool[] ButtonsStatus(int size) => [.. Enumerable.Repeat(true, size)];

    /// <summary>Reads an axis as a button. After a push it must come back near its centre before it counts again.</summary>
    public static bool CheckGamepadAxisButton(
        int number, string[] _gamepadButtonsAxes, bool[] hasAxisButtonPressed, string type, AxisButtonValue value)
    {
        // The name that ConvertAxes gives a button binding ends the read here, before any axis is
        // asked for.
        if (_gamepadButtonsAxes[number] == "") return false;

        var deflection = Input.Axis(_gamepadButtonsAxes[number]);
        var push = value switch
        {
            AxisButtonValue.Plus => deflection,
            AxisButtonValue.Minus => -deflection,
            _ => MathF.Abs(deflection),
        };

        var oncePerPush = type == Words.GetKeyDown;
        // A reference into the caller's array, so that the latch lasts from one call to the next.
        ref var latch = ref hasAxisButtonPressed[number];
        // With GetKeyDown a set latch blocks further hits; with other types the result is true on
        // every call while the push lasts. With Minus, a deflection of -0.8 is a push of 0.8.
        if (push > AxisPushed && !(oncePerPush && latch)) return latch = true;

        // Uses the size of the deflection, so a swing to the opposite side does not count as rest.
        // For GetKeyDown, readings of 0.7, 0.3, 0.6, 0.05 and 0.7 give true, false, false, false
        // and true, as only 0.05 clears the latch.
        if (MathF.Abs(deflection) < (oncePerPush ? AxisAtRest : AxisLetGo)) latch = false;
        return false;
    }

    private static bool IsButton(GamepadCodes code) => code is >= GamepadCodes.JoystickButton0 and < GamepadCodes.XAxis;
}
