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

    // The arm layer that is seen in third person and from above has slots of its own for these, which the same clips fill
    // unless a weapon brings others for that view.
    public const string SeenIdle = "_SeenIdle";
    public const string SeenWalk = "_SeenWalk";
    public const string SeenAttack = "_SeenAttack";
    public const string SeenTake = "_SeenTake";

    /// <summary>The slot of the seen arms that answers one of the first-person arms, if there is one.</summary>
    public static string? SeenOf(string slot) => slot switch
    {
        WeaponIdle => SeenIdle,
        WeaponWalk => SeenWalk,
        WeaponAttack => SeenAttack,
        TakeWeapon => SeenTake,
        _ => null,
    };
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
