namespace Brontel.Vexa.Engine;

/// <summary>Smears the picture of the camera on the same object as the camera turns.</summary>
public sealed class MotionBlur : Component
{
    /// <summary>How much of a frame's motion is smeared, in degrees: 360 is all of it.</summary>
    public float ShutterAngle { get; set; } = 270;

    /// <summary>How many times the picture is read along the smear.</summary>
    public int Samples { get; set; } = 8;

    /// <summary>How strongly earlier frames linger, from 0 to 1.</summary>
    public float FrameBlending { get; set; }
}
