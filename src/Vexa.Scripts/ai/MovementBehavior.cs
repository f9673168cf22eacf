namespace Brontel.Vexa.Scripts;

/// <summary>A route of waypoints that enemies patrol.</summary>
public sealed class MovementBehavior : Component;
