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

/// <summary>Draws a rim, one unit wide, round the picture or text of its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
}

/// <summary>Narrows down where the widget of its object, and those below it, catch the pointer.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
