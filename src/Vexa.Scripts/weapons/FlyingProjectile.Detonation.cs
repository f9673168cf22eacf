/*
 * Ends a projectile's flight with a blast, a flash or both. The fuse, a rocket's strike, a touched
 * surface or another blast calls Explosion, which clones the effect, blinds those who see the
 * flash and removes the object. The hurt itself is done later by the Explosion component that
 * Blast adds to the effect.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class FlyingProjectile
{
    private const float FlashRadius = 100;
    private const float FlashShutterAngle = 360;
    private const int FlashBlurSamples = 10;
    /// <summary>
    /// The line of sight ends at an enemy, whose own layer must not block it.
    /// </summary>
    private const int FlashSightMask = GameLayer.SolidMask & ~(1 << GameLayer.Enemy);
    private const string MissingExplosion = "(Weapon Controller) <color=yellow>Missing component</color>: [Explosion].";

    private bool hasExploded;

    /// <summary>Sets the projectile off, once.</summary>
    public void Explosion()
    {
        if (hasExploded) return;
        // Set before anything else, because two neighbouring grenades can set each other off.
        // OnPhysicsStep also stops flying once it is set.
        hasExploded = true;

        // A projectile that only flashes needs no template, so its absence is logged just for the
        // others.
        if (explosion is not null) Blast(explosion.Clone(Transform.Position, Transform.Rotation));
        else if (!FlashExplosion) Log.Info(MissingExplosion, SceneObject);

        if (FlashExplosion) Flash();
        SceneObject.Remove();
    }

    /// <summary>Blinds the character that the collider belongs to, if it is the one being played here.</summary>
    public void FlashEffect(Collider obj)
    {
        if (obj.Get<Controller>() is not { isMultiplayerCharacter: false, ActiveCharacter: true } character) return;

        character.inventoryManager.flashTimeout = 0;
        // A second flash reuses the blur already on the camera.
        var blur = character.thisCamera.GetOrAdd<MotionBlur>();
        (blur.ShutterAngle, blur.Samples, blur.FrameBlending) = (FlashShutterAngle, FlashBlurSamples, 1);

        if (character.HeadUpDisplay?.flashPlaceholder is not { Exists: true } glare) return;
        glare.Color = Color.White;
        glare.SetShown(true);
    }

    private void Blast(SceneObject effect)
    {
        // A replayed shot shows the effect but gets no component to do damage.
        if (isMultiplayerWeapon) return;

        // Radius and force are not passed on, so the component keeps its defaults of 2 and 100.
        // The id stops the blast from setting off this same projectile again.
        effect.Add(new Explosion
        {
            startPosition = startPosition,
            damage = damage,
            owner = Owner,
            ownerName = ownerName,
            applyForce = ApplyForce,
            weaponImage = WeaponImage,
            instanceId = SceneObject.Id,
        });
    }

    private void Flash()
    {
        foreach (var collider in Physics.AllInSphere(Transform.Position, FlashRadius))
        {
            // One who looks toward the flash from behind a wall does not see it.
            if (collider.Get<InventoryManager>()?.Controller is { CameraController: { Exists: true } rig } player
                && Helper.canSeeObject(SceneObject, rig.Camera)
                && SeesFlash(player.BodyObjects.Head.Position, GameLayer.LevelMask))
            {
                FlashEffect(collider);
            }

            // Enemies are found by their root, so one with several colliders comes here several
            // times. Unlike a player, an enemy need not be looking toward the flash.
            if (collider.SceneObject.Root.Get<AIController>() is { } enemy) Blind(enemy);
        }
    }

    /// <summary>Whether nothing stands between the flash and an eye, of what the mask holds.</summary>
    private bool SeesFlash(Vector3 eye, int mask) => !Physics.CastLine(Transform.Position + Vector3.Up, eye, out _, mask);

    private void Blind(AIController enemy)
    {
        if (!SeesFlash(enemy.directionObject.Position, FlashSightMask)) return;

        enemy.InSmoke = true;
        // A flash effect already running is not started twice.
        if (enemy.aiAttack is not { FlashEffectTimeout: false } attack) return;
        attack.FlashEffectTimeout = true;
        // Runs on the enemy's attack, since this projectile is removed as soon as Flash returns.
        attack.StartRoutine(attack.FlashGrenadeEffect());
    }
}
