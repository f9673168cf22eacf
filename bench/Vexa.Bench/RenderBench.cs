/*
 * Run first times two separate game processes up to their exit, then opens a window of its own for
 * the fight. FirstUseRatio must come before Begin, because Begin opens fire and the first shot
 * would no longer be the first. After that the same fight goes on through all the quality levels.
 * Each frame passes through Frame, which steps the game, draws and presents, and times all three
 * together.
 */
using System.Diagnostics;
using Brontel.Vexa.Desktop;

namespace Brontel.Vexa.Bench;

/// <summary>Times whole frames in the real window, uncapped: a firefight with twelve enemies. It needs a display.</summary>
internal sealed class RenderBench : IDisposable
{
    private const int EnemyCount = 12;
    private const int SettlingFrames = 120;
    private const int Frames = 600;

    /// <summary>How many frames after a first shot, blast or kill still count as part of it.</summary>
    private const int AftermathFrames = 20;

    /// <summary>
    /// Made before the constructor's body runs, since the fight hands its assets to Add from the
    /// moment it is set up. The window, too, is open before the renderer is made.
    /// </summary>
    private readonly WarmUp warmUp = new();
    private readonly GameWindow window = new(new WindowSize(1280, 720), new ConsoleLog(), capped: false);
    private readonly SceneRenderer renderer;
    private readonly Firefight fight;
    /// <summary>
    /// The highest count of any frame drawn so far, the warm-up and first uses included.
    /// </summary>
    private int mostDrawCalls;

    private RenderBench()
    {
        // One more than fights, to be the first kill.
        fight = new Firefight(EnemyCount + 1, new RuntimeOptions { AssetMade = warmUp.Add });
        renderer = new SceneRenderer();
    }

    public static void Run()
    {
        if (!GameWindow.CanOpen()) throw new InvalidOperationException("This bench needs a display; try it under xvfb-run.");
        Figures.Print("start.seconds", SecondsToFirstFrame(GameContent.Catalogue.Scenes[0].Name));
        Figures.Print("start.outpost.seconds", SecondsToFirstFrame(Outpost.Definition.Name));

        using var bench = new RenderBench();
        Figures.Print("render.first_use_ratio", bench.FirstUseRatio());
        bench.fight.Begin();
        foreach (var level in Enum.GetValues<QualityLevel>())
            Figures.Print($"render.{level.ToString().ToLowerInvariant()}.ms", bench.MeanFrameAt(level));
        Figures.Print("render.draw_calls", bench.mostDrawCalls);
        Figures.Print("render.peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>
    /// The reverse of what depends on what: the warm-up stops first, and the window closes only
    /// after the renderer is gone.
    /// </summary>
    public void Dispose()
    {
        warmUp.Dispose();
        fight.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>The life of a real game process that draws one frame, its exit included.</summary>
    private static double SecondsToFirstFrame(string scene)
    {
        // A new, empty profile for each start, so that nothing stored by an earlier run can change
        // the time.
        var profile = Directory.CreateTempSubdirectory();
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            "dotnet", [typeof(GameWindow).Assembly.Location, "--scene", scene, "--frames", "1", "--profile", profile.FullName]);
        game.WaitForExit();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        profile.Delete(recursive: true);
        // Checked only after the profile is deleted, so a failed game leaves no folder behind.
        return game.ExitCode == 0 ? seconds : throw new InvalidOperationException($"The game ended with code {game.ExitCode}.");
    }

    /// <summary>The worst frame of the process's first shot, blast and kill, over the median of the frames round them.</summary>
    private double FirstUseRatio()
    {
        // As while a player walks out of the camp.
        while (!warmUp.IsDone) Frame();
        fight.EnterAirfield();
        // Idle enemies keep their own shots and deaths out of the frames to be compared.
        fight.Zone.allEnemiesInZone.ForEach(enemy => enemy.Enabled = false);
        // Of the 120 frames only the last 60 count as calm; the earlier ones absorb the move to
        // the airfield.
        var calm = Play(SettlingFrames)[^(SettlingFrames / 2)..];

        var rounds = fight.Player.HeldWeapon!.ActiveAttack.curAmmo;
        fight.Game.Press(Key.MouseLeft);
        var shot = Play(2 * AftermathFrames);
        fight.Game.Release(Key.MouseLeft);
        if (fight.Player.HeldWeapon.ActiveAttack.curAmmo == rounds) throw new InvalidOperationException("No shot was fired.");

        var ahead = fight.Player.Transform.ToWorld(Vector3.Forward * 12);
        // The explosion is made within the first timed frame, so the cost of making it counts.
        var blast = Play(AftermathFrames, first: () => Effects.Explosion.Value.Clone(ahead, Quaternion.Identity));

        // The human enemy nearest to the blast is switched on again without health, so that he
        // dies in the frames that follow.
        var victim = fight.Zone.allEnemiesInZone.Where(enemy => enemy.isHuman)
            .MinBy(enemy => Vector3.Distance(enemy.Transform.Position, ahead))!;
        (victim.Enabled, victim.EnemyHealth) = (true, 0);
        var kill = Play(AftermathFrames);
        // With one of the thirteen killed, the twelve that Require expects are left for the fight.
        fight.Zone.allEnemiesInZone.ForEach(enemy => enemy.Enabled = true);

        double[] firstUses = [.. shot, .. blast, .. kill];
        Figures.Print("render.first_shot.ms", shot.Max());
        Figures.Print("render.first_blast.ms", blast.Max());
        Figures.Print("render.first_kill.ms", kill.Max());
        // The median is taken over 60 calm and 80 first-use frames. A worst frame of 24 ms over a
        // median of 4 ms gives 6.
        return firstUses.Max() / calm.Concat(firstUses).Percentile(0.5);
    }

    /// <summary>
    /// Plays 120 uncounted frames after the switch of quality, then averages 600. It throws if the
    /// fight has died down by then, as the mean would no longer stand for a fight.
    /// </summary>
    private double MeanFrameAt(QualityLevel level)
    {
        Quality.Level = level;
        Play(SettlingFrames, each: fight.Sustain);
        var mean = Play(Frames, each: fight.Sustain).Average();
        fight.Require(EnemyCount, AIHelper.EnemyStates.Attack);
        return mean;
    }

    /// <summary>
    /// Adding delegates chains them, and null adds nothing, so frame 0 runs first and then each,
    /// and later frames only each.
    /// </summary>
    private double[] Play(int frames, Action? first = null, Action? each = null) =>
        [.. Enumerable.Range(0, frames).Select(frame => Frame(frame == 0 ? first + each : each))];

    private double Frame(Action? before = null)
    {
        var start = Stopwatch.GetTimestamp();
        before?.Invoke();
        fight.Game.Step();
        window.BeginFrame();
        renderer.Draw();
        window.Present();
        mostDrawCalls = Math.Max(mostDrawCalls, renderer.DrawCalls);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
