/*
 * Computes the clips of humanoid enemies from poses, gaits and timed key poses. The armed and the
 * bare-handed set both start in Shared, which makes the clips for idling, walking, running,
 * turning, searching and flinching; each set then adds its own attack clips to the result. What
 * differs is passed in: a standing pose, a fighting pose, a running gait and a function that puts
 * the hands in place. That function runs after breathing or gait has moved the pose, so it has the
 * last word on the hands.
 */
namespace Brontel.Vexa.Content;

/// <summary>How humanoid enemies move: the same gaits and gestures for all, with the hands on whatever each carries.</summary>
internal static class RaiderClips
{
    private const float SearchSeconds = 5;
    private const float TurnPerCycle = 60;
    /// <summary>
    /// Seconds into a blow at which the fist arrives. Lunge's key poses and Blow's swing sound and
    /// collider events are counted from it, so they shift together. The return in Lunge is fixed at
    /// 1.15, so this must stay below 1.01 for the hold of 0.14 to end first.
    /// </summary>
    private const float BlowLands = 0.52f;

    private static readonly Gait Patrol =
        Gaits.Walk with { Speed = 1.35f, Period = 1.04f, Contact = 0.6f, PushOff = 40, StepVolume = 0.5f };
    private static readonly Gait Hurry =
        Gaits.Run with { Speed = 3.6f, Period = 0.7f, Contact = 0.36f, Lift = 0.2f, ChestSwing = 4 };
    private static readonly Gait Charge =
        Gaits.Run with { Speed = 4.8f, Period = 0.68f, Contact = 0.3f, Lift = 0.25f, Sway = 0.03f };
    private static readonly Strafe Sidling = Gaits.AimedWalk with { SlowerWays = AIController.SharpTurnSpeed };

    private static readonly Pose Hulking = Stances.Standing.WithBothHands(Hand.Swung(0, 35, spread: 26, across: 30).Fist);
    private static readonly Pose Guard = Stances.Ready with
    {
        Chest = new(10, 0, 0),
        Head = new(-8, 0, 0),
        LeftHand = Hand.Swung(35, 85, spread: 24, across: 22).Fist.Mirrored,
        RightHand = Hand.Swung(15, 100, spread: 26, across: 18).Fist,
    };

    public static EnemyClips With(RaiderWeapon weapon)
    {
        var aiming = Aiming(Stances.Ready);
        return Shared(Stances.Standing, aiming, Hurry, pose => weapon.Held(pose, weapon.Carried)) with
        {
            Strafes = [.. Sidling.Cycles().Select(cycle => cycle.With((pose, _) => Aiming(pose)).Loop("Strafe"))],
            Aim = new Movement(0.1f, _ => aiming).Loop("Aim"),
            Shot = Shot(weapon),
            Reload = Reload(weapon).Once("Reload", EnemySounds.At(0, weapon.ReloadSound)),
        };

        Pose Aiming(Pose pose) => weapon.Held(pose, weapon.Aimed);
    }

    public static EnemyClips BareHanded() => Shared(Hulking, Guard, Charge, Clenched) with
    {
        Blows = [Blow("Hook", Hook()), Blow("Smash", Smash())],
    };

    /// <summary>
    /// The carry function is applied to the standing, alert and moving poses but not to the
    /// fighting one, which must arrive with its hands already placed: an armed enemy's carry would
    /// take the weapon from its aimed to its carried place.
    /// </summary>
    private static EnemyClips Shared(Pose standing, Pose fighting, Gait running, Func<Pose, Pose> carry)
    {
        var (relaxed, wary) = (carry(standing), carry(Stances.Alert));
        return new EnemyClips
        {
            Idle = Stances.Breathing(standing).With((pose, time) => carry(pose) with { Head = Glance(time) }).Loop("Idle"),
            AttackIdle = Stances.Breathing(fighting, restlessness: 0.4f).Loop("Attack Idle"),
            Walk = Patrol.Cycle().With((pose, _) => carry(pose)).Loop("Walk"),
            Run = running.Cycle().With((pose, _) => carry(pose)).Loop("Run"),
            TurnLeft = Gaits.Shuffle(relaxed).TurnOnTheSpot(-TurnPerCycle).Loop("Turn Left"),
            TurnRight = Gaits.Shuffle(relaxed).TurnOnTheSpot(TurnPerCycle).Loop("Turn Right"),
            Searches = [Search(wary, -60, 0, 60, 120), Search(wary, -60, -120, -180, -240, -300)],
            Flinches = [Flinch(fighting, side: -1), Flinch(fighting, side: 1)],
        };
    }

