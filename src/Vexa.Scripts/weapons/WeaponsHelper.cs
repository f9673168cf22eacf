namespace Brontel.Vexa.Scripts;

/// <summary>The records that describe weapons, and the functions that aim, fire and place them.</summary>
public static partial class WeaponsHelper
{
    public enum TypeOfAttack { Bullets, Rockets, GrenadeLauncher, Flame, Melee, Grenade, Minigun }

    public enum WeaponWeight { Light, Medium, Heavy }

    /// <summary>The middle part alone; with a left and a right part; or with all four.</summary>
    public enum CrosshairType { OnePart, TwoParts, FourParts }

    /// <summary>One fire mode of a bullet attack.</summary>
    public sealed class BulletsSettings
    {
        public const int SingleShot = 0;
        public const int Automatic = 1;

        public bool Active = true;
        public int weapon_damage;
        public float RateOfShoot = 0.5f;
        public float ScatterOfBullets;
    }

    /// <summary>The character's clips that come with a weapon.</summary>
    public sealed class WeaponAnimation
    {
        public MotionClip? WeaponIdle, TakeWeapon, WeaponWalk, WeaponRun;

        /// <summary>As seen in third person and from above, where the first-person clips play if these are missing.</summary>
        public MotionClip? SeenIdle, SeenWalk, SeenTake;
    }

    /// <summary>An inventory entry as a character's template lists it: a weapon, or bare hands.</summary>
    public sealed class WeaponSlotInInventory
    {
        public Template? weapon;
        public bool fistAttack;
    }

    /// <summary>One way in which a weapon attacks, with its own ammunition.</summary>
    public sealed class Attack
    {
        // The places of the outer parts in crosshairPartsPositions; the middle one comes first.
        public const int TopIndex = 1, BottomIndex = 2, RightIndex = 3, LeftIndex = 4;

        public TypeOfAttack AttackType;

        /// <summary>The damage of one hit, or of one second of flame.</summary>
        public int weapon_damage = 10;

        /// <summary>The least time between two attacks.</summary>
        public float RateOfAttack = 0.5f;
        public float ScatterOfBullets;
        public float attackNoiseRadiusMultiplier = 2;

        /// <summary>The weapon fires by itself at enemies within <see cref="attackDistance"/>.</summary>
        public bool autoAttack;
        public float attackDistance = 50;

        // Ammunition: floats, because a flame burns it by the second.
        public float curAmmo = 12, maxAmmo = 12, inventoryAmmo = 24;
        public string ammoName = "gun";

        // Bullets.
        public List<BulletsSettings> BulletsSettings = [new(), new()];
        public int currentBulletType;
        public bool visualizeBullets = true;
        public bool spawnShellsImmediately = true;
        public Template? MuzzleFlash, Shell;

        // Rockets and grenades.
        public float FlySpeed = 20;
        public float GrenadeExplosionTime = 3;
        public bool ExplodeWhenTouchGround = true;
        public bool showTrajectory = true;
        public bool applyForce = true;
        public bool StickToObject;
        public bool flashExplosion;
        public Template? Explosion;

        // Pieces of the weapon's model.
        public Transform? AttackSpawnPoint, ShellPoint;

        /// <summary>The magazine; for a launcher, the projectile that is copied.</summary>
        public SceneObject? magazine;

        /// <summary>The loaded, visible copy of <see cref="magazine"/>.</summary>
        public List<SceneObject> TempMagazine = [];
        public SceneObject? Barrel;
        public Helper.RotationAxes barrelRotationAxes;

        /// <summary>The trigger of a strike or a flame.</summary>
        public BoxCollider? AttackCollider;

        /// <summary>Flame jets, or a rocket's exhaust.</summary>
        public List<ParticleEmitter?> attackEffects = [];

        public List<MotionClip?> WeaponAttacks = [null];

        /// <summary>The same, one for one, as seen in third person and from above; where one is missing, its twin plays.</summary>
        public List<MotionClip?> SeenAttacks = [];

        public List<MotionClip?> WeaponAttacksFullBody = [null];
        public List<MotionClip?> WeaponAttacksFullBodyCrouch = [null];
        public MotionClip? WeaponAutoShoot, WeaponReload;
        public Sound? AttackAudio, ReloadAudio, NoAmmoShotAudio;

        public CrosshairType sightType;
        public float CrosshairSize = 25;
        public Vector2[] crosshairPartsPositions = [new(0, 0), new(0, 30), new(0, -30), new(30, 0), new(-30, 0)];
        public Texture? UpPart, DownPart, LeftPart, RightPart, MiddlePart;

        /// <summary>The attack lobs a grenade, by hand or from a launcher.</summary>
        public bool IsLobbed => AttackType is TypeOfAttack.Grenade or TypeOfAttack.GrenadeLauncher;

        /// <summary><see cref="Words.Auto"/> if it goes on while the trigger is held, else <see cref="Words.Single"/>.</summary>
        public string InputWord => AttackType switch
        {
            TypeOfAttack.Flame or TypeOfAttack.Minigun => Words.Auto,
            TypeOfAttack.Bullets when currentBulletType == WeaponsHelper.BulletsSettings.Automatic => Words.Auto,
            _ => Words.Single,
        };

        public bool HasBothFireModes =>
            AttackType == TypeOfAttack.Bullets && BulletsSettings is [{ Active: true }, { Active: true }];

        /// <summary>Moves spare rounds into the magazine until one of the two runs out of them, or of room.</summary>
        public void FillMagazine()
        {
            var missing = maxAmmo - curAmmo;
            (curAmmo, inventoryAmmo) =
                inventoryAmmo < missing ? (curAmmo + inventoryAmmo, 0) : (maxAmmo, inventoryAmmo - missing);
        }
    }
}
