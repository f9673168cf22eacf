/*
 * Run times the read of the character graph, puts 64 figures that share it into the scene, and
 * lets them run 3000 frames unmeasured before it times as many one by one. It prints the median
 * time of a frame, but the bytes allocated by this thread over all the timed frames together.
 */
using System.Diagnostics;

namespace Brontel.Vexa.Bench;

/// <summary>Times the building of the character's clips, and a frame of a crowd that blends gaits under an arms layer.</summary>
internal static class AnimationBench
{
    private const int Crowd = 64;
    private const int Frames = 3000;

    public static void Run()
    {
        using var game = new TestGame();
        var clock = Stopwatch.StartNew();
        var graph = CharacterGraph.Graph;
        Figures.Print("animation.build_ms", clock.Elapsed.TotalMilliseconds);
        // Headings lie 360 / 64 = 5.625 degrees apart, so each figure blends the two directions in
        // shares of its own.
        for (var i = 0; i < Crowd; i++)
            AddStrafer(graph, heading: 360f * i / Crowd);
        game.Step(Frames);

        var samples = new double[Frames];
        // Read after the samples array is made, so that the array's own bytes stay out of the
        // count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            clock.Restart();
            game.Runtime.Step(TestGame.FrameTime);
            samples[frame] = clock.Elapsed.TotalMilliseconds;
        }

        Figures.Print("animation.alloc_bytes", GC.GetAllocatedBytesForCurrentThread() - allocated);
        Figures.Print("animation.frame_ms", samples.Percentile(0.5));
    }

    private static void AddStrafer(AnimationGraph graph, float heading)
    {
        var figure = new SceneObject("Strafer");
        HumanSkeleton.AddTo(figure);
        var animator = figure.Get<Animator>()!;
        animator.Graph = graph;
        animator.SetWeight(AnimLayer.ThirdPersonArms, 1);
        foreach (var flag in new[] { AnimParam.TopDown, AnimParam.Move, AnimParam.Forward })
            animator.Set(flag, true);
        animator.Set(AnimParam.Horizontal, Maths.Sin(heading));
        animator.Set(AnimParam.Vertical, Maths.Cos(heading));
    }
}
