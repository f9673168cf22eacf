using System.Diagnostics;

namespace Brontel.Vexa.Bench;

/// <summary>Times whole frames without a window: a crowd of enemies of every kind on the Outpost's airfield.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 30 * 60;
    private const int Frames = 60 * 60;

    /// <summary>Frames in a stretch of the host's pace; five seconds of game time.</summary>
    private const int FramesPerStretch = 5 * 60;

    private static readonly float[] FixedSum = [.. Enumerable.Range(0, 4096).Select(i => (float)i)];

    // Kept, so that the sum cannot be left out.
    private static float fixedSumResult;

    public static void Run()
    {
        List<double> pace = [];
        var (crowd, crowdAllocated) = Fight(enemies: 64, pace);
        var (squad, _) = Fight(enemies: 16, pace);
        Figures.Print("frame.16.mean_ms", squad.Average());
        Figures.Print("frame.64.mean_ms", crowd.Average());
        Figures.Print("frame.64.p99_ms", crowd.Percentile(0.99));
        Figures.Print("frame.growth", crowd.Average() / squad.Average());
        Figures.Print("frame.64.alloc_bytes", crowdAllocated);
        Figures.Print("frame.patrol.alloc_bytes", Patrol(enemies: 64));
        Figures.Print("frame.host_spread", pace.Max() / pace.Min());
    }

    /// <summary>
    /// The milliseconds of each frame in which the player holds the trigger and every enemy attacks him. Beside them goes
    /// the host's pace in each stretch of frames: the time of a fixed sum, which slows only when the machine does. Also the
    /// bytes allocated in a frame.
    /// </summary>
    private static (double[] Milliseconds, double AllocatedBytes) Fight(int enemies, List<double> pace)
    {
        using var fight = new Firefight(enemies);
        fight.Begin();

        var samples = new double[WarmUpFrames + Frames];
        var sumTime = 0.0;
        var allocated = 0L;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            fight.Sustain();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            fight.Game.Runtime.Step(TestGame.FrameTime);
            samples[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            if (frame < WarmUpFrames) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            sumTime += TimeFixedSum();
            if ((frame - WarmUpFrames + 1) % FramesPerStretch != 0) continue;
            pace.Add(sumTime);
            sumTime = 0;
        }

        fight.Require(enemies, AIHelper.EnemyStates.Attack);
        return (samples[WarmUpFrames..], (double)allocated / Frames);
    }

    private static double TimeFixedSum()
    {
        var start = Stopwatch.GetTimestamp();
        for (var pass = 0; pass < 4; pass++)
            foreach (var term in FixedSum) fixedSumResult += term * 1.0001f;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes allocated in a frame while the player stays in the camp.</summary>
    private static double Patrol(int enemies)
    {
        using var patrol = new Firefight(enemies);
        patrol.Game.Step(WarmUpFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++) patrol.Game.Runtime.Step(TestGame.FrameTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        patrol.Require(enemies, AIHelper.EnemyStates.Waypoints);
        return (double)allocated / Frames;
    }
}
