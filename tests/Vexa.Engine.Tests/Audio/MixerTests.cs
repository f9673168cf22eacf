/*
 * Checks how the mixer pans, fades, overlaps and pauses sounds by reading the stereo frames it
 * puts out, X for the left ear and Y for the right. The tests share one source and a listener at
 * the origin; HeardAt moves the source, steps the game and returns a mixed frame. The game is the
 * first field, so it exists before the scene objects are made.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A constant level instead of a wave, so a single frame shows the loudness; SampleRate samples
    /// make it one second long.
    /// </summary>
    private static readonly Sound Hum = new(1, () => [.. Enumerable.Repeat(0.1f, Sound.SampleRate)]);

    private readonly TestGame game = new();
    private readonly SoundSource source = new SceneObject("source").Add<SoundSource>();

    public MixerTests() => new SceneObject("ears").Add<SoundListener>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_is_heard_from_its_side_and_fades_with_distance()
    {
        source.PlayOnce(Hum);
        var (near, right, far, beyond) = (HeardAt(0, 2), HeardAt(10, 0), HeardAt(0, 40), HeardAt(0, 500));

        Assert.Equal(near.X, near.Y);
        Assert.True(right.Y > 2 * right.X);
        Assert.InRange(far.X, 0.001f, near.X / 5);
        Assert.Equal(Vector2.Zero, beyond);
    }

    [Fact]
    public void One_shots_overlap_a_loop_wait_out_a_pause_and_end_by_themselves()
    {
        (source.Sound, source.Loops) = (Hum, true);
        source.Play();
        var alone = HeardAt(0, 0).X;
        source.PlayOnce(Hum);
        Assert.Equal(2 * alone, HeardAt(0, 0).X, 0.01f);

        Audio.Paused = true;
        game.Run(2);
        Assert.Equal(Vector2.Zero, HeardAt(0, 0));
        // Both voices outlast two paused seconds, twice the length of the hum.
        Assert.Equal(2, game.Runtime.Mixer.Playing.Count());

        Audio.Paused = false;
        game.Run(2);
        Assert.Single(game.Runtime.Mixer.Playing);
        source.SceneObject.Active = false;
        Assert.Empty(game.Runtime.Mixer.Playing);
    }

    [Fact]
    public void A_menu_is_heard_in_a_pause_and_the_ears_of_the_highest_rank_hear()
    {
        (Audio.Paused, source.IgnoresPause) = (true, true);
        source.PlayOnce(Hum);
        Assert.NotEqual(Vector2.Zero, HeardAt(0, 0));

        // The source stays at the origin, 500 from the new ears, a distance at which the first
        // test hears nothing.
        new SceneObject("far ears").Add(new SoundListener { Rank = 1 }).Transform.Position = Vector3.Right * 500;
        Assert.Equal(Vector2.Zero, HeardAt(0, 0));
    }

    private Vector2 HeardAt(float x, float z)
    {
        source.Transform.Position = new Vector3(x, 0, z);
        game.Step();
        var frames = new Vector2[64];
        // Two blocks are mixed and the last frame read, so a gain still gliding through the first
        // block does not count.
        game.Runtime.Mixer.Mix(frames);
        game.Runtime.Mixer.Mix(frames);
        return frames[^1];
    }
}
