/*
 * Creates, replaces and repositions the local player's character. InstantiateCharacters chooses
 * the zones and starts a routine that waits, spawns the character, switches to its camera and
 * settles who has control. PutCharacterBack readies the player for a round: a living character is
 * moved and renewed, any other is replaced. Player, controller and CharacterCamera are shared with
 * the rest of the class, and the camera is removed separately from the body because a spectator
 * keeps it.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Bringing the local player's character into the match, and putting it back for a round.
public sealed partial class RoomManager
{
    // The first characters of a match appear one after another, so that they can keep clear of each other.
    private const float ShortestSpawnDelay = 1, LongestSpawnDelay = 3;

    /// <summary>Lets a new character's camera set itself up before it is turned.</summary>
    private const float TurnDelay = 0.1f;

    /// <summary>
    /// The latest creation, kept so that a newer request can stop it while it still waits.
    /// </summary>
    private Routine? creation;

    private bool HasLivingCharacter => controller is { Exists: true, PlayerHealth: > 0 };

    private List<SpawnZone> StartZones =>
        !useTeams ? PlayersSpawnAreas : Network.Self.Team == Teams.Red ? RedTeamSpawnAreas : BlueTeamSpawnAreas;

    private List<Controller> Rivals =>
        useTeams ? GetOnlyTeammates() : [.. Scene.All<Controller>().Where(other => other != controller)];

    private static float HeadingOf(SpawnZone zone) => zone.Transform.EulerAngles.Y;

    private void InstantiateCharacters(bool immediately)
    {
        // Only a running round can use the common areas in a team match. During the warm-up a red
        // player starts in RedTeamSpawnAreas whatever the spawn method.
        var anywhere = RoundIsRunning && Shared.Get<SpawnMethod>(RoomKey.SpawnMethod) != SpawnMethod.OnBases;
        var zones = anywhere ? PlayersSpawnAreas : StartZones;
        // SpawnPoint cannot work without a zone, so the player is left without a new character
        // here.
        if (zones.Count == 0)
        {
            var list = zones == PlayersSpawnAreas ? "Players" : $"{Network.Self.Team} Team";
            Log.Error($"<Color=Red>Missing</Color> [{list} Spawn Zones]. Set them up in the [RoomManager] component.", this);
            return;
        }

        // Two requests within the delay would otherwise spawn two characters.
        creation?.Stop();
        creation = StartRoutine(InstantiateCharacter(zones, immediately));
    }

    private IEnumerable<Wait> InstantiateCharacter(List<SpawnZone> spawnZones, bool immediately)
    {
        yield return Wait.Seconds(immediately ? 0 : Chance.Range(ShortestSpawnDelay, LongestSpawnDelay));

        // Chosen after the wait, so that characters which appeared in the meantime are kept clear
        // of.
        var position = SpawnPoint(spawnZones, Rivals, out var zoneIndex);
        var heading = HeadingOf(spawnZones[zoneIndex]);
        Player = Network.Spawn(StoredSettings.Text(SettingKey.CharacterPrefabName), position, Quaternion.FromYaw(heading));
        controller = Player?.Get<Controller>();
        // Stops before the old camera is removed and before the player is published as loaded.
        if (controller is null) yield break;

        // What a spectator was looking through.
        CharacterCamera?.Remove();
        CharacterCamera = controller.thisCamera;
        controller.Enabled = controller.inventoryManager.Enabled = controller.ActiveCharacter = true;

        Network.Self.Properties.Set(PlayerKey.Loaded, true);
        controller.CharacterSync?.UpdatePlayersList();
        // PlayDomination skips CheckPoint while there is no Player, so this client's progress may
        // be out of date and the master's is taken instead.
        ManagePointUI(contests);
        // A character that appears after a round or during the countdown must not be playable yet.
        if (gameOver || countdown is { IsRunning: true }) WithdrawControls();
        else HandOverControls();
        StartRoutine(rotationTimeout(heading));
    }

    private IEnumerable<Wait> rotationTimeout(float direction)
    {
        yield return Wait.Seconds(TurnDelay);
        // The character may have died or been removed during the delay.
        if (HasLivingCharacter) controller!.TurnTo(direction);
    }

    /// <summary>Takes the character away, and with it the view through its camera.</summary>
    private void RemoveCharacter()
    {
        // Removed on its own, because BecomeSpectator may have detached it from the character.
        CharacterCamera?.Remove();
        DefaultCamera.SetShown(true);
        currentUIManager.CharacterUI.bloodSplatter?.Alpha = 0;
        RemoveBody();
    }

    /// <summary>
    /// Leaves CharacterCamera alone, so that BecomeSpectator can go on looking through it.
    /// </summary>
    private void RemoveBody()
    {
        if (Player.Exists)
        {
            Get<EventsManager>()?.ResetMinimap();
            Network.Despawn(Player);
        }

        (Player, controller) = (null, null);
    }

    private void ReplaceCharacter()
    {
        RemoveCharacter();
        InstantiateCharacters(immediately: true);
    }

    private void PutCharacterBack()
    {
        deadPlayers.Clear();
        ResetSurvivalRecord();
        // Checking StartZones here meets SpawnPoint's need for a zone; without one,
        // ReplaceCharacter ends in the logged error.
        if (HasLivingCharacter && StartZones.Count > 0) PutBack(controller!);
        else ReplaceCharacter();
    }

    private void PutBack(Controller character)
    {
        character.Transform.Position = SpawnPoint(StartZones, Rivals, out var zoneIndex);
        character.TurnTo(HeadingOf(StartZones[useTeams ? 0 : zoneIndex]));
        character.InitializeParameters();
        character.CharacterSync?.RenewLoadout();

        character.PlayerHealth = character.healthPercent;
        character.CharacterSync?.UseHealthKit();
        character.CameraController.ReloadParameters();
    }
}
