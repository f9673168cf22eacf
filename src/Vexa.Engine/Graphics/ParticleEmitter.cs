namespace Brontel.Vexa.Engine;

/// <summary>One living particle: in the world, or relative to its emitter's place and rotation if it follows that.</summary>
/// <param name="Angle">How far it has spun, in degrees.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Life, float Age = 0)
{
    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public readonly float Progress => Maths.Progress(0, Life, Age);
}

/// <summary>
/// Sends out particles from the moment it starts running. Without a material they are soft, unlit dots. An effect with
/// several looks has further emitters on the same object or below it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostRoomAtOnce = 4096;

    private static readonly ParticleStyle Plain = new();

    // An array of its own rather than a list, since effects are copied in every frame and a list is one more object.
    private Particle[] particles = [];
    private int count;
    private float roundTime;
    private float owed;
    private bool roundBegun;

    public ParticleStyle Style { get; set; } = Plain;

    /// <summary>While this is off no particles are born, but the round goes on and those alive live out their time.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Whether each round is followed by another.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether the object is removed once this emitter and all others on and below it have finished.</summary>
    public bool RemovesObject { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public bool HasFinished => !Loops && IsRoundOver && count == 0;

    private bool IsRoundOver => roundBegun && roundTime >= Style.Duration;

    /// <summary>Begins a new round.</summary>
    public void Restart() => (roundTime, roundBegun) = (0, false);

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => count = 0;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0) return;
        MoveParticles(Time.Delta);
        if (Loops && IsRoundOver) Restart();
        if (!IsRoundOver) AdvanceRound(Time.Delta);
        if (RemovesObject && HasFinished && HasFamilyFinished()) SceneObject.Remove();
    }

    private void MoveParticles(float seconds)
    {
        var braking = MathF.Exp(-Style.Drag * seconds);
        var down = Style.FollowsEmitter ? Transform.DirectionToLocal(Vector3.Down) : Vector3.Down;
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Velocity = particle.Velocity * braking + down * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            if (!(particle.Age >= particle.Life)) particles[kept++] = particle;
        }

        count = kept;
    }

    private void AdvanceRound(float seconds)
    {
        if (!roundBegun) BeginRound();
        owed += Style.Rate * (Loops ? seconds : MathF.Min(seconds, Style.Duration - roundTime));
        roundBegun = true;
        roundTime += seconds;
        for (; owed >= 1; owed--)
            if (Emitting) Add(NewParticle(Runtime.EffectsRandom, seconds));
    }

    private void Add(Particle particle)
    {
        if (count == particles.Length) Array.Resize(ref particles, Math.Max(4, 2 * count));
        particles[count++] = particle;
    }

    // Effects are copied in every frame, so room for a round's particles is made once rather than by growing.
    private void BeginRound()
    {
        owed += Style.Burst;
        var room = MostAlive();
        if (particles.Length < room) Array.Resize(ref particles, room);
    }

    // As many may be alive at once as are born within a longest life (and the frame in which it ends), in this round
    // or, if it loops, in those that follow.
    private int MostAlive()
    {
        if (Loops && Style.Duration <= 0) return 0;
        var lifetime = Style.Life.Max + Clock.LongestFrame;
        var streaming = Style.Rate * MathF.Min(Loops ? float.PositiveInfinity : Style.Duration, lifetime);
        var rounds = Loops ? MathF.Ceiling(lifetime / Style.Duration) : 1;
        var most = MathF.Ceiling(Style.Burst * rounds + streaming);

        // A round without end of particles that live for ever has no such number.
        return float.IsFinite(most) ? (int)MathF.Min(most, MostRoomAtOnce) : 0;
    }

    private Particle NewParticle(Random random, float frameTime)
    {
        var velocity = DirectionWithin(Style.Spread, random) * Style.Speed.Draw(random);

        // Births are spread over the frame, or a fast jet would come out in beads.
        var position = random.InBall() * Style.Radius + velocity * random.Range(0, frameTime);
        if (!Style.FollowsEmitter)
            (position, velocity) = (Transform.Position + Transform.Rotation * position, Transform.Rotation * velocity);
        var (size, spin, life) = (Style.Size.Draw(random), Style.Spin.Draw(random), Style.Life.Draw(random));
        return new Particle(position, velocity, size, random.Range(0f, 360f), spin, life);
    }

    private static Vector3 DirectionWithin(float degreesFromForward, Random random)
    {
        var forward = random.Range(Maths.Cos(degreesFromForward), 1);
        return new Vector3(random.InDisc().Normalized * MathF.Sqrt(MathF.Max(0, 1 - forward * forward)), forward);
    }

    private bool HasFamilyFinished() => HaveAllFinished(SceneObject);

    // The emitters of the object and of its active descendants; walked in place, since this is asked in every frame.
    private static bool HaveAllFinished(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is ParticleEmitter { HasFinished: false, IsRunning: true }) return false;
        foreach (var child in owner.Transform.ChildSpan)
            if (child.SceneObject.Active && !HaveAllFinished(child.SceneObject)) return false;
        return true;
    }
}
