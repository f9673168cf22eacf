namespace Brontel.Vexa.Content;

/// <summary>The hit boxes of a soldier, which are also the limbs of his ragdoll.</summary>
public static class HumanRagdoll
{
    /// <summary>Fits out a skeleton at rest, and returns its parts in the order that players and enemies list them in.</summary>
    public static List<Transform?> AddTo(Transform[] bones, float girth = 1)
    {
        return
        [
            Part(Bone.Hips, 16, Block(center: 0.03f, new(0.33f, 0.3f, 0.24f)), joint: null),
            Part(Bone.Chest, 20, Block(center: 0.13f, new(0.36f, 0.34f, 0.3f)), new() { MaxSwing = 25, MaxTwist = 20 }),
            Part(Bone.Head, 5, new SphereCollider { Center = new(0, 0.1f, 0.01f), Radius = 0.135f }, new() { MaxSwing = 35, MaxTwist = 40 }),
            .. Leg(Bone.LeftThigh), .. Leg(Bone.RightThigh), .. Arm(Bone.LeftUpperArm), .. Arm(Bone.RightUpperArm),
        ];

        // Legs that could fold all the way would leave the dead kneeling instead of toppling them.
        Transform[] Leg(Bone thigh) =>
        [
            Part(thigh, 9, Limb(0.45f, 0.095f), new() { Axis = Vector3.Down, MaxSwing = 45, MaxTwist = 20 }),
            Part(thigh + 1, 5, Limb(0.5f, 0.08f), new() { Axis = Vector3.Down, Hinge = Vector3.Right, MaxSwing = 75 }),
        ];

        Transform[] Arm(Bone upperArm) =>
        [
            Part(upperArm, 3, Limb(0.31f, 0.07f), new() { Axis = Vector3.Down, MaxSwing = 100, MaxTwist = 50 }),
            Part(upperArm + 1, 2.5f, Limb(0.4f, 0.055f), new() { Axis = Vector3.Down, Hinge = Vector3.Left, MaxSwing = 130 }),
        ];

        BoxCollider Block(float center, Vector3 size) => new() { Center = Vector3.Up * center, Size = size * new Vector3(girth, 1, girth) };

        CapsuleCollider Limb(float length, float radius) =>
            new() { Center = Vector3.Down * length / 2, Height = length + radius / 2, Radius = radius * girth };

        Transform Part(Bone bone, float mass, Collider shape, RagdollJoint? joint)
        {
            var part = bones[(int)bone].SceneObject;
            part.Add(shape);
            part.Add(new RigidBody { Kinematic = true, Mass = mass });
            if (joint is not null) part.Add(joint);
            return part.Transform;
        }
    }
}
