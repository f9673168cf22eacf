namespace Brontel.Vexa.Testing;

public sealed partial class TestGame
{
    /// <summary>
    /// Clicks the middle of a widget with the mouse, and fails if a player could not: hidden, covered, cursor locked.
    /// </summary>
    public void Click(Component widget)
    {
        var point = Reach(widget);
        if (Cursor.Locked) throw new InvalidOperationException($"{widget} cannot be clicked while the cursor is locked.");
        ClickAt(point);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Devices.MousePosition = screenPoint;
        Tap(Key.MouseLeft);
    }

    /// <summary>Rests a finger on the middle of a widget, for one frame unless told longer, and lifts it.</summary>
    public void Tap(Component widget, float seconds = FrameTime)
    {
        Devices.TouchScreen.Press(finger: 0, Reach(widget));
        Run(seconds);
        Devices.TouchScreen.Lift(finger: 0);
        Step();
    }

    /// <summary>Clicks into a text field and types.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Devices.Type(text);
        Step();
    }

    private Vector2 Reach(Component widget)
    {
        Runtime.MakeCurrent();
        if (!Scene.Has<PointerRouter>()) throw new InvalidOperationException($"The scene has no {nameof(PointerRouter)}.");
        if (!widget.SceneObject.ActiveInScene) throw new InvalidOperationException($"{widget} is hidden.");

        var point = widget.Get<Widget>()!.Corners.Center.XY;
        var hit = Pointers.WidgetAt(point);
        return hit?.Transform.IsWithin(widget.Transform) == true
            ? point
            : throw new InvalidOperationException($"A pointer on {widget} reaches {hit?.ToString() ?? "nothing"}.");
    }
}
