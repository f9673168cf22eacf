namespace Brontel.Vexa.Content;

/// <summary>The playable soldiers as they enter a match: seen by every player, and armed by the room.</summary>
public static class MatchCharacters
{
    public static Recipe<Template> Vanguard { get; } = ForMatches(PlayerCharacters.Vanguard);

    public static Recipe<Template> Ranger { get; } = ForMatches(PlayerCharacters.Ranger);

    /// <summary>What the lobby offers, in its order.</summary>
    public static IReadOnlyList<(Recipe<Template> Template, string Name, string Description)> Roster { get; } =
    [
        (Vanguard, nameof(Vanguard), "An assault trooper in full plate. He turns the way he runs, and leaves the camera free."),
        (Ranger, nameof(Ranger), "A scout who travels light. He faces where you look, and sidesteps without turning."),
    ];

    public static IReadOnlyList<Recipe<Template>> All { get; } = [.. Roster.Select(entry => entry.Template)];

    private static Recipe<Template> ForMatches(Recipe<Template> character)
    {
        var name = $"{character.Name} Online";
        return new(name, () => new Template(name, character, CharacterHelper.AddMultiplayerScripts));
    }
}
