namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    // The owner; a weapon that lies in the level has none.
    public Controller Controller = null!;
    public InventoryManager WeaponManager = null!;
    public CharacterHelper.BodyObjects BodyObjects = null!;
    public ProjectSettings? projectSettings;

    /// <summary>The component of the template that this weapon was made from.</summary>
    public WeaponController? OriginalScript;
    public bool PickUpWeapon;

    // What kind of weapon it is.
    public List<WeaponsHelper.Attack> Attacks = [new()];
    public WeaponsHelper.WeaponAnimation characterAnimations = new();
    public CharacterHelper.BobbingValues bobbingValues = new();
    public WeaponsHelper.WeaponWeight weight;
    public int numberOfUsedHands = 2;
    public bool isShotgun;
    public bool autoReload;
    public Texture? weaponImage, blipImage;
    public Sound? DropWeaponAudio, PickUpWeaponAudio;

    /// <summary>The fire mode that bullet attacks start in.</summary>
    public int bulletTypeInspectorTab;

    // A preview of the crosshair, hidden in play.
    public Canvas? inspectorCanvas;
    public Picture? upPart, leftPart, rightPart, downPart, middlePart;

    // Attacking.
    public int currentAttack;

    /// <summary>The draw is over.</summary>
    public bool canAttack;
    public bool uiButtonAttack;

    /// <summary>The time since the last attack.</summary>
    public float rateOfAttackTimer;
    public float _scatter;
    public float BarrelRotationSpeed;
    public bool attackAudioPlay;
    public bool canDrawGrenadesPath = true;
    public int animationIndex, crouchAnimationIndex;
    public int lastAttackAnimationIndex = -1, lastCrouchAttackAnimationIndex = -1;

    // The last shot.
    public Vector3 Direction, LastDirection;
    public Hit Hit;
    public Transform? tempCamera;

    /// <summary>This weapon's sparks that still exist.</summary>
    public List<Transform> bulletHitsDecals = [];

    // Reloading: running, and accepted but not finished.
    public bool isReloadEnabled;
    public bool reloadProcessHasBeenStarted;

    // Aiming.
    public bool activeAimMode = true;

    /// <summary>In third person an attack first enters aim.</summary>
    public bool aimForAttack = true;
    public float aimingSpeed = 1;
    public bool isAimEnabled;
    public bool activeAimByGamepadButton;
    public bool aimWhileJumping;

    /// <summary>Aim may be toggled: the last change has settled.</summary>
    public bool aimTimeout = true;

    /// <summary>Aiming in third person goes on into first person.</summary>
    public bool switchToFpCamera;

    /// <summary>That is suspended until the aim pose has settled.</summary>
    public bool wasSetSwitchToFP;

    // Scope and full-screen sight; the depths are fields of view.
    public bool useScope;
    public SceneObject? ScopeScreen;
    public float scopeDepth;
    public bool useAimTexture;
    public Texture? AimCrosshairTexture;
    public float aimTextureDepth;

    // Pose sets: as configured, and the working copies that the hands read.
    public List<WeaponsHelper.WeaponInfo> WeaponInfos = [new()];
    public List<WeaponsHelper.WeaponInfo> CurrentWeaponInfo = [new()];
    public List<WeaponsHelper.IKSlot> IkSlots = [new()];
    public int settingsSlotIndex, lastSettingsSlotIndex;
    public WeaponsHelper.IKObjects IkObjects = new();

    // Which poses the set in use defines.
    public bool CanUseIK, CanUseElbowIK, CanUseWallIK, CanUseCrouchIK, CanUseAimIK;

    // Pose transitions: each flag is cleared to start one, and set when the hands have arrived.
    public bool setHandsPositionsAim = true;
    public bool setHandsPositionsObjectDetection = true;
    public bool setHandsPositionsCrouch = true;
    public float aimTimer, crouchTimer;

    /// <summary>The next crouch transition snaps.</summary>
    public bool setCrouchHandsFirstly = true;
    public bool ActiveCrouchHands;

    // Walls.
    public bool enableObjectDetectionMode = true;

    /// <summary>The weapon touches an obstacle and is held back.</summary>
    public bool DetectObject;

    /// <summary>The work at the end of a wall transition has been done.</summary>
    public bool applyChanges = true;

    // First-person sway.
    public IKHelper.HandsPositions RightHandPositions = new(), LeftHandPositions = new();

    /// <summary>The pose that the hands sway about has been captured.</summary>
    public bool firstTake;
    public bool canUseSmoothWeaponRotation;
    public bool resetBobbing;

    // The tuning scene.
    public bool ActiveDebug;
    public IKHelper.IkDebugMode DebugMode;
    public bool canUseValuesInAdjustment;
    public bool pinLeftObject;
    public bool hasAimIKChanged, hasWallIKChanged, hasCrouchIKChanged;

    /// <summary>The weapon belongs to a copy of another player's character.</summary>
    public bool isMultiplayerWeapon;

    // One-shot flags, which the network component sends and clears.
    public bool MultiplayerReload, MultiplayerBulletAttack, MultiplayerFire;
    public bool MultiplayerRocket, MultiplayerRocketRaycast, MultiplayerChangeAttack;

    public WeaponsHelper.Attack ActiveAttack => Attacks[currentAttack];
    public WeaponsHelper.WeaponInfo ActivePose => CurrentWeaponInfo[settingsSlotIndex];
}
