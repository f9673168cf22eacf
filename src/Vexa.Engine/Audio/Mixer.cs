namespace Brontel.Vexa.Engine;

/// <summary>All the sounds that a runtime is playing, summed for the host's speakers on whichever thread asks.</summary>
public sealed class Mixer
{
    private const int MostVoices = 96;
    private const float Headroom = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // Its own source: whether a sound plays must not change the course of the game.
    private readonly Random detuning = new(0);

    /// <summary>The sounds that have begun and are not over.</summary>
    public IEnumerable<Sound> Playing => voices.Where(voice => !voice.IsOver).Select(voice => voice.Sound);

    internal bool Paused { get; set; }

    /// <summary>Fills a block of stereo frames at <see cref="Sound.SampleRate"/>: x left, y right, within -1..1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                if (!IsHeld(voice)) voice.AddTo(frames);
        }

        // A firefight sums to more than the speakers take; bending the peaks sounds better than cutting them.
        foreach (ref var frame in frames)
            frame = new Vector2(MathF.Tanh(frame.X * Headroom), MathF.Tanh(frame.Y * Headroom));
    }

    internal Voice Start(SoundSource source, Sound sound, bool isOneShot)
    {
        var pitch = isOneShot ? 1 + detuning.Range(-source.PitchSpread, source.PitchSpread) : 1;
        var voice = new Voice(source, sound, pitch, isOneShot);
        if (isOneShot && voices.Count >= MostVoices) return voice;
        lock (gate) voices.Add(voice);
        return voice;
    }

    internal void Stop(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source) voice.Stop();
    }

    internal void Advance(float seconds)
    {
        var ears = Ears();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(IsHeld(voice) && !voice.IsOver ? 0 : seconds, ears);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    private bool IsHeld(Voice voice) => Paused && !voice.Source.IgnoresPause;

    private static Transform? Ears()
    {
        SoundListener? best = null;
        foreach (var listener in Scene.All<SoundListener>())
            if (listener.IsRunning && (best is null || listener.Rank > best.Rank)) best = listener;
        return best?.Transform;
    }
}
