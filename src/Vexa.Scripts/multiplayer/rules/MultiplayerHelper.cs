using System.Collections.Immutable;
using System.Globalization;

namespace Brontel.Vexa.Scripts;

/// <summary>The records of the lobby and the match, and the functions on them.</summary>
public static partial class MultiplayerHelper
{
    private static readonly ImmutableArray<(string Name, string Code)> RegionTable =
    [
        ("Asia", "asia"), ("Australia", "au"), ("Canada, East", "cae"), ("Europe", "eu"), ("India", "in"), ("Japan", "jp"),
        ("Russia", "ru"), ("Russia, East", "rue"), ("South America", "sa"), ("South Korea", "kr"), ("USA, East", "us"),
        ("USA, West", "usw"),
    ];

    public static readonly ImmutableArray<string> Regions = [.. RegionTable.Select(region => region.Name)];

    // What the numbers of a game mode's options stand for.
    public static readonly ImmutableArray<string> SpawnMethods = ["Random", "On Bases"];
    public static readonly ImmutableArray<string> MatchTargets = ["Without Purpose", "Kills", "Score", "Point Retention"];
    public static readonly ImmutableArray<string> CanKillOther = ["Everyone", "No One", "Only Opponents"];

    /// <summary>Pads the name in a player's row, so that short and long names get the same type size.</summary>
    public static readonly string EmptyLine = new(' ', 72);

    /// <summary>A player's team or a capture point's owner; <see cref="Null"/> is nobody's.</summary>
    public enum Teams { Red, Blue, Null }

    /// <summary>Whom a player's attacks may hurt.</summary>
    public enum CanKillOthers { OnlyOpponents, Everyone, NoOne }

    /// <summary>The goal of a match.</summary>
    public enum MatchTarget { Points, Kills, Domination, Survive, WithoutTarget }

    /// <summary>Where team players come back while a round runs.</summary>
    public enum SpawnMethod { Random, OnBases }

    /// <summary>Whether a game mode takes all of the lobby's weapons or maps, or has its own.</summary>
    public enum MethodOfUse { All, Specific }

    /// <summary>The kind of a list row.</summary>
    public enum ContentType { Player, Match, Weapon, GameMode, Map, Avatar, Room }

    /// <summary>Whole minutes and seconds, two digits each.</summary>
    public static string FormatTime(double seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, (int)TimeSpan.SecondsPerMinute);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }

    public static string ConvertRegionToCode(int index) => RegionTable.ElementAtOrDefault(index).Code ?? "";

    public static int ConvertCodeToRegion(string? code) =>
        RegionTable.Index().FirstOrDefault(entry => entry.Item.Code == code).Index;

    /// <summary>A weapon of a loadout and the inventory slot that it goes to.</summary>
    public sealed class WeaponSlot
    {
        public WeaponController? weapon;
        public int slot;
    }

    /// <summary>A map: the name of its scene, and its picture in the lobby.</summary>
    public sealed class MatchLevel
    {
        public string Name = "";
        public Texture? Image;
    }

    /// <summary>A pose that the lobby's camera moves to.</summary>
    public sealed class CameraPosition
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
    }
}
