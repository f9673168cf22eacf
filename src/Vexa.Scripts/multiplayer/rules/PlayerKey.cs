namespace Brontel.Vexa.Scripts;

/// <summary>The keys of a player's properties. Values are whole numbers unless said otherwise.</summary>
public static class PlayerKey
{
    public const string Team = "pt"; // Teams.
    public const string Kills = "k", Deaths = "d";
    public const string Place = "pl"; // In a survival round; 0 while alive.
    public const string Score = "cms";
    public const string Loaded = "wl"; // Flag: his character has been created.
    public const string OnPointA = "ac", OnPointB = "bc", OnPointC = "cc", OnHardPoint = "hpc"; // Flags.
    public const string Avatar = "ai"; // Text: the name of a texture.
    public const string Loadout = "wi"; // Text: indices into the lobby's weapons, joined by commas.
    public const string Health = "plh"; // Float; absent until his character starts.
    public const string CharacterId = "id"; // Absent until his character starts.
    public const string KillRule = "km"; // CanKillOthers.
    public const string Spare = "s";
}
