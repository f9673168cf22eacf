namespace Brontel.Vexa.Engine;

/// <summary>Anything that is either down or up: a key, a mouse button, or a button of any gamepad.</summary>
public enum Key
{
    None,

    MouseLeft, MouseRight, MouseMiddle,

    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,

    Space, Backspace, Delete, Enter, Tab, Escape, Home, End, F1,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Up, Down, Left, Right,

    // 0-3 are the lower, right, left and upper face button, 4-5 the shoulders, 6-7 back and start, 8-9 the sticks,
    // and 10-13 up, down, left and right on the pad.
    Gamepad0, Gamepad1, Gamepad2, Gamepad3, Gamepad4, Gamepad5, Gamepad6, Gamepad7, Gamepad8, Gamepad9,
    Gamepad10, Gamepad11, Gamepad12, Gamepad13, Gamepad14, Gamepad15, Gamepad16, Gamepad17, Gamepad18, Gamepad19,
}
