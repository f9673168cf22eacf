using System.Text;

namespace Brontel.Vexa.Scripts;

/// <summary>The rules for what players call themselves and their rooms.</summary>
public static class PlayerName
{
    public const int TypedLength = 20;

    /// <summary>Has room for the number that tells equal names apart.</summary>
    public const int ShownLength = TypedLength + 7;

    private const int LowestNumber = 100, HighestNumber = 9999;

    /// <summary>A name from elsewhere, made fit for one line of a screen.</summary>
    public static string Shown(string name, int length = ShownLength) =>
        string.Concat(name.EnumerateRunes().Where(character => !Rune.IsControl(character)).Take(length));

    /// <summary>The name, with a number if it is taken. Kills are credited by name, so the enemies' is taken too.</summary>
    public static string Distinct(string name, IReadOnlyCollection<string> taken)
    {
        var distinct = name;
        while (distinct == Words.Enemy || taken.Contains(distinct))
            distinct = $"{name} ({Chance.Range(LowestNumber, HighestNumber + 1)})";
        return distinct;
    }
}
