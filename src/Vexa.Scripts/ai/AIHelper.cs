namespace Brontel.Vexa.Scripts;

/// <summary>The records of enemies and their zones, and the functions on them.</summary>
public static partial class AIHelper
{
    public enum EnemyStates { Waypoints, Warning, Attack, FindAfterAttack }

    public enum AttackTypes { Bullets, Rockets, Fire, Melee }

    /// <summary>A player as a zone or one enemy knows him. Records with the same controller name the same player.</summary>
    public sealed class Opponent
    {
        public SceneObject? player;
        public Controller? controller;
        public List<AIController> enemiesWhoAttackPlayer = [];
        public bool seePlayersHead, seePlayersHips;

        /// <summary>He is seen in the central cone of vision.</summary>
        public bool seeDirectly;

        /// <summary>The last point tested lay in the cone of vision, hidden or not.</summary>
        public bool inSight;
        public bool hearPlayer;
        public bool isObstacle;

        public bool IsSeen => seePlayersHead || seePlayersHips;

        public bool IsAlive => controller.Exists && controller.PlayerHealth > 0;

        public static Opponent For(Controller controller) => new() { player = controller.SceneObject, controller = controller };

        public void LoseSight() => seePlayersHead = seePlayersHips = seeDirectly = inSight = false;
    }

    /// <summary>One waypoint of a route.</summary>
    public sealed class CheckPoint
    {
        public SceneObject? point;

        /// <summary>The pause taken before setting off towards this waypoint.</summary>
        public float waitTime;
        public Helper.NextPointAction action;
    }

    /// <summary>How an enemy attacks.</summary>
    public sealed class EnemyAttack
    {
        public AttackTypes AttackType;

        /// <summary>For one hit, or for a second of flame.</summary>
        public int Damage = 5;

        /// <summary>How far, in metres, the aim point may stray to either side.</summary>
        public float Scatter = 1;

        /// <summary>Seconds between two shots.</summary>
        public float RateOfAttack = 0.5f;

        /// <summary>What a reload puts into <see cref="CurrentAmmo"/>: volleys, or seconds of flame.</summary>
        public float InventoryAmmo = 20;
        public float CurrentAmmo = 20;
        public bool UseReload;

        public Template? Rocket, Fire, MuzzleFlash, Explosion;
        public List<Transform?> AttackSpawnPoints = [];
        public Sound? AttackAudio;
        public List<MotionClip?> MeleeAttackAnimations = [];
        public MotionClip? HandsAttackAnimation, HandsIdleAnimation, HandsReloadAnimation;

        /// <summary>The triggers of a flame or a blow. A flame's belong to the spawn points with the same index.</summary>
        public List<BoxCollider?> DamageColliders = [];

        /// <summary>Flames and blows only reach the player whom the enemy has walked up to.</summary>
        public bool IsCloseRange => AttackType is AttackTypes.Fire or AttackTypes.Melee;
    }

    /// <summary>One hit zone of an enemy that is not humanoid.</summary>
    public sealed class GenericCollider
    {
        public Collider? collider;
        public float damageMultiplier;
    }

    /// <summary>The size of an enemy as its navigation agent has it.</summary>
    public sealed class NavMeshAgentParameters
    {
        public float radius = 0.5f;
        public float height = 2;

        /// <summary>Has no effect while all agents share one kind of navigation mesh.</summary>
        public int agentType;
    }

    extension(List<Opponent> records)
    {
        /// <summary>The first record of a character. All characters that are gone count as one.</summary>
        public Opponent? RecordOf(Controller? character)
        {
            foreach (var record in records)
                if (IsSameCharacter(record.controller, character)) return record;
            return null;
        }

        internal Opponent? RecordWithId(int networkId) =>
            records.Find(record => MultiplayerHelper.IdOf(record.controller) == networkId);

        internal void RemoveRecordOf(Controller? character)
        {
            if (records.RecordOf(character) is { } record) records.Remove(record);
        }

        internal void Register(Controller character)
        {
            if (records.RecordOf(character) is null) records.Add(Opponent.For(character));
        }
    }

    internal static bool IsSameCharacter(Controller? one, Controller? other) => one == other || (!one.Exists && !other.Exists);
}
