using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Testing;

/// <summary>A game without a window, on a clock that the test steps. A logged error fails the step that caused it.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    /// <summary>Starts a game with an empty scene, and makes it the current one on this thread.</summary>
    public TestGame(RuntimeOptions? options = null) => Runtime = new Runtime((options ?? new()) with { Logger = Log });

    public Runtime Runtime { get; }

    public RecordedLog Log { get; } = new();

    /// <summary>Moves the server and the other games of a <see cref="TestNetwork"/> on by one frame.</summary>
    internal Action? StepOthers { get; set; }

    /// <summary>Loads a scene of the catalogue and runs its first frame.</summary>
    public void Load(string scene)
    {
        Runtime.MakeCurrent();
        Scene.Load(scene);
        Step(2);
    }

    /// <summary>Loads a scene that the test builds and runs its first frame.</summary>
    public void Load(Action build)
    {
        Runtime.MakeCurrent();
        Scene.Load(new SceneDefinition("Test", build));
        Step(2);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            StepOthers?.Invoke();
            StepAlone();
        }
    }

    /// <summary>Steps through so many seconds of unscaled time.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    public void RunUntil(Func<bool> done, float within = 10, [CallerArgumentExpression(nameof(done))] string wanted = "")
    {
        Runtime.MakeCurrent();
        for (var framesLeft = FramesIn(within); !done(); framesLeft--)
        {
            if (framesLeft == 0) throw new TimeoutException($"Not within {within} s of game time: {wanted}");
            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowOnUnexpectedErrors();
    }

    internal void StepAlone()
    {
        Runtime.Step(FrameTime);
        Log.ThrowOnUnexpectedErrors();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);
}
