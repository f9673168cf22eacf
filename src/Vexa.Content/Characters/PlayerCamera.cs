using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Content;

/// <summary>A player character's camera rig, and how it answers the mouse.</summary>
internal static class PlayerCamera
{
    /// <summary>Near enough to show the hands in first person.</summary>
    private const float Near = 0.05f;
    private const int AllButPlayer = ~(1 << GameLayer.Character | 1 << GameLayer.Head);
    private const int CursorSide = 32;
    private const float AboveTheWeapon = 2;

    // A finger's pixel counts for far less than the mouse's, and a drag has only half the window to move in.
    private const float TouchOrbitGain = 12, TouchLookGain = 6;

    private static readonly Recipe<Texture> AimCursor = Painter.Recipe("Aim Cursor", CursorSide, CursorSide, painter =>
    {
        var middle = new Vector2(CursorSide / 2f);
        var sight = Shape.Circle(middle, 11).Outline(1.6f) + Shape.Circle(middle, 1.2f);
        painter.Fill(sight.Grown(1), Theme.Ink).Fill(sight, Color.White);
    });

    public static void AddTo(Controller player)
    {
        var view = new SceneObject("Player Camera", player.Transform);
        view.Add(new Camera { Near = Near });
        view.Add<SoundListener>();

        player.thisCamera = view;
        player.CameraParameters = UIHelper.isMobile(InputFile.Settings)
            ? NewParameters(TouchOrbitGain, TouchLookGain)
            : NewParameters(orbit: 1, look: 1);
        player.CameraController = view.Add(new CameraController
        {
            Controller = player,
            CameraOffset = NewOffsets(),
            CrosshairOffsetY = 170,
            CameraPosition = new SceneObject("Eye", player.Transform).Transform,

            // It looks through the scope, and so must not see it; and it draws after the camera that shows a weapon
            // pulled back from a wall over everything, or that weapon would lie across the scope's view.
            AimCamera = new SceneObject("Aim Camera", view.Transform)
                .Add(new Camera { VisibleLayers = AllButPlayer, Depth = AboveTheWeapon }),
        });
    }

    private static CameraParameters NewParameters(float orbit, float look) => new()
    {
        CursorImage = AimCursor,
        tpAimDepth = 44,
        fpAimDepth = 44,
        bobbingValues = { bobbingAmplitude = 0.45f, bobbingDuration = 0.9f },
        tpXMouseSensitivity = 1.6f * orbit,
        tpYMouseSensitivity = 1.3f * orbit,
        tpAimXMouseSensitivity = 0.9f * orbit,
        tpAimYMouseSensitivity = 0.8f * orbit,
        // From above this also sets how fast the aim swings over to a cursor on somebody higher or lower than oneself.
        tdXMouseSensitivity = 2.5f * orbit,

        // The first-person look is multiplied by half its smoothing, so these match third person.
        fpXSmooth = 1.5f,
        fpYSmooth = 1.5f,
        fpXMouseSensitivity = 1.9f * look,
        fpYMouseSensitivity = 1.7f * look,
        fpAimXMouseSensitivity = 1.1f * look,
        fpAimYMouseSensitivity = look,
    };

    private static CameraOffset NewOffsets() => new()
    {
        normDistance = 1.7f,
        normCameraOffsetX = 0.55f,
        aimDistance = 3.1f,
        aimCameraOffsetX = 0.55f,

        // From above the view leans ahead, to show enemies from as far as they shoot.
        TopDownAngle = 60,
        TD_Distance = -3,
        tdCameraOffsetY = 3,

        // Straight down it hangs high enough to show a rifleman at the range he fires from, across the screen and nearly
        // so up and down it.
        TDLockCameraDistance = 18,
        cameraObjPos = HumanSkeleton.Eyes - HumanSkeleton.RestOf(Bone.Head).Position,
    };
}
