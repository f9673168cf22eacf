namespace Brontel.Vexa.Scripts;

/// <summary>The records that a character shares with its camera, weapons and inventory, and the functions on them.</summary>
public static partial class CharacterHelper
{
    /// <summary>Whether a third-person character turns the way it walks, or faces with the camera and strafes.</summary>
    public enum MovementType { Standard, AllDirections }

    /// <summary>How fast a character moves in one camera mode.</summary>
    public sealed class Speeds
    {
        public float NormForwardSpeed = 4, NormBackwardSpeed = 3, NormLateralSpeed = 3;
        public float RunForwardSpeed = 8, RunBackwardSpeed = 6, RunLateralSpeed = 6;
        public float CrouchForwardSpeed = 2, CrouchBackwardSpeed = 1.5f, CrouchLateralSpeed = 1.5f;

        /// <summary>A tenth of this is the rate at which a jump closes in on its top.</summary>
        public float JumpSpeed = 50;
        public float JumpHeight = 2;
    }

    /// <summary>Corrections that line a skeleton up with the aim and the capsule.</summary>
    public sealed class CharacterOffset
    {
        public Vector3 directionObjRotation;
        public Vector3 handsDirectionObjRotation;

        // The upper body's extra turn after it has taken the first-person look.
        public float xRotationOffset, yRotationOffset, zRotationOffset;

        /// <summary>The height of the capsule's centre, negated.</summary>
        public float CharacterHeight = -0.51f;
    }

    /// <summary>The bones of a character that the game works with.</summary>
    public sealed class BodyObjects
    {
        public Transform RightHand = null!;
        public Transform LeftHand = null!;

        /// <summary>The bone that the aim turns.</summary>
        public Transform TopBody = null!;
        public Transform Head = null!;
        public Transform Hips = null!;
    }

    /// <summary>One of the inventory's eight slots.</summary>
    public sealed class InventorySlot
    {
        public int currentWeaponInSlot;

        /// <summary>What the template puts into the slot.</summary>
        public List<WeaponsHelper.WeaponSlotInInventory> weaponSlotInInspector = [new()];

        /// <summary>What the slot holds in play.</summary>
        public List<Weapon> weaponSlotInGame = [];

        /// <summary>The selected entry; none in an empty slot.</summary>
        public Weapon? SelectedEntry =>
            (uint)currentWeaponInSlot < weaponSlotInGame.Count ? weaponSlotInGame[currentWeaponInSlot] : null;
    }

    /// <summary>An inventory entry: a weapon with its ammunition kits, or bare hands.</summary>
    public sealed class Weapon
    {
        public SceneObject? weapon;
        public bool fistAttack;
        public List<Kit> WeaponAmmoKits = [];

        /// <summary>The weapon's component; none for bare hands.</summary>
        public WeaponController? Script => weapon.Exists ? weapon.Get<WeaponController>() : null;

        /// <summary>The entry is a grenade weapon with no grenades left.</summary>
        public bool IsSpent => Script?.ActiveAttack is { AttackType: WeaponsHelper.TypeOfAttack.Grenade, curAmmo: <= 0 };
    }

    /// <summary>A carried health or ammunition kit.</summary>
    public sealed class Kit
    {
        public int AddedValue;
        public Texture? Image;

        /// <summary>Kits with the same id are one kit that stands in several lists.</summary>
        public string? PickUpId;

        /// <summary>The ammunition name that the kit fills; empty fits any attack.</summary>
        public string ammoType = "";

        public bool IsSameAs(Kit other) => other == this || (PickUpId is not null && other.PickUpId == PickUpId);

        public bool Fits(WeaponsHelper.Attack attack) => ammoType.Length == 0 || ammoType == attack.ammoName;
    }
}
