namespace Brontel.Vexa.Content;

/// <summary>Where a weapon is carried in each situation, in the space of the upper body.</summary>
/// <param name="Ready">In view at the lower right of the first-person picture. All of the weapon's clips start here.</param>
/// <param name="Sighted">Aimed in first person.</param>
/// <param name="Shouldered">Aimed as others see it, clear of the helmet.</param>
/// <param name="Lowered">At ease in third person, but nearly level: while aim is refused, shots follow the barrel.</param>
/// <param name="AtWall">Raised or turned aside, so that it reaches no further than the body.</param>
internal sealed record Carriage(BonePose Ready, BonePose Sighted, BonePose Shouldered, BonePose Lowered, BonePose AtWall)
{
    /// <summary>How far a crouching body leans forward, which a lowered weapon has to make up for.</summary>
    private static readonly float CrouchLean = Stances.Crouching.Chest.X;

    public static Vector3 Eye { get; } = HumanSkeleton.Eyes - HumanSkeleton.RestOf(HumanSkeleton.UpperBody).Position;

    public BonePose Crouched => new BonePose(Vector3.Zero, Quaternion.FromEuler(-CrouchLean * 0.6f, 0, 0)) * Lowered;

    /// <summary>Aimed in top-down view, where shots fly level from the muzzle and so must leave at waist height.</summary>
    public BonePose Levelled { get; init; } = Shouldered;

    /// <summary>At a wall in first person, where the weapon is drawn over the wall and should stay in view.</summary>
    public BonePose DrawnBack { get; init; } = AtWall;

    public static Carriage Of(WeaponPoints points)
    {
        var sighted = new BonePose(Eye + Vector3.Forward * points.EyeRelief - points.Sight, Quaternion.Identity);
        return points.Hold switch
        {
            Hold.Pistol => new(
                Ready: SightLine(0.115f, -0.035f, 0.37f, yaw: -4),
                sighted,
                Shouldered: SightLine(0.04f, -0.05f, 0.46f),
                Lowered: Grip(0.08f, 0.06f, 0.3f, pitch: 4, yaw: -3),
                AtWall: Grip(0.11f, 0.29f, 0.3f, pitch: -48, yaw: -25))
            { Levelled = AtWaist(0.05f, 0.38f) },
            Hold.Rifle or Hold.Pump => new(
                Ready: SightLine(0.135f, -0.04f, 0.28f, yaw: -3),
                sighted,
                Shouldered: SightLine(0.14f, -0.07f, 0.27f),
                Lowered: Grip(0.17f, 0.03f, 0.2f, pitch: 2, yaw: -4),
                AtWall: Grip(0.15f, 0.2f, 0.2f, pitch: -65, yaw: -20))
            { DrawnBack = SightLine(0.17f, -0.06f, 0.27f, yaw: -50, pitch: -12), Levelled = AtWaist(0.15f, 0.26f) },
            Hold.Hip => new(
                Ready: SightLine(0.17f, 0.005f, 0.29f, yaw: -5),
                sighted,
                Shouldered: Grip(0.18f, 0.02f, 0.31f),
                Lowered: Grip(0.18f, -0.01f, 0.28f, pitch: 4, yaw: -4),
                AtWall: Grip(0.2f, 0.06f, 0.16f, pitch: 55, yaw: -25))
            { DrawnBack = SightLine(0.18f, -0.02f, 0.29f, yaw: -50, pitch: -12) },
            Hold.Shoulder => new(
                Ready: SightLine(0.11f, -0.025f, 0.34f, yaw: -3),
                sighted,
                Shouldered: SightLine(0.105f, -0.04f, 0.22f),
                Lowered: Grip(0.19f, 0.22f, 0.29f, pitch: 4, yaw: -4),
                AtWall: Grip(0.17f, 0.1f, 0.24f, pitch: 50, yaw: -18))
            { DrawnBack = SightLine(0.11f, -0.1f, 0.24f, yaw: -22, pitch: 10), Levelled = AtWaist(0.22f, 0.28f) },
            Hold.Knife => InOneHand(Grip(0.17f, 0.345f, 0.45f, pitch: -52, yaw: -28, roll: 10)),
            _ => InOneHand(Grip(0.17f, 0.365f, 0.45f, pitch: -22, yaw: 8, roll: -18)),
        };

        BonePose AtWaist(float right, float ahead) => Grip(right, 0.05f - points.Muzzle.Y, ahead);

        // The line of sight runs at this offset from the eye, and the grip is that far ahead of it.
        BonePose SightLine(float right, float up, float ahead, float yaw = 0, float pitch = 0) =>
            new(Eye + new Vector3(right, up, ahead) - points.Sight with { Z = 0 }, Quaternion.FromEuler(pitch, yaw, 0));
    }

    public static BonePose Grip(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), Quaternion.FromEuler(pitch, yaw, roll));

    private static Carriage InOneHand(BonePose ready) => new(
        ready,
        Sighted: ready with { Position = ready.Position + new Vector3(-0.02f, 0.045f, 0.03f) },

        // Low, or the elbow would hide from the player behind it where the grenade will land.
        Shouldered: ready with { Position = ready.Position + new Vector3(0.05f, -0.12f, -0.03f) },
        Lowered: ready,
        AtWall: ready with { Position = ready.Position + new Vector3(0, -0.04f, -0.14f) });
}
