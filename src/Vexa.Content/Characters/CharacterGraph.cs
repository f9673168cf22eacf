using static Brontel.Vexa.Scripts.AnimParam;

namespace Brontel.Vexa.Content;

/// <summary>The animation graph that all player characters share.</summary>
public static class CharacterGraph
{
    private const string Reloading = "Reload";

    private static readonly string[] ClearFlags =
    [
        Move, MoveButtonHasPressed, PressMoveAxis, .. BodyStates.Directions, Sprint, Crouch, Jump,
        FirstPerson, ThirdPerson, TopDown, AllDirections,
        Aim, Attack, Reload, TakeWeapon, HasWeaponTaken, CanWalkWithWeapon, NoWeapons, LaunchGrenade, Pause,
    ];

    private static readonly string[] ZeroNumbers = [Horizontal, Vertical, Angle, CameraAngle, FallingHeight, LeftFoot, RightFoot];

    private static readonly Bone[] GrippingFingers =
        [Bone.RightThumb1, Bone.RightIndex1, Bone.RightMiddle1, Bone.RightRing1, Bone.RightLittle1];

    public static AnimationGraph Graph { get; } =
        new(
            Parameters(),
            BodyLayer.Build(),
            Arms(SlotClips.Idle, SlotClips.Walk, SlotClips.Take, SlotClips.Attack),
            Arms(SlotClips.SeenIdle, SlotClips.SeenWalk, SlotClips.SeenTake, SlotClips.SeenAttack),
            Grip())
        {
            Name = "Character",
        };

    /// <summary>The speeds at which the graph's feet keep pace with the ground in a camera mode.</summary>
    public static CharacterHelper.Speeds SpeedsFor(CharacterHelper.CameraType mode)
    {
        var (usual, slow) = (mode == CharacterHelper.CameraType.ThirdPerson ? Gaits.AimedWalk : Gaits.Jog, Gaits.AimedWalk);
        return new CharacterHelper.Speeds
        {
            NormForwardSpeed = usual.Ahead.Speed,
            NormLateralSpeed = usual.SlowerWays,
            NormBackwardSpeed = usual.SlowerWays,
            RunForwardSpeed = Gaits.Dash.Ahead.Speed,
            RunLateralSpeed = Gaits.Dash.SlowerWays,
            RunBackwardSpeed = Gaits.Dash.SlowerWays,
            CrouchForwardSpeed = slow.Ahead.Speed,
            CrouchLateralSpeed = slow.SlowerWays,
            CrouchBackwardSpeed = slow.SlowerWays,
        };
    }

    private static IEnumerable<GraphParameter> Parameters() =>
    [
        .. ClearFlags.Select(name => GraphParameter.Flag(name)),
        GraphParameter.Flag(OnFloor, initial: true),
        GraphParameter.Flag(OnFloorForward, initial: true),
        .. ZeroNumbers.Select(name => GraphParameter.Number(name)),
        GraphParameter.Number(SpeedDevider, initial: 1),
        GraphParameter.Number(RunAnimationMultiplier, initial: 1),
    ];

    /// <summary>The first-person arms, or the arms seen in third person and from above, by the slots they differ in.</summary>
    private static GraphLayer Arms(MotionClip idle, MotionClip walk, MotionClip take, MotionClip attack)
    {
        string[] carrying = [AnimState.Idle, AnimState.Walk, AnimState.Run];
        return new GraphLayer(
            [
                new(AnimState.Idle, idle),
                new(AnimState.Walk, walk) { InStepWith = AnimLayer.Body },
                new(AnimState.Run, SlotClips.Run) { SpeedParameter = RunAnimationMultiplier },
                new(AnimState.TakeWeapon, take),
                new(AnimState.Attack, attack),
                new(Reloading, SlotClips.Reload),
            ],
            [
                new([AnimState.TakeWeapon], AnimState.Idle) { After = 1, Fade = 0.05f },
                new(carrying, Reloading, animator => animator.Flag(Reload)) { Fade = 0.15f },
                new([Reloading], AnimState.Idle, animator => !animator.Flag(Reload)) { Fade = 0.1f },
                new(carrying, AnimState.Attack, animator => animator.Flag(Attack)) { Fade = 0.03f },

                // Short, since the reload key goes unheard until it is over.
                new([AnimState.Attack], AnimState.Idle, animator => !animator.Flag(Attack)) { Fade = 0.06f },
                .. carrying.Select(state => new Transition(carrying, state, animator => CarryFor(animator) == state)),
            ])
        {
            Mask = [nameof(Bone.LeftShoulder), nameof(Bone.RightShoulder)],
            Weight = 0,
        };
    }

    // A weapon rests in "Idle" until the hands have found it, since that state is what lets it fire after a draw.
    private static string CarryFor(Animator animator)
    {
        var settled = animator.Flag(NoWeapons) || (animator.Flag(HasWeaponTaken) && animator.Flag(CanWalkWithWeapon));
        return !settled || !animator.Flag(Move) ? AnimState.Idle : animator.Flag(Sprint) ? AnimState.Run : AnimState.Walk;
    }

    // While the arms layer is off the body's own clips swing the arms, and this keeps the fingers round what they carry.
    private static GraphLayer Grip() => new([new(AnimState.Idle, SlotClips.Idle)])
    {
        Mask = [.. GrippingFingers.Select(bone => $"{bone}")],
        Weight = 0,
    };
}
