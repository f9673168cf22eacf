namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    private const float FadedIconAlpha = 0.3f;

    public static int LivePlayerCount(IReadOnlyList<RoomPlayer> players)
    {
        var alive = 0;
        for (var i = 0; i < players.Count; i++)
            if (players[i].IsAlive) alive++;
        return alive;
    }

    /// <summary>The scoreboard's order: by kills, and in survival the living before the dead, who go by place.</summary>
    public static List<RoomPlayer> ManagePlayers(IEnumerable<RoomPlayer> players, bool isSurvive) => isSurvive
        ? [.. players.OrderBy(player => player.Deaths == 0 ? (0, -player.Kills) : (1, player.Place))]
        : [.. players.OrderBy(player => (-player.Kills, player.Deaths))];

    /// <summary>Adds the avatars of the living to a strip, and faded ones of those who have left or died.</summary>
    public static void InstantiateIcons(
        IEnumerable<RoomPlayer> allPlayers, IEnumerable<RoomPlayer> leftPlayers, IEnumerable<RoomPlayer> deadPlayers,
        Transform parent, Picture iconTemplate)
    {
        var gone = leftPlayers.Union(deadPlayers).ToList();
        foreach (var player in allPlayers.Where(player => player.IsAlive).Except(gone)) AddIcon(player);
        foreach (var player in gone) AddIcon(player).Alpha = FadedIconAlpha;

        Picture AddIcon(RoomPlayer player)
        {
            var icon = iconTemplate.SceneObject.Clone(parent, active: true).Get<Picture>()!;
            icon.Texture = player.Avatar;
            return icon;
        }
    }
}
