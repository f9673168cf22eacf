namespace Brontel.Vexa.Engine;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything that the cameras draw. World positions below it are screen pixels.</summary>
    Screen,

    /// <summary>Among the objects of the scene, out of the pointer's reach.</summary>
    World,
}

/// <summary>The root of a tree of widgets, drawn in child order. A canvas below another is simply a part of that one.</summary>
public sealed class Canvas : WidgetComponent
{
    // A canvas in the viewer's eye would otherwise have no size at all, and no inverse for its masks.
    private const float NearestShrink = 1e-3f;
    private static readonly float Opening60 = Maths.Tan(30);

    public CanvasSpace Space { get; set; }

    /// <summary>The area, in units, that a screen canvas scales to fit into the window. Without one a unit is a pixel.</summary>
    public Vector2? DesignSize { get; set; }

    /// <summary>Screen canvases of a higher order lie on top.</summary>
    public int Order { get; set; }

    /// <summary>A world canvas that is turned square to each camera as it is drawn.</summary>
    public bool FacesViewer { get; set; }

    /// <summary>
    /// For a canvas that faces its viewer: the distance, as a view of 60° sees it, within which it shrinks as it comes
    /// nearer, so that it never looks larger than it does there. Zero leaves it its own size at any distance.
    /// </summary>
    public float NearestFullSize { get; set; }

    // The scale that the canvas was given, and the one that it was last drawn at; a change of the latter is a new given one.
    private Vector3 ownScale, drawnScale;

    /// <summary>Turns the canvas square to the camera that is about to draw it, and sizes it for that camera.</summary>
    internal void Face(Camera viewer)
    {
        Transform.Rotation = viewer.Transform.Rotation;
        if (NearestFullSize <= 0) return;

        if (Transform.LocalScale != drawnScale) ownScale = Transform.LocalScale;
        var seen = Vector3.Distance(viewer.Transform.Position, Transform.Position) * viewer.Opening.Y / Opening60;
        var shrink = Maths.Clamp(seen / NearestFullSize, NearestShrink, 1);
        Transform.LocalScale = drawnScale = ownScale * shrink;
    }

    internal bool IsRoot => Transform.Parent?.SceneObject.GetInParents<Canvas>() is null;

    /// <summary>What <see cref="IsRoot"/> was when the canvas set last looked, which it does after any change of ancestry.</summary>
    internal bool WasRoot { get; set; }

    internal override void Arrange()
    {
        if (Space == CanvasSpace.Screen && IsRoot) FitScreen();
    }

    /// <summary>Scales and places a root screen canvas to fill the window.</summary>
    internal void FitScreen()
    {
        var screen = Vector2.Max(Display.Size, Vector2.One);
        var scale = DesignSize is { } design ? (screen / design).Smallest : 1;
        Widget.Size = screen / scale;

        var position = new Vector3(screen * Widget.Pivot, 0);
        if (Transform.Position != position) Transform.Position = position;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale);
    }

    private protected override void Register()
    {
        Runtime.Canvases.Set(this, present: true);

        // The first callbacks of a scene already read pixel positions.
        if (Has<Widget>()) Arrange();
    }

    private protected override void Unregister() => Runtime.Canvases.Set(this, present: false);
}
