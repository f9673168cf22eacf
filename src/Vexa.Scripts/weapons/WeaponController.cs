/*
 * Runs a weapon from the moment it is taken in hand until it is put away. OnEnabled settles pose,
 * physics, attacks and IK, OnStart fills the active attack's ammo, OnFrame keeps the pose and
 * timers going, and OnDisabled abandons what was under way. The Controller must be set before the
 * component is enabled, as SetWeaponController does, since OnEnabled stops early without one.
 * Weapons of multiplayer characters share the posing but never reach the wall check, the reload or
 * the buttons.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>A weapon that a character can hold; it runs while it is the one in hand.</summary>
public sealed partial class WeaponController : Component
{
    private const string MissingAttackSound = "(Weapon) <color=yellow>Missing component</color> [Attack Audio].";

    private Animator Anim => Controller.anim;

    private SoundSource? Speaker => Get<SoundSource>();

    private bool IsLocal => !isMultiplayerWeapon;

    private CharacterSync? Sender => WeaponManager.Sender;

    private bool ArmsAreIn(string state) =>
        Anim.IsIn(state, AnimLayer.FirstPersonArms) || Anim.IsIn(state, AnimLayer.ThirdPersonArms);

    /// <summary>Puts a fresh, loaded copy of the magazine in place of the original.</summary>
    public void HideAndCreateNewMagazine() => LoadCopyOfMagazine(ActiveAttack);

    public void PlayAttackSound()
    {
        if (ActiveAttack.AttackAudio is not { } sound || Speaker is not { } speaker) return;

        speaker.Loops = false;
        speaker.PlayOnce(sound);
    }

    /// <summary>A weapon can lie on the ground for a whole match, and must not keep characters in memory who are gone.</summary>
    internal void ForgetHolder()
    {
        (Controller, WeaponManager, BodyObjects, Hit) = (null!, null!, null!, default);
        Get<RigidBody>()?.PassesThrough = null;
    }

    protected override void OnEnabled()
    {
        if (Controller.Exists && !Controller.AdjustmentScene)
            SetHandsSettingsSlot(ref settingsSlotIndex, Controller.characterTag, Controller.TypeOfCamera, this);

        inspectorCanvas.SetShown(false);
        aimTimeout = applyChanges = true;
        lastSettingsSlotIndex = settingsSlotIndex;
        CopyPoses();
        PlaceWeapon(ActivePose, Transform);
        LeavePhysics();
        // A weapon that no one holds has its place and physics by now, and the rest needs a
        // holder.
        if (!Controller.Exists) return;

        BodyObjects = Controller.BodyObjects;
        isMultiplayerWeapon = Controller.isMultiplayerCharacter;
        PrepareAttacks();
        // The marker is kept when the weapon is put away, so drawing it again makes no second one.
        if (IsLocal && !tempCamera.Exists) tempCamera = Helper.NewMarker("tempCamera", Transform);

        // OnDisabled leaves DetectObject as it was, so a weapon put away at a wall has to start
        // clear here.
        CanUseIK = DetectObject = false;
        Speaker?.Enabled = true;
        if (Controller.AdjustmentScene) StartRoutine(SetIKTimeout());
        else SetIK();
    }

    protected override void OnStart()
    {
        if (useAimTexture) switchToFpCamera = true;
        if (Controller is not { AdjustmentScene: true }) ActiveDebug = false;
        // A grenade's magazine is its whole stock: with 3 in the inventory, maxAmmo and then
        // curAmmo become 3.
        if (ActiveAttack.AttackType == TypeOfAttack.Grenade) ActiveAttack.maxAmmo = ActiveAttack.inventoryAmmo;
        ActiveAttack.curAmmo = ActiveAttack.maxAmmo;
    }

    protected override void OnFrame()
    {
        if (!Controller.Exists) return;

        FollowPoseSet();
        Sway();
        // Must come before DetectObjects, which tests the box where this call has left it.
        PlaceWallProbe();
        MinigunBarrelRotation(this);
        rateOfAttackTimer += Time.Delta;
        LeaveIdleAttackAim();
        IKHelper.ManageHandsPositions(this);
        if (!WeaponManager.Exists || Controller.AdjustmentScene || isMultiplayerWeapon) return;

        if (!Controller.ActiveCharacter)
        {
            // A character who is not the active one has his attack released each frame, so that
            // none goes on while he is left alone.
            Attack(isAttack: false, ActiveAttack.InputWord);
            return;
        }

        DetectObjects();
        ReloadWhenEmpty();
        CheckButtons();
    }

    // Whatever was under way would otherwise block the weapon, or the character, for good.
    protected override void OnDisabled()
    {
        StopRoutines();
        if (!Controller.Exists) return;

        AbandonReload();
        AbandonThrow();
        CeaseFire();
        // DetectObjects showed this camera at the wall, and will not run again to hide it.
        if (DetectObject) Controller.CameraController?.LayerCamera.SetShown(false);
    }

    protected override void OnRemoved() => RemoveHandTargets();

    private void LeavePhysics()
    {
        // The hand moves the weapon now: a kinematic body ignores gravity and pushes, and a
        // trigger blocks neither bodies nor shots.
        if (Get<RigidBody>() is { } body) (body.HasGravity, body.Kinematic) = (false, true);
        OwnCollider(SceneObject)?.Trigger = true;
    }

    private static Collider? OwnCollider(SceneObject weapon) =>
        weapon.Get<BoxCollider>() ?? (Collider?)weapon.Get<SphereCollider>();

    private void PrepareAttacks()
    {
        foreach (var attack in Attacks)
        {
            // A reload that was cut short leaves the launcher's grenade in view, which is no magazine to load a copy of.
            if (attack.AttackType == TypeOfAttack.GrenadeLauncher) attack.magazine.SetShown(false);
            // A weapon drawn again gets no second copy, since the first is still listed in
            // TempMagazine.
            if (attack is { magazine.ActiveInScene: true, TempMagazine: [] }) LoadCopyOfMagazine(attack);
            ChooseStartingFireMode(attack);
            attack.AttackCollider?.Enabled = false;
        }

        if (ActiveAttack.AttackType is TypeOfAttack.Bullets or TypeOfAttack.Minigun) ChangeBulletType();
        BarrelRotationSpeed = 0;
        _scatter = ActiveAttack.ScatterOfBullets;
        // OnFrame counts this timer up, and it starts at the full interval: with a RateOfAttack of
        // 0.5 it reads 0.5 at once, not after half a second.
        rateOfAttackTimer = ActiveAttack.RateOfAttack;
    }

    private static void LoadCopyOfMagazine(Attack attack)
    {
        if (attack.magazine is not { Exists: true } magazine) return;

        magazine.Active = false;
        // Done before the cloning, so that the copy is taken from a rocket whose exhaust is
        // already off.
        if (attack.AttackType == TypeOfAttack.Rockets) SetExhaust(attack, emitting: false);
        attack.TempMagazine.Add(magazine.Clone(magazine.Transform.Parent, active: true));
    }

    private void PlayOrWarn(SoundSource? speaker, Sound? sound, string warning)
    {
        // Only a missing sound is reported; a missing speaker just stays silent.
        if (sound is null) Log.Warning(warning, SceneObject);
        else speaker?.PlayOnce(sound);
    }

    private void PlayAttackAnimation()
    {
        Anim.Set(AnimParam.Attack, true);
        Anim.Enter(AnimState.Attack, AnimLayer.FirstPersonArms);
    }
}
