/*
 * Lets jointed figures fall and checks that they hold together, and that the simulation repeats
 * itself exactly. `Humanoid` builds the bones as kinematic bodies, parents before children, and
 * the tests release them by clearing `Kinematic`. The order of its list matters: the first bone is
 * the hips, which carries no joint, the second is the chest, and all from the second on have a
 * joint to their parent.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class RagdollTests : PhysicsTest
{
    /// <summary>
    /// Largest bend, in degrees, of the hinged joints, used for elbows as well as knees.
    /// </summary>
    private const float Knee = 130;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 3000)]
    [InlineData(2000, 4000, -3000)]
    public void A_humanoid_falls_from_its_pose_holds_together_and_comes_to_rest(float x, float y, float z)
    {
        Ground();
        var bones = Humanoid(Vector3.Zero);
        // Only the shins hinge about `Vector3.Right`, as the forearms hinge up or down. The first
        // found is bent by 60, well within its limit, so the fall starts from a pose other than
        // the one built.
        var shin = bones.First(bone => bone.Get<RagdollJoint>()?.Hinge == Vector3.Right).Transform;
        shin.LocalEulerAngles = new(60, 0, 0);
        Game.Run(0.1f);
        var start = bones.Select(bone => (bone.Transform.Position, bone.Transform.LocalPosition)).ToArray();

        bones.ForEach(bone => bone.Kinematic = false);
        Game.Step(2);
        // Two steps after release no bone may have jumped: a joint that pulled towards its built
        // pose would straighten the shin here.
        Assert.All(bones, (bone, i) => AssertNear(start[i].Position, bone.Transform.Position, within: 0.03f));
        Assert.Equal(60, shin.LocalEulerAngles.X, 3f);

        Push(bones[1], new(x, y, z));
        Game.RunUntil(() => IsAtRest(bones[0]), within: 6);

        // The hips start at 0.95, so the bound of 0.75 fails if the figure stays upright.
        Assert.All(bones, bone => Assert.InRange(bone.Transform.Position.Y, 0, 0.75f));
        Assert.All(bones[1..], (bone, i) =>
        {
            // The slice leaves out the hips, hence `i + 1`. An unchanged local position means that
            // the joint has not been pulled apart.
            AssertNear(start[i + 1].LocalPosition, bone.Transform.LocalPosition, within: 0.03f);
            var joint = bone.Get<RagdollJoint>()!;
            var direction = bone.Transform.LocalRotation * joint.Axis;
            // A margin of 8 degrees is allowed beyond the limits; a hinge, for example, may read
            // from -8 to 138.
            Assert.InRange(Maths.AngleAbout(joint.Axis, direction, joint.Hinge ?? Vector3.Zero), -8, joint.MaxSwing + 8);
        });
    }

    [Fact]
    public async Task Games_on_several_threads_end_in_the_same_state()
    {
        var results = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() =>
        {
            // The helpers are given no game, so each task has to make its own before it places
            // anything.
            using var game = new TestGame();
            Ground();
            List<RigidBody> bodies = [.. Humanoid(Vector3.Up), .. Humanoid(new(0.2f, 3, 0.1f))];
            bodies.AddRange(Enumerable.Range(0, 12).Select(i => Carry(Box(new(i % 3 * 0.3f, 6 + i, i % 2 * 0.3f), new(0.5f)))));
            bodies.ForEach(body => body.Kinematic = false);
            game.Run(4);
            return bodies.Select(body => (body.Transform.Position, body.Transform.Rotation)).ToArray();
        })));

        // Positions and rotations are compared without tolerance, so a difference in the last bit
        // fails.
        Assert.All(results, result => Assert.Equal(results[0], result));
    }

    private static List<RigidBody> Humanoid(Vector3 feet)
    {
        List<RigidBody> bones = [];
        var root = new SceneObject("Soldier").Transform;
        root.Position = feet;
        var hips = Bone(root, new(0, 0.95f, 0), Vector3.Up, 0.2f, 0.13f, 12, swing: 0);
        var chest = Bone(hips, new(0, 0.2f, 0), Vector3.Up, 0.4f, 0.15f, 18, swing: 25);
        Bone(chest, new(0, 0.42f, 0), Vector3.Up, 0.25f, 0.11f, 5, swing: 35);
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Bone(hips, new(side * 0.1f, 0, 0), Vector3.Down, 0.45f, 0.08f, 8, swing: 60);
            Bone(thigh, new(0, -0.45f, 0), Vector3.Down, 0.48f, 0.06f, 4, Knee, Vector3.Right);
            var arm = Bone(chest, new(side * 0.2f, 0.33f, 0), side * Vector3.Right, 0.3f, 0.05f, 2.5f, swing: 85);
            // The hinge is mirrored with the side, so that both forearms fold towards the same
            // side of the body.
            Bone(arm, new(side * 0.3f, 0, 0), side * Vector3.Right, 0.35f, 0.04f, 2, Knee, side * Vector3.Down);
        }

        return bones;

        Transform Bone(
            Transform parent, Vector3 offset, Vector3 axis, float length, float radius, float mass, float swing,
            Vector3? hinge = null)
        {
            var bone = new SceneObject("Bone", parent) { Transform = { LocalPosition = offset } };
            var capsule = new CapsuleCollider { Height = length, Radius = radius };
            // The capsule hangs on a child object, centred half its length along the axis and
            // turned from its upright direction. The bone itself stays unturned, so its local
            // rotation measures the joint's swing directly.
            Place(capsule, bone.Transform.ToWorld(axis * length / 2), bone.Transform)
                .Transform.Rotation = Quaternion.Between(Vector3.Up, axis);
            bones.Add(bone.Add(new RigidBody { Kinematic = true, Mass = mass }));
            if (parent != root) bone.Add(new RagdollJoint { Axis = axis, MaxSwing = swing, Hinge = hinge });
            return bone.Transform;
        }
    }
}
