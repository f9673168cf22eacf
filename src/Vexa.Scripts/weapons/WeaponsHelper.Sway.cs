/*
 * Makes the first-person weapon trail behind the look by moving and turning the IK targets of the
 * two hands. SmoothWeaponMovement first checks that the weapon and its owner are in a state that
 * allows it. Then either SetHand records the rest pose, or CalculateHandPosition eases a target
 * toward that pose plus a clamped share of the mouse delta. The recording has to come first, since
 * the sway is an offset from it, and firstTake marks that it is done. The poses are kept in the
 * weapon's HandsPositions, so the easing carries on from one call to the next.
 */
namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    private const float SwayPositionLimit = 0.3f;
    /// <summary>
    /// A look delta of 150 gives 150 / 500 = 0.3, which is SwayPositionLimit; a faster look shifts
    /// the hand no further.
    /// </summary>
    private const float LookPerSwayUnit = 500;
    private const float FreeHandSlowness = 1.5f;

    /// <summary>Lets the weapon trail after the first-person look.</summary>
    public static void SmoothWeaponMovement(WeaponController weaponController)
    {
        var (weapon, owner) = (weaponController, weaponController.Controller);
        if (weapon.isMultiplayerWeapon || owner.AdjustmentScene || !owner.InFirstPerson || !weapon.setHandsPositionsAim) return;
        if (!owner.anim.Flag(AnimParam.HasWeaponTaken)) return;
        if (weapon.IkObjects is not { RightObject: { Exists: true } right, LeftObject: { Exists: true } left }) return;

        // The sway is reckoned in the space of the hand, under which the target hangs only between transitions.
        if (right.Parent != owner.BodyObjects.RightHand) return;

        var state = owner.anim.StateOf(AnimLayer.FirstPersonArms);
        if (!weapon.firstTake && state == AnimState.Idle && owner.anim.Flag(AnimParam.CanWalkWithWeapon))
        {
            SetHand(ref weapon.RightHandPositions, right, ref weapon.firstTake);
            SetHand(ref weapon.LeftHandPositions, left, ref weapon.firstTake);
        }
        else if (MaySway(weapon, state))
        {
            var (speed, limit) = SwayOf(weapon.weight);
            CalculateHandPosition(ref weapon.RightHandPositions, right, weapon, limit, SwayPositionLimit, speed);
            // The left target sways only when one hand is in use, and it lags more: with a light
            // weapon its speed is 9 / 1.5 = 6.
            if (weapon.numberOfUsedHands != 1) return;

            speed /= FreeHandSlowness;
            CalculateHandPosition(ref weapon.LeftHandPositions, left, weapon, limit, SwayPositionLimit, speed);
        }
    }

    /// <summary>Records the pose that a hand sways about.</summary>
    public static void SetHand(ref IKHelper.HandsPositions hand, Transform target, ref bool firstTake)
    {
        var (angles, place) = (target.LocalEulerAngles, target.LocalPosition);
        hand.currentHandRotation = hand.startHandRotation = new Vector2(Maths.Wrap180(angles.X), Maths.Wrap180(angles.Y));
        // The pair holds the local Y and Z as its X and Y. CalculateHandPosition unpacks it in the
        // same order and leaves the local X alone.
        hand.currentHandPosition = hand.startHandPosition = new Vector2(place.Y, place.Z);
        firstTake = true;
    }

    public static void CalculateHandPosition(
        ref IKHelper.HandsPositions hand, Transform target, WeaponController weaponController,
        float rotationLimit, float positionLimit, float speed)
    {
        var owner = weaponController.Controller;
        var follows = owner.anim.StateOf(AnimLayer.FirstPersonArms) is AnimState.Idle or AnimState.Walk or AnimState.Attack;
        // In any other state the look counts as zero, so the hand glides back to its recorded
        // pose.
        var look = follows ? owner.CameraController.mouseDelta : Vector2.Zero;

        hand.desiredHandRotation = hand.startHandRotation + Limited(look, rotationLimit);
        hand.desiredHandPosition = hand.startHandPosition + Limited(look / LookPerSwayUnit, positionLimit);
        // At speed 9, a frame of 0.02 s closes 18% of the gap in angle and 9% of the gap in
        // position.
        hand.currentHandRotation = Maths.Lerp(hand.currentHandRotation, hand.desiredHandRotation, speed * Time.Delta);
        hand.currentHandPosition = Maths.Lerp(hand.currentHandPosition, hand.desiredHandPosition, speed / 2 * Time.Delta);

        target.LocalEulerAngles = new Vector3(hand.currentHandRotation, target.LocalEulerAngles.Z);
        target.LocalPosition = new Vector3(target.LocalPosition.X, hand.currentHandPosition.X, hand.currentHandPosition.Y);

        static Vector2 Limited(Vector2 offset, float limit) => Vector2.Clamp(offset, new(-limit), new(limit));
    }

    private static bool MaySway(WeaponController weapon, string armsState) =>
        weapon is { canUseSmoothWeaponRotation: true, firstTake: true, Controller.smoothWeapons: true }
        && weapon is { DetectObject: false, setHandsPositionsObjectDetection: true }
        && armsState != AnimState.TakeWeapon
        && !(weapon.isShotgun && armsState == AnimState.Attack);

    /// <summary>
    /// A weight outside the three gets a limit of 0, which clamps the turn away but leaves the
    /// shift in position.
    /// </summary>
    private static (float Speed, float RotationLimit) SwayOf(WeaponWeight weight) => weight switch
    {
        WeaponWeight.Light => (9, 6),
        WeaponWeight.Medium => (7, 7),
        WeaponWeight.Heavy => (6, 9),
        _ => (6, 0),
    };
}
