namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    public void MeleeAttack()
    {
    }

    public void MeleeAttackOff()
    {
    }
}
