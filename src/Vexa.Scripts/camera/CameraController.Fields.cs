namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    public Controller Controller = null!;
    public CharacterHelper.CameraOffset CameraOffset = new();

    public Camera Camera = null!;

    /// <summary>Draws a scope's picture or the view behind an aim texture.</summary>
    public Camera? AimCamera;

    /// <summary>Draws the character over the rest, so that a weapon never sinks into a wall.</summary>
    public SceneObject? LayerCamera;

    /// <summary>The pivot that the modes move and turn; the camera's object hangs under it.</summary>
    public Transform MainCamera = null!;

    /// <summary>The first-person eye.</summary>
    public Transform? CameraPosition;

    /// <summary>The point that the upper body turns to and weapons aim at.</summary>
    public Transform BodyLookAt = null!;

    public bool CameraAim;

    /// <summary>A third-person aim has gone on into first person.</summary>
    public bool deepAim;

    /// <summary>The camera has arrived in the current mode.</summary>
    public bool setCameraType;

    /// <summary>On its way there the pivot keeps looking at the character.</summary>
    public bool canViewTarget;

    /// <summary>An obstacle has pushed the third-person camera in.</summary>
    public bool cameraOcclusion;

    /// <summary>The look takes no input, as while the inventory wheel is open.</summary>
    public bool cameraPause;
    public bool canUseCursorInPause;
    public bool cameraDebug;

    public bool useGamepad;

    /// <summary>The on-screen camera stick is held.</summary>
    public bool useCameraJoystic;

    // The orbit: yaw, pitch and the pivot's distance from the character.
    public float mouseX, mouseY;
    public float cameraMovementDistance = 5;

    // The first-person look: base (pitch, yaw), what has been added to it (yaw, pitch), and this frame's step.
    public Vector2 targetDirection;
    public Vector2 _mouseAbsolute;
    public Vector2 _smoothMouse, mouseDelta;
    public float maxMouseAbsolute, minMouseAbsolute;
    public CharacterHelper.BobbingValues? currentBobbingValues;

    // Locked top down: the depth of the cursor's plane, and the cursor's point on it.
    public float cameraDistanse;
    public Vector3 LastMousePosition;

    // Where the crosshair stands in the unlocked top-down modes.
    public float CrosshairOffsetX;
    public float CrosshairOffsetY = 300;
}
