namespace Brontel.Vexa.Content;

/// <summary>The playable soldiers as they enter a match: seen by every player, and armed by the room.</summary>
public static class MatchCharacters
{
    public static Recipe<Template> Vanguard { get; } = ForMatches(PlayerCharacters.Vanguard);

    public static Recipe<Template> Ranger { get; } = ForMatches(PlayerCharacters.Ranger);

    public static IReadOnlyList<Recipe<Template>> All { get; } = [Vanguard, Ranger];

    private static Recipe<Template> ForMatches(Recipe<Template> character)
    {
        var name = $"{character.Name} Online";
        return new(name, () => new Template(name, character, CharacterHelper.AddMultiplayerScripts));
    }
}
