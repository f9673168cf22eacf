namespace Brontel.Vexa.Engine;

/// <summary>What a routine yields to pause itself. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool unscaled) => (Duration, IsUnscaled) = (duration, unscaled);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    /// <summary>Waits in scaled time, so for ever while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, unscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, unscaled: true);
}
