using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    /// <summary>The attention from which an enemy searches.</summary>
    public const float WarningLevel = 1;

    /// <summary>The attention from which its zone attacks.</summary>
    public const float AttackLevel = 2;

    /// <summary>The waypoint index of an enemy that follows no route.</summary>
    public const int NoWayPoint = -1;

    // What the enemy works with.
    public AIArea? aiArea;
    public AIAttack aiAttack = null!;
    public NavigationAgent agent = null!;
    public NavMeshAgentParameters navMeshAgentParameters = new();
    public GameManager? gameManager;

    // Its character.
    public EnemyStates State;

    /// <summary>Without states, whatever it notices raises the alarm at once.</summary>
    public bool UseStates = true;

    /// <summary>A lookout, who turns but never walks.</summary>
    public bool observer;

    /// <summary>It strafes while it attacks.</summary>
    public bool allSidesMovement;

    // The players.
    /// <summary>The player whom the zone has given it.</summary>
    public Controller? globalTarget;

    /// <summary>A player close by who is nearer than that one.</summary>
    public Controller? closestTarget;
    public Opponent? lastOpponentWhoHitThisEnemy;
    public List<Opponent> allPlayersInScene = [];

    /// <summary>Records to take out of the registry once the scan has finished walking it.</summary>
    public List<Opponent> playersToRemove = [];
    public List<Opponent> allPlayersSeenByEnemy = [];

    /// <summary>The zone's records of the players heard, kept by the hit boxes.</summary>
    public List<Opponent> allPlayersHeardByEnemy = [];

    // Sight.
    /// <summary>The eye.</summary>
    public Transform directionObject = null!;
    public float DistanceToSee = 30;

    /// <summary>The height that the cone of vision spans at its far end.</summary>
    public float HeightToSee = 20;
    public float peripheralHorizontalAngle = 60, centralHorizontalAngle = 30;
    public bool InSmoke, enemyInGrass;
    [NotCloned]
    public Hit[] visionHits = new Hit[20];

    // Attention.
    public float attentionValue;

    /// <summary>Seconds since it last saw, heard or felt anything.</summary>
    public float increaseAttentionValueTimer;
    public bool canReduceAttentionValue;
    public bool damageTakenFromPlayer;

    // Movement.
    /// <summary>It walks as fast as its clips travel, not at the speeds below.</summary>
    public bool RootMotionMovement = true;
    public float SpeedOffset = 1;
    public float walkForwardSpeed = 2, runForwardSpeed = 3, runBackwardSpeed = 1, runLateralSpeed = 1;
    public float currentSpeed;
    public bool agentIsStopped;

    /// <summary>The agent, and not a clip's root motion, moves the body.</summary>
    public bool adjustAgentPosition;
    public float desiredRotationAngle;
    public Quaternion desiredRotation;

    // Patrol, watch and search.
    public MovementBehavior? MovementBehaviour;
    public int currentWayPointIndex = NoWayPoint, previousWayPointIndex = NoWayPoint;
    public bool isMovementPause;

    /// <summary>The action of the waypoint at which it stands has been taken.</summary>
    public bool isNextAction;
    public float monitoringTimer;
    public Vector3 currentMonitoringDirection;
    public List<Transform> pointsToCheckForThisEnemy = [];

    /// <summary>The search point or strafe point that it walks to.</summary>
    public Transform? currentPointToMove;

    // Attack.
    /// <summary>Only the first entry is used.</summary>
    public List<EnemyAttack> Attacks = [new()];

    /// <summary>The attack distance as a percentage of <see cref="DistanceToSee"/>.</summary>
    public float attackDistancePercent = 50;

    /// <summary>Seconds within the attack distance since the last shot.</summary>
    public float rateOfAttack;
    public bool inAttackZone;

    /// <summary>The target lies farther round than the upper body turns.</summary>
    public bool targetOutOfSight;
    public bool notSeeTarget;

    /// <summary>The pivot of the upper body's aim.</summary>
    public Transform? bodyDirectionObject;
    public SceneObject? Weapon;
    public Material? trailMaterial;

    // Health.
    public float EnemyHealth = 100;

    /// <summary>Full health on the bar.</summary>
    public float healthValuePercent;
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>A humanoid's bones with hit boxes: 0 and 1 the trunk, 2 the head, 3 to 6 the legs, 7 to 10 the arms.</summary>
    public List<Transform?> BodyParts = [.. new Transform?[Controller.BodyPartCount]];
    public List<GenericCollider> genericColliders = [];
    public List<BodyPartCollider> allBodyColliders = [];
    public List<Helper.Attacker> attackers = [];
    public List<Texture?> BloodHoles = [null];

    /// <summary>The least time between two flinches.</summary>
    public float damageAnimationTimeout;
    public float currentDamageAnimationTime;
    public int currentDamageAnimationIndex;

    /// <summary>The body that an enemy which is not humanoid leaves behind.</summary>
    public Template? ragdoll;
    public float destroyRagdollTime = 10;

    // Animation.
    public Animator anim = null!;
    public bool isHuman;
    public AnimationGraph AnimatorController = null!;
    public ClipOverrideSet newController = null!;
    public Helper.AnimationClipOverrides ClipOverrides = null!;
    public MotionClip? IdleAnimation, AttackIdleAnimation, CrouchIdleAnimation, WalkAnimation, RunAnimation;
    public MotionClip? LeftRotationAnimation, RightRotationAnimation;
    public List<MotionClip?> FindAnimations = [], DamageAnimations = [];
    public MotionClip?[] AllSidesMovementAnimations = new MotionClip?[EnemyClipSlot.Strafes.Length];
    public string[] allSidesMovementOverrideAnimations = [.. EnemyClipSlot.Strafes];

    // Sound.
    public SoundSource? FeetAudioSource, AudioSource;

    /// <summary>The kind of enemy, which selects its footsteps.</summary>
    public int EnemyTag;

    // Bars and minimap.
    public bool UseHealthBar = true;
    public Canvas? StateCanvas, HealthCanvas;
    public Picture? yellowImg, redImg, healthBarValue;
    public Picture? blipRawImage;
    public Texture? blipMainTexture, blipDeathTexture;

    /// <summary>Tints the icon unless it is wholly transparent.</summary>
    public Color blipColor = new(1, 1, 1, 0);

    // What the master's stream last said.
    public int closestTargetCurId;
    public Vector3 agentDestination;

    public EnemyAttack Attack => Attacks[0];

    /// <summary>The player that it faces and aims at.</summary>
    public Controller? AimedPlayer => closestTarget.Exists && !Attack.IsCloseRange ? closestTarget : globalTarget;

    internal bool NoticesPlayer => allPlayersSeenByEnemy.Count > 0 || allPlayersHeardByEnemy.Count > 0;

    internal float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);
}
