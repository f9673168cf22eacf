/*
 * Turns three cuts into the clips of a melee attack, and one throw into those of a grenade attack.
 * Each blow is written as three places of the weapon, which BlowThrough converts to places of the
 * right hand. The same blow is then played by the arms from the first-person hold and from the low
 * pose that others see, and by the whole body standing and crouching.
 */
using static Brontel.Vexa.Content.Carriage;
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

// What is done with a knife and with a grenade.
internal sealed partial class Handling
{
    private const float CutSeconds = 0.48f;

    /// <summary>The body layer plays its strikes fast, so this is over in 0.56 s.</summary>
    private const float BodyCutSeconds = 0.95f;
    private const float ThrowSeconds = 0.85f;
    private const float BodyThrowSeconds = 1.1f;

    private void FitStrikes(Attack attack)
    {
        var forehand = BlowThrough(
            Grip(0.32f, 0.42f, 0.4f, pitch: -60, yaw: 15, roll: -40),
            Grip(0.1f, 0.35f, 0.58f, pitch: -38, yaw: -35, roll: -35),
            Grip(-0.14f, 0.25f, 0.5f, pitch: -5, yaw: -75, roll: -50));
        var stab = BlowThrough(
            Grip(0.24f, 0.3f, 0.33f, pitch: -32, yaw: -18, roll: 10),
            Grip(0.12f, 0.34f, 0.62f, pitch: -26, yaw: -20, roll: 25),
            Grip(0.11f, 0.34f, 0.64f, pitch: -24, yaw: -20, roll: 45));
        var backhand = BlowThrough(
            Grip(-0.04f, 0.32f, 0.48f, pitch: -30, yaw: -75, roll: 50),
            Grip(0.17f, 0.35f, 0.6f, pitch: -24, yaw: -40, roll: 65),
            Grip(0.42f, 0.3f, 0.5f, pitch: -10, yaw: 10, roll: 75));
        // All four lists below are made in this order, so an index picks the same cut in each
        // view.
        Blow[] cuts = [forehand, stab, backhand];

        attack.WeaponAttacks = Clips(cut => cut.WithArms(Holding(carriage.Ready), CutSeconds));
        attack.SeenAttacks = Clips(cut => cut.WithArms(LowReady, CutSeconds));
        attack.WeaponAttacksFullBody = Clips(cut => cut.WithBody(Armed(Stances.Standing), BodyCutSeconds));
        attack.WeaponAttacksFullBodyCrouch = Clips(cut => cut.WithBody(Armed(Stances.Crouching), BodyCutSeconds));

        List<MotionClip?> Clips(Func<Blow, Movement> play) =>
            [.. cuts.Select(play).Select(cut => cut.Once("Cut", ClipEvents.AttackSound(cut.Length * Blow.Launched)))];
    }

    private void FitThrow(Attack attack)
    {
        var blow = BlowThrough(
            Grip(0.33f, 0.5f, 0.12f, pitch: -85, yaw: 10, roll: -10),
            Grip(0.17f, 0.5f, 0.54f, pitch: -35, yaw: -5, roll: 50),
            Grip(0.08f, 0.27f, 0.58f, pitch: 15, yaw: -20, roll: 70));
        // The fingers stay closed up to the contact key and open only on the way to this one, from
        // 0.38 to 0.55 of the movement, so the hand lets go as the grenade leaves.
        blow = blow with { FollowThrough = blow.FollowThrough with { Curl = 12, Thumb = 0 } };

        // The arms end out of sight, from where the next grenade is drawn.
        attack.WeaponAttacks = [Clip(blow.WithArms(Holding(carriage.Ready), ThrowSeconds, end: Stowed))];
        attack.SeenAttacks = [Clip(blow.WithArms(LowReady, ThrowSeconds, end: HandsDown))];
        attack.WeaponAttacksFullBody = [Clip(blow.WithBody(Armed(Stances.Standing), BodyThrowSeconds))];
        attack.WeaponAttacksFullBodyCrouch = [Clip(blow.WithBody(Armed(Stances.Crouching), BodyThrowSeconds))];

        // The launch is tied to the contact key, not to the start of the swing as a cut's sound
        // is: 0.38 * 0.85 = 0.323 s for the arms, 0.418 s for the body.
        static MotionClip Clip(Movement movement) =>
            movement.Once("Throw", ClipEvents.LaunchGrenade(movement.Length * Blow.Lands));
    }

    /// <summary>
    /// The grasp is in the weapon's space, so placing it on a weapon pose gives the hand in the
    /// space of the upper body.
    /// </summary>
    private Blow BlowThrough(BonePose windUp, BonePose contact, BonePose followThrough) =>
        new(grasp.Right.On(windUp), grasp.Right.On(contact), grasp.Right.On(followThrough));

    /// <summary>
    /// Gives the stance the fingers of the grasp, or the hand would open and close around the
    /// weapon at both ends of the blow.
    /// </summary>
    private Pose Armed(Pose stance) =>
        stance with { RightHand = stance.RightHand with { Curl = grasp.Right.Curl, Thumb = grasp.Right.Thumb } };
}
