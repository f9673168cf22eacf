namespace Brontel.Vexa.Content;

/// <summary>Both hands on a weapon, in the weapon's own space, worked out from the bars that they close on.</summary>
internal sealed record Grasp(Hand Right, Hand Left)
{
    /// <summary>The degrees by which a pose set tightens every finger joint; a reload lets them go again.</summary>
    public const float Squeeze = 6;

    // The radii of what a hand closes on. A bar of the first fills the middle of the palm exactly.
    private const float Handle = 0.016f;
    private const float Handguard = 0.027f;
    private const float Fist = 0.034f;
    private const float Grenade = 0.03f;

    private static readonly Vector3 SupportingElbow = new(-0.32f, -0.4f, 0.15f);

    /// <summary>Where the weapon lies in the right hand's own space.</summary>
    public BonePose InHand => Right.Wrist.Inverted;

    public static Grasp Of(WeaponPoints points) => new(RightOn(points), LeftOn(points));

    /// <summary>A left hand closed on a bar.</summary>
    /// <param name="bar">The bar's middle.</param>
    /// <param name="axis">The way the bar runs, from the little finger to the forefinger.</param>
    /// <param name="fingers">The way the hand reaches for it, which need not be square to the bar.</param>
    /// <param name="radius">How thick the bar is.</param>
    public static Hand LeftAround(Vector3 bar, Vector3 axis, Vector3 fingers, float radius = Handle) =>
        RightAround(bar.Mirrored, axis.Mirrored, fingers.Mirrored, radius).Mirrored with { Elbow = SupportingElbow };

    private static Hand RightAround(Vector3 bar, Vector3 axis, Vector3 fingers, float radius = Handle)
    {
        var rotation = Quaternion.Facing(fingers, up: Vector3.Cross(axis, fingers));
        var palm = HumanSkeleton.Palm + Vector3.Down * (radius - Handle);
        var thickness = Maths.Progress(Handle, Fist, radius);
        return Hand.Right(bar - rotation * palm, rotation) with
        {
            Curl = Maths.Lerp(60, 40, thickness) - Squeeze,
            Thumb = Maths.Lerp(26, 8, thickness),
        };
    }

    private static Hand RightOn(WeaponPoints points) => points.Hold switch
    {
        // The handle lies aslant in the fist, so that the blade leads the arm.
        Hold.Knife => RightAround(Vector3.Zero, points.GripAxis, Vector3.Down + points.GripAxis * 0.35f) with { Curl = 64 },
        Hold.Grenade => RightAround(Vector3.Zero, points.GripAxis, Vector3.Forward, Grenade),
        _ => RightAround(Vector3.Zero, points.GripAxis, Vector3.Forward.OnPlane(points.GripAxis + Vector3.Up))
            with
        { Trigger = 42 },
    };

    private static Hand LeftOn(WeaponPoints points)
    {
        if (points.Hold == Hold.Pistol)
            return LeftAround(new Vector3(0.006f, -0.014f, 0.012f), points.GripAxis, new(0.12f, -0.3f, 1), Fist);

        return MathF.Abs(points.ForeGripAxis.Y) > 0.5f
            ? LeftAround(points.ForeGrip, points.ForeGripAxis, new(0.85f, 0.1f, 0.55f))
            : LeftAround(points.ForeGrip, points.ForeGripAxis, new(0.68f, 0.42f, 0.6f), Handguard);
    }
}
