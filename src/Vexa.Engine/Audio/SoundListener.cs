namespace Brontel.Vexa.Engine;

/// <summary>The player's ears. Of several that are running, the oldest hears.</summary>
public sealed class SoundListener : Component;
