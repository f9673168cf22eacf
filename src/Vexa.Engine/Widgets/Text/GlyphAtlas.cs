namespace Brontel.Vexa.Engine;

/// <summary>Glyphs painted at the very size in pixels at which they are shown, packed in rows into one sheet.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    private const int SamplesPerRow = 8;

    // Light letters on a dark ground look thin when their edges are blended in sRGB.
    private const float EdgeGamma = 0.8f;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly byte[] coverage = new byte[Side * Side];
    private (int X, int Y, int Height) shelf;
    private int firstChangedRow = Side;

    /// <summary>How often the sheet has run full and been wiped, which voids every entry handed out before.</summary>
    internal int Wipes { get; private set; }

    /// <summary>The rows painted since the last call, one byte of coverage to a pixel.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        (firstRow, firstChangedRow) = (firstChangedRow, Side);
        return firstRow == Side ? [] : coverage.AsSpan((firstRow * Side)..((shelf.Y + shelf.Height) * Side));
    }

    internal Entry Get(Key key) => entries.TryGetValue(key, out var entry) ? entry : entries[key] = Paint(key);

    private static void Cover(Span<float> row, float from, float to)
    {
        for (var x = (int)from; x < to; x++)
            row[x] += (MathF.Min(to, x + 1) - MathF.Max(from, x)) / SamplesPerRow;
    }

    // Contours may overlap, so a point is inside wherever they wind round it at all.
    private static void Scan(Span<float> row, float y, List<Vector2[]> contours, List<(float X, int Turn)> crossings)
    {
        crossings.Clear();
        foreach (var contour in contours)
            for (var i = 0; i < contour.Length; i++)
            {
                var (a, b) = (contour[i], contour[(i + 1) % contour.Length]);
                if (a.Y <= y != b.Y <= y) crossings.Add((Maths.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)), a.Y < b.Y ? 1 : -1));
            }

        crossings.Sort();
        var winding = 0;
        for (var i = 0; i + 1 < crossings.Count; i++)
            if ((winding += crossings[i].Turn) != 0) Cover(row, crossings[i].X, crossings[i + 1].X);
    }

    private Entry Paint(Key key)
    {
        var contours = key.Face.Contours(key.Glyph);
        if (contours.Count == 0) return default;

        // Capitals end on a pixel's edge, which is what makes small type look sharp.
        var scale = new Vector2(key.Size, MathF.Max(1, MathF.Round(key.Size * Typeface.CapitalHeight)) / Typeface.CapitalHeight);
        var shift = new Vector2(key.Shift, 0);
        var points = contours.SelectMany(contour => contour).Select(point => point * scale + shift).ToList();
        var box = new Rect(
            Vector2.Round(points.Aggregate(Vector2.Min), MidpointRounding.ToNegativeInfinity) - Vector2.One,
            Vector2.Round(points.Aggregate(Vector2.Max), MidpointRounding.ToPositiveInfinity) + Vector2.One);

        var corner = Reserve((int)box.Size.X, (int)box.Size.Y);
        Fill(corner, box.Size,
            contours.ConvertAll(contour => Array.ConvertAll(contour, point => point * scale + shift - box.Min)));
        return new Entry(box, new Rect(corner / Side, (corner + box.Size) / Side));
    }

    private void Fill(Vector2 corner, Vector2 size, List<Vector2[]> contours)
    {
        var row = new float[(int)size.X];
        var crossings = new List<(float, int)>();
        for (var y = 0; y < size.Y; y++)
        {
            Array.Clear(row);
            for (var sample = 0; sample < SamplesPerRow; sample++)
                Scan(row, y + (sample + 0.5f) / SamplesPerRow, contours, crossings);
            for (var x = 0; x < row.Length; x++)
                coverage[((int)corner.Y + y) * Side + (int)corner.X + x] =
                    (byte)(MathF.Pow(Maths.ClampToUnit(row[x]), EdgeGamma) * 255);
        }
    }

    private Vector2 Reserve(int width, int height)
    {
        if (shelf.X + width > Side) shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
        {
            entries.Clear();
            shelf = default;
            Wipes++;
        }

        var corner = new Vector2(shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        firstChangedRow = Math.Min(firstChangedRow, shelf.Y);
        return corner;
    }

    /// <summary>A glyph at a size in pixels, moved right by a fraction of a pixel.</summary>
    internal readonly record struct Key(Typeface Face, int Glyph, float Size, float Shift);

    /// <summary>The pixels that a glyph covers, measured from the pen, and where in the sheet they are.</summary>
    internal readonly record struct Entry(Rect Box, Rect Source);
}
