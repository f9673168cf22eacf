namespace Brontel.Vexa.Scripts;

/// <summary>Marks a scene for tuning poses, in which characters stand still and answer only the camera key.</summary>
public sealed class Adjustment : Component;