    /// <summary>
    /// The cube keeps the sign of the sine but flattens it near zero, so he mostly looks ahead and
    /// glances aside briefly: a sine of 0.5 turns the head 3.5 degrees, a sine of 1 the full 28.
    /// </summary>
    private static Vector3 Glance(float time) => Vector3.Up * 28 * MathF.Pow(Maths.Sin(60 * time), 3);

    private static Pose Clenched(Pose pose) => pose with
    {
        LeftHand = pose.LeftHand.Fist.Moved(Vector3.Left * 0.07f),
        RightHand = pose.RightHand.Fist.Moved(Vector3.Right * 0.07f),
    };

    /// <summary>Steps round to each heading in turn. The eye goes with the root, so he really does look there.</summary>
    private static MotionClip Search(Pose stance, params float[] headings)
    {
        const float step = 0.3f;
        // The time left to look along each heading after two steps, so that both searches last
        // SearchSeconds: four headings get (5 - 0.3) / 4 - 0.6 = 0.575 s each, five get 0.34 s.
        // From eight headings on it would be negative.
        var gaze = (SearchSeconds - step) / headings.Length - 2 * step;
        var (time, facing) = (step, 0f);
        var keys = new KeyPoses(stance).HoldUntil(time);
        foreach (var heading in headings)
        {
            var glance = Vector3.Up * (heading - facing) / 2;
            var (before, turned) = (Turned(stance, facing), Turned(stance, heading));
            // The foot on the side he turns to goes first and the other follows with the next key,
            // so the legs do not cross. Headings are compared as plain numbers and so run on past
            // 180: after -180 comes -240, as 120 would send him 300 degrees the other way.
            var halfWay =
                heading > facing ? before with { RightFoot = turned.RightFoot } : before with { LeftFoot = turned.LeftFoot };
            keys.To(time += step, halfWay with { Yaw = (facing + heading) / 2, Head = glance })
                .To(time += step, turned with { Head = glance })
                .To(time += gaze, turned with { Chest = new(8, 0, 0) });
            facing = heading;
        }

        return (keys.Done() with { StepVolume = 0.2f }).Once("Search", EnemySounds.At(0.6f, EnemySounds.Radio));
    }

    private static Pose Turned(Pose stance, float yaw) =>
        stance with { Yaw = yaw, LeftFoot = stance.LeftFoot.Turned(yaw), RightFoot = stance.RightFoot.Turned(yaw) };

    private static MotionClip Flinch(Pose stance, int side)
    {
        var struck =
            stance with { Shift = new(0, -0.12f, -0.12f), Chest = new(-19, 22 * side, -7 * side), Head = new(-14, 0, 0) };
        var doubled = stance with { Shift = new(0, -0.14f, -0.06f), Chest = new(10, 6 * side, 0), Head = new(14, 0, 0) };
        return new KeyPoses(stance).To(0.13f, struck, Easing.Brake).To(0.32f, doubled).BackAt(0.55f)
            .Once("Flinch", EnemySounds.At(0, EnemySounds.Grunts));
    }

    private static MotionClip Shot(RaiderWeapon weapon)
    {
        var aiming = weapon.Held(Stances.Ready, weapon.Aimed);
        // Without a kick the clip is a loop, which can go on for as long as he fires; the hands
        // shake by 1/120 to and fro.
        if (weapon.Kick == 0)
            return Movement.Cycle(0.15f, angle => aiming.WithHandsMoved(new(0, 0, Maths.Sin(angle) / 120))).Loop("Shudder");

        // Recoil and its length both grow with the kick: 0.035 gives a tilt of 2.8 and a return at
        // 0.21 s, 0.08 gives 6.4 and 0.48 s. A kick below about 0.007 would put the return ahead
        // of the key at 0.04 s.
        var kicked = aiming.WithHandsMoved(Vector3.Back * weapon.Kick, turn: new(-80 * weapon.Kick, 0, 0));
        return new KeyPoses(aiming).To(0.04f, kicked, Easing.Brake).BackAt(6 * weapon.Kick).Once("Shot");
    }

