namespace Brontel.Vexa.Engine;

/// <summary>A leg or an arm of a humanoid, named for the end that inverse kinematics brings to a goal.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>How the limbs are built.</summary>
public static class LimbExtensions
{
    extension(Limb limb)
    {
        public bool IsLeg => limb is Limb.LeftFoot or Limb.RightFoot;

        public (Bone Upper, Bone Lower, Bone End) Bones => limb switch
        {
            Limb.LeftFoot => (Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot),
            Limb.RightFoot => (Bone.RightThigh, Bone.RightShin, Bone.RightFoot),
            Limb.LeftHand => (Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand),
            _ => (Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand),
        };

        /// <summary>Where the middle joint points in the upper bone's space: knees forward, elbows back.</summary>
        public Vector3 NaturalBend => limb.IsLeg ? Vector3.Forward : Vector3.Back;
    }
}
