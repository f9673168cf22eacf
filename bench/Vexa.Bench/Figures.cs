namespace Brontel.Vexa.Bench;

/// <summary>Sums up measurements and prints them as lines of <c>key value</c>.</summary>
internal static class Figures
{
    public static void Print(string key, double value) => Console.WriteLine($"{key} {value:0.###}");

    /// <summary>The sample that the given fraction (0 to 1) of all samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double fraction)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(fraction * sorted.Length) - 1)];
    }
}
