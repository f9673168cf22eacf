namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    public enum RotationAxes { X, Y, Z }

    /// <summary>What an enemy does on reaching a waypoint.</summary>
    public enum NextPointAction { NextPoint, RandomPoint, ClosestPoint, Stop }

    /// <summary>One spawn entry of an enemy zone.</summary>
    public sealed class EnemyToSpawn
    {
        public AIController? aiTemplate;

        /// <summary>The entry spawns only while the zone holds fewer enemies than this.</summary>
        public int count;
        public float spawnTimeout;
        public float currentTime;

        /// <summary>0 spawns in any of the zone's spawn zones, every other value in <see cref="spawnZone"/>.</summary>
        public int currentSpawnMethodIndex;
        public SpawnZone? spawnZone;
        public MovementBehavior? movementBehavior;
    }

    /// <summary>One playable character of a single-player level.</summary>
    public sealed class CharacterInGameManager
    {
        public Template? characterTemplate;
        public SpawnZone? spawnZone;
    }

    /// <summary>A melee attacker who is touching a body, remembered so that one contact hurts once.</summary>
    public sealed class Attacker
    {
        public SceneObject? attackerGO;
        public SceneObject? collider;
        public List<BodyPartCollider> collidersThatTakingDamage = [];
    }
}
