/*
 * Polls raylib and passes what it finds to the runtime's InputDevices. Game calls Read once per
 * frame before stepping the runtime, so that step works with this frame's input. All gamepads are
 * merged as if they were one. Between frames it remembers only the mouse mode and a countdown,
 * which together suppress false camera motion.
 */
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Reports the window's keyboard and mouse, and every gamepad, to the runtime.</summary>
internal sealed class DeviceReader(InputDevices devices, bool mouseIsFinger)
{
    private const int MostGamepads = 4;
    private const int MouseFinger = 0;

    // Locking, unlocking, resizing and regaining focus all move the cursor, which must not turn the camera.
    private const int FramesToSettle = 2;

    /// <summary>
    /// Pairs the keys that bear the same name in both enums, then adds the digits, whose names
    /// differ, by counting up from zero. A key that would appear twice makes the constructor throw.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keyboard = new(
    [
        .. Enum.GetValues<Key>().Where(key => Enum.IsDefined(typeof(KeyboardKey), $"{key}"))
            .Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>($"{key}"), key)),
        .. Enumerable.Range(0, 10).Select(digit => KeyValuePair.Create(KeyboardKey.Zero + digit, Key.Digit0 + digit)),
    ]);

    /// <summary>
    /// The order is a contract: a button's index is added to Key.Gamepad0, so LeftTrigger1 at index
    /// 4 is reported as Key.Gamepad0 + 4. Inserting or moving an entry renumbers the buttons after
    /// it.
    /// </summary>
    private static readonly GamepadButton[] GamepadButtons =
    [
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
        GamepadButton.LeftThumb, GamepadButton.RightThumb,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight,
    ];

    private (bool Locked, bool Focused, Vector2 WindowSize) lastMouseMode;
    private int unsettledFrames = FramesToSettle;

    public void Read()
    {
        ReadKeyboard();
        ReadMouse();
        ReadGamepads();
    }

    private static bool IsDown(GamepadButton button)
    {
        for (var pad = 0; pad < MostGamepads; pad++)
            if (IsUsable(pad) && Raylib.IsGamepadButtonDown(pad, button)) return true;
        return false;
    }

    /// <summary>
    /// Gives -1, 0 or 1; both directions held together cancel out to 0.
    /// </summary>
    private static float Between(GamepadButton negative, GamepadButton positive) =>
        (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);

    /// <summary>
    /// The largest deflection wins with its sign kept: 0.2 on one pad and -0.7 on another give
    /// -0.7, so an idle pad does not mask one in use.
    /// </summary>
    private static float Stick(GamepadAxis axis)
    {
        var strongest = 0f;
        for (var pad = 0; pad < MostGamepads; pad++)
            if (IsUsable(pad)) strongest = MathF.MaxMagnitude(strongest, Raylib.GetGamepadAxisMovement(pad, axis));
        return strongest;
    }

    /// <summary>
    /// Without focus no pad counts, so buttons read as released and sticks as centred.
    /// </summary>
    private static bool IsUsable(int pad) => Raylib.IsGamepadAvailable(pad) && Raylib.IsWindowFocused();

    private void ReadKeyboard()
    {
        // The queue also holds presses that were over before this frame began.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
            devices.SetKey(Keyboard.GetValueOrDefault(pressed), down: true);

        // Must come after the queue is emptied. A tap that is already over is thus reported as
        // down and then up; the other way round it would stay down until the next read.
        foreach (var (physical, key) in Keyboard)
        {
            devices.SetKey(key, Raylib.IsKeyDown(physical));
            if (Raylib.IsKeyPressedRepeat(physical)) devices.RepeatKey(key);
        }

        // Characters arrive as code points, and one above U+FFFF becomes a surrogate pair.
        while (Raylib.GetCharPressed() is var character and not 0)
            devices.Type(char.ConvertFromUtf32(character));
    }

    private void ReadMouse()
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fromTop = Raylib.GetMousePosition();
        // Raylib counts y from the top and the runtime from the bottom: in a window 720 high, 100
        // becomes 620. A locked cursor is reported at the centre.
        devices.MousePosition = devices.Cursor.Locked ? size / 2 : fromTop with { Y = size.Y - fromTop.Y };
        devices.TurnWheel(Raylib.GetMouseWheelMove());

        // Uses the position set just above. Returning early keeps the same click from also
        // arriving as a mouse button, and drag motion from turning the camera.
        if (mouseIsFinger)
        {
            if (Raylib.IsMouseButtonDown(MouseButton.Left)) devices.TouchScreen.Press(MouseFinger, devices.MousePosition);
            else devices.TouchScreen.Lift(MouseFinger);
            return;
        }

        devices.SetKey(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        devices.SetKey(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        devices.SetKey(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        ReadMouseMotion(size);
    }

    private void ReadMouseMotion(Vector2 windowSize)
    {
        var mode = (devices.Cursor.Locked, Focused: (bool)Raylib.IsWindowFocused(), windowSize);
        // A change of mode drops the motion of this frame and the next: the count goes from 2 to 1
        // to 0, and the third frame moves the mouse again.
        if (mode != lastMouseMode) (lastMouseMode, unsettledFrames) = (mode, FramesToSettle);

        // The delta's y is flipped to match the upward y of the position.
        if (unsettledFrames > 0) unsettledFrames--;
        else if (mode.Focused) devices.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
    }

    private void ReadGamepads()
    {
        for (var number = 0; number < GamepadButtons.Length; number++)
            devices.SetKey(Key.Gamepad0 + number, IsDown(GamepadButtons[number]));

        devices.SetAxis(Axes.LeftStickX, Stick(GamepadAxis.LeftX));
        // Raylib's stick y grows downwards. The left stick is negated so that up is positive,
        // while the right one below keeps raylib's sign.
        devices.SetAxis(Axes.LeftStickY, -Stick(GamepadAxis.LeftY));
        devices.SetAxis(Axes.RightStickX, Stick(GamepadAxis.RightX));
        devices.SetAxis(Axes.RightStickY, Stick(GamepadAxis.RightY));
        devices.SetAxis(Axes.PadX, Between(GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight));
        devices.SetAxis(Axes.PadY, Between(GamepadButton.LeftFaceDown, GamepadButton.LeftFaceUp));
        // The triggers are read as buttons, so these axes are either 0 or 1, with nothing between.
        devices.SetAxis(Axes.LeftTrigger, IsDown(GamepadButton.LeftTrigger2) ? 1 : 0);
        devices.SetAxis(Axes.RightTrigger, IsDown(GamepadButton.RightTrigger2) ? 1 : 0);
    }
}
