namespace Brontel.Vexa.Scripts;

/// <summary>The placeholder clips of the character's animation graph, which a weapon replaces by its own.</summary>
public static class ClipSlot
{
    public const string WeaponIdle = "_WeaponIdle";
    public const string WeaponWalk = "_WeaponWalk";
    public const string WeaponRun = "_WeaponRun";
    public const string WeaponAttack = "_WeaponAttack";
    public const string WeaponReload = "_WeaponReload";
    public const string TakeWeapon = "_TakeWeapon";
    public const string FullBodyMelee = "_FullbodyMeleeAttack";
    public const string FullBodyCrouchMelee = "_FullbodyCrouchMeleeAttack";
    public const string FullBodyGrenade = "_GrenadeFullBody";
    public const string FullBodyCrouchGrenade = "_GrenadeCrouchFullBody";
}

/// <summary>The events that the character's clips carry, each named for the method that answers it.</summary>
public static class AnimEvent
{
    public const string PlayStepSound = nameof(Controller.PlayStepSound);
    public const string PlayAttackSound = nameof(InventoryManager.PlayAttackSound);
    public const string SpawnShell = nameof(InventoryManager.SpawnShell);
    public const string DropMagazine = nameof(InventoryManager.DropMagazine);
    public const string ChangeMagazineVisibility = nameof(InventoryManager.ChangeMagazineVisibility);
    public const string ChangeParent = nameof(InventoryManager.ChangeParent);
    public const string LaunchGrenade = nameof(InventoryManager.LaunchGrenade);
    public const string TakeNewGreande = nameof(InventoryManager.TakeNewGreande);
}
