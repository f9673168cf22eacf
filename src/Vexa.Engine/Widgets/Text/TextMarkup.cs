/*
 * Read walks through the text once, and at each "<" lets Obey try what stands before the next ">".
 * A tag that is obeyed changes one of three stacks and yields no letter; a refused one is read on
 * as ordinary characters. Each letter takes its look from the tops of the stacks, or from the
 * style where a stack is empty. Since sizes, colours and weights have separate stacks, their tags
 * may overlap without being properly nested.
 */
using System.Globalization;
using System.Text;

namespace Brontel.Vexa.Engine;

/// <summary>How a text is set, before mark-up changes parts of it.</summary>
internal readonly record struct TextStyle(
    float Size, TypeWeight Weight, float LineHeight, float LetterSpacing, bool Capitals, bool Markup);

/// <summary>One character with its look and, once laid out, the place of the pen and its advance.</summary>
internal record struct Letter(Rune Character, Typeface Face, float Size, Color? Color)
{
    public int Glyph => Face.GlyphOf(Character);

    public bool IsBlank => Rune.IsWhiteSpace(Character);

    public Vector2 Pen { get; set; }

    public float Advance { get; set; }
}

/// <summary>Turns a text into letters, obeying its tags. Whatever is not a well-formed tag is ordinary text.</summary>
internal sealed class TextMarkup
{
    private const float LargestSize = 500;

    private readonly Stack<float> sizes = [];
    private readonly Stack<Color> colors = [];
    private readonly Stack<TypeWeight> weights = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        sizes.Clear();
        colors.Clear();
        weights.Clear();
        while (!text.IsEmpty)
        {
            if (style.Markup && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character and still has a length, so
            // the loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            letters.Add(new Letter(
                style.Capitals ? Rune.ToUpperInvariant(character) : character,
                Typeface.Of(weights.TryPeek(out var weight) ? weight : style.Weight),
                sizes.TryPeek(out var size) ? size : style.Size,
                colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>
    /// A null value means that it could not be parsed; returning false then makes the tag show up
    /// as text.
    /// </summary>
    private static bool Push<T>(Stack<T> stack, T? value) where T : struct
    {
        if (value is { } known) stack.Push(known);
        return value.HasValue;
    }

    /// <summary>
    /// The invariant culture keeps "12.5" readable on every system; zero, negative sizes and those
    /// above the limit are refused.
    /// </summary>
    private static float? ParseSize(ReadOnlySpan<char> text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize ? size : null;

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        // Eight digits end in the opacity: "#FF000080" gives the colour FF0000 at 128/255, about
        // 0.5. Other lengths are refused.
        if (text is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return digits.Length switch { 6 => Color.Hex(value), 8 => Color.Hex(value >> 8, (value & 0xFF) / 255f), _ => null };
        var named = System.Drawing.Color.FromName(text.ToString());
        return named.IsKnownColor ? Color.Hex((uint)named.ToArgb()) : null;
    }

    /// <summary>
    /// Names must match in case, and a closing tag with nothing to close is refused, so it stays
    /// visible.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag) => tag switch
    {
        "b" => Push<TypeWeight>(weights, TypeWeight.Bold),
        "/b" => weights.TryPop(out _),
        "/size" => sizes.TryPop(out _),
        "/color" => colors.TryPop(out _),
        _ when tag.StartsWith("size=") => Push(sizes, ParseSize(tag["size=".Length..])),
        _ when tag.StartsWith("color=") => Push(colors, ParseColor(tag["color=".Length..])),
        _ => false,
    };
}
