/*
 * Sets a level up in two steps: OnCreate prepares settings, interface and the flight camera, and
 * OnStart clones the characters into three parallel lists. CurrentCharacter indexes those lists,
 * and ActiveController is derived from it. Each frame OnFrame reads the active character's input
 * and health and leads to SwitchCharacter, EndGame or Pause. It does nothing while gameStarted is
 * false or no active character with an inventory exists.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Owns a single-player level: creates its characters, switches between them, pauses and ends the game.</summary>
public sealed partial class GameManager : Component
{
    private const float StartTurnDelay = 0.1f;

    public List<Helper.CharacterInGameManager> Characters = [];
    public MinimapSettings Minimap = new();

    /// <summary>A camera of the scene that is switched off when the level starts.</summary>
    public Camera? defaultCamera;

    public UIManager? currentUIManager;
    public ProjectSettings? projectSettings;

    // The created characters; one index serves all three lists.
    public List<Controller> controllers = [];
    public List<InventoryManager> inventoryManager = [];
    public List<CameraController> cameraController = [];
    public int CurrentCharacter, LastCharacter;

    /// <summary>Cleared while the first-run boards hold the level up.</summary>
    public bool gameStarted;

    /// <summary>The character that the player drives, or that the camera is flying to.</summary>
    public Controller? ActiveController =>
        controllers.ElementAtOrDefault(CurrentCharacter) is { Exists: true } active ? active : null;

    protected override void OnCreate()
    {
        if (!Enabled) return;
        projectSettings = Assets.Load<ProjectSettings>(AssetName.Input);
        currentUIManager = UIManager.FindOrCreate();
        currentUIManager?.useMinimap = Minimap.useMinimap;
        currentUIManager?.ShowOnlyHeadUpDisplay();
        // Set this early so that DemoControl can clear it again in its OnStart.
        gameStarted = true;

        // Stays hidden until SwitchCharacter needs it for a flight.
        cameraForSwitching = Helper.NewCamera("Camera for switching", Transform, Words.SwitchingCamera);
        Elements.Hide(cameraForSwitching, defaultCamera);

        if (StoredSettings.Has(SettingKey.GraphicIndex))
            SetQuality(StoredSettings.Number(SettingKey.GraphicIndex), resetButtons: false);
        // Read back from the engine, so the value is also right when no choice was stored.
        CurrentQuality = (int)Quality.Level;
        if (currentUIManager.Exists) BindMenus(currentUIManager.SinglePlayerGame);
    }

    protected override void OnStart()
    {
        if (Characters.Count == 0)
        {
            Log.Error("Game Manager hasn't any character.");
            Log.RequestDebuggerBreak();
            return;
        }

        CurrentCharacter = 0;
        // Entries without a template are skipped, so an index into controllers need not match one
        // into Characters: with three entries and the second empty, controllers[1] comes from
        // Characters[2].
        foreach (var entry in Characters)
            if (entry.characterTemplate is { } template) CreateCharacter(template, entry.spawnZone);
        Minimap.HideExample();
    }

    protected override void OnFrame()
    {
        if (!gameStarted || ActiveController is not { inventoryManager.Exists: true } player) return;
        // A switch changes CurrentCharacter at once, but player still means the old character for
        // the rest of this frame.
        if (player.Pressed(PlayerAction.SwitchCharacter)) SwitchCharacter();

        // Death is tested before the pause key and holds on each further frame, so EndGame is
        // called repeatedly; it must stay harmless to repeat, as its checks on restarting and on
        // the menu's Active state make it.
        if (player.PlayerHealth <= 0) EndGame(player);
        else if (player.Pressed(PlayerAction.Pause) && currentUIManager?.CharacterUI.Inventory.MainObject.IsShown() is not true)
            Pause(showUI: true);
    }

    private static IEnumerable<Wait> rotationTimeout(Controller character, float heading)
    {
        yield return Wait.Seconds(StartTurnDelay);
        character.TurnTo(heading);
    }

    private void CreateCharacter(Template template, SpawnZone? zone)
    {
        var heading = zone.Exists ? zone.Transform.EulerAngles.Y : 0;
        // Without a spawn zone the character starts at the world's origin with heading 0.
        var body = template.Clone(zone.Exists ? CharacterHelper.SpawnPosition(zone) : Vector3.Zero, Quaternion.FromYaw(heading));
        var (character, inventory) = (body.Get<Controller>()!, body.Get<InventoryManager>()!);
        character.Enabled = inventory.Enabled = true;

        // The three lists must grow together, since one index serves them all.
        controllers.Add(character);
        inventoryManager.Add(inventory);
        cameraController.Add(character.CameraController);
        if (zone.Exists) StartRoutine(rotationTimeout(character, heading));
        // The count is read after the character was added, so it is 1 for the first one only. That
        // one is driven; the others start with their sound listener off.
        SetDriven(character, driven: controllers.Count == 1);
    }
}
