namespace Brontel.Vexa.Engine;

/// <summary>A position and a rotation: where a bone stands in its parent, or in any other space.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    public BonePose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>
    /// Takes a pose from the space of <paramref name="outer"/> to the space that <paramref name="outer"/> stands in.
    /// </summary>
    public static BonePose operator *(BonePose outer, BonePose inner) =>
        new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static Vector3 operator *(BonePose outer, Vector3 point) => outer.Position + outer.Rotation * point;

    public static BonePose Lerp(in BonePose from, in BonePose to, float factor) =>
        new(Vector3.Lerp(from.Position, to.Position, factor), Quaternion.Lerp(from.Rotation, to.Rotation, factor));
}
