/*
 * Runs a flamethrower as a continuous attack: FireAttack is repeated in each frame that the
 * trigger is held, and FireAttackOff ends the burst. attackAudioPlay marks a burst whose sound has
 * begun, so that Ignite starts the loop once and FireAttackOff knows that there is something to
 * stop. ShowFlame holds the visible and audible part, without ammunition or collider.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const string MissingFlameSound = "(Weapon) <color=yellow>Missing component</color> [AttackAudio].";

    private const string MissingFlame =
        "(Weapon) <color=red>Missing components</color>: [AttackSpawnPoint] and/or [Fire_prefab]. "
        + "Add it, otherwise the flamethrower won't attack.";

    private const string MissingFlameCollider = "(Weapon) <color=red>Missing components</color>: [FireCollider]. "
        + "Add it, otherwise the flamethrower won't attack.";

    /// <summary>One frame of fire.</summary>
    public void FireAttack()
    {
        if (isReloadEnabled) return;

        var attack = ActiveAttack;
        Anim.Set(AnimParam.Attack, true);
        ShowFlame();
        if (attack is { AttackSpawnPoint.Exists: true, attackEffects.Count: > 0 })
        {
            // Ammunition counts seconds of fire: at a Delta of 0.02, a curAmmo of 1 lasts 50
            // frames. Nothing is burnt when the nozzle or the effects are missing.
            attack.curAmmo -= Time.Delta;
            MultiplayerFire = true;
        }
        else
        {
            Log.Error(MissingFlame, SceneObject);
        }

        if (attack.AttackCollider.Exists)
        {
            attack.AttackCollider.Enabled = true;
        }
        else
        {
            Log.Error(MissingFlameCollider, SceneObject);
            Log.RequestDebuggerBreak();
        }
    }

    public void FireAttackOff()
    {
        // Release comes here in idle frames too; without the test, each of them would cut off
        // whatever else the speaker is playing.
        if (attackAudioPlay) Speaker?.Stop();
        attackAudioPlay = false;
        ActiveAttack.AttackCollider?.Enabled = false;
    }

    /// <summary>The look and sound of one frame of fire, which is all that a copy of another player shows of it.</summary>
    public void ShowFlame()
    {
        if (!attackAudioPlay) Ignite();
        if (ActiveAttack.AttackSpawnPoint is not { Exists: true } nozzle) return;

        foreach (var jet in ActiveAttack.attackEffects)
            if (jet.Exists) WeaponsHelper.CopyEffect(jet.SceneObject, nozzle.Position, nozzle.Rotation);
    }

    private void Ignite()
    {
        Anim.Enter(AnimState.Attack, AnimLayer.FirstPersonArms);
        if (ActiveAttack.AttackAudio is not { } roar)
        {
            Log.Warning(MissingFlameSound, SceneObject);
            return;
        }

        // Set before the speaker is looked up, so that a weapon without one still ignites once and
        // not in each frame.
        attackAudioPlay = true;
        if (Speaker is not { } speaker) return;
        (speaker.Loops, speaker.Sound) = (true, roar);
        speaker.Play();
    }
}
