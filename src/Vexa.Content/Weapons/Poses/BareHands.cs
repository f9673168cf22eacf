/*
 * Builds the clips and the inventory icon for unarmed fighting in static fields, and Fit hands
 * them to an inventory. The punches are Blows written for the right hand, and each becomes one
 * clip for the arms, starting from Guard, and one for the whole body, starting from a stance.
 * Static fields are initialised from top to bottom, so Guard and the punches must stay above the
 * clips made from them.
 */
namespace Brontel.Vexa.Content;

/// <summary>The clips of a character who fights with his fists.</summary>
internal static class BareHands
{
    private const float PunchSeconds = 0.45f;

    /// <summary>The body layer plays its strikes fast, so this is over in 0.56 s.</summary>
    private const float BodyPunchSeconds = 0.95f;

    /// <summary>
    /// The left fist is written as a right one and then mirrored. It leads by 5 cm, at 0.41 ahead
    /// against 0.36.
    /// </summary>
    private static readonly Pose Guard = Stances.Ready with
    {
        LeftHand = Fist(new(0.15f, 0.31f, 0.41f), fingers: new(-0.2f, 0.6f, 0.8f), back: new(1, 0.7f, 0)).Mirrored,
        RightHand = Fist(new(0.16f, 0.305f, 0.36f), fingers: new(-0.2f, 0.65f, 0.75f), back: new(1, 0.6f, 0)),
    };

    private static readonly Blow Straight = new(
        Fist(new(0.21f, 0.25f, 0.24f), fingers: new(-0.1f, 0.5f, 0.8f), back: new(1, 0.6f, 0)),
        Fist(new(0.07f, 0.37f, 0.6f), fingers: new(-0.15f, 0.15f, 1), back: new(0.2f, 1, 0)),
        Fist(new(0.06f, 0.37f, 0.61f), fingers: new(-0.15f, 0.1f, 1), back: Vector3.Up));

    private static readonly Blow Hook = new(
        Fist(new(0.36f, 0.28f, 0.28f), fingers: new(0.1f, 0.3f, 1), back: new(0.6f, 1, 0)),
        Fist(new(0.1f, 0.38f, 0.52f), fingers: new(-0.8f, 0.2f, 0.6f), back: Vector3.Up),
        Fist(new(-0.02f, 0.36f, 0.46f), fingers: new(-1, 0.1f, 0.3f), back: Vector3.Up));

    /// <summary>
    /// WithArms and WithBody both keep this order, so an index means the same punch in either: left
    /// straight, right straight, left hook, right hook.
    /// </summary>
    private static readonly Blow[] Punches = [Straight with { IsLeft = true }, Straight, Hook with { IsLeft = true }, Hook];

    private static readonly MotionClip Idle = Stances.Breathing(Guard, restlessness: 0.8f).Loop("Hands Idle");
    private static readonly MotionClip Walk = ArmMotions.Walking(Guard, ArmMotions.LooseBob).Loop("Hands Walk");
    private static readonly MotionClip Run = Movement.Cycle(Gaits.Run.Period, Pumping).Loop("Hands Run");
    private static readonly MotionClip[] WithArms = [.. Punches.Select(punch => Clip(punch.WithArms(Guard, PunchSeconds)))];
    private static readonly MotionClip[] WithBody =
        [.. Punches.Select(punch => Clip(punch.WithBody(Stances.Standing, BodyPunchSeconds)))];

    private static readonly Recipe<Texture> Icon = Painter.Recipe("Fist", 320, 160, painter =>
    {
        // Raised and seen from the front: four curled fingers, the thumb across them, and the cuff.
        var thumb = Shape.Box(new(146, 86), new(72, 24), 12);
        var fist = Shape.Box(new(160, 94), new(98, 56), 24) - thumb.Grown(4) + thumb;
        foreach (var (finger, top) in ((float[])[18, 10, 15, 26]).Index())
        {
            var knuckle = Shape.Box(new(122 + 25.5f * finger, (top + 78) / 2), new(22, 78 - top), 11);
            // The finger clears a gap of 3 around itself and stops 4 short of the thumb. The thumb
            // is added again last, because that clearing can cut into it.
            fist = fist - knuckle.Grown(3) + (knuckle - thumb.Grown(4)) + thumb;
        }

        painter.Fill(fist, Finish.Snow.Color).Fill(Shape.Box(new(160, 138), new(72, 24), 5), Finish.Orange.Color);
    });

    public static void Fit(InventoryManager inventory)
    {
        inventory.FistIcon = Icon;
        (inventory.HandsIdle, inventory.HandsWalk, inventory.HandsRun) = (Idle, Walk, Run);
        inventory.fistAttackHandsAnimations = [.. WithArms];
        inventory.fistAttackFullBodyAnimations = [.. WithBody];
    }

    private static Hand Fist(Vector3 at, Vector3 fingers, Vector3 back) => Hand.Right(at, fingers, back).Fist;

    /// <summary>
    /// The sound falls where the wind-up ends and the fist is launched: 0.2 * 0.45 = 0.09 s into an
    /// arm clip, 0.19 s into a body clip.
    /// </summary>
    private static MotionClip Clip(Movement punch) => punch.Once("Punch", ClipEvents.AttackSound(punch.Length * Blow.Launched));

    /// <summary>
    /// The arms swing in opposite phase about 18 degrees. Where the sine is 1, the right is at 18 +
    /// 42 = 60 and the left at 18 - 42 = -24.
    /// </summary>
    private static Pose Pumping(float angle)
    {
        return Guard with { LeftHand = Swung(-Maths.Sin(angle)).Mirrored, RightHand = Swung(Maths.Sin(angle)) };

        static Hand Swung(float forward) => Hand.Swung(18 + 42 * forward, 100, spread: 10, across: 14).Fist;
    }
}
