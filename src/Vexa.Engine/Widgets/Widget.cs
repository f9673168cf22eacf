namespace Brontel.Vexa.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. Its transform stands at the pivot and may be moved, turned
/// and scaled like any other; y runs upward.
/// </summary>
public sealed class Widget : Component
{
    // Where the anchors last put the pivot. Only a change of this moves the transform, so direct writes to it hold.
    [Cloned]
    private Vector2 anchorPoint;

    [Cloned]
    private Rect rect;

    private Transform? anchoredIn;

    /// <summary>The part of the parent that the widget follows, in fractions: a point, or an area to stretch with.</summary>
    public Rect Anchors
    {
        get;
        set => Change(ref field, value);
    } = new(Anchor.Center, Anchor.Center);

    /// <summary>The point of the rectangle that the transform stands for, in fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond that of the anchored area; for a widget anchored to a point, simply its size.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>From the anchor to the pivot, in the parent's units.</summary>
    public Vector2 Offset
    {
        get
        {
            Refresh();
            return (SceneObject is null ? Vector2.Zero : Transform.LocalPosition.XY) - anchorPoint;
        }
        set
        {
            if (Offset == value) return;
            if (SceneObject is null) anchorPoint = -value;
            else Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in the widget's own units, with the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return rect;
        }
    }

    public Corners Corners =>
        new(PointAt(Anchor.BottomLeft), PointAt(Anchor.TopLeft), PointAt(Anchor.TopRight), PointAt(Anchor.BottomRight));

    /// <summary>Creates an object with a widget in the middle of its parent.</summary>
    public static Widget Create(string name, Transform? parent) =>
        new SceneObject(name, parent) { Layer = Layers.Interface }.Add<Widget>();

    /// <summary>Pins a point of the widget to the same point of its parent, moved by an offset.</summary>
    public Widget Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (Anchors, Pivot, Size, Offset) = (new Rect(anchor, anchor), anchor, size, offset);
        return this;
    }

    /// <summary>Makes the widget fill its parent, but for the margins.</summary>
    public Widget Stretch(Margins margins = default) => Stretch(new Rect(Vector2.Zero, Vector2.One), margins);

    /// <summary>Makes the widget fill a part of its parent, but for the margins. Negative margins reach beyond it.</summary>
    public Widget Stretch(Rect anchors, Margins margins)
    {
        (Anchors, Size) = (anchors, -margins.Total);
        Offset = new Vector2(margins.Left, margins.Bottom) + Pivot * Size;
        return this;
    }

    /// <summary>A point of the rectangle, given in fractions of its size, in the world.</summary>
    public Vector3 PointAt(Vector2 fraction) => Transform.ToWorld(new Vector3(Rect.Min + fraction * rect.Size, 0));

    /// <summary>Where a screen pixel meets the plane of a widget on a screen canvas, in the widget's own units.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        var (right, up) = (Transform.Right.XY * Transform.Scale.X, Transform.Up.XY * Transform.Scale.Y);
        var fromPivot = screenPoint - Transform.Position.XY;
        return new Vector2(Vector2.Cross(fromPivot, up), Vector2.Cross(right, fromPivot)) / Vector2.Cross(right, up);
    }

    /// <summary>Whether the rectangle, on a screen canvas, lies over a pixel.</summary>
    public bool Covers(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    /// <summary>Brings the layout of the widget and all below it up to date, as the end of each frame does.</summary>
    public void LayOut() => LayOut(Transform);

    /// <summary>Sets the rectangle's real extent along an axis (0 is x, 1 is y), whatever its anchors.</summary>
    internal void Resize(int axis, float length) =>
        Size = Size.WithElement(axis, length - ParentRect.Size[axis] * Anchors.Size[axis]);

    /// <summary>Moves the lower left corner to a point in the parent's units.</summary>
    internal void MoveCornerTo(Vector2 corner) => Offset = corner - Rect.Min - anchorPoint;

    private Rect ParentRect => Transform.Parent?.Widget?.rect ?? default;

    private protected override void Register() => Refresh();

    private static void LayOut(Transform node)
    {
        node.Widget?.Refresh();

        // Before the children, to hand them their room; and after, to take in the room that they turn out to need.
        Arrange(node.SceneObject);
        if (node.Children.Count == 0) return;
        foreach (var child in node.ChildSpan)
            if (child.SceneObject.Active) LayOut(child);
        Arrange(node.SceneObject);
    }

    private static void Arrange(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is WidgetComponent { Enabled: true } part) part.Arrange();
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        if (SceneObject is not null) Transform.NoteLayoutChange();
        Refresh();
    }

    private void Refresh()
    {
        if (SceneObject is null) return;
        var parent = ParentRect;
        FollowAnchor(parent.Min + parent.Size * (Anchors.Min + Anchors.Size * Pivot));

        var size = parent.Size * Anchors.Size + Size;
        var fresh = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (fresh == rect) return;
        rect = fresh;
        foreach (var child in Transform.ChildSpan)
            child.Widget?.Refresh();
    }

    private void FollowAnchor(Vector2 point)
    {
        // A widget that was handed to another parent has been put where it belongs.
        var rehung = anchoredIn is not null && anchoredIn != Transform.Parent;
        if (!rehung && point != anchorPoint) Transform.LocalPosition += new Vector3(point - anchorPoint, 0);
        (anchorPoint, anchoredIn) = (point, Transform.Parent);
    }
}
