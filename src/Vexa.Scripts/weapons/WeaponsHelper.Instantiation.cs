namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Gives the character a copy of the weapon, as a new entry of the slot with that index.</summary>
    public static void InstantiateWeapon(SceneObject weapon, int index, InventoryManager manager, Controller controller)
    {
        // Inactive, so that the copy never wakes up as an item lying in the level.
        var copy = weapon.Clone(active: false);
        copy.Get<PickupItem>().RemoveNow();
        copy.Active = true;

        var slot = manager.slots[index];
        slot.currentWeaponInSlot = 0;
        slot.weaponSlotInGame.Add(new CharacterHelper.Weapon { weapon = copy });
        manager.hasAnyWeapon = true;
        manager.allWeaponsCount++;
        SetWeaponController(copy, weapon, manager, controller);
    }

    /// <summary>Loads a new copy of a weapon, puts it into its owner's hand and starts it.</summary>
    public static void SetWeaponController(
        SceneObject instantiatedWeapon, SceneObject originalWeapon, InventoryManager manager, Controller controller)
    {
        if (instantiatedWeapon.Get<WeaponController>() is not { } weapon) return;

        weapon.OriginalScript = originalWeapon.Get<WeaponController>();
        foreach (var attack in weapon.Attacks)
            attack.curAmmo = attack.AttackType == TypeOfAttack.Grenade ? attack.inventoryAmmo : attack.maxAmmo;

        if (controller.BodyObjects.RightHand is { Exists: true } hand) weapon.Transform.Parent = hand;
        weapon.WeaponManager = manager;
        weapon.Controller = controller;
        weapon.Enabled = true;
    }

    public static void MinigunBarrelRotation(WeaponController weaponController)
    {
        var attack = weaponController.ActiveAttack;
        if (attack is not { AttackType: TypeOfAttack.Minigun, Barrel: { Exists: true } barrel }) return;
        if (weaponController.Controller.ArmsArePaused) return;

        var angles = barrel.Transform.LocalEulerAngles;
        angles[(int)attack.barrelRotationAxes] += weaponController.BarrelRotationSpeed;
        barrel.Transform.LocalEulerAngles = angles;
    }

    public static void ReplaceRunAnimation(Controller controller, MotionClip? animation, float speedMultiplier)
    {
        controller.ClipOverrides[ClipSlot.WeaponRun] = animation;
        controller.ApplyClips();
        controller.anim.Set(AnimParam.RunAnimationMultiplier, speedMultiplier);
    }
}
