namespace Brontel.Vexa.Engine;

/// <summary>What concerns all sound at once.</summary>
public static class Audio
{
    /// <summary>Holds every sound where it is. It outlives the scene.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Mixer.Paused;
        set => Runtime.Current.Mixer.Paused = value;
    }
}
