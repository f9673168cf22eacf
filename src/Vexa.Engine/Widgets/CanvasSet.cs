using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>The running canvases of one runtime.</summary>
internal sealed class CanvasSet
{
    private readonly OrderedSet<Canvas> canvases = new();
    private readonly List<Canvas> roots = [];

    // Whether canvases may have gone into others or come out of them since the last layout.
    private bool ancestryChanged;

    public void Set(Canvas canvas, bool present)
    {
        canvases.Set(canvas, present);
        ancestryChanged = true;
    }

    /// <summary>Some object has a new parent, or has gained or lost a canvas.</summary>
    public void NoteNewAncestry() => ancestryChanged = true;

    /// <summary>The canvases that lie in no other, from the bottom to the top. The next call reuses the span.</summary>
    public ReadOnlySpan<Canvas> Roots(CanvasSpace space)
    {
        roots.Clear();
        foreach (var canvas in canvases.Items)
            if (canvas.Space == space && canvas.IsRoot) roots.Add(canvas);
        roots.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
        return CollectionsMarshal.AsSpan(roots);
    }

    /// <summary>Lays out each root canvas in which something may have changed since its last layout.</summary>
    public void LayOut()
    {
        var recheck = ancestryChanged;
        ancestryChanged = false;
        foreach (var canvas in canvases.Snapshot())
        {
            if (recheck && canvas.WasRoot != canvas.IsRoot)
            {
                canvas.WasRoot = !canvas.WasRoot;
                canvas.Transform.NoteLayoutChange();
            }

            if (canvas.WasRoot) LayOut(canvas);
        }

        canvases.EndSnapshot();
    }

    private static void LayOut(Canvas canvas)
    {
        // Nobody tells a canvas of a new window size or of a move of what holds it, nor of a change in a widget above it.
        if (canvas.Space == CanvasSpace.Screen) canvas.FitScreen();

        // Taken before the pass, so that a change which the pass itself makes calls for one more in the next frame.
        var changed = canvas.Transform.TakeLayoutChange();
        if (changed || canvas.Transform.Parent?.Widget is not null) canvas.Widget.LayOut();
    }
}
