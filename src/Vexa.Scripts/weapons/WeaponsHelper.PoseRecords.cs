/*
 * Holds the settings for how a weapon is held, and copies them between pose sets. WeaponInfo keeps
 * each pose as four separate vectors and also offers it as one HandsPose, whose properties read
 * and write those same fields. Its clone methods look up the source pose by name, so that one pose
 * can be filled from another. IKSlot says which pose set goes with a character and camera mode,
 * and IKObjects gathers the scene markers that stand for the poses.
 */
namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>The places and Euler angles of both hands in one pose.</summary>
    public readonly record struct HandsPose(
        Vector3 RightPosition, Vector3 RightRotation, Vector3 LeftPosition, Vector3 LeftRotation);

    /// <summary>How a weapon is held. Hand poses are local to the upper-body bone; one that is all zero is not set.</summary>
    public sealed class WeaponInfo
    {
        public bool disableIkInNormalState, disableIkInCrouchState;
        public bool disableElbowIK = true;

        // The weapon under the right-hand bone; a zero size keeps its own scale.
        public Vector3 WeaponSize, WeaponPosition, WeaponRotation;

        public Vector3 RightHandPosition, LeftHandPosition, RightHandRotation, LeftHandRotation;
        public Vector3 RightCrouchHandPosition, LeftCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandRotation;
        public Vector3 RightAimPosition, LeftAimPosition, RightAimRotation, LeftAimRotation;
        public Vector3 RightHandWallPosition, LeftHandWallPosition, RightHandWallRotation, LeftHandWallRotation;
        public Vector3 RightElbowPosition, LeftElbowPosition;

        // The extra turn of every joint about its own axes.
        public float FingersRightX, FingersLeftX, FingersRightY, FingersLeftY, FingersRightZ, FingersLeftZ;
        public float ThumbRightX, ThumbLeftX, ThumbRightY, ThumbLeftY, ThumbRightZ, ThumbLeftZ;

        public HandsPose Normal
        {
            // The record goes hand by hand, while the fields are declared positions first. All
            // four are of one type, so a swapped pair would compile unnoticed.
            get => new(RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation);
            set => (RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation) = value;
        }

        public HandsPose Crouch
        {
            get => new(RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation);
            set => (RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation) = value;
        }

        public HandsPose Aim
        {
            get => new(RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation);
            set => (RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation) = value;
        }

        public HandsPose Wall
        {
            get => new(RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation);
            set => (RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation) = value;
        }

        /// <summary>Whether the body's own clips carry the weapon in that stance.</summary>
        public bool DisablesIK(bool crouching) => crouching ? disableIkInCrouchState : disableIkInNormalState;

        /// <summary>Takes over every value of the source.</summary>
        public void Clone(WeaponInfo source)
        {
            // Each pose is asked for by its own name, which is what makes the two IK switches come
            // along. The weapon's place is copied four times over, to the same result.
            CloneToNorm(source, nameof(IKHelper.IkDebugMode.Norm));
            CloneToCrouch(source, nameof(IKHelper.IkDebugMode.Crouch));
            CloneToAim(source, nameof(IKHelper.IkDebugMode.Aim));
            CloneToWall(source, nameof(IKHelper.IkDebugMode.Wall));
            ElbowsClone(source);
            FingersClone(source);
        }

        public void WeaponClone(WeaponInfo source) =>
            (WeaponSize, WeaponPosition, WeaponRotation) = (source.WeaponSize, source.WeaponPosition, source.WeaponRotation);

        /// <summary>
        /// Fills the normal pose from the named pose of the source: "Aim" puts the source's aiming
        /// hands here. The weapon's place comes along whatever the name, even one that matches no
        /// pose and leaves the hands as they were.
        /// </summary>
        public void CloneToNorm(WeaponInfo source, string pose)
        {
            Normal = source.PoseNamed(pose) ?? Normal;
            // The switch belongs to the stance and not to the hands, so it stays when the hands
            // come from another pose.
            if (pose == nameof(IKHelper.IkDebugMode.Norm)) disableIkInNormalState = source.disableIkInNormalState;
            WeaponClone(source);
        }

        public void CloneToCrouch(WeaponInfo source, string pose)
        {
            Crouch = source.PoseNamed(pose) ?? Crouch;
            if (pose == nameof(IKHelper.IkDebugMode.Crouch)) disableIkInCrouchState = source.disableIkInCrouchState;
            WeaponClone(source);
        }

        /// <summary>
        /// Aiming has no IK switch of its own, so only hands and weapon are copied, and the same
        /// holds for the wall pose.
        /// </summary>
        public void CloneToAim(WeaponInfo source, string pose)
        {
            Aim = source.PoseNamed(pose) ?? Aim;
            WeaponClone(source);
        }

        public void CloneToWall(WeaponInfo source, string pose)
        {
            Wall = source.PoseNamed(pose) ?? Wall;
            WeaponClone(source);
        }

        /// <summary>
        /// Elbows belong to no single pose, so the pose clones leave them alone, and only Clone or
        /// a direct call brings them over.
        /// </summary>
        public void ElbowsClone(WeaponInfo source)
        {
            disableElbowIK = source.disableElbowIK;
            (RightElbowPosition, LeftElbowPosition) = (source.RightElbowPosition, source.LeftElbowPosition);
        }

        public void FingersClone(WeaponInfo source)
        {
            (FingersRightX, FingersRightY, FingersRightZ) = (source.FingersRightX, source.FingersRightY, source.FingersRightZ);
            (FingersLeftX, FingersLeftY, FingersLeftZ) = (source.FingersLeftX, source.FingersLeftY, source.FingersLeftZ);
            (ThumbRightX, ThumbRightY, ThumbRightZ) = (source.ThumbRightX, source.ThumbRightY, source.ThumbRightZ);
            (ThumbLeftX, ThumbLeftY, ThumbLeftZ) = (source.ThumbLeftX, source.ThumbLeftY, source.ThumbLeftZ);
        }

        /// <summary>
        /// Null stands for an unknown name and makes the callers keep their own pose. The match is
        /// exact, capitals included.
        /// </summary>
        private HandsPose? PoseNamed(string name) => name switch
        {
            nameof(IKHelper.IkDebugMode.Aim) => Aim,
            nameof(IKHelper.IkDebugMode.Norm) => Normal,
            nameof(IKHelper.IkDebugMode.Wall) => Wall,
            nameof(IKHelper.IkDebugMode.Crouch) => Crouch,
            _ => null,
        };
    }

    /// <summary>Which of a weapon's pose sets one kind of character uses in each camera mode.</summary>
    public sealed class IKSlot
    {
        /// <summary>
        /// SetHandsSettingsSlot picks one of these by camera mode. Third person takes the top-down
        /// one if the character's tdModeLikeTp is on and the slot is his own.
        /// </summary>
        public int fpsSettingsSlot, tpsSettingsSlot, tdsSettingsSlot;
        /// <summary>
        /// Compared with the character's tag; if no slot matches, the first in the list serves.
        /// </summary>
        public int currentTag;
    }

    /// <summary>The two targets that the hands follow, the markers of the other poses, and the elbow hints.</summary>
    public sealed class IKObjects
    {
        public Transform? RightObject, LeftObject;
        public Transform? RightAimObject, LeftAimObject;
        public Transform? RightCrouchObject, LeftCrouchObject;
        public Transform? RightWallObject, LeftWallObject;
        public Transform? RightElbowObject, LeftElbowObject;

        /// <summary>
        /// A new array at each read, so writing to it changes no field. Entries are null where a
        /// marker is not set, and a marker added to the class must be added here as well.
        /// </summary>
        public Transform?[] All =>
        [
            RightObject, LeftObject, RightAimObject, LeftAimObject, RightCrouchObject, LeftCrouchObject,
            RightWallObject, LeftWallObject, RightElbowObject, LeftElbowObject,
        ];
    }
}
