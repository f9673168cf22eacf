namespace Brontel.Vexa.Engine;

/// <summary>The layers that the engine itself knows, and masks: integers with one bit for each of the 32 layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 5;

    public const int All = ~0;

    /// <summary>How many layers there are, numbered from 0: one to each bit of a mask.</summary>
    public const int Count = 32;

    public static int Mask(int layer) => 1 << layer;

    public static bool InMask(int mask, int layer) => (mask & Mask(layer)) != 0;
}
