/*
 * Prepares the lobby and then keeps it up to date frame by frame. OnCreate fetches the interface
 * root and the menus that OnStart and OnFrame work with. OnStart binds the controls, restores the
 * player's stored choices, stores the teams' names and logos, places the camera and only then
 * starts to connect. From then on OnFrame refreshes the ping, the equip button and the camera.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Owns the lobby scene: the connection, the player's choices and the way into a room.</summary>
public sealed partial class LobbyManager : NetworkComponent
{
    // The shares of the remaining way that the camera covers in each frame.
    private const float CameraTravel = 0.6f, CameraTurn = 0.3f;

    private static readonly string[] NumbersFromZero =
    [
        SettingKey.CurrentCharacter, SettingKey.GameModeIndex, SettingKey.MapIndex,
        SettingKey.WeaponIndex, SettingKey.AvatarIndex, SettingKey.PlayerScore,
    ];

    /// <summary>The interface root's lobby menus; without a root, menus that have no elements.</summary>
    private UIManager.multiplayerGameLobby menus = new();

    protected override void OnCreate()
    {
        currentUIManager = UIManager.FindOrCreate();
        currentUIManager?.HideAllScreens();
        // Without an interface root the empty menus from the initialiser stay, so the code below
        // can use menus without a null check.
        menus = currentUIManager?.MultiplayerGameLobby ?? menus;
        menus.MainMenu.ActivateAll(activateRegionsDropdown: true);
        projectSettings = Assets.Load<ProjectSettings>(AssetName.Input);
    }

    protected override void OnStart()
    {
        // Comes before RestoreChoices, which checks the stored character index against
        // Characters.Count.
        Characters.RemoveAll(character => !character.Exists);
        RestoreName();
        Cursor.Release();
        MainMenu.SetShown(true);
        Elements.Hide(CreateRooms, FindRooms, GameModesMain);

        BindControls();
        BuildRows();
        RestoreChoices();
        StoreTeams();
        UpdateMainMenu();

        currentCameraPositions = MainMenuPositions;
        // Sets the pose outright, so that the first frames do not glide in from wherever the scene
        // left the camera.
        DefaultCamera?.Transform.SetPose(MainMenuPositions.position, MainMenuPositions.rotation);
        StartConnecting();
    }

    protected override void OnFrame()
    {
        if (isConnected) ShowPing();
        menus.LoadoutMenu.EquipButtonText?.Text = selectedWeapons.Contains(WeaponIndex) ? "Remove" : "Equip";
        if (DefaultCamera.Exists) MoveCamera(DefaultCamera.Transform);
    }

    /// <summary>The index stored under the key, or 0 when the list has no such entry.</summary>
    private static int StoredIndex(string key, int count) =>
        StoredSettings.Number(key) is >= 0 and var index && index < count ? index : 0;

    private void RestoreChoices()
    {
        // Fills in only the missing keys; a stored choice is kept, and StoredIndex checks it
        // below.
        foreach (var key in NumbersFromZero)
            if (!StoredSettings.Has(key)) StoredSettings.Set(key, 0);

        SetPlayer(StoredIndex(SettingKey.CurrentCharacter, Characters.Count));
        SetMode(StoredIndex(SettingKey.GameModeIndex, GameModes.Count));
        // currentMaps is counted after SetMode has returned, so the map index is checked against
        // the list as it stands for the restored mode.
        SetMap(StoredIndex(SettingKey.MapIndex, currentMaps.Count));
        SetWeapon(StoredIndex(SettingKey.WeaponIndex, AllWeapons.Count));
        SetAvatar(StoredIndex(SettingKey.AvatarIndex, DefaultAvatars.Count));
        SetScore(StoredSettings.Number(SettingKey.PlayerScore));
        SetEquippedWeapons();
    }

    private void StoreTeams()
    {
        StoredSettings.Set(SettingKey.RedTeamName, RedTeamName);
        StoredSettings.Set(SettingKey.BlueTeamName, BlueTeamName);
        StoredSettings.Set(SettingKey.RedTeamLogo, RedTeamLogo?.Name ?? "");
        StoredSettings.Set(SettingKey.BlueTeamLogo, BlueTeamLogo?.Name ?? "");
    }

    /// <summary>
    /// The target is read anew in each frame, so assigning currentCameraPositions is enough to
    /// start a move.
    /// </summary>
    private void MoveCamera(Transform camera) => camera.SetPose(
        Maths.Slerp(camera.Position, currentCameraPositions.position, CameraTravel),
        Maths.Lerp(camera.Rotation, currentCameraPositions.rotation, CameraTurn));
}
