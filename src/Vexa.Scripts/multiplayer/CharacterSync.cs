/*
 * Offers a character's network id and the calls by which its actions, such as changing a weapon or
 * throwing a grenade, are reported. The calls declared here return without effect, so callers make
 * their local changes themselves.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Sends what a character does to the other clients, and replays it on its copies.</summary>
public sealed partial class CharacterSync : Component
{
    public WeaponController? weaponController;
    public EventsManager? eventsManager;

    /// <summary>
    /// Without a NetworkObject the id is 0.
    /// </summary>
    public int ViewId => Get<NetworkObject>()?.NetworkId ?? 0;

    public void ChangeTDMode()
    {
    }

    public void ChangeWeapon(bool hasWeapon)
    {
    }

    public void DropWeapon(bool getNewWeapon)
    {
    }

    public void PickUp()
    {
    }

    public void ThrowGrenade(bool fullBody)
    {
    }

    public void Aim()
    {
    }

    public void MeleeAttack(bool value, int animationIndex, int crouchAnimationIndex)
    {
    }

    public void MeleeAttack(bool value, int animationIndex)
    {
    }

    public void UseHealthKit()
    {
    }

    /// <summary>
    /// TakeMatchLoadout asks this for a copy; an empty list admits no offered weapon unless
    /// useAllWeapons is set.
    /// </summary>
    public List<int> GetSelectedWeapons() => [];

    public void AddScore(int score, string word)
    {
    }

    public void CreateHitMark(int attackerViewId)
    {
    }

    public void CreateHitMark(Vector3 attackPosition)
    {
    }

    public void UpdateKillAssists(string? name)
    {
    }

    public void AddScoreToAssistants()
    {
    }

    public void Destroy()
    {
    }
}
