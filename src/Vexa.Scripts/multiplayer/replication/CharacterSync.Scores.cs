using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The books of a match: scores, assists, kills and deaths.
public sealed partial class CharacterSync
{
    /// <summary>Far more attackers than a room holds; a peer cannot grow the list beyond it.</summary>
    private const int MostAttackers = 256;

    /// <summary>More than the feed has room to show; older rows would only pile up out of sight.</summary>
    private const int KillFeedRows = 8;

    /// <summary>The players who have hurt this character, in the order of their first hit.</summary>
    public List<string> KillersNames = [];

    /// <summary>Pays the local player for a kill; the type is one of the <see cref="Words"/> for how it was made.</summary>
    public void AddScore(int score, string? type)
    {
        if (!RoomManager.Exists) return;
        var label = type switch
        {
            Words.BulletKill => " (Normal Kill)",
            Words.HeadshotKill => " (Headshot)",
            Words.FireKill => " (Toasted)",
            Words.ExplosionKill => " (Blew up)",
            Words.MeleeKill => " (Melee Kill)",
            _ => null,
        };
        RoomManager.ShowScorePopup(label is null ? null : $"+ {score}{label}");

        Network.Self.Properties.Increase(PlayerKey.Score, score);
        if (RoomManager.MatchTarget == MatchTarget.Points)
            Network.Room.Properties.Increase(RoomKey.ScoreOf(controller.MyTeam), score);
    }

    public void UpdateKillAssists(string? name)
    {
        if (name is not null && NoteAttacker(name)) RaiseEventSender(name, NetEventCodes.UpdateKillAssistants, Kept);
    }

    /// <summary>In a team match, pays everyone but the killer who has hurt this character.</summary>
    public void AddScoreToAssistants()
    {
        if (RoomManager is not { useTeams: true }) return;
        var assistants = KillersNames.FindAll(name => name != controller.KillerName && name != controller.CharacterName);
        foreach (var player in Network.Players.Where(player => !player.IsSelf && assistants.Contains(player.Nick)))
            player.Properties.Increase(PlayerKey.Score, StoredSettings.Number(SettingKey.KillAssist));
        Send(NetEventCodes.SetKillAssistants, [.. assistants]);
    }

    /// <summary>Books the local player's death, starts what follows it, and tells the others.</summary>
    public void Destroy()
    {
        if (RoomManager.Exists && Network.IsInRoom)
        {
            BookDeath(RoomManager);
            controller.UIManager?.CharacterUI.DisableAll();
            controller.UIManager?.DisableAllBlips();
            RoomManager.StartRoutine(RoomManager.RestartGame(), nameof(RoomManager.RestartGame));
            ShowDeath(Network.Players.Where(player => !player.IsSelf));
        }

        Rig.Enabled = false;

        // This is the component's last turn, and the others must know the killer before they hear of the death.
        SendHealthChange();
        RaiseEventSender(null, NetEventCodes.PlayerDeath);
        Retire();
    }

    /// <summary>Makes every client list the players anew, now that this character has appeared.</summary>
    public void UpdatePlayersList()
    {
        RoomManager?.RebuildLists(Network.Players);
        RaiseEventSender(null, NetEventCodes.UpdatePlayerList);
    }

    /// <summary>The owner's loadout, as indices into the list of all weapons. What is no number is left out.</summary>
    public List<int> GetSelectedWeapons() => ParseIndices(Owner.Properties.Get(PlayerKey.Loadout, ""));

    private bool NoteAttacker(string name)
    {
        if (KillersNames.Contains(name) || KillersNames.Count >= MostAttackers) return false;
        KillersNames.Add(name);
        return true;
    }

    private void ShowAssistScore() =>
        RoomManager?.ShowScorePopup($"+ {StoredSettings.Number(SettingKey.KillAssist)} (Kill Assistant)");

    private void BookDeath(RoomManager match)
    {
        var own = Network.Self.Properties;
        ReadOnlySpan<string> captureFlags = [PlayerKey.OnPointA, PlayerKey.OnPointB, PlayerKey.OnPointC, PlayerKey.OnHardPoint];
        foreach (var flag in captureFlags) own.Set(flag, false);
        own.Increase(PlayerKey.Deaths);

        var killers = Network.Players.Where(player => player.Nick == controller.KillerName && player.Nick != Network.Nick);
        foreach (var killer in killers)
        {
            killer.Properties.Increase(PlayerKey.Kills);
            if (match is { useTeams: true, MatchTarget: MatchTarget.Kills })
                Network.Room.Properties.Increase(RoomKey.ScoreOf(killer.Team));
        }

        if (match.MatchTarget == MatchTarget.Survive) CalculatePlayerPlace(match);
    }

    private void CalculatePlayerPlace(RoomManager roomManager)
    {
        var survivors = Network.Players.Count(player => !player.IsSelf && player.IsAlive
            && (!roomManager.useTeams || player.Team == controller.MyTeam));
        Network.Self.Properties.Set(PlayerKey.Place, 1 + survivors);
    }

    private void ShowDeath(IEnumerable<RoomPlayer> playersWithIcons)
    {
        if (!RoomManager.Exists) return;
        if (RoomManager.MatchTarget == MatchTarget.Survive) RoomManager.deadPlayers.Add(Owner);
        RoomManager.RebuildLists(playersWithIcons);
        AddKillFeedRow(RoomManager);
    }

    private void AddKillFeedRow(RoomManager match)
    {
        var screens = match.currentUIManager.MultiplayerGameRoom;
        if (screens is not { MatchStats.KillStatsContent: { } feed, matchStatsPlaceholder: { } template }) return;

        var row = template.SceneObject.Clone(feed, active: true).Get<UIPlaceholder>()!;
        row.KillerName?.Text = PlayerName.Shown(controller.KillerName ?? "");
        row.VictimName?.Text = PlayerName.Shown(Owner.Nick);
        if (controller.KilledWeaponImage is { } weapon) row.WeaponIcon?.Texture = weapon;

        if (feed.Children.Count > KillFeedRows) feed.Children[0].SceneObject.RemoveNow();
        match.ShowKillFeed();
    }

    /// <summary>A dead character neither sends nor receives.</summary>
    private void Retire()
    {
        NetworkObject?.Enabled = false;
        Enabled = false;
    }
}
