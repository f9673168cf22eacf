namespace Brontel.Vexa.Scripts;

public sealed partial class InventoryManager
{
    public const int SlotCount = 8;

    public Controller Controller = null!;

    // What is carried.
    public CharacterHelper.InventorySlot[] slots = [new(), new(), new(), new(), new(), new(), new(), new()];
    public List<CharacterHelper.Kit> HealthKits = [];

    /// <summary>Ammunition kits that no carried weapon takes.</summary>
    public List<CharacterHelper.Kit> ReserveAmmo = [];

    /// <summary>The number of entries that the loadout created.</summary>
    public int allWeaponsCount;
    public int currentSlot, currentAmmoKit, currentHealthKit;

    // What is held.
    public WeaponController? WeaponController;
    public SceneObject? currentWeapon;

    /// <summary>A weapon is held or being drawn.</summary>
    public bool hasAnyWeapon;

    /// <summary>The draw has ended.</summary>
    public bool hasWeaponTaken;

    /// <summary>The draw has finished setting the arm layer; a switch clears it.</summary>
    private bool firstLayerSet;

    // A pending switch: to the selected weapon, or to bare hands.
    public bool hasWeaponChanged;
    public bool hideAllWeapons;

    // The wheel, and the selection it was opened on.
    public bool inventoryIsOpened;
    public bool pressInventoryButton;
    public int previousSlot, previousWeaponInSlot;

    // Picking up and dropping.
    /// <summary>The item within reach that the aim rests on, which the key would take.</summary>
    public PickupItem? itemInReach;

    /// <summary>The aim rests on an item within reach.</summary>
    public bool isPickUp => itemInReach is not null;
    public bool pickUpUiButton;
    public string? currentPickUpId, DropIdMultiplayer;
    public Vector3 DropDirection;

    // Bare hands.
    public float RateOfAttack = 0.7f;
    public float FistDamage = 20;
    public Texture? FistIcon;
    public Sound? fistAttackAudio;
    public BoxCollider? LeftHandCollider, RightHandCollider;
    public MotionClip? HandsIdle, HandsWalk, HandsRun;
    public List<MotionClip?> fistAttackHandsAnimations = [];
    public List<MotionClip?> fistAttackFullBodyAnimations = [];
    public int animationIndex;
    public int lastAttackAnimationIndex = -1;
    public bool activeAimByGamepadButton;

    // Weights of inverse kinematics: of the hands, of the head, and of the hands in the tuning scene.
    public float SmoothIKSwitch;
    public float SmoothHeadIKSwitch;
    public float DebugIKValue = 1;

    // Effects.
    /// <summary>Draws the path of a grenade.</summary>
    public Line? LineRenderer;
    public Material? trailMaterial;
    public Template? BloodProjector;
    public RenderTarget? ScopeScreenTexture;

    /// <summary>The time since the last flash grenade was seen.</summary>
    public float flashTimeout;

    /// <summary>The selected entry of the current slot; none when that is empty.</summary>
    public CharacterHelper.Weapon? SelectedEntry => slots[currentSlot].SelectedEntry;

    /// <summary>A bare-hands entry is carried.</summary>
    public bool HasFistAttack => Array.Exists(slots, slot => slot.weaponSlotInGame.Exists(entry => entry.fistAttack));
}
