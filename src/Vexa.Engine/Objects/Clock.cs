namespace Brontel.Vexa.Engine;

/// <summary>Divides the host's real time into scaled frames and fixed physics steps.</summary>
internal sealed class Clock
{
    internal const float LongestFrame = 0.1f;

    // Sixty frames of 1/60 s in single precision must count as a second.
    private const double Slack = 1e-5;

    private float frameDelta;
    private double unsimulated;

    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public int Frame { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsStepFraction => Maths.ClampToUnit((float)unsimulated / Time.PhysicsStep);

    public bool HasReached(double time) => Now + Slack >= time;

    public bool HasReachedUnscaled(double time) => UnscaledNow + Slack >= time;

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        unsimulated += Delta;
    }

    /// <summary>Starts a physics step if the frame has time left for one.</summary>
    public bool BeginPhysicsStep()
    {
        if (unsimulated + Slack < Time.PhysicsStep) return false;
        unsimulated -= Time.PhysicsStep;
        Delta = Time.PhysicsStep;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
