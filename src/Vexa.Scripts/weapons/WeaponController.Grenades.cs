namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    /// <summary>A throw has begun, and the grenade is still in the hand.</summary>
    private bool isThrowing;

    /// <param name="fullBody">The whole body throws, and not the arms alone.</param>
    public void ThrowGrenade(bool fullBody)
    {
        if (isThrowing || !IsRunning || (IsLocal && !HasCooledDown)) return;

        isThrowing = true;
        Sender?.ThrowGrenade(fullBody);
        if (fullBody)
        {
            Controller.HoldBodyForThrow(true);
            StartRoutine(FullBodyGrenadeLaunch(), nameof(FullBodyGrenadeLaunch));
            return;
        }

        uiButtonAttack = false;
        rateOfAttackTimer = 0;
        PlayAttackAnimation();
        TimeThrow();
    }

    /// <summary>Lets go of the grenade that is being thrown: a copy flies, and the one in the hand is hidden.</summary>
    public void LaunchGrenade()
    {
        if (!isThrowing) return;
        isThrowing = false;

        var attack = ActiveAttack;
        var grenade = LooseCopy();
        var flight = NewProjectile();
        flight.FlashExplosion = attack.flashExplosion;
        flight.ApplyForce = attack.applyForce;
        flight.stickOnObject = attack.StickToObject;
        Lob(grenade, flight);
        PlayOrWarn(grenade.Get<SoundSource>(), attack.AttackAudio, MissingAttackSound);

        // Grenades are one stock, and kits add to the second figure.
        attack.inventoryAmmo = --attack.curAmmo;
        canDrawGrenadesPath = false;
        SceneObject.Active = false;
    }

    private IEnumerable<Wait> FullBodyGrenadeLaunch()
    {
        while (!Anim.IsIn(AnimState.GrenadeThrow, AnimLayer.Body)) yield return Wait.Frame;
        TimeThrow();
    }

    private void TimeThrow()
    {
        StartRoutine(FlyGrenade(), nameof(FlyGrenade));
        WeaponManager.StartRoutine(WeaponManager.TakeGrenade(), nameof(WeaponManager.TakeGrenade));
    }

    private IEnumerable<Wait> FlyGrenade()
    {
        yield return Wait.Seconds(ActiveAttack.WeaponAttacks[0]?.Length ?? 0);
        LaunchGrenade();
    }

    private SceneObject LooseCopy()
    {
        var grenade = SceneObject.Clone(Transform.Parent, active: false);
        grenade.Get<WeaponController>().RemoveNow();
        grenade.Get<PickupItem>().RemoveNow();
        grenade.Get<Line>().RemoveNow();
        OwnCollider(grenade)?.Trigger = false;
        grenade.Transform.Parent = null;
        grenade.Active = true;
        return grenade;
    }

    private void AbandonThrow()
    {
        if (!isThrowing) return;

        isThrowing = false;
        Controller.HoldBodyForThrow(false);
        WeaponManager.StopRoutines(nameof(WeaponManager.TakeGrenade));
    }
}
