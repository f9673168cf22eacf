namespace Brontel.Vexa.Engine;

/// <summary>
/// One running game: its scene, clock, input, random source and everything else that changes. <see cref="Time"/>,
/// <see cref="Scene"/> and the other static fronts speak to the runtime that is current on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        MakeCurrent();
        Options = options;
        Settings = new SettingsFile(options.ProfileFolder);
        Random = new Random(options.Seed);
        Assets = new AssetStore(options.Catalogue, options.AssetMade);
        Stage = new Stage(Clock);
        Network = new NetworkLayer(Stage, options.Dial);
        Routines = new RoutineScheduler(Clock);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public InputDevices Devices { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The window's size in pixels, which the host keeps up to date.</summary>
    public Vector2 DisplaySize { get; set; } = new(1280, 720);

    public bool WantsToQuit { get; internal set; }

    internal RuntimeOptions Options { get; }

    internal SettingsFile Settings { get; }

    internal Random Random { get; }

    /// <summary>For what is only seen, so that the number of sparks never changes the course of a game.</summary>
    internal Random EffectsRandom { get; } = new(0);

    internal QualityLevel Quality { get; set; } = QualityLevel.Medium;

    internal Clock Clock { get; } = new();

    internal AssetStore Assets { get; }

    internal Stage Stage { get; }

    internal RoutineScheduler Routines { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal NetworkLayer Network { get; }

    internal OrderedSet<Animator> Animators { get; } = new();

    internal CanvasSet Canvases { get; } = new();

    internal NavigationWorld Navigation { get; } = new();

    /// <summary>Points this thread's static fronts at this runtime. Creating or stepping a runtime does so too.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Devices.BeginFrame();
        Stage.StartNewcomers();
        Network.Receive();

        while (Clock.BeginPhysicsStep())
            StepPhysics();
        Physics.Simulation.Show(Clock.PhysicsStepFraction);

        if (Scene.Find<PointerRouter>() is { Enabled: true } router) router.Route();
        Stage.Run(Callback.Frame);
        Routines.Resume();
        Animate();
        Navigation.Step(Clock.Delta);
        Stage.Run(Callback.LateFrame);
        Stage.RemoveWhatIsDue();
        Network.Client.Flush();
        Stage.LoadRequestedScene();
        Canvases.LayOut();
        Mixer.Advance(Clock.UnscaledDelta);
        Settings.SaveChanges();
    }

    public void Dispose()
    {
        MakeCurrent();
        Network.Client.Dispose();
        Stage.Clear();
        Physics.Dispose();
        Settings.SaveChanges();
    }

    private void Animate()
    {
        foreach (var animator in Animators.Snapshot())
            if (animator.IsRunning) animator.RunPass(Clock.Delta);
        Animators.EndSnapshot();
    }

    private void StepPhysics()
    {
        Stage.Run(Callback.PhysicsStep);
        Physics.Step();
        Clock.EndPhysicsStep();
    }
}
