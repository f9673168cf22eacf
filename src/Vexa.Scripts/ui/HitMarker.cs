namespace Brontel.Vexa.Scripts;

/// <summary>A mark on the screen that shows which way damage came from.</summary>
public sealed class HitMarker : Component
{
    public Vector3 targetPosition;
    public Controller? player;
    public Transform? enemy;
    public float angleBetweenEnemyAndPlayer;

    /// <summary>The distance from the screen's centre, or -1 to run along the screen's edge.</summary>
    public int circleRadius;
}
