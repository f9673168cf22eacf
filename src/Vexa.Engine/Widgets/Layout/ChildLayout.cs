using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>Places the active child widgets of its object, in child order from the upper left.</summary>
public abstract class ChildLayout : WidgetComponent
{
    private readonly List<Widget> items = [];

    private protected ChildLayout()
    {
    }

    /// <summary>The direction in which the children run on without end.</summary>
    public Axis Axis
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Axis.Vertical;

    public Margins Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.TopLeft;

    /// <summary>Makes the widget as long, along the axis, as its children need.</summary>
    public bool SizesWidget
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private protected int Along => (int)Axis;

    private protected int Across => 1 - Along;

    private protected Vector2 Room => Widget.Rect.Size - Padding.Total;

    internal sealed override void Arrange()
    {
        foreach (var child in Transform.ChildSpan)
            if (child.SceneObject.Active && child.Get<Widget>() is { } item && child.Get<LayoutHint>() is not { Exempt: true })
                items.Add(item);
        Arrange(CollectionsMarshal.AsSpan(items));
        items.Clear();
    }

    private protected abstract void Arrange(ReadOnlySpan<Widget> children);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected void FitLength(float length)
    {
        if (SizesWidget) Widget.Resize(Along, length + Padding.Total[Along]);
    }

    /// <summary>Puts a child so far right of and below the upper left corner of an aligned block of the given size.</summary>
    private protected void Put(Widget child, Vector2 block, Vector2 inBlock)
    {
        var blockCorner = Padding.Inside(Widget.Rect).Min + (Room - block) * Alignment;
        child.MoveCornerTo(blockCorner + new Vector2(inBlock.X, block.Y - inBlock.Y - child.Rect.Size.Y));
    }
}
