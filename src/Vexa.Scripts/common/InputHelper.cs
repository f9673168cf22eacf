namespace Brontel.Vexa.Scripts;

/// <summary>Reads the on-screen sticks and the camera drag, and tells a gamepad from a mouse.</summary>
public static class InputHelper
{
    /// <summary>The finger id of a stick or a drag that no finger holds.</summary>
    public const int NoTouch = -1;

    /// <summary>An axis counts as moved beyond this, and so does a finger, in pixels.</summary>
    public const float Threshold = 0.1f;

    private const float DragPixelsPerUnit = 75;

    public static Vector2 MouseMotion => new(Input.Axis(Axes.MouseX), Input.Axis(Axes.MouseY));

    private static int HalfWidth => Display.Width / 2;

    /// <summary>Whether either component is beyond the limit in size.</summary>
    public static bool Exceeds(Vector2 value, float limit) => MathF.Abs(value.X) > limit || MathF.Abs(value.Y) > limit;

    public static bool IsMoved(Vector2 value) => Exceeds(value, Threshold);

    /// <summary>Runs the movement stick in the lower left quarter of the screen.</summary>
    public static void CheckMobileJoystick(
        SceneObject? stick, SceneObject? outline, ref int touchId, UIManager? root,
        ref Vector2 pointA, ref Vector2 pointB, ref Vector2 direction, Controller controller)
    {
        if (MobileJoystick(stick, outline, ref touchId, root, ref pointA, ref pointB, ref direction, onLeft: true))
            controller.NoteStickInput();
    }

    /// <summary>Runs the camera stick in the lower right quarter of the screen.</summary>
    public static void CheckMobileJoystick(
        SceneObject? stick, SceneObject? outline, ref int touchId, UIManager? root,
        ref Vector2 pointA, ref Vector2 pointB, ref Vector2 direction, ref bool useJoystick) =>
        useJoystick |= MobileJoystick(stick, outline, ref touchId, root, ref pointA, ref pointB, ref direction, onLeft: false);

    /// <summary>Gives this frame's drag on the right half of the screen.</summary>
    public static void CheckTouchCamera(ref int touchId, ref Vector2 delta, Controller controller)
    {
        delta = Vector2.Zero;
        if (!IsStillDown(touchId)) touchId = NoTouch;

        foreach (var touch in Input.Touches)
        {
            var onRight = touch.Position.X > HalfWidth;
            if (touchId == NoTouch && touch.State == FingerState.Landed && onRight) touchId = touch.Finger;
            if (touch.Finger == touchId && onRight && !touch.IsOver) delta = touch.Delta / DragPixelsPerUnit;
        }

        HideCameraStick(controller.UIManager);
    }

    /// <summary>Follows whichever was moved last: the character's camera axes or the mouse.</summary>
    public static void CheckGamepad(ref bool useGamepad, Controller controller) =>
        CheckGamepad(ref useGamepad, controller.GamepadAxis(BoundAxis.CameraTurn), controller.GamepadAxis(BoundAxis.CameraPitch));

    /// <summary>Follows whichever was moved last: the right stick or the mouse.</summary>
    public static void CheckGamepad(ref bool useGamepad) =>
        CheckGamepad(ref useGamepad, Input.Axis(Axes.RightStickX), Input.Axis(Axes.RightStickY));

    internal static void HideCameraStick(UIManager? root) => ShowStick(root?.cameraStick, root?.cameraStickOutline, false);

    private static void CheckGamepad(ref bool useGamepad, float stickX, float stickY) =>
        useGamepad = IsMoved(new Vector2(stickX, stickY)) || (useGamepad && !IsMoved(MouseMotion));

    /// <summary>Returns whether the finger that holds the stick has moved off its centre.</summary>
    private static bool MobileJoystick(
        SceneObject? stick, SceneObject? outline, ref int touchId, UIManager? root,
        ref Vector2 center, ref Vector2 finger, ref Vector2 direction, bool onLeft)
    {
        if (!stick.Exists || !outline.Exists || !root.Exists) return false;

        direction = Vector2.Zero;
        if (touchId != NoTouch && !IsStillDown(touchId))
        {
            touchId = NoTouch;
            stick.Transform.Position = outline.Transform.Position;
        }

        var moved = false;
        foreach (var touch in Input.Touches)
        {
            if (touchId == NoTouch && Claims(touch, onLeft))
            {
                touchId = touch.Finger;
                center = root.fixedPosition ? outline.Transform.Position.XY : touch.Position;
                outline.Transform.Position = new Vector3(center, 0);
            }

            if (touch.Finger != touchId) continue;

            var range = Math.Max(root.moveStickRange, 1);
            finger = touch.Position;
            moved = IsMoved(finger - center);
            direction = (finger - center).LimitedTo(range) / range;
            stick.Transform.Position = new Vector3(center + direction * range, 0);
        }

        ShowStick(stick, outline, root.moveStickAlwaysVisible || touchId != NoTouch);
        return moved;
    }

    private static bool Claims(Touch touch, bool onLeft) =>
        touch.State == FingerState.Landed
        && (onLeft ? touch.Position.X < HalfWidth : touch.Position.X > HalfWidth)
        && touch.Position.Y < Display.Height / 2
        && !Pointers.IsOverWidget(touch.Position);

    // The end of a touch goes unseen during a pause, so a finger that is missing or has begun anew has let go as well.
    private static bool IsStillDown(int finger)
    {
        foreach (var touch in Input.Touches)
            if (touch.Finger == finger) return !touch.IsOver && touch.State != FingerState.Landed;
        return false;
    }

    private static void ShowStick(SceneObject? stick, SceneObject? outline, bool shown)
    {
        stick.SetShown(shown);
        outline.SetShown(shown);
    }
}
