/*
 * Builds one graph of two layers, driven by parameters that are set on the animator. The body
 * layer asks Wanted for the one state that fits the current parameters and fades there, while
 * melee attacks and damage reactions interrupt it for a moment. The hands layer moves between
 * carrying, aiming, attacking and reloading on its own conditions, over the body's arms.
 * EnemyClips.GiveTo supplies the clips for the slots, and Footwork supplies the direction of a
 * strafe.
 */
using static Brontel.Vexa.Scripts.EnemyParam;

namespace Brontel.Vexa.Content;

/// <summary>The animation graph that all enemies share. Its clips are empty slots, which each kind fills with its own.</summary>
public static class EnemyGraph
{
    private const string AttackIdle = "Attack Idle";
    private const string Carrying = "Carry";
    private const string Aiming = "Aim";

    /// <summary>
    /// Just under the attack level, so an enemy already runs when its attention is within 0.05 of
    /// that level.
    /// </summary>
    private const float RunningAttention = AIController.AttackLevel - 0.05f;

    /// <summary>An enemy that has farther to turn than this steps round.</summary>
    private const float SteppingAngle = 12;

    /// <summary>
    /// Flags and Numbers must stay above Graph, whose initialiser reads them. A parameter that a
    /// transition or blend below reads has to be listed in one of the two.
    /// </summary>
    private static readonly string[] Flags = [Attack, Crouch, AllSidesMovement, Move, Find, Run, Aim, Reload, Melee];
    private static readonly string[] Numbers =
        [AngleToTarget, DistanceToTarget, AttentionValue, Angle, Horizontal, Vertical, Footwork.Sideways, Footwork.Ahead];

    /// <summary>The parameters that change what is played, and which a copy in a match therefore needs.</summary>
    public static IReadOnlyList<string> Steering { get; } =
        [Attack, AllSidesMovement, Move, Find, Aim, Reload, AttentionValue, Angle];

