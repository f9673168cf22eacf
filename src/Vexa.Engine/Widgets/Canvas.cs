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
    public CanvasSpace Space { get; set; }

    /// <summary>The area, in units, that a screen canvas scales to fit into the window. Without one a unit is a pixel.</summary>
    public Vector2? DesignSize { get; set; }

    /// <summary>Screen canvases of a higher order lie on top.</summary>
    public int Order { get; set; }

    /// <summary>A world canvas that is turned square to each camera as it is drawn.</summary>
    public bool FacesViewer { get; set; }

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
