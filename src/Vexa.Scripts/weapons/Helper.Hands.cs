/*
 * Steers a character's hands and fingers while it holds a weapon. CreateObjects makes the
 * transforms that serve as targets, and HandsIK turns them into limb goals: elbow hints first,
 * then the choice of what the targets hang on, then positions and weights. It hangs the targets on
 * the hands only while the weapon's three setHandsPositions flags are true, because a running
 * transition moves them relative to the body. FingersRotate works apart from this, directly on the
 * finger bones.
 */
namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    private static readonly Color Magenta = new(1, 0, 1);

    /// <summary>Creates a weapon's hand targets, pose markers and elbow hints. Only a tuning scene sees their shapes.</summary>
    public static void CreateObjects(WeaponsHelper.IKObjects ikObjects, Transform parent, bool adjustment, bool hide, float size)
    {
        (ikObjects.RightObject, ikObjects.LeftObject) = Pair("Hand", MarkerShape.Cube, Color.Red, adjustment || !hide);
        (ikObjects.RightAimObject, ikObjects.LeftAimObject) = Pair("Aim", MarkerShape.Cube, Color.Blue, adjustment);
        (ikObjects.RightCrouchObject, ikObjects.LeftCrouchObject) = Pair("Crouch", MarkerShape.Cube, Magenta, adjustment);
        (ikObjects.RightWallObject, ikObjects.LeftWallObject) = Pair("Hand Wall", MarkerShape.Cube, Color.Yellow, adjustment);
        (ikObjects.RightElbowObject, ikObjects.LeftElbowObject) = Pair("Elbow", MarkerShape.Sphere, Color.Green, adjustment);

        (Transform, Transform) Pair(string role, MarkerShape shape, Color color, bool keepsShape)
        {
            return (Marker($"Right {role} Object"), Marker($"Left {role} Object"));

            Transform Marker(string name)
            {
                // The shape is taken off after the marker is made, because the IK needs the
                // transform in either case. The hand pair also keeps its cube outside tuning when
                // hide is false; the other pairs depend on adjustment alone.
                var marker = NewObject(parent, name, shape, color, size);
                if (!keepsShape) marker.Get<MeshView>().Remove();
                return marker;
            }
        }
    }

    /// <summary>Pulls the hands to their targets. Called in the pose pass.</summary>
    public static void HandsIK(
        Controller controller, WeaponController weaponController, InventoryManager inventory,
        Transform leftTarget, Transform rightTarget, Transform leftParent, Transform rightParent, float weight, bool pin)
    {
        var (anim, weapon) = (controller.anim, weaponController);
        if (weapon.CanUseElbowIK && !weapon.ActivePose.disableElbowIK) HintElbows(anim, weapon.IkObjects, weight);

        // Targets that hang under the hands add the clips' movement to the pose.
        var mayHang = rightTarget.Parent == rightParent || ArmsAreAtRest(controller);
        // A right target that already hangs may stay so during recoil or running. Rest is needed
        // only to hang it anew, after a transition has put it under the body.
        if (weight >= 1 && mayHang && HandsHaveSettled(controller, weapon))
        {
            // During a shotgun's attack the left target goes to leftParent, so that it follows the
            // slide and not the right hand.
            var worksSlide = weapon.isShotgun && anim.IsIn(AnimState.Attack, AnimLayer.FirstPersonArms);
            var leftFollowsRight = pin && weapon.numberOfUsedHands == 2 && !worksSlide;
            rightTarget.Parent = rightParent;
            leftTarget.Parent = leftFollowsRight ? rightTarget : leftParent;
        }

        // Zero still goes on and writes zero weights, which gives the hands back to the clips; a
        // negative weight leaves these goals untouched.
        if (weight < 0) return;
        Reach(anim.GoalOf(Limb.RightHand), rightTarget);
        Reach(anim.GoalOf(Limb.LeftHand), leftTarget);

        void Reach(LimbGoal goal, Transform target)
        {
            (goal.Position, goal.Rotation) = (target.Position, target.Rotation);
            goal.PositionWeight = goal.RotationWeight = weight;
        }
    }

    /// <summary>Adds a pose set's curls to the animated fingers, or leaves those as they are.</summary>
    public static void FingersRotate(WeaponsHelper.WeaponInfo? weaponInfo, Animator anim, string mode)
    {
        if (weaponInfo is not { } set || mode != Words.GripFingers) return;

        // Each call multiplies its turn onto the result of the one before, so the order X, Y, Z is
        // part of the pose, and running this twice on the same animated frame would add the curls
        // twice.
        RotateFingersByAxis(Vector3.Right, set.FingersLeftX, set.FingersRightX, set.ThumbLeftX, set.ThumbRightX, anim);
        RotateFingersByAxis(Vector3.Up, set.FingersLeftY, set.FingersRightY, set.ThumbLeftY, set.ThumbRightY, anim);
        RotateFingersByAxis(Vector3.Forward, set.FingersLeftZ, set.FingersRightZ, set.ThumbLeftZ, set.ThumbRightZ, anim);
    }

    internal static void HintElbows(Animator anim, WeaponsHelper.IKObjects objects, float weight)
    {
        Hint(anim.GoalOf(Limb.LeftHand), objects.LeftElbowObject);
        Hint(anim.GoalOf(Limb.RightHand), objects.RightElbowObject);

        void Hint(LimbGoal goal, Transform? elbow)
        {
            if (elbow.Exists) (goal.Hint, goal.HintWeight) = (elbow.Position, weight);
        }
    }

    /// <summary>
    /// A false flag means that a transition is still moving the targets. In third person the weapon
    /// must also have been drawn.
    /// </summary>
    private static bool HandsHaveSettled(Controller controller, WeaponController weapon) =>
        weapon is { setHandsPositionsAim: true, setHandsPositionsCrouch: true, setHandsPositionsObjectDetection: true }
        && (!controller.InThirdPerson || controller.anim.Flag(AnimParam.HasWeaponTaken));

    // Hung under hands that recoil, run or are still being raised, a target would keep that moment as an error for good.
    private static bool ArmsAreAtRest(Controller controller) =>
        controller.anim.WeightOf(controller.currentAnimatorLayer) >= 1
        && controller.anim.StateOf(controller.currentAnimatorLayer) is AnimState.Idle or AnimState.Walk;

    private static void RotateFingersByAxis(
        Vector3 axis, float leftFingers, float rightFingers, float leftThumb, float rightThumb, Animator anim)
    {
        TurnJoints(Bone.RightIndex1, Bone.RightLittle3, rightFingers);
        TurnJoints(Bone.RightThumb1, Bone.RightThumb3, rightThumb);
        TurnJoints(Bone.LeftIndex1, Bone.LeftLittle3, leftFingers);
        TurnJoints(Bone.LeftThumb1, Bone.LeftThumb3, leftThumb);

        void TurnJoints(Bone first, Bone last, float angle)
        {
            // Relies on the order of the Bone values: whatever stands between first and last is
            // turned too. An angle of 0 ends the loop before its first step.
            for (var bone = first; angle != 0 && bone <= last; bone++)
                FingersRotation(anim, angle, bone, axis);
        }
    }

    private static void FingersRotation(Animator anim, float angle, Bone bone, Vector3 axis) =>
        anim.Find(bone)?.LocalRotation *= Quaternion.About(axis, angle);
}
