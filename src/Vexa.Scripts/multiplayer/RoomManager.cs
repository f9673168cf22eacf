namespace Brontel.Vexa.Scripts;

/// <summary>Owns the scene of a match.</summary>
public sealed partial class RoomManager : Component
{
    public UIManager? currentUIManager;

    // The local player's character.
    public SceneObject? Player;
    public Controller? controller;

    public bool GameStarted, gameOver;
    public bool isPause, canPause;
    public float preMatchTimer;

    // Minimap.
    public bool useMinimap;
    public Texture? mapTexture;
    public Picture? mapExample;
    public float mapScale = 1, blipsScale = 1, blipsVisibleDistance = 70;
    public bool rotateMinimap = true, rotateBlips = true;
    public bool blipsAreAlwaysVisible, scaleBlipsByDistance;

    public void LaunchGame()
    {
    }

    public void Pause(bool showUI)
    {
    }
}
