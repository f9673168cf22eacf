/*
 * Builds the sounds of bullet hits, falling shells and steps for a given SurfaceKind. Hit and
 * Steps lay their own noises over Answer, which gives the material's voice, while Shells makes the
 * brass itself ring and uses the material only to choose how. Each call returns new recipes, named
 * after the material and, for steps, the walker.
 */
namespace Brontel.Vexa.Content;

/// <summary>What the level's materials sound like under bullets, shells and feet.</summary>
public static class SurfaceSounds
{
    private const int StepTakes = 4;

    public static Recipe<Sound> Hit(SurfaceKind kind) => Synth.Once($"{kind} Hit", 0.45f, PeakOfHit(kind), synth =>
    {
        // The crack of the impact. Earth lets more of the low noise through, which makes it
        // duller.
        synth.Noise(0.02f).HighPass(kind == SurfaceKind.Earth ? 600 : 1800).Strike(0.0003f).Gain(0.7f);
        Answer(synth, kind, pitch: 1.6f, ringing: 0.4f);
        if (kind == SurfaceKind.Metal) synth.Noise(0.35f).BandPass(4200, 1700, resonance: 25).Strike(0.02f).Gain(0.2f);
        else synth.Grit(0.04f, 0.4f, 2800, 260, 0.6f);
    });

    /// <summary>Brass tinkles and skips on what is hard, and lands dead on what is soft.</summary>
    public static Recipe<Sound>[] Shells(SurfaceKind kind)
    {
        // Wood does not count as soft: shells bounce on it four times as on stone, only with a
        // shorter ring.
        var isSoft = kind is SurfaceKind.Earth or SurfaceKind.Grass;
        return Synth.Variants($"Shell on {kind}", 3, 0.5f, isSoft ? 0.25f : 0.5f, synth =>
        {
            var pitch = synth.About(4300, 0.15f);
            var (at, gap, gain) = (0f, synth.About(0.13f, 0.2f), 1f);
            // Each bounce follows sooner and more quietly. With a first gap of 0.13 they fall at
            // 0, 0.13, 0.208 and about 0.255 seconds, with gains of 1, 0.55, 0.30 and 0.17. The
            // last ring of 0.18 then ends near 0.435, within the sound's half second.
            for (var bounce = 0; bounce < (isSoft ? 1 : 4); bounce++, at += gap, gap *= 0.6f, gain *= 0.55f)
            {
                var ringing = isSoft ? 0.04f : kind == SurfaceKind.Wood ? 0.07f : 0.18f;
                synth.Ring(ringing, pitch, pitch * 1.47f, pitch * 2.2f).Gain(0.5f * gain).At(at);
                synth.Noise(0.02f).BandPass(isSoft ? 900 : 3000).Strike().Gain(gain).At(at);
            }

            if (kind == SurfaceKind.Metal) synth.Ring(0.3f, 1250, 1930).Gain(0.2f);
        });
    }

    /// <param name="weight">1 is a soldier in boots; more is deeper and louder.</param>
    public static Recipe<Sound>[] Steps(SurfaceKind kind, string walker, float weight)
    {
        // A rustle is far louder than a knock of the same peak.
        var peak = (kind == SurfaceKind.Grass ? 0.2f : 0.38f) * weight;
        // Weight divides the pitches, so it has to be above zero. At 2 the thud falls from 105 to
        // 52.5 and lasts 0.18 instead of 0.09 seconds, and the peak doubles.
        return Synth.Variants($"{walker} Step on {kind}", StepTakes, 0.32f, peak, synth =>
        {
            var sole = synth.About(0.065f, 0.25f);
            synth.Thud(0, 105 / weight, 0.09f * weight, 0.3f);
            Answer(synth, kind, pitch: 1 / weight, ringing: 0.22f);
            // The second contact of the step, about 65 milliseconds after the first blow.
            synth.Noise(0.1f).BandPass(synth.About(1300 / weight), resonance: 0.9f).Strike(0.01f).Gain(0.5f).At(sole);
            synth.Rustle(0.02f, 0.18f, 0.35f);
        });
    }

    private static float PeakOfHit(SurfaceKind kind) => kind == SurfaceKind.Metal ? 0.35f : 0.55f;

    /// <summary>The material's own voice when something strikes it.</summary>
    private static void Answer(Synth synth, SurfaceKind kind, float pitch, float ringing)
    {
        // One draw scales all of the material's pitched parts together, so their ratios hold while
        // the whole shifts a little.
        pitch = synth.About(pitch, 0.08f);
        // There is no default, so a kind without a case adds nothing and raises no error; a new
        // one needs its own case here. Only Metal uses ringing, and Grass ignores the pitch as
        // well.
        switch (kind)
        {
            case SurfaceKind.Concrete:
                synth.Noise(0.1f).BandPass(1100 * pitch, resonance: 1).Strike().Gain(1.5f);
                synth.Grit(0, 0.14f, 3500, 500, 0.25f);
                break;
            case SurfaceKind.Metal:
                synth.Ring(ringing, 410 * pitch, 687 * pitch, 1130 * pitch, 1790 * pitch, 2630 * pitch).Gain(0.3f);
                synth.Clack(0, 1200 * pitch, 0.4f);
                break;
            case SurfaceKind.Wood:
                synth.Ring(0.12f, 185 * pitch, 342 * pitch, 590 * pitch).Gain(0.5f);
                synth.Noise(0.07f).BandPass(650 * pitch, resonance: 3).Strike().Gain(1.3f);
                break;
            case SurfaceKind.Earth:
                synth.Noise(0.12f).LowPass(700 * pitch, 200).Strike(0.003f).Gain(2);
                synth.Grit(0, 0.24f, 2100, 1100, 0.45f);
                break;
            case SurfaceKind.Grass:
                synth.Noise(0.28f).BandPass(4200, 2800, 0.8f).Flutter(synth.About(31), 0.6f).Swell(0.2f).Gain(0.35f);
                synth.Grit(0, 0.2f, 4500, 400, 0.2f);
                break;
        }
    }
}
