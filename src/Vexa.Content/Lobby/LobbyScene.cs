/*
 * Assembles the starting scene: scenery, lobby manager, previews and camera. Build lets LobbyStage
 * make the scenery first, then adds the LobbyManager with its catalogue of characters, modes, maps
 * and weapons, and a Showcase that watches that manager each frame. The stands and views are set
 * last, from the positions that LobbyStage publishes, so moving a stand there moves its marker
 * here as well.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>The scene "Lobby", where the game starts.</summary>
public static class LobbyScene
{
    /// <summary>Names a web page that must answer before the lobby connects. Without one, no internet is needed.</summary>
    public const string ProbeSetting = "InternetProbeAddress";

    public static readonly SceneDefinition Definition = new("Lobby", Build);

    private const float FieldOfView = 36;

    private static void Build()
    {
        // Must come first: while it builds the mountains, the stage lowers every root object in
        // the scene by 60, and would sink a manager or camera that already existed.
        LobbyStage.Build();
        var lobby = new SceneObject("Lobby Manager").Add(NewManager());
        lobby.SceneObject.Add(new Showcase { Lobby = lobby });

        // Soldiers face +z at rest and the camera looks from -z, so 180 would face it squarely;
        // 168 turns him 12 degrees aside.
        lobby.CharacterSpawnPoint = Marker("Character Stand", LobbyStage.CharacterStand, yaw: 168);
        // Showcase reads this marker without a null check as soon as there is a weapon to hover,
        // so it has to be set.
        lobby.WeaponSpawnPoint = Marker("Weapon Stand", LobbyStage.WeaponStand, yaw: 0);
        lobby.MainMenuPositions = View(eye: new(0, 0.85f, -4.3f), target: new(0, 1.12f, 0));
        lobby.CharacterPositions = View(eye: new(0.5f, 1, -3.7f), target: new(0, 1.02f, 0));
        // The view aims at (1.2, 0.85, 0.9), left of and below the weapon, which therefore appears
        // right of and above the middle of the picture.
        lobby.LoadoutPositions = View(eye: new(1.1f, 0.92f, -1.2f), target: LobbyStage.WeaponStand - new Vector3(0.3f, 0.17f, 0));
        lobby.DefaultCamera = AddCamera();
    }

    private static LobbyManager NewManager() => new()
    {
        Characters = [.. MatchCharacters.All.Select(character => character.Value.Get<Controller>())],
        characterAnimatorController = Posing.Graph,
        GameModes = GameModes.All(),
        allMaps = GameModes.Levels(MatchMaps.All),
        AllWeapons = GameModes.Slots(Armoury.ForMatches),
        DefaultAvatars = [.. Avatars.All.Select(avatar => avatar.Value)],
        RedTeamName = TeamLogos.RedName,
        BlueTeamName = TeamLogos.BlueName,
        RedTeamLogo = TeamLogos.Red,
        BlueTeamLogo = TeamLogos.Blue,
        checkConnectionServer = Host.Setting(ProbeSetting),
        checkInternetConnection = Host.Setting(ProbeSetting) != "",

        normKill = 100,
        headshot = 150,
        explosionKill = 100,
        fireKill = 100,
        meleeKill = 125,
        killAssist = 50,
        capturePoint = 150,
        capturePointAssist = 75,

        showWeaponName = true,
        showWeaponDamage = true,
        showWeaponAmmo = true,
        showWeaponScatter = true,
        showWeaponRateOfAttack = true,
        showWeaponWeight = true,
        showModePlayers = true,
        showModeScoreLimit = true,
        showModeRoundsCount = true,
        showModeTimeLimit = true,
        showModeDescription = true,
    };

    private static Transform Marker(string name, Vector3 position, float yaw) =>
        new SceneObject(name).PlacedAt(position, yaw).Transform;

    /// <summary>
    /// The rotation comes from the line between the two points, so they must differ.
    /// </summary>
    private static CameraPosition View(Vector3 eye, Vector3 target) =>
        new() { position = eye, rotation = Quaternion.Facing(target - eye) };

    /// <summary>
    /// Returns the rig and not the camera. The lobby can then pose the rig while Drift moves the
    /// camera within it, and neither overwrites the other.
    /// </summary>
    private static SceneObject AddCamera()
    {
        var rig = new SceneObject("Camera Rig");
        var lens = new SceneObject("Camera", rig.Transform);
        lens.Add(new Camera { FieldOfView = FieldOfView });
        lens.Add<SoundListener>();
        lens.Add<Drift>();
        return rig;
    }

    /// <summary>Lets the camera float a little on its rig, so that the stage never looks like a still.</summary>
    private sealed class Drift : Component
    {
        protected override void OnFrame()
        {
            // The two rates differ, so the path does not soon repeat. Both values come from the
            // clock alone, so no error builds up over time.
            var (sideways, up) = (Maths.Sin(Time.Now * 21), Maths.Sin(Time.Now * 34));
            // The turn opposes the sideways shift: 0.07 to the side with 0.95 degrees back keeps
            // the aim on a point about 4.2 ahead, close to where the character stands in the main
            // menu view.
            Transform.SetLocalPose(new Vector3(0.07f * sideways, 0.015f * up, 0), Quaternion.FromYaw(-0.95f * sideways));
        }
    }
}
