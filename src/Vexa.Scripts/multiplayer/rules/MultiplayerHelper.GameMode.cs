namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The rules of a game mode. A match knows only the room properties that are made from them.</summary>
    public sealed class GameMode
    {
        // The values of matchTarget.
        public const int WithoutPurpose = 0, Kills = 1, Score = 2, PointRetention = 3, Survival = 4;

        // The values of KillMethod.
        public const int KillEveryone = 0, KillNoOne = 1, KillOpponents = 2;

        public string Name = "";
        public Texture? Image;
        public bool TimeLimit, Teams, Enemies;

        /// <summary>Without it the goal is survival, whatever <see cref="matchTarget"/> says.</summary>
        public bool CanRespawn = true;
        public bool oneShotOneKill, captureImmediately;
        public int Rounds = 1;

        /// <summary>For each team, in a team match.</summary>
        public int maxPlayersCount = 20, minPlayerCount = 2;
        public int targetPoints = 200;

        /// <summary>In minutes.</summary>
        public int targetTime = 10;
        public int targetKills = 20;

        /// <summary>The seconds between two payouts of <see cref="captureScore"/> for each held point.</summary>
        public float capturePointTimeout = 3;
        public int captureScore = 2;
        public int matchTarget;

        /// <summary>The number of a <see cref="SpawnMethod"/>.</summary>
        public int spawnMethod;

        /// <summary>0 for the three points A, B and C; anything else for one hard point that moves.</summary>
        public int pointsCount;
        public int hardPointTimeout = 60;
        public int weaponsLimit = 100;
        public int KillMethod;
        public string Description = "\n\n\n";
        public MethodOfUse weaponsMethodOfUse;
        public List<WeaponSlot> WeaponsForThisMode = [];
        public MethodOfUse mapsMethodOfUse;
        public List<MatchLevel> mapsForThisMode = [new()];

        /// <summary>The goal that is really played for: points cannot be held without teams.</summary>
        public MatchTarget Goal => (CanRespawn ? matchTarget : Survival) switch
        {
            Kills => MatchTarget.Kills,
            Score => MatchTarget.Points,
            PointRetention => Teams ? MatchTarget.Domination : MatchTarget.Kills,
            Survival => MatchTarget.Survive,
            _ => MatchTarget.WithoutTarget,
        };

        public int GoalValue => Goal switch
        {
            MatchTarget.Kills => targetKills,
            MatchTarget.Points or MatchTarget.Domination => targetPoints,
            _ => 0,
        };

        public int RoundsPlayed => Teams && Goal != MatchTarget.WithoutTarget ? Rounds : 1;

        public CanKillOthers KillRule => KillMethod switch
        {
            KillNoOne => CanKillOthers.NoOne,
            KillOpponents when Teams => CanKillOthers.OnlyOpponents,
            _ => CanKillOthers.Everyone,
        };

        public int RoomCapacity => MatchRoom.PlayersInAll(maxPlayersCount, Teams);
    }
}
