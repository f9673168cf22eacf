using System.Text;

namespace Brontel.Vexa.Engine;

/// <summary>A control to type into. A click gives it the keyboard; a click elsewhere, Escape or Enter takes that away.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1.06f;
    private const char HiddenLetter = '•';

    // Counted in whole characters, so that no edit splits a surrogate pair.
    private int caret;
    private float lastEditTime;

    /// <summary>Any change, typed or assigned, raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            caret = Length;
            SceneObject?.Transform.NoteLayoutChange();
            Changed.Raise(value);
        }
    } = "";

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised with the text when the field gives up the keyboard.</summary>
    public Signal<string> Finished { get; } = new();

    /// <summary>Shows the text. It fills a masked parent, in which it slides to keep the caret in view.</summary>
    public Label Label
    {
        get;
        set => ChangeLayout(ref field, value);
    } = null!;

    /// <summary>Shows while the field is empty.</summary>
    public Label? Hint
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>A thin child of the label.</summary>
    public Picture? Caret
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; set; } = 64;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool Secret
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Wraps the text, and lets Enter begin a new line.</summary>
    public bool Multiline
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public bool HasKeyboard
    {
        get;
        private set => ChangeLayout(ref field, value);
    }

    private protected override bool LooksPressed => HasKeyboard;

    private int Length => CountCharacters(Text);

    internal override void OnPress(Vector2 screenPoint)
    {
        HasKeyboard = true;
        MoveCaret(Label.Layout.IndexAt(Label.Widget.FromScreen(screenPoint) - Label.Widget.Rect.Min));
    }

    internal void GiveUpKeyboard()
    {
        if (!HasKeyboard) return;
        HasKeyboard = false;
        Finished.Raise(Text);
    }

    internal override void Arrange()
    {
        if (!Secret) Label.Text = Text;
        else if (Label.Text.Length != Length) Label.Text = new string(HiddenLetter, Length);
        Label.Wraps = Multiline;
        Hint?.Enabled = Text.Length == 0;
        Caret?.Enabled = HasKeyboard && (Time.UnscaledNow - lastEditTime) % BlinkPeriod < BlinkPeriod / 2;

        if (HasKeyboard) FollowCaret();
        else Label.Widget.Offset = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!HasKeyboard) return;

        // The caret blinks and moves, which the layout shows.
        Transform.NoteLayoutChange();
        foreach (var character in Input.TypedText.EnumerateRunes())
            if (!Rune.IsControl(character)) Insert(character);

        if (Input.Typed(Key.Backspace) && caret > 0) Replace(caret - 1, 1, "");
        if (Input.Typed(Key.Delete) && caret < Length) Replace(caret, 1, "");
        if (Input.Typed(Key.Enter) && Multiline) Insert(new Rune('\n'));
        ReadCaretKeys();
        if (!Usable || Input.WentDown(Key.Escape) || (Input.WentDown(Key.Enter) && !Multiline)) GiveUpKeyboard();
    }

    protected override void OnDisabled() => GiveUpKeyboard();

    private static int CountCharacters(string text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
            count++;
        return count;
    }

    private void ReadCaretKeys()
    {
        if (Input.Typed(Key.Left)) MoveCaret(caret - 1);
        if (Input.Typed(Key.Right)) MoveCaret(caret + 1);
        if (Input.Typed(Key.Home)) MoveCaret(0);
        if (Input.Typed(Key.End)) MoveCaret(Length);
        if (Input.Typed(Key.Up)) MoveCaretByLines(1);
        if (Input.Typed(Key.Down)) MoveCaretByLines(-1);
    }

    private void MoveCaretByLines(int up)
    {
        Arrange();
        MoveCaret(Label.Layout.IndexAt(CaretCenter() + new Vector2(0, up * Label.TypeSize * Label.LineHeight)));
    }

    private void MoveCaret(int index) => (caret, lastEditTime) = (Math.Clamp(index, 0, Length), Time.UnscaledNow);

    private void Insert(Rune character)
    {
        if (Length < Limit) Replace(caret, 0, character.ToString());
    }

    private void Replace(int index, int count, string insertion)
    {
        var characters = Text.EnumerateRunes().ToList();
        Text = string.Concat(characters[..index]) + insertion + string.Concat(characters[(index + count)..]);
        MoveCaret(index + CountCharacters(insertion));
    }

    private Vector2 CaretCenter() => Label.Layout.PenAt(caret) + new Vector2(0, Label.TypeSize * Typeface.CapitalHeight / 2);

    private void FollowCaret()
    {
        var (center, room) = (CaretCenter(), Label.Widget.Rect.Size);
        var margin = new Vector2(Label.TypeSize / 8, Label.TypeSize * Label.LineHeight / 2);
        if (Caret?.Widget is { } bar) (bar.Anchors, bar.Offset) = (default, center);

        var slide = Vector2.Min(Vector2.Max(Label.Widget.Offset, margin - center), room - margin - center);
        Label.Widget.Offset = Multiline ? new Vector2(0, MathF.Max(0, slide.Y)) : new Vector2(MathF.Min(0, slide.X), 0);
    }
}
