/*
 * Defines the state a match room begins with and how a player joins it. Setup turns a lobby mode
 * into room properties, adds those of FreshRound for round 1 and attaches the write rules. Enrol
 * then runs on a client that has entered: it picks a team, raises that team's head count and
 * writes the player's own starting properties. A value that must be reset for each round belongs
 * in FreshRound, while one that lasts through the match, such as the rounds won, belongs in Setup
 * alone.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>What a match's room and its players start with, and who may change it.</summary>
public static class MatchRoom
{
    public const int CountdownSeconds = 15;

    // The values of the room's count of capture points.
    public const int ThreePoints = 3, OneHardPoint = 1;

    private static readonly string[] ListedKeys =
        [RoomKey.Map, RoomKey.GameMode, RoomKey.Enemies, RoomKey.Password, RoomKey.DisplayName];

    /// <summary>
    /// Sorts the changing keys by who writes them. Enrol runs on any client and changes the team
    /// counts and the kill rule, so those have to stay among the member keys. Settings such as the
    /// goal and the time limit are in neither list.
    /// </summary>
    private static readonly WriteRules Rules = new()
    {
        MasterKeys =
        [
            RoomKey.CurrentRound, RoomKey.WarmedUp, RoomKey.Countdown, RoomKey.RoundRunning, RoomKey.RoundStartTime,
            RoomKey.RedRoundsWon, RoomKey.BlueRoundsWon, RoomKey.CurrentHardPoint,
            RoomKey.ProgressA, RoomKey.ProgressB, RoomKey.ProgressC, RoomKey.HardPointProgress,
        ],
        MemberKeys =
        [
            RoomKey.RedScore, RoomKey.BlueScore, RoomKey.RedCount, RoomKey.BlueCount, RoomKey.KillRule,
            RoomKey.OwnerA, RoomKey.OwnerB, RoomKey.OwnerC, RoomKey.HardPointOwner,
        ],
        KeysOnOthers = [PlayerKey.Kills, PlayerKey.Score, PlayerKey.Place],
    };

    /// <summary>A room for the mode, which is entry <paramref name="modeIndex"/> of the lobby's list.</summary>
    public static RoomSetup Setup(
        string name, GameMode mode, int modeIndex, int mapIndex, string displayName = "", string password = "")
    {
        // Some settings are translated on the way: a mode without a time limit stores 0, one
        // without teams spawns at random whatever its spawn method says, and a pointsCount of 0
        // stands for three points while any other value means one hard point.
        var properties = new Dictionary<string, object?>
        {
            [RoomKey.GameMode] = modeIndex,
            [RoomKey.Map] = mapIndex,
            [RoomKey.DisplayName] = displayName,
            [RoomKey.Goal] = mode.Goal,
            [RoomKey.GoalValue] = mode.GoalValue,
            [RoomKey.TimeLimit] = mode.TimeLimit ? mode.targetTime : 0,
            [RoomKey.UseTeams] = mode.Teams,
            [RoomKey.Rounds] = mode.RoundsPlayed,
            [RoomKey.Enemies] = mode.Enemies,
            [RoomKey.MinPlayers] = mode.minPlayerCount,
            [RoomKey.SpawnMethod] = mode.Teams ? (SpawnMethod)mode.spawnMethod : SpawnMethod.Random,
            [RoomKey.KillRule] = mode.KillRule,
            [RoomKey.OneShotOneKill] = mode.oneShotOneKill,
            [RoomKey.PointsCount] = mode.pointsCount == 0 ? ThreePoints : OneHardPoint,
            [RoomKey.HardPointSeconds] = mode.hardPointTimeout,
            [RoomKey.PayoutSeconds] = mode.capturePointTimeout,
            [RoomKey.PayoutScore] = mode.captureScore,
            [RoomKey.CaptureImmediately] = mode.captureImmediately,
            [RoomKey.WarmedUp] = false,
            [RoomKey.RoundRunning] = false,
            [RoomKey.RedRoundsWon] = 0,
            [RoomKey.BlueRoundsWon] = 0,
            [RoomKey.RedCount] = 0,
            [RoomKey.BlueCount] = 0,
            [RoomKey.CurrentHardPoint] = 0,
        };
        // Assigned through the indexer, so a key that is also set above would take its fresh-round
        // value instead of throwing.
        foreach (var (key, value) in FreshRound(1)) properties[key] = value;

        return new RoomSetup(name, mode.RoomCapacity)
        {
            Properties = properties,
            ListedKeys = ListedKeys,
            Rules = Rules,
            Password = password,
            PasswordKey = RoomKey.Password,
        };
    }

    /// <summary>A mode counts its players for each team, if it has teams.</summary>
    public static int PlayersInAll(int count, bool teams) => teams ? 2 * count : count;

    /// <summary>What the room's creator has called it, made fit for a screen; empty for a room made by quick play.</summary>
    public static string NameOf(PropertyMap room) => PlayerName.Shown(room.Get(RoomKey.DisplayName, ""));

    /// <summary>The room properties that every round starts with.</summary>
    public static (string Key, object? Value)[] FreshRound(int round) =>
    [
        (RoomKey.CurrentRound, round), (RoomKey.Countdown, CountdownSeconds), (RoomKey.RedScore, 0), (RoomKey.BlueScore, 0),
        (RoomKey.OwnerA, Teams.Null), (RoomKey.OwnerB, Teams.Null), (RoomKey.OwnerC, Teams.Null),
        (RoomKey.HardPointOwner, Teams.Null),
        (RoomKey.ProgressA, 0f), (RoomKey.ProgressB, 0f), (RoomKey.ProgressC, 0f), (RoomKey.HardPointProgress, 0f),
    ];

    /// <summary>Puts the local player, who has just entered a room, into a team and writes his first properties.</summary>
    public static void Enrol(string avatar, string loadout)
    {
        // The order matters: the team comes first, because the head count and the kill rule depend
        // on it, and the rule is settled before it is copied into the player's properties at the
        // end.
        var (room, own) = (Network.Room.Properties, Network.Self.Properties);
        var team = room.Get<bool>(RoomKey.UseTeams) ? SmallerTeam() : Teams.Null;
        own.Set(PlayerKey.Team, team);
        // The raised count is what SmallerTeam reads for the next player. Without teams there are
        // no opponents to single out, so a rule of OnlyOpponents is widened to Everyone.
        if (team != Teams.Null) room.Increase(RoomKey.CountOf(team));
        else if (room.Get<CanKillOthers>(RoomKey.KillRule) == CanKillOthers.OnlyOpponents)
            room.Set(RoomKey.KillRule, CanKillOthers.Everyone);

        // Writing Deaths as 0 is what makes the player count as alive, since IsAlive reads a
        // missing value as -1. The flags for the capture points start as false until the character
        // reports its place.
        own.SetAll(
            (PlayerKey.Kills, 0), (PlayerKey.Deaths, 0), (PlayerKey.Place, 0), (PlayerKey.Score, 0), (PlayerKey.Spare, 0),
            (PlayerKey.OnPointA, false), (PlayerKey.OnPointB, false), (PlayerKey.OnPointC, false), (PlayerKey.OnHardPoint, false),
            (PlayerKey.Loaded, false), (PlayerKey.Avatar, avatar), (PlayerKey.Loadout, loadout),
            (PlayerKey.KillRule, room.Get<CanKillOthers>(RoomKey.KillRule)));
    }

    /// <summary>
    /// The newcomer joins the team that is not ahead in players: with 3 red and 2 blue the leader
    /// is Red, so he becomes Blue. When neither leads, chance decides.
    /// </summary>
    private static Teams SmallerTeam() => TeamTally.Read(RoomKey.RedCount, RoomKey.BlueCount).Leader switch
    {
        Teams.Blue => Teams.Red,
        Teams.Red => Teams.Blue,
        _ => Chance.Range(0, 2) == 0 ? Teams.Red : Teams.Blue,
    };
}
