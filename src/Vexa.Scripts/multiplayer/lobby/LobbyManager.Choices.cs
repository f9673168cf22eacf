/*
 * Turns clicks and typed text from the lobby's menus into indices and names, stores them, and
 * refreshes the rows, labels and models that show them. SetMode, SetMap, SetWeapon and SetAvatar
 * are the callbacks of the menu rows, so their index is the row's place in its list. The mode
 * governs the map: SetMode fills currentMaps, and MapIndex has a meaning only within that list.
 * The loadout goes through KeepLoadout, which keeps the marks and the stored text in step with
 * selectedWeapons.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// What the player chooses. Each choice is stored at once, for the match and for his next visit.
public sealed partial class LobbyManager
{
    public const string NextCharacter = "+", PreviousCharacter = "-";

    public GameMode ChosenMode => GameModes[GameModeIndex];

    /// <summary>
    /// MapIndex counts within the chosen mode's maps, not within allMaps. The list starts empty, so
    /// reading this before SetMode has run throws.
    /// </summary>
    public MatchLevel ChosenMap => currentMaps[MapIndex];

    /// <summary>
    /// Null when AvatarIndex lies outside the list, so callers have to cope with having no picture.
    /// </summary>
    private Texture? ChosenAvatar => DefaultAvatars.ElementAtOrDefault(AvatarIndex);

    public void SetName(string name)
    {
        // An emptied field leaves the last name in force, both on the network and in the settings.
        if (name == "")
        {
            Log.Info("Player name is empty");
            return;
        }

        Network.Nick = name;
        StoredSettings.Set(SettingKey.PlayerName, name);
    }

    public void ChangeCharacter(string type)
    {
        if (Characters.Count == 0) return;
        // Stepping back adds Count - 1 instead of subtracting 1, which keeps the remainder from
        // going negative. With 4 characters, back from 0 gives (0 + 3) % 4 = 3, and forward from 3
        // gives 4 % 4 = 0.
        SetPlayer((CharacterIndex + (type == NextCharacter ? 1 : Characters.Count - 1)) % Characters.Count);
    }

    private void RestoreName()
    {
        var field = menus.MainMenu.Nickname;
        field?.Text = PlayerName.Shown(StoredSettings.Text(SettingKey.PlayerName), PlayerName.TypedLength);
        Network.Nick = field?.Text ?? "";
    }

    private void SetPlayer(int index)
    {
        // An index out of range or an entry without a character leaves the earlier choice and its
        // model in place.
        if (Characters.ElementAtOrDefault(index)?.SceneObject is not { } template) return;
        CharacterIndex = index;
        StoredSettings.Set(SettingKey.CharacterPrefabName, template.Name);
        StoredSettings.Set(SettingKey.CurrentCharacter, index);
        // The choice is stored by now, so a scene without a spawn point loses only the model on
        // show.
        if (!CharacterSpawnPoint.Exists) return;

        CurrentCharacter.Remove();
        CurrentCharacter = template.Clone(CharacterSpawnPoint.Position, CharacterSpawnPoint.Rotation);
        CurrentCharacter.Get<Animator>()?.Graph = characterAnimatorController;
    }

    private void SetMode(int index)
    {
        GameModeIndex = index;
        StoredSettings.Set(SettingKey.GameModeIndex, index);
        MarkRows(AllGameModesPlaceholders, index);
        menus.MapsMenu.GameModesButtonText?.Text = $"Game Mode - {ChosenMode.Name}";
        menus.GameModesMenu.Info?.Text = Describe(ChosenMode);

        currentMaps = MapsOf(ChosenMode);
        // The map index survives a change of mode if it still fits: index 4 becomes 0 when the new
        // mode has 3 maps. ChosenMap is read below in either case, so a mode needs at least one
        // map.
        if (MapIndex >= currentMaps.Count) SetMap(0);
        UpdateMapsPlaceholders();
        // The rows were just rebuilt with their indicators hidden, so the mark has to be set
        // again, after the rebuild.
        SetMapIndicator(MapIndex);
    }

    /// <summary>
    /// Hands out the list itself, not a copy. The same map index can mean different maps in
    /// different modes, so it must be resolved with the mode it was chosen for.
    /// </summary>
    private List<MatchLevel> MapsOf(GameMode mode) =>
        mode.mapsMethodOfUse == MethodOfUse.Specific ? mode.mapsForThisMode : allMaps;

    private void SetMap(int index)
    {
        MapIndex = index < currentMaps.Count ? index : 0;
        StoredSettings.Set(SettingKey.MapIndex, MapIndex);
        SetMapIndicator(MapIndex);
    }

    private void SetMapIndicator(int index)
    {
        MarkRows(AllMapsPlaceholders, index);
        menus.GameModesMenu.MapButtonText?.Text = $"Map - {ChosenMap.Name}";
    }

    private void SetWeapon(int index)
    {
        if (AllWeapons.ElementAtOrDefault(index)?.weapon is not { } weapon) return;
        WeaponIndex = index;
        StoredSettings.Set(SettingKey.WeaponIndex, index);
        // The background colour shows which weapon is being viewed; the selection indicator is
        // left to the loadout.
        HighlightRow(AllWeaponsPlaceholders, AllWeaponsPlaceholders.ElementAtOrDefault(index));
        menus.LoadoutMenu.Info?.Text = Describe(weapon);
        if (!WeaponSpawnPoint.Exists) return;

        CurrentWeapon.Remove();
        CurrentWeapon = weapon.SceneObject.Clone(WeaponSpawnPoint.Position, weapon.Transform.Rotation);
    }

    private void Equip()
    {
        // Remove returns false when the weapon is not in the loadout, which makes this a toggle.
        // With weapon 0 in view, [0, 2] becomes [2], and a second click gives [2, 0].
        if (!selectedWeapons.Remove(WeaponIndex)) selectedWeapons.Add(WeaponIndex);
        KeepLoadout();
    }

    private void SetEquippedWeapons()
    {
        var stored = ParseIndices(StoredSettings.Text(SettingKey.SelectedWeapons));
        // With 5 weapons, the stored indices 3, 7, 3, 1 become [3, 1]. Duplicates must go because
        // Equip removes just one occurrence.
        selectedWeapons = [.. stored.Where(index => index >= 0 && index < AllWeapons.Count).Distinct()];

        // The stored text is what the other players get, so it must not keep entries that were dropped here.
        KeepLoadout();
    }

    private void KeepLoadout()
    {
        MarkRows(AllWeaponsPlaceholders, selectedWeapons);
        StoredSettings.Set(SettingKey.SelectedWeapons, string.Join(',', selectedWeapons));
    }

    private void SetAvatar(int index)
    {
        AvatarIndex = index;
        StoredSettings.Set(SettingKey.AvatarIndex, index);
        MarkRows(AllAvatarsPlaceholders, index);
    }

    /// <summary>
    /// Puts the score on its label, but stores the points awarded for each kind of kill, assist and
    /// capture, so those fields must be filled before the call.
    /// </summary>
    private void SetScore(int score)
    {
        PlayerScore = score;
        menus.MainMenu.PlayerScore?.Text = $"Score: {Maths.Format(score)}";
        StoredSettings.Set(SettingKey.NormKill, normKill);
        StoredSettings.Set(SettingKey.Headshot, headshot);
        StoredSettings.Set(SettingKey.ExplosionKill, explosionKill);
        StoredSettings.Set(SettingKey.FireKill, fireKill);
        StoredSettings.Set(SettingKey.MeleeKill, meleeKill);
        StoredSettings.Set(SettingKey.KillAssist, killAssist);
        StoredSettings.Set(SettingKey.CaptureAssist, capturePointAssist);
        StoredSettings.Set(SettingKey.CapturePoint, capturePoint);
    }
}
