/*
 * Applies network events to this character. OnEvent matches the leading id with NetworkId, strips
 * it and passes the rest first to ReceiveFromAnyone, which also serves the owner's client, and
 * then, on a copy and for events the owner sent, to ReceiveFromOwner and ReceiveForWeapon. List
 * patterns tell messages with the same code apart by the number and types of their values, and
 * what fits no case has no effect.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

// Replaying events on the character that they name. Whatever has the wrong sender, shape or range is dropped.
public sealed partial class CharacterSync
{
    protected override void OnEvent(RoomEvent netEvent)
    {
        if (inLobby || netEvent.Values is not [int id, ..] values || id != NetworkId || !IsPlausible(values)) return;
        var code = (NetEventCodes)netEvent.Code;
        // The id is gone from here on. A message without data still has one value left, possibly
        // null, which [_] accepts; none or two would not match.
        var rest = values.AsSpan(1);
        ReceiveFromAnyone(code, rest);
        if (!IsCopy || netEvent.Sender != Owner.Actor) return;

        ReceiveFromOwner(code, rest);
        if (weaponController is { } weapon) ReceiveForWeapon(code, rest, weapon);
    }

    /// <summary>
    /// An empty payload passes too, but then Contains finds no nick and no popup is shown.
    /// </summary>
    private static bool AreNames(ReadOnlySpan<object?> values) => Array.TrueForAll(values.ToArray(), value => value is string);

    private void ReceiveFromAnyone(NetEventCodes code, ReadOnlySpan<object?> values)
    {
        switch (code)
        {
            // Carries the health that is left, not the loss. This form may come from anybody; the
            // one with health alone is taken only from the owner.
            case NetEventCodes.ChangeHealth when values is [float health, string killer]: TakeDamage(health, killer); break;
            case NetEventCodes.SetKillAssistants when AreNames(values) && values.Contains(Network.Nick):
                ShowAssistScore();
                break;
            case NetEventCodes.UpdateKillAssistants when values is [string name]: NoteAttacker(name); break;
            case NetEventCodes.CreateHitMark when !IsCopy && values is [Vector3 origin]: ShowHitMarker(null, origin); break;
            case NetEventCodes.CreateHitMark when !IsCopy && values is [int id] && Find(id) is { Transform: var attacker }:
                ShowHitMarker(attacker, attacker.Position);
                break;
        }
    }

    private void ReceiveFromOwner(NetEventCodes code, ReadOnlySpan<object?> values)
    {
        switch (code)
        {
            // A newcomer is told of every kit ever used, but not of the wounds since; the owner's properties have both.
            case NetEventCodes.ChangeHealth when values is [float health]: SetHealth(PublishedHealth ?? health); break;
            case NetEventCodes.ChangeWeapon when values is [int slot, int entry, bool hasWeapon]:
                SwitchTo(slot, entry, hasWeapon);
                break;
            case NetEventCodes.ChangeWeapon when values is [null]: weaponManager.RebuildLoadout(); break;
            // DropWeapon is given neither the id nor the direction, so both must be stored before
            // the call.
            case NetEventCodes.DropWeapon when values is [string dropId, Vector3 direction, bool getNewWeapon]:
                (weaponManager.DropIdMultiplayer, weaponManager.DropDirection) = (dropId, direction);
                weaponManager.DropWeapon(getNewWeapon);
                break;
            // Two values mean fists and three a held weapon: [true, 4] punches with clip 4, while
            // [true, 4, 1] is left to ReceiveForWeapon.
            case NetEventCodes.MeleeAttack when values is [true, int clip]:
                weaponManager.animationIndex = clip;
                weaponManager.Punch();
                break;
            case NetEventCodes.MeleeAttack when values is [false, int]: weaponManager.DisablePunchAttack(); break;
            // A toggle, so the copy's stance is right only if it began like the owner's and every
            // event is replayed once.
            case NetEventCodes.Crouch: ToggleCrouch(); break;
            // The cast would accept any number, so IsDefined keeps an unknown mode from reaching
            // SwitchCamera.
            case NetEventCodes.ChangeCameraType when values is [int mode] && Enum.IsDefined((CharacterHelper.CameraType)mode):
                CharacterHelper.SwitchCamera(controller.TypeOfCamera, (CharacterHelper.CameraType)mode, controller);
                PlaceWeapon();
                break;
            case NetEventCodes.ChangeTDMode when values is [_]:
                CharacterHelper.ChangeTDMode(controller);
                CharacterHelper.ResetCameraParameters(controller.TypeOfCamera, controller.TypeOfCamera, controller);
                PlaceWeapon();
                break;
            case NetEventCodes.UpdatePlayerList when values is [_]: RoomManager?.RebuildLists(Network.Players); break;
            case NetEventCodes.PlayerDeath when values is [_]: CollapseCopy(); break;
        }
    }

    /// <summary>
    /// Pairs the code with the attack that the copy's weapon has active: a Rocket event does
    /// nothing while a flame attack is selected. The messages that stop fire or melee match any
    /// type, so an effect can end even after the attack has changed.
    /// </summary>
    private void ReceiveForWeapon(NetEventCodes code, ReadOnlySpan<object?> values, WeaponController weapon)
    {
        switch (code, weapon.ActiveAttack.AttackType)
        {
            case (NetEventCodes.Aim, _) when values is [_]:
                weapon.Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
                break;
            case (NetEventCodes.Reload, _) when values is [_]: weapon.Reload(); break;
            case (NetEventCodes.ChangeAttack, _) when values is [_]: weapon.ChangeAttack(); break;
            case (NetEventCodes.Bullets, TypeOfAttack.Bullets or TypeOfAttack.Minigun)
                when values is [Vector3 position, Quaternion rotation]:
                PlaceCamera(position, rotation);
                weapon.BulletAttack();
                break;
            case (NetEventCodes.Rocket, TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher)
                when values is [Vector3, bool, Vector3 position, Quaternion rotation]:
                PlaceCamera(position, rotation);
                // The leading vector and flag are checked for type but not used; the replay takes
                // only the pose.
                weapon.RocketAttack();
                break;
            case (NetEventCodes.Grenade, TypeOfAttack.Grenade)
                when values is [Vector3 position, Quaternion rotation, bool fullBody]:
                PlaceCamera(position, rotation);
                weapon.ThrowGrenade(fullBody);
                break;
            case (NetEventCodes.Fire, TypeOfAttack.Flame) when values is [true]: weapon.ShowFlame(); break;
            case (NetEventCodes.Fire, _) when values is [false]: weapon.FireAttackOff(); break;
            case (NetEventCodes.MeleeAttack, TypeOfAttack.Melee) when values is [true, int clip, int crouchClip]:
                (weapon.animationIndex, weapon.crouchAnimationIndex) = (clip, crouchClip);
                weapon.MeleeAttack();
                break;
            case (NetEventCodes.MeleeAttack, _) when values is [false, int, int]: weapon.MeleeAttackOff(); break;
        }
    }

    private void SetHealth(float health)
    {
        // The health bar is filled from currentHealth, so both fields must change together.
        currentHealth = controller.PlayerHealth = health;
        PublishHealth();
    }

    private void TakeDamage(float health, string killer)
    {
        SetHealth(health);
        if (health > 0) return;

        controller.KillerName = killer;
        // Reached only at zero health or below. If the killer is not found or holds no weapon with
        // an image, KilledWeaponImage stays as it was.
        foreach (var other in Scene.All<CharacterSync>())
            if (other.controller.CharacterName == killer && other.weaponController?.weaponImage is { } image)
                controller.KilledWeaponImage = image;
    }

    private void SwitchTo(int slot, int entry, bool hasWeapon)
    {
        // ElementAtOrDefault gives null for a negative or too large index, so such a slot ends the
        // switch here.
        if (weaponManager.slots.ElementAtOrDefault(slot) is not { } chosen) return;
        if (hasWeapon && chosen.weaponSlotInGame.ElementAtOrDefault(entry) is not { weapon.Exists: true }) return;

        // Going bare-handed for want of anything else names an empty slot, whose index is of no consequence.
        weaponManager.currentSlot = slot;
        // Cast to uint, -1 becomes 4294967295 and fails the same test as an index past the end;
        // both give 0.
        chosen.currentWeaponInSlot = (uint)entry < chosen.weaponSlotInGame.Count ? entry : 0;
        if (hasWeapon) weaponManager.hasWeaponChanged = true;
        else weaponManager.hideAllWeapons = true;
        // The switch came from the owner, so the copy must not send it out again.
        weaponManager.SwitchNewWeapon(sendToNetwork: false);
    }

    private void ToggleCrouch()
    {
        controller.isCrouch = !controller.isCrouch;
        if (controller.InThirdPerson && weaponManager.hasAnyWeapon) weaponController?.CrouchHands();
    }

    private void PlaceWeapon()
    {
        if (weaponController is { } weapon) SetWeaponPositions(weapon, placeAll: true, controller.DirectionObject);
    }

    private void ShowHitMarker(Transform? attacker, Vector3 origin) =>
        CharacterHelper.CreateHitMarker(controller, attacker, CharacterHelper.FarBeyond(origin, controller));
}
