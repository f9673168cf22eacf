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
        Blow[] cuts =
        [
            BlowThrough(Grip(0.34f, 0.45f, 0.33f, -45, 35, -60), Grip(0.04f, 0.39f, 0.6f, -12, -10, -70), Grip(-0.2f, 0.24f, 0.45f, 10, -70, -70)),
            BlowThrough(Grip(0.24f, 0.28f, 0.27f, -20, -10, 20), Grip(0.06f, 0.38f, 0.62f, -14, -8, 55), Grip(0.05f, 0.37f, 0.64f, -12, -8, 70)),
            BlowThrough(Grip(-0.1f, 0.44f, 0.36f, -30, -75, 70), Grip(0.1f, 0.38f, 0.6f, -10, -25, 80), Grip(0.42f, 0.27f, 0.46f, 5, 30, 80)),
        ];

        attack.WeaponAttacks = Clips(cut => cut.WithArms(Holding(carriage.Ready), CutSeconds));
        attack.WeaponAttacksFullBody = Clips(cut => cut.WithBody(Armed(Stances.Standing), BodyCutSeconds));
        attack.WeaponAttacksFullBodyCrouch = Clips(cut => cut.WithBody(Armed(Stances.Crouching), BodyCutSeconds));

        List<MotionClip?> Clips(Func<Blow, Movement> play) =>
            [.. cuts.Select(play).Select(cut => cut.Once("Cut", ClipEvents.AttackSound(cut.Length * Blow.Launched)))];
    }

    private void FitThrow(Attack attack)
    {
        var (windUp, release, end) = (Grip(0.33f, 0.52f, 0.02f, -95, 10, -10), Grip(0.17f, 0.52f, 0.52f, -35, -5, 50), Grip(0.05f, 0.2f, 0.55f, 25, -20, 70));
        var blow = BlowThrough(windUp, release, end);
        blow = blow with { FollowThrough = blow.FollowThrough with { Curl = 12, Thumb = 0 } };

        // The arms end out of sight, from where the next grenade is drawn.
        attack.WeaponAttacks = [Clip(blow.WithArms(Holding(carriage.Ready), ThrowSeconds, end: Stowed))];
        attack.WeaponAttacksFullBody = [Clip(blow.WithBody(Armed(Stances.Standing), BodyThrowSeconds))];
        attack.WeaponAttacksFullBodyCrouch = [Clip(blow.WithBody(Armed(Stances.Crouching), BodyThrowSeconds))];

        static MotionClip Clip(Movement movement) => movement.Once("Throw", ClipEvents.LaunchGrenade(movement.Length * Blow.Lands));
    }

    private Blow BlowThrough(BonePose windUp, BonePose contact, BonePose followThrough) =>
        new(grasp.Right.On(windUp), grasp.Right.On(contact), grasp.Right.On(followThrough));

    private Pose Armed(Pose stance) =>
        stance with { RightHand = stance.RightHand with { Curl = grasp.Right.Curl, Thumb = grasp.Right.Thumb } };
}
