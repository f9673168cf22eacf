using System.Diagnostics;
using System.Runtime.InteropServices;
using Brontel.Vexa.Content;
using Brontel.Vexa.Scripts;

namespace Brontel.Vexa.Desktop;

/// <summary>The game in its window: each frame reads the devices, steps the runtime and draws what the scene holds.</summary>
internal sealed class Game : IDisposable
{
    private const float FirstFrameSeconds = 1 / 60f;

    private readonly WarmUp warmUp = new();
    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly DeviceReader devices;
    private readonly CursorView cursor;
    private readonly Speakers speakers;
    private readonly SceneRenderer renderer;
    private readonly Stopwatch sinceLastFrame = new();
    private string shownScene = "";
    private volatile bool interrupted;

    private Game(Launch launch, ConsoleLog log, ServerFinder servers)
    {
        var starting = Task.Run(() => StartRuntime(launch, log, servers));
        window = new GameWindow(launch.Size, log);
        renderer = new SceneRenderer();

        runtime = starting.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        devices = new DeviceReader(runtime.Devices, mouseIsFinger: launch.Touch);
        cursor = new CursorView(runtime.Devices.Cursor);
        speakers = new Speakers(runtime.Mixer);
    }

    /// <summary>Runs the game to its end, and returns the program's exit code.</summary>
    public static int Play(Launch launch)
    {
        var log = new ConsoleLog();
        using var servers = new ServerFinder(log) { Server = launch.Server, Configuration = ConfigurationFile.Read(log) };
        if (launch.Host && !servers.TryHostForNetwork()) return 1;

        using var game = new Game(launch, log, servers);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, game.EndInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, game.EndInGoodOrder);
        for (var frame = 1; ; frame++)
        {
            game.RunFrame();
            if (frame == launch.Frames || game.runtime.WantsToQuit || game.window.WasClosed || game.interrupted) break;
            game.window.Present();
        }

        if (launch.Screenshot is { } file && !game.window.TrySaveFrame(file)) return 1;
        return launch.Frames is not null && log.HasErrors ? 1 : 0;
    }

    public void Dispose()
    {
        warmUp.Dispose();
        speakers.Dispose();
        runtime.Dispose();
        renderer.Dispose();
        cursor.Dispose();
        window.Dispose();
    }

    /// <summary>Builds the first scene, which takes longer than opening the window and needs none.</summary>
    private Runtime StartRuntime(Launch launch, ConsoleLog log, ServerFinder servers)
    {
        var started = new Runtime(new RuntimeOptions
        {
            Catalogue = GameContent.Catalogue,
            AssetMade = warmUp.Add,
            Seed = Random.Shared.Next(),
            Logger = log,
            ProfileFolder = launch.ProfileFolder,
            Configuration = servers.Configuration,
            Dial = servers.Dial,
            OpenLink = LinkOpener.Open,
        });
        started.DisplaySize = new Vector2(launch.Size.Width, launch.Size.Height);
        if (launch.Touch) UseMouseAsFinger(InputFile.Settings);
        Scene.Load(launch.Scene);
        started.Step(0);
        return started;
    }

    // The mouse is only one finger, which cannot hold a button down and do anything else.
    private static void UseMouseAsFinger(ProjectSettings settings)
    {
        settings.mobileDebug = true;
        settings.PressInventoryButton = settings.PressSprintButton = settings.PressCrouchButton = false;
    }

    // The room is told, rather than left to wait for a time-out. A second signal ends the process as usual.
    private void EndInGoodOrder(PosixSignalContext signal) => (signal.Cancel, interrupted) = (!interrupted, true);

    private void RunFrame()
    {
        runtime.DisplaySize = window.Size;
        devices.Read();

        var seconds = sinceLastFrame.IsRunning ? (float)sinceLastFrame.Elapsed.TotalSeconds : FirstFrameSeconds;
        sinceLastFrame.Restart();
        runtime.Step(seconds);

        // A scene that is built but not started has no characters yet, and so no camera.
        if (Scene.IsLoading) runtime.Step(FirstFrameSeconds);
        if (Scene.Name != shownScene) Log.Info($"Entered {shownScene = Scene.Name}.");

        window.BeginFrame();
        if (window.IsMinimised) return;
        renderer.Draw();
        cursor.Show();
    }
}
