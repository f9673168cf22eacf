/*
 * Builds the rule sets that the lobby offers for online play, each as a freshly made GameMode. The
 * solo and team modes state only what sets them apart and hand the record to Solo or InTeams,
 * which then fill in the shared player counts and, for teams, the kill rule and spawn method.
 * Cooperation uses neither and sets its own counts and kill rule. LobbyScene gives the finished
 * list to its LobbyManager, and calls Slots and Levels again for the lobby's full lists of weapons
 * and maps.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Content;

/// <summary>The ways to play online. The lobby changes these records, so each call makes a new one.</summary>
public static class GameModes
{
    /// <summary>In the lobby's order. A room names its mode by the place in this list, so new ones go at the end.</summary>
    public static List<GameMode> All() =>
    [
        Cooperation(), FreeForAll(), TeamKills(), TeamPoints(), Domination(), HardPoint(), TeamSurvival(), Survival(), Skirmish(),
    ];

    /// <summary>
    /// The limit of four is the player and the "up to three friends" of the description, so the two
    /// must change together. Only maps with HasEnemies are listed, since the mode is played against
    /// a garrison. MethodOfUse.Specific also makes Showcase pose the character with a rifle when
    /// the player has selected no weapons.
    /// </summary>
    public static GameMode Cooperation() => new()
    {
        Name = "Co-operation",
        Image = ModePosters.Cooperation,
        Description = "Hold out against the garrison until the clock runs down, alone or with up to three friends. "
            + "Weapons are issued on arrival, and you cannot hurt each other.",
        Enemies = true,
        KillMethod = GameMode.KillNoOne,
        minPlayerCount = 1,
        maxPlayersCount = 4,
        TimeLimit = true,
        weaponsMethodOfUse = MethodOfUse.Specific,
        WeaponsForThisMode =
            Slots(Armoury.Rifle, Armoury.Shotgun, Armoury.Pistol, Armoury.Marksman, Armoury.RocketLauncher, Armoury.FragGrenade),
        mapsMethodOfUse = MethodOfUse.Specific,
        mapsForThisMode = Levels(MatchMaps.All.Where(map => map.HasEnemies)),
    };

    public static GameMode FreeForAll() => Solo(new()
    {
        Name = "Free-for-All",
        Image = ModePosters.FreeForAll,
        Description = "Everyone is a target. Bring your own loadout, and be the first to reach the kill count.",
        matchTarget = GameMode.Kills,
        targetKills = 15,
        TimeLimit = true,
    });

    /// <summary>
    /// With three rounds, a team that wins two of them has the most and takes the match.
    /// </summary>
    public static GameMode TeamKills() => InTeams(new()
    {
        Name = "Team Battle",
        Image = ModePosters.TeamKills,
        Description = "Red against blue. The first team to reach the kill count takes the round, and most rounds take the match.",
        matchTarget = GameMode.Kills,
        targetKills = 10,
        Rounds = 3,
        TimeLimit = true,
        targetTime = 5,
    });

    /// <summary>
    /// The target goes with the scores set in LobbyScene: at 100 for a plain kill, 2000 points take
    /// 20 kills, and at 150 for a head shot they take 14. Changing either side changes the length
    /// of a match.
    /// </summary>
    public static GameMode TeamPoints() => InTeams(new()
    {
        Name = "Team Score",
        Image = ModePosters.TeamPoints,
        Description = "Every kill earns points for your team, and a head shot earns the most. Race the other side to the target.",
        matchTarget = GameMode.Score,
        targetPoints = 2000,
        TimeLimit = true,
    });

    public static GameMode Domination() => InTeams(new()
    {
        Name = "Domination",
        Image = ModePosters.Domination,
        Description = "Stand on A, B or C to capture it. Each point pays your team for as long as you hold it.",
        matchTarget = GameMode.PointRetention,
        TimeLimit = true,
    });

    /// <summary>
    /// Shares its match target with Domination, which leaves the number of points at GameMode's
    /// default; here pointsCount cuts it to one.
    /// </summary>
    public static GameMode HardPoint() => InTeams(new()
    {
        Name = "Hard Point",
        Image = ModePosters.HardPoint,
        Description = "One point pays, and it moves every minute. Get there first, and keep the other team off it.",
        matchTarget = GameMode.PointRetention,
        pointsCount = 1,
        captureImmediately = true,
        captureScore = 5,
        TimeLimit = true,
    });

    /// <summary>
    /// Without respawning, each death thins a team for the rest of the round, and that is what
    /// decides it. No time limit is set here, so GameMode's default holds.
    /// </summary>
    public static GameMode TeamSurvival() => InTeams(new()
    {
        Name = "Last Team",
        Image = ModePosters.TeamSurvival,
        Description = "One life for each round. The team that still has a soldier standing takes it.",
        matchTarget = GameMode.Survival,
        CanRespawn = false,
        Rounds = 3,
    });

    public static GameMode Survival() => Solo(new()
    {
        Name = "Lone Survivor",
        Image = ModePosters.Survival,
        Description = "One life and no allies. Outlast everyone else.",
        matchTarget = GameMode.Survival,
        CanRespawn = false,
    });

    public static GameMode Skirmish() => Solo(new()
    {
        Name = "Skirmish",
        Image = ModePosters.Skirmish,
        Description = "No target, only the clock. Try out a loadout, learn a map, or settle an argument.",
        TimeLimit = true,
        targetTime = 5,
    });

    /// <summary>
    /// Takes the controller from the weapon's template and keeps the order of the arguments.
    /// </summary>
    internal static List<WeaponSlot> Slots(params IEnumerable<WeaponDesign> weapons) =>
        [.. weapons.Select(kind => new WeaponSlot { weapon = kind.Template.Value.Get<WeaponController>(), slot = kind.Slot })];

    internal static List<MatchLevel> Levels(IEnumerable<MatchMap> maps) =>
        [.. maps.Select(map => new MatchLevel { Name = map.Name, Image = map.Picture })];

    /// <summary>
    /// Changes the given record and returns it. It runs after the caller's initialiser, so player
    /// counts written there would be overwritten with 2 and 8.
    /// </summary>
    private static GameMode Solo(GameMode mode)
    {
        (mode.minPlayerCount, mode.maxPlayersCount) = (2, 8);
        return mode;
    }

    /// <summary>
    /// Overwrites the kill rule, spawn method and player counts after the caller's initialiser has
    /// run, so a team mode that needs other values must set them on the returned record.
    /// </summary>
    private static GameMode InTeams(GameMode mode)
    {
        (mode.Teams, mode.KillMethod, mode.spawnMethod) = (true, GameMode.KillOpponents, (int)SpawnMethod.OnBases);
        (mode.minPlayerCount, mode.maxPlayersCount) = (1, 6);
        return mode;
    }
}
