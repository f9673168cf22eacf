namespace Brontel.Vexa.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum FingerState
{
    Landed,
    Held,
    Lifted,
    Cancelled,
}

/// <summary>One finger in one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, FingerState State)
{
    /// <summary>Whether this is the finger's last frame.</summary>
    public bool IsOver => State is FingerState.Lifted or FingerState.Cancelled;
}
