namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    public void Aim(bool instantly, bool notSendToMultiplayer, bool gamepadInput)
    {
    }
}
