namespace Brontel.Vexa.Content;

/// <summary>The states of a gait that moves and turns a character by root motion: cycle, starts, turns and stops.</summary>
/// <param name="Cycle">The state of the gait under way.</param>
/// <param name="Start">The state that sets off straight ahead.</param>
/// <param name="StartLeft">The state that sets off through a quarter turn to the left.</param>
/// <param name="StartRight">The same to the right.</param>
internal sealed record FreeGait(Gait Gait, Pose Stance, string Cycle, string Start, string StartLeft, string StartRight)
{
    // From here on the game leaves the turning to the clips.
    private const float AboutTurnFrom = 135;
    private const float QuarterTurnFrom = 45;
    private const float TurnedWithin = 4;

    // Turns to the left are mirror images, and so are on the other foot.
    private const float OtherFoot = 0.5f;

    public string[] Starts => [Start, StartLeft, StartRight, AboutLeft, AboutRight];

    /// <summary>From how many moments of its cycle the gait has a way to halt in the main idle.</summary>
    public int StopCount { get; init; }

    public IEnumerable<string> Stops => Enumerable.Range(0, StopCount).Select(i => $"{Cycle}_Stop_{i}");

    private string AboutLeft => $"{Cycle}_Turn_180_L";

    private string AboutRight => $"{Cycle}_Turn_180_R";

    public IEnumerable<GraphState> States()
    {
        var (right, left) = (Gait.Start(Stance).Once(Start), ToTheLeft(0).Once($"{Start} mirrored"));
        return
        [
            State(Cycle, Gait.Cycle().Loop(Cycle)),
            State(Start, right),
            State(StartRight, Steered(right, Gait.Start(Stance, turn: 90).Once(StartRight), side: 1)),
            State(StartLeft, Steered(left, ToTheLeft(90).Once(StartLeft), side: -1)),
            State(AboutRight, Steered(right, Gait.Start(Stance, turn: 180).Once(AboutRight), side: 1)),
            State(AboutLeft, Steered(left, ToTheLeft(180).Once(AboutLeft), side: -1)),
            .. Stops.Select((stop, i) => State(stop, Gait.Stop(Stance, phase: (i + 0.5f) / StopCount).Once(stop))),
        ];

        Movement ToTheLeft(float turn) => Gait.Start(Stance.Mirrored(), turn).Mirrored();

        static GraphState State(string name, Motion motion) => new(name, motion) { SpeedParameter = AnimParam.SpeedDevider };
    }

    /// <param name="still">The states from which the gait sets off.</param>
    /// <param name="underWay">The states that it takes over from in mid-stride.</param>
    public IEnumerable<Transition> Transitions(string[] still, string[] underWay) =>
    [
        new(underWay, AboutRight, Turning(AboutTurnFrom)) { Fade = 0.16f },
        new(underWay, AboutLeft, Turning(-AboutTurnFrom)) { Fade = 0.16f },
        new(still, AboutRight, Turning(AboutTurnFrom)) { Fade = 0.1f },
        new(still, AboutLeft, Turning(-AboutTurnFrom)) { Fade = 0.1f },
        new(still, StartRight, Turning(QuarterTurnFrom)) { Fade = 0.1f },
        new(still, StartLeft, Turning(-QuarterTurnFrom)) { Fade = 0.1f },
        new(still, Start, IsWanted) { Fade = 0.1f },
        new([Start, StartRight, AboutRight], Cycle, IsWanted) { After = 0.85f, Fade = 0.08f, InStep = true },
        new([StartLeft, AboutLeft], Cycle, IsWanted) { After = 0.85f, Fade = 0.08f, InStep = true, StartAt = OtherFoot },
        .. Stops.Select((stop, i) => new Transition([Cycle], stop, animator => IsHalting(animator, i)) { Fade = 0.1f }),
    ];

    // "Angle" shrinks as the figure comes round, which fades the turn out just where the player pointed. Straight behind,
    // its sign may flip, and the turn goes on regardless.
    private static LineBlend Steered(MotionClip straight, MotionClip turn, int side) => new(
        AnimParam.Angle,
        (side * -AboutTurnFrom, turn),
        (side * -QuarterTurnFrom, straight),
        (side * TurnedWithin, straight),
        (side * QuarterTurnFrom / 2, turn));

    private bool IsHalting(Animator animator, int stop) =>
        (int)(animator.Phase * StopCount) == stop && BodyStates.Wanted(animator) == AnimState.MainIdle;

    private bool IsWanted(Animator animator) => BodyStates.Wanted(animator) == Cycle;

    private Func<Animator, bool> Turning(float beyond) =>
        animator => animator.Number(AnimParam.Angle) / beyond >= 1 && IsWanted(animator);
}
