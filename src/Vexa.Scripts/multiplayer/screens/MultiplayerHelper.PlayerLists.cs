namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    private const float FadedIcon = 0.3f;

    public static int LivePlayerCount(IEnumerable<RoomPlayer> players) => players.Count(player => player.IsAlive);
}
