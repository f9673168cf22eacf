/*
 * Builds the info texts that SetMode and SetWeapon put into their menus. Each piece of a text has
 * its own show flag, so a scene can leave out what it does not want. The methods only read the
 * mode or weapon they are given and return a string, so they can be called again whenever the
 * choice changes.
 */
using System.Globalization;
using System.Text;
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The texts that tell the player about a game mode and about a weapon.
public sealed partial class LobbyManager
{
    /// <summary>
    /// The order of the cases decides: a mode without a purpose says so even if it forbids
    /// respawning, and a mode without respawn reads "Kill Everyone" even if its matchTarget is
    /// Kills.
    /// </summary>
    private static string DescribeTarget(GameMode mode) => mode switch
    {
        { matchTarget: GameMode.WithoutPurpose } => "  |  Without Target",
        { CanRespawn: false } => "  |  Target - Kill Everyone",
        { matchTarget: GameMode.Kills } => $"  |  Target Kills - {mode.targetKills}",
        _ => $"  |  Target Score - {mode.targetPoints}",
    };

    private string Describe(GameMode mode)
    {
        var text = new StringBuilder();
        var fewest = MatchRoom.PlayersInAll(mode.minPlayerCount, mode.Teams);
        if (showModePlayers) text.Append($"Players - [min: {fewest}  max: {mode.RoomCapacity}]");
        if (showModeScoreLimit) text.Append(DescribeTarget(mode));
        // Rounds are left out for a mode without a target, whatever the flag says.
        if (showModeRoundsCount && mode.matchTarget != GameMode.WithoutPurpose) text.Append($"  |  Rounds - {mode.Rounds}");
        if (showModeTimeLimit) text.Append($"  |  Time Limit - {(mode.TimeLimit ? $"{mode.targetTime}" : "∞")} min.");
        if (showModeDescription) text.Append($"\n\n{mode.Description}");
        return text.ToString();
    }

    private string Describe(WeaponController weapon)
    {
        // Only the first attack is described, so a weapon needs at least one. For bullets, damage
        // and scatter come from the first bullet setting, which must exist too, while ammo and
        // rate still come from the attack.
        var attack = weapon.Attacks[0];
        var (damage, scatter) = attack.AttackType == WeaponsHelper.TypeOfAttack.Bullets
            ? (attack.BulletsSettings[0].weapon_damage, attack.BulletsSettings[0].ScatterOfBullets)
            : (attack.weapon_damage, attack.ScatterOfBullets);

        // Numbers appended with this culture look alike on every machine: 12.5 never turns into
        // "12,5".
        var (text, culture) = (new StringBuilder(), CultureInfo.InvariantCulture);
        if (showWeaponName) text.Append($"<size=50>{weapon.SceneObject.Name}</size>\n");
        if (showWeaponDamage) text.Append(culture, $"\nDamage: {damage}");
        if (showWeaponAmmo) text.Append(culture, $"\nAmmo: {attack.maxAmmo} / {attack.inventoryAmmo}");
        if (showWeaponScatter) text.Append(culture, $"\nScatter: {scatter}");
        if (showWeaponRateOfAttack) text.Append(culture, $"\nRate of Shoot: {attack.RateOfAttack}");
        if (showWeaponWeight) text.Append($"\nWeight: {weapon.weight}");
        return text.ToString();
    }
}
