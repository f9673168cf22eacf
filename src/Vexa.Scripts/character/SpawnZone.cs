namespace Brontel.Vexa.Scripts;

/// <summary>Marks a box in which characters and enemies appear; its yaw is their heading and does not turn the box.</summary>
public sealed class SpawnZone : Component;
