namespace Brontel.Vexa.Content;

/// <summary>The moments of a reload, at which its sound and the hands meet. It lasts as long as its sound.</summary>
internal static class ReloadMoments
{
    /// <summary>A share of a change of magazines.</summary>
    public const float MagazineOut = 0.22f, MagazineIn = 0.6f, Racked = 0.72f;

    /// <summary>Seconds into the loading of a tube.</summary>
    public const float RoundSeated = 1.4f;

    /// <summary>The seconds at which a shotgun's shells go in.</summary>
    public static ReadOnlySpan<float> ShellsPushed => [0.55f, 0.95f, 1.35f];
}
