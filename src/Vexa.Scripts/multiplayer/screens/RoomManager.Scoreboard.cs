/*
 * Builds the scoreboard, the list of the start menu and the strips of avatars. Each rebuild
 * empties the containers and then fills them, and Sides tells which containers belong to which
 * team, so the same loops serve matches with and without teams. The start menu is filled by
 * routines after a delay, the scoreboard at once. The strips stay empty until
 * GetPlayerPropertiesAndSetParameters has made the template that their avatars are cloned from.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The lists of players and the strips of their avatars, which are always built from scratch.
public sealed partial class RoomManager
{
    /// <summary>Gives a newcomer's properties the time to arrive.</summary>
    private const float ListDelay = 1;
    private const float AvatarDelay = 2;
    private const float AvatarSize = 100, LeastAvatarSize = 10, PreferredAvatarSize = 50, AvatarGrowth = 2;

    /// <summary>
    /// Null until AvatarDelay has passed; until then AddPlayersIcons adds nothing.
    /// </summary>
    private Picture? playerAvatarPlaceholder;

    /// <summary>Rebuilds the scoreboard, and the strips of avatars from these players.</summary>
    public void RebuildLists(IEnumerable<RoomPlayer> players)
    {
        RebuildScoreboard();
        RebuildIcons(players);
    }

    /// <summary>
    /// Removes the last child until none is left. The removal has to be immediate: if it were put
    /// off to the end of the frame, the same child would be found again and the loop would not end.
    /// Null or vanished containers are skipped.
    /// </summary>
    private static void Empty(params ReadOnlySpan<Transform?> containers)
    {
        foreach (var container in containers)
            while (container is { Exists: true, Children: [.., var last] }) last.SceneObject.RemoveNow();
    }

    /// <summary>
    /// Any team but Red gets the blue logo, Null included, so callers ask only in a team match.
    /// </summary>
    private static Texture? LogoOf(Teams team) =>
        Assets.Load<Texture>(StoredSettings.Text(team == Teams.Red ? SettingKey.RedTeamLogo : SettingKey.BlueTeamLogo));

    private void ShowScoreboard(bool withButtons, bool withName = true)
    {
        RebuildScoreboard();
        // A room made by quick play has an empty name, so there is no name line to show, whatever
        // the caller asked for.
        withName &= RoomName.Length > 0;
        if (useTeams) Screens.PauseMenu.ActivateTeamsMenu(withButtons, withName);
        else Screens.PauseMenu.ActivateNotTeamsMenu(withButtons, withName);
    }

    private void RebuildScoreboard()
    {
        ClearPlayerList(onlyStartMenu: false);
        AddPlayersToList(onlyStartMenu: false);
    }

    private void RebuildIcons(IEnumerable<RoomPlayer> players)
    {
        ClearPlayersIcons();
        AddPlayersIcons(players);
    }

    /// <summary>
    /// One entry for each team, or a single one for Null without teams. Rows and Icons may be null
    /// when the screen lacks them, and users of this list have to allow for that.
    /// </summary>
    private IEnumerable<(Teams Team, Transform? Rows, Transform? Icons)> Sides() => useTeams
        ?
        [
            (Teams.Red, Screens.PauseMenu.RedTeamScrollRect?.Content.Transform, Stats.RedTeamPlayersList),
            (Teams.Blue, Screens.PauseMenu.BlueTeamScrollRect?.Content.Transform, Stats.BlueTeamPlayersList),
        ]
        : [(Teams.Null, Screens.PauseMenu.NotTeamsScrollRect?.Content.Transform, Stats.PlayersList)];

    private void ClearPlayerList(bool onlyStartMenu)
    {
        if (!onlyStartMenu) Empty([.. Sides().Select(side => side.Rows)]);

        // A newcomer who is still waiting to get in keeps his list when the scoreboard changes.
        if (onlyStartMenu || !Screens.StartMenu.MainObject.IsShown()) Empty(Screens.StartMenu.PlayersContent);
    }

    private void AddPlayersToList(bool onlyStartMenu)
    {
        if (!Network.IsInRoom) return;
        if (onlyStartMenu)
        {
            // The routine waits, empties the list again and fills it. It outlives this call, so
            // the list is still empty when the method returns.
            StartRoutine(InstantiateCharactersInfoTimeout());
            return;
        }

        foreach (var (team, rows, _) in Sides())
        {
            var present = ManagePlayers(Network.Players.InTeam(team), IsSurvival);
            // Those who have left come after the present players of their team, and the numbering
            // runs on: with three present and one gone, the one who left is number 4.
            InstantiateCharactersInfo([.. present, .. leftPlayers.InTeam(team)], rows, startMenu: false);
        }
    }

    /// <summary>
    /// Empties the start menu's list after one ListDelay and starts the routine that fills it after
    /// another, so new rows appear about two seconds after the start.
    /// </summary>
    private IEnumerable<Wait> UpdatePlayerList()
    {
        yield return Wait.Seconds(ListDelay);
        ClearPlayerList(onlyStartMenu: true);
        AddPlayersToList(onlyStartMenu: true);
    }

    private IEnumerable<Wait> InstantiateCharactersInfoTimeout()
    {
        yield return Wait.Seconds(ListDelay);
        // Emptied once more because another routine may have filled the list during the wait;
        // otherwise players would appear twice.
        ClearPlayerList(onlyStartMenu: true);
        InstantiateCharactersInfo(Network.Players, Screens.StartMenu.PlayersContent, startMenu: true);
    }

    private void InstantiateCharactersInfo(IEnumerable<RoomPlayer> players, Transform? parent, bool startMenu)
    {
        if (!parent.Exists || Screens.playerInfoPlaceholder is not { Exists: true } template) return;
        foreach (var (index, player) in players.Index())
        {
            // A player whose properties have not arrived gets no row yet, but his number is used
            // up: if the second is skipped, the next row shows 3.
            if (player.Properties.IsEmpty) continue;

            var row = template.SceneObject.Clone(parent, active: true).Get<UIPlaceholder>()!;
            row.Name?.Text = PlayerName.Shown(player.Nick) + StatusOf(player, startMenu) + EmptyLine;
            row.KD?.Text = startMenu ? Blank : $"{player.Kills} / {player.Deaths}";
            row.Rank?.Text = $"{index + 1}";
            row.Score?.Text = startMenu ? Blank : $"{player.Score}";
            row.Icon?.Texture = player.Avatar;
            if (player.Nick == Network.Nick) row.Get<Picture>()?.Color = row.HighlightedColor;
        }
    }

    /// <summary>
    /// The first match wins, so having left hides the loading state. The loading state itself
    /// appears only on the scoreboard, and only until the warm-up is over.
    /// </summary>
    private string StatusOf(RoomPlayer player, bool startMenu) =>
        leftPlayers.Contains(player) ? " - (Left)"
        : IsWarmedUp ? Blank
        : startMenu ? ""
        : player.IsLoaded ? " - (Loaded)"
        : " - (Loading)";

    private void ClearPlayersIcons() => Empty([.. Sides().Select(side => side.Icons)]);

    private void AddPlayersIcons(IEnumerable<RoomPlayer> playersList)
    {
        if (playerAvatarPlaceholder is not { Exists: true } template) return;
        // The living come from the caller's list, but those who left or died come from this
        // class's own lists, whatever the caller passed. Teams without a strip are left out.
        foreach (var (team, _, strip) in Sides().Where(side => side.Icons.Exists))
            InstantiateIcons(playersList.InTeam(team), leftPlayers.InTeam(team), deadPlayers.InTeam(team), strip!, template);
    }

    private IEnumerable<Wait> GetPlayerPropertiesAndSetParameters()
    {
        // The own avatar and team are read below, so the wait gives these properties time to be
        // set.
        yield return Wait.Seconds(AvatarDelay);
        playerAvatarPlaceholder = NewAvatarTemplate();
        if (!useTeams) yield break;

        Stats.TeamImagePlaceholder?.Texture = LogoOf(Network.Self.Team);
        Screens.GameOverMenu.RedTeamLogoPlaceholder?.Texture = LogoOf(Teams.Red);
        Screens.GameOverMenu.BlueTeamLogoPlaceholder?.Texture = LogoOf(Teams.Blue);
    }

    /// <summary>
    /// The template is inactive and so never seen itself; InstantiateIcons clones it as active and
    /// replaces the texture with that of the player.
    /// </summary>
    private static Picture NewAvatarTemplate()
    {
        var template = new SceneObject("Avatar Placeholder") { Active = false };
        var picture = template.Add(new Picture { Texture = Network.Self.Avatar });
        picture.Widget.Size = new Vector2(AvatarSize);
        template.Add(new LayoutHint
        {
            Least = new(LeastAvatarSize),
            Preferred = new(PreferredAvatarSize),
            Growth = new(0, AvatarGrowth),
        });
        template.Add<AspectLock>();
        template.Add(new Outline { Color = Color.Black });
        return picture;
    }
}
