/*
 * Turns text into flat quads on a mesh builder, without any font. Write centres the line and looks
 * up the strokes of a character, GridPoint turns their digit pairs into offsets from the middle of
 * the letter, and Bar lays a quad between neighbouring points. Sizes are fractions of the text's
 * height. Only the capitals, digits and signs in the table can be written: any other character,
 * lower case included, throws at the lookup.
 */
namespace Brontel.Vexa.Content;

/// <summary>Blocky painted letters and digits for signs, walls and floors.</summary>
public static class Stencil
{
    /// <summary>
    /// From one letter's middle to the next. A glyph spans 0.44 of the height plus 0.15 for the
    /// pen, 0.59 in all, which leaves a gap of 0.19.
    /// </summary>
    private const float Advance = 0.78f;

    // Strokes on a grid 3 wide and 5 high: each is a run of (column, row) digit pairs, counted from the bottom left.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "0004242000",
        ['1'] = "031410 0020",
        ['2'] = "042422020020",
        ['3'] = "04242000 1222",
        ['4'] = "040222 2420",
        ['5'] = "240402222000",
        ['6'] = "240400202202",
        ['7'] = "042410",
        ['8'] = "0004242000 0222",
        ['9'] = "220204242000",
        ['A'] = "0003142320 0222",
        ['B'] = "00041423122120 0020 0212",
        ['C'] = "24040020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['F'] = "240400 0212",
        ['G'] = "240400202212",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014 0424 0020",
        ['K'] = "0004 240220",
        ['L'] = "040020",
        ['M'] = "0004122420",
        ['N'] = "00042024",
        ['O'] = "0004242000",
        ['P'] = "0004242202",
        ['R'] = "0004242202 1220",
        ['S'] = "240402222000",
        ['T'] = "0424 1410",
        ['U'] = "04002024",
        ['V'] = "041024",
        ['W'] = "0400122024",
        ['X'] = "0024 0420",
        ['Y'] = "041224 1210",
        ['<'] = "230221",
        ['>'] = "032201",
        [' '] = "",
    };

    /// <summary>Writes a centred text in the xy plane, to be read from -z.</summary>
    public static MeshBuilder Write(this MeshBuilder m, string text, Vector3 center, float height)
    {
        for (var place = 0; place < text.Length; place++)
        {
            // Counts places from the middle of the text: two letters stand at -0.39 and +0.39 of
            // the height.
            var middle = center + Vector3.Right * (place - (text.Length - 1) / 2f) * Advance * height;
            // A space splits into one empty stroke, which draws nothing but still takes up its
            // place.
            foreach (var stroke in Glyphs[text[place]].Split(' '))
                for (var i = 2; i < stroke.Length; i += 2)
                    Bar(m, middle + GridPoint(stroke, i - 2) * height, middle + GridPoint(stroke, i) * height, height * 0.075f);
        }

        return m;
    }

    /// <summary>
    /// Column 1 and row 2 are the middle of the grid, so "04" becomes (-0.22, 0.42).
    /// </summary>
    private static Vector3 GridPoint(string stroke, int at) => new((stroke[at] - '1') * 0.22f, (stroke[at + 1] - '2') * 0.21f, 0);

    private static void Bar(MeshBuilder m, Vector3 from, Vector3 to, float halfWidth)
    {
        // Lengthening the bar by half its width at both ends fills the notch where two strokes
        // meet at a corner. The two points must differ, or the bar has no direction.
        var along = (to - from).Normalized * halfWidth;
        var left = new Vector3(-along.Y, along.X, 0);
        m.Face(from - along + left, to + along + left, to + along - left, from - along - left);
    }
}
