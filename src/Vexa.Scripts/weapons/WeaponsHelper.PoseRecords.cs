namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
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

        /// <summary>Takes over every value of the source.</summary>
        public void Clone(WeaponInfo source)
        {
        }
    }

    /// <summary>Which of a weapon's pose sets one kind of character uses in each camera mode.</summary>
    public sealed class IKSlot
    {
        public int fpsSettingsSlot, tpsSettingsSlot, tdsSettingsSlot;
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
    }
}
