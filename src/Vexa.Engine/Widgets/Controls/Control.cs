namespace Brontel.Vexa.Engine;

/// <summary>How a control shows that it is hovered, pressed or unusable.</summary>
public enum ControlFeedback
{
    /// <summary>The face's colour is multiplied by the colour of the state.</summary>
    Tint,

    /// <summary>The face shows the texture of the state, if there is one.</summary>
    Swap,
}

/// <summary>A widget that the player works with a pointer. The widgets below it pass their clicks up to it.</summary>
public abstract class Control : WidgetComponent
{
    private const float TintRate = 22;

    private protected Control()
    {
    }

    /// <summary>An unusable control is greyed out and ignores the pointer, though it still stops it.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>The picture that shows the state: the one on the same object, unless another is given.</summary>
    public Picture? Face
    {
        get => field ?? SceneObject?.Get<Picture>();
        set;
    }

    public ControlFeedback Feedback { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HoverColor { get; set; } = new(0.92f, 0.92f, 0.92f);

    public Color PressedColor { get; set; } = new(0.75f, 0.75f, 0.75f);

    public Color UnusableColor { get; set; } = new(0.75f, 0.75f, 0.75f, 0.5f);

    public Texture? HoverTexture { get; set; }

    public Texture? PressedTexture { get; set; }

    internal bool IsHovered { get; set; }

    internal bool IsPressed { get; set; }

    private protected virtual bool LooksPressed => IsPressed;

    // A choice is marked by making the pressed colour the normal one, and the pointer that just chose must not hide that.
    private bool LooksChosen => Feedback == ControlFeedback.Tint && NormalColor == PressedColor;

    /// <summary>A pointer went down on the control.</summary>
    internal virtual void OnPress(Vector2 screenPoint) { }

    /// <summary>A pointer went down and came up again on the control.</summary>
    internal virtual void OnClick() { }

    protected override void OnEnabled() => ShowState(blend: 1);

    protected override void OnLateFrame() => ShowState(blend: 1 - MathF.Exp(-TintRate * Time.UnscaledDelta));

    private void ShowState(float blend)
    {
        if (Face is not { } face) return;
        var (color, texture) = !Usable ? (UnusableColor, null)
            : LooksPressed ? (PressedColor, PressedTexture)
            : IsHovered && !LooksChosen ? (HoverColor, HoverTexture)
            : (NormalColor, null);
        face.Tint = Feedback == ControlFeedback.Tint ? Color.Lerp(face.Tint, color, blend) : Color.White;
        face.Substitute = Feedback == ControlFeedback.Swap ? texture : null;
    }
}
