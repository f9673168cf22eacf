namespace Brontel.Vexa.Scripts;

/// <summary>A route of waypoints, which any number of enemies can patrol.</summary>
public sealed class MovementBehavior : Component
{
    public List<AIHelper.CheckPoint> points = [];
}
