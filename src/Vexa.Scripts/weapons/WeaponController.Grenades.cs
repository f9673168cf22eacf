namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    public void ThrowGrenade(bool fullBody)
    {
    }

    public void LaunchGrenade()
    {
    }
}
