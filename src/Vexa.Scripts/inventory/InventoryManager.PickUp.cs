using static Brontel.Vexa.Scripts.PickupItem;

namespace Brontel.Vexa.Scripts;

// Picking up and dropping.
public sealed partial class InventoryManager
{
    private const float PickUpRayLength = 100;
    private const float TopDownReach = 2;
    private const float DropSpeed = 5;
    private const float DropInterval = 1;
    private const int DropIdLength = 20;

    private bool canDropWeapon = true;

    public void UIPickUp() => pickUpUiButton = true;

    /// <summary>Throws the held weapon forward, where it becomes an item.</summary>
    public void DropWeapon(bool getNewWeapon)
    {
        if (!HoldsSelectedWeapon || Held is not { } weapon || SelectedEntry is not { } entry) return;
        if (!IsCopy && !MayDrop(weapon, getNewWeapon)) return;

        PlayOnce(weapon.DropWeaponAudio);
        (WeaponController, currentWeapon) = (null, null);
        weapon.Enabled = false;
        var item = weapon.Get<PickupItem>() ?? MakeItemOf(weapon);
        item.Release(droppedBy: Get<NetworkObject>()?.NetworkId ?? 0);
        var aim = Controller.InFirstPerson ? Controller.View : Controller.DirectionObject;
        if (!IsCopy) DropDirection = DropSpeed * aim.Forward;
        Throw(weapon);

        ReserveAmmo.AddRange(entry.WeaponAmmoKits.FindAll(kit => !ReserveAmmo.Exists(kit.IsSameAs)));
        Slot.weaponSlotInGame.Remove(entry);

        // The entry after the dropped one has moved into its place; after the last one of a slot the next slot follows.
        if (!getNewWeapon) HandsOnly(sendToNetwork: false);
        else if (SelectUsable(Slot.currentWeaponInSlot, plus: true)) TakeSelectedEntry(sendToNetwork: false);
        else FindWeapon(plus: true, sendToNetwork: false);

        Sender?.DropWeapon(getNewWeapon);
        canDropWeapon = false;

        // The wait belongs to the item, so that it outlasts a character who dies in the meantime.
        item.StartRoutine(DropTimeOut(entry));
    }

    protected override void OnContactBegin(Collider other)
    {
        if (inMultiplayerLobby || IsCopy) return;
        if (other.Get<PickupItem>() is { IsAvailable: true, method: not PickUpMethod.Raycast } item) Take(item);
    }

    private void CheckPickUp()
    {
        if (Controller.ArmsArePaused) return;

        var canLook = !HandsAreBusy && !(Held is { isAimEnabled: true } && Controller.InFirstPerson);
        var item = itemInReach = canLook ? ItemInReach() : null;
        if (item is null || !(Controller.Pressed(PlayerAction.PickUp) || pickUpUiButton)) return;

        Take(item);
        pickUpUiButton = false;
    }

    private PickupItem? ItemInReach()
    {
        var look = Controller.InTopDown
            ? new Ray(Controller.BodyObjects.Head.Position + Transform.Forward * TopDownReach, Vector3.Down)
            : new Ray(Controller.View.Position, Controller.View.Forward);
        return Physics.CastRay(look, out var hit, PickUpRayLength, Helper.layerMask())
            && hit.Collider?.Get<PickupItem>() is { IsAvailable: true, method: not PickUpMethod.Collider } item
            && hit.Distance <= item.distance
                ? item
                : null;
    }

    private void Take(PickupItem item)
    {
        item.PickUpObject(SceneObject);
        currentPickUpId = item.pickUpId;
        Sender?.PickUp();

        // One walks on with the wheel open, and a weapon taken so becomes its slot's choice: the wheel has to show it.
        if (!inventoryIsOpened) return;
        RefillWheel(Words.Weapon);
        RefillWheel(Words.Health);
        RefillWheel(Words.Ammo);
    }

    private bool MayDrop(WeaponController weapon, bool getNewWeapon) =>
        canDropWeapon && hasAnyWeapon && hasWeaponTaken && !Controller.ArmsArePaused && !Controller.AdjustmentScene
        && !(getNewWeapon && (weapon.isAimEnabled || weapon.isReloadEnabled))
        && weapon.ActiveAttack.AttackType != WeaponsHelper.TypeOfAttack.Grenade
        && Scene.Find<RoomManager>() is not { GameStarted: false };

    private PickupItem MakeItemOf(WeaponController weapon)
    {
        if (!IsCopy) DropIdMultiplayer = Helper.GenerateRandomString(DropIdLength);
        return weapon.SceneObject.Add(new PickupItem
        {
            Enabled = false,
            type = TypeOfPickUp.Weapon,
            blipTexture = weapon.blipImage,
            inventorySlot = currentSlot + 1,
            pickUpId = DropIdMultiplayer,
        });
    }

    private void Throw(WeaponController weapon)
    {
        // The hand targets hang on the character's bones, and go with the weapon.
        foreach (var target in weapon.IkObjects.All) target?.Parent = weapon.Transform;
        Helper.ChangeLayersRecursively(weapon.Transform, LayerName.Default);
        weapon.Transform.Parent = null;

        // It starts among the hit boxes of arms and chest, which would hold it fast.
        if (weapon.Get<RigidBody>() is { } body) (body.Velocity, body.PassesThrough) = (DropDirection, Transform);
        LetFall(weapon.SceneObject);
    }

    private IEnumerable<Wait> DropTimeOut(CharacterHelper.Weapon curWeapon)
    {
        yield return Wait.Seconds(DropInterval);
        canDropWeapon = true;
        if (curWeapon.weapon?.Get<PickupItem>() is not { IsTaken: false } item) yield break;

        item.Enabled = true;
        item.Get<WeaponController>()?.ForgetHolder();
    }
}
