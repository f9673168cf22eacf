/*
 * Describes the sounds of handling a weapon as recipes, each with a name, a length in seconds and
 * a lambda that layers short noises on a synth at times counted from the start. The magazine
 * reloads share MagazineChange, which scales its moments to the length, while ShotgunReload and
 * TubeReload take moments from ReloadMoments as plain seconds. No recipe's initialiser reads
 * another recipe, so the fields can stand in any order. AddTo gives a weapon object its sound
 * sources, one of them playing Draw.
 */
using static Brontel.Vexa.Content.ReloadMoments;

namespace Brontel.Vexa.Content;

public static partial class WeaponSounds
{
    public static readonly Recipe<Sound> Swing = Synth.Once("Knife Swing", 0.3f, 0.45f, synth =>
    {
        synth.Whoosh(0, 0.2f, 900, 4200);
        // Starts at 0.09 and lasts 0.2 seconds, so it ends at 0.29, just within the 0.3 of the
        // whole sound.
        synth.Ring(0.2f, 5200, 7900).Gain(0.05f).At(0.09f);
        synth.Rustle(0, 0.15f);
    });

    public static readonly Recipe<Sound> Punch = Synth.Once("Punch", 0.3f, 0.45f, synth =>
    {
        synth.Whoosh(0, 0.16f, 300, 1300, 1.4f);
        synth.Rustle(0, 0.14f, 1.5f);
        synth.Thud(0.11f, 130, 0.1f, 0.35f);
    });

    public static readonly Recipe<Sound> Throw = Synth.Once("Throw", 0.4f, 0.45f, synth =>
    {
        synth.Clack(0, 3000, 0.4f);
        synth.Ring(0.3f, 3900, 5600, 8300).Gain(0.12f).At(0.02f);
        synth.Whoosh(0.01f, 0.3f, 1100, 400);
    });

    public static readonly Recipe<Sound> Empty = Synth.Once("Empty Click", 0.14f, 0.55f, synth =>
    {
        synth.Clack(0, 3100, 0.4f);
        synth.Clack(0.035f, 2200);
    });

    public static readonly Recipe<Sound> Selector = Synth.Once("Selector", 0.18f, 0.45f, synth =>
    {
        // The scrape ends at 0.05, exactly when the clack stops it, so the two numbers must change
        // together.
        synth.Scrape(0, 0.05f, 2200, 3200, 2);
        synth.Clack(0.05f, 2700);
    });

    public static readonly Recipe<Sound> Knock = Synth.Once("Knock", 0.3f, 0.55f, synth =>
    {
        synth.Thud(0, 180, 0.07f, 0.5f);
        synth.Clack(0, 1100);
        synth.Clack(0.06f, 1500, 0.4f);
    });

    public static readonly Recipe<Sound> Draw = Synth.Once("Draw", 0.5f, 0.4f, synth =>
    {
        synth.Rustle(0, 0.32f, 1.6f);
        synth.Scrape(0.08f, 0.16f, 1400, 2800, 0.8f);
        synth.Clack(0.27f, 1700, 0.5f);
        synth.Clack(0.33f, 2400, 0.25f);
    });

    public static readonly Recipe<Sound> PickUp = Synth.Once("Pick Up", 0.45f, 0.7f, synth =>
    {
        synth.Rustle(0, 0.2f, 1.5f);
        synth.Thud(0.03f, 170, 0.08f, 0.35f);
        synth.Rack(0.1f, 1700);
    });

    public static readonly Recipe<Sound> Drop = Synth.Once("Drop", 0.45f, 0.4f, synth =>
    {
        synth.Clack(0, 1500, 0.5f);
        synth.Rustle(0, 0.25f, 1.5f);
        synth.Whoosh(0.05f, 0.3f, 800, 350, 0.6f);
    });

    public static readonly Recipe<Sound> AmmoKit = Synth.Once("Ammunition Kit", 0.45f, 0.5f, synth =>
    {
        synth.Thud(0, 190, 0.09f, 0.5f);
        synth.Rustle(0, 0.3f);
        // The clacks fall around 0.03, 0.07 and so on to 0.23, while the last argument sinks from
        // 0.6 to 0.25. A tenth round would take it below zero.
        for (var round = 0; round < 6; round++)
            synth.Clack(synth.About(0.03f + round * 0.04f, 0.2f), synth.About(3200, 0.25f), 0.6f - round * 0.07f);
    });

