using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>The keys of a room's properties. Values are whole numbers unless said otherwise.</summary>
public static class RoomKey
{
    // Fixed when the room is created.
    public const string GameMode = "gm";
    public const string Map = "m";
    public const string Password = "psw"; // Text.
    public const string DisplayName = "gn"; // Text; empty for a room made by quick play.
    public const string Goal = "tar"; // MatchTarget.
    public const string GoalValue = "tv";
    public const string TimeLimit = "tl"; // Minutes; 0 for none.
    public const string UseTeams = "ut"; // Flag.
    public const string Rounds = "r";
    public const string Enemies = "e"; // Flag.
    public const string MinPlayers = "mp"; // For each team, in a team match.
    public const string SpawnMethod = "sm"; // SpawnMethod.
    public const string OneShotOneKill = "oshok"; // Flag.
    public const string PointsCount = "pc";
    public const string HardPointSeconds = "hpt";
    public const string PayoutSeconds = "cpt"; // Float.
    public const string PayoutScore = "cps";
    public const string CaptureImmediately = "ci"; // Flag.

    // Written by the master.
    public const string CurrentRound = "cr";
    public const string WarmedUp = "wpmg"; // Flag.
    public const string Countdown = "st";
    public const string RoundRunning = "gs"; // Flag.
    public const string RoundStartTime = "mt"; // Double, by the shared clock; absent before the first round.
    public const string RedRoundsWon = "rrw", BlueRoundsWon = "brw";
    public const string CurrentHardPoint = "chp";
    public const string ProgressA = "acv", ProgressB = "bcv", ProgressC = "ccv", HardPointProgress = "hpcv"; // Floats.

    // Written by any member.
    public const string RedScore = "rs", BlueScore = "bs";
    public const string RedCount = "rc", BlueCount = "bc";
    public const string KillRule = "km"; // CanKillOthers.
    public const string OwnerA = "act", OwnerB = "bct", OwnerC = "cct", HardPointOwner = "hpct"; // Teams.

    /// <summary>Red's score, or blue's, which also takes what players without a team score.</summary>
    public static string ScoreOf(Teams team) => team == Teams.Red ? RedScore : BlueScore;

    public static string CountOf(Teams team) => team == Teams.Red ? RedCount : BlueCount;

    public static string RoundsWonBy(Teams team) => team == Teams.Red ? RedRoundsWon : BlueRoundsWon;
}
