namespace Brontel.Vexa.Content;

/// <summary>
/// Makes a sound from layers. Each source adds a <see cref="Track"/> that is then shaped by chained calls:
/// <c>synth.Noise(0.2f).LowPass(6000, 300).Strike().Gain(0.8f).At(0.01f)</c>. Times are seconds, pitches hertz.
/// </summary>
public sealed class Synth
{
    private const float LoopOverlap = 0.1f;
    private const float FadeOut = 0.01f;

    private readonly List<Track> tracks = [];
    private (float Amount, float Size) echo;
    private float squash;

    private Synth(string name) => Random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));

    /// <summary>Seeded by the sound's name, so that each variant differs and each run sounds the same.</summary>
    public Random Random { get; }

    /// <summary>A sound that plays once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Recipe<Sound> Once(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, () => new Sound(seconds, () => Normalize(Faded(Render(name, seconds, compose)), peak)));

    /// <summary>A sound whose end runs into its start. Its layers should last a little longer than it does.</summary>
    public static Recipe<Sound> Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, () =>
            new Sound(seconds, () => Normalize(Looped(Render(name, seconds + LoopOverlap, compose), Count(seconds)), peak)));

    /// <summary>Several takes of one sound, which differ in their noise and in their draws from <see cref="Random"/>.</summary>
    public static Recipe<Sound>[] Variants(string name, int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", seconds, peak, compose))];

    /// <summary>The value, off by up to the given fraction either way.</summary>
    public float About(float value, float spread = 0.1f) => value * (1 + Random.Range(-spread, spread));

    public Track Noise(float seconds) => Add(seconds, _ => Random.Range(-1f, 1f));

    /// <summary>Sparse clicks, as of gravel, fire or falling debris.</summary>
    public Track Crackle(float seconds, float clicksPerSecond) =>
        Add(seconds, _ => Random.NextSingle() < clicksPerSecond / Sound.SampleRate ? Random.Range(-4f, 4f) : 0);

    /// <summary>A pure tone that glides evenly in pitch.</summary>
    public Track Sine(float seconds, float from, float? to = null) =>
        Oscillate(seconds, from, to, phase => MathF.Sin(phase * MathF.Tau));

    /// <summary>A buzzing tone, as of a motor or a voice before it is filtered.</summary>
    public Track Saw(float seconds, float from, float? to = null) => Oscillate(seconds, from, to, phase => 2 * phase - 1);

    /// <summary>Something struck: the given partials, each quieter and shorter than the one before.</summary>
    public Track Ring(float seconds, params float[] partials) => Add(seconds, time =>
    {
        var sum = 0f;
        for (var i = 0; i < partials.Length; i++)
            sum += MathF.Sin(MathF.Tau * partials[i] * time) * MathF.Exp(-(6 + 2 * i) * time / seconds) / (1 + 0.6f * i);
        return sum;
    });

    /// <summary>Lets the whole sound ring on as between walls; a size of 1 is a yard, less a room, more a valley.</summary>
    public void Echo(float amount, float size = 1) => echo = (amount, size);

    /// <summary>Bends the peaks of the whole sound, so that it can be louder under the same ceiling.</summary>
    public void Squash(float amount) => squash = amount;

    internal static int Count(float seconds) => (int)(seconds * Sound.SampleRate);

    private static float[] Render(string name, float seconds, Action<Synth> compose)
    {
        var synth = new Synth(name);
        compose(synth);
        var mix = new float[Count(seconds)];
        foreach (var track in synth.tracks)
            track.AddTo(mix);
        if (synth.echo.Amount > 0) AddEcho(mix, synth.echo.Amount, synth.echo.Size);
        if (synth.squash > 0) new Track(mix).Drive(synth.squash);
        return mix;
    }

    private static void AddEcho(float[] mix, float amount, float size)
    {
        float[] dry = [.. mix];
        ReadOnlySpan<float> delays = [0.031f, 0.043f, 0.059f, 0.079f, 0.101f];
        foreach (var delay in delays)
        {
            var line = new float[Count(delay * size)];
            var dulled = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                dulled += 0.25f * (slot - dulled);
                mix[i] += dulled * amount / 2;
                slot = dry[i] + 0.55f * dulled;
            }
        }
    }

    private static float[] Faded(float[] samples)
    {
        var length = Math.Max(Count(FadeOut), samples.Length / 10);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
        return samples;
    }

    private static float[] Looped(float[] samples, int length)
    {
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            var share = (float)i / overlap;
            samples[i] = samples[i] * MathF.Sqrt(share) + samples[length + i] * MathF.Sqrt(1 - share);
        }

        return samples[..length];
    }

    private static float[] Normalize(float[] samples, float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        return loudest == 0 ? samples : Array.ConvertAll(samples, sample => sample * peak / loudest);
    }

    private Track Oscillate(float seconds, float from, float? to, Func<float, float> wave)
    {
        var phase = 0f;
        return Add(seconds, time => wave(phase = (phase + Track.Glide(from, to, time / seconds) / Sound.SampleRate) % 1));
    }

    private Track Add(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Sound.SampleRate);
        tracks.Add(new Track(samples));
        return tracks[^1];
    }
}
