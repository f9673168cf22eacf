namespace Brontel.Vexa.Content;

/// <summary>The maps that a match can be played on.</summary>
public static class MatchMaps
{
    /// <summary>In the order in which the lobby offers them.</summary>
    public static IReadOnlyList<MatchMap> All { get; } = [Harbour.Map, Frostline.Map, Sandgate.Map];
}
