/*
 * Carries the hand targets from one pose to another over several frames when aim, a wall or
 * crouching calls for it. A false setHandsPositions flag marks a transition as pending:
 * ChangeIKPosition gives it a start, and ManageHandsPositions has to be called repeatedly to
 * advance it. The Set methods pick pose and speed, MovingIKObject moves the targets and raises the
 * flag on arrival, and after aim and wall Settle brings the weapon's state in line.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public static partial class IKHelper
{
    private const float SnapTime = 1;
    private const float StartingRate = 20;
    private const float AimTurnFactor = 10;
    private const float OtherTurnFactor = 4;
    private const float LeftHandTurnRate = 10;
    private const float ArrivalDistance = 0.01f;
    private const int ArrivalAngle = 1;

    /// <summary>Advances the transitions between hand poses. One runs at a time.</summary>
    public static void ManageHandsPositions(WeaponController weaponController)
    {
        var weapon = weaponController;

        // A landing can start one while another runs. They then take turns, or each would wait for the other for ever.
        if (!weapon.setHandsPositionsAim || (weapon.setHandsPositionsCrouch && weapon.setHandsPositionsObjectDetection))
            SetAimPostion(weapon);
        if (!weapon.setHandsPositionsAim) return;

        // With wall and crouch both pending the wall goes first, and crouch takes its first step
        // in the same call in which the wall arrives.
        if (!weapon.setHandsPositionsObjectDetection || weapon.setHandsPositionsCrouch) SetWallPosition(weapon);
        if (weapon.setHandsPositionsObjectDetection) SetCrouchPosition(weapon);
    }

    /// <summary>Starts a transition: takes the targets off the hands, and a long step towards the given pose.</summary>
    public static void ChangeIKPosition(
        Vector3 leftPosition, Vector3 rightPosition, Vector3 leftRotation, Vector3 rightRotation,
        WeaponController weaponController)
    {
        var (targets, body) = (weaponController.IkObjects, weaponController.Controller.BodyObjects.TopBody);
        if (targets is not { RightObject: { Exists: true } right, LeftObject: { Exists: true } left }) return;

        // Only the right target is moved, so the left one has to hang on it, also before the pose pass has pinned it.
        if (weaponController.numberOfUsedHands == 1) SmoothPositionChange(left, leftPosition, leftRotation, body);
        else left.Parent = right;
        SmoothPositionChange(right, rightPosition, rightRotation, body);
    }

    public static void SmoothPositionChange(Transform target, Vector3 position, Vector3 rotation, Transform parent)
    {
        target.Parent = parent;
        // At a frame time of 1/60 second the rate of 20 covers a third of the remaining angle,
        // against 0.08 of it for a light weapon's wall step (4 * 1.2 / 60).
        Step(target, position, rotation, StartingRate, StartingRate);
    }

    /// <summary>One step of a transition, which either glides or snaps to the pose and then waits.</summary>
    public static void MovingIKObject(
        IKObjects targets, HandsPose pose, ref bool done, bool moveLeft, ref bool snap, float speed, string type, ref float timer)
    {
        if (targets is not { RightObject: { Exists: true } right, LeftObject: { Exists: true } left }) return;

        // A snap holds the pose for SnapTime and keeps done false meanwhile, which makes later
        // transitions wait: counted from 0 with frames of 0.25 seconds, it ends at the fourth
        // call. A wall transition glides whatever snap says.
        var snaps = snap && type != Words.WallTransition;
        if (snaps)
        {
            timer += Time.Delta;
            done = timer >= SnapTime;
            if (done && type == Words.CrouchTransition) snap = false;
        }
        else
        {
            var turnFactor = type == Words.AimTransition ? AimTurnFactor : OtherTurnFactor;
            Step(right, pose.RightPosition, pose.RightRotation, speed, turnFactor * speed);
            // Without moveLeft the left target is expected to hang on the right one, which carries
            // it along. Arrival is judged by the right target alone.
            if (moveLeft) Step(left, pose.LeftPosition, pose.LeftRotation, speed, LeftHandTurnRate);
            done = Helper.ReachedPositionAndRotationAccurate(
                right.LocalPosition, pose.RightPosition, right.LocalEulerAngles, pose.RightRotation,
                ArrivalAngle, ArrivalDistance);
        }

        // An arrival is made exact, since a sight that is a centimetre out is far off the screen's centre.
        if (snaps || done) (right.LocalPosition, right.LocalEulerAngles) = (pose.RightPosition, pose.RightRotation);
        if (snaps && moveLeft) (left.LocalPosition, left.LocalEulerAngles) = (pose.LeftPosition, pose.LeftRotation);
    }

    private static void SetAimPostion(WeaponController weapon)
    {
        var owner = weapon.Controller;
        if (!weapon.setHandsPositionsAim && weapon.CanUseIK && PoseAfterAimChange(weapon) is { } pose)
        {
            var snap = owner.InThirdPerson && (weapon.ActivePose.disableIkInNormalState || owner.isCrouch);
            weapon.firstTake = false;
            MovingIKObject(
                weapon.IkObjects, pose, ref weapon.setHandsPositionsAim, weapon.numberOfUsedHands == 1, ref snap,
                weapon.aimingSpeed, Words.AimTransition, ref weapon.aimTimer);
        }

        // SetAim clears aimTimeout and this follow-up sets it again, so the lines below run once
        // for each change of aim, and MayToggleAim refuses a new one until then.
        if (!weapon.setHandsPositionsAim || weapon.aimTimeout) return;

        Settle(weapon);
        (weapon.aimTimeout, weapon.aimTimer) = (true, 0);
        // The switch to first person is held back until the hands have arrived.
        if (weapon.wasSetSwitchToFP) (weapon.switchToFpCamera, weapon.wasSetSwitchToFP) = (true, false);
    }

    /// <summary>
    /// Gives null in third person where the present stance has its IK disabled: there is no pose to
    /// move to, and SetAimPostion makes no step. An active aim and first person come before that
    /// check.
    /// </summary>
    private static HandsPose? PoseAfterAimChange(WeaponController weapon)
    {
        var (owner, poses) = (weapon.Controller, weapon.ActivePose);
        if (weapon.isAimEnabled) return poses.Aim;
        if (owner.InFirstPerson) return poses.Normal;
        return poses.DisablesIK(owner.isCrouch) ? null : owner.isCrouch ? poses.Crouch : poses.Normal;
    }

    private static void SetWallPosition(WeaponController weapon)
    {
        if (!weapon.setHandsPositionsObjectDetection && weapon.CanUseIK)
        {
            var speed = weapon.weight switch { WeaponWeight.Light => 1.2f, WeaponWeight.Medium => 0.9f, _ => 0.7f };
            // MovingIKObject does not snap for a wall and so leaves the timer alone; both locals
            // only fill its ref parameters.
            var (snap, timer) = (false, 0f);
            weapon.firstTake = false;
            MovingIKObject(
                weapon.IkObjects, PoseAfterWallChange(weapon), ref weapon.setHandsPositionsObjectDetection,
                weapon.numberOfUsedHands == 1, ref snap, speed, Words.WallTransition, ref timer);
        }

        if (!weapon.setHandsPositionsObjectDetection || weapon.applyChanges) return;

        Settle(weapon);
        weapon.applyChanges = true;
    }

    /// <summary>
    /// The wall beats even an active aim. Below that the stance beats AlwaysAims: a crouched
    /// third-person character that always aims, but is not aiming now, gets the crouch pose.
    /// </summary>
    private static HandsPose PoseAfterWallChange(WeaponController weapon)
    {
        var (owner, poses) = (weapon.Controller, weapon.ActivePose);
        if (weapon.DetectObject) return poses.Wall;
        if (weapon.isAimEnabled || owner.InTopDown) return poses.Aim;
        if (owner.InFirstPerson) return poses.Normal;
        return owner.isCrouch ? poses.Crouch : owner.AlwaysAims ? poses.Aim : poses.Normal;
    }

    private static void SetCrouchPosition(WeaponController weapon)
    {
        if (weapon.setHandsPositionsCrouch || !weapon.CanUseCrouchIK) return;

        var poses = weapon.ActivePose;
        if (!weapon.ActiveCrouchHands && poses.DisablesIK(weapon.Controller.isCrouch)) return;

        var speed = weapon.weight switch { WeaponWeight.Light => 1.2f, WeaponWeight.Medium => 1.1f, _ => 1 };
        // The left target needs its own move when IK is off in the normal state but on in the
        // crouched one. This is worked out before the call, which can clear setCrouchHandsFirstly.
        var moveLeft = weapon.setCrouchHandsFirstly && poses is { disableIkInNormalState: true, disableIkInCrouchState: false };
        MovingIKObject(
            weapon.IkObjects, weapon.ActiveCrouchHands ? poses.Crouch : poses.Normal, ref weapon.setHandsPositionsCrouch,
            moveLeft, ref weapon.setCrouchHandsFirstly, speed, Words.CrouchTransition, ref weapon.crouchTimer);
    }

    /// <summary>
    /// The aim and wall moves take the present stance into account, so ActiveCrouchHands is matched
    /// to it here; SetCrouchPosition and StartingPose choose by that flag.
    /// </summary>
    private static void Settle(WeaponController weapon)
    {
        weapon.canUseSmoothWeaponRotation = false;
        weapon.ActiveCrouchHands = weapon.Controller.isCrouch;
        weapon.Controller.anim.Set(AnimParam.CanWalkWithWeapon, true);
    }

    private static void Step(Transform target, Vector3 position, Vector3 angles, float speed, float turnRate)
    {
        target.LocalPosition = Maths.Approach(target.LocalPosition, position, speed * Time.Delta);
        // Slerp takes the short way round: from 350 to 10 degrees it turns through 20, where
        // blending the plain angles would go back through 340.
        target.LocalRotation = Maths.Slerp(target.LocalRotation, Quaternion.FromEuler(angles), turnRate * Time.Delta);
    }
}
