/*
 * Builds shots, blasts and motor loops by layering filtered noise, tones and clicks on a synth.
 * The gunshots and FlashBang call Report for the blast and its echo, then add what sets them
 * apart. Rocket, Launcher and Explosion layer a blast of their own and call Echo after it. Flame,
 * BarrelMotor and RocketMotor are loops: their layers run 0.2 seconds longer than the loop, and
 * their flutter fits it in whole beats.
 */
namespace Brontel.Vexa.Content;

/// <summary>What weapons sound like: their shots, their blasts and their handling.</summary>
public static partial class WeaponSounds
{
    public static readonly Recipe<Sound> Pistol = Synth.Once("Pistol Shot", 0.7f, 0.75f, synth =>
    {
        Report(synth, body: 0.13f, brightness: 7000, thump: 210, tail: 0.5f);
        synth.Clack(0.045f, 2300, 0.35f);
    });

    public static readonly Recipe<Sound> Rifle = Synth.Once("Rifle Shot", 0.8f, 0.75f, synth =>
    {
        Report(synth, body: 0.16f, brightness: 6000, thump: 160, tail: 0.6f);
        synth.Clack(0.055f, 1500, 0.3f);
    });

    public static readonly Recipe<Sound> Shotgun = Synth.Once("Shotgun Shot", 1.2f, 0.9f, synth =>
    {
        Report(synth, body: 0.38f, brightness: 4200, thump: 115, tail: 0.9f);
        // Comes at 0.36 seconds, while the burst from Report, twice the body and so 0.76 long, is
        // still sounding.
        synth.Rack(0.36f, 1100, 1.1f);
    });

    public static readonly Recipe<Sound> Marksman = Synth.Once("Marksman Shot", 1.3f, 0.75f, synth =>
    {
        Report(synth, body: 0.24f, brightness: 8500, thump: 140, tail: 1.1f);
        synth.Clack(0.07f, 1300, 0.3f);
    });

    public static readonly Recipe<Sound> Sniper = Synth.Once("Sniper Shot", 2, 0.8f, synth =>
    {
        Report(synth, body: 0.4f, brightness: 9000, thump: 105, tail: 1.8f);
        // A band of noise sliding from 3200 down to 700 lies over the report, starting at 0.02
        // together with the report's own tail.
        synth.Noise(0.5f).BandPass(3200, 700, 3).Strike(0.01f).Gain(0.25f).At(0.02f);
    });

    public static readonly Recipe<Sound> Minigun = Synth.Once("Minigun Shot", 0.35f, 0.75f, synth =>
    {
        Report(synth, body: 0.09f, brightness: 5000, thump: 135, tail: 0.25f);
        synth.Saw(0.12f, 620).BandPass(1900, resonance: 1.5f).Swell(0.3f).Gain(0.12f);
    });

    public static readonly Recipe<Sound> Flame = Synth.Loop("Flame", 1.6f, 0.6f, synth =>
    {
        // In 1.6 seconds a flutter of 11.25 makes 18 whole beats, and the 6.875 of the next layer
        // makes 11. Part of a beat left over would make the strength jump where the loop restarts.
        synth.Noise(1.8f).LowPass(260, resonance: 1.2f).Gain(6).Drive(1.2f).Flutter(11.25f, 0.3f);
        synth.Noise(1.8f).BandPass(750, resonance: 0.8f).Flutter(6.875f, 0.45f).Gain(1.3f);
        synth.Noise(1.8f).BandPass(4500, resonance: 0.7f).Gain(0.16f);
        synth.Crackle(1.8f, 45).BandPass(2200, resonance: 1.5f).Gain(0.7f);
    });

    public static readonly Recipe<Sound> BarrelMotor = Synth.Loop("Barrel Motor", 1, 0.3f, synth =>
    {
        // Both layers flutter at 30, so they pulse together; the noise does so three times as
        // deeply.
        synth.Saw(1.2f, 310).BandPass(1250, resonance: 2).Flutter(30, 0.3f).Gain(0.4f);
        synth.Noise(1.2f).BandPass(800, resonance: 1.5f).Flutter(30, 0.9f);
    });

