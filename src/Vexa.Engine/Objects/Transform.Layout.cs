namespace Brontel.Vexa.Engine;

public sealed partial class Transform
{
    // Set on every transform above a change that may move a widget. Only a root canvas reads and clears its own.
    private bool layoutChanged = true;

    /// <summary>The widget of the object, if it has one: what <see cref="SceneObject.Get{T}"/> would find.</summary>
    internal Widget? Widget { get; set; }

    /// <summary>Tells the canvas above, whichever it is, that its layout is to be brought up to date.</summary>
    internal void NoteLayoutChange()
    {
        for (var node = this; node is not null; node = node.parent)
            node.layoutChanged = true;
    }

    /// <summary>Whether anything may have changed the layout below since the last call.</summary>
    internal bool TakeLayoutChange()
    {
        var changed = layoutChanged;
        layoutChanged = false;
        return changed;
    }

    // Turns change no layout. A widget's offset lies in its position, which only the parts above it read, as a root canvas
    // reads its own scale anew each frame.
    private void NoteWidgetMove(Vector3 newPosition, Vector3 newScale)
    {
        if (Widget is not null && (newPosition != localPosition || newScale != localScale)) parent?.NoteLayoutChange();
    }
}
