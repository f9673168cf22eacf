using System.Runtime.Intrinsics;

namespace Brontel.Vexa.Engine;

/// <summary>
/// An object's place in the hierarchy and in space. Scales multiply axis by axis, so a child is never sheared.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? writtenEulerAngles;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;

    // While a transform is stale so are all its descendants, which lets a second change stop at once.
    private bool stale = true;

    /// <summary>
    /// Raised when the world pose changes, also through an ancestor, and then not again until the pose has been read.
    /// A handler only takes note: the hierarchy is in mid-change.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            NoteWidgetMove(value, localScale);
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    /// <summary>Reads back as last written, wrapped to 0..360, until the rotation is set another way.</summary>
    public Vector3 LocalEulerAngles
    {
        get => writtenEulerAngles ?? localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            writtenEulerAngles = Maths.Wrap360(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            NoteWidgetMove(localPosition, value);
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The size in the world.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points to the world, for row vectors.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    internal int Version => Fresh().version;

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        var normalized = newRotation.Normalized;
        writtenEulerAngles = null;

        // Clips leave most bones as they stand, and a pose written again bit for bit moves nothing below it either.
        if (SameBits(localPosition.AsVector128(), newPosition.AsVector128())
            && SameBits(localRotation.AsVector128(), normalized.AsVector128())) return;
        NoteWidgetMove(newPosition, localScale);
        localPosition = newPosition;
        localRotation = normalized;
        Invalidate();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (Scale * localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(DirectionToLocal(worldPoint - Position), Scale);

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    /// <summary>Points the forward axis at a place in the world. Its own position changes nothing.</summary>
    public void Face(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction != Vector3.Zero) Rotation = Quaternion.Facing(direction);
    }

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Turn(Vector3 eulerAngles) => LocalRotation *= Quaternion.FromEuler(eulerAngles);

    internal void CopyLocalPoseFrom(Transform other)
    {
        NoteWidgetMove(other.localPosition, other.localScale);
        (localPosition, localRotation, localScale) = (other.localPosition, other.localRotation, other.localScale);
        writtenEulerAngles = other.writtenEulerAngles;
        Invalidate();
    }

    private static bool SameBits(Vector128<float> a, Vector128<float> b) => a.AsInt32() == b.AsInt32();

    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Invalidate()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (stale) Recompute();
        return this;
    }

    private void Recompute()
    {
        if (parent?.Fresh() is { } above)
        {
            position = above.position + above.rotation * (above.scale * localPosition);
            rotation = above.rotation * localRotation;
            scale = above.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        version++;
        stale = false;
    }
}
