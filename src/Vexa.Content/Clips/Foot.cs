namespace Brontel.Vexa.Content;

/// <summary>Where a foot stands, in the space that the clip began in, so that it stays planted while the body travels.</summary>
/// <param name="At">The point of the sole under the ankle; the ground is at height 0.</param>
/// <param name="Yaw">Where the toes point.</param>
/// <param name="Pitch">Above 0 the foot rolls up on to its ball; below 0 it rocks back on its heel.</param>
public readonly record struct Foot(Vector3 At, float Yaw = 0, float Pitch = 0)
{
    private const float Clearance = 0.002f;

    private static readonly Vector3 AnkleAboveSole = HumanSkeleton.RestOf(Bone.RightFoot).Position with { X = 0 };
    private static readonly Vector3 Ball = HumanSkeleton.RestOf(Bone.RightToes).Position with { X = 0 };
    private static readonly Vector3 Heel = new(0, 0, -0.07f);

    /// <summary>A foot on the ground.</summary>
    public Foot(float x, float z, float yaw = 0, float pitch = 0) : this(new Vector3(x, 0, z), yaw, pitch)
    {
    }

    public bool IsDown => At.Y < Clearance;

    public Foot Mirrored => new(At.Mirrored, -Yaw, Pitch);

    /// <summary>1 on the ground, fading to 0 just above it.</summary>
    internal float Contact => Maths.Progress(0.08f, 0, At.Y);

    internal BonePose Ankle
    {
        get
        {
            var (pivot, rotation) = (Pitch > 0 ? Ball : Heel, Quaternion.FromEuler(Pitch, Yaw, 0));
            return new(At + Quaternion.FromYaw(Yaw) * pivot + rotation * (AnkleAboveSole - pivot), rotation);
        }
    }

    public static Foot Lerp(Foot from, Foot to, float factor) =>
        new(Vector3.Lerp(from.At, to.At, factor), float.Lerp(from.Yaw, to.Yaw, factor), float.Lerp(from.Pitch, to.Pitch, factor));

    public Foot Moved(Vector3 shift) => this with { At = At + shift };

    public Foot Raised(float height) => Moved(Vector3.Up * height);

    /// <summary>Swung about the origin of the clip's space.</summary>
    public Foot Turned(float yaw) => this with { At = Quaternion.FromYaw(yaw) * At, Yaw = Yaw + yaw };
}
