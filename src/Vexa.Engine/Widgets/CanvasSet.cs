using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>The running canvases of one runtime.</summary>
internal sealed class CanvasSet
{
    private readonly OrderedSet<Canvas> canvases = new();
    private readonly List<Canvas> roots = [];

    public void Set(Canvas canvas, bool present) => canvases.Set(canvas, present);

    /// <summary>The canvases that lie in no other, from the bottom to the top. The next call reuses the span.</summary>
    public ReadOnlySpan<Canvas> Roots(CanvasSpace space)
    {
        roots.Clear();
        foreach (var canvas in canvases.Items)
            if (canvas.Space == space && canvas.IsRoot) roots.Add(canvas);
        roots.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
        return CollectionsMarshal.AsSpan(roots);
    }

    public void LayOut()
    {
        foreach (var canvas in canvases.Snapshot())
            if (canvas.IsRoot) canvas.Widget.LayOut();
    }
}
