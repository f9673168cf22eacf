/*
 * Prepares an enemy in two stages. OnCreate obtains the agent, attack component and animator, with
 * the clip set that other methods write to; OnStart then fills in clips, attack values, body,
 * route and minimap blip. The order within InitializeParameters matters, as later steps read
 * isHuman and the components. An enemy whose area is already under attack joins in at once, as the
 * last step.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    protected override void OnCreate()
    {
        agent = SceneObject.GetOrAdd<NavigationAgent>();
        (agent.Radius, agent.Height) = (navMeshAgentParameters.radius, navMeshAgentParameters.height);
        aiAttack = SceneObject.Add(new AIAttack { aiController = this });

        anim = SceneObject.GetOrAdd<Animator>();
        anim.Overrides = newController = new ClipOverrideSet(AnimatorController);
        ClipOverrides = new Helper.AnimationClipOverrides(newController.Count);
    }

    protected override void OnStart() => InitializeParameters();

    private void InitializeParameters()
    {
        // Read before the other steps, because the hands layer, the hit colliders and the aiming
        // pivot depend on it.
        isHuman = anim.IsHumanoid;
        if (Scene.Find<GameManager>() is { Enabled: true } manager) gameManager = manager;
        AudioSource = Get<SoundSource>();
        FeetAudioSource?.SceneObject.HiddenInHierarchy = true;

        SetUpClips();
        SetUpAttack();
        SetUpBody();
        TakeUpRoute();
        SetUpBlip();

        if (observer)
        {
            // An observer watches in the direction it faces at the start.
            currentMonitoringDirection = directionObject.Forward;
            StopMovement();
        }

        // Fills the look-around slot in advance; each later search chooses again.
        GetFindAnimation();
        if (aiArea is not { Exists: true, globalAttackState: true }) return;
        JoinAttack(AttackLevel);
        aiArea.ManagePlayersBetweenOpponents();
    }

    private void SetUpClips()
    {
        // The controller's own pairs go in first, so a slot for which the enemy has no clip keeps
        // its default.
        ClipOverrides.AddRange(newController.Pairs);
        (string Slot, MotionClip? Clip)[] ownClips =
        [
            (EnemyClipSlot.Walk, WalkAnimation),
            (EnemyClipSlot.Idle, IdleAnimation),
            (EnemyClipSlot.AttackIdle, AttackIdleAnimation ?? IdleAnimation),
            (EnemyClipSlot.LeftRotation, LeftRotationAnimation),
            (EnemyClipSlot.RightRotation, RightRotationAnimation),
            (EnemyClipSlot.CrouchIdle, CrouchIdleAnimation),
            (EnemyClipSlot.Run, RunAnimation),
            (EnemyClipSlot.HandsIdle, Attack.HandsIdleAnimation),
            (EnemyClipSlot.HandsAttack, Attack.HandsAttackAnimation),
            (EnemyClipSlot.HandsReload, Attack.HandsReloadAnimation),
            (EnemyClipSlot.Attack, FirstBlow ?? new MotionClip()),
            .. allSidesMovementOverrideAnimations.Zip(AllSidesMovementAnimations),
        ];
        // Null clips are skipped, but two slots have a substitute: the attack idle falls back on
        // the plain idle, and the attack slot gets an empty clip when there is no first blow.
        foreach (var (slot, clip) in ownClips)
            if (clip is not null) ClipOverrides[slot] = clip;

        currentDamageAnimationIndex = 0;
        newController.Apply(ClipOverrides);
    }

    private void SetUpAttack()
    {
        // The hands layer counts fully for a humanoid that shoots and not at all for a melee
        // fighter or a creature.
        if (IsMelee || anim.Skeleton is not null) anim.SetWeight(EnemyPose.HandsLayer, isHuman && !IsMelee ? 1 : 0);
        if (IsMelee)
        {
            // Without all-sides movement, ChoosePointOnMap makes a melee enemy stop in its attack
            // zone instead of strafing.
            Attack.UseReload = allSidesMovement = false;
            anim.Set(EnemyParam.Melee, true);
        }

        Weapon?.GetOrAdd<SoundSource>();
        Attack.CurrentAmmo = Attack.InventoryAmmo;
        rateOfAttack = Attack.RateOfAttack;
    }

    private void SetUpBody()
    {
        healthValuePercent = EnemyHealth;
        StateCanvas.SetShown(UseStates);
        HealthCanvas.SetShown(UseHealthBar);

        // The sight test leaves out the enemy layer, so enemies do not block one another's view.
        Helper.ChangeLayersRecursively(Transform, LayerName.Enemy);
        if (isHuman) Helper.ManageBodyColliders(BodyParts, this);
        else Helper.ManageBodyColliders(genericColliders, this);

        // A pivot that is already assigned is kept. Otherwise one is made at the hips, or at the
        // eye if there are none, facing as the eye does; AimUpperBody turns the spine about it.
        if (bodyDirectionObject.Exists) return;
        bodyDirectionObject = Helper.NewMarker("body direction object", directionObject.Parent);
        var pivot = (isHuman ? anim.Find(Bone.Hips) : null) ?? directionObject;
        bodyDirectionObject.SetPose(pivot.Position, directionObject.Rotation);
    }

    private void SetUpBlip()
    {
        if (gameManager?.currentUIManager is not { Exists: true } screens) return;

        if (blipMainTexture is not null && screens.CharacterUI.mapMask is { } mask)
        {
            blipRawImage = Helper.NewBlip("Enemy Blip", mask, blipMainTexture);
            // A fully transparent colour counts as not set, so the blip keeps its own.
            if (blipColor.A != 0) blipRawImage.Color = blipColor;
        }

        screens.allMinimapImages.Add(new UIHelper.MinimapImage { image = blipRawImage, isBlipComponent = true });
    }
}
