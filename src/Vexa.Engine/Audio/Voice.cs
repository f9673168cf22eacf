namespace Brontel.Vexa.Engine;

/// <summary>One sound as it plays. The game's clock decides when it is over; the speakers read it at their own pace.</summary>
internal sealed class Voice(SoundSource source, Sound sound, float pitch, bool isOneShot)
{
    // Long enough for the speakers to fade a stopped voice out rather than click.
    private const float Linger = 0.1f;

    private float pitch = pitch;
    private float timeLeft = sound.Duration / pitch;
    private float timeSinceEnd;
    private bool stopped;
    private bool loops;
    private double cursor;
    private Vector2? wantedGain;
    private Vector2? gain;

    public SoundSource Source => source;

    public Sound Sound => sound;

    public bool IsOver => stopped || (timeLeft <= 0 && !loops);

    public bool IsSpent => timeSinceEnd > Linger;

    public void Stop() => stopped = true;

    public void Advance(float seconds, Transform? ears)
    {
        if (IsOver) timeSinceEnd += seconds;
        else loops = !isOneShot && source.Loops;
        if (loops) pitch = source.LoopPitch;
        timeLeft -= seconds;
        wantedGain = stopped ? Vector2.Zero : source.GainAt(ears);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (wantedGain is not { } to) return;
        var from = gain ?? to;
        gain = to;

        var samples = sound.Samples;
        for (var i = 0; i < frames.Length; i++, cursor += pitch)
        {
            if (cursor >= samples.Length && loops) cursor -= samples.Length;
            if (cursor >= samples.Length) return;
            var at = (int)cursor;
            var sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(cursor - at));
            frames[i] += sample * Vector2.Lerp(from, to, (float)i / frames.Length);
        }
    }
}
