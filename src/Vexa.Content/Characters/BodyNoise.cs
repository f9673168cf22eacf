/*
 * Plays the sounds of a character's deaths, injuries, jumps, gear, fire selector and landings by
 * comparing each late frame with the one before. OnLateFrame gathers the current condition into a
 * Bearing, hands it with the last one to the Sound methods, and then stores it for the next frame.
 */
namespace Brontel.Vexa.Content;

/// <summary>Lets be heard what a player's character does and suffers without a clip of its own to carry the sound.</summary>
public sealed class BodyNoise : Component
{
    /// <summary>Any shorter time in the air is a stair or a kerb.</summary>
    private const float ShortestFall = 0.3f;
    private const float BreathBetweenGasps = 0.6f;

    /// <summary>
    /// Both must be assigned before the first late frame, which uses Character without a null
    /// check.
    /// </summary>
    public Controller Character = null!;
    public SoundSource Speaker = null!;

    private Bearing? last;
    private float timeInTheAir;
    /// <summary>
    /// Starts at the full pause so that the very first injury can be heard.
    /// </summary>
    private float sinceGasp = BreathBetweenGasps;

    protected override void OnLateFrame()
    {
        if (Character.isCharacterInLobby || !Character.anim.Exists) return;

        var (animator, weapon) = (Character.anim, Character.HeldWeapon);
        var now = new Bearing(
            Character.PlayerHealth, animator.Flag(AnimParam.Jump), (Character.isCrouch, animator.Flag(AnimParam.Aim)),
            weapon, weapon is null ? default : (weapon.currentAttack, weapon.ActiveAttack.currentBulletType));
        // The first frame has nothing to compare with. Requiring health before the change makes
        // death sound once: 30 to 0 plays it, and the next frame, 0 to 0, is skipped.
        if (last is { Health: > 0 } before)
        {
            SoundHealth(before.Health, now.Health);
            SoundHandling(before, now);
            SoundLanding(onFloor: animator.Flag(AnimParam.OnFloor));
        }

        last = now;
    }

    private void SoundHealth(float before, float now)
    {
        sinceGasp += Time.Delta;
        if (now <= 0)
        {
            Speaker.PlayOnce(Chance.Pick(BodySounds.Deaths));
        }
        else if (now < before && sinceGasp > BreathBetweenGasps)
        {
            Speaker.PlayOnce(Chance.Pick(BodySounds.Gasps));
            sinceGasp = 0;
        }
    }

    private void SoundHandling(in Bearing before, in Bearing now)
    {
        if (now.Jumps && !before.Jumps) Speaker.PlayOnce(BodySounds.Jump);
        if (now.Stance != before.Stance) Speaker.PlayOnce(Chance.Pick(BodySounds.Gear));
        // Drawing another weapon may change the fire mode too, so only a change on the same weapon
        // counts as the selector.
        if (now.Weapon == before.Weapon && now.FireMode != before.FireMode) Speaker.PlayOnce(WeaponSounds.Selector);
    }

    private void SoundLanding(bool onFloor)
    {
        // Must come before the reset below, which would wipe out the time just spent in the air.
        if (onFloor && timeInTheAir > ShortestFall) Speaker.PlayOnce(BodySounds.Landing);
        timeInTheAir = onFloor ? 0 : timeInTheAir + Time.Delta;
    }

    private readonly record struct Bearing(
        float Health, bool Jumps, (bool Crouches, bool Aims) Stance,
        WeaponController? Weapon, (int Attack, int Bullets) FireMode);
}
