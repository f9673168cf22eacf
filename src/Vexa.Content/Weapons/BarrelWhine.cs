/*
 * Each late frame turns the barrels' speed into the motor's volume and pitch; a disabled weapon
 * counts as standing still, which switches the sound off.
 */
namespace Brontel.Vexa.Content;

/// <summary>Lets a minigun's motor be heard, rising and sinking with its barrels.</summary>
public sealed class BarrelWhine : Component
{
    private const float NaturalSpeed = 20;
    private const float FullVolumeSpeed = 6;
    private const float LowestPitch = 0.3f;

    public WeaponController Weapon = null!;
    public SoundSource Motor = null!;

    protected override void OnLateFrame()
    {
        var speed = Weapon.Enabled ? Weapon.BarrelRotationSpeed : 0;
        Motor.Enabled = speed > 0;
        Motor.Volume = Maths.Progress(0, FullVolumeSpeed, speed);
        // A speed of 20 gives 0.3 + 20 / 20 = 1.3.
        Motor.LoopPitch = LowestPitch + speed / NaturalSpeed;
    }
}
