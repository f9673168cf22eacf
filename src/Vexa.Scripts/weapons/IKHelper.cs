namespace Brontel.Vexa.Scripts;

/// <summary>Inverse kinematics of the character: feet on the ground and hands on the weapon.</summary>
public static partial class IKHelper
{
    /// <summary>The hand pose that is being tuned.</summary>
    public enum IkDebugMode { Norm, Aim, Wall, Crouch }

    /// <summary>The sway of one hand target: positions are its local (y, z), rotations its local Euler (x, y).</summary>
    public sealed class HandsPositions
    {
        public Vector2 startHandPosition, startHandRotation;
        public Vector2 desiredHandPosition, desiredHandRotation;
        public Vector2 currentHandPosition, currentHandRotation;
    }
}