    /// <summary>
    /// SpeedOffset starts at 1 because Walk and Run take it as their speed parameter, and so play
    /// at their own pace until it is changed.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(
        [
            .. Flags.Select(name => GraphParameter.Flag(name)),
            .. Numbers.Select(name => GraphParameter.Number(name)),
            GraphParameter.Number(SpeedOffset, initial: 1),
        ],
        Body(),
        Hands())
    { Name = "Enemy" };

    /// <summary>For each strafe clockwise from straight ahead, its place among an enemy's own.</summary>
    internal static ReadOnlySpan<int> StrafeSlots => [0, 2, 4, 6, 7, 5, 3, 1];

    private static GraphLayer Body()
    {
        // Puts the slots in clockwise order for the blend. GiveTo fills them through the same
        // table, so a change to StrafeSlots reaches both sides; the third direction, right, is
        // slot 4 in both.
        var strafes = StrafeSlots.ToArray().Select(slot => new MotionClip(EnemyClipSlot.Strafes[slot]));
        GraphState[] lasting =
        [
            Slot(EnemyPose.Idle, EnemyClipSlot.Idle),
            Slot(AttackIdle, EnemyClipSlot.AttackIdle),
            Slot(EnemyPose.Crouch, EnemyClipSlot.CrouchIdle),
            Slot(EnemyPose.Walk, EnemyClipSlot.Walk) with { SpeedParameter = SpeedOffset },
            Slot(EnemyPose.Run, EnemyClipSlot.Run) with { SpeedParameter = SpeedOffset },
            new(EnemyPose.AllSidesMovement, new DirectionBlend(Footwork.Sideways, Footwork.Ahead, center: null, strafes)),
            Slot(EnemyPose.LeftRotate, EnemyClipSlot.LeftRotation),
            Slot(EnemyPose.RightRotate, EnemyClipSlot.RightRotation),
            Slot(EnemyPose.Find, EnemyClipSlot.Find),
        ];
        // Taken before Attack and DamageReaction join the states, so these two are not left
        // through the immediate transitions but only through the later ones from brief.
        string[] free = [.. lasting.Select(state => state.Name)];
        string[] gaits = [EnemyPose.Walk, EnemyPose.Run, EnemyPose.AllSidesMovement];
        string[] brief = [EnemyPose.Attack, EnemyPose.DamageReaction];

        // A melee attack may start from any state. A change of gait meets both the gait
        // transitions and the free ones; those in step come first in the list. Attack and
        // DamageReaction give way to the wanted state after 0.85 of their clip. The list has ways
        // out of DamageReaction but none into it.
        return new GraphLayer(
            [.. lasting, Slot(EnemyPose.Attack, EnemyClipSlot.Attack), Slot(EnemyPose.DamageReaction, EnemyClipSlot.Damage)],
            [
                new([], EnemyPose.Attack, animator => animator.Flag(Attack) && animator.Flag(Melee)) { Fade = 0.12f },
                .. gaits.Select(state => Toward(gaits, state) with { InStep = true }),
                .. free.Select(state => Toward(free, state)),
                .. free.Select(state => Toward(brief, state) with { After = 0.85f }),
            ]);

        // Wanted names exactly one state, so transitions to two different states made here cannot
        // hold at the same moment.
        static Transition Toward(string[] from, string state) =>
            new(from, state, animator => Wanted(animator) == state) { Fade = 0.25f };
    }

    /// <summary>
    /// The first match wins, so the order is the priority: searching beats moving, and turning
    /// beats aiming. With no flags but Aim set, an angle of 15 steps round to the right, -15 to the
    /// left, and 12 exactly stays in the attack idle.
    /// </summary>
    private static string Wanted(Animator animator) =>
        animator.Flag(Find) ? EnemyPose.Find
        : animator.Flag(Move) ? WantedGait(animator)
        : animator.Flag(Crouch) ? EnemyPose.Crouch
        : animator.Number(Angle) > SteppingAngle ? EnemyPose.RightRotate
        : animator.Number(Angle) < -SteppingAngle ? EnemyPose.LeftRotate
        : animator.Flag(Aim) ? AttackIdle
        : EnemyPose.Idle;

    /// <summary>
    /// Strafing comes before attention, so an enemy that strafes does not break into a run however
    /// alert it is.
    /// </summary>
    private static string WantedGait(Animator animator) =>
        animator.Flag(AllSidesMovement) ? EnemyPose.AllSidesMovement
        : animator.Number(AttentionValue) > RunningAttention ? EnemyPose.Run
        : EnemyPose.Walk;

    // While a weapon is only carried the layer plays an empty clip, which leaves the arms to the body's clips.
    private static GraphLayer Hands() => new(
        [
            new(Carrying, new MotionClip(Carrying)),
            Slot(Aiming, EnemyClipSlot.HandsIdle),
            Slot(EnemyPose.Attack, EnemyClipSlot.HandsAttack),
            Slot(EnemyPose.Reload, EnemyClipSlot.HandsReload),
        ],
        [
            new([], EnemyPose.Reload, animator => animator.Flag(Reload)) { Fade = 0.12f },
            new([EnemyPose.Reload], Aiming) { After = 0.95f, Fade = 0.1f },
            new([Carrying, Aiming], EnemyPose.Attack, animator => animator.Flag(Attack)) { Fade = 0.1f },
            new([EnemyPose.Attack], Aiming, animator => !animator.Flag(Attack)) { After = 1, Fade = 0.1f },
            new([Carrying], Aiming, animator => animator.Flag(Aim)) { Fade = 0.15f },
            new([Aiming], Carrying, animator => !animator.Flag(Aim)) { Fade = 0.35f },
        ])
    {
        // Confines the layer to the arms, so legs and hull keep the body's motion. The crawler's
        // skeleton has no bones of these names.
        Mask = [nameof(Bone.LeftShoulder), nameof(Bone.RightShoulder)],
    };

    /// <summary>
    /// The clip carries nothing but the slot's name, by which an enemy's own clip takes its place.
    /// </summary>
    private static GraphState Slot(string state, string slot) => new(state, new MotionClip(slot));
}
