namespace Brontel.Vexa.Scripts;

/// <summary>The names by which menus are opened, and by which the interface root tells which one is open.</summary>
public static class MenuName
{
    public const string None = "null";

    public const string Main = "mainMenu";
    public const string Avatars = "avatars";
    public const string Loadout = "loadout";
    public const string Characters = "characters";
    public const string AllRooms = "allRooms";
    public const string GameModes = "gameModes";
    public const string Maps = "maps";

    // The form for a new room is opened by the first name and reported by the second.
    public const string CreateGame = "createGame";
    public const string CreateRoom = "createRoom";

    public const string MatchStart = "multiplayerStart";
    public const string TeamsPause = "multiplayerTeamsPause";
    public const string NotTeamsPause = "multiplayerNotTeamsPause";
    public const string TimerAfterDeath = "multiplayerTimerAfterDeath";
    public const string Spectate = "multiplayerSpectate";
    public const string MatchOver = "multiplayerGameOver";

    // A single-player level's menus are opened by the short names and reported by the long ones.
    public const string Pause = "pause";
    public const string Options = "options";
    public const string GameOver = "gameOver";
    public const string SinglePlayerPause = "singlePlayerPause";
    public const string SinglePlayerSettings = "singlePlayerSettings";
    public const string SinglePlayerGameOver = "singlePlayerGameOver";
}
