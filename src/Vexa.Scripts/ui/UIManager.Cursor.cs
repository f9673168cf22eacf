namespace Brontel.Vexa.Scripts;

// Keeping the gamepad's frame on the focused button, and that button in view.
public sealed partial class UIManager
{
    private const float CursorRate = 10;

    private static readonly Vector2 CursorMargin = new(14);

    /// <summary>How much of a list scrolls by in a frame while the focus is out of view, sideways and up or down.</summary>
    private static readonly Vector2 ScrollStep = new(0.05f, 0.1f);

    /// <summary>Scrolls a list to about where the focused row is, once.</summary>
    public void UpdateRectPos(ScrollView scrollRect, ref bool firstTimeMenuOpened, Axis direction)
    {
        if (firstTimeMenuOpened) return;
        firstTimeMenuOpened = true;
        scrollRect.Widget.LayOut();

        var rows = scrollRect.Content.Transform.Children.Count;
        if (rows == 0) return;

        // The first row belongs at the very start; any further on would cut it off.
        var index = currentButton is null ? -1 : allButtonsInCurrentMenu.IndexOf(currentButton);
        var progress = index <= 0 ? 0 : (index + 1f) / rows;
        if (direction == Axis.Horizontal) scrollRect.HorizontalPosition = progress;
        else scrollRect.VerticalPosition = 1 - progress;
    }

    private void ScrollRectFitPosition(ScrollView scrollRect, ref bool firstTimeMenuOpened)
    {
        if (!useGamepad) return;
        if (!firstTimeMenuOpened)
        {
            UpdateRectPos(scrollRect, ref firstTimeMenuOpened, scrollRect.Axis);
            return;
        }

        if (!currentButton.Exists) return;
        ScrollTowardFocus(scrollRect, currentButton.Widget.Corners.Bounds);
        EaseCursor();
    }

    private void ScrollTowardFocus(ScrollView list, Rect row)
    {
        var view = list.Viewport.Corners.Bounds;
        var along = (int)list.Axis;
        var side = row.Center[along] > view.Center[along] ? 1 : -1;
        var overhang = side > 0 ? row.Max[along] - view.Max[along] : view.Min[along] - row.Min[along];
        targetPosition = new Vector3(row.Center, 0);
        if (overhang < 1) return;

        if (list.Axis == Axis.Horizontal) list.HorizontalPosition += side * ScrollStep.X;
        else list.VerticalPosition += side * ScrollStep.Y;

        // The frame waits just inside the edge that the row is coming from.
        targetPosition[along] = view.Center[along] + side * (view.Size[along] / 2 - row.Size[along] / 4);
    }

    private void ShowGamepadCursor() => gamepadCursor.SetShown(
        useGamepad && currentButton.Exists && !roomManager.Exists
        && currentMenuType is not (MenuName.None or MenuName.Characters or MenuName.CreateRoom));

    private void AimCursorAtFocus()
    {
        if (!currentButton.Exists) return;

        // A menu that opened in this very frame has not been laid out yet.
        currentButton.SceneObject.GetInParents<Canvas>()?.Widget.LayOut();
        targetPosition = currentButton.Widget.Corners.Center;
    }

    private void EaseCursor()
    {
        if (!gamepadCursor.Exists) return;
        var (frame, factor) = (gamepadCursor.Widget, CursorRate * Time.UnscaledDelta);
        frame.Transform.Position = Maths.Lerp(frame.Transform.Position, targetPosition, factor);

        // Buttons and rows come in many sizes, and the frame must go round each of them.
        if (currentButton.Exists) frame.Size = Maths.Lerp(frame.Size, currentButton.Widget.Rect.Size + CursorMargin, factor);
    }
}
