namespace Brontel.Vexa.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through, with its slope on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time, as cubic pieces between keys. Outside its keys it holds the nearest one's value.</summary>
[Shared]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>A curve that comes to rest at each point.</summary>
    public static Curve Eased(params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>A curve that runs straight from each point to the next; the points come in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new Curve(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int from) => from >= 0 && from + 1 < points.Length && points[from + 1].Time > points[from].Time
            ? (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time)
            : 0;
    }

    public float ValueAt(float time)
    {
        if (keys.Length == 0) return 0;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.Lerp(from.Value, to.Value, Maths.Ease(t)) + bend;
    }
}
