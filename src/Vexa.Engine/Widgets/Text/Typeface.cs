using System.Collections.Frozen;
using System.Reflection;
using System.Text;

namespace Brontel.Vexa.Engine;

/// <summary>How heavy the letters of a text are.</summary>
public enum TypeWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>One weight of Inter, read from its TrueType file. Lengths are in type sizes, with y up from the baseline.</summary>
internal sealed partial class Typeface
{
    public const float CapitalHeight = 0.727f;

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<TypeWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private readonly FrozenDictionary<string, FontTable> tables;
    private readonly FrozenDictionary<int, int> glyphs;
    private readonly FontTable[] pairTables;
    private readonly float unit;

    private Typeface(TypeWeight weight)
    {
        var file = new FontTable(ReadPackagedFile($"/Assets/Inter-{weight}.ttf"), 0);
        tables = file.Records(countAt: 4, firstAt: 12, size: 16)
            .ToFrozenDictionary(entry => entry.Tag, entry => file.At(entry.Int32(8)));
        unit = 1f / tables["head"].UInt16(18);
        glyphs = ReadCharacterMap(tables["cmap"]);
        pairTables = FindPairTables(tables["GPOS"]);
    }

    public static Typeface Of(TypeWeight weight) => Weights[(int)weight].Value;

    /// <summary>The glyph of a character; 0, an empty box, where the face has none.</summary>
    public int GlyphOf(Rune character) => glyphs.GetValueOrDefault(character.Value);

    public float Advance(int glyph) => tables["hmtx"].UInt16(4 * Math.Min(glyph, tables["hhea"].UInt16(34) - 1)) * unit;

    // The package is an assembly with one resource: an index of paths, offsets and sizes, and then the files.
    private static byte[] ReadPackagedFile(string path)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var (filesStart, _, count) = (sizeof(int) + reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var entry = Enumerable.Range(0, count)
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .First(candidate => candidate.Path == path);
        reader.BaseStream.Position = filesStart + entry.Offset;
        return reader.ReadBytes(entry.Size);
    }

    private static FrozenDictionary<int, int> ReadCharacterMap(FontTable maps)
    {
        const int groupedFormat = 12;
        var map = maps.Records(countAt: 2, firstAt: 4, size: 8)
            .Select(entry => maps.At(entry.Int32(4)))
            .First(candidate => candidate.UInt16(0) == groupedFormat);
        return (
            from run in map.Records(countAt: 14, firstAt: 16, size: 12)
            from step in Enumerable.Range(0, run.Int32(4) - run.Int32(0) + 1)
            select KeyValuePair.Create(run.Int32(0) + step, run.Int32(8) + step)).ToFrozenDictionary();
    }
}
