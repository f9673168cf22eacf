/*
 * Checks when particle emitters and trails emit, how many particles they hold and when they remove
 * their object. Each test builds its effect in a fresh game, runs it for a set time and then
 * counts particles or asks whether the object still exists.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_removes_itself_after_its_last_particle_and_leaves_the_games_chance_alone()
    {
        var blast = new SceneObject("Blast");
        blast.Add(new ParticleEmitter { Style = new() { Burst = 5, Life = 0.2f }, RemovesObject = true });
        new SceneObject("Smoke", blast.Transform).Add(new ParticleEmitter { Style = new() { Burst = 5, Life = 1 } });

        // The blast's own particles are gone after 0.2 seconds, but those of its child live for 1,
        // so the object has to stay until then.
        game.Run(0.9f);
        Assert.True(blast.Exists);
        game.Run(0.2f);
        Assert.False(blast.Exists);
        // The game's generator still gives the first number of seed 0, so the emitters drew
        // nothing from it.
        Assert.Equal(new Random(0).Range(0f, 1f), Chance.Range(0f, 1f));
    }

    /// <summary>
    /// At 30 a second, two seconds give 60 when looping, and a single duration of 0.5 gives 15. A
    /// life of 9 seconds keeps particles from dying before the count.
    /// </summary>
    [Theory]
    [InlineData(true, true, 60)]
    [InlineData(true, false, 15)]
    [InlineData(false, true, 0)]
    public void A_jet_emits_at_its_rate_within_its_cone(bool emitting, bool loops, int expected)
    {
        var style = new ParticleStyle { Duration = 0.5f, Rate = 30, Life = 9, Speed = 4, Spread = 10 };
        var jet = new SceneObject("Jet").Add(new ParticleEmitter { Style = style, Emitting = emitting, Loops = loops });
        jet.Transform.Face(Vector3.Right);

        game.Run(2);

        Assert.Equal(expected, jet.Particles.Length, 1f);
        // The jet stands at the origin, so a particle's position is also its direction of flight.
        Assert.All(jet.Particles.ToArray(), particle => Assert.InRange(Maths.Angle(particle.Position, Vector3.Right), 0, 10.1f));
    }

    /// <summary>
    /// Either the duration or the life is infinite, and neither may upset the count of 30 × 2.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 9, false)]
    [InlineData(0.5f, float.PositiveInfinity, true)]
    public void An_emitter_without_end_keeps_emitting(float duration, float life, bool loops)
    {
        var style = new ParticleStyle { Duration = duration, Rate = 30, Life = life };
        var jet = new SceneObject("Jet").Add(new ParticleEmitter { Style = style, Loops = loops });

        game.Run(2);

        Assert.Equal(60, jet.Particles.Length, 1f);
    }

    [Fact]
    public void A_trail_runs_back_to_where_it_began_and_removes_its_object_once_run_out()
    {
        var trail = new SceneObject("Tracer").Add(new Trail { Duration = 1, RemovesObject = true });
        trail.Transform.Position = new Vector3(0, 0, 6);

        game.Run(0.9f);
        // The object was made at the origin and moved before the first step, so the newest point
        // is at z = 6 and the oldest at zero.
        Assert.Equal((trail.Transform.Position, Vector3.Zero), (trail.PointAt(0), trail.PointAt(trail.PointCount - 1)));
        Assert.True(trail.Exists);
        game.Run(0.2f);
        Assert.False(trail.Exists);
    }
}