    /// <summary>The left hand goes to the magazine, down to the belt and back, in time with the sound.</summary>
    private static Movement Reload(RaiderWeapon weapon)
    {
        // The keys are fractions of the sound's length, so a weapon with another reload sound
        // needs no new timings. ReloadMoments.MagazineIn has to lie between 0.52 and 0.76 to keep
        // them in order.
        var (seconds, magazine) = (weapon.ReloadSound.Value.Duration, weapon.Points.Magazine);
        var tilted = BonePose.Lerp(weapon.Aimed, weapon.Carried, 0.55f)
            * new BonePose(default, Quaternion.FromEuler(-32, 0, -20));
        var atMagazine = weapon.Held(Stances.Ready, tilted, magazine);
        var atBelt = atMagazine with { LeftHand = Hand.Swung(-8, 55, spread: 18, across: 35).Fist.Mirrored };
        return new KeyPoses(weapon.Held(Stances.Ready, weapon.Aimed))
            .To(0.18f * seconds, atMagazine)
            .To(0.36f * seconds, atBelt)
            .To(0.52f * seconds, weapon.Held(Stances.Ready, tilted, magazine + Vector3.Down * 0.09f))
            .To(ReloadMoments.MagazineIn * seconds, atMagazine, Easing.Strike)
            .To(0.76f * seconds, weapon.Held(Stances.Ready, tilted))
            .BackAt(seconds);
    }

    /// <summary>
    /// With BlowLands at 0.52 the swing sounds at 0.37 s, just after the wind-up ends at 0.36, and
    /// the colliders are on from 0.46 to 0.62 s. Lunge holds the landed pose until 0.66, so they go
    /// off before the fist is drawn back.
    /// </summary>
    private static MotionClip Blow(string name, Movement movement) => movement.Once(
        name,
        EnemySounds.At(0.05f, EnemySounds.Roars),
        ClipEvents.AttackSound(BlowLands - 0.15f),
        ClipEvents.MeleeColliders(BlowLands - 0.06f, on: true),
        ClipEvents.MeleeColliders(BlowLands + 0.1f, on: false));

    private static Movement Hook() => Lunge(
        woundUp: Twisted(50, lean: 0) with { RightHand = Hand.Swung(-10, 95, spread: 70, across: 10).Fist },
        landed: Twisted(-34, lean: 18) with { RightHand = Hand.Swung(95, 15, spread: 32, across: 10).Fist });

    private static Movement Smash() => Lunge(
        woundUp: Twisted(0, lean: -16).WithBothHands(Hand.Swung(150, 50, spread: 8, across: 20).Fist),
        landed: Twisted(0, lean: 36).WithBothHands(Hand.Swung(100, 10, spread: -2, across: 20).Fist));

    /// <summary>The head stays on the target, whatever the trunk does.</summary>
    private static Pose Twisted(float twist, float lean) => Guard with
    {
        Hips = new(0.7f * lean, 12 + 0.6f * twist, 0),
        Chest = new(lean, twist, 0),
        Head = new(-lean / 2, -twist, 0),
    };

    /// <summary>Winds up for long enough to be dodged, steps in behind the blow, and steps back.</summary>
    private static Movement Lunge(Pose woundUp, Pose landed) => new KeyPoses(Guard)
        .To(BlowLands - 0.16f, woundUp with { Shift = new(0, -0.05f, -0.1f) })
        .To(BlowLands, landed with { Shift = new(0, -0.16f, 0.3f), LeftFoot = new(-0.17f, 0.62f, yaw: 4) }, Easing.Strike)
        .HoldUntil(BlowLands + 0.14f)
        .BackAt(1.15f);
}
