namespace Brontel.Vexa.Scripts;

/// <summary>The records of the lobby and the match, and the functions on them.</summary>
public static partial class MultiplayerHelper
{
    public enum Teams { Red, Blue, Null }

    /// <summary>Whom a player's attacks may hurt.</summary>
    public enum CanKillOthers { OnlyOpponents, Everyone, NoOne }

    /// <summary>The kind of a list row.</summary>
    public enum ContentType { Player, Match, Weapon, GameMode, Map, Avatar, Room }

    /// <summary>A weapon of a loadout and the inventory slot that it goes to.</summary>
    public sealed class WeaponSlot
    {
        public WeaponController? weapon;
        public int slot;
    }
}
