namespace Brontel.Vexa.Engine;

/// <summary>The running game's clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics or contact callback, of the step.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the game began.</summary>
    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static int Frame => Clock.Frame;

    /// <summary>How fast the game runs from the next frame on: 1 is normal, 0 paused. It outlives the scene.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => Runtime.Current.Clock;
}
