/*
 * Tells which hand poses of a weapon are defined and puts the IK targets into them at once,
 * without a transition. PlaceAllIKObjects lets StartingPose choose by the weapon's CanUse flags,
 * so these must be up to date before it runs. Saved poses are local to the upper body, and zero
 * values stand for a pose that was not set, in which case a target falls back to the hand, or an
 * elbow hint to a point at the side.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public static partial class IKHelper
{
    private const float LooseElbowDistance = 2;

    /// <summary>Finds out which poses a set defines.</summary>
    public static void CheckIK(
        ref bool canUseElbowIK, ref bool canUseIK, ref bool canUseAimIK, ref bool canUseWallIK, ref bool canUseCrouchIK,
        WeaponInfo weaponInfo)
    {
        // One elbow is enough. With left (0, 0, 0) and right (0.1, 0, 0) this gives true, and
        // PlaceIKObject later sends the left hint to its side point.
        canUseElbowIK = CheckIKPosition(weaponInfo.LeftElbowPosition, weaponInfo.RightElbowPosition);
        canUseIK = CheckIKPosition(weaponInfo.Normal);
        canUseAimIK = CheckIKPosition(weaponInfo.Aim);
        canUseWallIK = CheckIKPosition(weaponInfo.Wall);
        canUseCrouchIK = CheckIKPosition(weaponInfo.Crouch);
    }

    public static bool CheckIKPosition(Vector3 first, Vector3 second) => first != Vector3.Zero || second != Vector3.Zero;

    public static bool CheckIKPosition(HandsPose pose) => pose != default;

    /// <summary>Puts the hand targets at once into the pose that is called for, and the markers into theirs.</summary>
    public static void PlaceAllIKObjects(
        WeaponController weaponController, WeaponInfo weaponInfo, bool placeAll, Transform dirObj)
    {
        var (objects, bones) = (weaponController.IkObjects, weaponController.Controller.BodyObjects);
        weaponController.firstTake = false;

        // Tuning shows the saved normal pose as it is. StartingPose is not asked there, as it can
        // also end the aim.
        if (!weaponController.Controller.AdjustmentScene)
            PlacePair(objects.RightObject, objects.LeftObject, StartingPose(weaponController, weaponInfo));
        else if (Wanted(IkDebugMode.Norm))
            PlacePair(objects.RightObject, objects.LeftObject, weaponInfo.Normal);

        if (Wanted(IkDebugMode.Wall)) PlacePair(objects.RightWallObject, objects.LeftWallObject, weaponInfo.Wall);
        if (Wanted(IkDebugMode.Aim)) PlacePair(objects.RightAimObject, objects.LeftAimObject, weaponInfo.Aim);
        if (Wanted(IkDebugMode.Crouch)) PlacePair(objects.RightCrouchObject, objects.LeftCrouchObject, weaponInfo.Crouch);

        var aside = dirObj.Right * LooseElbowDistance;
        PlaceIKObject(objects.RightElbowObject, weaponInfo.RightElbowPosition, dirObj.Position + aside, bones.TopBody);
        PlaceIKObject(objects.LeftElbowObject, weaponInfo.LeftElbowPosition, dirObj.Position - aside, bones.TopBody);

        bool Wanted(IkDebugMode mode) => placeAll || weaponController.DebugMode == mode;

        void PlacePair(Transform? right, Transform? left, HandsPose pose)
        {
            PlaceIKObject(right, pose.RightPosition, pose.RightRotation, bones.TopBody, bones.RightHand, dirObj, Words.Right);
            PlaceIKObject(left, pose.LeftPosition, pose.LeftRotation, bones.TopBody, bones.LeftHand, dirObj, Words.Left);
        }
    }

    /// <summary>Places one hand target; without a pose it goes where the hand is.</summary>
    public static void PlaceIKObject(
        Transform? target, Vector3 position, Vector3 rotation, Transform topBody, Transform hand, Transform dirObj, string side)
    {
        if (!target.Exists) return;

        // The parent comes first, since the local values below are measured from it.
        target.Parent = topBody;
        if (CheckIKPosition(position, rotation)) (target.LocalPosition, target.LocalEulerAngles) = (position, rotation);
        else target.SetPose(hand.Position, Quaternion.Facing(dirObj.Forward, side == Words.Right ? dirObj.Right : -dirObj.Right));
    }

    /// <summary>Places one elbow hint; without a position it goes to the side point.</summary>
    public static void PlaceIKObject(Transform? target, Vector3 position, Vector3 sidePoint, Transform topBody)
    {
        if (!target.Exists) return;

        target.Parent = topBody;
        // The side point is in world space and has to be converted, while a saved position is
        // already local.
        target.LocalPosition = position == Vector3.Zero ? topBody.ToLocal(sidePoint) : position;
    }

    /// <summary>
    /// The first match wins: aim, wall, crouch, normal. If the weapon is aimed but has no aim pose,
    /// and neither wall nor crouch applies, the last lines leave the aim: they tell the camera,
    /// clear the flag and restore the full scatter that SetAim had halved.
    /// </summary>
    private static HandsPose StartingPose(WeaponController weapon, WeaponInfo poses)
    {
        var owner = weapon.Controller;
        var staysRaised = owner.InTopDown || owner.AlwaysAims;
        if (weapon.CanUseAimIK && (weapon.isAimEnabled || staysRaised)) return poses.Aim;
        if (weapon.CanUseWallIK && weapon.DetectObject) return poses.Wall;
        if (weapon.CanUseCrouchIK && weapon.ActiveCrouchHands) return poses.Crouch;
        if (!weapon.isAimEnabled) return poses.Normal;

        owner.CameraController.Aim();
        weapon.isAimEnabled = false;
        weapon._scatter = weapon.ActiveAttack.ScatterOfBullets;
        return poses.Normal;
    }
}
