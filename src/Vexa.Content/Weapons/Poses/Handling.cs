using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

/// <summary>How one weapon is held and moved. Its hand poses and its clips all follow from the points on its model.</summary>
internal sealed partial class Handling(WeaponPoints points)
{
    private const int FirstPersonSet = 0, ThirdPersonSet = 1, TopDownSet = 2;

    /// <summary>The empty hand beside a knife or a grenade.</summary>
    private static readonly Hand FreeHand =
        Hand.Left(new(-0.2f, 0.275f, 0.39f), fingers: new(0.3f, 0.45f, 1), back: new(-0.8f, 1, 0)) with { Curl = 30, Thumb = 14 };

    /// <summary>The other arm hanging at ease beside a knife or a grenade, as the body carries it from outside.</summary>
    private static readonly Hand HangingHand = Hand.Swung(-4, 24, spread: 12, across: 25).Mirrored;

    private readonly Grasp grasp = Grasp.Of(points);
    private readonly Carriage carriage = Carriage.Of(points);

    private bool IsOneHanded => points.Hold is Hold.Knife or Hold.Grenade;

    /// <summary>Below the first-person picture, where a draw begins.</summary>
    private Pose Stowed => Holding(carriage.Ready).WithHandsMoved(
        new(0.02f, -0.26f, -0.06f), points.Hold == Hold.Shoulder ? new(30, -8, 0) : new(30, -25, 15));

    /// <summary>Gives a weapon, whose attacks are complete, its hand poses and all of its clips.</summary>
    public static void Fit(WeaponController weapon, WeaponPoints points)
    {
        var handling = new Handling(points);
        handling.FitPoses(weapon);
        weapon.characterAnimations = handling.CarryingClips(weapon.weight);
        foreach (var attack in weapon.Attacks)
        {
            if (attack.AttackType == TypeOfAttack.Melee) handling.FitStrikes(attack);
            else if (attack.AttackType == TypeOfAttack.Grenade) handling.FitThrow(attack);
            else handling.FitFirearm(attack);
        }
    }

    private void FitPoses(WeaponController weapon)
    {
        var (ready, sighted, shouldered, lowered, atWall) = carriage;
        weapon.numberOfUsedHands = IsOneHanded ? 1 : 2;
        weapon.WeaponInfos =
        [
            PoseSet(ready, sighted, crouched: ready, carriage.DrawnBack),
            PoseSet(lowered, shouldered, carriage.Crouched, atWall),
            PoseSet(carriage.Levelled, carriage.Levelled, crouched: shouldered, atWall),
        ];
        weapon.WeaponInfos[FirstPersonSet].disableIkInCrouchState = false;
        weapon.IkSlots =
        [
            .. Enumerable.Range(0, PlayerCharacters.TagCount).Select(tag => new IKSlot
            {
                currentTag = tag,
                fpsSettingsSlot = FirstPersonSet,
                tpsSettingsSlot = ThirdPersonSet,
                tdsSettingsSlot = TopDownSet,
            }),
        ];
    }

    private WeaponInfo PoseSet(BonePose normal, BonePose aimed, BonePose crouched, BonePose atWall)
    {
        var inHand = grasp.InHand;
        var rest = Holding(carriage.Ready);
        return new WeaponInfo
        {
            WeaponPosition = inHand.Position,
            WeaponRotation = inHand.Rotation.EulerAngles,
            Normal = Targets(normal),
            Aim = Targets(aimed),
            Crouch = Targets(crouched),
            Wall = Targets(atWall),

            // A blow or a throw needs the whole arm from the first moment, which targets would hold back.
            disableIkInNormalState = IsOneHanded,
            disableIkInCrouchState = IsOneHanded,
            disableElbowIK = false,
            RightElbowPosition = rest.RightHand.Elbow,
            LeftElbowPosition = rest.LeftHand.Elbow,
            FingersRightX = Grasp.Squeeze,
            FingersLeftX = IsOneHanded ? 0 : Grasp.Squeeze,
        };
    }

