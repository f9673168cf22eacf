/*
 * Holds the lobby's menu flag, row lists and chosen indices as public fields, beside two methods
 * with empty bodies that touch none of them.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Owns the lobby scene.</summary>
public sealed partial class LobbyManager : Component
{
    public bool openAnyMenu;
    public List<UIPlaceholder> AllGameModesPlaceholders = [], AllMapsPlaceholders = [];
    public List<UIPlaceholder> AllWeaponsPlaceholders = [], AllAvatarsPlaceholders = [];
    public int GameModeIndex, MapIndex, WeaponIndex, AvatarIndex;

    public void OpenMenu(string name)
    {
    }

    public void PlayerManager()
    {
    }
}
