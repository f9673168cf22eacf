namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    public enum CameraType { ThirdPerson, FirstPerson, TopDown }

    /// <summary>How a character's camera behaves in third person (tp), first person (fp) and top down (td).</summary>
    public sealed class CameraParameters
    {
        public bool activeFP = true, activeTP = true, activeTD = true;

        // Fields of view while aiming.
        public float tpAimDepth = 40, fpAimDepth = 40;

        public float tpXMouseSensitivity = 5, tpYMouseSensitivity = 5;
        public float tpAimXMouseSensitivity = 2, tpAimYMouseSensitivity = 2;
        public float fpXMouseSensitivity = 2, fpYMouseSensitivity = 2;
        public float fpAimXMouseSensitivity = 1, fpAimYMouseSensitivity = 1;
        public float tdXMouseSensitivity = 5;

        // Pitch limits: of the orbit; of the first-person look and the upper body; of the upper body in top down.
        public float tpXLimitMin = -40, tpXLimitMax = 80;
        public float fpXLimitMin = -80, fpXLimitMax = 80;
        public float tdXLimitMin = -30, tdXLimitMax = 40;

        // Smoothing times of the camera's position, in seconds.
        public float tpSmoothX = 0.05f, tpSmoothY = 0.1f, tdSmoothX = 0.1f;

        // The first-person look eases by the reciprocal of these each frame.
        public float fpXSmooth = 3, fpYSmooth = 3;

        /// <summary>Top down with a fixed camera: the character faces the cursor and walks in world directions.</summary>
        public bool lockCamera;

        /// <summary>With a locked camera the aim follows what lies under the cursor, at its height.</summary>
        public bool lookAtCursor;
        public bool alwaysTDAim = true;

        /// <summary>Honoured only with <see cref="MovementType.AllDirections"/>.</summary>
        public bool alwaysTPAim;

        public Texture? CursorImage;
        public BobbingValues bobbingValues = new();

        public bool Allows(CameraType mode) => mode switch
        {
            CameraType.ThirdPerson => activeTP,
            CameraType.FirstPerson => activeFP,
            _ => activeTD,
        };
    }

    /// <summary>The sway of the first-person view.</summary>
    public sealed class BobbingValues
    {
        /// <summary>On a weapon: sway by the character's values instead of these.</summary>
        public bool useCommonParameters = true;
        public Helper.RotationAxes bobbingRotationAxis = Helper.RotationAxes.Z;
        public float bobbingAmplitude = 0.7f;
        public float bobbingDuration = 1.3f;
    }

    /// <summary>Where the camera sits against its pivot; third-person distances run forward from the pivot.</summary>
    public sealed class CameraOffset
    {
        // The live third-person values, which ease between the normal and the aim values.
        public float tpCameraOffsetX, tpCameraOffsetY, Distance;
        public float normCameraOffsetX, normCameraOffsetY, normDistance;
        public float aimCameraOffsetX, aimCameraOffsetY, aimDistance;

        public float tdCameraOffsetX, tdCameraOffsetY, TD_Distance;
        public float TopDownAngle = 80;

        // Locked top down: the distance is a height, and the second offset runs along the world's z.
        public float tdLockCameraOffsetX, tdLockCameraOffsetY, TDLockCameraDistance;
        public float tdLockCameraAngle = 90;

        // The first-person eye on the head bone.
        public Vector3 cameraObjPos, cameraObjRot;
    }
}
