/*
 * Creates the hidden picture that UIManager knows as gamepadCursor and attaches this component to
 * it. After each frame's updates the component eases the picture's size and pivot towards those of
 * the current button, and leaves its position alone.
 */
namespace Brontel.Vexa.Content;

/// <summary>The frame that marks the gamepad's button. The game moves it; this gives it the button's shape.</summary>
internal sealed class FocusFrame : WidgetComponent
{
    private const float Rate = 14;

    public UIManager Root { get; set; } = null!;

    public static void Build(Widget canvas, UIManager ui)
    {
        ui.gamepadCursor = canvas.AddPicture("Focus Frame").Colored(Color.Clear).Hidden();
        ui.gamepadCursor.AddRim(Theme.Text, bold: true).Filling(-7);
        ui.gamepadCursor.SceneObject.Add(new FocusFrame { Root = ui });
    }

    protected override void OnLateFrame()
    {
        if (!Root.currentButton.Exists) return;
        // At 60 frames a second this covers 14 / 60, about 0.23, of the remaining difference. The
        // clamp stops a frame longer than 1 / 14 second from overshooting, and unscaled time keeps
        // the frame moving while the game is paused.
        var (button, blend) = (Root.currentButton.Widget, Maths.Clamp01(Rate * Time.UnscaledDelta));
        Widget.Size = Vector2.Lerp(Widget.Size, button.Rect.Size, blend);
        Widget.Pivot = Vector2.Lerp(Widget.Pivot, button.Pivot, blend);
    }
}
