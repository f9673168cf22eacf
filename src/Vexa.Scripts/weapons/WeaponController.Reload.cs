/*
 * Refills the magazine in step with the reload animation. Reload, on request, and ReloadWhenEmpty,
 * by itself, both lead to BeginReload, at once or through the wait in ReloadTimeout. BeginReload
 * starts two timed routines: ReloadProcess delivers the rounds and frees the weapon, and
 * DisableAnimation ends the animation a little later. reloadProcessHasBeenStarted covers a
 * requested reload from its acceptance, isReloadEnabled covers a running one from BeginReload on,
 * and both block a further request.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    /// <summary>The rounds arrive this long before the clip ends.</summary>
    private const float ReloadLead = 0.3f;
    private const float AutoReloadDelay = 0.5f;
    private const float ReloadDelayAfterAim = 0.1f;

    private const string MissingReloadSound = "(Weapon) <color=yellow>Missing component</color> [ReloadAudio]. "
        + "Add it, otherwise the sound of reloading won't be played.";

    /// <summary>An automatic reload is waiting to start, or running.</summary>
    private bool startReload;
    private bool showsReload;

    /// <summary>
    /// In a third-person crouch the body must also have come to rest in an idle crouch state;
    /// otherwise the arms alone decide.
    /// </summary>
    private bool IsFreeToReload =>
        !ArmsAreIn(AnimState.Attack)
        && (Controller is not { InThirdPerson: true, isCrouch: true }
            || Anim.StateOf(AnimLayer.Body) is AnimState.CrouchIdle or AnimState.CrouchAimIdle);

    private bool NeedsReload =>
        ActiveAttack.inventoryAmmo > 0 && ActiveAttack.curAmmo < ActiveAttack.maxAmmo
        && !DetectObject && !(Controller.isPause && Controller.CameraController.cameraPause);

    public void Reload()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Grenade || isReloadEnabled || reloadProcessHasBeenStarted) return;

        // A copy's pose lags behind its owner's, who has decided already; refusing would leave its tube empty.
        if (IsLocal && !(IsFreeToReload && NeedsReload)) return;

        reloadProcessHasBeenStarted = true;
        // The aim pose has to be left first; ReloadTimeout then waits until the hands have
        // arrived.
        if (Controller.InFirstPerson && isAimEnabled)
        {
            Aim(instantly: false, notSendToMultiplayer: true, gamepadInput: false);
            WaitToReload();
        }
        else
        {
            BeginReload();
        }
    }

    private void ReloadWhenEmpty()
    {
        if (!autoReload || isReloadEnabled || startReload || ActiveAttack is not { curAmmo: <= 0, inventoryAmmo: > 0 }) return;

        // Keeps later frames from starting another wait. reloadProcessHasBeenStarted stays false,
        // so a key press can still begin the reload sooner.
        startReload = true;
        WaitToReload();
    }

    private void WaitToReload() => StartRoutine(ReloadTimeout(), nameof(ReloadTimeout));

    private IEnumerable<Wait> ReloadTimeout()
    {
        while (!setHandsPositionsAim) yield return Wait.Frame;
        // Goes by the weapon's setting and not by how the reload began: after aiming, a requested
        // reload on an autoReload weapon also waits 0.5.
        yield return Wait.Seconds(autoReload ? AutoReloadDelay : ReloadDelayAfterAim);
        BeginReload();
    }

    private void BeginReload()
    {
        // A key press can overtake a waiting automatic reload, and a new reload the tail of the last one.
        StopRoutines(nameof(ReloadTimeout));
        StopRoutines(nameof(DisableAnimation));

        isReloadEnabled = true;
        ShowReload(true);
        if (IsLocal) MultiplayerReload = true;
        PlayReloadAudio();

        var duration = ActiveAttack.WeaponReload?.Length ?? 0;
        StartRoutine(DisableAnimation(duration), nameof(DisableAnimation));
        // For a clip of 2 seconds the rounds arrive at 1.7, when the reload stops blocking
        // attacks, and the Reload flag drops at 2.
        StartRoutine(ReloadProcess(duration - ReloadLead));
    }

    private void PlayReloadAudio() => PlayOrWarn(Speaker, ActiveAttack.ReloadAudio, MissingReloadSound);

    private IEnumerable<Wait> ReloadProcess(float duration)
    {
        yield return Wait.Seconds(duration);
        // ActiveAttack is read only after the wait; IsOccupied has kept the local player from
        // changing attack in the meantime.
        ActiveAttack.FillMagazine();
        isReloadEnabled = reloadProcessHasBeenStarted = startReload = attackAudioPlay = false;
    }

    private IEnumerable<Wait> DisableAnimation(float duration)
    {
        yield return Wait.Seconds(duration);
        Anim.Set(AnimParam.CanWalkWithWeapon, false);
        ShowReload(false);
        StartRoutine(WalkWithWeaponTimeout(), nameof(WalkWithWeaponTimeout));
    }

    private void ShowReload(bool shown) => Anim.Set(AnimParam.Reload, showsReload = shown);

    /// <summary>
    /// Clears the state but stops no routine itself. The animator is touched only if a reload is
    /// showing.
    /// </summary>
    private void AbandonReload()
    {
        isReloadEnabled = reloadProcessHasBeenStarted = startReload = false;
        if (showsReload) ShowReload(false);
    }
}
