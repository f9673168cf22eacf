namespace Brontel.Vexa.Scripts;

/// <summary>Owns a single-player level: creates its characters, switches between them, pauses and ends the game.</summary>
public sealed partial class GameManager : Component
{
    public List<Helper.CharacterInGameManager> Characters = [];
    public UIManager? currentUIManager;
    public ProjectSettings? projectSettings;

    /// <summary>A camera of the scene that is switched off when the level starts.</summary>
    public Camera? defaultCamera;

    // The created characters; one index serves all three lists.
    public List<Controller> controllers = [];
    public List<InventoryManager> inventoryManager = [];
    public List<CameraController> cameraController = [];
    public int CurrentCharacter, LastCharacter;

    public bool gameStarted;
    public bool isPause;
    public int CurrentQuality;

    // Minimap.
    public bool useMinimap;
    public Texture? mapTexture;

    /// <summary>Lies in the level over the area that the map's picture covers.</summary>
    public Picture? mapExample;
    public float mapScale = 1, blipsScale = 1, blipsVisibleDistance = 70;
    public bool rotateMinimap = true, rotateBlips = true;
    public bool blipsAreAlwaysVisible, scaleBlipsByDistance;

    public void SwitchCharacter()
    {
    }

    public void Pause(bool showUI)
    {
    }
}
