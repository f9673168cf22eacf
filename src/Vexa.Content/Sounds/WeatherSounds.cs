namespace Brontel.Vexa.Content;

/// <summary>What is heard of a place while nothing happens in it.</summary>
public static class WeatherSounds
{
    private const float Length = 8;
    private const float LayerLength = Length + 0.2f;

    public static readonly Recipe<Sound> Breeze = Synth.Loop(nameof(Breeze), Length, 0.05f, synth =>
    {
        Gusts(synth.Noise(LayerLength).LowPass(320).Gain(2), count: 1, depth: 0.5f);
        Gusts(synth.Noise(LayerLength).BandPass(900, resonance: 1).Gain(0.4f), count: 3, depth: 0.7f);
    });

    public static readonly Recipe<Sound> Gale = Synth.Loop(nameof(Gale), Length, 0.06f, synth =>
    {
        Gusts(synth.Noise(LayerLength).LowPass(260).Gain(2), count: 1, depth: 0.4f);
        Gusts(synth.Noise(LayerLength).BandPass(520, resonance: 14).Gain(0.4f), count: 2, depth: 0.9f);
        Gusts(synth.Noise(LayerLength).BandPass(790, resonance: 18).Gain(0.25f), count: 3, depth: 1);
    });

    public static readonly Recipe<Sound> Surf = Synth.Loop(nameof(Surf), Length, 0.06f, synth =>
    {
        Gusts(synth.Noise(LayerLength).LowPass(240).Gain(2), count: 2, depth: 0.5f);
        foreach (var at in (float[])[0.2f, 3.9f])
            synth.Noise(synth.About(3.7f, 0.05f)).LowPass(700, 3200).Swell(0.3f).Gain(0.7f).At(at);
    });

    /// <summary>Lets the weather be heard all over the scene.</summary>
    public static void Spread(Sound weather) =>
        new SceneObject("Weather").Add(new SoundSource { Sound = weather, Loops = true, PlaysWhenEnabled = true, Spatial = 0 });

    // A whole number of them, or the loop would end in another strength than it began in.
    private static void Gusts(Track wind, int count, float depth) => wind.Flutter(count / Length, depth);
}
