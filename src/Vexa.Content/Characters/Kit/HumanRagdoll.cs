/*
 * Gives a skeleton a collider and a kinematic rigid body for each limb segment. Leg and Arm choose
 * the masses, shapes and joints, and Part puts them on the bone's scene object. The hips get no
 * joint, which makes them the root. A Toppling on the hips' parent receives the bodies, and the
 * caller gets their transforms in the same order.
 */
namespace Brontel.Vexa.Content;

/// <summary>The hit boxes of a soldier, which are also the limbs of his ragdoll.</summary>
public static class HumanRagdoll
{
    /// <summary>Fits out a skeleton at rest, and returns its parts in the order that players and enemies list them in.</summary>
    public static List<Transform?> AddTo(Transform[] bones, float girth = 1)
    {
        var skull = new SphereCollider { Center = new(0, 0.1f, 0.01f), Radius = 0.135f };
        List<RigidBody> parts =
        [
            Part(Bone.Hips, 16, Block(center: 0.03f, new(0.33f, 0.3f, 0.24f)), joint: null),
            Part(Bone.Chest, 20, Block(center: 0.13f, new(0.36f, 0.34f, 0.3f)), new() { Lean = Bent(10), MaxSwing = 25 }),
            Part(Bone.Head, 5, skull, new() { MaxSwing = 35, MaxTwist = 40 }),
            .. Leg(Bone.LeftThigh), .. Leg(Bone.RightThigh), .. Arm(Bone.LeftUpperArm), .. Arm(Bone.RightUpperArm),
        ];

        bones[(int)Bone.Hips].Parent!.SceneObject.Add(new Toppling { Parts = parts });
        return [.. parts.Select(part => part.Transform)];

        // The lower segment is reached as thigh + 1, so Bone must list it straight after the upper
        // one. Arm counts on the same order.
        RigidBody[] Leg(Bone thigh) =>
        [
            Part(thigh, 9, Limb(0.45f, 0.095f), new() { Axis = Vector3.Down, Lean = Bent(-38), MaxSwing = 55 }),
            Part(thigh + 1, 5, Limb(0.5f, 0.08f), new() { Hinge = Vector3.Right, MaxSwing = 120 }),
        ];

        RigidBody[] Arm(Bone upperArm) =>
        [
            Part(upperArm, 3, Limb(0.31f, 0.07f), new() { Axis = Vector3.Down, Lean = Bent(-30), MaxSwing = 95, MaxTwist = 50 }),
            Part(upperArm + 1, 2.5f, Limb(0.4f, 0.055f), new() { Hinge = Vector3.Left, MaxSwing = 130 }),
        ];

        static Vector3 Bent(float pitch) => new(pitch, 0, 0);

        BoxCollider Block(float center, Vector3 size) =>
            new() { Center = Vector3.Up * center, Size = size * new Vector3(girth, 1, girth) };

        // The capsule hangs from its joint: a thigh of length 0.45 has its centre at -0.225. Girth
        // thickens it but leaves the height alone, so limbs still end at their joints.
        CapsuleCollider Limb(float length, float radius) =>
            new() { Center = Vector3.Down * length / 2, Height = length + radius / 2, Radius = radius * girth };

        RigidBody Part(Bone bone, float mass, Collider shape, RagdollJoint? joint)
        {
            var part = bones[(int)bone].SceneObject;
            part.Add(shape);
            var body = part.Add(new RigidBody { Kinematic = true, Mass = mass });
            if (joint is not null) part.Add(joint);
            return body;
        }
    }
}
