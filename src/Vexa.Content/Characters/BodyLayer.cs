/*
 * Builds the animation states and transitions for a character's whole body, from resting and
 * walking to jumping, falling, striking and throwing. Build joins the lists of states and the
 * lists of transitions, which refer to states by name, so both sides must use the same strings.
 * Many conditions ask BodyStates.Wanted which lasting state suits the animator's flags, and
 * passing states such as landings, stops and throws return to that answer through Settling or
 * Finishing. The name arrays serve as sources and targets of those transitions. Nothing is
 * remembered between frames here, since the conditions read the animator whenever they are called.
 */
using static Brontel.Vexa.Content.BodyStates;
using static Brontel.Vexa.Scripts.AnimState;

namespace Brontel.Vexa.Content;

/// <summary>The first layer of the character's graph: everything that the whole body does.</summary>
internal static class BodyLayer
{
    // The game ends a full-body strike after its clip's length divided by this.
    private const float MeleeSpeed = 1.7f;
    /// <summary>
    /// Compared strictly, so a FallingHeight of exactly 4 still lands softly and 4.1 lands hard.
    /// </summary>
    private const float HardLandingFrom = 4;
    /// <summary>
    /// Negated for the turns to the left, which keeps both directions equally wide.
    /// </summary>
    private const float ShuffleDegrees = 70;

    /// <summary>
    /// Must stay above the arrays that read it, because static fields are initialised in textual
    /// order. Walk and run yield four stop states each; the sneak sets no StopCount, yields none,
    /// and leaves its cycle through the general settling.
    /// </summary>
    private static readonly FreeGait[] FreeGaits =
    [
        new(Gaits.Walk, Stances.Standing, WalkForward, WalkForwardStart, WalkStart90Left, WalkStart90Right) { StopCount = 4 },
        new(Gaits.Run, Stances.Standing, RunForward, RunStart, RunStart90Left, RunStart90Right) { StopCount = 4 },
        new(Gaits.Sneak, Stances.Crouching, CrouchWalkForward, "Crouch_Start", "Crouch_Start_90_L", "Crouch_Start_90_R"),
    ];

    private static readonly string[] Upright = [MainIdle, AimIdle, AimTurnLeft, AimTurnRight];
    private static readonly string[] Low = [CrouchIdle, CrouchAimIdle, CrouchAimTurn90Left, CrouchAimTurn90Right];
    private static readonly string[] Stops = [.. FreeGaits.SelectMany(gait => gait.Stops)];
    /// <summary>
    /// The states from which a free gait sets off or turns about. Stops and Land belong here so
    /// that a player who moves again need not wait for them to end.
    /// </summary>
    private static readonly string[] Still = [.. Upright, .. Low, .. Stops, IdleToCrouch, CrouchToIdle, Land];
    /// <summary>
    /// Changes between two of these are made in step, and Finishing looks here to decide whether
    /// its own transitions should be too.
    /// </summary>
    private static readonly string[] Striding = [WalkForward, RunForward, CrouchWalkForward, StrafeWalk, StrafeJog, StrafeDash];
    private static readonly string[] Moving = [.. Striding, LandWalking, .. FreeGaits.SelectMany(gait => gait.Starts)];
    private static readonly string[] Strikes = [Melee, CrouchMelee];
    /// <summary>
    /// Where a jump, a fall or a throw can begin. GrenadeThrow is left out, so a jump does not
    /// break off a throw.
    /// </summary>
    private static readonly string[] Grounded = [.. Still, .. Moving, .. Strikes, LandHard, Walk];
    /// <summary>
    /// Hop is left out because it is a lasting state: Wanted itself turns to Walk once the floor is
    /// back.
    /// </summary>
    private static readonly string[] Airborne = [JumpIdle, JumpMoving, StartFalling, FallingLoop];

    /// <summary>Every state that <see cref="Wanted"/> can ask for.</summary>
    private static readonly string[] Lasting = [.. Upright, .. Low, .. Striding, Walk, Hop];

    /// <summary>
    /// The conditions of these groups overlap: a standing figure that jumps meets IsJumping while
    /// Wanted still names an idle. Weigh a new transition against those that share its source
    /// states.
    /// </summary>
    public static GraphLayer Build() => new(
        [.. RestingStates(), .. FreeStates(), .. StrafingStates(), .. AirStates(), .. ActionStates()],
        [.. FirstPersonTransitions(), .. AirTransitions(), .. ActionTransitions(), .. GroundTransitions()]);

