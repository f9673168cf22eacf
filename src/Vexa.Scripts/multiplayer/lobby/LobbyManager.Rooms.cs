using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Quick play, creating a room, and what follows on entering one.
public sealed partial class LobbyManager
{
    private const int NetworkNameLength = 10, DefaultNameLength = 4;

    /// <summary>The pending join was quick play's, which makes a room of its own when the one it chose is no longer there.</summary>
    private bool quickJoin;

    public void CreateRoom(string password, string roomName)
    {
        var mode = ChosenMode;
        if (!mode.CanRespawn) mode.matchTarget = GameMode.Survival;
        else if (mode.Goal == MatchTarget.Kills) mode.matchTarget = GameMode.Kills;
        mode.Rounds = mode.RoundsPlayed;

        var name = Helper.GenerateRandomString(NetworkNameLength);
        Network.Create(MatchRoom.Setup(name, mode, GameModeIndex, MapIndex, roomName, password));
    }

    /// <summary>Gives the player who has just entered a room his team, his first properties and the room's weapons.</summary>
    public void PlayerManager()
    {
        MatchRoom.Enrol(ChosenAvatar?.Name ?? "", StoredSettings.Text(SettingKey.SelectedWeapons));
        if (projectSettings is null || MatchOf(Network.Room.Properties) is not var (mode, _)) return;

        var ownLoadout = mode.weaponsMethodOfUse == MethodOfUse.All;
        projectSettings.useAllWeapons = ownLoadout;
        projectSettings.weaponSlots = [.. ownLoadout ? AllWeapons : mode.WeaponsForThisMode];
        projectSettings.weaponsIndices = ownLoadout ? [.. selectedWeapons] : [];
    }

    protected override void OnRoomEntered()
    {
        if (MatchOf(Network.Room.Properties) is not var (_, map))
        {
            Network.Leave();
            return;
        }

        var taken = Network.Players.Where(other => !other.IsSelf).Select(other => other.Nick);
        Network.Nick = PlayerName.Distinct(Network.Nick, [.. taken]);
        PlayerManager();
        Scene.Load(map.Name);
    }

    protected override void OnCreationRefused(Refusal refusal) => Log.Info($"Failed create room: {(int)refusal}\n{refusal}");

    private void RandomRoomClick()
    {
        var suitable = AllRooms.Find(room =>
            room.Properties.Get<int>(RoomKey.GameMode) == GameModeIndex && !room.Locked && HasPlace(room));
        if (suitable is null) CreateRoom(password: "", roomName: "");
        else if (Network.IsInLobby)
        {
            Join(suitable.Name);
            quickJoin = true;
        }
    }

    /// <summary>The room that quick play chose filled up, closed or went before the server had the request.</summary>
    private void QuickJoinRefused()
    {
        Log.Info("Game didn't found, but a new one has been created");
        CreateRoom(password: "", roomName: "");
    }

    private void CreateRoomClick()
    {
        var (password, name) = (menus.CreateRoomMenu.Password?.Text, menus.CreateRoomMenu.GameName?.Text);
        if (name == "") name = $"Game {Helper.GenerateRandomString(DefaultNameLength)}";
        CreateRoom(password ?? "", name ?? "");
    }
}
