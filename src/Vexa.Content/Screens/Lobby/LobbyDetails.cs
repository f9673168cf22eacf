namespace Brontel.Vexa.Content;

/// <summary>Keeps the pictures and notes on the lobby's menus in step with what the player has chosen.</summary>
internal sealed class LobbyDetails : Component
{
    public Picture ShownAvatar = null!, MapPicture = null!, FormPicture = null!, StatusLamp = null!;
    public Label LoadoutSize = null!, WeaponNote = null!, CharacterName = null!, CharacterNote = null!;
    public Widget NoRooms = null!;

    private LobbyManager? lobby;
    private (int Weapons, bool Issued)? shownLoadout;

    protected override void OnStart()
    {
        lobby = Scene.Find<LobbyManager>();
        Enabled = lobby.Exists;
    }

    protected override void OnLateFrame()
    {
        if (!lobby.Exists) return;
        MapPicture.Texture = FormPicture.Texture = lobby.ChosenMap.Image;
        StatusLamp.Color = lobby.isConnected ? Theme.Success : Theme.Danger;
        NoRooms.SetShown(lobby.AllRooms.Count == 0);
        WeaponNote.Text = Armoury.ForMatches[lobby.WeaponIndex].Description;
        (_, CharacterName.Text, CharacterNote.Text) = MatchCharacters.Roster[lobby.CharacterIndex];
        var loadout = (lobby.selectedWeapons.Count, lobby.ChosenMode.weaponsMethodOfUse == MultiplayerHelper.MethodOfUse.Specific);
        if (loadout != shownLoadout) ShowLoadout((shownLoadout = loadout).Value);

        // Only a window has pictures painted, and those in view come first.
        if (ShownAvatar.Texture is { IsPainted: true }) PaintAhead(lobby);
    }

    /// <summary>Has the pictures of the other menus painted one after another, before the player gets to them.</summary>
    private static void PaintAhead(LobbyManager lobby)
    {
        foreach (var entry in lobby.AllWeapons)
            if (entry.weapon?.weaponImage?.Prepare() == false) return;
        foreach (var mode in lobby.GameModes)
            if (mode.Image?.Prepare() == false) return;
        foreach (var map in lobby.allMaps)
            if (map.Image?.Prepare() == false) return;
        foreach (var avatar in lobby.DefaultAvatars)
            if (!avatar.Prepare()) return;
    }

    // A mode that hands out its own weapons arms even a player who has chosen none, as the character beside this shows.
    private void ShowLoadout((int Weapons, bool Issued) loadout) => (LoadoutSize.Text, LoadoutSize.Color) = loadout switch
    {
        (0, true) => ("Issued", Theme.MutedText),
        (0, false) => ("Unarmed", Theme.Accent),
        (1, _) => ("1 weapon", Theme.MutedText),
        var (weapons, _) => ($"{weapons} weapons", Theme.MutedText),
    };
}
