namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    public void CrouchHands()
    {
    }

    public IEnumerable<Wait> WalkWithWeaponTimeout() => [];
}
