using static Brontel.Vexa.Scripts.IKHelper;
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

// The pass that brings hands and fingers onto the held weapon, and the head round to where it aims.
public sealed partial class InventoryManager
{
    // In third person the first blend after a draw runs on past 1, which gives the arms time to settle.
    private const float FirstRiseTop = 2;
    private const float ArmsEaseRate = 3;
    private const float ArmsFadedOut = 0.05f;
    private const float NearlyRaised = 0.9f;
    private const float GazeRiseRate = 0.7f;
    private const float GazeFallRate = 5;
    private const float GazeDistance = 3;

    /// <summary>The weight of the arm layer may follow the blend.</summary>
    private bool setWeaponLayer = true;

    private float ArmsWeight
    {
        get => Anim.WeightOf(AnimLayer.ThirdPersonArms);
        set => Anim.SetWeight(AnimLayer.ThirdPersonArms, value);
    }

    protected override void OnPose(int layer)
    {
        if (inMultiplayerLobby || Controller is not { anim.Exists: true } || layer != Controller.currentAnimatorLayer) return;

        if (Held is not { } weapon || !hasAnyWeapon)
        {
            Helper.FingersRotate(null, Anim, Words.ReleaseFingers);
            return;
        }

        Helper.FingersRotate(weapon.ActivePose, Anim, weapon.isReloadEnabled ? Words.ReleaseFingers : Words.GripFingers);
        if (!weapon.ActiveDebug) HoldWeapon(weapon);
        else if (weapon.canUseValuesInAdjustment) HoldForTuning(weapon);
    }

    private void HoldWeapon(WeaponController weapon)
    {
        if (WantsHandsOnTargets(weapon)) RaiseBlend();
        else LowerBlend(weapon.ActivePose);

        // The hands come first, while the layers still have the weights that this frame's pose was made with.
        PlaceHands(weapon);
        FollowBlend(weapon);
        if (!IsCopy) WeighLayers(weapon);
    }

    private void PlaceHands(WeaponController weapon)
    {
        if (!weapon.CanUseIK || !hasWeaponTaken) return;
        if (weapon.IkObjects is not { LeftObject: { Exists: true } left, RightObject: { Exists: true } right }) return;

        var bones = Controller.BodyObjects;
        Helper.HandsIK(Controller, weapon, this, left, right, bones.LeftHand, bones.RightHand, SmoothIKSwitch, pin: true);
        TurnHead(weapon);
    }

    private bool KeepsRaised(WeaponController weapon) =>
        Controller.AlwaysAims && weapon.ActiveAttack.AttackType != TypeOfAttack.Melee;

    private bool WantsHandsOnTargets(WeaponController weapon)
    {
        var weaponIsChosen = SelectedEntry is { fistAttack: false } || inventoryIsOpened;
        if (!weaponIsChosen || weapon.isReloadEnabled || Anim.Flag(AnimParam.Pause)) return false;

        return weapon.isAimEnabled
            || !weapon.ActivePose.DisablesIK(Controller.isCrouch)
            || (Controller.isCrouch ? !Controller.InThirdPerson : KeepsRaised(weapon));
    }

    private void RaiseBlend()
    {
        var top = Controller.InThirdPerson && !Anim.Flag(AnimParam.HasWeaponTaken) ? FirstRiseTop : 1;
        if (SmoothIKSwitch >= top)
        {
            Anim.Set(AnimParam.HasWeaponTaken, true);
            firstLayerSet = true;
            SmoothIKSwitch = 1;
        }
        else if (!(Controller.InThirdPerson && Controller.isCrouch)
            || Anim.StateOf() is AnimState.CrouchIdle or AnimState.CrouchAimIdle or AnimState.CrouchWalkForward)
        {
            SmoothIKSwitch += Time.Delta;
        }
    }

    private void LowerBlend(WeaponInfo pose)
    {
        // Back in third person, the arm layer must follow the blend just as if the weapon had been drawn in this view.
        firstLayerSet |= hasWeaponTaken && !Controller.InThirdPerson;
        var needsNoBlend = pose.DisablesIK(Controller.isCrouch) && (Controller.isCrouch || !Controller.AlwaysAims);
        if (SmoothIKSwitch > 0) SmoothIKSwitch = MathF.Max(0, SmoothIKSwitch - Time.Delta);
        else Anim.Set(AnimParam.HasWeaponTaken, needsNoBlend);
    }

