/*
 * Makes one clip for each slot, once, when the class is first used. The arm clips start from Guard
 * or move about it, and the full-body ones start from a standing or crouching stance. Jab, Throw
 * and Reload go back to their opening pose, and a draw ends in Guard, where the idle clips carry
 * on.
 */
namespace Brontel.Vexa.Content;

/// <summary>What a character's clip slots play until a weapon fills them: the same actions with empty hands.</summary>
internal static class SlotClips
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Guard has to stay above Lowered, and these
    /// three above the clips that are built from them.
    /// </summary>
    private static readonly Pose Guard = Stances.Ready;
    private static readonly Hand Punching = Hand.Right(new(0.08f, 0.27f, 0.6f), Quaternion.Identity).Fist;
    private static readonly Pose Lowered = Guard.WithHandsMoved(new(0, -0.3f, -0.1f), turn: new(45, 0, 0));

    public static MotionClip Idle { get; } = Resting.Loop(ClipSlot.WeaponIdle);

    public static MotionClip Walk { get; } = Walking.Loop(ClipSlot.WeaponWalk);

    public static MotionClip SeenIdle { get; } = Resting.Loop(ClipSlot.SeenIdle);

    public static MotionClip SeenWalk { get; } = Walking.Loop(ClipSlot.SeenWalk);

    public static MotionClip Run { get; } = Bobbing(Gaits.Run.Period, size: 0.035f).Loop(ClipSlot.WeaponRun);

    public static MotionClip Take { get; } = Drawing.Once(ClipSlot.TakeWeapon);

    public static MotionClip SeenTake { get; } = Drawing.Once(ClipSlot.SeenTake);

    public static MotionClip Attack { get; } = Jab(Guard, twist: 0).Once(ClipSlot.WeaponAttack);

    public static MotionClip SeenAttack { get; } = Jab(Guard, twist: 0).Once(ClipSlot.SeenAttack);

    public static MotionClip Reload { get; } =
        new KeyPoses(Guard).To(0.35f, Lowered).HoldUntil(0.9f).BackAt(1.3f).Once(ClipSlot.WeaponReload);

    public static MotionClip Melee { get; } = Jab(Stances.Standing, twist: 30).Once(ClipSlot.FullBodyMelee);

    public static MotionClip CrouchMelee { get; } = Jab(Stances.Crouching, twist: 30).Once(ClipSlot.FullBodyCrouchMelee);

    public static MotionClip Grenade { get; } = Throw(Stances.Standing).Once(ClipSlot.FullBodyGrenade);

    public static MotionClip CrouchGrenade { get; } = Throw(Stances.Crouching).Once(ClipSlot.FullBodyCrouchGrenade);

    private static Movement Resting => Stances.Breathing(Guard, restlessness: 0.6f);

    private static Movement Walking => Bobbing(Gaits.Jog.Ahead.Period, size: 0.012f);

    /// <summary>
    /// Overshoot carries the hands past Guard before they settle, but its extra term is 0 at the
    /// end, so the last pose is Guard itself.
    /// </summary>
    private static Movement Drawing => new KeyPoses(Lowered).To(0.5f, Guard, Easing.Overshoot).Done();

    /// <summary>
    /// A gait's period holds two steps, so the hands go once from side to side and dip twice,
    /// lowest at 0 and 180 degrees.
    /// </summary>
    private static Movement Bobbing(float period, float size) => Movement.Cycle(
        period, angle => Guard.WithHandsMoved(size * new Vector3(Maths.Sin(angle), -0.6f * Maths.Cos(2 * angle), 0)));

    /// <summary>
    /// With a twist of 30 the chest winds up by 15, then swings to -30 for the blow, while the fist
    /// is turned 30 the other way about the origin. A twist of 0 moves only the arms.
    /// </summary>
    private static Movement Jab(Pose stance, float twist) => new KeyPoses(stance)
        .To(0.18f, Twisted(stance, twist / 2, Guard.RightHand.Moved(new(0.04f, -0.02f, -0.1f))))
        .To(0.32f, Twisted(stance, -twist, Punching.Moved(default, new(0, twist, 0), pivot: Vector3.Zero)), Easing.Strike)
        .HoldUntil(0.4f)
        .BackAt(0.8f);

    private static Movement Throw(Pose stance) => new KeyPoses(stance)
        .To(0.35f, Twisted(stance, 40, Hand.Right(new(0.42f, 0.5f, -0.15f), fingers: Vector3.Up, back: Vector3.Back).Fist))
        .To(0.52f, Twisted(stance, -25, Hand.Right(new(0.35f, 0.45f, 0.48f), Quaternion.Identity)), Easing.Strike)
        .To(0.7f, Twisted(stance, -35, Hand.Swung(35, 25)), Easing.Brake)
        .BackAt(1.1f);

    /// <summary>
    /// The head turns back by as much as the chest turns. A twist of 40 also turns the hips 20 and
    /// leans the chest back 10; a negative twist leans it forward.
    /// </summary>
    private static Pose Twisted(Pose stance, float twist, Hand right) => stance with
    {
        Hips = stance.Hips + new Vector3(0, twist / 2, 0),
        Chest = stance.Chest + new Vector3(-twist / 4, twist, 0),
        Head = stance.Head + new Vector3(0, -twist, 0),
        LeftHand = Guard.LeftHand,
        RightHand = right,
    };
}
