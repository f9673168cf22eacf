namespace Brontel.Vexa.Content;

/// <summary>The crawler's bones: a hull, a turret and four legs, whose thighs and shins run along their own z.</summary>
internal static class CrawlerRig
{
    public const int Hull = 0, Turret = 1, Legs = 4;
    public const float HullHeight = 0.72f, TurretRise = 0.42f, ThighLength = 0.55f, ShinLength = 1;

    private const float HipRadius = 0.36f, FootRadius = 0.98f;

    public static Skeleton Skeleton { get; } = new(Solve(new CrawlerPose()).Select(Describe)) { Name = "Crawler" };

    /// <summary>The bone of a leg's thigh; its shin is the next. Legs count clockwise from the right front.</summary>
    public static int Thigh(int leg) => 2 + 2 * leg;

    /// <summary>A bone at rest, in the model's space.</summary>
    public static BonePose RestOf(int bone) => bone < 0 ? BonePose.Identity : RestOf(ParentOf(bone)) * Skeleton.Bones[bone].Rest;

    /// <summary>Each bone in its parent.</summary>
    public static BonePose[] Solve(CrawlerPose pose)
    {
        var hull = new BonePose(Vector3.Up * HullHeight + pose.Shift, Quaternion.FromEuler(pose.Tilt));
        List<BonePose> bones = [hull, new(Vector3.Up * TurretRise, Quaternion.FromEuler(pose.Turret))];
        for (var leg = 0; leg < Legs; leg++)
        {
            var outward = Vector3.FromYaw(45 + 90 * leg);
            var (thigh, shin) = Reach(hull * (outward * HipRadius), pose.Foot(leg, outward * FootRadius));
            bones.AddRange(hull.Inverted * thigh, thigh.Inverted * shin);
        }

        return [.. bones];
    }

    private static (BonePose Thigh, BonePose Shin) Reach(Vector3 hip, Vector3 foot)
    {
        var span = Vector3.Distance(hip, foot);
        var rise = MathF.Acos((ThighLength * ThighLength + span * span - ShinLength * ShinLength) / (2 * ThighLength * span));
        var thigh = new BonePose(hip, Quaternion.Facing(foot - hip) * Quaternion.FromEuler(-rise * Maths.DegreesPerRadian, 0, 0));
        var knee = thigh * (Vector3.Forward * ThighLength);
        return (thigh, new(knee, Quaternion.Facing(foot - knee, up: (foot - hip).Flat)));
    }

    private static int ParentOf(int bone) => bone == Hull ? -1 : bone > Turret && bone % 2 == 1 ? bone - 1 : Hull;

    private static SkeletonBone Describe(BonePose rest, int bone) => new(
        bone switch { Hull => nameof(Hull), Turret => nameof(Turret), _ => $"{(bone % 2 == 0 ? "Thigh" : "Shin")} {bone / 2}" },
        ParentOf(bone),
        rest);
}
