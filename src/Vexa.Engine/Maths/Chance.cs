namespace Brontel.Vexa.Engine;

/// <summary>The running game's seeded random source.</summary>
public static class Chance
{
    private static Random Source => Runtime.Current.Random;

    /// <inheritdoc cref="RandomExtensions.Range(Random, int, int)"/>
    public static int Range(int min, int top) => Source.Range(min, top);

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>Any entry of a list that is not empty, each with equal chance.</summary>
    public static T Pick<T>(IReadOnlyList<T> entries) => Source.Pick(entries);
}
