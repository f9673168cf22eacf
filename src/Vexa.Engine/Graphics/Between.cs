namespace Brontel.Vexa.Engine;

/// <summary>The limits between which a value is drawn by chance. Written as a number, or as a pair of them.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Draw(Random random) => random.Range(Min, Max);
}
