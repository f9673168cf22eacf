namespace Brontel.Vexa.Content;

/// <summary>Everything that the game loads by name.</summary>
public static class GameContent
{
    public static Catalogue Catalogue { get; } = new()
    {
        Scenes =
        [
            LobbyScene.Definition,
            Outpost.Definition,
            Tuning.Definition,
            .. MatchMaps.All.Select(map => map.Definition),
        ],
        Recipes =
        [
            UserInterface.Template,
            AdvertScreen.Template,
            InputFile.Settings,
            .. PlayerCharacters.All,
            .. MatchCharacters.All,
            .. Avatars.All,
            .. Enemies.All.Select(kind => kind.MatchTemplate),
            TeamLogos.Red,
            TeamLogos.Blue,
        ],
    };

    /// <summary>Bakes the clips that all runtimes share, for a host that has a thread to spare before they are needed.</summary>
    public static void BakeClips() => _ = (CharacterGraph.Graph, EnemyGraph.Graph);
}
