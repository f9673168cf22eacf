using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

internal sealed partial class Handling
{
    /// <summary>The damage of a shot whose recoil has the strength 1.</summary>
    private const float UsualDamage = 22;
    private const float StrongestRecoil = 2.6f;

    /// <summary>Recoil brings a sight no nearer to the eye than this, where the camera would cut it open.</summary>
    private const float NearestSight = 0.075f;
    private const float SlideTravel = 0.085f;
    private const float SlideOpen = 0.38f;
    private const float FlameShakeSeconds = 0.14f;

    private Pose SlideBack => Key(Ready(new(0, -0.004f, -0.012f), new(-2, 0, -5)), grasp.Left.Moved(Vector3.Back * SlideTravel));

    private void FitFirearm(Attack attack)
    {
        attack.WeaponReload = Reload(attack, seconds: attack.ReloadAudio!.Duration);
        attack.WeaponAttacks = [attack.AttackType switch
        {
            TypeOfAttack.Flame => Burst(FlameShakeSeconds, strength: 0.15f),
            TypeOfAttack.Minigun => Burst(2 * attack.RateOfAttack, strength: 0.5f),
            _ when points.Hold == Hold.Pump => PumpedShot(),
            TypeOfAttack.Bullets => Shot(attack.BulletsSettings[BulletsSettings.SingleShot].weapon_damage),
            _ => Shot(attack.weapon_damage),
        }];
        attack.WeaponAutoShoot = Burst(attack.BulletsSettings[BulletsSettings.Automatic].RateOfShoot, strength: 0.55f);
    }

    private BonePose Recoiled(float strength)
    {
        var back = MathF.Min(0.024f * strength, points.EyeRelief - NearestSight);
        var climb = points.Hold switch { Hold.Pistol => 9, Hold.Shoulder => 1.2f, _ => 1.5f };
        return Ready(new(0, 0.002f * strength, -back), strength * new Vector3(-climb, 0, -0.8f));
    }

    private MotionClip Shot(float damage)
    {
        var strength = MathF.Min(damage / UsualDamage, StrongestRecoil);
        var kick = new KeyPoses(Key()).To(0.035f, Key(Recoiled(strength)), Easing.Brake).BackAt(0.1f + 0.12f * strength);
        return Keyed(kick).Once("Shot");
    }

    private MotionClip Burst(float seconds, float strength) =>
        Keyed(new KeyPoses(Key()).To(seconds * 0.3f, Key(Recoiled(strength)), Easing.Brake).BackAt(seconds)).Loop("Burst");

    private MotionClip PumpedShot() => Keyed(new KeyPoses(Key())
            .To(0.04f, Key(Recoiled(StrongestRecoil)), Easing.Brake)
            .To(0.26f, Key())
            .To(SlideOpen, SlideBack, Easing.Strike)
            .To(0.52f, Key(Ready(new(0, 0, 0.008f))))
            .BackAt(0.7f))
        .Once("Pumped Shot", ClipEvents.SpawnShell(SlideOpen));

    /// <summary>A key whose left hand is still in the weapon's space, so that it stays on the weapon between keys too.</summary>
    private Pose Key(BonePose? weapon = null, Hand? left = null) =>
        Holding(weapon ?? carriage.Ready) with { LeftHand = left ?? grasp.Left };

    /// <summary>Takes the left hand of a movement made of <see cref="Key"/>s into the space of the upper body.</summary>
    private Movement Keyed(Movement keys) =>
        keys.With((pose, _) => pose with { LeftHand = pose.LeftHand.On(pose.RightHand.Wrist * grasp.InHand) });
}
