using Brontel.Vexa.Desktop;

namespace Brontel.Vexa.Bench;

/// <summary>
/// Half an hour of random play, alone and in a match: one half in scene after scene, the other in a single scene. It fails
/// on a logged error, and when objects or memory do not level off. The variable VEXA_SEED picks another course of events.
/// </summary>
internal static class SteadyBench
{
    private const int Laps = 10;
    private const float LapSeconds = 90;
    private const int FramesPerScene = 200;
    private const double Megabyte = 1 << 20;

    /// <summary>The share by which late readings may lie above early ones.</summary>
    private const double Tolerance = 0.02;

    private static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("VEXA_SEED"), out var seed) ? seed : 1;

    private static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public static void Run()
    {
        RunAlone();
        RunMatch();
    }

    /// <summary>Draws every scene in turn, over and over, and fails unless what the graphics card holds levels off.</summary>
    public static void RunInWindow()
    {
        if (!GameWindow.CanOpen()) throw new InvalidOperationException("This bench needs a display; try it under xvfb-run.");
        using var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        using var window = new GameWindow(WindowSize.Smallest, game.Log, capped: false);
        using var renderer = new SceneRenderer();
        (game.Runtime.DisplaySize, Quality.Level) = (window.Size, QualityLevel.Low);

        List<double> resources = [], resident = [];
        while (resources.Count < Laps)
        {
            foreach (var scene in GameContent.Catalogue.Scenes) Show(scene.Name);
            GC.Collect();
            resources.Add(renderer.ResourceCount);
            resident.Add(ResidentMegabytes);
        }

        if (!LevelsOff("steady.window.gpu_resources", resources) | !LevelsOff("steady.window.resident_mb", resident))
            throw new InvalidOperationException("The renderer's resources do not level off.");

        void Show(string scene)
        {
            game.Load(scene);
            for (var frame = 0; frame < FramesPerScene; frame++)
            {
                game.Step();
                window.BeginFrame();
                renderer.Draw();
                window.Present();
            }
        }
    }

    private static void RunAlone()
    {
        using var marathon = new OutpostMarathon(Seed);
        Watch("steady.alone.restarts", marathon.Game, marathon.PlayLives);
        Watch("steady.alone.one_scene", marathon.Game, marathon.PlayOn);
        Figures.Print("steady.alone.deaths", marathon.Deaths);
        Figures.Print("steady.alone.warnings", marathon.Game.Log.Warnings.Count);
    }

    private static void RunMatch()
    {
        using var marathon = new MatchMarathon(Seed);
        Watch("steady.match.rooms", marathon.Resident, marathon.PlayNextRoom);
        Watch("steady.match.one_scene", marathon.Resident, marathon.PlayOn);
        Figures.Print("steady.match.joins", marathon.Joins);
        Figures.Print("steady.match.master_changes", marathon.MasterChanges);
        Figures.Print("steady.match.deaths", marathon.Deaths);
        Figures.Print("steady.match.warnings", marathon.Warnings.Count);
    }

    private static void Watch(string key, TestGame game, Action<float> playLap)
    {
        List<double> objects = [], reachable = [], heap = [];
        Census? first = null, last = null;
        while (heap.Count < Laps)
        {
            playLap(LapSeconds);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            last = new Census(game.Runtime);
            first ??= last;
            objects.Add(last.SceneObjects);
            reachable.Add(last.Total);
        }

        var level =
            LevelsOff($"{key}.objects", objects) & LevelsOff($"{key}.reachable", reachable) & LevelsOff($"{key}.heap_mb", heap);
        Figures.Print($"{key}.resident_mb", ResidentMegabytes);
        if (!level) throw new InvalidOperationException($"{key} does not level off: {last!.GrowthSince(first!)}");
    }

    /// <summary>A figure that goes up and down with the fighting has grown only if it never comes back to where it was.</summary>
    private static bool LevelsOff(string key, List<double> readings)
    {
        var (early, late) = (readings.Take(Laps / 2).Max(), readings.TakeLast(Laps / 3).Min());
        Figures.Print($"{key}.early_most", early);
        Figures.Print($"{key}.late_least", late);
        return late <= early * (1 + Tolerance);
    }
}
