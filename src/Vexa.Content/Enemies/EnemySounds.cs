/*
 * Describes the enemies' voices and the crawler's machine noises as synthesised recipes, each
 * layered from short parts placed in time. At ties them to clips: when the event comes, it picks
 * one take by chance and plays it from the enemy's feet, or stays silent if that source is null.
 * It needs at least one take, because the first names the event.
 */
namespace Brontel.Vexa.Content;

/// <summary>The noises that enemies make themselves, as opposed to those of their weapons and their feet.</summary>
internal static class EnemySounds
{
    /// <summary>A few clipped syllables between two bursts of static.</summary>
    public static readonly Recipe<Sound>[] Radio = Synth.Variants("Raider Radio", 3, 1.1f, 0.5f, synth =>
    {
        synth.Noise(0.07f).BandPass(2600, resonance: 1).Strike().Gain(0.5f);
        // With steps of exactly 0.17 this gives four syllables, at 0.12, 0.29, 0.46 and 0.63,
        // whose pitch climbs from 126 to about 152. Stopping at 0.75 leaves room before the
        // closing static at 0.92.
        for (var at = 0.12f; at < 0.75f; at += synth.About(0.17f, 0.3f))
            synth.Syllable(at, synth.About(0.15f, 0.3f), pitch: synth.About(120 + 50 * at), vowel: synth.About(620, 0.35f));
        synth.Noise(0.13f).BandPass(3000, resonance: 1).Swell(0.8f).Gain(0.35f).At(0.92f);
    });

    public static readonly Recipe<Sound>[] Grunts = Synth.Variants("Raider Grunt", 3, 0.35f, 0.55f, synth =>
        synth.Syllable(0, synth.About(0.24f, 0.2f), pitch: synth.About(150, 0.2f), vowel: synth.About(560, 0.2f)));

    public static readonly Recipe<Sound>[] Roars = Synth.Variants("Brawler Roar", 2, 0.6f, 0.8f, synth =>
    {
        synth.Syllable(0, 0.5f, pitch: synth.About(105), vowel: synth.About(700));
        // A low, fluttering saw as long as the syllable, to roughen the voice.
        synth.Saw(0.5f, 62, 48).LowPass(400).Flutter(31, 0.7f).Swell(0.4f).Gain(0.5f);
    });

    public static readonly Recipe<Sound> Scan = Synth.Once("Crawler Scan", 1.4f, 0.45f, synth =>
    {
        synth.Saw(0.9f, 140, 210).BandPass(900, 1500, 3).Flutter(38, 0.4f).Swell(0.4f);
        // Two rising chirps over the hum; the second ends at 0.85, just before the hum does at
        // 0.9, and the rest of the sound is left to the echo.
        foreach (var at in (float[])[0.1f, 0.55f]) synth.Sine(0.3f, 1250, 1900).Flutter(45, 0.6f).Strike(0.01f).Gain(0.3f).At(at);
        synth.Echo(0.25f);
    });

    public static readonly Recipe<Sound> Servo = Synth.Once("Crawler Step", 0.25f, 0.3f, synth =>
    {
        synth.Ring(0.1f, 310, 870, 1730).Gain(0.7f);
        // The motor starts 0.03 seconds late, so the metallic tap of the foot is heard first.
        synth.Saw(0.2f, 260, 420).BandPass(1300, 2100, 3).Swell(0.5f).Gain(0.5f).At(0.03f);
    });

    public static readonly Recipe<Sound> Clang = Synth.Once("Crawler Hit", 0.6f, 0.6f, synth =>
    {
        synth.Ring(0.5f, 420, 1130, 1890, 3100);
        synth.Crackle(0.35f, 160).HighPass(2200).Strike().Gain(1.5f).At(0.03f);
    });

    /// <summary>Lets the enemy that plays a clip make one of these sounds, so many seconds in.</summary>
    public static ClipEvent At(float time, params Recipe<Sound>[] takes) =>
        ClipEvent.For<AIController>(time, takes[0].Name, enemy => enemy.FeetAudioSource?.PlayOnce(Chance.Pick(takes)));
}
