using System.Diagnostics;

namespace Brontel.Vexa.Bench;

/// <summary>Times whole frames without a window: a crowd of enemies of every kind on the Outpost's airfield.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 30 * 60;
    private const int Frames = 60 * 60;

    public static void Run()
    {
        var crowd = Fight(enemies: 64);
        var squad = Fight(enemies: 16);
        Figures.Print("frame.16.mean_ms", squad.Average());
        Figures.Print("frame.64.mean_ms", crowd.Average());
        Figures.Print("frame.64.p99_ms", crowd.Percentile(0.99));
        Figures.Print("frame.growth", crowd.Average() / squad.Average());
        Figures.Print("frame.patrol.alloc_bytes", Patrol(enemies: 64));
    }

    /// <summary>The milliseconds of each frame in which the player holds the trigger and every enemy attacks him.</summary>
    private static double[] Fight(int enemies)
    {
        using var fight = new Firefight(enemies);
        fight.Begin();

        var samples = new double[WarmUpFrames + Frames];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            fight.Sustain();
            var start = Stopwatch.GetTimestamp();
            fight.Game.Runtime.Step(TestGame.FrameTime);
            samples[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        fight.Require(enemies, AIHelper.EnemyStates.Attack);
        return samples[WarmUpFrames..];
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
