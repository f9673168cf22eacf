namespace Brontel.Vexa.Content;

/// <summary>A way of walking or running. Feet are planted along the root's own path, so they never slide.</summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Period">The seconds that two steps take.</param>
/// <param name="Contact">The share of the period that each foot is down: above a half walks, below it runs.</param>
public sealed record Gait(float Speed, float Period, float Contact)
{
    /// <summary>
    /// The posture at full speed, which the swing of hips, chest and arms is added to. Its feet give the track.
    /// </summary>
    public Pose Carriage { get; init; } = new();

    /// <summary>The direction of travel in degrees to the right of where the figure faces.</summary>
    public float Heading { get; init; }

    /// <summary>How high a swinging foot rises.</summary>
    public float Lift { get; init; } = 0.08f;

    /// <summary>How far the heel rises before the foot leaves the ground, in degrees.</summary>
    public float PushOff { get; init; } = 45;

    /// <summary>How far the toes are raised as the foot comes down, in degrees.</summary>
    public float HeelStrike { get; init; } = 18;

    /// <summary>How far the hips are above their mean height as they pass over a foot. In a run they are below it.</summary>
    public float Bounce { get; init; }

    /// <summary>How far the hips move toward the foot that bears them.</summary>
    public float Sway { get; init; } = 0.02f;

    /// <summary>How far the hips turn with the legs, in degrees.</summary>
    public float HipSwing { get; init; } = 7;

    /// <summary>How far the chest turns against them, in degrees.</summary>
    public float ChestSwing { get; init; }

    /// <summary>
    /// The right hand as its arm swings from back (-1) to front (1); without it the carriage's hands hold still.
    /// </summary>
    public Func<float, Hand>? ArmSwing { get; init; }

    public float StepVolume { get; init; } = 0.6f;

    /// <summary>One period at full speed, starting as the body passes over the left foot.</summary>
    public Movement Cycle()
    {
        var velocity = Vector3.FromYaw(Heading) * Speed;
        return new Stride(this, time => (velocity * time, 0)).Movement();
    }

    /// <summary>
    /// One period that sets off from a stance, turns by so many degrees and ends as <see cref="Cycle"/> begins.
    /// </summary>
    public Movement Start(Pose stance, float turn = 0)
    {
        const int slices = 12;
        var turnSeconds = 0.3f + MathF.Abs(turn) / 800;
        var delay = MathF.Abs(turn) / 900;
        return new Stride(this, time => (TravelAt(time), YawAt(time))) { Stance = stance, Effort = EffortAt }.Movement();

        float YawAt(float time) => turn * Maths.Ease(time / turnSeconds);

        float EffortAt(float time) => Maths.Ease(Maths.Progress(delay - 0.1f, Period * 0.65f + delay, time));

        Vector3 TravelAt(float time)
        {
            var travel = Vector3.Zero;
            for (var slice = 0.5f; slice < slices; slice++)
            {
                var at = time * slice / slices;
                travel += Vector3.FromYaw(YawAt(at) + Heading) * EffortAt(at);
            }

            return travel * Speed * time / slices;
        }
    }

    /// <summary>Comes to rest in a stance from a phase of <see cref="Cycle"/>, between 0 and 1.</summary>
    public Movement Stop(Pose stance, float phase) => Halt.From(this, phase, stance);

    /// <summary>One period of stepping round on the spot by so many degrees. It can loop.</summary>
    public Movement TurnOnTheSpot(float turn) => new Stride(this, time => (Vector3.Zero, turn * time / Period)).Movement();

    /// <summary>The same gait in another direction, with the hips turned toward the line of travel and the chest ahead.</summary>
    public Gait Toward(float heading, float speed)
    {
        var backward = MathF.Abs(Maths.Wrap180(heading)) > 100;
        var legs = 0.75f * Maths.Wrap180(backward ? heading + 180 : heading);
        return this with
        {
            Heading = heading,
            Speed = speed,
            PushOff = backward ? 10 : PushOff,
            HeelStrike = backward ? -30 : HeelStrike,
            Lift = backward ? Lift * 0.65f : Lift,
            Carriage = Carriage with
            {
                Hips = Carriage.Hips + Vector3.Up * legs * 0.85f,
                LeftFoot = Carriage.LeftFoot.Turned(legs),
                RightFoot = Carriage.RightFoot.Turned(legs),
            },
        };
    }
}
