namespace Brontel.Vexa.Scripts;

/// <summary>A weapon that a character can hold; it runs while it is the one in hand.</summary>
public sealed partial class WeaponController : Component
{
    public void HideAndCreateNewMagazine()
    {
    }
}
