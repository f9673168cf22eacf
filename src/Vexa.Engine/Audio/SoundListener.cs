namespace Brontel.Vexa.Engine;

/// <summary>The player's ears. Of several that are running, the oldest of the highest rank hears.</summary>
public sealed class SoundListener : Component
{
    public int Rank { get; set; }
}
