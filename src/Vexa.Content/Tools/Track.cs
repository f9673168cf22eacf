namespace Brontel.Vexa.Content;

/// <summary>One layer of a <see cref="Synth"/>. Each call changes it in place and returns it.</summary>
public sealed class Track(float[] samples)
{
    private const int SamplesPerRetuning = 16;

    /// <summary>The resonance at which a filter neither rings nor sags at its cut-off.</summary>
    private const float Flat = 0.7f;

    private int start;

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    /// <summary>Starts the layer so long after the sound.</summary>
    public Track At(float seconds)
    {
        start = Synth.Count(seconds);
        return this;
    }

    public Track Gain(float gain) => Envelope(_ => gain);

    /// <summary>Rises within the attack time, then dies away over the layer's length.</summary>
    public Track Strike(float attack = 0.001f)
    {
        var rise = MathF.Max(1, Synth.Count(attack)) / samples.Length;
        return Envelope(progress => MathF.Min(1, progress / rise) * MathF.Exp(-5 * progress) * (1 - progress));
    }

    /// <summary>Grows smoothly until the given fraction of the layer's length, then sinks back to silence.</summary>
    public Track Swell(float peakAt = 0.5f) =>
        Envelope(progress => Maths.Ease(progress < peakAt ? progress / peakAt : (1 - progress) / (1 - peakAt)));

    /// <summary>Pulses the loudness so many times a second.</summary>
    public Track Flutter(float rate, float depth)
    {
        var pulses = rate * samples.Length / Sound.SampleRate;
        return Envelope(progress => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * pulses * progress)));
    }

    /// <summary>Overdrives the layer, which adds grit and body.</summary>
    public Track Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Track LowPass(float from, float? to = null, float resonance = Flat) => Filter(Band.Low, from, to, resonance);

    public Track BandPass(float from, float? to = null, float resonance = 2) => Filter(Band.Middle, from, to, resonance);

    public Track HighPass(float from) => Filter(Band.High, from, to: null, Flat);

    /// <summary>The pitch part of the way through a glide that is even to the ear.</summary>
    internal static float Glide(float from, float? to, float progress) =>
        to is { } end ? from * MathF.Pow(end / from, progress) : from;

    internal void AddTo(Span<float> mix)
    {
        for (var i = 0; i < samples.Length && start + i < mix.Length; i++)
            mix[start + i] += samples[i];
    }

    private Track Envelope(Func<float, float> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAt((float)i / samples.Length);
        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its cut-off sweeps.
    private Track Filter(Band band, float from, float? to, float resonance)
    {
        float damping = 1 / resonance, tuning = 0, first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(0.45f, Glide(from, to, (float)i / samples.Length) / Sound.SampleRate));

            var high = (samples[i] - (damping + tuning) * first - second) / (1 + tuning * (tuning + damping));
            var middle = tuning * high + first;
            var low = tuning * middle + second;
            (first, second) = (middle + tuning * high, low + tuning * middle);
            samples[i] = band switch { Band.Low => low, Band.Middle => middle, _ => high };
        }

        return this;
    }
}
