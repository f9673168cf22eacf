using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private MotionClip? FirstBlow => Attack.MeleeAttackAnimations.Find(clip => clip is not null);

    private bool IsReloading => anim.Flag(EnemyParam.Reload) || anim.IsIn(EnemyPose.Reload, EnemyPose.HandsLayer);

    private bool CanFire => !Attack.UseReload || (Attack.CurrentAmmo > 0 && !IsReloading);

    /// <summary>Attacks when an attack is due. On a client that does not decide, it is only for show.</summary>
    public void AttackBehaviour()
    {
        var visualiseOnly = Network.IsFollower;
        if (!visualiseOnly) anim.Set(EnemyParam.Aim, inAttackZone);

        var attacks = TakeDueAttack(visualiseOnly) && (IsMelee ? Strike(visualiseOnly) : Shoot(visualiseOnly));
        anim.Set(EnemyParam.Attack, attacks && Attack.IsCloseRange);
        if (!attacks) PutOutFlame();
    }

    /// <summary>An attack that is due while the target cannot be hit is held, not lost.</summary>
    private bool TakeDueAttack(bool visualiseOnly)
    {
        if (!inAttackZone) return false;
        rateOfAttack += Time.Delta;
        if (rateOfAttack < Attack.RateOfAttack) return false;
        if (!visualiseOnly && (targetOutOfSight || notSeeTarget)) return false;
        rateOfAttack = 0;
        return true;
    }

    private bool Shoot(bool visualiseOnly)
    {
        if (!CanFire)
        {
            if (!visualiseOnly && Attack.CurrentAmmo <= 0) Reload();
            return false;
        }

        aiAttack.Attack(Attack, visualiseOnly);
        if (isHuman && Attack.AttackType != AttackTypes.Fire) anim.Enter(EnemyPose.Attack, EnemyPose.HandsLayer);
        return true;
    }

    private void Reload()
    {
        anim.Set(EnemyParam.Reload, true);
        Attack.CurrentAmmo = Attack.InventoryAmmo;
        aiAttack.StartRoutine(aiAttack.ReloadTimeout());
    }

    private bool Strike(bool visualiseOnly)
    {
        if (Attack.MeleeAttackAnimations.Count == 0 || (Chance.Pick(Attack.MeleeAttackAnimations) ?? FirstBlow) is not { } blow)
            return false;

        if (!blow.HasEvent(EnemyEvent.MeleeColliders)) aiAttack.MeleeAttack(visualiseOnly);
        UseClip(EnemyClipSlot.Attack, blow);
        return true;
    }

    // Left as it is, the flag would let the next alarm's first shot go before the enemy has found its target.
    private void LowerWeapon()
    {
        inAttackZone = false;
        anim.Set(EnemyParam.Aim, false);
        anim.Set(EnemyParam.Angle, 0f);
        anim.Set(EnemyParam.Attack, false);
        PutOutFlame();
    }

    private void PutOutFlame()
    {
        if (Attack.AttackType == AttackTypes.Fire) aiAttack.DisableFireColliders();
    }
}
