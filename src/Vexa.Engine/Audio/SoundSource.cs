namespace Brontel.Vexa.Engine;

/// <summary>Plays sounds at its object: one sound of its own, which may loop, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether <see cref="Sound"/> starts whenever the source is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>How far each one-shot's pitch may stray either way, as a fraction, so that repeats do not sound alike.</summary>
    public float PitchSpread { get; set; }

    /// <summary>Multiplies the pitch of <see cref="Sound"/> while it loops.</summary>
    public float LoopPitch { get; set; } = 1;

    /// <summary>Whether it is heard while <see cref="Audio.Paused"/>, as a menu is.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard with distance and direction.</summary>
    public float Spatial { get; set; } = 1;

    /// <summary>The distance within which the sound is at full volume.</summary>
    public float FullWithin { get; set; } = 4;

    /// <summary>The distance at which the sound has faded out.</summary>
    public float SilentBeyond { get; set; } = 120;

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        own?.Stop();
        if (IsRunning && Sound is not null) own = Runtime.Mixer.Start(this, Sound, isOneShot: false);
    }

    /// <summary>Plays a sound to its end, over whatever else is playing. No sound is no error.</summary>
    public void PlayOnce(Sound? sound)
    {
        if (IsRunning && sound is not null) Runtime.Mixer.Start(this, sound, isOneShot: true);
    }

    /// <summary>Silences the source, one-shots included.</summary>
    public void Stop() => Runtime.Mixer.Stop(this);

    /// <summary>How loud the source is in the left (x) and the right (y) ear.</summary>
    internal Vector2 GainAt(Transform? ears)
    {
        if (ears is null) return new Vector2(Volume);
        var offset = ears.DirectionToLocal(Transform.Position - ears.Position);
        var distance = offset.Length();
        var fade = Maths.Progress(SilentBeyond, 0.75f * SilentBeyond, distance);
        var nearness = fade * FullWithin / MathF.Max(distance, FullWithin);

        // What is right at the head, such as the player's own weapon, stays in the middle.
        var side = 0.8f * offset.X / MathF.Max(distance, 3);
        var placed = nearness * new Vector2(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side));
        return Volume * Maths.Lerp(Vector2.One, placed, Spatial);
    }

    private protected override void Register()
    {
        if (PlaysWhenEnabled) Play();
    }

    private protected override void Unregister() => Stop();
}
