/*
 * Lays out the touch buttons from a table and adds two sticks, all under one inactive object that
 * the game can switch on as a whole. Build stores the buttons in the UIManager by their
 * ScreenButton index, and the sticks as pairs of outline and knob. The sticks have a canvas of
 * their own, with its own design size, and StickScaling on that canvas passes its scale on to the
 * manager in each frame.
 */
namespace Brontel.Vexa.Content;

/// <summary>The on-screen buttons and the two sticks. The lower left quarter stays free for the thumb that walks.</summary>
internal static class TouchControls
{
    private const int StickRange = 80;
    private const float Small = 88;
    private const float Medium = 118;
    private const float Large = 176;
    /// <summary>
    /// Offsets in the table lead to a button's centre, so half a small button is added to keep its
    /// rim a full margin away from the screen's edge.
    /// </summary>
    private const float Edge = Theme.Margin + Small / 2;

    /// <summary>
    /// Offsets count from the anchor, with x to the right and y upwards, hence the negative ones at
    /// the right and top. Small buttons in a row stand 108 apart, which leaves 20 between their
    /// discs of 88.
    /// </summary>
    private static readonly TouchKey[] Keys =
    [
        new(ScreenButton.Attack, Icons.Attack, Anchor.BottomRight, -250, 380, Large),
        new(ScreenButton.Aim, Icons.Aim, Anchor.BottomRight, -420, 470, Medium),
        new(ScreenButton.Reload, Icons.Reload, Anchor.BottomRight, -410, 260, Medium),
        new(ScreenButton.Jump, Icons.Jump, Anchor.BottomRight, -100, 520, Medium),
        new(ScreenButton.Crouch, Icons.Crouch, Anchor.BottomRight, -100, 240, Medium),
        new(ScreenButton.PickUp, Icons.PickUp, Anchor.BottomRight, -270, 580, Medium),
        new(ScreenButton.Car, Icons.Car, Anchor.BottomRight, -100, 670, Medium),
        new(ScreenButton.Sprint, Icons.Sprint, Anchor.Left, 100, 70, Medium),
        new(ScreenButton.DropWeapon, Icons.Drop, Anchor.Bottom, -216, Edge, Small),
        new(ScreenButton.PreviousWeapon, Icons.Left, Anchor.Bottom, -108, Edge, Small),
        new(ScreenButton.Inventory, Icons.Wheel, Anchor.Bottom, 0, Edge, Small),
        new(ScreenButton.NextWeapon, Icons.Right, Anchor.Bottom, 108, Edge, Small),
        new(ScreenButton.ChangeAttack, Icons.AttackMode, Anchor.Bottom, 216, Edge, Small),
        new(ScreenButton.Pause, Icons.Pause, Anchor.TopRight, -Edge, -Edge, Small),
        new(ScreenButton.ChangeCamera, Icons.Camera, Anchor.TopRight, -Edge - 108, -Edge, Small),
        new(ScreenButton.SwitchCharacter, Icons.People, Anchor.TopRight, -Edge - 216, -Edge, Small),
    ];

    public static void Build(SceneObject root, UIManager ui)
    {
        var main = ui.UIButtonsMainObject = new SceneObject("Touch Controls", root.Transform) { Active = false };

        var sticks = main.AddCanvas("Sticks", CanvasOrder.Touch, Theme.SightsDesignSize);
        sticks.SceneObject.Add(new StickScaling { Root = ui });
        (ui.moveStickOutline, ui.moveStick) = AddStick(sticks, "Move");
        (ui.cameraStickOutline, ui.cameraStick) = AddStick(sticks, "Camera");

        var buttons = main.AddCanvas("Buttons", CanvasOrder.Touch);
        // The index decides which action a button stands for, so two rows with the same index
        // would leave the first button drawn but no longer known to the manager.
        foreach (var key in Keys)
            ui.uiButtons[key.Index] = AddButton(buttons, key);
    }

    private static Button AddButton(Widget canvas, TouchKey key)
    {
        var face = canvas.AddPicture(key.Icon.Name, ThemePictures.Disc).At(key.Anchor, key.X, key.Y, key.Size, key.Size);
        // Makes the offsets count to the middle of the disc instead of its corner; Edge and the
        // spacing in the table rely on it.
        face.Widget.Pivot = Anchor.Center;
        var stressed = key.Index is ScreenButton.Attack or ScreenButton.PickUp;
        face.AddPicture("Rim", ThemePictures.Ring).Colored(stressed ? Theme.Accent : Theme.Text with { A = 0.5f }).Filling();
        face.AddIcon(key.Icon, key.Size * 0.52f);

        var button = ScreenKit.Themed<Button>(face);
        (button.NormalColor, button.HoverColor) = (Theme.Glass with { A = 0.5f }, Theme.Glass);
        return button;
    }

    private static (SceneObject Outline, SceneObject Knob) AddStick(Widget canvas, string name)
    {
        // The outline is 192 wide, a radius of 96, so a knob pushed to the full range of 80 keeps
        // its centre 16 inside the outline, while its own radius of 40 reaches past it.
        const float width = 2.4f * StickRange;
        var outline = canvas.AddPicture($"{name} Stick Outline", ThemePictures.Disc).Colored(Theme.Glass with { A = 0.35f });
        outline.Sized(width, width).Hidden().AddPicture("Rim", ThemePictures.Ring).Colored(Theme.Text with { A = 0.5f })
            .Filling();
        var knob = canvas.AddPicture($"{name} Stick", ThemePictures.Disc).Colored(Theme.Text with { A = 0.75f });
        return (outline.SceneObject, knob.Sized(StickRange, StickRange).Hidden().SceneObject);
    }

    private sealed record TouchKey(int Index, Recipe<Texture> Icon, Vector2 Anchor, float X, float Y, float Size);

    /// <summary>Keeps the sticks' range, which the game counts in pixels, in step with the size that they are drawn at.</summary>
    private sealed class StickScaling : Component
    {
        /// <summary>
        /// Has to be set when the component is created, as OnFrame uses it without a check.
        /// </summary>
        public UIManager Root = null!;

        /// <summary>
        /// Repeated in each frame, so that a resized window is followed. At a canvas scale of 1.5
        /// the range becomes 120 pixels; fractions are cut off.
        /// </summary>
        protected override void OnFrame() => Root.moveStickRange = (int)(StickRange * Transform.Scale.X);
    }
}