    private static IEnumerable<GraphState> RestingStates() =>
    [
        Looping(MainIdle, Stances.Breathing(Stances.Standing).With(LookingAbout)),
        Looping(AimIdle, Stances.Breathing(Stances.Alert, restlessness: 0.3f)),
        Looping(AimTurnLeft, Gaits.Shuffle(Stances.Alert).TurnOnTheSpot(-ShuffleDegrees)),
        Looping(AimTurnRight, Gaits.Shuffle(Stances.Alert).TurnOnTheSpot(ShuffleDegrees)),
        Looping(CrouchIdle, Stances.Breathing(Stances.Crouching, restlessness: 0.7f)),
        Looping(CrouchAimIdle, Stances.Breathing(Stances.CrouchingReady, restlessness: 0.3f)),
        Looping(CrouchAimTurn90Left, Gaits.Shuffle(Stances.CrouchingReady).TurnOnTheSpot(-ShuffleDegrees)),
        Looping(CrouchAimTurn90Right, Gaits.Shuffle(Stances.CrouchingReady).TurnOnTheSpot(ShuffleDegrees)),
        Passing(IdleToCrouch, new KeyPoses(Stances.Standing).To(0.4f, Stances.Crouching, Easing.Overshoot).Done()),
        Passing(CrouchToIdle, new KeyPoses(Stances.Crouching).To(0.4f, Stances.Standing).Done()),
    ];

    /// <summary>
    /// Cubing keeps the sign but flattens small values, so the head lingers near the middle and
    /// turns aside briefly: a sine of 0.5 gives 9 * 0.125, about 1.1, instead of 4.5.
    /// </summary>
    private static Pose LookingAbout(Pose pose, float time) =>
        pose with { Head = new(1.5f * Maths.Sin(120 * time), 9 * MathF.Pow(Maths.Sin(60 * time), 3), 0) };

    private static IEnumerable<GraphState> FreeStates() => FreeGaits.SelectMany(gait => gait.States());

    private static IEnumerable<GraphState> StrafingStates()
    {
        var ready = Stances.Breathing(Stances.Alert, restlessness: 0).Loop("Ready");
        var (walk, jog, dash) = (Blend(StrafeWalk, Gaits.AimedWalk), Blend(StrafeJog, Gaits.Jog), Blend(StrafeDash, Gaits.Dash));

        // In first person the game itself sinks a crouching body, and feet placement folds the legs under it.
        var firstPerson = Either(AnimParam.Crouch, Either(AnimParam.Sprint, jog, dash), walk);
        // Crouch outranks Sprint here: a crouching body gets the walk whether or not it sprints.
        // Walk shares the three blends but is not Paced, so SpeedDevider does not set its speed.
        return [Paced(StrafeWalk, walk), Paced(StrafeJog, jog), Paced(StrafeDash, dash), new(Walk, firstPerson)];

        // Directions[i] labels the cycle at the same index, so Cycles must yield them in that
        // order, clockwise from straight ahead, and no more of them than there are directions.
        DirectionBlend Blend(string name, Strafe strafe) => new(
            AnimParam.Horizontal,
            AnimParam.Vertical,
            ready,
            strafe.Cycles().Select((cycle, i) => cycle.Loop($"{name} {Directions[i]}")));

        static GraphState Paced(string name, Motion motion) => new(name, motion) { SpeedParameter = AnimParam.SpeedDevider };
    }

    private static IEnumerable<GraphState> AirStates() =>
    [
        new(JumpIdle, Leaps.Jump().Once(JumpIdle, ClipEvents.Step(0, 0.5f))),
        new(JumpMoving, Leaps.RunningJump().Once(JumpMoving, ClipEvents.Step(0, 0.7f))),
        Passing(StartFalling, Leaps.StartFalling()),
        Looping(FallingLoop, Leaps.Fall()),
        Looping(Hop, Leaps.Hop()),
        new(Land, Landing(Land, Leaps.Landing())),
        new(LandHard, Landing(LandHard, Leaps.HardLanding())),
        new(LandWalking, Either(
            AnimParam.Sprint,
            Landing(LandWalking, Leaps.LandingInto(Gaits.Walk)),
            Landing("Jump_Land_Run", Leaps.LandingInto(Gaits.Run)))),
    ];

    private static IEnumerable<GraphState> ActionStates() =>
    [
        new(GrenadeThrow, Either(AnimParam.Crouch, SlotClips.Grenade, SlotClips.CrouchGrenade)),
        new(Melee, SlotClips.Melee) { Speed = MeleeSpeed },
        new(CrouchMelee, SlotClips.CrouchMelee) { Speed = MeleeSpeed },
    ];

    /// <summary>
    /// Wanted answers Walk or Hop only while FirstPerson is set, so these conditions fail in the
    /// other camera modes.
    /// </summary>
    private static IEnumerable<Transition> FirstPersonTransitions() => Settling(from: [], to: [Walk, Hop]);

    /// <summary>
    /// A hard landing follows only from FallingLoop, so a jump that ends before reaching it lands
    /// softly from any height. Landing while crouched and moving suits neither LandWalking, as
    /// Wanted is CrouchWalkForward, nor Land, as Move is set; the settling at the end takes it
    /// straight to the crouched walk.
    /// </summary>
    private static IEnumerable<Transition> AirTransitions() =>
    [
        new(Grounded, JumpMoving, animator => IsJumping(animator) && animator.Flag(AnimParam.Move)) { Fade = 0.08f },
        new(Grounded, JumpIdle, IsJumping) { Fade = 0.05f },
        new([.. Grounded, Hop], StartFalling, IsOffALedge),
        new([StartFalling], FallingLoop, IsInTheAir) { After = 1 },

        // A falling character turns to the camera, so a jump that lands on its own level must be over before it counts as a fall.
        new([JumpIdle, JumpMoving], FallingLoop, IsInTheAir) { After = 1.3f },
        new([FallingLoop], LandHard, HasLandedHard) { Fade = 0.05f },
        new(Airborne, LandWalking, HasLandedInStride) { Fade = 0.1f },
        new(Airborne, Land, animator => HasLanded(animator) && !animator.Flag(AnimParam.Move)) { Fade = 0.06f },
        .. Settling(Airborne, Lasting, also: HasLanded, fade: 0.12f),
    ];

