namespace Brontel.Vexa.Content;

/// <summary>Keeps the pictures and notes on the lobby's menus in step with what the player has chosen.</summary>
internal sealed class LobbyDetails : Component
{
    public Picture ShownAvatar = null!, MapPicture = null!, FormPicture = null!, StatusLamp = null!;
    public Label LoadoutSize = null!, WeaponNote = null!, CharacterName = null!, CharacterNote = null!;
    public Widget NoRooms = null!;

    private LobbyManager? lobby;
    private int shownLoadoutSize = -1;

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
        if (lobby.selectedWeapons.Count != shownLoadoutSize) ShowLoadoutSize(shownLoadoutSize = lobby.selectedWeapons.Count);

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

    private void ShowLoadoutSize(int weapons) => (LoadoutSize.Text, LoadoutSize.Color) = weapons switch
    {
        0 => ("Unarmed", Theme.Accent),
        1 => ("1 weapon", Theme.MutedText),
        _ => ($"{weapons} weapons", Theme.MutedText),
    };
}
