/*
 * Gives each widget test a game of its own with a canvas and a pointer router, and helpers that
 * build widgets in units and check them in pixels.
 */
namespace Brontel.Vexa.Engine.Tests;

/// <summary>A game of 1280 by 720 pixels with a screen canvas of two pixels to the unit.</summary>
public abstract class WidgetTest : IDisposable
{
    protected WidgetTest()
    {
        Screen = Widget.Create("Screen", null);
        Screen.SceneObject.Add(new Canvas { DesignSize = new Vector2(640, 360) });
        new SceneObject("Router").Add<PointerRouter>();
    }

    /// <summary>
    /// Initialised before the constructor body runs, which needs a current game to create its
    /// objects in.
    /// </summary>
    protected TestGame Game { get; } = new();

    protected Widget Screen { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The anchor also names the point of the box that is placed there: with TopLeft, its top left
    /// corner.
    /// </summary>
    protected static Widget Box(Component parent, float width = 100, float height = 100, Vector2? anchor = null) =>
        Widget.Create("Box", parent.Transform).Place(anchor ?? Anchor.Center, Vector2.Zero, new Vector2(width, height));

    protected static T Pictured<T>(Widget widget) where T : Component, new()
    {
        widget.SceneObject.Add<Picture>();
        return widget.SceneObject.Add<T>();
    }

    protected static void AssertPixels(Widget widget, float left, float bottom, float right, float top)
    {
        // Rounding keeps small floating-point errors from failing the comparison.
        var bounds = widget.Corners.Bounds;
        Assert.Equal(
            new Rect(new(left, bottom), new(right, top)), new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max)));
    }
}
