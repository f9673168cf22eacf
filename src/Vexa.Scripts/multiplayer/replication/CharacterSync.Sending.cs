using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Telling the other clients what the character does. Each payload starts with the character's network id.
public sealed partial class CharacterSync
{
    private const float NoticeableHealthChange = 0.1f;

    /// <summary>Keeps an event that changes lasting state, for those who join later.</summary>
    private const Retention Kept = Retention.WhileSenderStays;

    /// <summary>The end of the last burst of flame has been sent.</summary>
    private bool sendEvent = true;

    private bool sentCrouch;

    public void ChangeWeapon(bool hasWeapon)
    {
        var slot = weaponManager.currentSlot;
        Send(NetEventCodes.ChangeWeapon, [slot, weaponManager.slots[slot].currentWeaponInSlot, hasWeapon], Kept);
    }

    /// <summary>Re-arms the character everywhere. Newcomers hear of it too, to undo the last round's drops.</summary>
    public void RenewLoadout()
    {
        RaiseEventSender(null, NetEventCodes.ChangeWeapon, Kept);
        weaponManager.RebuildLoadout();
    }

    public void DropWeapon(bool getNewWeapon) =>
        Send(NetEventCodes.DropWeapon, [weaponManager.DropIdMultiplayer, weaponManager.DropDirection, getNewWeapon], Kept);

    public void PickUp()
    {
        if (eventsManager.Exists) eventsManager.PickUp(NetworkId, weaponManager.currentPickUpId);
        else Log.Error("You must add the [PickUp Manger] script to the scene.");
    }

    public void ThrowGrenade(bool fullBody) =>
        Send(NetEventCodes.Grenade, [Rig.Transform.Position, Rig.Transform.Rotation, fullBody]);

    /// <summary>The start or the end of a weapon's strike.</summary>
    public void MeleeAttack(bool value, int animationIndex, int crouchAnimationIndex) =>
        Send(NetEventCodes.MeleeAttack, [value, animationIndex, crouchAnimationIndex], Kept);

    /// <summary>The start or the end of a punch.</summary>
    public void MeleeAttack(bool value, int animationIndex) => Send(NetEventCodes.MeleeAttack, [value, animationIndex], Kept);

    public void Aim() => RaiseEventSender(null, NetEventCodes.Aim);

    public void ChangeTDMode() => RaiseEventSender(null, NetEventCodes.ChangeTDMode);

    /// <summary>Tells of health that was restored.</summary>
    public void UseHealthKit()
    {
        PublishHealth();
        RaiseEventSender(controller.PlayerHealth, NetEventCodes.ChangeHealth, Kept);
    }

    /// <summary>Shows this character's owner a marker that points to the attacker with the given network id.</summary>
    public void CreateHitMark(int id) => RaiseEventSender(id, NetEventCodes.CreateHitMark);

    /// <summary>Shows this character's owner a marker that points to where an attack came from.</summary>
    public void CreateHitMark(Vector3 startPosition) => RaiseEventSender(startPosition, NetEventCodes.CreateHitMark);

    private void RaiseEventSender(object? value, NetEventCodes code, Retention keep = Retention.None) =>
        Send(code, [value], keep);

    private void Send(NetEventCodes code, object?[] values, Retention keep = Retention.None) =>
        Raise(code, [NetworkId, .. values], keep: keep);

    /// <summary>Runs for copies too: whichever client has lowered a character's health tells the rest.</summary>
    private void SendHealthChange()
    {
        if (MathF.Abs(currentHealth - controller.PlayerHealth) <= NoticeableHealthChange) return;
        currentHealth = controller.PlayerHealth;
        PublishHealth();
        Send(NetEventCodes.ChangeHealth, [currentHealth, controller.KillerName ?? ""]);
    }

    /// <summary>Turns what the character and its weapon have flagged in this frame into events.</summary>
    private void SendFlags()
    {
        if (Take(ref controller.changeCameraType))
            RaiseEventSender((int)controller.RequestedCamera, NetEventCodes.ChangeCameraType, Kept);
        if (weaponController is not { } weapon) return;
        weapon.isMultiplayerWeapon = false;

        var (position, rotation) = (Rig.Transform.Position, Rig.Transform.Rotation);
        if (Take(ref weapon.MultiplayerChangeAttack)) RaiseEventSender(null, NetEventCodes.ChangeAttack, Kept);
        SendCrouch();
        if (Take(ref weapon.MultiplayerReload)) RaiseEventSender(null, NetEventCodes.Reload);
        if (Take(ref weapon.MultiplayerBulletAttack)) Send(NetEventCodes.Bullets, [position, rotation]);
        SendFlame(burning: Take(ref weapon.MultiplayerFire));
        if (Take(ref weapon.MultiplayerRocket))
            Send(NetEventCodes.Rocket, [weapon.Hit.Point, weapon.MultiplayerRocketRaycast, position, rotation]);

        static bool Take(ref bool flag)
        {
            var wasSet = flag;
            flag = false;
            return wasSet;
        }
    }

    // Copies toggle, so only a real change may be sent, and every one must: a new round stands the character up unflagged.
    private void SendCrouch()
    {
        controller.multiplayerCrouch = false;
        if (controller.isCrouch == sentCrouch) return;
        sentCrouch = controller.isCrouch;
        RaiseEventSender(null, NetEventCodes.Crouch, Kept);
    }

    private void SendFlame(bool burning)
    {
        if (burning || !sendEvent) RaiseEventSender(burning, NetEventCodes.Fire);
        sendEvent = !burning;
    }
}
