/*
 * Contours finds a glyph's data and turns it into polygons in type sizes. A simple glyph is read
 * in a fixed order, flags, then x, then y, through one cursor that each reader moves past what it
 * used, and Flatten then replaces curves by short lines. A compound glyph is put together from
 * other glyphs, for which CompoundContours calls Contours again.
 */
namespace Brontel.Vexa.Engine;

internal sealed partial class Typeface
{
    private const int StepsPerCurve = 8;
    private const int GlyphHeaderSize = 10;

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffsets = 1,
        Scaled = 8,
        MoreParts = 32,
        ScaledByAxis = 64,
        Transformed = 128,
    }

    /// <summary>The glyph's closed contours, as the corners of polygons.</summary>
    public List<Vector2[]> Contours(int glyph)
    {
        var (start, end) = (GlyphOffset(glyph), GlyphOffset(glyph + 1));
        // Equal offsets mark a glyph without an outline, such as a space.
        if (start == end) return [];
        var data = tables["glyf"].At(start);
        // A negative number of contours marks a compound glyph, whose parts follow the header.
        return data.Int16(0) >= 0 ? SimpleContours(data) : CompoundContours(data.At(GlyphHeaderSize));
    }

    /// <summary>
    /// Coordinates are stored as steps from the point before. A short step is one byte whose sign
    /// comes from the second flag; otherwise that flag means no step and no bytes. A byte of 20
    /// without the flag gives -20.
    /// </summary>
    private static int[] ReadCoordinates(ref FontTable data, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var (coordinates, value) = (new int[flags.Length], 0);
        for (var i = 0; i < flags.Length; i++)
        {
            var (step, size) = (flags[i].HasFlag(isShort), flags[i].HasFlag(sameOrPositive)) switch
            {
                (true, true) => (data.Byte(0), 1),
                (true, false) => (-data.Byte(0), 1),
                (false, true) => (0, 0),
                (false, false) => (data.Int16(0), 2),
            };
            coordinates[i] = value += step;
            data = data.At(size);
        }

        return coordinates;
    }

    private static PointFlags[] ReadFlags(ref FontTable data, int count)
    {
        var flags = new List<PointFlags>(count);
        while (flags.Count < count)
        {
            var flag = (PointFlags)data.Byte(0);
            var repeats = flag.HasFlag(PointFlags.Repeats);
            // The byte after a repeating flag counts the further copies, so 3 there stands for
            // four points in all.
            flags.AddRange(Enumerable.Repeat(flag, repeats ? 1 + data.Byte(1) : 1));
            data = data.At(repeats ? 2 : 1);
        }

        return [.. flags];
    }

    /// <summary>
    /// The contour is closed, so neighbours wrap round at both ends. A control point yields eight
    /// points that end exactly on "to", as 1/8 adds up without rounding; "from" is left out because
    /// the step before has yielded it.
    /// </summary>
    private static IEnumerable<Vector2> Flatten((Vector2 At, bool OnCurve)[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var (before, point, after) =
                (points[(i + points.Length - 1) % points.Length], points[i], points[(i + 1) % points.Length]);
            if (point.OnCurve)
            {
                yield return point.At;
                continue;
            }

            // Two control points in a row imply a point of the curve halfway between them.
            var from = before.OnCurve ? before.At : (before.At + point.At) / 2;
            var to = after.OnCurve ? after.At : (after.At + point.At) / 2;
            for (var t = 1f / StepsPerCurve; t <= 1; t += 1f / StepsPerCurve)
                yield return Vector2.Lerp(Vector2.Lerp(from, point.At, t), Vector2.Lerp(point.At, to, t), t);
        }
    }

    /// <summary>
    /// The short form stores half the offset in 16 bits, hence the doubling.
    /// </summary>
    private int GlyphOffset(int glyph) =>
        tables["head"].UInt16(50) == 0 ? 2 * tables["loca"].UInt16(2 * glyph) : tables["loca"].Int32(4 * glyph);

    private List<Vector2[]> SimpleContours(FontTable data)
    {
        // The file gives each contour's last point: 3 and 7 become 0, 4, 8, which makes the ranges
        // 0..4 and 4..8. The final number is also the count of points.
        int[] ends = [0, .. data.Records(countAt: 0, firstAt: GlyphHeaderSize, size: 2).Select(last => last.UInt16(0) + 1)];
        var hints = data.At(GlyphHeaderSize + 2 * data.Int16(0));
        // Skips the hinting instructions, which are preceded by their length.
        var cursor = hints.At(2 + hints.UInt16(0));
        var flags = ReadFlags(ref cursor, ends[^1]);
        var xs = ReadCoordinates(ref cursor, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref cursor, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]) * unit, flag.HasFlag(PointFlags.OnCurve))).ToArray();
        return [.. ends.Zip(ends[1..], (from, to) => Flatten(points[from..to]).ToArray())];
    }

    private List<Vector2[]> CompoundContours(FontTable part)
    {
        var flags = (PartFlags)part.UInt16(0);
        var wide = flags.HasFlag(PartFlags.WideOffsets);
        // The glyph's number is at 2 and the offsets follow at 4, as two words or two signed
        // bytes, which decides where the factors begin.
        var offset = wide ? new Vector2(part.Int16(4), part.Int16(6)) : new Vector2((sbyte)part.Byte(4), (sbyte)part.Byte(5));
        var factors = part.At(wide ? 8 : 6);
        var (shape, factorCount) =
            flags.HasFlag(PartFlags.Scaled) ? (Matrix3x2.CreateScale(Factor(0)), 1)
            : flags.HasFlag(PartFlags.ScaledByAxis) ? (Matrix3x2.CreateScale(Factor(0), Factor(1)), 2)
            : flags.HasFlag(PartFlags.Transformed) ? (new Matrix3x2(Factor(0), Factor(1), Factor(2), Factor(3), 0, 0), 4)
            : (Matrix3x2.Identity, 0);

        // The shape is applied before the offset, so the offset itself is not scaled. The next
        // part begins right after this one's factors, which are 0, 1, 2 or 4 words.
        return
        [
            .. Contours(part.UInt16(2))
                .Select(contour => Array.ConvertAll(contour, at => Vector2.Transform(at, shape) + offset * unit)),
            .. flags.HasFlag(PartFlags.MoreParts) ? CompoundContours(factors.At(2 * factorCount)) : [],
        ];

        // Factors are fixed-point numbers with 14 binary places: 16384 is 1 and 8192 is 0.5.
        float Factor(int index) => factors.Int16(2 * index) / (float)(1 << 14);
    }
}
