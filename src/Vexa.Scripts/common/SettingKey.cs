/*
 * Keeps the strings under which settings are stored in one place, so that reading and writing code
 * agree. A value already saved under one string is not found under another, so changing a string
 * here loses what players have stored.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>The keys of the settings stored on the player's device.</summary>
public static class SettingKey
{
    public const string GraphicIndex = "GraphicIndex";
    /// <summary>
    /// The stored string is all lower case, unlike its neighbours, and has to stay so to match
    /// saved values.
    /// </summary>
    public const string ShowBeta = "showbeta";
    public const string ShowMenu = "ShowMenu";
    public const string ShowMultiplayerMenu = "ShowMultiplayerMenu";

    public const string PlayerName = "PlayerName";
    public const string CurrentCharacter = "CurrentCharacter";
    public const string CharacterPrefabName = "CharacterPrefabName";
    public const string GameModeIndex = "GameModeIndex";
    public const string MapIndex = "MapIndex";
    public const string WeaponIndex = "WeaponIndex";
    public const string AvatarIndex = "AvatarIndex";
    public const string SelectedWeapons = "SelectedWeapons";
    public const string PlayerScore = "PlayerScore";
    /// <summary>
    /// The two teams have separate keys for name and logo. Strings must differ from one another, or
    /// one setting would overwrite another.
    /// </summary>
    public const string RedTeamName = "RedTeamName";
    public const string BlueTeamName = "BlueTeamName";
    public const string RedTeamLogo = "RedTeamLogo";
    public const string BlueTeamLogo = "BlueTeamLogo";
    public const string LaunchAgain = "LaunchAgain";

    // The points that each deed is worth in a match.
    public const string NormKill = "NormKill";
    public const string Headshot = "Headshot";
    public const string ExplosionKill = "ExplosionKill";
    public const string FireKill = "FireKill";
    public const string MeleeKill = "MeleeKill";
    public const string KillAssist = "KillAssist";
    public const string CaptureAssist = "CaptureAssist";
    public const string CapturePoint = "CapturePoint";
}
