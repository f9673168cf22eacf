namespace Brontel.Vexa.Scripts;

/// <summary>Owns the scene of a match.</summary>
public sealed partial class RoomManager : NetworkComponent
{
    public void LaunchGame() { }

    public void Pause(bool showUI) { }

    public void ClearPlayerList(bool onlyStartMenu) { }

    public void AddPlayersToList(bool onlyStartMenu) { }

    public void ClearPlayersIcons() { }

    public void AddPlayersIcons(IEnumerable<RoomPlayer> players) { }

    /// <summary>Rebuilds the scoreboard, and the strips of avatars from these players.</summary>
    public void RebuildLists(IEnumerable<RoomPlayer> players) { }

    public void ShowKillFeed() { }

    public void ShowScorePopup(string text) { }

    public IEnumerable<Wait> RestartGame() => [];
}
