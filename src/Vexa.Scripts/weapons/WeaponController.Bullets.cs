/*
 * Fires one shot of the weapon: its effects, the bullet and, for a shotgun, extra pellets.
 * BulletAttack runs the sequence; the bullet and each pellet get their own direction from
 * UpdateAttackDirection and pass their hit to CheckBulletRaycast. EjectShell can also be called by
 * itself, for attacks that do not spawn shells immediately.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    private const float MuzzleFlashLife = 1;
    private const int FewestPellets = 4;
    private const int MostPellets = 6;

    public void BulletAttack()
    {
        // Only the local weapon is held to its rate of fire here; a copy fires whenever it is told
        // to.
        if (IsLocal && !HasCooledDown) return;

        var attack = ActiveAttack;
        if (attack.InputWord == Words.Single) uiButtonAttack = false;
        rateOfAttackTimer = 0;
        PlayOrWarn(Speaker, attack.AttackAudio, MissingAttackSound);
        PlayAttackAnimation();
        if (IsLocal) MultiplayerBulletAttack = true;

        // Without a muzzle the sound, the animation and the restarted cooldown have already
        // happened, but no round is spent.
        if (attack.AttackSpawnPoint is not { Exists: true } muzzle)
        {
            Log.Error("(Weapon) <color=red>Missing component</color> [AttackSpawnPoint]", SceneObject);
            return;
        }

        attack.curAmmo--;
        ShowMuzzleFlash(muzzle);
        if (attack.spawnShellsImmediately) EjectShell();
        FireBullet(muzzle);
        if (!isShotgun) return;

        for (var pellets = Chance.Range(FewestPellets, MostPellets + 1); pellets > 0; pellets--)
            FirePellet(muzzle);
    }

    public void EjectShell()
    {
        if (ActiveAttack is not { Shell: { } template, ShellPoint: { Exists: true } port }) return;

        var shell = template.Clone(port.Position, port.LocalRotation);
        Helper.ChangeLayersRecursively(shell.Transform, LayerName.Character);
        shell.HiddenInHierarchy = true;
        // ShellControll takes its direction of flight from the port when it starts.
        shell.Add(new ShellControll { ShellPoint = port });
    }

    private void ShowMuzzleFlash(Transform muzzle)
    {
        if (ActiveAttack.MuzzleFlash?.Clone(muzzle.Position, muzzle.Rotation, Transform) is not { } flash) return;

        flash.Add(new DestroyObject { destroyTime = MuzzleFlashLife });
        Helper.ChangeLayersRecursively(flash.Transform, LayerName.Character);
    }

    private void FireBullet(Transform muzzle)
    {
        if (!UpdateAttackDirection(this, out Hit, out _)) return;

        if (ActiveAttack.visualizeBullets) CreateTrail(muzzle, Hit.Point, WeaponManager.trailMaterial);
        CheckBulletRaycast(Hit, this);
    }

    private void FirePellet(Transform muzzle)
    {
        // The hit stays local, so that the Hit field keeps the result of the bullet.
        if (!UpdateAttackDirection(this, out var hit, out var isHit)) return;

        // A pellet that hits nothing has its end point spread, so that the trails fan out.
        if (!isHit) hit = hit with { Point = hit.Point + FlatScatter(this) * MissDistance };
        CreateTrail(muzzle, hit.Point, WeaponManager.trailMaterial);
        CheckBulletRaycast(hit, this);
    }
}
