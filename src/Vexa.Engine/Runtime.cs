using Microsoft.Extensions.Logging;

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
        Logger = options.Logger;
        Random = new Random(options.Seed);
        Assets = new AssetStore(options.Catalogue);
        Stage = new Stage(Clock);
        Routines = new RoutineScheduler(Clock);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal ILogger Logger { get; }

    internal Random Random { get; }

    internal Clock Clock { get; } = new();

    internal AssetStore Assets { get; }

    internal Stage Stage { get; }

    internal RoutineScheduler Routines { get; }

    internal NavigationWorld Navigation { get; } = new();

    /// <summary>Points this thread's static fronts at this runtime. Creating or stepping a runtime does so too.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Stage.StartNewcomers();

        while (Clock.BeginPhysicsStep())
            StepPhysics();

        Stage.Run(Callback.Frame);
        Routines.Resume();
        Navigation.Step(Clock.Delta);
        Stage.Run(Callback.LateFrame);
        Stage.RemoveWhatIsDue();
        Stage.LoadRequestedScene();
    }

    public void Dispose()
    {
        MakeCurrent();
        Stage.Clear();
    }

    private void StepPhysics()
    {
        Stage.Run(Callback.PhysicsStep);
        Clock.EndPhysicsStep();
    }
}
