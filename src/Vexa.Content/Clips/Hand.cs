namespace Brontel.Vexa.Content;

/// <summary>Where a hand is, in the space of the upper body, which is also the space of a weapon's hand poses.</summary>
/// <param name="At">The wrist. Shoulders are at (±0.21, 0.22, 0), eyes at (0, 0.47, 0.09); an arm reaches 0.58.</param>
/// <param name="Rotation">Forward runs along the fingers and up comes out of the back of the hand.</param>
/// <param name="Elbow">A point that the elbow bends toward.</param>
public readonly record struct Hand(Vector3 At, Quaternion Rotation, Vector3 Elbow)
{
    private static readonly Vector3 TuckedElbow = new(0.45f, -0.3f, -0.15f);

    /// <summary>The bend of each finger joint in degrees: 0 is flat, 20 relaxed and 80 a fist.</summary>
    public float Curl { get; init; }

    /// <summary>The bend of each thumb joint in degrees; 35 closes it over a fist.</summary>
    public float Thumb { get; init; }

    /// <summary>How much less the forefinger bends at its knuckle, to reach a trigger.</summary>
    public float Trigger { get; init; }

    public BonePose Wrist => new(At, Rotation);

    public Hand Mirrored => this with { At = At.Mirrored, Rotation = Rotation.Mirrored, Elbow = Elbow.Mirrored };

    public Hand Fist => this with { Curl = 82, Thumb = 35 };

    public static Hand Right(Vector3 at, Quaternion rotation) => new(at, rotation, TuckedElbow);

    /// <summary>A right hand by where its fingers point and where its back faces.</summary>
    public static Hand Right(Vector3 at, Vector3 fingers, Vector3 back) => Right(at, Quaternion.Facing(fingers, back));

    public static Hand Left(Vector3 at, Quaternion rotation) => new(at, rotation, TuckedElbow.Mirrored);

    /// <summary>A left hand by where its fingers point and where its back faces.</summary>
    public static Hand Left(Vector3 at, Vector3 fingers, Vector3 back) => Left(at, Quaternion.Facing(fingers, back));

    /// <summary>A relaxed right hand by the angles of its arm; <see cref="Mirrored"/> makes it a left one.</summary>
    /// <param name="swing">How far the upper arm is raised forward.</param>
    /// <param name="bend">How far the elbow is bent.</param>
    /// <param name="spread">How far the upper arm is raised to the side.</param>
    /// <param name="across">How far the forearm is turned in across the body.</param>
    public static Hand Swung(float swing, float bend, float spread = 10, float across = 12)
    {
        var upper = Quaternion.FromEuler(-swing, 0, spread) * Quaternion.FromYaw(-across);
        var lower = upper * Quaternion.FromEuler(-bend, 0, 0);
        var elbow = Offset(HumanSkeleton.UpperBody, Bone.RightUpperArm) + upper * Offset(Bone.RightUpperArm, Bone.RightForearm);
        var wrist = elbow + lower * Offset(Bone.RightForearm, Bone.RightHand);
        var rotation = lower * HumanSkeleton.RestOf(Bone.RightHand).Rotation;
        return new(wrist, rotation, elbow + upper * Vector3.Back * 0.2f) { Curl = 24, Thumb = 12 };

        static Vector3 Offset(Bone from, Bone to) => HumanSkeleton.RestOf(to).Position - HumanSkeleton.RestOf(from).Position;
    }

    public static Hand Lerp(Hand from, Hand to, float factor) => new(
        Vector3.Lerp(from.At, to.At, factor),
        Quaternion.Slerp(from.Rotation, to.Rotation, factor).Normalized,
        Vector3.Lerp(from.Elbow, to.Elbow, factor))
    {
        Curl = float.Lerp(from.Curl, to.Curl, factor),
        Thumb = float.Lerp(from.Thumb, to.Thumb, factor),
        Trigger = float.Lerp(from.Trigger, to.Trigger, factor),
    };

    /// <summary>Takes the wrist out of the space of something that it holds. The elbow stays where it is.</summary>
    public Hand On(BonePose thing) => this with { At = thing * At, Rotation = thing.Rotation * Rotation };

    /// <summary>
    /// Turned by Euler angles of the upper body's space about a pivot (the wrist if none is given), then shifted.
    /// </summary>
    public Hand Moved(Vector3 shift, Vector3 turn = default, Vector3? pivot = null)
    {
        var (rotation, center) = (Quaternion.FromEuler(turn), pivot ?? At);
        return this with { At = center + rotation * (At - center) + shift, Rotation = rotation * Rotation };
    }
}
