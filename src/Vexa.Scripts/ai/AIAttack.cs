/*
 * Turns an enemy's attack settings into shots, flames and blows. Attack picks the ranged kinds by
 * type, while blows come in through MeleeAttack or, from an animation clip, MeleeColliders. Flame
 * and blows hurt through the same damage colliders, which SetDamageColliders switches together and
 * OnFrame turns off after a timed blow. The controller must be assigned before OnStart, which
 * takes the attack from it; until then, switching the colliders does nothing.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>Carries out an enemy's attacks: bullets, rockets, flame or blows.</summary>
public sealed partial class AIAttack : Component
{
    private const float RocketSpeed = 20;
    private const float BlowDuration = 1;
    private const float ReloadSignalTime = 0.5f;
    private const float BlindingTime = 3;

    public AIController aiController = null!;

    /// <summary>A flash grenade's blinding is running out.</summary>
    public bool FlashEffectTimeout;

    private SoundSource? _audio;
    private EnemyAttack? _attack;
    /// <summary>
    /// Set when the flame's sound starts and cleared by DisableFireColliders, so that the sound is
    /// not restarted in each frame of the flame.
    /// </summary>
    private bool attackAudioPlay;
    private bool disableColliders;
    /// <summary>
    /// Runs on in every frame, but counts only while disableColliders is set. A second blow 0.6
    /// seconds after the first restarts it, so the colliders stay live until about 1.6 seconds.
    /// </summary>
    private float disableCollidersTimeout;

    /// <summary>
    /// The controller's closest target comes first, then the one that the zone shared out to this
    /// enemy. Null when neither exists, in which case bullets and rockets are not launched.
    /// </summary>
    private Controller? Target =>
        aiController.closestTarget.Exists ? aiController.closestTarget
        : aiController.globalTarget.Exists ? aiController.globalTarget
        : null;

    /// <summary>Fires one shot. A shot that is only visualised spends no ammunition and does no harm.</summary>
    public void Attack(EnemyAttack Attack, bool visualiseOnly)
    {
        switch (Attack.AttackType)
        {
            case AttackTypes.Bullets: BulletsAttack(Attack, visualiseOnly); break;
            case AttackTypes.Rockets: RocketsAttack(Attack, visualiseOnly); break;
            case AttackTypes.Fire: FireAttack(Attack, visualiseOnly); break;
        }
    }

    /// <summary>Makes a blow live for a fixed time, for clips that do not say when it lands.</summary>
    public void MeleeAttack(bool visualiseOnly)
    {
        if (visualiseOnly) return;
        MeleeColliders(EnemyEvent.On);
        (disableColliders, disableCollidersTimeout) = (true, 0);
    }

    /// <summary>Every copy of the enemy plays the clip that calls this, but a blow must hurt only once.</summary>
    public void MeleeColliders(string status) => SetDamageColliders(status == EnemyEvent.On && !Network.IsFollower);

    /// <summary>Silences the flame and switches every damage collider off.</summary>
    public void DisableFireColliders()
    {
        // Stops the source only if the flame started it, since shots play through the same one and
        // would be cut off.
        if (attackAudioPlay) _audio?.Stop();
        attackAudioPlay = false;
        SetDamageColliders(false);
    }

    /// <summary>
    /// Takes effect only when run as a routine; a plain call merely creates the sequence. The
    /// animator's reload flag stays as it was for half a second and is then cleared.
    /// </summary>
    public IEnumerable<Wait> ReloadTimeout()
    {
        yield return Wait.Seconds(ReloadSignalTime);
        aiController.anim.Set(EnemyParam.Reload, false);
    }

    /// <summary>
    /// After three seconds, ends the blinding and the smoke flag together.
    /// </summary>
    public IEnumerable<Wait> FlashGrenadeEffect()
    {
        yield return Wait.Seconds(BlindingTime);
        aiController.InSmoke = FlashEffectTimeout = false;
    }

    protected override void OnStart()
    {
        _audio = Get<SoundSource>();
        _attack = aiController.Attack;
        SetDamageColliders(false);
    }

    protected override void OnFrame()
    {
        disableCollidersTimeout += Time.Delta;
        if (!disableColliders || disableCollidersTimeout <= BlowDuration) return;
        disableColliders = false;
        SetDamageColliders(false);
    }

    private void RocketsAttack(EnemyAttack attack, bool visualiseOnly)
    {
        _audio?.PlayOnce(attack.AttackAudio);
        if (attack.AttackSpawnPoints.Count == 0) return;

        // One round covers a rocket from every launcher, and is spent even if there turns out to
        // be no rocket template or target.
        Spend(attack, 1, visualiseOnly);
        if (attack.Rocket is null || Target is not { } target) return;
        foreach (var launcher in attack.AttackSpawnPoints)
        {
            if (!launcher.Exists) continue;
            var rocket = attack.Rocket.Clone(launcher.Position, launcher.Rotation, active: true);
            // A visualised rocket flies like a real one but carries zero damage. The aim point is
            // drawn anew for each launcher, so the rockets of one salvo scatter separately.
            rocket.Add(new FlyingProjectile
            {
                startPosition = Transform.Position,
                isRocket = true,
                ApplyForce = true,
                isEnemy = true,
                isRaycast = true,
                Speed = RocketSpeed,
                ownerName = Words.Enemy,
                damage = visualiseOnly ? 0 : attack.Damage,
                explosion = attack.Explosion,
                TargetPoint = AimPoint(target, attack.Scatter),
            });
        }
    }

    private void FireAttack(EnemyAttack attack, bool visualiseOnly)
    {
        if (!attackAudioPlay && attack.AttackAudio is not null)
        {
            attackAudioPlay = true;
            _audio?.Sound = attack.AttackAudio;
            _audio?.Play();
        }

        // A paused game runs frames too, in which flames would pile up at the nozzle.
        if (attack.AttackSpawnPoints.Count == 0 || Time.Delta == 0) return;

        // Flame burns ammunition by time, one unit a second: 50 frames of 0.02 seconds use up 1.
        Spend(attack, Time.Delta, visualiseOnly);
        for (var i = 0; i < attack.AttackSpawnPoints.Count; i++)
        {
            // Nozzles and damage colliders are paired by index, and a nozzle without a collider
            // still shows its flame. The colliders stay on after this frame, until
            // DisableFireColliders or the end of a timed blow switches them off.
            if (attack.AttackSpawnPoints[i] is not { Exists: true } nozzle) continue;
            attack.Fire?.Clone(nozzle.Position, nozzle.Rotation, active: true);
            if (!visualiseOnly) attack.DamageColliders.ElementAtOrDefault(i)?.Enabled = true;
        }
    }

    private void SetDamageColliders(bool live)
    {
        if (_attack is null) return;
        foreach (var collider in _attack.DamageColliders)
            if (collider.Exists) (collider.Trigger, collider.Enabled) = (true, live);
    }

    private static void Spend(EnemyAttack attack, float ammunition, bool visualiseOnly)
    {
        // An attack that does not use reloading never runs down.
        if (!visualiseOnly && attack.UseReload) attack.CurrentAmmo -= ammunition;
    }

    /// <summary>
    /// Scatter shifts the point along the X and Y axes by up to its value either way; at 0 the aim
    /// is exactly the upper body.
    /// </summary>
    private static Vector3 AimPoint(Controller target, float scatter) =>
        target.BodyObjects.TopBody.Position + new Vector3(Chance.Range(-scatter, scatter), Chance.Range(-scatter, scatter), 0);
}
