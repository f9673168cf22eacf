namespace Brontel.Vexa.Content;

/// <summary>A punch, a cut or a throw, by three places of the right hand, for the arms or the whole body to play.</summary>
/// <param name="WindUp">Drawn back.</param>
/// <param name="Contact">Where it lands or lets go.</param>
/// <param name="FollowThrough">Where it runs out.</param>
internal sealed record Blow(Hand WindUp, Hand Contact, Hand FollowThrough)
{
    // Shares of the whole movement.
    public const float Launched = 0.2f, Lands = 0.38f;
    private const float RunsOut = 0.55f;

    private const float Twist = 32;

    /// <summary>The left hand does it, as a mirror image.</summary>
    public bool IsLeft { get; init; }

    /// <summary>The arms alone, from a guard and back to it or to another pose.</summary>
    public Movement WithArms(Pose guard, float seconds, Pose? end = null)
    {
        return Keys(
            guard, seconds, Striking(WindUp, 0.02f), Striking(Contact, -0.06f), Striking(FollowThrough, -0.08f), end ?? guard);

        // The other hand pulls back as a counterweight.
        Pose Striking(Hand hand, float counter) => With(guard.WithHandsMoved(new(0, counter, counter)), hand);
    }

    /// <summary>From a stance and back, with hips and shoulders behind the blow and the other fist up.</summary>
    public Movement WithBody(Pose stance, float seconds)
    {
        return Keys(
            stance, seconds,
            Turned(WindUp, 0.7f, -0.03f), Turned(Contact, -1, 0.12f), Turned(FollowThrough, -1.2f, 0.14f), stance);

        Pose Turned(Hand hand, float share, float lunge)
        {
            var (twist, lean) = (share * Twist * (IsLeft ? -1 : 1), 60 * lunge);

            // The hand is given against the way the figure faces, not against the chest that turns under it.
            var against = new Vector3(-lean, -share * Twist * 0.8f, 0);
            var aimed = share < 0 ? hand.Moved(Vector3.Forward * 0.05f, against, pivot: Vector3.Zero) : hand;
            return With(stance with
            {
                Shift = stance.Shift + new Vector3(0, -0.035f, lunge),
                Hips = stance.Hips + new Vector3(lean / 2, twist / 2, 0),
                Chest = stance.Chest + new Vector3(lean, twist, 0),
                Head = stance.Head + new Vector3(-lean, -twist, 0),
                LeftHand = Stances.Ready.LeftHand,
                RightHand = Stances.Ready.RightHand,
            }, aimed);
        }
    }

    private static Movement Keys(Pose start, float seconds, Pose windUp, Pose contact, Pose followThrough, Pose end) =>
        new KeyPoses(start)
            .To(seconds * Launched, windUp)
            .To(seconds * Lands, contact, Easing.Strike)
            .To(seconds * RunsOut, followThrough, Easing.Brake)
            .To(seconds, end)
            .Done();

    private Pose With(Pose pose, Hand hand) => IsLeft ? pose with { LeftHand = hand.Mirrored } : pose with { RightHand = hand };
}
