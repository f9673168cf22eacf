/*
 * Makes the reload clip of a firearm, as a change of magazines, a round pushed into a tube or
 * shells fed one by one. FitFirearm calls Reload with the length of the reload sound, and the
 * attack type and the hold choose the method. Left-hand keys are written in the weapon's space,
 * and Keyed takes them to the upper body's at the end, so the hand follows the weapon as it tilts.
 */
using static Brontel.Vexa.Content.ReloadMoments;
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

internal sealed partial class Handling
{
    /// <summary>The share of a change of magazines at which the hand has the fresh one.</summary>
    private const float AtPouch = 0.38f;

    /// <summary>The left hand at a pouch on the belt, in the space of the upper body.</summary>
    private static readonly Hand AtBelt = Grasp.LeftAround(new(-0.13f, -0.1f, 0.24f), Vector3.Up, new(0.6f, -0.4f, 0.7f));

    /// <summary>
    /// The attack type is tested before the hold, so a grenade launcher held like a pump gun still
    /// loads through its tube.
    /// </summary>
    private MotionClip Reload(Attack attack, float seconds) => (attack.AttackType, points.Hold) switch
    {
        (TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher, _) => LoadTube(attack, seconds),
        (_, Hold.Pump) => FeedShells(seconds),
        _ => ChangeMagazine(attack, seconds),
    };

    private MotionClip ChangeMagazine(Attack attack, float seconds)
    {
        var isPistol = points.Hold == Hold.Pistol;
        var (shift, turn) = isPistol
            ? (new Vector3(-0.02f, 0.05f, 0), new Vector3(-22, -18, -28))
            : (new Vector3(0.015f, 0.03f, 0.03f), new Vector3(-13, -17, -26));
        // Ready shifts the weapon along the axes of the upper body. Multiplying by a Grip on the
        // right, as the later keys do, shifts it along its own tilted axes instead.
        var (tilted, jolted) = (Ready(shift, turn), Ready(shift + new Vector3(0.004f, 0.016f, 0), turn + new Vector3(-4, 0, 2)));
        var level = Ready(shift / 3, new(-5, -8, 12));

        // A pistol's magazine lies inside the grip, and is pushed home by its foot.
        var seated = Grasp.LeftAround(
            points.Magazine + Vector3.Down * (isPistol ? 0.07f : 0.03f), Vector3.Up, new(0.45f, 0.25f, 0.85f), radius: 0.024f);
        var below = seated.Moved(new(0, -0.1f, -0.01f));
        // The hand racks at the height of the muzzle, above the grip on a pistol and above the
        // magazine on other weapons.
        var bolt = Grasp.LeftAround(
            new(-0.025f, points.Muzzle.Y, isPistol ? 0 : points.Magazine.Z), Vector3.Up, new(0.5f, 0.5f, 0.7f));

        // The magazine's place in the hand is worked out from this same seated hand, so the
        // carried piece meets its seat exactly at the MagazineIn key. A different hand there would
        // make it jump.
        CarriedRound.AddTo(attack.magazine, seated);
        // Times are shares of the sound's length, so a 2 s reload reaches the pouch at 0.76 s,
        // where the fresh magazine is also shown. AtBelt is in the space of the upper body, and
        // the inverse of the tilt cancels what Keyed applies, which leaves the hand at the belt.
        return Keyed(new KeyPoses(Key())
                .To(seconds * MagazineOut, Key(tilted, seated))
                .To(seconds * AtPouch, Key(tilted, AtBelt.On(tilted.Inverted)))
                .To(seconds * (MagazineIn - 0.07f), Key(tilted, below))
                .To(seconds * MagazineIn, Key(jolted, seated), Easing.Strike)
                .To(seconds * (Racked - 0.02f), Key(level, bolt))
                .To(seconds * (Racked + 0.04f), Key(level * Carriage.Grip(0, 0, -0.015f), bolt.Moved(Vector3.Back * 0.06f)))
                .BackAt(seconds))
            .Once(
                "Reload",
                ClipEvents.DropMagazine(seconds * MagazineOut),
                ClipEvents.Magazine(seconds * AtPouch, Words.Show),
                ClipEvents.Magazine(seconds * MagazineIn, Words.HideAndCreate));
    }

    /// <summary>A rocket or a grenade is pushed into its tube from the front.</summary>
    private MotionClip LoadTube(Attack attack, float seconds)
    {
        const float fetched = 0.7f;
        var isRocket = attack.AttackType == TypeOfAttack.Rockets;
        var tilted = isRocket
            ? Ready(new(0.06f, -0.12f, -0.08f), new(-12, -30, 0))
            : Ready(new(0.03f, 0, -0.03f), new(-16, -32, -25));
        // Without a magazine object the hand still goes to the point marked on the model, and
        // AddTo does nothing.
        var chamber = attack.magazine?.Transform.LocalPosition ?? points.Magazine;
        var seated = Grasp.LeftAround(chamber + Vector3.Forward * 0.04f, Vector3.Forward, new(0.7f, 0.5f, 0.5f), radius: 0.027f);

        CarriedRound.AddTo(attack.magazine, seated);
        // These times are in seconds, not shares. A longer sound only stretches the return to
        // rest, and it has to outlast RoundSeated + 0.1.
        return Keyed(new KeyPoses(Key())
                .To(0.35f, Key(tilted))
                .To(fetched, Key(tilted, AtBelt.On(tilted.Inverted)))
                .To(RoundSeated - 0.25f, Key(tilted, seated.Moved(Vector3.Forward * 0.13f)))
                .To(RoundSeated, Key(tilted, seated), Easing.Strike)
                .To(RoundSeated + 0.1f, Key(tilted * Carriage.Grip(0, 0, -0.015f), seated), Easing.Brake)
                .BackAt(seconds))
            .Once(
                "Load",
                ClipEvents.Magazine(fetched, Words.Show),
                ClipEvents.Magazine(RoundSeated, isRocket ? Words.HideAndCreate : Words.Hide));
    }

    private MotionClip FeedShells(float seconds)
    {
        var tilted = Ready(new(0, 0.04f, 0.02f), new(-14, -16, -34));
        var port = Grasp.LeftAround(points.Magazine + Vector3.Down * 0.025f, Vector3.Forward, new(0.5f, 0.5f, 0.7f));
        var keys = new KeyPoses(Key());
        // Each shell takes the 0.2 s before its push, so the pushes need more than that between
        // them, and the last must come before 1.62 s. The keys are added to the one builder that
        // the return statement finishes.
        foreach (var pushed in ShellsPushed)
        {
            keys.To(pushed - 0.2f, Key(tilted, port.Moved(new(-0.04f, -0.16f, -0.08f))))
                .To(pushed, Key(tilted * Carriage.Grip(0, 0.004f, 0.01f, pitch: -1.5f), port), Easing.Strike);
        }

        return Keyed(keys
                .To(1.62f, Key())
                .To(1.76f, SlideBack, Easing.Strike)
                .To(1.9f, Key())
                .BackAt(seconds))
            .Once("Feed Shells");
    }
}
