/*
 * Measure builds a new game with a ground, 2,700 boxes and the asked number of walkers, and steps
 * it through three runs: one to settle, one timed while they walk, and a short one in which eight
 * of them fall. The bones are kinematic at first, and Animate poses them by hand before each step.
 * Once freed, they belong to the physics, so the last run must not animate them.
 */
using System.Diagnostics;

namespace Brontel.Vexa.Bench;

/// <summary>What a frame of physics costs with a crowd of walking skeletons among 2,700 boxes, and when they all fall.</summary>
internal static class PhysicsBench
{
    private const int Boxes = 2700;
    private const int Frames = 1200;
    private const float NoiseRadius = 10;

    public static void Run()
    {
        // This unreported round gets the code compiled and warm before the ones that are printed.
        Measure(walkers: 64, report: false);
        foreach (var walkers in new[] { 16, 64, 256 })
            Measure(walkers, report: true);
    }

    private static void Measure(int walkers, bool report)
    {
        using var game = new Testing.TestGame();
        // The fixed seed gives the same boxes in each round, as they are drawn before the walkers.
        var random = new Random(1);
        BuildLevel(random);
        var crowd = Enumerable.Range(0, walkers).Select(i => Skeleton(Spot(random), noisy: i % 8 == 0)).ToArray();

        RunFrames(game, Frames, crowd);
        var (walking, bytes) = RunFrames(game, Frames, crowd);
        // Frees 8 walkers of 11 bones each, 88 in all, whatever the size of the crowd.
        foreach (var bone in crowd.Take(8).SelectMany(bones => bones))
            bone.Kinematic = false;
        // With an empty crowd nothing is posed: the freed bones fall undisturbed and the other
        // walkers stand still.
        var (falling, _) = RunFrames(game, frames: 90, []);

        if (!report) return;
        Figures.Print($"physics.{walkers}.frame_ms", walking);
        Figures.Print($"physics.{walkers}.alloc_bytes", bytes);
        Figures.Print($"physics.{walkers}.eight_ragdolls_ms", falling);
    }

    /// <summary>
    /// The time covers only the physics step and whatever else the runtime does in it, while the
    /// bytes also take in the posing of the bones.
    /// </summary>
    private static (double Milliseconds, long BytesPerFrame) RunFrames(Testing.TestGame game, int frames, List<RigidBody>[] crowd)
    {
        var (spent, allocated) = (TimeSpan.Zero, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var bones in crowd)
                Animate(bones);
            var start = Stopwatch.GetTimestamp();
            game.Runtime.Step(Testing.TestGame.FrameTime);
            spent += Stopwatch.GetElapsedTime(start);
        }

        return (spent.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }

    private static void Animate(List<RigidBody> bones)
    {
        var root = bones[0].Transform.Root;
        root.Turn(new(0, 0.6f, 0));
        root.Position += root.Forward * 3 * Testing.TestGame.FrameTime;
        // Each bone swings up to 15 degrees either way; its Id shifts the phase, so that the bones
        // do not move in unison.
        foreach (var bone in bones)
            bone.Transform.LocalRotation = Quaternion.FromEuler(15 * MathF.Sin(6 * Time.Now + bone.Id), 0, 0);
    }

    /// <summary>
    /// Stays within 55 of the centre on either axis, well inside the ground, which reaches 70.
    /// </summary>
    private static Vector3 Spot(Random random) => new(random.NextSingle() * 110 - 55, 0, random.NextSingle() * 110 - 55);

    private static void BuildLevel(Random random)
    {
        // The centre lies half the thickness down, which puts the upper face at height 0, where
        // the walkers' feet are.
        new SceneObject("Ground").Add(new BoxCollider { Size = new(140, 1, 140), Center = new(0, -0.5f, 0) });
        for (var i = 0; i < Boxes; i++)
        {
            var block = new SceneObject("Block");
            block.Transform.SetPose(Spot(random) + random.Next(5) * Vector3.Up, Quaternion.FromYaw(random.Next(360)));
            block.Add(new BoxCollider { Size = new(1.5f, 1, 0.4f) });
            block.Add<Listener>();
        }
    }

    private static List<RigidBody> Skeleton(Vector3 feet, bool noisy)
    {
        List<RigidBody> bones = [];
        var root = new SceneObject("Walker").Transform;
        root.Position = feet;
        var hips = Bone(root, new(0, 1, 0), Vector3.Up);
        var chest = Bone(hips, new(0, 0.3f, 0), Vector3.Up);
        Bone(chest, new(0, 0.4f, 0), Vector3.Up);
        foreach (var side in new[] { Vector3.Left, Vector3.Right })
        {
            Bone(Bone(hips, side * 0.12f, Vector3.Down), 0.4f * Vector3.Down, Vector3.Down);
            Bone(Bone(chest, side * 0.2f + 0.3f * Vector3.Up, side), 0.4f * side, side);
        }

        if (!noisy) return bones;
        // This body is not in the returned list, so it is neither swung with the bones nor freed
        // when the walker falls.
        var noise = new SceneObject("Noise", root);
        noise.Add(new SphereCollider { Trigger = true, Radius = NoiseRadius });
        noise.Add(Kinematic());
        return bones;

        static RigidBody Kinematic() => new() { Kinematic = true, Mass = 6 };

        // Adds a bone to the list and returns its transform, so that calls nest into limbs. The
        // capsule's centre lies 0.2 along the axis, half its height, so it spans the 0.4 to the
        // next bone of an arm or leg.
        Transform Bone(Transform parent, Vector3 offset, Vector3 axis)
        {
            var bone = new SceneObject("Bone", parent);
            bone.Transform.LocalPosition = offset;
            new SceneObject("Flesh", bone.Transform).Add(new CapsuleCollider { Height = 0.4f, Radius = 0.08f })
                .Transform.SetLocalPose(axis * 0.2f, Quaternion.Between(Vector3.Up, axis));
            bones.Add(bone.Add(Kinematic()));
            bone.Add(new RagdollJoint { Axis = axis });
            bone.Add<Listener>();
            return bone.Transform;
        }
    }

    private sealed class Listener : Component
    {
        protected override void OnContactStay(Collider other) { }
    }
}
