/*
 * WidgetAt walks the screen canvases from last to first and searches each one's tree depth first,
 * so the first object found that covers the point and passes its filters wins.
 */
namespace Brontel.Vexa.Engine;

/// <summary>Finds what a mouse or a finger would touch on the screen's canvases.</summary>
public static class Pointers
{
    /// <summary>The topmost object that catches the pointer at a pixel.</summary>
    public static SceneObject? WidgetAt(Vector2 screenPoint)
    {
        var canvases = Runtime.Current.Canvases.Roots(CanvasSpace.Screen);
        for (var i = canvases.Length - 1; i >= 0; i--)
            if (Search(canvases[i].Transform, screenPoint) is { } hit) return hit;
        return null;
    }

    public static bool IsOverWidget(Vector2 screenPoint) => WidgetAt(screenPoint) is not null;

    private static SceneObject? Search(Transform node, Vector2 point)
    {
        // Returning here skips the whole subtree, whereas a disabled Visual further down only
        // rules out its own object.
        if (!node.SceneObject.Active || node.Get<Canvas>() is { Enabled: false }) return null;
        // Children are tried before their parent and later siblings before earlier ones.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], point) is { } hit) return hit;

        var covers = node.Get<Visual>() is { Enabled: true, CatchesPointer: true } visual && visual.Widget.Covers(point);
        return covers && PassesFilters(node, point) ? node.SceneObject : null;
    }

    /// <summary>
    /// Filters on the object and on all its ancestors must accept the point; after a refusal the
    /// search goes on with what lies behind.
    /// </summary>
    private static bool PassesFilters(Transform? node, Vector2 point)
    {
        for (; node is not null; node = node.Parent)
            for (var i = 0; i < node.SceneObject.Components.Count; i++)
                if (node.SceneObject.Components[i] is IHitFilter filter and Component { Enabled: true } && !filter.Accepts(point))
                    return false;
        return true;
    }
}
