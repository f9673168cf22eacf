using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>Reads a player's properties. One who has only just arrived has none yet: he has no team and is not alive.</summary>
public static class MatchProperties
{
    public static IEnumerable<RoomPlayer> InTeam(this IEnumerable<RoomPlayer> players, Teams team) =>
        players.Where(player => player.Team == team);

    extension(RoomPlayer player)
    {
        public Teams Team => player.Properties.Get(PlayerKey.Team, Teams.Null);

        public int Kills => player.Properties.Get<int>(PlayerKey.Kills);

        public int Deaths => player.Properties.Get<int>(PlayerKey.Deaths);

        public int Place => player.Properties.Get<int>(PlayerKey.Place);

        public int Score => player.Properties.Get<int>(PlayerKey.Score);

        public bool IsLoaded => player.Properties.Get<bool>(PlayerKey.Loaded);

        /// <summary>Whether he has not died yet, which is what counts in a survival round.</summary>
        public bool IsAlive => player.Properties.Get(PlayerKey.Deaths, -1) == 0;

        public Texture? Avatar => Assets.Load<Texture>(player.Properties.Get(PlayerKey.Avatar, ""));
    }
}
