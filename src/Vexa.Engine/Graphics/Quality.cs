namespace Brontel.Vexa.Engine;

/// <summary>How much work the picture is worth, from the cheapest up.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The running game's picture quality, which outlives the scene.</summary>
public static class Quality
{
    /// <summary>A number outside the levels, as a stored setting may hold, picks the nearest.</summary>
    public static QualityLevel Level
    {
        get => Runtime.Current.Quality;
        set => Runtime.Current.Quality = (QualityLevel)Math.Clamp((int)value, (int)QualityLevel.Low, (int)QualityLevel.High);
    }
}
