namespace Brontel.Vexa.Content;

/// <summary>The pictures of the game modes.</summary>
internal static class ModePosters
{
    private const int Width = 400, Height = 520;

    public static Recipe<Texture> Cooperation { get; } = Poster(nameof(Cooperation), 0x2FB58A);

    public static Recipe<Texture> FreeForAll { get; } = Poster(nameof(FreeForAll), 0xF07A2A);

    public static Recipe<Texture> TeamKills { get; } = Poster(nameof(TeamKills), 0xE0483E);

    public static Recipe<Texture> TeamPoints { get; } = Poster(nameof(TeamPoints), 0xE8B62E);

    public static Recipe<Texture> Domination { get; } = Poster(nameof(Domination), 0x3C8DF0);

    public static Recipe<Texture> HardPoint { get; } = Poster(nameof(HardPoint), 0x2FC0D8);

    public static Recipe<Texture> TeamSurvival { get; } = Poster(nameof(TeamSurvival), 0x8A5CE0);

    public static Recipe<Texture> Survival { get; } = Poster(nameof(Survival), 0xD8407A);

    public static Recipe<Texture> Skirmish { get; } = Poster(nameof(Skirmish), 0x8FB53A);

    private static Recipe<Texture> Poster(string name, uint color) => Painter.Recipe($"{name} Poster", Width, Height, painter =>
        painter.Fill(Brush.Linear(Vector2.Zero, Theme.Ink, new(0, Height), Color.Hex(color))));
}