    /// <summary>
    /// The throw waits for LaunchGrenade to clear, since returning to a grounded state with the
    /// flag still set would start it again.
    /// </summary>
    private static IEnumerable<Transition> ActionTransitions() =>
    [
        new(Grounded, GrenadeThrow, animator => animator.Flag(AnimParam.LaunchGrenade)) { Fade = 0.12f },
        .. Settling([GrenadeThrow], Lasting, after: 0.85f, also: animator => !animator.Flag(AnimParam.LaunchGrenade)),
        .. Settling([.. Strikes, LandHard], Lasting, after: 0.8f),
    ];

    /// <summary>
    /// Starts settle on any lasting state except their own cycle. FreeGait makes that transition
    /// late in the clip, whereas Settling, with no delay, would cut the start off at once because
    /// the cycle is already what is wanted.
    /// </summary>
    private static IEnumerable<Transition> GroundTransitions() =>
    [
        .. FreeGaits.SelectMany(gait => gait.Transitions(Still, underWay: [.. Striding, .. Stops, LandWalking])),
        new([MainIdle], IdleToCrouch, animator => Wanted(animator) == CrouchIdle) { Fade = 0.05f },
        new([CrouchIdle], CrouchToIdle, animator => Wanted(animator) == MainIdle) { Fade = 0.05f },
        .. Finishing([IdleToCrouch], [CrouchIdle]),
        .. Finishing([CrouchToIdle, .. Stops], [MainIdle]),
        .. Finishing([Land], Upright),
        .. Finishing([LandWalking], [WalkForward, RunForward]),
        .. FreeGaits.SelectMany(gait => Settling(gait.Starts, Lasting.Except([gait.Cycle]))),
        .. Settling(Striding, Striding, fade: 0.25f, inStep: true),
        .. Settling(Lasting, Lasting, fade: 0.25f),
    ];

    /// <summary>Plays states to their end if they lead to what is wanted, and cuts them short for anything else.</summary>
    private static IEnumerable<Transition> Finishing(string[] from, string[] leadTo) =>
    [
        .. Settling(from, leadTo, after: 0.9f, fade: 0.08f, inStep: Striding.Contains(leadTo[0])),
        .. Settling(from, Lasting.Except(leadTo)),
    ];

    /// <summary>A transition to each of some lasting states, for when it is the one that is wanted.</summary>
    private static IEnumerable<Transition> Settling(
        string[] from,
        IEnumerable<string> to,
        float after = 0,
        float fade = 0.2f,
        bool inStep = false,
        Func<Animator, bool>? also = null) =>
        to.Select(state => new Transition(from, state, animator => also?.Invoke(animator) != false && Wanted(animator) == state)
        {
            After = after,
            Fade = fade,
            InStep = inStep,
        });

    /// <summary>
    /// In first person a jump shows as Hop, which Wanted chooses by itself.
    /// </summary>
    private static bool IsJumping(Animator animator) => animator.Flag(AnimParam.Jump) && !animator.Flag(AnimParam.FirstPerson);

    private static bool IsInTheAir(Animator animator) => !animator.Flag(AnimParam.OnFloor);

    /// <summary>
    /// Ground still reported ahead keeps a brief loss of the floor from starting a fall.
    /// </summary>
    private static bool IsOffALedge(Animator animator) =>
        IsInTheAir(animator) && !animator.Flag(AnimParam.OnFloorForward) && !animator.Flag(AnimParam.FirstPerson);

    /// <summary>
    /// Jump must be clear as well, or a jump whose feet are still on the floor would count as
    /// landed at once.
    /// </summary>
    private static bool HasLanded(Animator animator) => animator.Flag(AnimParam.OnFloor) && !animator.Flag(AnimParam.Jump);

    private static bool HasLandedHard(Animator animator) =>
        HasLanded(animator) && animator.Number(AnimParam.FallingHeight) > HardLandingFrom;

    private static bool HasLandedInStride(Animator animator) =>
        HasLanded(animator) && Wanted(animator) is WalkForward or RunForward;

    /// <summary>
    /// The flag serves as the blend's axis, 0 when clear and 1 when set, so the motion for the
    /// clear flag comes first.
    /// </summary>
    private static LineBlend Either(string flag, Motion whenClear, Motion whenSet) => new(flag, (0, whenClear), (1, whenSet));

    private static MotionClip Landing(string name, Movement movement) => movement.Once(name, ClipEvents.Step(0.02f, volume: 1));

    private static GraphState Looping(string name, Movement movement) => new(name, movement.Loop(name));

    private static GraphState Passing(string name, Movement movement) => new(name, movement.Once(name));
}
