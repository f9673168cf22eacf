/*
 * Describes short sounds as recipes layered from the Foley noises, each placed at its own moment
 * in seconds. Sounds made with Variants come as arrays of three takes, which differ through the
 * random spread of About; the others are single recipes.
 */
namespace Brontel.Vexa.Content;

/// <summary>What a soldier's own body and gear sound like, apart from his steps.</summary>
public static class BodySounds
{
    public static readonly Recipe<Sound>[] Gear = Synth.Variants("Gear", 3, 0.3f, 0.14f, synth =>
    {
        synth.Rustle(0, synth.About(0.24f), 2);
        synth.Clack(synth.About(0.13f, 0.3f), synth.About(2300, 0.2f), 0.12f);
    });

    public static readonly Recipe<Sound> Jump = Synth.Once("Jump", 0.35f, 0.17f, synth =>
    {
        synth.Thud(0, 120, 0.07f, 0.25f);
        synth.Rustle(0, 0.3f, 1.8f);
        synth.Whoosh(0.02f, 0.25f, 500, 1100, 0.25f);
    });

    public static readonly Recipe<Sound> Landing = Synth.Once("Landing", 0.4f, 0.42f, synth =>
    {
        // Two blows 45 milliseconds apart, the second higher, shorter and half as loud, with the
        // gear rattling in between.
        synth.Thud(0, 95, 0.16f);
        synth.Thud(0.045f, 125, 0.09f, 0.5f);
        synth.Rattle(0.03f, pieces: 3, gain: 0.3f);
    });

    public static readonly Recipe<Sound> Wound = Synth.Once("Wound", 0.2f, 0.8f, synth =>
    {
        synth.Noise(0.05f).BandPass(1900, 700, 1.2f).Strike(0.0005f).Gain(1.6f);
        synth.Thud(0, 210, 0.12f);
    });

    public static readonly Recipe<Sound>[] Gasps = Synth.Variants("Gasp", 3, 0.3f, 0.55f, synth =>
    {
        synth.Thud(0, 110, 0.14f, 1.5f);
        synth.Syllable(0.02f, synth.About(0.19f, 0.2f), pitch: synth.About(175), vowel: synth.About(480, 0.15f));
    });

    /// <summary>A last cry, and the body meeting the ground.</summary>
    public static readonly Recipe<Sound>[] Deaths = Synth.Variants("Death", 3, 1.3f, 0.6f, synth =>
    {
        // Drawn once per take, so that both syllables belong to the same voice. The second drops
        // to 0.8 of it, for instance from 165 to 132, and sets in at 0.16, before the first has
        // ended at 0.3.
        var pitch = synth.About(165, 0.15f);
        synth.Syllable(0, 0.3f, pitch, vowel: synth.About(700));
        synth.Syllable(0.16f, 0.45f, pitch * 0.8f, vowel: synth.About(520));
        synth.Thud(0.65f, 85, 0.22f, 1.5f);
        synth.Thud(0.82f, 110, 0.14f, 0.8f);
        synth.Rattle(0.66f, pieces: 5, gain: 0.6f);
    });
}
