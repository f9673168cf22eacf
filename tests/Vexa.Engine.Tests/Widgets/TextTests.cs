/*
 * Checks how labels turn text into placed letters: markup, wrapping, shrinking and the glyphs
 * themselves. Most cases go through Lines, which lays a label out in a box 100 units wide and
 * joins its lines with a bar.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class TextTests : WidgetTest
{
    [Theory]
    [InlineData("<color=red>a<size=40>b</size></color>c", true, "abc")]
    [InlineData("<color=#11223344><b>a</b></color>", true, "a")]
    [InlineData("<color=red>a</color>", false, "<color=red>a</color>")]
    [InlineData("1 < 2 > <size=NaN></b><color=nonsense><", true, "1 < 2 > <size=NaN></b><color=nonsense><")]
    public void Only_well_formed_tags_vanish_and_only_where_markup_is_on(string text, bool markup, string shown) =>
        Assert.Equal(shown, Lines(new Label { Text = text, Markup = markup }));

    [Fact]
    public void Tags_nest()
    {
        var label = Box(Screen).SceneObject.Add(new Label { Text = "<color=red>a<size=40>b</size></color>c", Markup = true });

        // Closing the size tag brings back 24 but keeps red; after the colour tag closes, the
        // letter has no colour of its own.
        Assert.Equal(
            [(24, Color.Red), (40, Color.Red), (24f, null)], label.Layout.Letters.ToArray().Select(l => (l.Size, l.Color)));
    }

    /// <summary>
    /// The space or line break at which a line ends stays on that line as its last letter.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("mmmmmmmmm", "mmmm|mmmm|m")]
    [InlineData("a\nb", "a\n|b")]
    public void Text_wraps_between_words_and_within_one_that_is_too_long(string text, string lines) =>
        Assert.Equal(lines, Lines(new Label { Text = text, Wraps = true }));

    [Fact]
    public void A_shrinking_label_first_sets_smaller_type_and_then_cuts_the_line()
    {
        Assert.Equal("mmmmm", Lines(new Label { Text = "mmmmm", Shrinks = true }));

        var label = new Label { Text = "mmmmmmmmmmmm", Shrinks = true };
        // Only four of these letters fit at full size, as the wrapping test shows, so five or more
        // before the ellipsis prove that the type shrank before the cut.
        Assert.Matches("^m{5,}…$", Lines(label));
        Assert.InRange(label.TextSize.X, 80, 100);
    }

    [Fact]
    public void Every_weight_has_the_glyphs_of_names_and_counts_and_kerns_them()
    {
        foreach (var face in Enum.GetValues<TypeWeight>().Select(Typeface.Of))
        {
            var glyphs = "AVéЖ∞•…".EnumerateRunes().Select(face.GlyphOf).ToList();
            // Glyph 0 is what a font gives for a character it lacks.
            Assert.DoesNotContain(0, glyphs);
            Assert.All(glyphs, glyph => Assert.NotEmpty(face.Contours(glyph)));
            Assert.InRange(face.Kerning(glyphs[0], glyphs[1]), -0.15f, -0.03f);
        }
    }

    private string Lines(Label label)
    {
        // Letters of one line share the height of their pen, and grouping keeps the lines in the
        // order in which they first appear.
        var letters = Box(Screen).SceneObject.Add(label).Layout.Letters.ToArray();
        return string.Join(
            '|', letters.GroupBy(letter => letter.Pen.Y).Select(line => string.Concat(line.Select(l => l.Character))));
    }
}
