namespace Brontel.Vexa.Content;

/// <summary>An enemy's weapon, and where his hands are when he holds it. Places are in the space of his upper body.</summary>
internal sealed record RaiderWeapon(Recipe<Mesh> Mesh, WeaponPoints Points)
{
    /// <summary>How far a shot throws it back. Without any it shudders for as long as it fires.</summary>
    public float Kick { get; init; }

    public required float ReloadSeconds { get; init; }

    public required Recipe<Sound> ReloadSound { get; init; }

    public BonePose Aimed => Points.Hold switch
    {
        Hold.Hip => Place(0.14f, -0.02f, 0.21f, pitch: 0, yaw: -2),
        Hold.Shoulder => Place(0.21f, 0.24f, 0.27f, pitch: 0, yaw: 0),
        _ => Place(0.13f, 0.22f, 0.31f, pitch: 0, yaw: 0),
    };

    public BonePose Carried => Points.Hold switch
    {
        Hold.Hip => Place(0.17f, -0.08f, 0.2f, pitch: 14, yaw: -38),
        Hold.Shoulder => Place(0.21f, 0.31f, 0.28f, pitch: -16, yaw: 0),
        _ => Place(0.13f, 0.03f, 0.25f, pitch: 24, yaw: -56),
    };

    /// <summary>Where it lies in the right hand's own space.</summary>
    public BonePose InHand => RightHand.Inverted;

    private BonePose RightHand => Closed(Vector3.Zero, Vector3.Cross(Vector3.Right, Points.GripAxis), back: Vector3.Right);

    /// <summary>The pose with the weapon at a place and both hands on it.</summary>
    /// <param name="leftHandAt">What the left hand holds in place of the fore grip, in the weapon's space.</param>
    public Pose Held(Pose pose, BonePose place, Vector3? leftHandAt = null)
    {
        var (right, left) = (place * RightHand, place * LeftHand(leftHandAt ?? Points.ForeGrip));
        return pose with
        {
            RightHand = Hand.Right(right.Position, right.Rotation) with { Curl = 66, Thumb = 28 },
            LeftHand = Hand.Left(left.Position, left.Rotation) with { Curl = 52, Thumb = 16 },
        };
    }

    private static BonePose Place(float x, float y, float z, float pitch, float yaw) =>
        new(new Vector3(x, y, z), Quaternion.FromEuler(pitch, yaw, 0));

    private static BonePose Closed(Vector3 bar, Vector3 fingers, Vector3 back)
    {
        var rotation = Quaternion.Facing(fingers, back);
        return new(bar - rotation * HumanSkeleton.Palm, rotation);
    }

    private BonePose LeftHand(Vector3 bar) => Points.ForeGripAxis == Vector3.Up
        ? Closed(bar, fingers: new(0.55f, 0, 0.85f), back: Vector3.Left)
        : Closed(bar, fingers: new(0.75f, 0.3f, 0.55f), back: new(-0.3f, -1, 0));
}
