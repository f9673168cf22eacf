/*
 * Kerning looks a pair of glyphs up in the tables that FindPairTables picked from the font's
 * positioning data. A table applies if its coverage holds the left glyph; it then either lists
 * right glyphs one by one or sorts both glyphs into classes and keeps a grid of values. Results
 * are scaled by unit to type sizes.
 */
namespace Brontel.Vexa.Engine;

internal sealed partial class Typeface
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;
    private const int ListFormat = 1;

    /// <summary>What to add to the advance of one glyph when the other follows it.</summary>
    public float Kerning(int left, int right)
    {
        foreach (var table in pairTables)
        {
            if (CoverageIndex(table.Follow(2), left) is not { } covered) continue;
            // A table of classes settles the matter even with 0, while a list without the right
            // glyph lets the next table try.
            if (table.UInt16(0) != ListFormat) return KerningByClass(table, left, right) * unit;

            var pairs = table.Follow(10 + 2 * covered);
            var index = pairs.IndexAtOrBelow(right, countAt: 0, size: 4);
            if (index >= 0 && pairs.UInt16(2 + 4 * index) == right) return pairs.Int16(4 + 4 * index) * unit;
        }

        return 0;
    }

    private static FontTable[] FindPairTables(FontTable positioning)
    {
        var lookups = positioning.Follow(8);
        return
        [
            .. from entry in lookups.Records(countAt: 0, firstAt: 2, size: 2)
               let lookup = lookups.At(entry.UInt16(0))
               from link in lookup.Records(countAt: 4, firstAt: 6, size: 2)
               let linked = lookup.At(link.UInt16(0))
               let extended = lookup.UInt16(0) == ExtensionLookup
               where (extended ? linked.UInt16(2) : lookup.UInt16(0)) == PairLookup
               let table = extended ? linked.At(linked.Int32(4)) : linked
               where table.UInt16(4) == AdvanceOnly && table.UInt16(6) == 0
               select table,
        ];
    }

    /// <summary>
    /// The grid has a row for each left class: with 40 right classes, left 3 and right 5 give cell
    /// 125, at offset 266.
    /// </summary>
    private static int KerningByClass(FontTable table, int left, int right) =>
        table.Int16(16 + 2 * (ClassOf(table.Follow(8), left) * table.UInt16(14) + ClassOf(table.Follow(10), right)));

    private static int? CoverageIndex(FontTable coverage, int glyph)
    {
        // In a range from 40 to 50 whose first index is 7, glyph 43 has index 10.
        if (coverage.UInt16(0) != ListFormat)
            return RangeOf(coverage, glyph) is { } range ? range.UInt16(4) + glyph - range.UInt16(0) : null;
        var index = coverage.IndexAtOrBelow(glyph, countAt: 2, size: 2);
        return index >= 0 && coverage.UInt16(4 + 2 * index) == glyph ? index : null;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        // A glyph that no range or list names belongs to class 0.
        if (classes.UInt16(0) != ListFormat) return RangeOf(classes, glyph)?.UInt16(4) ?? 0;
        var index = glyph - classes.UInt16(2);
        return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + 2 * index) : 0;
    }

    private static FontTable? RangeOf(FontTable ranges, int glyph)
    {
        var index = ranges.IndexAtOrBelow(glyph, countAt: 2, size: 6);
        return index >= 0 && glyph <= ranges.UInt16(6 + 6 * index) ? ranges.At(4 + 6 * index) : null;
    }
}
