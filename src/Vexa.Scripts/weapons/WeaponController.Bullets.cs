namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    public void BulletAttack()
    {
    }
}