    public static readonly Recipe<Sound> RocketMotor = Synth.Loop("Rocket Motor", 1, 0.5f, synth =>
    {
        synth.Noise(1.2f).BandPass(1500, resonance: 1.2f).Flutter(38, 0.35f);
        synth.Noise(1.2f).LowPass(350).Gain(2);
    });

    public static readonly Recipe<Sound> Rocket = Synth.Once("Rocket Launch", 1.5f, 0.9f, synth =>
    {
        synth.Thud(0, 110, 0.35f, 1.3f);
        synth.Noise(0.12f).LowPass(5000, 800).Strike().Drive(2).Gain(0.7f);
        // Flutters at 38 like RocketMotor, so the launch and the flight share one pulse.
        synth.Noise(1.4f).BandPass(2600, 450, 1).Flutter(38, 0.3f).Strike(0.06f).Gain(2.2f).At(0.02f);
        synth.Grit(0.03f, 1.1f, 1800, 400, 0.5f);
        synth.Echo(0.25f, 1.6f);
    });

    public static readonly Recipe<Sound> Launcher = Synth.Once("Launcher Shot", 0.6f, 0.95f, synth =>
    {
        synth.Clack(0, 1400, 0.5f);
        synth.Thud(0.005f, 150, 0.22f);
        // Starts at 0.005 with the thud, just after the clack, so that both make one blow.
        synth.Noise(0.3f).BandPass(480, 210, resonance: 9).Strike(0.003f).Gain(5).At(0.005f);
        synth.Echo(0.2f);
    });

    public static readonly Recipe<Sound> Explosion = Synth.Once("Explosion", 2.2f, 1, synth =>
    {
        synth.Noise(0.07f).HighPass(900).Strike().Gain(0.7f);
        synth.Noise(1.5f).LowPass(3800, 90).Strike(0.003f).Drive(5);
        synth.Sine(0.9f, 90, 28).Strike(0.004f).Drive(2).Gain(0.8f);
        // Fills all 2.2 seconds, as does the grit, which starts at 0.3 and lasts 1.9. A longer
        // explosion needs both lengthened.
        synth.Noise(2.2f).LowPass(420, 60).Flutter(9, 0.35f).Strike(0.08f).Gain(4.5f);
        synth.Grit(0.3f, 1.9f, 2400, 140, 1.4f);
        synth.Echo(0.3f, 2.4f);
        synth.Squash(0.6f);
    });

    public static readonly Recipe<Sound> FlashBang = Synth.Once("Flash Bang", 2, 0.95f, synth =>
    {
        Report(synth, body: 0.22f, brightness: 12000, thump: 190, tail: 0.9f);
        // A thin, steady tone that outlasts the bang, ending at 1.95 of the 2 seconds.
        synth.Sine(1.9f, 3500).Swell(0.08f).Gain(0.05f).At(0.05f);
    });

    /// <summary>
    /// A gunshot: the crack, the burst of gas that darkens as it spreads, its push, and what the land sends back.
    /// </summary>
    private static void Report(Synth synth, float body, float brightness, float thump, float tail)
    {
        synth.Noise(0.02f).HighPass(2500).Strike(0.0002f).Gain(0.6f);
        // Lasts twice the body: 0.26 seconds for the pistol's 0.13. The filter closes from
        // brightness to 250, so brightness must stay above 250 for the burst to darken.
        synth.Noise(2 * body).LowPass(brightness, 250).Strike(0.0005f).Drive(5);
        // The push falls to three tenths of its pitch within the body: from 210 to 63 for the
        // pistol, from 105 to 31.5 for the sniper.
        synth.Sine(body, thump, thump * 0.3f).Strike().Drive(2).Gain(0.7f);
        // What comes back starts 0.02 seconds late, behind the crack, and grows with tail: 0.7
        // seconds for the pistol's 0.5.
        synth.Noise(1.4f * tail).LowPass(2200, 250).Strike(0.03f).Gain(1.3f).At(0.02f);
        synth.Echo(0.22f, 0.8f + tail);
    }
}
