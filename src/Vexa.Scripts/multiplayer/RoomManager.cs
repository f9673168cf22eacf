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

    public MinimapSettings Minimap = new();

    public void LaunchGame()
    {
    }

    public void Pause(bool showUI)
    {
    }
}
