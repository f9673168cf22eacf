namespace Brontel.Vexa.Scripts;

/// <summary>The records of enemies and their zones, and the functions on them.</summary>
public static partial class AIHelper
{
    public enum EnemyStates { Waypoints, Warning, Attack }

    public enum AttackTypes { Bullets, Rockets, Fire, Melee }

    /// <summary>A player as a zone or an enemy knows him.</summary>
    public sealed class Opponent
    {
        public SceneObject? player;
        public Controller? controller;
        public bool inSight, hearPlayer, isObstacle;
    }

    /// <summary>A body collider of an enemy that is not humanoid.</summary>
    public sealed class GenericCollider
    {
        public Collider? collider;
        public float damageMultiplier;
    }

    /// <summary>How an enemy attacks.</summary>
    public sealed class EnemyAttack
    {
        public AttackTypes AttackType;
        public int Damage;
    }

    public static bool IsObstacle(
        Vector3 targetPoint, Vector3 currentPoint, bool considerGrass, ref bool isObstacle, Hit[] visionHits) => isObstacle;
}
