namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    /// <summary>The action is switched on, and its key, gamepad button or axis went down in this frame.</summary>
    public bool Pressed(PlayerAction action) => Allows(action) && (KeyPressed(action) || GamepadPressed(action));

    /// <summary>The action is switched on, and its key, gamepad button or axis is down.</summary>
    public bool Held(PlayerAction action) => Allows(action) && (KeyHeld(action) || GamepadHeld(action));

    /// <summary>Whether the action is switched on. The tests of a single device below do not ask this.</summary>
    public bool Allows(PlayerAction action) => projectSettings?.Allows(action) ?? false;

    public bool KeyPressed(PlayerAction action) => Input.WentDown(BoundKey(_keyboardCodes, action.Keyboard));

    public bool KeyHeld(PlayerAction action) => Input.IsDown(BoundKey(_keyboardCodes, action.Keyboard));

    public bool KeyReleased(PlayerAction action) => Input.WentUp(BoundKey(_keyboardCodes, action.Keyboard));

    /// <summary>A push of an axis is reported once only, and not at all after <see cref="GamepadHeld"/> has seen it.</summary>
    public bool GamepadPressed(PlayerAction action) =>
        Input.WentDown(BoundKey(_gamepadCodes, action.Gamepad)) || AxisAsButton(action.Gamepad, Words.GetKeyDown);

    public bool GamepadHeld(PlayerAction action) =>
        Input.IsDown(BoundKey(_gamepadCodes, action.Gamepad)) || AxisAsButton(action.Gamepad, Words.GetKey);

    /// <summary>One of the <see cref="BoundAxis"/> as the device gives it, without inversion.</summary>
    public float GamepadAxis(int axis) => axis < _gamepadAxes.Length ? Input.Axis(_gamepadAxes[axis]) : 0;

    /// <summary>Reads two bound axes, inverted as the settings say; false while both rest.</summary>
    public bool ReadStick(int sidewaysAxis, int forwardAxis, out Vector2 deflection)
    {
        deflection = new Vector2(Adjusted(sidewaysAxis), Adjusted(forwardAxis));
        return InputHelper.IsMoved(deflection);

        float Adjusted(int axis) => projectSettings?.invertAxes[axis] is true ? -GamepadAxis(axis) : GamepadAxis(axis);
    }

    private static Key BoundKey(Key[] table, int index) => (uint)index < table.Length ? table[index] : Key.None;

    private bool AxisAsButton(int index, string type) =>
        (uint)index < _gamepadButtonsAxes.Length
        && Helper.CheckGamepadAxisButton(
            index, _gamepadButtonsAxes, hasAxisButtonPressed, type, projectSettings.AxisButtonValues[index]);

    private void BuildBindingTables()
    {
        _keyboardCodes = new Key[ProjectSettings.KeyboardBindingCount];
        _gamepadCodes = new Key[ProjectSettings.GamepadBindingCount];
        _gamepadButtonsAxes = [.. Enumerable.Repeat("", ProjectSettings.GamepadBindingCount)];
        _gamepadAxes = [.. Enumerable.Repeat("", BoundAxis.Count)];

        for (var i = 0; i < _keyboardCodes.Length; i++)
            Helper.ConvertKeyCodes(ref _keyboardCodes[i], projectSettings.KeyBoardCodes[i]);

        for (var i = 0; i < _gamepadCodes.Length; i++)
        {
            Helper.ConvertGamepadCodes(ref _gamepadCodes[i], projectSettings.GamepadCodes[i]);
            Helper.ConvertAxes(ref _gamepadButtonsAxes[i], projectSettings.GamepadCodes[i]);
        }

        for (var i = 0; i < _gamepadAxes.Length; i++)
            Helper.ConvertAxes(ref _gamepadAxes[i], projectSettings.GamepadAxes[i]);
    }
}
