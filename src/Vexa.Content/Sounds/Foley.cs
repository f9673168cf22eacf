namespace Brontel.Vexa.Content;

/// <summary>Small noises that many sounds are put together from. Each is placed at a moment of the whole.</summary>
internal static class Foley
{
    extension(Synth synth)
    {
        /// <summary>Two metal parts meeting; the lower the pitch, the heavier they are.</summary>
        public void Clack(float at, float pitch, float gain = 1)
        {
            pitch = synth.About(pitch, 0.05f);
            synth.Noise(0.025f).BandPass(pitch * 2, resonance: 1.2f).Strike().Gain(1.3f * gain).At(at);
            synth.Ring(0.08f, pitch, pitch * 1.73f, pitch * 2.91f).Gain(0.22f * gain).At(at);
            synth.Noise(0.06f).BandPass(pitch / 3, resonance: 2.5f).Strike().Gain(1.1f * gain).At(at);
        }

        /// <summary>Metal sliding along metal.</summary>
        public void Scrape(float at, float seconds, float from, float to, float gain = 1) =>
            synth.Noise(seconds).BandPass(from, to, resonance: 3).Flutter(70, 0.4f).Swell(0.7f).Gain(0.16f * gain).At(at);

        /// <summary>The low body of a blow, with enough overtones for a small loudspeaker.</summary>
        public void Thud(float at, float pitch, float seconds, float gain = 1)
        {
            synth.Sine(seconds, synth.About(pitch), pitch * 0.4f).Strike(0.002f).Drive(1.6f).Gain(0.6f * gain).At(at);
            synth.Noise(seconds * 0.7f).LowPass(pitch * 6, pitch * 2).Strike(0.002f).Gain(1.6f * gain).At(at);
        }

        /// <summary>Cloth and straps.</summary>
        public void Rustle(float at, float seconds, float gain = 1) =>
            synth.Noise(seconds).BandPass(1500, 2600, 0.8f).Flutter(synth.About(23), 0.6f).Swell(0.35f).Gain(0.14f * gain).At(at);

        /// <summary>Something swung through the air.</summary>
        public void Whoosh(float at, float seconds, float from, float to, float gain = 1) =>
            synth.Noise(seconds).BandPass(from, to, resonance: 2.2f).Swell(0.55f).Gain(gain).At(at);

        /// <summary>Small loose things: gravel, splinters, embers.</summary>
        public void Grit(float at, float seconds, float pitch, float grains, float gain = 1) =>
            synth.Crackle(seconds, grains).BandPass(pitch, pitch * 0.6f, 1.2f).Strike(0.004f).Gain(gain).At(at);

        /// <summary>Buckles and plates settling after a jolt.</summary>
        public void Rattle(float at, int pieces, float gain = 1)
        {
            synth.Rustle(at, 0.08f * pieces, 4 * gain);
            for (var piece = 0; piece < pieces; piece++)
                synth.Clack(at + synth.About(0.05f * piece, 0.3f), synth.About(1700, 0.35f), gain / (1 + piece));
        }

        /// <summary>One falling sound of a man's voice; the vowel is its first formant.</summary>
        public void Syllable(float at, float seconds, float pitch, float vowel)
        {
            foreach (var (formant, gain) in ((float, float)[])[(vowel, 1), (1900 - vowel, 0.6f), (2500, 0.2f)])
                synth.Saw(seconds, pitch, pitch * 0.75f).BandPass(formant, formant * 0.85f, 5)
                    .Drive(2).Swell(0.2f).Gain(gain).At(at);
            synth.Noise(seconds).BandPass(1400, resonance: 1).Swell(0.15f).Gain(0.2f).At(at);
        }

        /// <summary>A bolt or a pump, drawn back and driven home.</summary>
        public void Rack(float at, float pitch, float gain = 1)
        {
            synth.Scrape(at, 0.08f, pitch * 0.8f, pitch * 1.5f, gain);
            synth.Clack(at + 0.07f, pitch * 1.2f, 0.7f * gain);
            synth.Scrape(at + 0.13f, 0.06f, pitch * 1.5f, pitch * 0.8f, gain);
            synth.Clack(at + 0.18f, pitch * 0.85f, gain);
        }
    }
}
