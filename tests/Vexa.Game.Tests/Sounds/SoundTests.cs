/*
 * Judges the game's sounds as sample data, then checks that play sets them off. Two tests evaluate
 * recipes while a TestGame is alive and measure them with Loudness or on the raw samples. The last
 * drives an OutpostPlay and looks for sound names among what its mixer is playing.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void No_sound_is_silent_clips_or_clicks_at_its_seam()
    {
        using var game = new TestGame();
        // Reflection finds the public static fields of types whose name ends in Sounds, so a
        // recipe added there is tested without being listed here. Fields of another type drop out
        // on the next line. Sounds made per surface come from methods and have to be gathered
        // separately.
        var fields = typeof(WeaponSounds).Assembly.GetTypes().Where(type => type.Name.EndsWith("Sounds"))
            .SelectMany(type => type.GetFields()).Select(field => field.GetValue(null));
        var named = fields.SelectMany(value => value as Recipe<Sound>[] ?? (value is Recipe<Sound> one ? [one] : []));
        var surfaces = Enum.GetValues<SurfaceKind>()
            .SelectMany(kind => (Recipe<Sound>[])[SurfaceSounds.Hit(kind), .. SurfaceSounds.Shells(kind), .. Steps(kind)]);

        Assert.All(named.Concat(surfaces).Select(recipe => recipe.Value), sound =>
        {
            var samples = sound.Samples.ToArray();
            // A mean square of 0.25 gives about -6 dB and pure silence minus infinity, so the
            // lower bound also catches a silent sound.
            Assert.InRange(Loudness(sound), -42, -4);
            Assert.InRange(samples.Max(MathF.Abs), 0, 1);

            // From its last sample to its first, a sound jumps no further than it usually does between two.
            var usualJump = samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Average();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 4 * usualJump);
        });
    }

    [Fact]
    public void Blasts_are_louder_than_shots_shots_than_handling_and_steps_than_the_weather()
    {
        using var game = new TestGame();
        // Comparing neighbouring rows is enough: the quietest of one row must beat the loudest of
        // the next by over 2 dB, which orders distant rows too. Order within a row is free.
        Recipe<Sound>[][] loudestFirst =
        [
            [WeaponSounds.Explosion],
            [WeaponSounds.Sniper, WeaponSounds.Shotgun, WeaponSounds.Rifle, WeaponSounds.Pistol, WeaponSounds.Minigun],
            [WeaponSounds.RifleReload, WeaponSounds.Draw, .. Enum.GetValues<SurfaceKind>().SelectMany(Steps)],
            [WeatherSounds.Breeze, WeatherSounds.Gale, WeatherSounds.Surf],
        ];

        Assert.All(loudestFirst.Zip(loudestFirst.Skip(1)), pair =>
            Assert.True(pair.First.Min(sound => Loudness(sound)) > pair.Second.Max(sound => Loudness(sound)) + 2));
    }

    [Fact]
    public void What_the_player_does_and_suffers_is_heard()
    {
        using var play = new OutpostPlay();
        var (game, mixer) = (play.Game, play.Game.Runtime.Mixer);
        play.View(CharacterHelper.CameraType.FirstPerson);
        (Action Act, string Sound)[] actions =
        [
            (() => game.Tap(Key.Space), "Jump"),
            (() => { }, "Landing"),
            (() => game.Tap(Key.X), "Selector"),
            (() => game.Tap(Key.G), "Knock"),
            (() => play.Player.PlayerHealth -= 10, "Gasp"),
            (() => play.Player.PlayerHealth = 0, "Death"),
        ];

        // The order matters: the landing has an empty act because the jump before it brings it
        // about, and death has to come last.
        foreach (var (act, name) in actions)
        {
            act();
            game.RunUntil(() => mixer.Playing.Any(sound => sound.Name.StartsWith(name)), within: 3, name);
        }
    }

    private static Recipe<Sound>[] Steps(SurfaceKind kind) => SurfaceSounds.Steps(kind, "Boot", weight: 1);

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    private static double Loudness(Sound sound) => 10 * Math.Log10(
        sound.Samples.ToArray().Chunk(Sound.SampleRate / 10).Max(tenth => tenth.Average(sample => sample * sample)));
}
