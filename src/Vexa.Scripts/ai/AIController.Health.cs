/*
 * Subtracts damage from the enemy's health, plays its flinches and turns it into a body once the
 * health is gone. A contact hit runs through TakingDamageFromBodyColliders, which works out the
 * damage, lowers the health and notes the player. LoseHealth itself never ends the enemy:
 * CheckHealth has to be called afterwards to find the health at zero or below and start
 * CreateRagdoll. That clears Enabled, the flag that keeps later calls from flinching or dying a
 * second time.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float FlinchFade = 0.3f;

    /// <summary>Lowers the health on this client and, in a match, on all the others.</summary>
    public void LoseHealth(float damage)
    {
        // A hit on a dead enemy is neither subtracted nor sent to the others.
        if (EnemyHealth <= 0) return;
        EnemyHealth -= damage;
        if (Network.IsInRoom) aiArea?.eventsManager?.SyncDamage(damage, this, aiArea);
    }

    /// <summary>Takes a player's blow or punch, or one physics step of his flame.</summary>
    public void TakingDamageFromBodyColliders(SceneObject attacker)
    {
        if (attacker.Get<Controller>() is not { } player || aiArea is not { hasAnyPlayerInZone: true }) return;

        if (ContactDamageOf(player) is { } damage)
        {
            // Health goes first: after a killing blow the next call finds none left and does not
            // note the player.
            LoseHealth(damage);
            CalculateAttentionValueBasedOnDamageTaken(player);
        }

        // A contact that deals no damage still makes the enemy flinch.
        PlayDamageAnimation();
    }

    /// <summary>Flinches, unless the last flinch was too recent.</summary>
    public void PlayDamageAnimation()
    {
        if (!Enabled || currentDamageAnimationTime <= damageAnimationTimeout) return;
        // The wait starts again even if the list is empty or the chosen slot holds no clip.
        currentDamageAnimationTime = 0;
        if (DamageAnimations.Count == 0) return;

        currentDamageAnimationIndex = Chance.Range(0, DamageAnimations.Count);
        if (DamageAnimations[currentDamageAnimationIndex] is not { } clip) return;
        UseClip(EnemyClipSlot.Damage, clip);
        anim.Enter(EnemyPose.DamageReaction, EnemyPose.BodyLayer, FlinchFade);
    }

    public void CheckHealth()
    {
        if (EnemyHealth > 0 || !Enabled) return;
        CreateRagdoll();
        if (blipDeathTexture is not null) blipRawImage?.Texture = blipDeathTexture;
    }

    protected override void OnRemoved() => DropAllPoints();

    /// <summary>
    /// Flame damage counts per second, so 20 over a step of 0.02 seconds takes 0.4, while a melee
    /// blow takes its whole value at once. Null means no damage, as when neither attack is active
    /// and the selected entry is not the fists.
    /// </summary>
    private static float? ContactDamageOf(Controller player) => player.HeldWeapon?.ActiveAttack switch
    {
        { AttackType: WeaponsHelper.TypeOfAttack.Flame } flame => flame.weapon_damage * Time.Delta,
        { AttackType: WeaponsHelper.TypeOfAttack.Melee } blow => blow.weapon_damage,
        _ => player.inventoryManager.SelectedEntry is { fistAttack: true } ? player.inventoryManager.FistDamage : null,
    };

    private void CreateRagdoll()
    {
        // Routines stop first, or a waiting pause could set the dead enemy walking again.
        Interrupt();
        LeaveZone();
        ForgetEveryone();
        aiAttack.DisableFireColliders();
        anim.SetWeight(EnemyPose.HandsLayer, 0);
        DropWeapon();
        StateCanvas.SetShown(false);
        HealthCanvas.SetShown(false);
        Enabled = anim.Enabled = agent.Enabled = false;

        if (isHuman)
        {
            // Bones that are no longer kinematic fall under physics, so a humanoid's own object
            // becomes the body.
            foreach (var bone in BodyParts) bone?.Get<RigidBody>()?.Kinematic = false;
            AddRagdollScripts(SceneObject);
            return;
        }

        if (ragdoll is not null) AddRagdollScripts(ragdoll.Clone(Transform.Position, Transform.Rotation));
        else blipRawImage?.SceneObject.Remove();
        if (!Network.IsFollower) Network.Despawn(SceneObject);
    }

    private void LeaveZone()
    {
        // Comes before the zone check, so that an enemy without a zone gives up its points too.
        DropAllPoints();
        if (!aiArea.Exists) return;

        // Where zones nearly touch, an enemy is on the list of both.
        foreach (var zone in Scene.All<AIArea>()) zone.allEnemiesInZone.Remove(this);
        // Must follow the removal above, so that the zone's list no longer holds the dead enemy.
        aiArea.ManagePlayersBetweenOpponents();
        aiArea.AnnouncePoints();
    }

    // The body lies on for a while, and would else keep alive each player it knew, even one who has left the match.
    private void ForgetEveryone()
    {
        allPlayersInScene.Clear();
        allPlayersSeenByEnemy.Clear();
        allPlayersHeardByEnemy.Clear();
        playersToRemove.Clear();
        (globalTarget, closestTarget, lastOpponentWhoHitThisEnemy) = (null, null, null);
    }

    private void DropWeapon()
    {
        if (!Weapon.Exists) return;
        Weapon.Transform.Parent = null;
        (Weapon.Get<Collider>() ?? Weapon.Add<BoxCollider>()).Enabled = true;
        Weapon.GetOrAdd<RigidBody>().Kinematic = false;
        Weapon.Remove(destroyRagdollTime);
    }

    private void AddRagdollScripts(SceneObject body)
    {
        body.Add(new DestroyObject { destroyTime = destroyRagdollTime });
        body.Add(new Blip { blipImage = blipRawImage, uiManager = gameManager?.currentUIManager });
    }
}