    public static readonly Recipe<Sound> HealthKit = Synth.Once("Health Kit", 0.7f, 0.45f, synth =>
    {
        synth.Scrape(0, 0.16f, 1800, 3600, 2);
        synth.Thud(0.14f, 210, 0.07f, 0.4f);
        // Each ring joins a note to its octave, and the second pair lies a fifth above the first:
        // 784 * 1.5 is 1176.
        synth.Ring(0.5f, 784, 1568).Gain(0.2f).At(0.14f);
        synth.Ring(0.45f, 1175, 2350).Gain(0.2f).At(0.24f);
    });

    public static readonly Recipe<Sound> PistolReload = MagazineChange("Pistol Reload", 1.4f, pitch: 2100);
    public static readonly Recipe<Sound> RifleReload = MagazineChange("Rifle Reload", 1.9f, pitch: 1500);
    public static readonly Recipe<Sound> HeavyReload = MagazineChange("Heavy Reload", 2.8f, pitch: 850);

    public static readonly Recipe<Sound> ShotgunReload = Synth.Once("Shotgun Reload", 2.2f, 0.7f, synth =>
    {
        synth.Rustle(0, 0.35f);
        // Each noise leads up to its moment: the scrape runs from 0.1 to 0.01 seconds before it,
        // and the clack and thud fall 0.02 before. A moment earlier than 0.1 would give a negative
        // start.
        foreach (var pushed in ShellsPushed)
        {
            synth.Scrape(pushed - 0.1f, 0.09f, 900, 1700);
            synth.Clack(pushed - 0.02f, 1350, 0.6f);
            synth.Thud(pushed - 0.02f, 240, 0.05f, 0.25f);
        }

        synth.Rack(1.68f, 1100);
    });

    public static readonly Recipe<Sound> TubeReload = Synth.Once("Tube Reload", 2.2f, 0.6f, synth =>
    {
        synth.Clack(0.3f, 1200, 0.6f);
        synth.Rustle(0.45f, 0.5f, 1.3f);
        synth.Scrape(1.05f, 0.35f, 900, 380, 2.2f);
        // Only this thud and the next clack follow RoundSeated. The scrape that ends at 1.4 and
        // the last clack at 1.72 are fixed, and need moving by hand if that moment changes.
        synth.Thud(RoundSeated - 0.02f, 170, 0.14f, 0.7f);
        synth.Clack(RoundSeated - 0.02f, 800);
        synth.Clack(1.72f, 1600, 0.7f);
    });

    /// <summary>Gives a weapon the source of its own sounds, and has it heard when it is drawn or knocked.</summary>
    public static void AddTo(SceneObject weapon)
    {
        // The inner Add runs first, so the source is already on the weapon when the Clatter that
        // speaks through it is added.
        weapon.Add(new Clatter { Speaker = weapon.Add(new SoundSource { PitchSpread = 0.05f, FullWithin = 8 }) });
        // A child object keeps the draw sound's source, with its own range and its start on
        // enabling, apart from the one the Clatter uses.
        new SceneObject("Draw Sound", weapon.Transform)
            .Add(new SoundSource { Sound = Draw, PlaysWhenEnabled = true, SilentBeyond = 10 });
    }

    private static Recipe<Sound> MagazineChange(
        string name, float seconds, float pitch) => Synth.Once(name, seconds, 0.65f, synth =>
    {
        // The moments are shares of the whole length: one of 0.5 would fall at 0.7 seconds in the
        // pistol's 1.4 and at 1.4 in the heavy's 2.8.
        var (released, seated, racked) = (MagazineOut * seconds, MagazineIn * seconds, Racked * seconds);
        synth.Rustle(0, released);
        synth.Clack(released, pitch * 1.4f, 0.5f);
        synth.Scrape(released + 0.02f, 0.14f, pitch * 1.4f, pitch * 0.7f);
        synth.Rustle(released + 0.15f, 0.2f * seconds);
        // Starts 0.11 seconds before the magazine is seated and runs 0.01 past it, whatever the
        // length of the reload. Its pitch rises where that of the scrape on release falls.
        synth.Scrape(seated - 0.11f, 0.12f, pitch * 0.7f, pitch * 1.3f);
        synth.Clack(seated, pitch * 0.75f);
        synth.Thud(seated, pitch / 8, 0.07f, 0.4f);
        synth.Rack(racked, pitch);
    });
}
