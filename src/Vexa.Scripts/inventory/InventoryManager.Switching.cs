/*
 * Puts one weapon away and brings another into the character's hand, or leaves the hands empty.
 * Switch checks the slot and calls Draw, which stops the running routines, hides the weapons and
 * puts the new one in hand; outside the adjustment scene it then starts TakeWeapon. That routine
 * waits for the draw clip and starts ShootingTimeout, which allows attacks once the arms are idle.
 * HandsOnly is the counterpart with no weapon, and both set the shared flags hasAnyWeapon and
 * hideAllWeapons.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

// Putting one entry away and drawing another.
public sealed partial class InventoryManager
{
    private const float LayerFadeRate = 10;
    private const float LayerFadeTolerance = 0.1f;

    /// <summary>Draws the selected weapon of a slot.</summary>
    /// <param name="slot">The slot's index.</param>
    /// <param name="isGrenade">It is the next grenade after a throw, for which clips and aim stay as they are.</param>
    /// <param name="sendToNetwork">The other players are told.</param>
    public void Switch(int slot, bool isGrenade, bool sendToNetwork)
    {
        // An index out of range, a slot with nothing selected and an entry without a weapon script
        // all end here, before any state has changed.
        if (slots.ElementAtOrDefault(slot)?.SelectedEntry?.Script is not { } weapon) return;

        hideAllWeapons = false;
        Draw(weapon, isGrenade);
        if (IsCopy) return;

        if (sendToNetwork) Sender?.ChangeWeapon(hasWeapon: true);
        if (!isGrenade && Controller.CameraController is { CameraAim: true } camera && !Controller.AlwaysAims) camera.Aim();
    }

    /// <summary>Deactivates every weapon that is carried.</summary>
    public void NullWeapons()
    {
        foreach (var slot in slots)
            foreach (var entry in slot.weaponSlotInGame)
                entry.weapon.SetShown(false);
    }

    private void Draw(WeaponController weapon, bool isGrenade)
    {
        // These stop first: a TakeWeapon still waiting would report the new weapon as taken too
        // early, and an old ShootingTimeout would allow attacks with the weapon just put away.
        StopRoutines(nameof(TakeWeapon));
        StopRoutines(nameof(ShootingTimeout));
        NullWeapons();

        // A weapon that was put away while it could not leave aim comes out lowered, as the camera does.
        if (!isGrenade) weapon.isAimEnabled = false;
        PutInHand(weapon);
        if (!isGrenade) AdaptTo(weapon);

        RefreshScreenButtons();
        SetCrosshair();
        // While hasWeaponTaken is false, HandsAreBusy holds and the wheel refuses to open.
        firstLayerSet = hasWeaponTaken = false;
        Controller.EnterOnArms(Controller.AdjustmentScene ? AnimState.Idle : AnimState.TakeWeapon);
        if (!Controller.AdjustmentScene) StartRoutine(TakeWeapon(weapon), nameof(TakeWeapon));

        Anim.Set(AnimParam.CanWalkWithWeapon, true);
        // HandsOnly puts the divisor back to 1, so a heavy weapon's 1.2 does not outlast the
        // weapon.
        Controller.speedDevider = weapon.weight switch { WeaponWeight.Medium => 1.1f, WeaponWeight.Heavy => 1.2f, _ => 1 };
        hasAnyWeapon = true;
    }

    private void PutInHand(WeaponController weapon)
    {
        WeaponController = weapon;
        weapon.Controller = Controller;
        weapon.canAttack = false;

        // A reload that was cut short may have left it in the other hand.
        weapon.Transform.Parent = Controller.BodyObjects.RightHand;
        weapon.Enabled = true;
        weapon.SceneObject.Active = true;
    }

    private void AdaptTo(WeaponController weapon)
    {
        ResetAnimatorParameters();
        SetWeaponAnimations(changeAttack: false);
        Controller.CameraController?.InitializeHeadBobbingValues(weapon);
        if (!IsCopy && !Controller.InFirstPerson && !weapon.ActivePose.DisablesIK(Controller.isCrouch)) FadeArms(1);

        currentWeapon = weapon.SceneObject;
        Helper.ChangeLayersRecursively(weapon.Transform, LayerName.Character);
        SmoothIKSwitch = 0;
        if (weapon.useScope) ShowScopePicture(weapon.ScopeScreen?.Get<MeshView>());
        if (weapon.useAimTexture) HeadUpDisplay?.aimPlaceholder?.Texture = weapon.AimCrosshairTexture;
    }

    private void ShowScopePicture(MeshView? screen)
    {
        // Once the screen shows this texture, later draws return here and make no further copy of
        // the material. The copy keeps the texture off other objects that use the same material.
        if (ScopeScreenTexture is null || screen?.Material is not { } shared || shared.Texture == ScopeScreenTexture) return;

        screen.Material = shared.Copy();
        screen.Material.Texture = ScopeScreenTexture;
    }

    private void HandsOnly(bool sendToNetwork)
    {
        if (sendToNetwork) Sender?.ChangeWeapon(hasWeapon: false);

        NullWeapons();
        StopRoutines(nameof(TakeWeapon));
        Controller.speedDevider = 1;
        SmoothIKSwitch = 0;
        // The request to hide the weapons has now been met; left set, it would make the next
        // closing of the wheel call GetNewWeapon again.
        hideAllWeapons = hasAnyWeapon = false;
        WeaponController = null;

        // The weapon that would end its strike or its reload is gone.
        Anim.Set(AnimParam.Attack, false);
        Anim.Set(AnimParam.Reload, false);
        Anim.Set(AnimParam.NoWeapons, true);
        Controller.EnterOnArms(AnimState.TakeWeapon);
        SetHandsAnimations();

        Controller.CameraController?.InitializeHeadBobbingValues(null);
        RefreshScreenButtons();
        if (Controller.InThirdPerson) FadeArms(0);
        if (FistIcon is not null) HeadUpDisplay?.WeaponAmmoImagePlaceholder?.Texture = FistIcon;
    }

    private IEnumerable<Wait> TakeWeapon(WeaponController weapon)
    {
        var length = weapon.characterAnimations.TakeWeapon?.Length ?? 0;
        var carriedLoosely = !Controller.isCrouch && weapon.ActivePose.disableIkInNormalState && !KeepsRaised(weapon);
        // A clip of 1.2 seconds holds the weapon back for 0.6 if it is carried loosely and for 1.2
        // otherwise; without a clip the wait is 0.
        yield return Wait.Seconds(carriedLoosely ? length / 2 : length);

        hasWeaponTaken = weapon.canDrawGrenadesPath = true;
        SmoothIKSwitch = 0;
        firstLayerSet = weapon.ActivePose.DisablesIK(Controller.isCrouch)
            && (Controller.isCrouch || !Controller.InThirdPerson || Controller.AlwaysAims);
        Anim.Set(AnimParam.HasWeaponTaken, false);
        StartRoutine(ShootingTimeout(weapon), nameof(ShootingTimeout));
    }

    private IEnumerable<Wait> ShootingTimeout(WeaponController weapon)
    {
        while (!Anim.IsIn(AnimState.Idle, AnimLayer.FirstPersonArms)) yield return Wait.Frame;
        weapon.canAttack = true;
    }

    private void FadeArms(float weight)
    {
        // A fade still running towards another weight would pull ArmsWeight against the new one.
        StopRoutines(nameof(ChangeAnimatorLayers));
        StartRoutine(ChangeAnimatorLayers(weight), nameof(ChangeAnimatorLayers));
    }

    private IEnumerable<Wait> ChangeAnimatorLayers(float value)
    {
        while (MathF.Abs(EaseArmsWeight(value, LayerFadeRate) - value) >= LayerFadeTolerance) yield return Wait.Frame;
        // The loop ends within 0.1 of the target, so a fade to 1 may stop just above 0.9; this
        // sets the exact value.
        ArmsWeight = value;
    }
}
