namespace Brontel.Vexa.Engine;

/// <summary>
/// The host's side of input. What it reports between two frames becomes the next frame's <see cref="Input"/>, and holds
/// still for that whole frame.
/// </summary>
public sealed class InputDevices
{
    private const float AxisPerPixel = 0.1f;
    private const float DeadZone = 0.15f;

    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    private readonly float[] gamepadAxes = new float[Axes.Gamepad.Count];

    private Vector2 pendingMotion;
    private float pendingScroll;
    private string pendingText = "";

    /// <summary>Where the mouse is, in pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; set; }

    public TouchScreen TouchScreen { get; } = new();

    public CursorState Cursor { get; } = new();

    internal bool TouchesActAsMouse { get; set; } = true;

    internal Vector2 MouseMotion { get; private set; }

    internal float Scroll { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal KeyState this[Key key] => keys[(int)key];

    public void SetKey(Key key, bool down)
    {
        if (key == Key.None) return;
        ref var state = ref keys[(int)key];
        state.PendingPress |= down && !state.Physical;
        state.Physical = down;
    }

    /// <summary>Reports that a held key typed again, as keys do in a text field.</summary>
    public void RepeatKey(Key key) => keys[(int)key].PendingRepeat = true;

    /// <summary>Sets one of <see cref="Axes.Gamepad"/>, from -1 to 1.</summary>
    public void SetAxis(string name, float value) =>
        gamepadAxes[Axes.GamepadIndex[name]] = MathF.Abs(value) < DeadZone ? 0 : value;

    /// <summary>Reports motion in pixels, up positive. A locked cursor has motion without a change of position.</summary>
    public void MoveMouse(Vector2 pixels) => pendingMotion += pixels;

    public void TurnWheel(float notches) => pendingScroll += notches;

    public void Type(string text) => pendingText += text;

    internal float Axis(string name) => name switch
    {
        Axes.MouseX => MouseMotion.X * AxisPerPixel,
        Axes.MouseY => MouseMotion.Y * AxisPerPixel,
        _ => Axes.GamepadIndex.TryGetValue(name, out var index) ? gamepadAxes[index] : 0,
    };

    internal void BeginFrame()
    {
        (MouseMotion, Scroll, TypedText) = (pendingMotion, pendingScroll, pendingText);
        (pendingMotion, pendingScroll, pendingText) = (Vector2.Zero, 0, "");

        TouchScreen.BeginFrame();
        if (TouchesActAsMouse && TouchScreen.Touches is [var touch, ..])
        {
            MousePosition = touch.Position;
            SetKey(Key.MouseLeft, !touch.IsOver);
        }

        foreach (ref var key in keys.AsSpan())
            key.BeginFrame();
    }

    internal struct KeyState
    {
        public bool Physical;
        public bool PendingPress;
        public bool PendingRepeat;

        public bool IsDown { get; private set; }

        public bool WentDown { get; private set; }

        public bool WentUp { get; private set; }

        public bool Repeated { get; private set; }

        public void BeginFrame()
        {
            // A tap that began and ended between two frames is down for this one.
            var down = Physical || PendingPress;
            (WentDown, WentUp, IsDown, Repeated) = (PendingPress, IsDown && !down, down, PendingRepeat);
            PendingPress = PendingRepeat = false;
        }
    }
}
