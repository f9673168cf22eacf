using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>A number for each team: scores, rounds won, or a count of players.</summary>
public readonly record struct TeamTally(int Red, int Blue)
{
    /// <summary>The team with the greater number; none on a draw.</summary>
    public Teams Leader => Red > Blue ? Teams.Red : Blue > Red ? Teams.Blue : Teams.Null;

    public int Lead => Math.Abs(Red - Blue);

    public static TeamTally operator -(TeamTally a, TeamTally b) => new(a.Red - b.Red, a.Blue - b.Blue);

    public static TeamTally Read(string redKey, string blueKey) =>
        new(Network.Room.Properties.Get<int>(redKey), Network.Room.Properties.Get<int>(blueKey));

    public static TeamTally Count(Func<RoomPlayer, bool> counts)
    {
        var (players, red, blue) = (Network.Players, 0, 0);
        for (var i = 0; i < players.Count; i++)
        {
            if (!counts(players[i])) continue;
            if (players[i].Team == Teams.Red) red++;
            else if (players[i].Team == Teams.Blue) blue++;
        }

        return new TeamTally(red, blue);
    }
}
