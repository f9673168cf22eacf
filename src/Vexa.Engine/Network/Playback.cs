namespace Brontel.Vexa.Engine;

/// <summary>Plays received states back a little late, so that there are nearly always two to blend between.</summary>
internal sealed class Playback
{
    /// <summary>Two ticks and a bit: one update can be lost without a stall.</summary>
    private const double Lag = 0.11;

    private const double Tick = 1.0 / Protocol.StatesPerSecond;
    private const double LongestGap = 4.5 * Tick;
    private const double LargestDrift = 0.25;
    private const float DriftRate = 2;
    private const int MostSamples = 16;

    private readonly List<Sample> samples = [];
    private readonly Stack<float[]> spare = [];
    private double playhead, drift;

    public bool IsEmpty => samples.Count == 0;

    /// <summary>The states before and after the playhead, how far it is between them, and their distance in seconds.</summary>
    public (float[] From, float[] To, float Factor, float Seconds) Current
    {
        get
        {
            var (from, to) = (samples[0], samples[Math.Min(1, samples.Count - 1)]);
            var seconds = (float)(to.Time - from.Time);
            return (from.Numbers, to.Numbers, Maths.Progress(0, seconds, (float)(playhead - from.Time)), seconds);
        }
    }

    public void Add(double time, ReadOnlySpan<float> numbers)
    {
        // A time from the past means a new owner, with a clock of his own.
        if (!IsEmpty && time < samples[^1].Time) Clear();
        if (!IsEmpty && time == samples[^1].Time)
        {
            numbers.CopyTo(samples[^1].Numbers);
            return;
        }

        // Nothing is sent while nothing changes, so after a silence the change has only just begun.
        if (!IsEmpty && time - samples[^1].Time > LongestGap) Append(time - Tick, samples[^1].Numbers);
        Append(time, numbers);

        drift = time - Lag - playhead;
        if (Math.Abs(drift) > LargestDrift) (playhead, drift) = (time - Lag, 0);
    }

    public void Advance(float seconds)
    {
        var correction = drift * Maths.ClampToUnit(DriftRate * seconds);
        playhead += seconds + correction;
        drift -= correction;
        while (samples.Count > 1 && samples[1].Time <= playhead) DropOldest();
    }

    public void Clear()
    {
        while (!IsEmpty) DropOldest();
    }

    private void Append(double time, ReadOnlySpan<float> numbers)
    {
        if (samples.Count == MostSamples) DropOldest();
        var copy = spare.TryPop(out var reused) ? reused : new float[SharedState.FrameLength];
        Array.Clear(copy);
        numbers.CopyTo(copy);
        samples.Add(new Sample(time, copy));
    }

    private void DropOldest()
    {
        spare.Push(samples[0].Numbers);
        samples.RemoveAt(0);
    }

    private readonly record struct Sample(double Time, float[] Numbers);
}
