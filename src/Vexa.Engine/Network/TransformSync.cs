namespace Brontel.Vexa.Engine;

/// <summary>Makes an object's copies follow its position and rotation smoothly, and jump when it is put somewhere else.</summary>
public sealed class TransformSync : NetworkComponent
{
    /// <summary>Metres a second that nothing runs or falls at: a faster move is a teleport.</summary>
    private const float TeleportSpeed = 50;

    private const int RotationOffset = 3;

    private readonly Playback playback = new();

    protected internal override void OnSyncState(StateStream stream)
    {
        if (stream.Reading)
        {
            playback.Add(stream.SentAt, stream.Numbers);
            return;
        }

        stream.Sync(Transform.Position);
        stream.Sync(Transform.Rotation);
    }

    protected override void OnFrame()
    {
        playback.Advance(Time.UnscaledDelta);
        Follow();
    }

    // Whatever has moved the copy during the frame, it is drawn where its owner had it.
    protected override void OnLateFrame() => Follow();

    private static Vector3 PositionIn(float[] state) => new(state);

    private static Quaternion RotationIn(float[] state) => new Vector4(state.AsSpan(RotationOffset)).AsQuaternion().Normalized;

    private void Follow()
    {
        if (playback.IsEmpty || !IsCopy) return;
        var (from, to, factor, seconds) = playback.Current;
        if (Vector3.Distance(PositionIn(from), PositionIn(to)) > TeleportSpeed * seconds) factor = 0;

        var position = Vector3.Lerp(PositionIn(from), PositionIn(to), factor);
        var rotation = Quaternion.Slerp(RotationIn(from), RotationIn(to), factor);
        if (position != Transform.Position || rotation != Transform.Rotation) Transform.SetPose(position, rotation);
    }
}