    /// <summary>A weapon that the body's clips carry gets the arm layer as far as the hands are on their targets.</summary>
    private void FollowBlend(WeaponController weapon)
    {
        if (!Controller.InThirdPerson || Controller.AlwaysAims || weapon.isReloadEnabled) return;
        if (weapon.ActivePose is { disableIkInNormalState: false, disableIkInCrouchState: false }) return;
        if (!IsCopy && !(setWeaponLayer && firstLayerSet)) return;

        if (!IsCopy) ArmsWeight = SmoothIKSwitch;

        // Such a weapon has no pose to return to from aim: it has arrived when the blend has run out.
        if (SmoothIKSwitch <= 0 && !weapon.isAimEnabled) weapon.setHandsPositionsAim = true;
    }

    private void WeighLayers(WeaponController weapon)
    {
        if (Controller.InTopDown || KeepsRaised(weapon)) ArmsWeight = 1;

        var mayHangLoose = Controller.isCrouch || (Controller.InThirdPerson && !KeepsRaised(weapon));
        if (mayHangLoose && weapon.ActivePose.DisablesIK(Controller.isCrouch)) LendArms(weapon);

        var unarmed = Controller.InFirstPerson || SelectedEntry is { fistAttack: true };
        Anim.SetWeight(AnimLayer.UnarmedUpperBody, unarmed ? 0 : MathF.Abs(ArmsWeight - 1));
    }

    /// <summary>Brings in the arm layer for a draw or a reload, and takes it out again afterwards.</summary>
    private void LendArms(WeaponController weapon)
    {
        if (HandsAreBusy)
        {
            setWeaponLayer = false;
            EaseArmsWeight(1, ArmsEaseRate);
        }
        else if (!setWeaponLayer && weapon.isAimEnabled)
        {
            setWeaponLayer = SmoothIKSwitch > NearlyRaised;
        }
        else if (!setWeaponLayer && EaseArmsWeight(0, ArmsEaseRate) < ArmsFadedOut)
        {
            ArmsWeight = 0;
            setWeaponLayer = true;
        }
    }

    private float EaseArmsWeight(float target, float rate) => ArmsWeight = Maths.Lerp(ArmsWeight, target, rate * Time.Delta);

    private void TurnHead(WeaponController weapon)
    {
        var kind = weapon.ActiveAttack.AttackType;
        var looksAlong = weapon.isAimEnabled && kind != TypeOfAttack.Grenade;
        if (looksAlong && (Controller.InFirstPerson || kind == TypeOfAttack.Melee)) return;

        var (target, rate) = looksAlong ? (1, GazeRiseRate) : (0, GazeFallRate);
        Anim.GazeWeight = SmoothHeadIKSwitch = Maths.Lerp(SmoothHeadIKSwitch, target, rate * Time.Delta);
        Anim.GazePoint = weapon.Transform.Position + Controller.DirectionObject.Forward * GazeDistance;
    }

    /// <summary>Puts the hands on the markers of the one pose that is being tuned.</summary>
    private void HoldForTuning(WeaponController weapon)
    {
        var (mode, markers) = (weapon.DebugMode, weapon.IkObjects);
        var isStance = mode is IkDebugMode.Norm or IkDebugMode.Crouch;
        var hangsLoose = isStance && weapon.ActivePose.DisablesIK(crouching: mode == IkDebugMode.Crouch);
        if (hangsLoose || !Controller.InFirstPerson) ArmsWeight = hangsLoose ? 0 : 1;
        if (isStance && !Controller.InFirstPerson) Anim.SetWeight(AnimLayer.UnarmedUpperBody, hangsLoose ? 1 : 0);

        weapon.hasAimIKChanged |= mode == IkDebugMode.Aim;
        weapon.hasWallIKChanged |= mode == IkDebugMode.Wall;
        weapon.hasCrouchIKChanged |= mode == IkDebugMode.Crouch && !hangsLoose;

        var (left, right) = mode switch
        {
            IkDebugMode.Aim => (markers.LeftAimObject, markers.RightAimObject),
            IkDebugMode.Wall => (markers.LeftWallObject, markers.RightWallObject),
            IkDebugMode.Crouch => (markers.LeftCrouchObject, markers.RightCrouchObject),
            _ => (markers.LeftObject, markers.RightObject),
        };
        if (!left.Exists || !right.Exists) return;

        var body = Controller.BodyObjects.TopBody;
        Helper.HintElbows(Anim, markers, weapon.ActivePose.disableElbowIK ? 0 : 1);
        Helper.HandsIK(Controller, weapon, this, left, right, body, body, hangsLoose ? 0 : DebugIKValue, weapon.pinLeftObject);
    }
}
