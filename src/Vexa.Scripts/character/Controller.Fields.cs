namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    public const int BodyPartCount = 11;

    /// <summary>What the standing heights read until they have been measured.</summary>
    public const float Unmeasured = -1;

    private const int NoArea = -1;

    // The last gamepad binding has no reader.
    private const int AxisLatchCount = ProjectSettings.GamepadBindingCount - 1;

    public enum Direction { Forward, Backward, Left, Right, Stationary, ForwardLeft, ForwardRight, BackwardLeft, BackwardRight }

    // What the character works with.
    public CharacterMover CharacterController = null!;
    public InventoryManager inventoryManager = null!;
    public CameraController CameraController = null!;
    public SceneObject thisCamera = null!;
    public CharacterSync? CharacterSync;
    public UIManager? UIManager;
    public ProjectSettings projectSettings = null!;

    // Its role in the scene.
    public bool ActiveCharacter;
    public bool isPause;
    public bool firstSceneStart = true;
    public bool isCharacterInLobby;
    public bool AdjustmentScene;
    public bool DebugMode;
    public bool inCar;

    /// <summary>The kind of character, which selects its footsteps and its hand poses.</summary>
    public int characterTag;

    // Bindings, converted from the settings.
    public Key[] _keyboardCodes = [];
    public Key[] _gamepadCodes = [];
    public string[] _gamepadAxes = [];
    public string[] _gamepadButtonsAxes = [];
    public bool[] hasAxisButtonPressed = new bool[AxisLatchCount];

    // Skeleton and animation.
    public Animator anim = null!;
    public AnimationGraph characterAnimatorController = null!;
    public ClipOverrideSet newController = null!;
    public Helper.AnimationClipOverrides ClipOverrides = null!;
    public CharacterHelper.BodyObjects BodyObjects = new();
    public CharacterHelper.CharacterOffset CharacterOffset = new();
    public IKHelper.FeetIKVariables IKVariables = new();

    /// <summary>The weight of the feet placement.</summary>
    public float SmoothIKSwitch = 1;

    /// <summary>The arm layer that holds the weapon in the current camera mode.</summary>
    public int currentAnimatorLayer;

    // Camera.
    public CharacterHelper.CameraType TypeOfCamera;
    public CharacterHelper.CameraParameters CameraParameters = new();

    /// <summary>The camera hangs above the character, who is otherwise in third person.</summary>
    public bool tdModeLikeTp;
    public float changeCameraTypeTimeout;
    public bool SmoothCameraWhenMoving = true;
    public bool CameraFollowCharacter = true;

    // Locomotion.
    public CharacterHelper.MovementType movementType;
    public CharacterHelper.Speeds FPSpeed = new(), TPSpeed = new(), TDSpeed = new();

    /// <summary>A factor on the root motion.</summary>
    public float TPspeedOffset = 1;

    /// <summary>Divides every speed; the held weapon sets it by its weight.</summary>
    public float speedDevider = 1;
    public float CurrentSpeed;
    public Direction MoveDirection;

    /// <summary>This frame's raw movement input.</summary>
    public Vector3 directionVector;
    public Vector3 MoveVector;
    public Quaternion CurrentRotation;
    public bool hasMoveButtonPressed;

    // Stance and ground.
    public bool isSprint, isJump, isCrouch;
    public bool activeJump = true;
    public float CrouchHeight = 0.5f;

    /// <summary>The height of the hips above the ground.</summary>
    public float defaultHeight = Unmeasured;
    public float headHeight = Unmeasured;

    /// <summary>The height that the capsule's centre is heading for.</summary>
    public float defaultCharacterCenter;
    public float currentCharacterControllerCenter;

    /// <summary>A vertical speed, not an acceleration.</summary>
    public float currentGravity;

    // Upper-body aim and hands.
    public Transform DirectionObject = null!;
    public Transform? handDirectionObject;

    /// <summary>The probe with which the held weapon feels for walls.</summary>
    public Transform? ColliderToObjectsDetection;
    public float bodyRotationUpLimit_y, bodyRotationDownLimit_y, bodyRotationUpLimit_x, bodyRotationDownLimit_x;

    /// <summary>The last turn towards the aim point was cut short by a pitch limit.</summary>
    public bool bodyLimit;
    public float hipsAngleX, spineAngleX;

    /// <summary>The centre of the first-person pitch range.</summary>
    public float middleAngleX;
    public Vector3 BodyLocalEulerAngles;
    public Quaternion RotationAngle;

    /// <summary>The weapon sways after the first-person look.</summary>
    public bool smoothWeapons = true;

    // Health.
    public float PlayerHealth = 100;

    /// <summary>Full health on the bar that floats above a remote copy.</summary>
    public float PlayerHealthPercent = 100;

    /// <summary>Full health on the head-up display.</summary>
    public float healthPercent;
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>The bones with hit boxes: 0 and 1 the trunk, 2 the head, 3 to 6 the legs, 7 to 10 the arms.</summary>
    public List<Transform?> BodyParts = [.. new Transform?[BodyPartCount]];
    public List<Helper.Attacker> colliderAttackers = [];
    public List<Texture?> BloodHoles = [null];
    public List<HitMarker> hitMarkers = [];
    public string? KillerName;
    public Texture? KilledWeaponImage;

    // What enemies hear and know.
    public SoundSource? FeetAudioSource;
    public SphereCollider? noiseCollider;
    public float IdleNoise, MovementNoise, SprintMovementNoise, CrouchIdleNoise, CrouchMovementNoise;
    public float noiseRadius;
    public bool inGrass;
    public bool onNavMesh;

    /// <summary>The one-bit mask of the navigation area under the character, or -1.</summary>
    public int currentNavMeshArea = NoArea;

    // Minimap.
    public Picture? blipRawImage;
    public Texture? blipMainTexture, blipMultiplayerTexture, blipDeathTexture;

    // Matches.
    /// <summary>This is a copy of another player's character.</summary>
    public bool isMultiplayerCharacter;
    public string? CharacterName;
    public MultiplayerHelper.Teams MyTeam;
    public MultiplayerHelper.CanKillOthers CanKillOthers;
    public bool oneShotOneKill;
    public Picture? PlayerHealthBar, PlayerHealthBarBackground;
    public Color opponentColor = Color.Red, teammateColor = Color.Green;

    // One-shot flags, which the network component sends and clears.
    public bool multiplayerCrouch;
    public bool changeCameraType;

    public bool InFirstPerson => TypeOfCamera == CharacterHelper.CameraType.FirstPerson;
    public bool InThirdPerson => TypeOfCamera == CharacterHelper.CameraType.ThirdPerson;
    public bool InTopDown => TypeOfCamera == CharacterHelper.CameraType.TopDown;
    public bool InLockedTopDown => InTopDown && CameraParameters.lockCamera;

    /// <summary>The camera looks down from above: in top down, or in its sub-mode that plays like third person.</summary>
    public bool SeenFromAbove => InTopDown || (InThirdPerson && tdModeLikeTp);

    /// <summary>The mode that a switch must ask for to arrive at the present view.</summary>
    public CharacterHelper.CameraType RequestedCamera => SeenFromAbove ? CharacterHelper.CameraType.TopDown : TypeOfCamera;

    /// <summary>The weapon in hand; none with bare hands.</summary>
    public WeaponController? HeldWeapon => inventoryManager?.WeaponController is { Exists: true } weapon ? weapon : null;

    /// <summary>The head-up display, when the character has a user interface.</summary>
    public UIHelper.CharacterUI? HeadUpDisplay => UIManager is { Exists: true } root ? root.CharacterUI : null;

    /// <summary>The character is played with the on-screen controls.</summary>
    public bool UsesTouch => UIHelper.isMobile(projectSettings);
}
