namespace Brontel.Vexa.Engine;

/// <summary>Slides a long widget behind a masked one, by the wheel, by dragging, or by the thumb of its bar.</summary>
public sealed class ScrollView : WidgetComponent
{
    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 0.1f;

    /// <summary>The window onto the content, and its parent.</summary>
    public Widget Viewport
    {
        get;
        set => ChangeLayout(ref field, value);
    } = null!;

    /// <summary>Anchored and pivoted at the viewport's upper left corner.</summary>
    public Widget Content
    {
        get;
        set => ChangeLayout(ref field, value);
    } = null!;

    /// <summary>The bar's thumb, which runs along its parent. It shows only while there is something to scroll.</summary>
    public Widget? Thumb
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Axis Axis
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Axis.Vertical;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => ProgressAlong(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value * Range(Axis.Horizontal));
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => 1 - ProgressAlong(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, (1 - value) * Range(Axis.Vertical));
    }

    private int Along => (int)Axis;

    private float ThumbShare => MathF.Max(ShortestThumb, Viewport.Rect.Size[Along] / Content.Rect.Size[Along]);

    internal void Turn(float notches) => ScrollTo(Axis, Distance(Axis) - notches * UnitsPerNotch);

    internal void Drag(Vector2 pixels, bool byThumb)
    {
        var distance = pixels[Along] / Viewport.Transform.Scale[Along] * Direction(Axis);
        if (byThumb && Thumb?.Transform.Parent?.Get<Widget>() is { } track && ThumbShare < 1)
            distance *= -Range(Axis) / (track.Rect.Size[Along] * (1 - ThumbShare));
        ScrollTo(Axis, Distance(Axis) + distance);
    }

    internal override void Arrange()
    {
        ScrollTo(Axis, Distance(Axis));
        if (Thumb is null) return;
        Thumb.SceneObject.Active = Range(Axis) >= 1;
        if (!Thumb.SceneObject.Active) return;

        var start = (Axis == Axis.Vertical ? VerticalPosition : HorizontalPosition) * (1 - ThumbShare);
        Thumb.Anchors = new Rect(Vector2.Zero.WithElement(Along, start), Vector2.One.WithElement(Along, start + ThumbShare));
    }

    // Content moves left, but up, as the view goes on.
    private static float Direction(Axis axis) => axis == Axis.Horizontal ? -1 : 1;

    private float Range(Axis axis) => MathF.Max(0, (Content.Rect.Size - Viewport.Rect.Size)[(int)axis]);

    private float Distance(Axis axis) => Content.Offset[(int)axis] * Direction(axis);

    private float ProgressAlong(Axis axis) => Maths.Progress(0, Range(axis), Distance(axis));

    private void ScrollTo(Axis axis, float distance)
    {
        if (float.IsNaN(distance)) return;
        Content.Offset = Content.Offset.WithElement((int)axis, Maths.Clamp(distance, 0, Range(axis)) * Direction(axis));
    }
}
