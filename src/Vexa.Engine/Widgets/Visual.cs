namespace Brontel.Vexa.Engine;

/// <summary>What a widget shows: a picture or a text.</summary>
public abstract class Visual : WidgetComponent
{
    private protected Visual()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the rectangle stops the pointer, even where it is transparent. Pictures do, labels do not.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The colour after the control that owns the widget has had its say.</summary>
    public virtual Color ShownColor => Color;

    /// <summary>Adds the quads to the drawing, in the widget's own units.</summary>
    internal abstract void Draw(CanvasDrawing drawing);
}
