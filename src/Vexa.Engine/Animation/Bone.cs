namespace Brontel.Vexa.Engine;

/// <summary>The bones of a humanoid. A skeleton's bone plays one of these parts by bearing its name.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,

    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand,
    LeftThumb1, LeftThumb2, LeftThumb3,
    LeftIndex1, LeftIndex2, LeftIndex3,
    LeftMiddle1, LeftMiddle2, LeftMiddle3,
    LeftRing1, LeftRing2, LeftRing3,
    LeftLittle1, LeftLittle2, LeftLittle3,

    RightShoulder, RightUpperArm, RightForearm, RightHand,
    RightThumb1, RightThumb2, RightThumb3,
    RightIndex1, RightIndex2, RightIndex3,
    RightMiddle1, RightMiddle2, RightMiddle3,
    RightRing1, RightRing2, RightRing3,
    RightLittle1, RightLittle2, RightLittle3,
}
