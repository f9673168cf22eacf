/*
 * Set turns a request into placed letters: TextMarkup fills the letter list, BreakLines measures
 * it and splits it into lines, and PlaceLetters gives each letter its pen. Between these steps the
 * text may be shrunk and then cut with an ellipsis. Lines refer to letters by index, so any change
 * to the letters' number or size must be followed by BreakLines, and placing comes last. PenAt and
 * IndexAt read the finished result, for which Set must have run.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brontel.Vexa.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, Vector2 Room, Vector2 Alignment, bool Wraps, bool Shrinks);

/// <summary>A text broken into lines and placed in its room, measured from the lower left corner.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Six steps of 0.94 leave about 69% of the original size.
    /// </summary>
    private const int MostShrinkSteps = 6;
    private const float Slack = 0.01f;

    private readonly TextMarkup markup = new();
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextRequest request;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    /// <summary>
    /// A single line counts as too large only by its width, however low the room is.
    /// </summary>
    private bool Overflows => Size.X > request.Room.X + Slack || (lines.Count > 1 && Size.Y > request.Room.Y + Slack);

    public void Set(TextRequest wanted)
    {
        // An unchanged request keeps the present layout, which makes repeated calls cheap.
        if (wanted == request) return;
        request = wanted;
        markup.Read(request.Text, request.Style, letters);
        BreakLines();
        for (var step = 0; request.Shrinks && Overflows && step < MostShrinkSteps; step++)
        {
            foreach (ref var letter in Letters)
                letter.Size *= ShrinkStep;
            BreakLines();
        }

        if (request.Shrinks && !request.Wraps) CutLongLines();
        PlaceLetters();
    }

    /// <summary>The point on the baseline before the letter of that index, or after the last one.</summary>
    public Vector2 PenAt(int index)
    {
        if (index < letters.Count) return letters[index].Pen;
        // After a final line break, or in an empty text, the last line has no letters, so its own
        // pen is the answer.
        return lines[^1].Start == letters.Count ? lines[^1].Pen : letters[^1].Pen + new Vector2(letters[^1].Advance, 0);
    }

    /// <summary>The gap between letters that lies nearest to a point, on the nearest line.</summary>
    public int IndexAt(Vector2 point)
    {
        // Pens lie on the baseline, so the point is lowered by half a capital's height: a point at
        // mid-letter then matches its own line exactly.
        var baseline = point.Y - request.Style.Size * Typeface.CapitalHeight / 2;
        return Enumerable.Range(0, letters.Count + 1)
            .MinBy(index => (MathF.Abs(PenAt(index).Y - baseline), MathF.Abs(PenAt(index).X - point.X)));
    }

    private void BreakLines()
    {
        MeasureLetters();
        lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; ;)
        {
            var line = LineOf(start, EndOfLine(start));
            lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.TypeSize * request.Style.LineHeight);
            // A text that ends in a break goes round once more and gets an empty last line, so
            // "a\n" has two lines.
            if (line.End == letters.Count && (line.End == start || !IsBreak(line.End - 1))) return;
            start = line.End;
        }
    }

    private void MeasureLetters()
    {
        for (var i = 0; i < letters.Count; i++)
        {
            ref var letter = ref Letters[i];
            // Kerning needs both glyphs from one face, so there is none where the weight changes.
            var kerning = i + 1 < letters.Count && letters[i + 1].Face == letter.Face
                ? letter.Face.Kerning(letter.Glyph, letters[i + 1].Glyph)
                : 0;
            letter.Advance = Rune.IsControl(letter.Character)
                ? 0
                : (letter.Face.Advance(letter.Glyph) + kerning + request.Style.LetterSpacing) * letter.Size;
        }
    }

    private bool IsBreak(int index) => letters[index].Character.Value == '\n';

    private int EndOfLine(int start)
    {
        var (width, wordStart) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (IsBreak(i)) return i + 1;
            width += letters[i].Advance;
            if (letters[i].IsBlank) wordStart = i + 1;
            else if (request.Wraps && i > start && width > request.Room.X + Slack) return wordStart > start ? wordStart : i;
        }

        return letters.Count;
    }

    private Line LineOf(int start, int end)
    {
        // An empty line has no letters to take its height from and uses the style's size.
        var (pen, width, typeSize) = (0f, 0f, start == end ? request.Style.Size : 0);
        foreach (var letter in Letters[start..end])
        {
            pen += letter.Advance;
            typeSize = MathF.Max(typeSize, letter.Size);
            // Trailing blanks and the spacing after the last visible letter don't count, or
            // aligned lines would look shifted.
            if (!letter.IsBlank) width = pen - request.Style.LetterSpacing * letter.Size;
        }

        return new Line(start, end, width, typeSize);
    }

    private void CutLongLines()
    {
        var ellipsis = new Rune('…');
        for (var index = 0; index < lines.Count;)
        {
            var line = lines[index];
            // The last letter before the line's break, if it has one; the break itself must stay,
            // or two lines would merge.
            var last = line.End - (line.End > line.Start && IsBreak(line.End - 1) ? 2 : 1);
            if (line.Width <= request.Room.X + Slack || last <= line.Start)
            {
                index++;
                continue;
            }

            // Each pass removes one letter and turns the one before into the ellipsis: "Settings"
            // becomes "Settin…", then "Setti…", until the line fits or one letter is left.
            letters.RemoveAt(last);
            Letters[last - 1].Character = ellipsis;
            BreakLines();
        }
    }

    private void PlaceLetters()
    {
        // With y pointing up, an alignment of 0 puts the text at the bottom of the room and 1 at
        // its top.
        var top = Size.Y + (request.Room.Y - Size.Y) * request.Alignment.Y;
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            // Capitals sit in the middle of their line, so that a centred caption looks centred.
            var height = line.TypeSize * request.Style.LineHeight;
            // With type of 20 and a line height of 1.2, the line is 24 high and capitals 14.54, so
            // the baseline lies 19.27 below the top, leaving 4.73 above and below the capitals.
            var baseline = top - (height + line.TypeSize * Typeface.CapitalHeight) / 2;
            var pen = line.Pen = new Vector2((request.Room.X - line.Width) * request.Alignment.X, baseline);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance;
            }

            top -= height;
        }
    }

    private record struct Line(int Start, int End, float Width, float TypeSize)
    {
        public Vector2 Pen { get; set; }
    }
}
