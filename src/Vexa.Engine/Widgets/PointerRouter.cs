/*
 * Each frame Route sends either the fingers or the mouse through the same steps: a pointer going
 * down creates a Press for the object under it, later frames move that Press, and coming up
 * removes and finishes it. Presses are keyed by finger number, with -1 for the mouse, so several
 * can run at once. Hovering and the text field being typed into are shared by all pointers. Code
 * of listeners runs through Guarded, so an exception is logged and routing goes on.
 */
namespace Brontel.Vexa.Engine;

/// <summary>Hands the mouse and the fingers to the widgets, before the frame's other callbacks. A scene needs one.</summary>
public sealed class PointerRouter : Component
{
    private const int Mouse = -1;

    private readonly Dictionary<int, Press> presses = [];
    private Control? hovered;
    private TextField? typingInto;
    private Vector2? lastTouch;

    internal void Route()
    {
        // A finger also moves the mouse and holds its button, and must not count twice.
        if (Input.Touches.IsEmpty) RouteMouse();
        else RouteTouches();
    }

    private void RouteTouches()
    {
        Hover(null);
        // Remembered so that, once the fingers are gone, the mouse position they left behind
        // hovers nothing until the mouse moves.
        lastTouch = Input.MousePosition;
        foreach (var touch in Input.Touches)
        {
            if (touch.State == FingerState.Landed) Begin(touch.Finger, touch.Position);
            // The move comes before the end, so that End judges the click by the place where the
            // finger came up.
            if (presses.TryGetValue(touch.Finger, out var press)) press.MoveTo(touch.Position);
            if (touch.IsOver) End(touch.Finger, mayClick: touch.State == FingerState.Lifted);
        }
    }

    private void RouteMouse()
    {
        var (position, free) = (Input.MousePosition, !Cursor.Locked);
        var under = free && Cursor.Visible && position != lastTouch ? Pointers.WidgetAt(position) : null;
        Hover(under?.GetInParents<Control>());
        if (Input.Scroll != 0) under?.GetInParents<ScrollView>()?.Turn(Input.Scroll);

        if (presses.TryGetValue(Mouse, out var press)) press.MoveTo(position);
        // Going down also ends the old press, which covers a button released and pressed again
        // within one frame; Begin then starts anew.
        if (!Input.IsDown(Key.MouseLeft) || Input.WentDown(Key.MouseLeft)) End(Mouse, mayClick: free);
        if (Input.WentDown(Key.MouseLeft) && free) Begin(Mouse, position);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    private void Begin(int pointer, Vector2 position)
    {
        End(pointer, mayClick: false);
        var hit = Pointers.WidgetAt(position);
        var field = hit?.GetInParents<TextField>();
        // The old field gives up the keyboard before the new press reaches its control. A press on
        // anything outside a text field does this too.
        if (field != typingInto) Guarded(() => typingInto?.GiveUpKeyboard());
        typingInto = field;
        // The press is stored before its listeners run, so even if one throws, the pointer's
        // release still finds and ends it.
        if (hit is not null) Guarded((presses[pointer] = new Press(hit, position)).Begin);
    }

    private void End(int pointer, bool mayClick)
    {
        if (presses.Remove(pointer, out var press)) Finish(press, mayClick);
    }

    // Apart from End, which runs every frame and would otherwise allocate the closure each time.
    private void Finish(Press press, bool mayClick) => Guarded(() => press.End(mayClick));

    private void Guarded(Action callListeners)
    {
        try
        {
            callListeners();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>One pointer, from going down on a widget until it comes up.</summary>
    private sealed class Press(SceneObject hit, Vector2 start)
    {
        private const float DragThreshold = 10;

        private readonly PointerTrigger? trigger = hit.GetInParents<PointerTrigger>() is { Enabled: true } found ? found : null;
        private readonly ScrollView? scroll = hit.GetInParents<ScrollView>();
        private readonly bool onThumb = hit == hit.GetInParents<ScrollView>()?.Thumb?.SceneObject;
        private Control? control = hit.GetInParents<Control>() is { Enabled: true, Usable: true } found ? found : null;
        private readonly Vector2 origin = start;
        private Vector2 position = start;
        private bool dragging;

        public void Begin()
        {
            control?.IsPressed = true;
            control?.OnPress(position);
            trigger?.Pressed.Raise();
        }

        public void MoveTo(Vector2 point)
        {
            // Once past the threshold, dragging stays true even if the pointer returns to its
            // origin. Only the latest move is passed on: at distances 4, 8 and 12 in a line, the
            // first Drag gets 4. Dropping the control keeps End from clicking it.
            if (scroll is { IsRunning: true } && (dragging |= Vector2.Distance(point, origin) > DragThreshold))
            {
                scroll.Drag(point - position, onThumb);
                control?.IsPressed = false;
                control = null;
            }

            position = point;
        }

        public void End(bool mayClick)
        {
            control?.IsPressed = false;
            if (trigger.Exists) trigger.Released.Raise();
            // The control is checked again because it may have stopped running or become unusable
            // since the press began.
            if (!mayClick || control is not { IsRunning: true, Usable: true }) return;
            if (Pointers.WidgetAt(position)?.GetInParents<Control>() == control) control.OnClick();
        }
    }
}
