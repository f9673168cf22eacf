namespace Brontel.Vexa.Engine;

/// <summary>Shows a text in a widget.</summary>
public sealed class Label : Visual
{
    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set => ChangeLayout(ref field, value ?? "");
    } = "";

    /// <summary>The size of the type, in units.</summary>
    public float TypeSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 24;

    public TypeWeight Weight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Left;

    /// <summary>The distance from line to line, in type sizes.</summary>
    public float LineHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1.3f;

    /// <summary>Extra room after each letter, in type sizes.</summary>
    public float LetterSpacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Shows the text in capitals, leaving <see cref="Text"/> as it is.</summary>
    public bool Capitals
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Sets a text that is too large in smaller type, and at last cuts its lines short.</summary>
    public bool Shrinks
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Obeys <c>&lt;size=N&gt;</c>, <c>&lt;color=C&gt;</c> and <c>&lt;b&gt;</c> instead of showing them.</summary>
    public bool Markup
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Sizes the widget to the text: its height if the text wraps, else its width.</summary>
    public bool SizesWidget
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The room that the text takes up, in units.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var style = new TextStyle(TypeSize, Weight, LineHeight, LetterSpacing, Capitals, Markup);
            layout.Set(new TextRequest(Text, style, Widget.Rect.Size, Alignment, Wraps, Shrinks && !SizesWidget));
            return layout;
        }
    }

    internal override void Arrange()
    {
        if (!SizesWidget) return;
        var axis = Wraps ? 1 : 0;
        Widget.Resize(axis, MathF.Ceiling(TextSize[axis]));
    }

    internal override void Draw(CanvasDrawing drawing)
    {
        var corner = Widget.Rect.Min;
        foreach (ref readonly var letter in Layout.Letters)
            drawing.AddLetter(letter, corner);
    }
}