    private HandsPose Targets(BonePose weapon)
    {
        var (right, left) = (Holding(weapon).RightHand, Holding(weapon).LeftHand);
        return new(right.At, right.Rotation.EulerAngles, left.At, left.Rotation.EulerAngles);
    }

    private Hand Gripping(Hand hand) => hand with { Curl = grasp.Right.Curl, Thumb = grasp.Right.Thumb };

    /// <summary>The body with the weapon at a place in the space of the upper body.</summary>
    private Pose Holding(BonePose weapon) =>
        Stances.Ready with { RightHand = grasp.Right.On(weapon), LeftHand = IsOneHanded ? FreeHand : grasp.Left.On(weapon) };

    /// <summary>The ready weapon shifted in the space of the upper body, and turned about its grip.</summary>
    private BonePose Ready(Vector3 shift = default, Vector3 turn = default) =>
        new(carriage.Ready.Position + shift, Quaternion.FromEuler(turn) * carriage.Ready.Rotation);

    private WeaponAnimation CarryingClips(WeaponWeight weight)
    {
        var rest = Holding(carriage.Ready);
        var running = points.Hold switch
        {
            Hold.Pistol => Ready(new(0.02f, -0.01f, -0.06f), new(-32, -12, 0)),
            Hold.Shoulder => Ready(new(0.01f, -0.04f, -0.02f), new(7, -3, 0)),
            Hold.Knife or Hold.Grenade => Ready(new(0.02f, -0.04f, -0.04f)),
            _ => Ready(new(-0.01f, -0.035f, 0), new(8, -24, 14)),
        };

        var drawSeconds = 0.42f + 0.12f * (int)weight;
        return new WeaponAnimation
        {
            WeaponIdle = ArmMotions.Breathing(rest).Loop("Weapon Idle"),
            WeaponWalk = ArmMotions.Walking(rest, IsOneHanded ? ArmMotions.LooseBob : ArmMotions.SteadyBob).Loop("Weapon Walk"),
            WeaponRun = ArmMotions.Running(Holding(running)).Loop("Weapon Run"),
            TakeWeapon = new KeyPoses(Stowed).To(drawSeconds, rest, Easing.Brake).Done().Once("Weapon Draw"),
            SeenIdle = IsOneHanded ? Stances.Breathing(LowReady).Loop("Weapon Idle Seen") : null,
            SeenWalk = IsOneHanded ? Movement.Cycle(Gaits.Jog.Ahead.Period, Striding).Loop("Weapon Walk Seen") : null,
            SeenTake = IsOneHanded
                ? new KeyPoses(HandsDown).To(drawSeconds, LowReady, Easing.Brake).Done().Once("Weapon Draw Seen")
                : null,
        };
    }

    /// <summary>
    /// A knife or a grenade as others see it: low at the side and ready, with the empty hand hanging. Seen from above, the
    /// first-person pose would hold both hands up by the face.
    /// </summary>
    private Pose LowReady => Stances.Ready with
    {
        RightHand = Gripping(Hand.Swung(12, 56, spread: 12, across: 8)),
        LeftHand = HangingHand,
    };

    /// <summary>Both arms hanging, where a seen draw begins and a seen throw ends.</summary>
    private Pose HandsDown => LowReady with { RightHand = Gripping(HangingHand.Mirrored) };

    // Only the empty arm swings with the stride; the weapon hand keeps still to stay ready.
    private Pose Striding(float angle) => LowReady with
    {
        LeftHand = Hand.Swung(-2 + 20 * Maths.Sin(angle - 8), 30 + 14 * Maths.Sin(angle - 8), spread: 12, across: 22).Mirrored,
        RightHand = LowReady.RightHand.Moved(ArmMotions.LooseBob * new Vector3(0, 0.5f * Maths.Sin(2 * angle), 0)),
    };
}
